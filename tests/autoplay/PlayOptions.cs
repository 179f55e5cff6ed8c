namespace Velmora.Autoplay;

public enum PlayStyle
{
    Careful,
    Careless,
    Random,
}

/// <summary>What one run of the autoplayer is asked to do.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; }

    /// <summary>Landings to make before stopping; ignored when <see cref="UntilComplete"/> is set.</summary>
    public int Flights { get; init; } = 1;

    /// <summary>Plays on until everything is owned.</summary>
    public bool UntilComplete { get; init; }

    public PlayStyle Style { get; init; }

    /// <summary>What to do first, wherever the game allows it, before playing in the chosen style.</summary>
    public Errand Errand { get; init; }

    /// <summary>Null for a fresh temporary folder, removed afterwards.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>Where to append what the save should hold as it changes; null for nowhere.</summary>
    public string? LedgerFile { get; init; }

    /// <summary>Null to play without a window.</summary>
    public string? ShotsFolder { get; init; }
}
