using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>
/// Notes once how long the player waited, from starting the program to the first frame that answers her touch: the level
/// is up and its game either runs or waits for the tap that starts it. Beside it, when the window was open and when the
/// level was built, which happen side by side on two threads.
/// </summary>
internal sealed class StartClock
{
    private bool _noted;
    private double _windowOpenSec = double.NaN;
    private double _levelBuiltSec = double.NaN;

    private static double SinceStart
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return (DateTime.Now - process.StartTime).TotalSeconds;
        }
    }

    public void WindowOpen() => _windowOpenSec = SinceStart;

    /// <summary>Call on the thread that built it, before the first frame.</summary>
    public void LevelBuilt() => _levelBuiltSec = SinceStart;

    /// <summary>Call after each frame that was shown.</summary>
    public void Watch(LogFile log)
    {
        if (_noted || CGameManagerBase.Instance?.GameManagerState is not (EGameManagerState.Run or EGameManagerState.WaitTabToStartInInstantMode))
        {
            return;
        }

        _noted = true;
        string built = double.IsNaN(_levelBuiltSec) ? "" : FormattableString.Invariant($" and the level built at {_levelBuiltSec:0.00} s");
        log.Write(LogLevel.Info, FormattableString.Invariant(
            $"The first playable frame was shown {SinceStart:0.00} s after the start; the window was open at {_windowOpenSec:0.00} s{built}."));
    }
}
