/*
 * Checks how a truck is entered, paid for, called and sent on a tour, and how a stack connector
 * and a conveyor pass items on. The truck tests share the Truck helper, which returns a truck
 * outside the level, so that a test can still set its limits, popup or mode before Put. Time then
 * advances in fixed amounts, and the assertions look at counts, parents and positions. The
 * conveyor test uses Feeder as the host that supplies the items and records them on arrival.
 */
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.CarryTests;

public sealed class TruckTests : CarryTest
{
    private static readonly Vector3 s_base = new(5f, 0f, 5f);

    [Fact]
    public void AnEntryThatIsCalledOffLeavesTheTruckFreeAndAHeldOneSeatsTheDriverUntilHisTimeIsUp()
    {
        CResourceTruckEntityProcessor truck = Put(Truck<CResourceTruckEntityProcessor>());
        (truck.FixedUsageDurationEnabled, truck.UsageDurationSec) = (true, 2f);
        CPlayerManagerBase driver = Put(Entity(new CPlayerManagerBase(), Vector3.Zero));
        List<bool> answers = [];

        truck.EnterPlayer(driver, (_, entered) => answers.Add(entered));
        RunFor(0.5f);
        truck.SetPlayerMovedAwayFromTruck(true);
        RunFor(1f);
        Assert.False(truck.GetIfDriverIsActive());
        // A called-off entry gives no answer at all, not even false, so a caller cannot rely on
        // the callback to learn of it.
        Assert.Empty(answers);

        truck.EnterPlayer(driver, (_, entered) => answers.Add(entered));
        RunFor(1.3f);
        Assert.Equal([true], answers);
        Assert.Same(truck.DriverEnterTransform, driver.Node.Parent);

        RunFor(2.1f);
        Assert.Null(truck.Driver);
        AssertNear(truck.DriverExitTransform.Position, driver.Node.Position);
        // EnterCount goes up with the attempt and ExitCount with a real exit: two entries were
        // tried, one driver got out.
        Assert.Equal((2, 1), (truck.EnterCount, truck.ExitCount));
    }

    /// <summary>
    /// The fare is 20. With 10 coins nothing is taken and nobody is seated; with 25 the first click
    /// leaves 25 - 20 = 5, and the second click and the closing of the popup must change neither
    /// the coins nor the seat.
    /// </summary>
    [Theory]
    [InlineData(10, 10, false)]
    [InlineData(25, 5, true)]
    public void APaidEntryTakesTheFareOnce(int coins, int left, bool seated)
    {
        CResourceTruckEntityProcessor truck = Truck<CResourceTruckEntityProcessor>();
        Node panel = truck.Node.AddChild("Popup");
        var popup = panel.Add(new CEntityAccessUIWithCurrencyUIController { WarningText = Widget(panel, new Label()) });
        (truck.EntityAccessUIWithCurrencyUIController, truck.AccessCurrenyCost) = (popup, 20);
        (truck.AccessUIControllerEnabled, truck.AccessUIControllerEnabledWithCurrency, truck.FixedUsageDurationEnabled) = (false, true, true);
        Put(truck);
        Coins = coins;

        truck.EnterPlayer(Put(Entity(new CPlayerManagerBase(), Vector3.Zero)), null);
        popup.OnBuyClicked();
        popup.OnBuyClicked();
        popup.CloseUI();

        // The body runs no time after the click, so a paid entry has to seat the driver at once,
        // without the delay of an unpaid one.
        Assert.Equal((left, seated, seated), (Coins, truck.Driver is not null, truck.GetIfDriverIsActive()));
    }

    [Fact]
    public void ACalledTruckWaitsAtTheFarEndUntilItIsEmpty()
    {
        CResourceTruckEntityProcessor truck = Put(Truck<CResourceTruckEntityProcessor>());
        // The apple is what keeps the truck at the far end: after 8 s it is still there, and it
        // goes idle at its base only once the stack has been emptied.
        truck.ObjectStack.AddDirectStack(NewItem(Apple));

        truck.CallTruckAction(this, new Vector3(5f, 0f, 9f), new Vector3(9f, 0f, 9f));
        RunFor(8f);
        AssertNear(new Vector3(9f, 0f, 9f), truck.Node.Position, 0.4f);

        truck.ObjectStack.DisposeStack(true);
        RunUntil(() => truck.TruckState == EResourceTruckState.Idle);
        AssertNear(s_base, truck.Node.Position, 0.4f);
    }

