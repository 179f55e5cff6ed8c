/*
 * Buys upgrades and shop items with the player's Coins and checks when a purchase is refused, what
 * it costs and what is kept. Upgradables rise level by level at listed prices. The outfit is sold
 * through a shop manager, which PutShop builds and searches by type.
 */
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.CarryTests;

public class PurchaseTests : CarryTest
{
    [Fact]
    public void AnUpgradableRisesLevelByLevelWhileTheCoinsLast()
    {
        // Four prices make four steps from 10 to 50, so each level adds 10, which is 20 percent of
        // the top value.
        TestUpgradable speed = Put(Upgradable(4, 10f, 50f, 10, 20, 30, 40));
        Assert.Equal(20f, speed.GetUpgradeIncrementPercent(), 0.001f);
        // After 10 and 20 are paid, 29 is left, one short of the third price.
        Coins = 59;

        Assert.Equal([true, true, false], [speed.Upgrade(4), speed.Upgrade(4), speed.Upgrade(4)]);
        Assert.Equal((30f, 29), (speed.GetValue(), Coins));
        Assert.Equal(2, Preferences.GetInt("pubupgradepriv4currlevel"));

        // Pays exactly the last two prices, 30 and 40; the third call fails with no level left.
        Coins = 70;
        Assert.Equal([true, true, false], [speed.Upgrade(4), speed.Upgrade(4), speed.Upgrade(4)]);
        Assert.Equal((50f, 0), (speed.GetValue(), Coins));
    }

    [Fact]
    public void FullUpgradablesAreNotPriced()
    {
        TestUpgradable cheap = Upgradable(4, 0f, 1f, 10);
        TestUpgradable dear = Upgradable(5, 0f, 1f, 80);
        CUpgradableObjectContainer container = Put(Holding(new CUpgradableObjectContainer(), dear, cheap));
        Assert.Equal(10, container.GetCheapestUpgradeCost());

        cheap.SetToMax();
        Assert.Equal(80, container.GetCheapestUpgradeCost());

        dear.SetToMax();
        // With nothing left to buy the answer is int.MaxValue, which no purse can exceed, rather
        // than a 0 that would look free.
        Assert.Equal(int.MaxValue, container.GetCheapestUpgradeCost());
    }

    [Fact]
    public void AnOutfitIsPaidOnceInTheFirstCurrencyThatSufficesAndStaysBought()
    {
        Coins = 250;
        CPurchasableObjectBase outfit = PutShop(new Outfit());

        Assert.False(outfit.Purchase(CCurrencyIdsBase.Gem));
        // -1 leaves the currency open: the list is tried in order, Gem cannot pay, and Coin gives
        // up 100 of the 250.
        Assert.True(outfit.Purchase(-1));
        Relaunch();
        outfit = PutShop(new Outfit());

        Assert.False(outfit.Purchase(CCurrencyIdsBase.Coin) || outfit.PurchaseWithAD());
        Assert.Equal((150, 1), (Coins, outfit.PurchaseCount));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(50, false)]
    public void ALockedOutfitGoesOnSaleAtItsLevel(int unlockLevel, bool onSale)
    {
        // Exactly the price, so a refusal can come only from the unlock level.
        Coins = 100;
        CPurchasableObjectBase outfit = PutShop(new Outfit { IsLocked = true, UnlockLevel = unlockLevel });
        Assert.Equal(onSale, outfit.Purchase(CCurrencyIdsBase.Coin));
    }

    private CPurchasableObjectBase PutShop(Outfit outfit) =>
        Put(Holding(new CShopManager(), new Node("Outfit").Add(outfit))).GetPurchasable(Outfit.Type)!;

    private sealed class Outfit : CPurchasableObjectBase
    {
        public const int Type = 125;

        protected override void AssignTypes()
        {
            ItemType = Type;
            var price = new CPurchaseCostCalculatorBase { PurchaseCost = 100 };
            // Gem stands before Coin, so a purchase with -1 has to pass over a currency that
            // cannot pay.
            PurchaseCostList.Add(
                new CPurchaseCostParam { CurrencyId = CCurrencyIdsBase.Gem, PurchaseCostCalculatorBase = price });
            PurchaseCostList.Add(
                new CPurchaseCostParam { CurrencyId = CCurrencyIdsBase.Coin, PurchaseCostCalculatorBase = price });
        }
    }
}
