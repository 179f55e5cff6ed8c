namespace Velmora.Carry;

/// <summary>Tells what the next level gains, in percent of the top value and without the upgradable's curve.</summary>
public class CGenericUpgradeIncrementCalculator : Component
{
    public virtual float GetUpgradeIncrementPercent(CUpgradableObjectBase upgradable)
    {
        CRangedFloatParam range = upgradable.ResourceProcessingRates;
        int lastLevel = upgradable.MaxLevel - 1;
        float gain =
            range.LerpValue(upgradable.CurrentLevel + 1, 0, lastLevel) - range.LerpValue(upgradable.CurrentLevel, 0, lastLevel);
        return range.MaxVal == 0f ? 0f : gain / range.MaxVal * 100f;
    }
}
