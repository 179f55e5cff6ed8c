namespace Velmora.Content.Tuning;

/// <summary>The prices and amounts that are not tied to a plane or a dish.</summary>
public static class EconomyTable
{
    /// <summary>Enough for nothing yet: the first flight is free and pays for the first seat.</summary>
    public const int StartingCoins = 30;

    /// <summary>The outfits in the shop's order; the first is worn from the start. The second is meant for flight 3.</summary>
    public static IReadOnlyList<int> OutfitPrices { get; } = [0, 100, 500, 1000, 3000, 5000, 8000];
}
