namespace Velmora.Content.Tuning;

/// <summary>One upgrade: the value at its first and last level, and the price of each level above the first.</summary>
public sealed record UpgradeRow(EUpgradeItemType Kind, string Description, float First, float Last, params int[] Prices)
{
    public int Levels => Prices.Length + 1;
}

/// <summary>
/// What the upgrade panel sells. The cheapest is within reach after the first flight. The plane's capacity is a share
/// of the way from each counter's smallest stock to its largest.
/// </summary>
public static class UpgradeTable
{
    public static IReadOnlyList<UpgradeRow> Upgrades { get; } =
    [
        new(EUpgradeItemType.PlayerWalkingSpeed, "Speed", 5f, 7.5f, 60, 150, 300, 550, 1000),
        new(EUpgradeItemType.PlayerStackCapacity, "Tray", 4f, 9f, 90, 200, 400, 700, 1300),
        new(EUpgradeItemType.CleaningVacuum, "Vacuum", 1.2f, 2.6f, 110, 250, 500, 900),
        new(EUpgradeItemType.PlaneCapacity, "Stock", 0f, 1f, 130, 300, 600, 1100),
    ];
}
