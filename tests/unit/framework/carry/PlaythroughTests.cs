/*
 * Carries six apples from store to shop, collects the money and spends it, then restarts and
 * checks what was kept. Furnish supplies the level's components; the test moves the player between
 * fixed sites and waits for each stage, since the next one needs what it produced. Components are
 * looked up again after Relaunch instead of being reused.
 */
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.CarryTests;

/// <summary>The whole loop, played through the joystick in a level that is built and started as one scene.</summary>
public class PlaythroughTests : CarryTest
{
    /// <summary>
    /// Ties the pile to its upgradable: both are built with this type, so the upgrade raises the
    /// pile's multiplier.
    /// </summary>
    private const int Earning = 3;

    private static readonly Vector3 s_store = new(-6f, 0f, 0f);
    private static readonly Vector3 s_shop = new(0f, 0f, 4f);
    private static readonly Vector3 s_pile = new(-3f, 0f, 4f);
    private static readonly Vector3 s_zone = new(0f, 0f, -4f);

    [Fact]
    public void GoodsBecomeCoinsThatBuyAZoneAndAnUpgradeWhichSurviveARestart()
    {
        TestStation store = Level.GetBelow<TestStation>();
        Stock(store, 6);

        WalkTo(OutputOf(store).Node.Position);
        RunUntil(() => Tray.GetObjectCount() == 6);

        // Two customers buy three apples each at 10 coins: twelve notes, two of them hidden.
        WalkTo(s_shop);
        CMoneyStack pile = Level.GetBelow<CMoneyStack>();
        RunUntil(() => pile.GetMoneyAmount() == 60);
        Assert.True(Tray.GetIsStackEmpty());
        Assert.Equal(0, Coins);

        WalkTo(s_pile);
        RunFor(4f);
        Assert.Equal((60, 0), (Coins, pile.GetMoneyAmount()));

        WalkTo(s_zone);
        // The zone takes 35 of the 60 coins and its node is inactive once unlocked, so the search
        // must include inactive nodes.
        RunUntil(() => !Level.GetBelow<CEntityUnlocker>(includeInactive: true).Locked);
        Assert.Equal(25, Coins);

        // The first of two levels costs 20, which leaves 5, and lifts the value from 1 to 2 on its
        // way to 3.
        Assert.True(CUpgradableObjectContainer.Instance.GetUpgradable(Earning)!.UpgradeTrigger(Earning));
        Assert.Equal(5, Coins);
        RunUntil(() => World.FindAll<TestCustomer>().Sum(customer => customer.Returns) == 2);
        CShopItemSellEntityProcessor shop = Level.GetBelow<CShopItemSellEntityProcessor>();
        Assert.Equal(0, store.Output.Count + shop.Input.Count + shop.Output.Count + InputOf(shop).Placer.GetObjectCount());

        Relaunch();

        CEntityUnlocker zone = Level.GetBelow<CEntityUnlocker>(includeInactive: true);
        Assert.True(!zone.Locked && !zone.Node.Active && zone.TargetObjects[0].Target.Active);
        Assert.Equal(2f, Level.GetBelow<CMoneyStack>().EarningMultiplier);
        // Six apples in two sales give 2, so the total counts customers served, not goods.
        Assert.Equal((5, 2), (Coins, Level.GetBelow<CShopItemSellEntityProcessor>().TotalItemSold));
    }

    protected override Component[] Furnish()
    {
        CQueueEntityProcessor queue = Queue(s_shop + new Vector3(3f, 0f, 2f), 3);
        CMoneyStack pile = Pile(s_pile, Earning);
        return
        [
            Station(new TestStation(), s_store),
            Shops(queue, pile, s_shop),
            queue,
            pile,
            Zone("seat", 35, s_zone),
            Holding(new CUpgradableObjectContainer(), Upgradable(Earning, 1f, 3f, 20, 50)),
        ];
    }
}
