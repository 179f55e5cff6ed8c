namespace Velmora.App;

public enum EJobstate
{
    Init,
    Idle,
    Started,
    Updating,
    Completed,
    PostComplete,

    /// <summary>Found complete from an earlier run of the application.</summary>
    PreviouslyCompleted,

    /// <summary>Holds the job; only a subclass enters or leaves it.</summary>
    WaitCommand,
    LoopCompleted,
}

/// <summary>Who steps a job. It must not change while the job is active.</summary>
public enum EUpdateMethod
{
    UpdatedByHost,
    UpdateByJobRunnerInUpdate,
    UpdateByJobRunnerInFixedUpdate,
    UpdateByJobRunnerInLateUpdate,
}

public enum EUpdateStartMode
{
    Immediate,

    /// <summary>The job is stepped only while the game manager is in Run.</summary>
    SyncWithGameManagerStart,
}
