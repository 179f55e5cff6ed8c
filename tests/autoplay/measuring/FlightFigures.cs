namespace Velmora.Autoplay;

/// <summary>
/// The figures of the frames in the air, from the roll to the stop at the stand, when every passenger of the flight is
/// aboard. Times are milliseconds; the step's are the game thread's processor time, the drawing's are on the wall.
/// </summary>
public sealed record FlightFigures
{
    public int Frames { get; init; }

    /// <summary>The most passengers aboard at once.</summary>
    public int Passengers { get; init; }

    public double StepMsMedian { get; init; }
    public double StepMsP99 { get; init; }
    public long AllocBytesPerFrame { get; init; }

    // Only when drawn in a window.
    public double? DrawMsMedian { get; init; }

    /// <summary>What the step and the drawing together allow, from the median of their sum.</summary>
    public double? FramesPerSecond { get; init; }

    public int? DrawCalls { get; init; }
    public int? Triangles { get; init; }

    public static FlightFigures? Of(StepMeter meter, Photographer? photographer) => meter.InFlight.Count == 0 ? null : new()
    {
        Frames = meter.InFlight.Count,
        Passengers = meter.MostPassengers,
        StepMsMedian = Math.Round(meter.InFlight.MedianMs, 4),
        StepMsP99 = Math.Round(meter.InFlight.P99Ms, 4),
        AllocBytesPerFrame = meter.InFlight.AllocatedBytesPerFrame,
        DrawMsMedian = photographer is null ? null : Math.Round(photographer.DrawingInFlight.MedianMs, 3),
        FramesPerSecond = photographer is { FramesInFlight.Count: > 0 } ? Math.Round(1000 / photographer.FramesInFlight.MedianMs, 1) : null,
        DrawCalls = photographer?.MostDrawCallsInFlight,
        Triangles = photographer?.MostTrianglesInFlight,
    };
}
