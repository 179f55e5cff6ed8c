namespace Velmora.Carry;

/// <summary>A price quote.</summary>
public readonly record struct CPurchaseCost(int CurrencyId, int PurchaseCost);

/// <summary>How an item is priced in one currency.</summary>
public class CPurchaseCostParam
{
    public int CurrencyId;
    public required CPurchaseCostCalculatorBase PurchaseCostCalculatorBase;
}

/// <summary>Prices an item by how often it has been bought; here, always the same.</summary>
public class CPurchaseCostCalculatorBase : Component, IUpgradeMethod
{
    public int PurchaseCost;

    public virtual int GetCost(int level) => PurchaseCost;

    public virtual int ComputeTotalCost(int maxLevel) => Enumerable.Range(0, maxLevel).Sum(GetCost);
}
