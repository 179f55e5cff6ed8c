/*
 * Buys planes through the real panel and checks what is owned, current, shown and paid for, in
 * several tests also after a restart. A purchase needs every seat of the current plane bought and
 * the price in hand, so the tests call BuyEverySeat, add coins and then call BuyNextPlane. That
 * helper opens the panel and clicks, and the tests then wait for the show of the new plane to
 * finish. Fleet, Panel and Coins look up the running game at each use, so they stay valid across a
 * restart.
 */
using System.Globalization;

namespace Velmora.Tests.GameTests;

/// <summary>The fleet in the shipped level: the next plane is bought on its panel, and stays bought.</summary>
public class FleetTests : AirlineTest
{
    private static CPlaneContainer Fleet => CPlaneContainer.Instance;

    private static CPlaneUpgradeUI Panel => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.PlaneUpgradeUI;

    private static int Coins => CUserPersistentData.Instance.GetTotalCoins();

    [Fact]
    public void TheNextPlaneIsBoughtOnItsPanelComesToTheDoorAndIsStillThereWithItsSeatsAfterARestart()
    {
        LaunchAirline();
        BuyEverySeat();
        int price = FleetTable.Planes[1].Price;
        CUserPersistentData.Instance.AddCoins(price);
        // Read after the seats are paid for, so that the plane's price is the only difference
        // expected below.
        int coins = Coins;

        BuyNextPlane();
        RunFor(3.5f);

        Assert.Same(Fleet.Planes[1], Plane);
        Assert.Equal((false, true), (Fleet.Planes[0].Node.Active, Plane.Node.Active));
        Assert.Equal(coins - price, Coins);
        // The show takes control from the player while it runs, and must have given it back by
        // now.
        Assert.True(CArcadeIdlePlayerBase.Instance.ControlIsActive, "The show kept the player's control.");
        // Exactly the price of the seat is added, so buying it brings the balance back to coins -
        // price, the figure checked again after the restart.
        CUserPersistentData.Instance.AddCoins(FleetTable.Planes[1].FirstSeatPrice);
        BuySeat();
        RunFor(1.5f);

        Restart();
        // The manager may still be null just after a restart, and that counts as not yet running.
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);

