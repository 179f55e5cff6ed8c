/*
 * Checks zones that a player unlocks by standing on them while his coins are drawn off bit by bit.
 * The tests set Coins, put a zone from CarryParts at s_site and move the player on or off it. They
 * then compare the coins left, the price shown on the zone, its lock and whether its target is
 * active. Several of them interrupt the payment half-way, by a relaunch, by hiding the zone or by
 * leaving, since no coin may be lost or charged twice then.
 */
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.CarryTests;

public class UnlockZoneTests : CarryTest
{
    private static readonly Vector3 s_site = new(0f, 0f, 4f);

    /// <summary>
    /// The prices 499 and 500 lie on either side of a step in the duration. Each case is pinned
    /// from both sides: for 1.5 s the zone is still locked at 1.4 s and open by 1.6 s.
    /// </summary>
    [Theory]
    [InlineData(100, 1.5f)]
    [InlineData(499, 1.5f)]
    [InlineData(500, 2.5f)]
    public void AZoneTakesExactlyItsPriceInItsTime(int price, float seconds)
    {
        Coins = 1000;
        CEntityUnlocker zone = Put(Zone("seat", price, s_site));
        StandAt(s_site);

        RunFor(seconds - 0.1f);
        Assert.True(zone.Locked && !TargetOf(zone).Active);
        RunFor(0.2f);
        Assert.True(!zone.Locked && !zone.Node.Active && TargetOf(zone).Active);
        Assert.Equal(1000 - price, Coins);
    }

    [Fact]
    public void ABrokePlayerPaysWhatHeHasAndIsToldOnce()
    {
        Coins = 30;
        CEntityUnlocker zone = Put(Zone("seat", 100, s_site));
        StandAt(s_site);
        RunFor(1.2f);

        // All 30 coins go in, which leaves 100 - 30 = 70 to pay and a marker filled to 30 percent.
        Assert.Equal((0, "70"), (Coins, PriceOf(zone)));
        Assert.Equal(30f, zone.UnlockablEntityUIController!.GetMarkerFillPercent(), 0.01f);
        Assert.Equal(1, TimesShown("NOT ENOUGH MONEY"));
    }

    [Fact]
    public void QuittingInMidPaymentKeepsWhatWasPaid()
    {
        Coins = 500;
        Put(Zone("seat", 100, s_site));
        StandAt(s_site);
        RunUntil(() => Coins < 460);

        Relaunch();
        CEntityUnlocker zone = Put(Zone("seat", 100, s_site));

        Assert.InRange(Coins, 401, 459);
        // What was paid is 500 - Coins, so the price left is 100 - (500 - Coins) = Coins - 400.
        // With 455 coins, 45 are paid and 55 remain. The range above makes sure that the payment
        // really was cut short.
        Assert.Equal($"{Coins - 400}", PriceOf(zone));
    }

    [Fact]
    public void WalkingAcrossAZoneCostsNothing()
    {
        Coins = 100;
        CEntityUnlocker zone = Put(Zone("seat", 100, s_site));
        // Without the start delay, only the player's walking can be the reason that nothing is
        // charged.
        zone.UnlockStartTriggerTimeAfterEnterSec = 0f;

        WalkTo(s_site * 2f);

        // The entry time proves that he did cross the zone; otherwise the unchanged coins would
        // show nothing.
        Assert.True(zone.PlayerEntryTimeSec > 0f);
        Assert.Equal(100, Coins);
    }

    [Fact]
    public void AZoneHiddenUnderThePlayerChargesOnlyWhileHeIsOnIt()
    {
        Coins = 500;
        CEntityUnlocker zone = Put(Zone("seat", 100, s_site));
        StandAt(s_site);
        RunUntil(() => Coins < 490);
        int paidDownTo = Coins;

        // The player leaves while the zone is inactive, so the zone must not go on treating him as
        // present when it comes back.
        zone.Node.Active = false;
        StandAt(Vector3.Zero);
        Step(2);
        zone.Node.Active = true;
        RunFor(2f);
        Assert.Equal((paidDownTo, Vector3.One), (Coins, zone.Node.LocalScale));

        StandAt(s_site);
        Step(2);
        // Here the zone goes off and on within one frame while the player stays on it. Payment has
        // to resume, and the total, with the part paid earlier, must still be exactly 100.
        zone.Node.Active = false;
        zone.Node.Active = true;
        RunUntil(() => !zone.Locked);
        Assert.Equal(400, Coins);
    }

    [Fact]
    public void LeavingWithTheLastCoinStillUnlocks()
    {
        Coins = 100;
        CEntityUnlocker zone = Put(Zone("seat", 100, s_site));
        StandAt(s_site);
        RunUntil(() => Coins == 0);
        // The last coin is gone before the unlock takes place. Stepping off in that gap must
        // complete the purchase, as the price is fully paid.
        Assert.True(zone.Locked);

        StandAt(Vector3.Zero);
        Step();

        Assert.False(zone.Locked);
    }

    [Fact]
    public void AFreeZoneOpensForAPlayerWithoutCoins()
    {
        CEntityUnlocker zone = Put(Zone("gift", 0, s_site));
        // A price of zero must still give a defined fill of 0, although there is nothing to divide
        // by.
        Assert.Equal(("FREE", 0f), (PriceOf(zone), zone.UnlockablEntityUIController!.GetMarkerFillPercent()));

        StandAt(s_site);
        RunFor(0.7f);

        Assert.False(zone.Locked);
        Assert.Equal(0, TimesShown("NOT ENOUGH MONEY"));
    }

    [Fact]
    public void AChildZoneAndItsPreviewAppearWhenTheParentIsBought()
    {
        CEntityUnlocker parent = Zone("row", 10, s_site);
        CEntityUnlocker child = Zone("next row", 20, s_site * 2f);
        var (solid, ghost) = (new Material(), new Material());
        MeshRenderer model = TargetOf(child).Add(new MeshRenderer { Mesh = new Mesh([], []) });
        // This replaces the implementor that Zone supplies. The material-based one shows the
        // target in the passive material while it is locked, instead of hiding it.
        child.TargetObjects[0].ResourceUnlockImplementorBase =
            child.Node.Add(new CMaterialBasedEntityUnlockImplementor { ActiveMaterial = solid, PassiveMaterial = ghost });
        parent.Childeren.Add(child);
        // The child's whole tree joins the parent's before Put, so that both enter the level
        // together.
        parent.Node.Root.AddChild(child.Node.Root);
        Put(parent);
        Assert.False(child.Node.Active || TargetOf(child).Active);

        parent.ForceToUnlock();
        Step();
        // The child's target is active although the child itself is still unpaid: it is the
        // preview, which the ghost material on the next line confirms.
        Assert.True(child.Node.Active && TargetOf(child).Active);
        Assert.Equal(("20", ghost), (PriceOf(child), model.Material));

        PressKeys(Key.LeftShift, Key.LeftMeta, Key.L);
        Assert.Same(solid, model.Material);
    }

    private static Node TargetOf(CEntityUnlocker zone) => zone.TargetObjects[0].Target;

    private static string PriceOf(CEntityUnlocker zone) => zone.UnlockablEntityUIController!.PriceText.Text;

    private static int TimesShown(string message) => World.FindAll<Label>().Count(label => label.Text == message);
}
