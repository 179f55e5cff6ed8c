namespace Velmora.Content.Tuning;

/// <summary>The prices and amounts that are not tied to a plane or a dish.</summary>
public static class EconomyTable
{
    /// <summary>Enough for nothing yet: the first flight is free and pays for the first seat.</summary>
    public const int StartingCoins = 30;
}
