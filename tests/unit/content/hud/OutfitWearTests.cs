namespace Velmora.Tests.Content;

/// <summary>What the outfit shop does to the hostess herself, and what of it a restart keeps.</summary>
public class OutfitWearTests : AirlineScreenTest
{
    private static CHostessSkinController Wardrobe => CArcadeIdlePlayerBase.Instance.HostessSkinController!;

    [Fact]
    public void EveryOutfitBoughtIsPutOnAndTheLastOneWornIsStillOnAfterARestart()
    {
        Launch();
        CCurrencyManagerBase.Instance.Add(CCurrencyIdsBase.Coin, EconomyTable.OutfitPrices.Sum());
        AssertWearing(0);
        Open(() => Press(Screen("Shop")));
        Node[] cards = [.. Hud.ShopUI.FindAllBelow<CShopUIButton>().Select(button => button.Node)];

        for (int i = 1; i < cards.Length; i++)
        {
            Press(cards[i].FindChild("Buy")!);
            AssertWearing(i);
        }

        Press(cards[2].FindChild("WEAR")!);
        AssertWearing(2);
        RunFor(1.5f);

        Restart();
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        RunFor(1f);
        AssertWearing(2);
        Assert.All(Hud.ShopUI.FindAllBelow<CShopUIButton>(includeInactive: true), button => Assert.True(button.Purchasable!.IsPurchased));
    }

    /// <summary>Her jacket takes the outfit's colour, and only the outfit's own hat and trimmings show.</summary>
    private static void AssertWearing(int index)
    {
        Assert.Same(Outfit.All[index].Jacket, Wardrobe.MainBody.Material);
        foreach (var (other, skin) in Wardrobe.HostessSkinEntities.Index())
        {
            Assert.All(skin.OutFits, node => Assert.Equal(other == index, node.Active));
        }
    }
}
