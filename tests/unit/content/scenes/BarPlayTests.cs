using Velmora.Tests.GameTests;

namespace Velmora.Tests.ContentTests;

/// <summary>The bar of the larger planes, and their hostesses, played in the level with such a plane as its first.</summary>
public class BarPlayTests : CrewTest
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void ABarAndItsCrewAreWiredAndEveryPlaceOfThemCanBeReached(int number)
    {
        var check = new LevelCheck(LevelWithPlane(number));
        Assert.Empty(check.MissingReferences());
        Assert.Empty(check.UnpooledTemplates());
        Assert.Empty(check.DuplicateSaveKeys());

        CPlane plane = check.Components.OfType<CPlane>().Single();
        CBar bar = plane.Bar!;
        Assert.Equal((CabinPlan.All[number - 1].Hostesses.Count, 3), (plane.BotHostesses.Count, bar.Node.FindAllBelow<CBarSeat>().Count));
        Assert.All(bar.BarSeatUnlockers, zone => Assert.NotNull(zone.TargetObjects[0].Target.Find<CBarSeat>()));
        Assert.IsType<CBarmenUnlocker>(bar.BarmenUnlocker);

        Vector3[] places =
        [
            bar.PlayerServePosition.Position,
            bar.BarmenUnlocker.Node.Position,
            .. bar.Node.FindAllBelow<CBarSeat>().Select(seat => seat.SittingPoint.Position),
            .. plane.BotHostesses.SelectMany(bot => (Node[])[bot.FoodMarkerTransform, bot.DrinkMarkerTransform, bot.BotSleepingPoint,
                .. bot.BotDeliverStartPoints, .. bot.BotDeliverEndPoints]).Select(point => point.Position),
        ];
        Node walkable = Node.Spawn("Walkable");
        walkable.Add(new NavSurface { Floors = [.. plane.Node.Get<NavSurface>().Floors], Obstacles = [.. plane.Node.Get<NavSurface>().Obstacles] });
        var path = new NavPath();
        Assert.All(places, place => Assert.True(NavWorld.FindPath(HallPlan.PlayerStart, place, path) && path.IsComplete
            && Vector3.Distance(path.Corners[^1].Flat, place.Flat) < Site.WalkerRadius + 0.1f, $"{place} is out of reach."));
    }

    /// <summary>
    /// With the barman hired and one stool bought, a VIP leaves his seat for it, the barman mixes his order, and he drinks it
    /// and pays into the stool's pile.
    /// </summary>
    [Fact]
    public void AVipTakesTheBoughtStoolTheBarmanMixesHisOrderAndHePaysAtTheBar()
    {
        LaunchAirline(plane: 3);
        CBar bar = Plane.Bar!;
        CBarSeat stool = bar.BarSeatUnlockers[0].TargetObjects[0].Target.Get<CBarSeat>();
        Node serveHint = ((CBarmenUnlocker)bar.BarmenUnlocker).ServeUI;
        Assert.Equal((3, 0, false), (bar.TotalSeatCount, bar.GetUnlockedSeatCount(), bar.Barmen.Node.ActiveInHierarchy));
        Assert.True(serveHint.ActiveInHierarchy);
        Buy(bar.BarmenUnlocker);
        Buy(bar.BarSeatUnlockers[0]);
        Assert.True(bar.Barmen.Node.ActiveInHierarchy && stool.Node.ActiveInHierarchy);
        Assert.False(serveHint.ActiveInHierarchy);

        BoardAndTakeOff(flight: 8);
        RunUntil(() => stool.isFull, 60f);
        RunUntil(() => bar.BarState == EBarState.CreatingDrink, 20f);
        Assert.True(bar.Barmen.BarmenAnimator.GetBool("isBartending"));
        RunUntil(stool.GetIsCustomerReceivedOrder, 5f);
        RunUntil(stool.MoneyStack.HasMoney, 10f);
        Assert.Equal(ETerminalStates.PlaneIsFlying, CTerminalBase.Instance.TerminalState);
    }
}
