/*
 * Publishes itself through a typed static instance on creation and finds the lowest price among
 * the outfits not yet bought.
 */
namespace Velmora.Screens;

/// <summary>Holds the outfits.</summary>
public class CProductSpecificShopManager : CShopManager
{
    public static CProductSpecificShopManager ProductSpecificShopManagerInstance { get => field.OrNull()!; private set; }

    /// <summary>The largest int when everything is bought.</summary>
    public int GetCheapestCost()
    {
        int cheapest = int.MaxValue;
        foreach (CPurchasableObjectBase item in Purchasables)
        {
            // Only the first entry of a price list counts, at the cost for the current purchase
            // count. Items with an empty list are skipped.
            if (!item.IsPurchased && item.PurchaseCostList is [var first, ..])
            {
                cheapest = Math.Min(cheapest, first.PurchaseCostCalculatorBase.GetCost(item.PurchaseCount));
            }
        }

        return cheapest;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ProductSpecificShopManagerInstance = this;
    }
}
