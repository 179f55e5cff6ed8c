namespace Velmora.App;

public enum EGameManagerState
{
    Wait,
    Init,
    WaitTabToStartInInstantMode,
    Prerun,
    Run,
    EndRequest,
    Ending,
    Ended,
}

/// <summary>A level's result.</summary>
public enum EEndGameState
{
    YetUndetermined,
    Win,
    Fail,
}

public enum EMouseState
{
    Idle,
    Down,
    Up,
}

/// <summary>From the slightest shake to the strongest.</summary>
public enum ECameraShakeProfile
{
    Level1,
    Level2,
    Level3,
    Level4,
    Level5,
}
