using System.Diagnostics;

namespace Velmora.Autoplay;

/// <summary>
/// Times the game's own steps and counts what they allocate on this thread, over the whole run and over the frames in
/// the air, when the cabin is at its fullest. The first seconds, in which the level is built and warmed up, are left out.
/// Times are the thread's processor time (see <see cref="ThreadClock"/>).
/// </summary>
public sealed class StepMeter(int warmUpFrames)
{
    private int _frames;
    private long _excludedBytes;
    private double _excludedMs;

    public FrameSamples All { get; } = new();

    /// <summary>The frames of <see cref="All"/> that loaded no level.</summary>
    public FrameSamples Play { get; } = new();

    /// <summary>The levels loaded after the warm-up: a lost event starts the level again.</summary>
    public int Loads { get; private set; }

    /// <summary>What the frames that loaded a level allocated, in all.</summary>
    public long LoadBytes { get; private set; }

    public FrameSamples InFlight { get; } = new();

    /// <summary>What the meter itself holds: samples of every frame.</summary>
    public long OwnBytes => All.OwnBytes + Play.OwnBytes + InFlight.OwnBytes;

    /// <summary>The most passengers aboard in a frame of <see cref="InFlight"/>.</summary>
    public int MostPassengers { get; private set; }

    /// <summary>Runs work of the autoplayer's own that the game calls inside its step, such as the ledger, and leaves it out.</summary>
    public void Exclude(Action work)
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        double start = ThreadClock.NowMs;
        work();
        _excludedMs += ThreadClock.NowMs - start;
        _excludedBytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
    }

    /// <summary>Answers the milliseconds that the step took on the wall, waits included.</summary>
    public double Step(float seconds)
    {
        float loadedAt = SceneLoader.LoadedAt;
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long wallStart = Stopwatch.GetTimestamp();
        double start = ThreadClock.NowMs;
        (_excludedBytes, _excludedMs) = (0, 0);
        Runtime.Step(seconds);
        double elapsed = ThreadClock.NowMs - start - _excludedMs;
        double wall = Stopwatch.GetElapsedTime(wallStart).TotalMilliseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore - _excludedBytes;
        if (++_frames > warmUpFrames)
        {
            All.Add(elapsed, allocated);
            if (SceneLoader.LoadedAt == loadedAt)
            {
                Play.Add(elapsed, allocated);
            }
            else
            {
                (Loads, LoadBytes) = (Loads + 1, LoadBytes + allocated);
            }

            if (GameView.IsAway)
            {
                InFlight.Add(elapsed, allocated);
                MostPassengers = Math.Max(MostPassengers, GameView.Plane?.GetPassengerCount() ?? 0);
            }
        }

        return wall;
    }
}
