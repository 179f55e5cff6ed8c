namespace Velmora.Content.Tuning;

/// <summary>
/// The hired help: what each hire costs, and the two upgrades of the hostesses. A hostess loads half her tray, four items at
/// the least, so her tray starts at eight and every level lets her load one more.
/// </summary>
public static class CrewTable
{
    /// <summary>The clerk who checks tickets at the gate desk in the player's place.</summary>
    public const int ClerkPrice = 450;

    /// <summary>Of a hostess before any upgrade, in m/s: she keeps up with the passengers, not with the player.</summary>
    public const float HostessSpeed = 3.5f;

    public const int HostessTray = 8;

    /// <summary>Of each plane's hostesses, in the order of its seats from the right.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> HostessPrices { get; } = [[300], [900], [1500, 2500], [2500, 3500, 4500]];

    /// <summary>By plane; planes without a bar have none.</summary>
    public static IReadOnlyList<int> BarmanPrices { get; } = [0, 0, 1500, 3000];

    /// <summary>By plane, stool after stool, each offered once the one before it is bought.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> StoolPrices { get; } = [[], [], [600, 750, 900], [1200, 1500, 1800]];

    /// <summary>Stamina is not sold: nothing reads it.</summary>
    public static IReadOnlyList<UpgradeRow> Upgrades { get; } =
    [
        new(EUpgradeItemType.BotSpeedLevelUp, "Crew speed", HostessSpeed, 6f, 150, 350, 700, 2500),
        new(EUpgradeItemType.BotStackLevelUp, "Crew trays", HostessTray, 16f, 200, 450, 850, 3000),
    ];
}
