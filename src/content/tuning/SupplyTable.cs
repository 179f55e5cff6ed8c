namespace Velmora.Content.Tuning;

/// <summary>
/// Toilet paper, paper bags and the visits that use them. Counter stock is counted in items and kept in multiples of five;
/// boarding is refused while a supply in use has fewer than five.
/// </summary>
public static class SupplyTable
{
    public const int FirstBags = 10;
    public const int MostBags = 20;

    public const int FirstRolls = 10;
    public const int MostRolls = 25;

    /// <summary>What a cabin's shelf holds.</summary>
    public const int RollsPerCabin = 6;

    /// <summary>A new cabin is bare, so that the first visitor waits in line and the guide can step in.</summary>
    public const int FirstRollsInCabin = 0;

    /// <summary>In coins, paid into the cabin's pile as notes of five.</summary>
    public const int VisitPrice = 10;

    /// <summary>How long a visitor stays behind the closed door, in seconds.</summary>
    public const float StaySec = 2.5f;

    public const float WaitForRefillSec = 0.5f;

    /// <summary>Of the unlocked seats, how many go to the toilet in a flight; at least two do.</summary>
    public static CRangedFloatParam ToiletVisits => new() { MinVal = 0.3f, MaxVal = 0.5f };

    /// <summary>Of the unlocked seats, how many may fall sick by chance in a flight, once sickness has begun; at least one may.</summary>
    public static CRangedFloatParam Sickness => new() { MinVal = 0.1f, MaxVal = 0.25f };
}
