using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>
/// Notes once how long the player waited, from starting the program to the first frame that answers her touch: the level
/// is up and its game either runs or waits for the tap that starts it.
/// </summary>
internal sealed class StartClock(LogFile log)
{
    private bool _noted;

    /// <summary>Call after each frame that was shown.</summary>
    public void Watch()
    {
        if (_noted || CGameManagerBase.Instance?.GameManagerState is not (EGameManagerState.Run or EGameManagerState.WaitTabToStartInInstantMode))
        {
            return;
        }

        _noted = true;
        using var process = Process.GetCurrentProcess();
        double seconds = (DateTime.Now - process.StartTime).TotalSeconds;
        log.Write(LogLevel.Info, FormattableString.Invariant($"The first playable frame was shown {seconds:0.00} s after the start."));
    }
}
