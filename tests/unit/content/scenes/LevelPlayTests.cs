/*
 * Plays the airline level from launch to landing and checks what a player would meet: kept
 * progress, the guide, the buttons and banners, the boarding door, the map pad and the litter.
 * Each test calls LaunchAirline first, since the singletons it reads belong to the running level.
 * It then drives the game by setting the player's position and lets game time pass with RunFor,
 * RunUntil or Step before it asserts. Walking itself is not simulated: where its duration matters,
 * WalkLength measures the route and the test waits for as long as the walk would take.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.ContentTests;

/// <summary>The airline level as the executable plays it, host scene first, on a save folder that outlives a restart.</summary>
public class LevelPlayTests : AirlineTest
{
    /// <summary>
    /// Looked up through the singleton at each use, so the same name gives the coins of the
    /// restarted game after Restart.
    /// </summary>
    private static int Coins => CUserPersistentData.Instance.GetTotalCoins();

    [Fact]
    public void ABoughtSeatTheCoinsAndTheCityAreKeptAcrossARestart()
    {
        LaunchAirline();
        CUserPersistentData.Instance.AddCoins(100);
        // Other things are unlocked by the same kind of zone, so the one wanted is picked by the
        // seat it holds; the seat count below would not rise for another.
        CEntityUnlocker pad = Plane.Node.FindAllBelow<CEntityUnlocker>().First(zone => zone.GetFirstMatchingComponent<CSeat>() is not null);
        int seats = Plane.SeatContainer.GetTotalUnlockedSeatsCount();
        Player.UpdatePosition(pad.Node.Position);
        RunUntil(() => !pad.Locked, 5f);
        CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance.SEtCurrentCity(ECities.Mexica);
        // Read once the seat is paid for and before the wait, so that coins lost or gained up to
        // the restart show up as a difference.
        int coins = Coins;
        RunFor(1.5f);

        Restart();
        RunUntilPlaying();

        Assert.Equal((seats + 1, coins, ECities.Mexica),
            (Plane.SeatContainer.GetTotalUnlockedSeatsCount(), Coins, CContinentContainer.Instance.GetCurrentCity()));
        // 100 of the 130 were added above, so this holds only if the launch gives 30 and the seat
        // is the one thing paid for.
        Assert.Equal(130 - pad.InitialUnlockCost, coins);
    }

    [Fact]
    public void AFlightChosenOnTheMapSendsOnePassengerForEachOpenSeatToTheDesk()
    {
        LaunchAirline();
        ChooseFlight();
        CTicketCollectingLocationStandard desk = CTerminalBase.Instance.TicketCollectingManager.TicketCollectingLocationStandard;

        RunFor(5f);

        Assert.Equal(Plane.SeatContainer.GetTotalUnlockedSeatsCount(), desk.GetPassengerCount());
    }

    [Fact]
    public void TheGuideLeadsToTheDeskAndStandsAsideWhileSheSellsFromAnyPartOfItsPad()
    {
        LaunchAirline();
        ChooseFlight();
        CArcadeIdleTutorialManager guide = CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance;
        // Waits until the guide's arrow is really shown; without this the two checks below would
        // also pass for a guide that had never started.
        RunUntil(() => guide.TicketSellTutorial.Node.Active && guide.ToArrow.ActiveInHierarchy, 5f);

        // Near the pad's far corner: she sells there, 1.6 m from the desk's middle.
        Player.UpdatePosition(HallPlan.DeskPad + new Vector3(0.5f, 0f, 0.5f));
        RunFor(0.5f);

        Assert.False(guide.ToArrow.ActiveInHierarchy);
        Assert.False(guide.FromArrow.ActiveInHierarchy);
    }

    [Fact]
    public void TheGuidesPathEndsAtTheRimOfTheFlightsPadClearOfItsWordAndLeavesNoStubByHerFeet()
    {
        LaunchAirline();
        CArcadeIdleTutorialManager guide = CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance;
        RunUntil(() => guide.GoFlightsTutorial.Node.Active && guide.ToArrow.ActiveInHierarchy, 5f);
        Assert.True(guide.PathEndGap >= 1f, "The path runs onto the pad's word.");
        // The renderer's own list, not a copy: the checks below read it again after the player has
        // moved, so they rely on the guide refilling this list in place.
        List<Vector3> line = guide.mLineRenderer!.RenderElement.Points;

        Player.UpdatePosition(HallPlan.MapPad + Vector3.Back * 3f);
        RunFor(0.2f);
        Assert.True(line.Count >= 2, "The guide draws no path to the pad.");
        // Heights are dropped on both sides, because the line may be drawn at another height than
        // the pad; what counts is the distance over the floor from the pad's middle.
        Assert.Equal(guide.PathEndGap, Vector3.Distance(line[^1].Flat, HallPlan.MapPad.Flat), 0.05f);

        // Only 0.3 m of path would remain here: with a gap of 1 m she stands 1.3 m from the pad's
        // middle. So short a piece must not be drawn at all.
        Player.UpdatePosition(HallPlan.MapPad + Vector3.Back * (guide.PathEndGap + 0.3f));
        RunFor(0.2f);
        Assert.Empty(line);
    }

    [Fact]
    public void InTheAirTheSideButtonsStandInTheTopRowBesideTheMoneyAndGoBackDownTheSideWhenThePlayerLeavesThePlane()
    {
        LaunchAirline();
        CProductSpecificGamePlayUI hud = CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;
        CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.UpgradePlaneTutorialCompleted = true;
        Widget shop = Widget.Of(hud.ShopButton.Node);
        // The button's place in the hall, used twice: it must differ while the player is still in
        // the plane after landing, and be matched exactly once she is back.
        Rect ground = shop.WorldRect;
        Vector3 terminal = Player.Node.Position;

        // In the hall the city's name stands in the top row, with as much room from the money's note as from the gear.
        (Rect gear, Rect note) = (Widget.Of(hud.GameplaySettings!).WorldRect, Widget.Of(hud.GamePlayPanelCoinImage!.Node).WorldRect);
        Rect slab = Widget.Of(hud.IndicatedCityText.Node.FindChild("Slab")!).WorldRect;
        (float fromGear, float fromMoney) = (slab.Min.X - gear.Max.X, note.Min.X - slab.Max.X);
        Assert.True(fromGear > 60f && Math.Abs(fromGear - fromMoney) < 2f, $"The city's name stands {fromGear} from the gear and {fromMoney} from the money.");
        BoardAndTakeOff();
        RunUntil(() => CTerminalBase.Instance.TerminalState == ETerminalStates.PlaneIsFlying, 60f);
        // Switched on by hand, so that the row is measured with all three buttons in it; the step
        // after it gives the layout a frame to place them.
        hud.UpgradeButton.Node.Active = true;
        Step();

        // The three that may show in the air, the plane's greyed while it flies.
        Node[] buttons = [hud.UpgradeButton.Node, hud.ShopButton.Node, hud.PlaneUpgradeUI.InActiveButton];
        Assert.All(buttons, button => Assert.True(button.ActiveInHierarchy, $"{button.Name} is hidden."));
        Rect[] row = [.. buttons.Select(button => Widget.Of(button).WorldRect)];
        Rect money = Widget.Of(hud.CollectedCoinsText.Node.Parent!).WorldRect;
        Rect[] others = [money, Widget.Of(hud.GameplaySettings!).WorldRect];
        for (int i = 0; i < row.Length; i++)
        {
            // Being in the top row means that the button's middle lies within the height of the
            // money's panel; their edges need not line up.
            Assert.InRange(row[i].Center.Y, money.Min.Y, money.Max.Y);
            // The slice compares a button only with those after it, so a pair is measured once:
            // the first with two, the second with one, the last with just the money and the gear.
            Assert.All([.. others, .. row[(i + 1)..]], other => Assert.Equal(0f, row[i].Intersection(other).Width));
        }

        RunUntil(() => CTerminalBase.Instance.TerminalState == ETerminalStates.PlaneStopped, 120f);
        Step();
        Assert.NotEqual(ground, shop.WorldRect);

        // The city's name bursts out on the first landing too, and once it has retired it rests clear of the buttons in the
        // top row.
        CIndicatedCityText banner = hud.IndicatedCityText;
        // A first scale of zero would make the second condition true for any visible size, so the
        // banner must have recorded its resting scale before the burst of over one and a half
        // times is looked for.
        RunUntil(() => banner.FirstScale.X > 0f && banner.Node.LocalScale.X > 1.5f * banner.FirstScale.X, 3f);
        Assert.InRange(Widget.Of(banner.Node).WorldRect.Center.X, (Device.ScreenSize.X / 2f) - 1f, (Device.ScreenSize.X / 2f) + 1f);
        RunFor(3f);
        Rect city = Widget.Of(hud.IndicatedCityText.Node).WorldRect;
        Assert.True(hud.IndicatedCityText.Node.ActiveInHierarchy);
        // Captions are measured apart from their buttons, because a label may reach beyond its
        // button's rectangle.
        Rect[] taken = [.. buttons.SelectMany(button => new[] { Widget.Of(button).WorldRect, Widget.Of(button.GetBelow<Label>()!.Node).WorldRect })];
        Rect greeting = Widget.Of(hud.IndicatedCityText.GoodByeWelcomeText.Node).WorldRect;

        // The greeting has its full size on its ribbon, where it used to shrink until it touched the ribbon's ends.
        Label welcome = hud.IndicatedCityText.GoodByeWelcomeText;
        // The typeface gives a width for font size 1, hence the multiplication. The text must
        // leave 40 units of its widget free, 20 at either end if it is centred.
        Assert.True(welcome.ShownFontSize == welcome.FontSize && Typeface.Width(welcome.Text) * welcome.FontSize < welcome.Widget.Size.X - 40f, $"{welcome.Text} is squeezed on its ribbon.");
        Assert.True(city.Min.Y > Device.ScreenSize.Y / 2f && city.Max.Y < Device.ScreenSize.Y, $"The city's name rests at {city}, not in its place at the top of the screen.");
        Assert.InRange(city.Center.X, (Device.ScreenSize.X / 2f) - 1f, (Device.ScreenSize.X / 2f) + 1f);
        // Rectangles overlap only if they share both width and height; standing side by side or
        // one above the other is allowed.
        Assert.All(taken, rect => Assert.False(city.Intersection(rect) is { Width: > 0f, Height: > 0f }, $"The city's name lies over {rect}."));
        Assert.All(taken, rect => Assert.False(greeting.Intersection(rect) is { Width: > 0f, Height: > 0f }, $"The greeting lies over {rect}."));

        // Its ribbon just under the names, whatever the row did while the name was out of sight, and not over the windscreen.
        float namesFoot = buttons.Min(button => Widget.Of(button.FindChild("Caption")!).WorldRect.Min.Y);
        float ribbonTop = Widget.Of(hud.IndicatedCityText.Node.FindChild("Ribbon")!).WorldRect.Max.Y;
        Assert.InRange(namesFoot - ribbonTop, 4f, 24f);

        // A hand pointing up at a button in the row takes the city's name lower still; it glides there.
        Node hand = hud.UpgradeButton.TutorialHand!;
        hand.Active = true;
        Step();
        Rect pointing = Widget.Of(hand.Children[0]).WorldRect;
        // One frame after the hand appears the name may have sunk by at most half the hand's
        // height, and may not have risen. A jump straight to the new place would fall outside this
        // range.
        Assert.InRange(Widget.Of(hud.IndicatedCityText.Node).WorldRect.Center.Y - city.Center.Y, -pointing.Height / 2f, 0f);
        RunFor(0.5f);
        // Measured again, since the rectangle taken before the hand appeared says nothing about
        // where the glide has ended.
        city = Widget.Of(hud.IndicatedCityText.Node).WorldRect;
        Assert.False(city.Intersection(pointing) is { Width: > 0f, Height: > 0f }, $"The city's name lies under the hand at {pointing}.");
        hand.Active = false;
        Player.UpdatePosition(terminal);
        Step(2);
        // Compared without tolerance: the button must return to its very place, not drift a little
        // with each flight.
        Assert.Equal(ground, shop.WorldRect);
    }

    [Fact]
    public void PassengersBoardAndSitTheFlightLandsInTheOtherCityAndTheyWalkOutIntoThePool()
    {
        LaunchAirline();
        CTerminalBase terminal = CTerminalBase.Instance;
        BoardAndTakeOff();
        Assert.True(Player.GetIsInPlane());

        // The clock shows the time to landing from the first frame that it is in view.
        CFlightUI flightUI = CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.FlightUI;
        Assert.NotEqual("00:00", $"{flightUI.MinuteText.Text}:{flightUI.SecondsText.Text}");
        // The two waits that follow count from this state: the bar must be full after 1 s, and
        // after 8.5 s the text and the clock must both say that one second is left.
        RunUntil(() => terminal.TerminalState == ETerminalStates.PlaneIsAboutToLand, 120f);
        RunFor(1f);
        Assert.Equal(1f, flightUI.FillImage.FillAmount);
        RunFor(7.5f);
        Assert.Equal(("Landing in 1 sec.", "00:01"), (flightUI.LandingText.Text, $"{flightUI.MinuteText.Text}:{flightUI.SecondsText.Text}"));
        RunUntil(() => terminal.TerminalState == ETerminalStates.PlaneStopped, 120f);
        // Both are needed: the passenger list and the seats are kept separately, and either could
        // empty before the other.
        RunUntil(() => Plane.PassengersContainer.Passengers.Count == 0 && Plane.GetIfSeatsAreAllEmpty(), 60f);

        Assert.Equal(ECities.Mexica, CContinentContainer.Instance.GetCurrentCity());
        // The search starts at the root, so a passenger left behind in the hall counts as well as
        // one in the cabin. Those back in the pool still exist but are inactive.
        Assert.DoesNotContain(Plane.Node.Root.FindAllBelow<CPassengerEntityProcessor>(), passenger => passenger.Node.ActiveInHierarchy);
        var path = new NavPath();
        // Completeness is asked for too, so a route that ends short of the map pad does not count
        // as a way back.
        Assert.True(NavWorld.FindPath(Player.Node.Position, HallPlan.MapPad, path) && path.IsComplete, "The way back to the map pad is shut.");
    }

    /// <summary>
    /// Four points 0.65 m from the pad's middle, one towards each side, so a trigger smaller than
    /// the drawn pad or off its centre fails in at least one case.
    /// </summary>
    [Theory]
    [InlineData(0.65f, 0f)]
    [InlineData(-0.65f, 0f)]
    [InlineData(0f, 0.65f)]
    [InlineData(0f, -0.65f)]
    public void TheMapOpensWhereverThePlayerStandsOnItsDrawnPad(float x, float z)
    {
        LaunchAirline();
        RunFor(1f);
        Player.UpdatePosition(HallPlan.MapPad + new Vector3(x, 0f, z));
        RunFor(0.5f);
        Assert.True(CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.GetMapUIIsActive(), $"{Player.Node.Position}");
    }

    /// <summary>
    /// She leaves the desk as the last ticket is checked, a second late as a new player is, takes the notes and walks to
    /// the door at her speed: the plane must still be open when she gets there.
    /// </summary>
    [Fact]
    public void APlayerWhoTakesTheDeskNotesAndFollowsTheLastPassengerIsAboardBeforeTheDoorCloses()
    {
        const float ReactionSec = 1.5f;
        LaunchAirline();
        ChooseFlight();
        CTicketCollectingLocationStandard desk = CTerminalBase.Instance.TicketCollectingManager.TicketCollectingLocationStandard;
        Player.UpdatePosition(HallPlan.DeskPad);
        RunUntil(() => desk.GetTicketSoldCount() >= Plane.SeatContainer.GetTotalUnlockedSeatsCount(), 90f);

        // She stays at the desk for her reaction time plus the time the walk would take, and only
        // then is set down at the notes. A 6 m route at 3 m/s, for instance, would give 1.5 + 2 =
        // 3.5 s.
        RunFor(ReactionSec + (WalkLength(HallPlan.DeskPad, HallPlan.DeskPile) / PlayerTemplate.WalkSpeed));
        Player.UpdatePosition(HallPlan.DeskPile);
        RunUntil(() => !desk.MoneyStack.HasMoney(), 5f);
        // Only the time of the last walk is spent; she is not moved to the door, because boarding
        // could itself close it and spoil the check.
        RunFor(WalkLength(HallPlan.DeskPile, Plane.PlayerInitialStandLocation.Position) / PlayerTemplate.WalkSpeed);

        Assert.False(Plane.ObstacleToPreventGoOutside.Active, $"The door closed first ({Plane.GetPlaneState()}).");
    }

    /// <summary>The door waits a while for a player who is still in the hall, closes as soon as she is aboard, and not for ever.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDoorWaitsForAPlayerOutsideUntilSheIsAboardOrTheWaitIsOver(bool boards)
    {
        LaunchAirline();
        ChooseFlight();
        Player.UpdatePosition(HallPlan.DeskPad);
        RunUntil(() => Plane.GetPlaneState() == EPlaneStates.WaitingPilots, 90f);
        Player.UpdatePosition(HallPlan.DeskPile);

        // Halfway through the wait the door must still be open for her. The two cases part from
        // here: she boards, or the second half runs out with 0.2 s to spare.
        RunFor(Plane.WaitForPlayerSec / 2f);
        Assert.Equal(EPlaneStates.WaitingPilots, Plane.GetPlaneState());
        if (boards)
        {
            Player.UpdatePosition(Plane.PlayerInitialStandLocation.Position);
            RunFor(0.5f);
        }
        else
        {
            RunFor(Plane.WaitForPlayerSec / 2f + 0.2f);
        }

        // The comparison relies on the plane's states being declared in the order in which they
        // happen: any state later than waiting for the player means that the flight has gone on.
        Assert.True(Plane.GetPlaneState() > EPlaneStates.WaitingPlayerToStartFlight, $"Still {Plane.GetPlaneState()}.");
        // Holds in both cases: when the wait runs out, the game has to bring her aboard itself,
        // since the test never moves her there.
        Assert.True(Player.GetIsInPlane(), "The player was left in the hall.");
    }

    /// <summary>
    /// Measures the route round the obstacles, not the straight line. An incomplete path fails the
    /// test, because its length would make the walk, and so the wait, too short.
    /// </summary>
    private static float WalkLength(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        Assert.True(NavWorld.FindPath(from, to, path) && path.IsComplete);
        return path.Length;
    }

    [Fact]
    public void APlayerWhoStandsWithATrayThroughTheLandingFallsGetsUpAndTheMapComesBack()
    {
        LaunchAirline();
        CTerminalBase terminal = CTerminalBase.Instance;
        ChooseFlight();
        Player.UpdatePosition(HallPlan.DeskPad);
        CProductSpecificMarker? food = null;
        // The pad is stored from inside the condition, so the one that ended the wait is kept for
        // the next step; it appears only once the plane's service has put an output pad in play.
        RunUntil(() => (food = Plane.Node.FindAllBelow<CProductSpecificMarker>()
            .FirstOrDefault(pad => pad.MarkerMode == EMarkerMode.Output && pad.Node.ActiveInHierarchy)) is not null, 150f);
        Player.UpdatePosition(food!.Node.Position);
        RunUntil(() => Player.ObjectStack.GetObjectCount() > 0, 5f);
        Player.UpdatePosition(Plane.PlayerInitialStandLocation.Position);

        RunUntil(() => terminal.TerminalState == ETerminalStates.PlaneIsDrivingOnTheGroundToGetSlower, 120f);
        // Control must be gone during the fall and return afterwards; without this check the wait
        // below could succeed with no fall at all.
        Assert.False(Player.ControlIsActive);
        RunUntil(() => Player.ControlIsActive && terminal.MapEntityProcessor.Node.ActiveInHierarchy, 30f);
    }

    [Fact]
    public void TheMapOpensWhenItsPadAppearsUnderThePlayer()
    {
        LaunchAirline();
        CTerminalBase terminal = CTerminalBase.Instance;
        // The pad is hidden before she steps there, so she never walks onto it: the map has to
        // open for someone already inside when the pad is switched on.
        terminal.ActivateMapEntityProcessor(false);
        Player.UpdatePosition(HallPlan.MapPad + new Vector3(0.5f, 0f, 0f));
        RunFor(0.5f);

        terminal.ActivateMapEntityProcessor(true);
        RunFor(0.5f);

        Assert.True(CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.GetMapUIIsActive());
    }

    [Fact]
    public void ThePlayerTakesTheVacuumFromItsStandOnceCleaningHasBeenShown()
    {
        // There are no assertions here because TakeVacuum does the work, which the litter test
        // below builds on as well.
        LaunchAirline();
        TakeVacuum();
    }

    [Fact]
    public void LitterThrownFromEverySeatCanBeVacuumedByWalkingUpToIt()
    {
        LaunchAirline();
        Plane.SeatContainer.GetAllSeats().ForEach(seat => seat.CreateGarbage(seat.AnchorPoint.Position, EStackableObjectType.Hamburger));
        TakeVacuum();

        // Goes through a copy, because pieces leave the plane's list as they are vacuumed and a
        // list may not change while it is enumerated.
        foreach (Node piece in Plane.Garbages.ToList())
        {
            // The spot is 0.7 m behind the piece as she faces, so the litter lies in front of her;
            // it is then moved to the nearest walkable point, as seats may stand there.
            Assert.True(NavWorld.TryFindNearest(piece.Position - Player.Node.Forward * 0.7f, 2f, out Vector3 stand));
            Player.UpdatePosition(stand);
            RunFor(0.5f);
        }

        Assert.Empty(Plane.Garbages);
    }
}