    [Fact]
    public void AFullTruckToursItsWaypointsAndStaysAtItsBaseOnceItHasDelivered()
    {
        CWaypointNavigatingTruck truck = Truck<CWaypointNavigatingTruck>();
        (truck.ControlMode, truck.ObjectStack.MaxStackCount) = (EControlMode.WaypointDelivery, 1);
        truck.Node.Add(new CWaypointDeliveryModeProcessor { UpdatePolicy = EUpdateMethod.UpdatedByHost });
        var tour = truck.Node.Add(new CWaypintNavigationManagerBase { MotionController = truck.MotionController });
        Put(truck);
        tour.AddEntry(new Vector3(5f, 0f, 9f), 0, null);
        CNavigationWayPointEntry stop = tour.AddEntry(new Vector3(9f, 0f, 9f), 1, null);
        (stop.WaitEnabled, stop.WaitDurationSec) = (true, 1f);
        tour.AddEntry(new Vector3(-9f, 0f, 9f), 2, null);

        truck.ObjectStack.AddDirectStack(NewItem(Apple));
        RunUntil(() => tour.PrevWaypoint == 1);
        // Emptying the stack in mid-tour stands for the delivery. The 8 s that follow leave time
        // to get home and would also show an empty truck setting out again.
        truck.ObjectStack.DisposeStack(true);
        RunFor(8f);

        Assert.Equal(WaypointNavigatingTruckState.Idle, truck.State);
        AssertNear(s_base, truck.Node.Position, 0.4f);
    }

    [Fact]
    public void AConnectorTakesWhatItCanStackAndLeavesTheRestWithTheCarrier()
    {
        var dock = new Node("Dock") { LocalPosition = s_base };
        CObjectStackBase store = Carrier(dock);
        store.DisallowedObjectIds = [Pear];
        dock.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        Put(dock.Add(new CStackToStackConnector()));
        CStackabeObjectBase[] items = Carry(Apple, Apple, Apple, Pear);
        // Two things hold an item back here: the store refuses pears, and the second apple is not
        // ready for stacking.
        items[1].IsObjectReadyForStacking = false;

        StandAt(s_base + Vector3.Left);
        RunFor(1.5f);

        // The carrier's stack is worked from the top down: the pear is passed over, items[2] goes
        // first, items[1] is passed over and items[0] follows. What stays behind keeps its order.
        Assert.Equal([items[2], items[0]], store.Stack);
        Assert.Equal([items[1], items[3]], Tray.Stack);
    }

    [Fact]
    public void AConveyorLinesItsItemsUpFromTheEnd()
    {
        var belt = new Node("Belt") { LocalPosition = new Vector3(-5f, 0f, 8f) };
        belt.AddChild("Start");
        // The belt starts at x = -5, so an end ten metres to the right lies at x = 5.
        Node end = belt.AddChild("End", Vector3.Right * 10f);
        CSplineObjectCarrier conveyor = Put(belt.Add(new CSplineObjectCarrier { mPathSpline = belt.Add(new Spline()), EndPoint = end }));
        var feeder = new Feeder([NewItem(Apple).Node, NewItem(Apple).Node, NewItem(Apple).Node]);

        conveyor.SetSplinceObjetCarrierHostIF(feeder);
        RunFor(4f);

        // The first item stops at the end and the others queue up behind it two metres apart, at
        // 5, 3 and 1. Rounding absorbs small errors in position.
        Assert.Equal([5, 3, 1], feeder.Carried.Select(item => Scalar.NearestInt(item.Position.X)).OrderDescending());
        Assert.False(conveyor.HasElement());
    }

    /// <summary>
    /// Activator creates the truck without an initializer for its transforms, so they stay null
    /// until they are assigned below; nothing may use them before that.
    /// </summary>
    private static T Truck<T>()
        where T : CResourceTruckEntityProcessor
    {
        T truck = Entity(Activator.CreateInstance<T>(), s_base);
        Carrier(truck.Node);
        truck.Node.Add(new NavAgent());
        truck.Node.Add(new CNavmeshBasedMotionController());
        truck.Node.Add(new CNavMeshDriver { UpdatePolicy = EUpdateMethod.UpdatedByHost });
        // The base is not a child of the truck, so it stays in place when the truck drives off.
        // Seat and step are children and move with it.
        truck.TruckBaseTransform = new Node("Base") { LocalPosition = s_base };
        truck.DriverEnterTransform = truck.Node.AddChild("Seat", Vector3.Up);
        truck.DriverExitTransform = truck.Node.AddChild("Step", Vector3.Left);
        return truck;
    }

    private sealed class Feeder(IEnumerable<Node> items) : ISplineObjectCarrierHostIF
    {
        private readonly Queue<Node> _waiting = new(items);

        public List<Node> Carried { get; } = [];

        public bool CanCarrierRun(CSplineObjectCarrier carrier) => _waiting.Count > 0;

        /// <summary>
        /// Dequeue throws on an empty queue, so the carrier has to ask CanCarrierRun before it
        /// takes an item.
        /// </summary>
        public Node? GetObjectFromHostToCarrier(CSplineObjectCarrier carrier) => _waiting.Dequeue();

        public void OnObjectCarried(CSplineObjectCarrier carrier, Node obj) => Carried.Add(obj);
    }
}
