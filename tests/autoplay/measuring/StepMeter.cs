using System.Diagnostics;

namespace Velmora.Autoplay;

/// <summary>
/// Times the game's own steps and counts what they allocate on this thread. The first seconds, in which the level is
/// built and warmed up, are left out.
/// </summary>
public sealed class StepMeter(int warmUpFrames)
{
    private readonly List<double> _milliseconds = new(1 << 16);
    private long _allocatedBytes;
    private int _frames;

    public void Step(float seconds)
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Runtime.Step(seconds);
        double elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (++_frames > warmUpFrames)
        {
            _milliseconds.Add(elapsed);
            _allocatedBytes += allocated;
        }
    }

    public double MedianMs => Percentile(_milliseconds, 0.5);

    public double P99Ms => Percentile(_milliseconds, 0.99);

    /// <summary>What the meter itself holds: a sample for every frame.</summary>
    public long OwnBytes => _milliseconds.Capacity * (long)sizeof(double);

    public long AllocatedBytesPerFrame => _milliseconds.Count == 0 ? 0 : _allocatedBytes / _milliseconds.Count;

    /// <summary>The nearest rank; 0 when nothing was measured.</summary>
    public static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        double[] sorted = [.. values];
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(share * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
