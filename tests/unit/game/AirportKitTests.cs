/*
 * Builds a gate and a route map into a launched airport and plays them through the public calls
 * and the player's position. Both tests begin with LaunchAirport, since the terminal, plane,
 * flights and coins they use are reached through instances that exist only once the game runs.
 * Results are read from the queues, the saved preference and the selected flight, and Chosen
 * records what the map announces.
 */
namespace Velmora.Tests.GameTests;

/// <summary>
/// The gate check and the first form of the map, which the airline level leaves out, put into a running copy of it: its
/// passengers, its plane and its flights are the real ones.
/// </summary>
public class AirportKitTests : EngineTest
{
    private static CTerminalBase Terminal => CTerminalBase.Instance;

    [Fact]
    public void The_gate_lets_its_queue_onto_the_plane_until_it_is_full_and_a_gate_cleared_at_once_puts_nobody_in_line()
    {
        LaunchAirport();
        CPlane plane = Terminal.CurrentPlane;
        CTicketCheckArea gate = GateCheck.Build(Terminal.Node);
        Step();
        gate.SetPlane(plane);

        gate.AddPassenger(Terminal.PassengerSpawner.GetStandardPassenger());
        // Cleared this soon after the passenger is added, the gate must also call off whatever
        // would still put him in line; the 0.6 s after Clear give that time to happen.
        RunFor(0.3f);
        gate.Clear();
        RunFor(0.6f);
        Assert.Equal((0, 0), (gate.TicketCollectingQueue.GetQCount(), gate.PassengersInQueue.Count));

        int seats = plane.GetTotalUnlockedSeatCount();
        // One passenger more than there are seats, so that one is left in the queue when the plane
        // is full.
        for (int i = 0; i <= seats; i++)
        {
            gate.AddPassenger(Terminal.PassengerSpawner.GetStandardPassenger());
            RunFor(0.3f);
        }

        Node player = CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance.MainPlayer.Node;
        player.Position = GateCheck.PadPlace;
        RunUntil(() => plane.GetPlaneIsFull(), 30f);
        Assert.Equal((1, seats), (gate.PassengersInQueue.Count, plane.GetPassengerCount()));

        // The one too many is turned away, without a word, at every step onto the pad.
        player.Position += Vector3.Right * 3f;
        // She has to leave the pad first, so that coming back counts as a new step onto it.
        RunFor(0.5f);
        player.Position = GateCheck.PadPlace;
        RunFor(0.3f);
        Assert.Equal((1, ETicketCheckAreaStates.Waiting), (gate.PassengersInQueue.Count, gate.TicketCheckState));
        Assert.DoesNotContain(
            CGameplayUIBase.Instance.DynamicTextObject!.Parent!.FindAllBelow<CDynamicTextController>(), text => text.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_first_map_opens_its_first_route_when_the_saved_choice_is_lost_sells_the_others_and_chooses_a_flight()
    {
        LaunchAirport();
        List<CFlightEntity> flights = [.. CFlightContainer.Instance.FlightEntities.Take(2)];
        CCurrencyManagerBase coins = CCurrencyManagerBase.Instance;
        // The second route costs 5 more coins than the player has, so the first try to buy it must
        // fail and adding 5 makes the price exactly.
        CMapUIController map = FirstRouteMap.Build(
            CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.MainCanvas!.Node, flights, coins.GetValue(CCurrencyIdsBase.Coin) + 5);
        var chosen = new Chosen();
        CSOA.Subscribe(CProductSpecificGameSubjects.OnFlightLocationChosen, chosen, true);
        // There are only two cards, so a saved index of 7 points at none; the map has to fall back
        // on the first route.
        Preferences.SetInt(CPrefStoreKey.LastLocationChosen, 7);
        Step();
        CMapUIEntity[] cards = [.. map.MapUIEntities];

        map.Initialize();
        Assert.Equal([false, true], cards.Select(card => card.GetIsLocked()));
        map.OnUnlockButtonClicked(cards[1]);
        // A purchase that fails leaves the card locked and announces no flight, so Duration is
        // still null.
        Assert.Equal((true, null), (cards[1].GetIsLocked(), chosen.Duration));

        coins.Add(CCurrencyIdsBase.Coin, 5);
        map.OnUnlockButtonClicked(cards[1]);
        // Buying takes the whole purse, selects the flight and saves its index in one go, without
        // a further click on the card.
        Assert.Equal(
            (false, 0, flights[1].Id, 1),
            (cards[1].GetIsLocked(), coins.GetValue(CCurrencyIdsBase.Coin), CFlightContainer.Instance.GetSelectedFlight()!.Id,
                Preferences.GetInt(CPrefStoreKey.LastLocationChosen)));

        map.OnMapUIEntityClicked(cards[0]);
        // The choice is checked after leaving the map: the announced duration, the selected flight
        // and the saved index must all name the first route again.
        map.OnExitButtonClicked();
        Assert.Equal(
            (flights[0].DurationInSeconds, flights[0].Id, 0),
            (chosen.Duration, CFlightContainer.Instance.GetSelectedFlight()!.Id, Preferences.GetInt(CPrefStoreKey.LastLocationChosen)));
        Assert.Equal([true, false], cards.Select(card => card.RouteEntity.Node.Active));
    }

    private void LaunchAirport()
    {
        Restart([.. GameScenes.All]);
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
    }

    private sealed class Chosen : IObserver
    {
        /// <summary>
        /// Null until the first announcement, which lets a test tell silence from a duration.
        /// </summary>
        public float? Duration { get; private set; }

        public void UpdateObserver(CObserverArgs args) => Duration = ((CFlightLocationObserverArgs)args).FlightDuration;
    }
}
