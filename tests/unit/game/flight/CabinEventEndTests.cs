/*
 * Starts hand-built plane events in the airline level and checks that each ends exactly once and
 * leaves nothing behind. LaunchWithAFight comes first, as it sets both fields; the hijack test
 * then points _event at its own event. RunOneTurn switches on whatever _event holds, lets the test
 * step in, and compares the state left over. Each test runs two turns on the same event, so
 * anything the first turn fails to clear shows up in the second.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.FlightTests;

/// <summary>Events put into a running copy of the airline level.</summary>
public class CabinEventEndTests : AirlineTest
{
    /// <summary>
    /// Kept apart from _event, because RunOneTurn counts the fight's passengers even when the event
    /// under test is the hijack.
    /// </summary>
    private CFightBetweenPassengersEvent _fight = null!;
    private CPlaneEventBase _event = null!;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_fight_without_two_passengers_ends_at_once_unpaid_and_can_come_again(int aboard)
    {
        LaunchWithAFight();
        Board(aboard);
        int coins = CCurrencyManagerBase.Instance.GetValue(CCurrencyIdsBase.Coin);

        for (int turn = 0; turn < 2; turn++)
        {
            // Nothing is done in the middle of the turn: with fewer than two aboard, the event has
            // to end by itself.
            RunOneTurn(() => { });
        }

        // The fight carries a prize of 50, so a payment in either turn would show here.
        Assert.Equal(coins, CCurrencyManagerBase.Instance.GetValue(CCurrencyIdsBase.Coin));
    }

    [Fact]
    public void A_fight_broken_off_by_the_landing_completes_unpaid_and_the_next_one_starts_afresh()
    {
        LaunchWithAFight();
        Board(2);
        int coins = CCurrencyManagerBase.Instance.GetValue(CCurrencyIdsBase.Coin);

        for (int turn = 0; turn < 2; turn++)
        {
            RunOneTurn(() =>
            {
                // Proves that there is a fight to break off. In the second turn it also proves
                // that the same two passengers were given back by the first, since nobody else is
                // boarded.
                Assert.Equal(2, _fight.FightingPassengers.Count);
                _fight.EndTheEvent();
            });
        }

        Assert.Equal(coins, CCurrencyManagerBase.Instance.GetValue(CCurrencyIdsBase.Coin));
    }

    [Fact]
    public void A_hijack_with_nobody_aboard_ends_at_once_and_can_come_again()
    {
        // The fight is built here too, because RunOneTurn reads its passenger lists.
        LaunchWithAFight();
        Node cabin = Plane.Node.AddChild("Hijack");
        _event = cabin.Add(new CStealingPlaneEvent
        {
            PilotLocation = cabin.AddChild("Cockpit"),
            PassengerReachLocation = cabin.AddChild("Door"),
            GunDropLocation = cabin.AddChild("Aisle"),
            TaserGunTemplate = new Node("Gun"),
            CameraLookTransform = cabin.AddChild("Look"),
            AutoStartEnabled = false,
            LoopCountForJobComplete = 2,
            PlaneInsideEvent = EPlaneInsideEvents.StealinPlanEvent,
        });
        Step();

        for (int turn = 0; turn < 2; turn++)
        {
            RunOneTurn(() => { });
        }
    }

    private void RunOneTurn(Action meanwhile)
    {
        var ended = new Ended();
        // Subscribed before the event is switched on, so that an end in the very first step is
        // counted as well.
        CSOA.Subscribe(CProductSpecificGameSubjects.OnPlaneEventEnded, ended, true);
        _event.AutoStartEnabled = true;
        Step(2);
        // Called two steps after the start, when a fight has already picked its passengers, and
        // followed by half a second in which the end can play out.
        meanwhile();
        RunFor(0.5f);
        CSOA.Unsubscribe(CProductSpecificGameSubjects.OnPlaneEventEnded, ended);

        // One notice means that it ended neither twice nor not at all. The start flag must be off
        // again, the fight's two lists empty, and the clock back at normal speed.
        Assert.Equal(
            (1, EJobstate.Idle, false, 0, 1f),
            (ended.Count, _event.GetState(), _event.AutoStartEnabled, _fight.Passengers.Count + _fight.FightingPassengers.Count,
                Clock.Scale));
    }

    /// <summary>
    /// Puts passengers straight into the plane's container, without check-in or a walk aboard; a
    /// count of 0 adds nobody.
    /// </summary>
    private static void Board(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Plane.PassengersContainer.AddPassengerToContaienr(CTerminalBase.Instance.PassengerSpawner.GetStandardPassenger());
        }
    }

    private void LaunchWithAFight()
    {
        LaunchAirline();
        Node cabin = Plane.Node.AddChild("Fight");
        // One object goes into both fields, so the fight is the event under test until a test
        // replaces _event.
        _event = _fight = cabin.Add(new CFightBetweenPassengersEvent
        {
            FightArea = cabin.AddChild(new Node("Area") { Active = false }).Add(new CFightArea()),
            Arrow = cabin.AddChild("Arrow"),
            Approach = cabin.AddChild("Approach"),
            FightLocations = [cabin.AddChild("Left", Vector3.Left), cabin.AddChild("Right", Vector3.Right)],
            AutoStartEnabled = false,
            LoopCountForJobComplete = 2,
            PlaneInsideEvent = EPlaneInsideEvents.FightBetweenPassengersEvent,
            Prize = 50,
        });
        Step();
    }

    private sealed class Ended : IObserver
    {
        public int Count { get; private set; }

        public void UpdateObserver(CObserverArgs args) => Count++;
    }
}
