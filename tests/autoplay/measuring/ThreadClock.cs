using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Autoplay;

/// <summary>
/// The processor time of the calling thread, so that a frame is not charged for the moments in which a busy machine gave
/// its core to another program. Where the system has no such clock, it is the time on the wall.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTimeClock = 3;

    private static readonly bool s_hasThreadClock = OperatingSystem.IsLinux() && TryRead(out _);

    /// <summary>Milliseconds from an arbitrary start.</summary>
    public static double NowMs => s_hasThreadClock && TryRead(out double ms) ? ms : Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    private static bool TryRead(out double ms)
    {
        bool read = clock_gettime(ThreadCpuTimeClock, out TimeSpec time) == 0;
        ms = time.Seconds * 1000.0 + time.Nanoseconds / 1e6;
        return read;
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
