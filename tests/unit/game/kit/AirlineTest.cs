namespace Velmora.Tests.GameTests;

/// <summary>A test in a running copy of the airline level.</summary>
public abstract class AirlineTest : EngineTest
{
    protected static CPlane Plane => CTerminalBase.Instance.CurrentPlane;

    /// <summary>Starts the game's scenes and plays until the level is in Run.</summary>
    protected void LaunchAirline()
    {
        Restart([.. GameScenes.All]);
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
    }
}
