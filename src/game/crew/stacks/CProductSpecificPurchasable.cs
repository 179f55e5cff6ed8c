/*
 * Turns an outfit's typed item and price settings into the integer ids, the name and the cost list
 * that the base class works with.
 */
namespace Velmora.Crew;

public class CProductSpecificPurchaseCost
{
    public EProductSpecificCurrenyId CurrenyId;
    public required CPurchaseCostCalculatorBase PurchaseCostCalculatorBase;
}

/// <summary>An outfit in the shop.</summary>
public class CProductSpecificPurchasable : CPurchasableObjectBase
{
    public EStackableObjectType PurchasableItemType;
    public List<CProductSpecificPurchaseCost> PurchaseCostEntries = [];

    protected override void AssignTypes()
    {
        ItemType = (int)PurchasableItemType;
        ItemName = PurchasableItemType.ToString();
        // Adds to the list without clearing it, so a single call keeps each price listed once.
        PurchaseCostList.AddRange(PurchaseCostEntries.Select(entry => new CPurchaseCostParam
        {
            CurrencyId = (int)entry.CurrenyId,
            PurchaseCostCalculatorBase = entry.PurchaseCostCalculatorBase,
        }));
    }
}
