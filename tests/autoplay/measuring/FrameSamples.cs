/*
 * Keeps each frame's time in a list and ranks a sorted copy whenever a percentile is read, while
 * bytes are only summed for an average.
 */
namespace Velmora.Autoplay;

/// <summary>Milliseconds and allocated bytes of a set of frames.</summary>
public sealed class FrameSamples
{
    /// <summary>
    /// Holds 65,536 frames before growing, which would allocate in the middle of a run.
    /// </summary>
    private readonly List<double> _milliseconds = new(1 << 16);
    private long _allocatedBytes;

    public int Count => _milliseconds.Count;

    public double MedianMs => Percentile(_milliseconds, 0.5);

    public double P99Ms => Percentile(_milliseconds, 0.99);

    /// <summary>What the samples themselves take up.</summary>
    public long OwnBytes => _milliseconds.Capacity * (long)sizeof(double);

    public long AllocatedBytesPerFrame => Count == 0 ? 0 : _allocatedBytes / Count;

    public void Add(double milliseconds, long allocatedBytes = 0)
    {
        _milliseconds.Add(milliseconds);
        _allocatedBytes += allocatedBytes;
    }

    /// <summary>The nearest rank; 0 when nothing was measured.</summary>
    public static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        // Sorting a copy leaves the caller's list in order, at the cost of an allocation per read.
        double[] sorted = [.. values];
        Array.Sort(sorted);
        // Of ten values, 0.5 gives rank 5, index 4, the lower middle one; 0.99 gives rank 10, the
        // largest.
        int rank = (int)Math.Ceiling(share * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
