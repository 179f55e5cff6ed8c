using System.Globalization;

namespace Velmora.Content.Scenes;

/// <summary>
/// The shop's seven outfits, pink first and owned. They are all unlocked from the start, since unlocking follows a level
/// number that this game never raises.
/// </summary>
internal static class Outfits
{
    public static CProductSpecificShopManager Build(Node parent)
    {
        Node shop = parent.AddChild("Outfits");
        foreach (var (index, (outfit, price)) in Outfit.All.Zip(EconomyTable.OutfitPrices).Index())
        {
            int number = (int)EStackableObjectType.SkinPink + index;
            Node node = shop.AddChild(outfit.Appearance.Name);
            node.Add(new CProductSpecificPurchasable
            {
                PurchasableItemType = (EStackableObjectType)number,
                Name = outfit.Appearance.Name,
                IsPurchased = price == 0,
                Keys = new CKeys { PublicKey = "outfit", PrivateKey = number.ToString(CultureInfo.InvariantCulture) },
                PurchaseCostEntries =
                [
                    new CProductSpecificPurchaseCost
                    {
                        CurrenyId = EProductSpecificCurrenyId.Dolar,
                        PurchaseCostCalculatorBase = node.Add(new CPurchaseCostCalculatorBase { PurchaseCost = price }),
                    },
                ],
            });
        }

        return shop.Add(new CProductSpecificShopManager());
    }
}
