using Velmora.Tests.GameTests;

namespace Velmora.Tests.ContentTests;

/// <summary>Every plane's hostesses and bar, in the level with that plane as its only one.</summary>
public class BarPlayTests : CrewTest
{
    /// <summary>
    /// Every plane's hostesses and bar: each hostess stands in the middle of the counters that she takes from, and every
    /// place that she, a guest or the player walks to can be reached with all seats bought.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryPlanesCrewAndBarAreWiredAndEveryPlaceOfThemCanBeReached(int number)
    {
        var check = new LevelCheck(LevelWithPlane(number));
        Assert.Empty(check.MissingReferences());
        Assert.Empty(check.UnpooledTemplates());
        Assert.Empty(check.DuplicateSaveKeys());

        CPlane plane = check.Components.OfType<CPlane>().Single();
        CabinPlan plan = CabinPlan.All[number - 1];
        Assert.Equal(plan.Hostesses.Count, plane.BotHostesses.Count);
        Assert.All(plane.BotHostesses, bot =>
        {
            AssertNear(OutputOf(plane, EItemType.SolidFood), bot.FoodMarkerTransform.Position);
            AssertNear(OutputOf(plane, EItemType.Beverage), bot.DrinkMarkerTransform.Position);
        });
        List<Vector3> places =
        [
            .. plane.BotHostesses.SelectMany(bot => (Node[])[bot.SeatTransform, bot.BotSleepingPoint, .. bot.BotDeliverStartPoints,
                .. bot.BotDeliverEndPoints]).Select(point => point.Position),
        ];
        Assert.Equal(plan.Bar is not null, plane.Bar is not null);
        if (plane.Bar is { } bar)
        {
            Assert.Equal(3, bar.Node.FindAllBelow<CBarSeat>().Count);
            Assert.All(bar.BarSeatUnlockers, zone => Assert.NotNull(zone.TargetObjects[0].Target.Find<CBarSeat>()));
            Assert.IsType<CBarmenUnlocker>(bar.BarmenUnlocker);
            places.AddRange([bar.PlayerServePosition.Position, .. bar.Node.FindAllBelow<CBarSeat>().Select(seat => seat.SittingPoint.Position)]);
        }

        NavSurface cabin = plane.Node.Get<NavSurface>();
        IEnumerable<NavShape> seats = check.Components.OfType<CSeat>().Select(seat => seat.Node.Get<CProductSpecificEntity>().Obstacle!.Shape);
        Node.Spawn("Walkable").Add(new NavSurface { Floors = [.. cabin.Floors], Obstacles = [.. cabin.Obstacles, .. seats] });
        var path = new NavPath();
        Assert.All(places, place => Assert.True(NavWorld.FindPath(HallPlan.PlayerStart, place.WithY(Site.CabinFloorY), path) && path.IsComplete
            && Vector3.Distance(path.Corners[^1].Flat, place.Flat) < Site.WalkerRadius + 0.1f, $"{place} is out of reach."));
    }

    /// <summary>
    /// With the barman hired and every stool bought, a VIP leaves his seat for the first, the barman mixes his order, and he drinks it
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
        bar.BarSeatUnlockers.ForEach(Buy);
        Assert.True(bar.Barmen.Node.ActiveInHierarchy && stool.Node.ActiveInHierarchy);
        Assert.False(serveHint.ActiveInHierarchy);

        BoardAndTakeOff(flight: 8, MakeTheGuestsThirsty);
        RunUntil(() => stool.isFull, 60f);
        RunUntil(() => bar.BarState == EBarState.CreatingDrink, 20f);
        Assert.True(bar.Barmen.BarmenAnimator.GetBool("isBartending"));
        RunUntil(stool.GetIsCustomerReceivedOrder, 5f);

        // The drink is the guest's, on the counter and in his hand: walking past him does not pick it up.
        CFood drink = stool.Drink!;
        Player.StandUp();
        for (float t = 0f; t < 1.5f; t += 0.25f)
        {
            Player.UpdatePosition(stool.SittingPoint.Position.WithY(Player.Node.Position.Y) + (Vector3.Right * (t - 0.75f)));
            RunFor(0.25f);
        }

