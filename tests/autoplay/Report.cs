using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Autoplay;

/// <summary>
/// How a run went. Times are milliseconds: the game's step is its thread's processor time, drawing is time on the wall;
/// the game's figures leave out the autoplayer's own work.
/// </summary>
public sealed record Report
{
    private static readonly JsonSerializerOptions s_json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public int Flights { get; init; }
    public double GameSeconds { get; init; }

    /// <summary>Logged errors, those of caught exceptions included, and exceptions that escaped a frame.</summary>
    public int Errors { get; init; }

    public bool Stuck { get; init; }
    public int Coins { get; init; }

    /// <summary>1 to 4; 0 when the level has no fleet.</summary>
    public int Plane { get; init; }

    public bool OnboardingComplete { get; init; }

    /// <summary>Everything is owned.</summary>
    public bool Complete { get; init; }

    public IReadOnlyList<string> EventsWon { get; init; } = [];
    public IReadOnlyList<string> EventsLost { get; init; } = [];
    public double StepMsMedian { get; init; }
    public double StepMsP99 { get; init; }
    public long AllocBytesPerFrame { get; init; }

    /// <summary>The same, leaving out the frames that loaded a level again after a lost event.</summary>
    public long AllocBytesPerPlayFrame { get; init; }

    /// <summary>The levels loaded again, and what each one allocated on average.</summary>
    public int LevelLoads { get; init; }

    public double? AllocMbPerLoad { get; init; }

    public int LiveNodes { get; init; }
    public double HeapMb { get; init; }

    /// <summary>Levels still reachable a while after a try again replaced them; each is also counted as an error.</summary>
    public int LevelsKept { get; init; }

    // Only when drawn in a window.
    public double? DrawMsMedian { get; init; }
    public int? DrawCalls { get; init; }
    public int? Triangles { get; init; }

    /// <summary>The same figures for the frames in the air alone; null when no flight took off.</summary>
    public FlightFigures? InFlight { get; init; }

    public string ToJson() => JsonSerializer.Serialize(this, s_json);
}
