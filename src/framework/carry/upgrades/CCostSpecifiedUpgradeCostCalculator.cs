/*
 * Looks up the price of the step up from a level, counted from 0, and throws beyond the list's
 * end.
 */
namespace Velmora.Carry;

/// <summary>Prices each level from a list.</summary>
public class CCostSpecifiedUpgradeCostCalculator : CUpgradeCostCalculatorBase
{
    public List<int> LevelCostList = [];

    public override int GetCost(int level) => level < LevelCostList.Count
        ? LevelCostList[level]
        : throw new NotImplementedException(FormattableString.Invariant($"{this} has no cost for level {level}."));
}
