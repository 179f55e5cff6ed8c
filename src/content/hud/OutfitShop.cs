namespace Velmora.Content.Hud;

/// <summary>The shop manager with the seven uniforms for sale, which the shop's cards and the player's wardrobe look up.</summary>
public static class OutfitShop
{
    /// <summary>Adds the manager to a child of the node, with one purchasable below it for each uniform.</summary>
    public static CProductSpecificShopManager AddTo(Node parent)
    {
        Node shop = parent.AddChild("Outfit shop");
        for (int i = 0; i < OutfitTable.Prices.Count; i++)
        {
            EStackableObjectType type = OutfitTable.TypeOf(i);
            Node outfit = shop.AddChild(type.ToString());
            CPurchaseCostCalculatorBase price = outfit.Add(new CPurchaseCostCalculatorBase { PurchaseCost = OutfitTable.Prices[i] });
            outfit.Add(new CProductSpecificPurchasable
            {
                Name = type.ToString(),
                PurchasableItemType = type,
                IsPurchased = i == 0,
                Keys = new CKeys { PublicKey = "outfit", PrivateKey = type.ToString() },
                PurchaseCostEntries = [new CProductSpecificPurchaseCost { CurrenyId = EProductSpecificCurrenyId.Dolar, PurchaseCostCalculatorBase = price }],
            });
        }

        return shop.Add(new CProductSpecificShopManager());
    }
}
