using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>
/// Counts the frames shown while the window is shown or minimised, and notes in the log, at each change and at the end,
/// the pace kept and the processor time used, so that a spinning loop or a dropping frame rate can be read afterwards.
/// </summary>
internal sealed class FrameTally(LogFile log)
{
    private bool _minimised;
    private int _frames;
    private long _start = Stopwatch.GetTimestamp();
    private TimeSpan _processorAtStart = ProcessorTime;

    private static TimeSpan ProcessorTime
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Call after each frame of the loop.</summary>
    public void Count(bool minimised, bool shown)
    {
        if (minimised != _minimised)
        {
            Note();
            _minimised = minimised;
        }

        _frames += shown ? 1 : 0;
    }

    /// <summary>Notes the stretch since the last change, and starts a new one.</summary>
    public void Note()
    {
        double seconds = Stopwatch.GetElapsedTime(_start).TotalSeconds;
        TimeSpan processor = ProcessorTime;
        double share = (processor - _processorAtStart).TotalSeconds / Math.Max(seconds, 1e-3);
        log.Write(LogLevel.Info, FormattableString.Invariant(
            $"{(_minimised ? "Minimised" : "Shown")} for {seconds:0.0} s: {_frames} frames, {_frames / Math.Max(seconds, 1e-3):0.0} a second, using {share:0.00} of a processor core."));
        (_frames, _start, _processorAtStart) = (0, Stopwatch.GetTimestamp(), processor);
    }
}
