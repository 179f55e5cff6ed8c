/*
 * Runs money piles, the coin factory and the coin magnet in a simulated level and checks what they
 * pay out. Each test places its objects with Put, moves time on with Step, RunFor or RunUntil, and
 * then compares Coins, marker texts or positions. Upgradables reach the code under test through a
 * container that is placed before it.
 */
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.CarryTests;

public class MoneyTests : CarryTest
{
    private static readonly Vector3 s_site = new(0f, 0f, 4f);

    [Theory]
    [InlineData(3, 10, 0.03f)]
    [InlineData(110, 10, 0.03f)]
    [InlineData(110, 10, 0.3f)]
    [InlineData(40, 3, 0.03f)] // All shown notes are in the air before the first one lands.
    public void APilePaysItsWholeWorth(int notes, int limit, float secondsBetweenNotes)
    {
        CMoneyStack pile = Put(Pile(s_site));
        (pile.MoneyCountLimit, pile.WaitTakeMoneyDuration) = (limit, secondsBetweenNotes);
        // With 3 notes the pile is given 19 and the marker must read 15: a note is worth 5, and
        // the 4 left over makes no note.
        pile.AddMoneyToStackByMoneyAmount(notes * 5 + 4);
        // A second carrier stands on the pile; the full count after half a second shows that it
        // takes nothing.
        Put(Carrier(new Node("Passer-by") { LocalPosition = s_site }));
        RunFor(0.5f);
        Assert.Equal((Math.Min(notes, limit), $"{notes * 5}"), (pile.GetMoneyCount(), pile.InputMarker.GetMarkerText()));

        StandAt(s_site);
        RunFor(7f);

        Assert.Equal((notes * 5, ""), (Coins, pile.InputMarker.GetMarkerText()));
    }

    [Fact]
    public void APileHiddenWhileNotesFlyLosesNone()
    {
        CMoneyStack pile = Put(Pile(s_site));
        pile.AddMoneyToStack(12);
        StandAt(s_site);
        // Five of the twelve notes have left the pile here; all twelve must still arrive at 5
        // each.
        RunUntil(() => pile.GetMoneyCount() == 7);

        pile.Node.Active = false;
        Step(5);
        pile.Node.Active = true;
        RunFor(4f);

        Assert.Equal(60, Coins);
    }

    [Fact]
    public void APileFollowsTheUpgradesThatItsEntityLists()
    {
        TestUpgradable earning = Upgradable(3, 2f, 3f, 0);
        // The pile lists types 3 and 8, so this one must not count. Two notes show 2 * 5 * 2 = 20,
        // then pay 30 once type 3 rises to 3: notes already lying there get the new rate.
        TestUpgradable other = Upgradable(5, 7f, 9f, 0);
        Put(Holding(new CUpgradableObjectContainer(), earning, other));
        CMoneyStack pile = Put(Pile(s_site, 3, 8));
        pile.AddMoneyToStack(2);
        Step();
        Assert.Equal("20", pile.InputMarker.GetMarkerText());

        earning.Upgrade(3);
        other.Upgrade(5);
        StandAt(s_site);
        RunFor(4f);
        Assert.Equal(30, Coins);
    }

    [Fact]
    public void TheCoinFactoryCarriesRemaindersOver()
    {
        CCoinFactory factory = CCoinFactory.Instance;
        int Create(int amount, int value)
        {
            List<Node> coins = [];
            factory.CreateCoin(CoinTemplate, amount, s_site, 1f, value, Level, coins);
            return coins.Count;
        }

        // Amounts add up across calls: 7 gives one coin of 5 and leaves 2, then 9 leaves 4, then
        // 11 gives two and leaves 1.
        Assert.Equal([1, 1, 2, 0], [Create(7, 5), Create(7, 5), Create(7, 5), Create(0, 0)]);
        Assert.Equal((1f, 4), (factory.CoinFValue, factory.GetPresentCoinObjectCount(Level)));

        factory.RemoveCoin(factory.AllCoins.First(), Level);
        Assert.Equal((3, 0), (factory.AllCoins.Count, factory.GetPresentCoinObjectCount(Level)));
    }

    [Fact]
    public void AnUpgradedMagnetReachesFurtherAndPullsACoinAfterItsRest()
    {
        // The coin lies 4 away, outside the magnet's radius of 1 but inside the 5 that one upgrade
        // gives.
        TestUpgradable magnet = Upgradable(2, 1f, 5f, 0);
        Put(Holding(new CUpgradableObjectContainer(), magnet));
        var collector = new Node("Magnet");
        collector.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        Put(collector.Add(new CCoinCollectorBase()));
        Node coin = CCoinFactory.Instance.CreateACoin(CoinTemplate, s_site, 0f, null, 1);
        RunFor(0.5f);
        Assert.False(coin.Get<CCollectableCoinBase>().StartFlying);

        magnet.Upgrade(2);
        RunFor(1.4f);
        Assert.Equal(s_site, coin.Position);
        RunFor(1f);
        AssertNear(Vector3.Zero, coin.Position, 0.3f);
    }
}