        Assert.Equal((0, false), (Player.ObjectStack.GetObjectCount(), drink.GetIsStacked()));
        RunUntil(stool.MoneyStack.HasMoney, 10f);
        Assert.Equal(ETerminalStates.PlaneIsFlying, CTerminalBase.Instance.TerminalState);
    }

    /// <summary>
    /// Without a barman the player mixes from the serving spot: he is drawn to it only while an order waits, walking off
    /// abandons the drink in the making but not the order, and coming back finishes it.
    /// </summary>
    [Fact]
    public void BeforeTheBarmanIsHiredThePlayerMixesFromTheServingSpotAndAnOrderOutlivesADrinkHeWalksOffFrom()
    {
        LaunchAirline(plane: 3);
        CBar bar = Plane.Bar!;
        CBarSeat stool = bar.BarSeatUnlockers[0].TargetObjects[0].Target.Get<CBarSeat>();
        Buy(bar.BarSeatUnlockers[0]);
        Vector3 spot = bar.PlayerServePosition.Position;

        // With nothing to mix, the zone is only floor to cross.
        Player.UpdatePosition(spot + (Vector3.Right * 0.4f));
        RunFor(1.6f);
        AssertNear((spot + (Vector3.Right * 0.4f)).Flat, Player.Node.Position.Flat, 0.05f);

        BoardAndTakeOff(flight: 8, MakeTheGuestsThirsty);
        Player.StandUp();
        RunUntil(() => bar.OrderQueue.Count > 0, 60f);

        Player.UpdatePosition(spot + Vector3.Right * 0.4f);
        RunUntil(() => bar.BarState == EBarState.CreatingDrink, 3f);
        RunFor(0.6f);
        AssertNear(spot.Flat, Player.Node.Position.Flat, 0.05f);
        Player.UpdatePosition(spot + Vector3.Back * 2f);
        RunFor(0.2f);
        Assert.Equal((EBarState.Waiting, 1, false), (bar.BarState, bar.OrderQueue.Count, bar.CapacityUI.ProgressBar.Active));

        Player.UpdatePosition(spot);
        RunUntil(stool.GetIsCustomerReceivedOrder, 5f);
        Assert.Empty(bar.OrderQueue);

        // The drink is poured at the server's elbow, and is the guest's, not something to carry off.
        CFood drink = stool.Drink!;
        Assert.Equal((0, false, true), (Player.ObjectStack.GetObjectCount(), drink.GetIsStacked(), drink.GetFirstStacker() is null));
        AssertNear(stool.OrderReceivingPos.Position, drink.Node.Position, 0.05f);
    }

    [Fact]
    public void TheBarmanAStoolAndTheClerkAreStillThereAfterARestart()
    {
        LaunchAirline(plane: 3);
        CBotTicketCheck clerk = Desk.Node.FindBelow<CBotTicketCheck>(includeInactive: true)!;
        CEntityUnlocker[] bought = [Plane.Bar!.BarmenUnlocker, Plane.Bar.BarSeatUnlockers[0], clerk.OwnerEntity.EntityUnlocker!];
        Array.ForEach(bought, Buy);
        RunFor(1.5f);

        Restart();
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        RunFor(0.5f);
        CBar bar = Plane.Bar!;
        Assert.True(bar.Barmen.Node.ActiveInHierarchy && !bar.BarmenUnlocker.Node.ActiveInHierarchy);
        Assert.Equal(1, bar.GetUnlockedSeatCount());
        Assert.True(bar.BarSeatUnlockers[1].Node.ActiveInHierarchy, "The next stool is not for sale.");
        Assert.True(Desk.BotTicketCheck is { Node.ActiveInHierarchy: true }, "The desk has lost its clerk.");
    }

    private static Vector3 OutputOf(CPlane plane, EItemType kind) => plane.FoodGeneratorContainer.FoodGenerators
        .Single(generator => generator.MealType == kind).Node.Children
        .Select(child => child.Find<CProductSpecificMarker>()).First(pad => pad is { MarkerMode: EMarkerMode.Output })!.Node.Position;
}
