using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>Sleeps away what is left of each frame, and measures how long frames really take.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _dueSec;
    private double _lastSec;

    /// <summary>The frames a second that the game's settings ask for on a monitor of this rate.</summary>
    public static float WantedRate(float refreshRate) => Device.VerticalSyncCount switch
    {
        // A little fast, so that the monitor sets the pace, and a driver that ignores the sync still cannot make us spin.
        > 0 and var count => refreshRate / count * 1.05f,
        _ => Device.TargetFrameRate > 0 ? Device.TargetFrameRate : refreshRate,
    };

    /// <summary>Waits until the next frame is due, and answers the seconds since the last call returned.</summary>
    public float Wait(float framesPerSecond)
    {
        // Oversleeping is made up for in the next frame; time lost to a slow frame is not.
        double now = _clock.Elapsed.TotalSeconds;
        _dueSec = Math.Max(_dueSec + 1.0 / framesPerSecond, now);
        SDL.SDL3.SDL_DelayNS((ulong)((_dueSec - now) * 1e9));

        double previous = _lastSec;
        _lastSec = _clock.Elapsed.TotalSeconds;
        return (float)(_lastSec - previous);
    }
}
