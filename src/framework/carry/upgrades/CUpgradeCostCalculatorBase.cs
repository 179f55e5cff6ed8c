/*
 * Picks a free, special or flat price by level, and totals levels through the virtual GetCost, so
 * an override there changes totals too.
 */
namespace Velmora.Carry;

/// <summary>Prices upgrades at a flat rate, with a cheaper or free first one.</summary>
public class CUpgradeCostCalculatorBase : Component, IUpgradeMethod
{
    public int UpgradeCost = 250;
    /// <summary>
    /// Tested before the override below, so it wins when both are set.
    /// </summary>
    public bool IsFirstUpgradeFree;
    public bool OverrideFirstLevelUpgradeCost = true;
    public int FirstLevelUpgradeCostWhenOverrideEnabled = 10;

    public int TotalCostForDebug { get; private set; }

    public virtual int GetCost(int level) => level switch
    {
        0 when IsFirstUpgradeFree => 0,
        0 when OverrideFirstLevelUpgradeCost => FirstLevelUpgradeCostWhenOverrideEnabled,
        _ => UpgradeCost,
    };

    /// <summary>
    /// With the defaults, three levels come to 10 + 250 + 250 = 510.
    /// </summary>
    public virtual int ComputeTotalCost(int levelCount) => TotalCostForDebug = Enumerable.Range(0, levelCount).Sum(GetCost);
}