        Assert.Same(Fleet.Planes[1], Plane);
        // The seats open from the start plus the one bought above.
        Assert.Equal(FleetTable.Planes[1].OpenSeats + 1, Plane.GetTotalUnlockedSeatCount());
        Assert.Same(Fleet.Planes[2], Fleet.GetNextLockPlane());
        Assert.Equal(coins - price, Coins);
    }

    /// <summary>The purchase and the choice of plane are written together: the show's seconds are no window to lose either.</summary>
    [Fact]
    public void APlaneBoughtJustBeforeAQuitIsOwnedAndCurrentAfterIt()
    {
        LaunchAirline();
        BuyEverySeat();
        CUserPersistentData.Instance.AddCoins(FleetTable.Planes[1].Price);

        BuyNextPlane();
        // A single step after the click, long before the show is over, so both facts must already
        // be saved by then.
        Step();
        Restart();
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);

        Assert.Same(Fleet.Planes[1], Plane);
        Assert.False(Fleet.Planes[1].Entity.GetIsLocked());
    }

    [Fact]
    public void ThePanelOffersThePlaneOnlyOnceEverySeatIsBoughtAndSellsItOnlyForItsPrice()
    {
        LaunchAirline();
        CUserPersistentData.Instance.AddCoins(FleetTable.Planes[1].Price);
        OpenPanel();
        // The price is in hand but seats are still unsold, so the panel shows the progress towards
        // them in place of the button.
        Assert.Equal((false, true), (Panel.UpgradeButton.Active, Panel.ProgressUIContainer.Active));

        Panel.OnCloseButtonClicked();
        // Adding the negative of the balance empties it, so the price given above is gone when the
        // button is clicked.
        CUserPersistentData.Instance.AddCoins(-Coins);
        BuyEverySeat();
        int coins = Coins;
        BuyNextPlane();
        RunFor(3.5f);

        Assert.Same(Fleet.Planes[0], Plane);
        Assert.True(Fleet.Planes[1].Entity.GetIsLocked());
        // A refused purchase must not cost anything either.
        Assert.Equal(coins, Coins);
    }

    /// <summary>The third plane is the first with VIP seats: those open are sold from the start, and the map knows its range.</summary>
    [Fact]
    public void TheThirdPlaneSellsItsOpenVipSeatsFliesTheRoutesOfItsRangeAndIsDescribedOnThePlaneTab()
    {
        LaunchAirline();
        // Rows 1 and 2 are the second and third planes. They are bought in order, because each
        // pass must first fill the seats of the plane bought before it.
        foreach (PlaneRow row in FleetTable.Planes.Skip(1).Take(2))
        {
            BuyEverySeat();
            CUserPersistentData.Instance.AddCoins(row.Price);
            BuyNextPlane();
            RunFor(3.5f);
        }

        Assert.Same(Fleet.Planes[2], Plane);
        // Whole-number division: an odd count of VIP seats rounds down, so five would give two
        // open.
        Assert.Equal(Plane.GetTotalVIPSeatCount() / 2, Plane.GetUnlockedVIPSeatCount());

        // VIPs check in at the gate desk with everyone else: the VIP desk stays shut, out of the desks in service.
        CTicketCollectingManager desks = CTerminalBase.Instance.TicketCollectingManager;
        Assert.False(desks.TicketCollectingLocationVIP!.Node.ActiveInHierarchy);
        Assert.Equal([desks.TicketCollectingLocationStandard], desks.TicketCollectingLocations);
        CProductSpecificGamePlayUI hud = CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;
        hud.ActivateMapUIController(true);
        RunFor(0.5f);
        // A card shows its inactive button just when its flight's range is above 3. The two lists
        // are compared in order, so the cards must follow the flight table.
        Assert.Equal(FlightTable.Flights.Select(flight => flight.Range > 3),
            hud.MapAndPlaneUIController.MapUIController.MapUIEntities.Select(card => card.NonActiveButton.Active));

        Press(hud.MapAndPlaneUIController.PlaneActiveButtonObject);
        // Single also checks that the tab holds exactly one card.
        CAirCraftUIEntity card = hud.MapAndPlaneUIController.PlaneChangeUIController.AirCraftUIEntities.Single();
        Press(card.SelectButton);
        CPlaneCharacteristicUI figures = card.PlaneCharacteristicUI;
        Assert.Equal(
            (Plane.SeatContainer.GetMaxSeatCount().ToString(CultureInfo.InvariantCulture), Plane.GetTotalVIPSeatCount().ToString(CultureInfo.InvariantCulture), 3),
            (figures.SeatCapacityText.Text, figures.VIPPassengerCountText.Text, figures.Stars.Count(star => star.Active)));
    }

    /// <summary>The plane button comes back as the plane stops, while those who flew in are still getting out.</summary>
    [Fact]
    public void APlaneBoughtWhileTheLastFlightGetsOutSendsThoseWhoFlewInToThePoolAndIsReadyForTheNext()
    {
        LaunchAirline();
        BuyEverySeat();
        FlyToMexico();
        RunUntil(() => Plane.GetPlaneState() == EPlaneStates.PassengersGoingOut, 10f);
        RunFor(0.5f);
        // Makes sure that somebody really is on the way out when the plane is bought; otherwise
        // the checks below would prove nothing.
        Assert.Contains(Plane.PassengersContainer.Passengers, passenger => passenger.PassengerState == EPassengerStates.GoingOutFromPlane);

        CUserPersistentData.Instance.AddCoins(FleetTable.Planes[1].Price);
        BuyNextPlane();
        RunFor(3.5f);

        Assert.Same(Fleet.Planes[1], Plane);
        Assert.Empty(Plane.PassengersContainer.Passengers);
        // Searches from the root of the scene, so a passenger dropped from the list but still
        // active outside the plane is found too.
        Assert.DoesNotContain(Plane.Node.Root.FindAllBelow<CPassengerEntityProcessor>(), passenger => passenger.Node.ActiveInHierarchy);
        RunUntil(() => CTerminalBase.Instance.MapEntityProcessor.Node.ActiveInHierarchy, 10f);
        Assert.True(Plane.GetIfSeatsAreAllEmpty());
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void AnUnknownSavedPlaneStartsTheGameWithTheFirst(int saved)
    {
        LaunchAirline();
        // Written while the game runs and read at the restart; an index that names no plane must
        // fall back to the first.
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.CurrentPlane, saved);
        Restart();
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);

        Assert.Same(Fleet.Planes[0], Plane);
        Assert.True(Plane.Node.ActiveInHierarchy);
    }

    /// <summary>Checks everybody in, sits for the take-off and flies the first route to its end.</summary>
    private void FlyToMexico()
    {
        CArcadeIdlePlayerBase player = CArcadeIdlePlayerBase.Instance;
        ChooseFlight();
        player.UpdatePosition(HallPlan.DeskPad);
        RunUntil(() => Plane.SeatContainer.GetIfAllReservedSeatsAreSitted(), 90f);
        // The player leaves the desk only when every reserved seat is taken, since check-in
        // depends on standing there.
        player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        RunUntil(() => CTerminalBase.Instance.TerminalState == ETerminalStates.PlaneStopped, 240f);
    }

    private static void Press(Node widget) => Click(Widget.Of(widget).WorldRect.Center);

    private static void OpenPanel()
    {
        CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.UpgradePlaneTutorialCompleted = true;
        Panel.EnableButton(true, false);
        Click(Panel.OpenButton.Position.XY);
        // Without this check, a click that missed would look like a refused sale in the test that
        // expects no purchase.
        Assert.True(Panel.UpgradeUIContainer.ActiveInHierarchy, "The plane panel did not open.");
        RunFor(1f);
    }

    /// <summary>
    /// Only clicks, and does not check that anything was sold, so it also serves the test in which
    /// the purchase must fail.
    /// </summary>
    private static void BuyNextPlane()
    {
        OpenPanel();
        Click(Panel.UpgradeButton.Position.XY);
    }
}
