using System.Globalization;

namespace Velmora.App;

public delegate void JobStageCompleteDelagete(CJobBase job);

/// <summary>
/// The unit of behaviour of most gameplay: a small state machine that the job runner or a host steps from its start to
/// its completion, perhaps several times. Most jobs never complete and do their work in <see cref="OnUpdate"/>.
/// Overrides of the engine's callbacks call the base first. All times are game seconds.
/// </summary>
public partial class CJobBase : Component, IObserver
{
    /// <summary>Part of the save key, so a persistent job needs one of its own other than 0.</summary>
    public int JobId;

    public string JobName = "";
    public int LoopCountForJobComplete = 1;

    /// <summary>Starts without a signal, and without asking whether the job is eligible.</summary>
    public bool AutoStartEnabled = true;

    public EUpdateMethod UpdatePolicy = EUpdateMethod.UpdateByJobRunnerInUpdate;
    public EUpdateStartMode UpdateStartMode = EUpdateStartMode.SyncWithGameManagerStart;
    public bool IsPersistent;
    public bool SaveEnabled = true;
    public bool LoadEnabled = true;
    public float PostWaitSec;

    [Transient] public EJobstate JobState;
    [Transient] public float DeltaTimeSec;
    [Transient] public bool StartSignalReceived;
    [Transient] public bool CompleteSignalReceived;

    /// <summary>Starts and completes the job at once, in every remaining loop: the job never clears it.</summary>
    [Transient] public bool ForceToCompleteSignalReceived;

    [Transient] public bool IsCompleted;
    [Transient] public bool IsPreviouslyCompleted;
    [Transient] public int TotalCompleteCount;
    [Transient] public CJobManagerBase? JobManager;
    [Transient] public JobStageCompleteDelagete? JobOnCompleteCallBack;
    [Transient] public JobStageCompleteDelagete? JobOnStartedCallBack;

    public int TagHashCode { get; private set; }

    /// <summary>When the job started for the first time.</summary>
    public float JobStartTimeSec { get; protected set; }

    /// <summary>When the job last started.</summary>
    public float StartStateTimeRef { get; protected set; }

    public float PostCompleteTimeRefSec { get; protected set; }
    public float CompleteDurationSec { get; protected set; }

    private string CompleteCountKey => GetKey() + "_completecount";

    public virtual void UpdateObserver(CObserverArgs args)
    {
        if (args.Key == CGameSubjects.AllKeyDeleted)
        {
            InvalidateLoopComplete();
        }
    }

    public string GetKey() => "job_" + JobId.ToString(CultureInfo.InvariantCulture);

    public virtual void Save()
    {
        if (SaveEnabled && IsPersistent)
        {
            CPrefKeyManager.SetKeyVal(CompleteCountKey, TotalCompleteCount);
        }
    }

    public virtual void Load()
    {
        if (LoadEnabled && IsPersistent)
        {
            CPrefKeyManager.GetKeyVal(CompleteCountKey, out TotalCompleteCount, 0);
        }
    }

    public void InvalidateLoopComplete()
    {
        TotalCompleteCount = 0;
        Save();
    }

    public bool GetIsLoopCompleted()
    {
        Load();
        return TotalCompleteCount >= LoopCountForJobComplete;
    }

    /// <summary>Back to Init. The saved count is wiped even if the job is not persistent.</summary>
    public virtual void Reset()
    {
        JobState = EJobstate.Init;
        StartSignalReceived = false;
        CompleteSignalReceived = false;
        IsCompleted = false;
        TotalCompleteCount = 0;
        CPrefKeyManager.SetKeyVal(CompleteCountKey, 0);
    }

    public virtual void InitOnce() { }

    public virtual void OnStarted()
    {
        if (JobStartTimeSec <= 0f)
        {
            JobStartTimeSec = Clock.Now;
        }

        JobOnStartedCallBack?.Invoke(this);
    }

    public virtual void OnUpdate() { }

    public virtual void OnComplete() => JobOnCompleteCallBack?.Invoke(this);

    /// <summary>Between OnComplete and OnPostComplete, when the job was finished in an earlier run.</summary>
    public virtual void OnSkipped() { }

    public virtual void OnPostComplete() { }

    /// <summary>Before the level's first Run step. Jobs stepped by a host are not told.</summary>
    public virtual void OnPrerunOnce() { }

    public virtual void OnLevelEnded() { }

    public virtual void CheckComplete() { }

    /// <summary>Whether a start signal is honoured now.</summary>
    public virtual bool GetIsEligbleToStart() => false;

    public virtual bool GetIsComplete() => IsCompleted;

    public virtual void SetCompleteSignalReceived(bool received) => CompleteSignalReceived = received;

    protected override void OnCreate() => TagHashCode = Node.Tag.GetHashCode(StringComparison.Ordinal);

    protected override void OnActivate() => CJobRunner.Instance.Register(this);

    protected override void OnDeactivate() => CJobRunner.Instance?.UnRegister(this);

    protected override void OnBegin() => Load();
}
