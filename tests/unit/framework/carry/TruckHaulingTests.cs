/*
 * Runs a truck through two whole jobs in a simulated level: a player takes the wheel and drives it
 * by pointer, and a truck carries apples along waypoints from one station to another. Both tests
 * build the truck with the Truck helper, set its mode and extra components, and only then put it
 * into the level. After that they advance simulated time until a condition holds and compare
 * positions, counts and the driver's parent node.
 */
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.CarryTests;

public class TruckHaulingTests : CarryTest
{
    private static readonly Vector3 s_base = new(4f, 0f, 0f);

    [Fact]
    public void ACancelledEntryFreesTheTruckAndASeatedDriverSteersItUntilHeGetsOut()
    {
        // The three null! values only satisfy the initializer; Truck assigns real nodes before Put
        // brings the truck into the level.
        CResourceTruckEntityProcessor truck = Put(Truck(new CResourceTruckEntityProcessor
        {
            TruckBaseTransform = null!,
            DriverEnterTransform = null!,
            DriverExitTransform = null!,
        }));
        CPlayerManagerBase driver = Put(Entity(new CPlayerManagerBase(), s_base + Vector3.Left));
        truck.EnterPlayer(driver, null);
        RunFor(0.5f);
        truck.SetPlayerMovedAwayFromTruck(true);
        RunFor(1f);
        Assert.False(truck.GetIfDriverIsActive());

        truck.EnterPlayer(driver, null);
        RunUntil(() => truck.Driver == driver, 2f);
        // A drag of 200 pixels along the screen's y axis must steer the truck towards +z.
        Pointer.QueuePress(new(500f, 500f));
        Pointer.QueueMove(new(500f, 700f));
        RunUntil(() => truck.Node.Position.Z > 3f, 5f);
        Pointer.QueueRelease(new(500f, 700f));
        AssertNear(truck.Node.Position + Vector3.Up, driver.Node.Position);

        truck.OnTruckExitButtonClicked();
        RunFor(0.5f);
        // One exit is counted, not two, because the entry that was called off never seated anyone.
        Assert.Equal((null, null, 1), (truck.Driver, driver.Node.Parent, truck.ExitCount));
    }

    [Fact]
    public void AFullTruckToursItsWaypointsUnloadsAndComesBackForMore()
    {
        // Station sets the output marker three metres to the right, so a source at x = 4 - 3 = 1
        // offers its apples at x = 4, where the truck is based.
        TestStation source = Put(Station(new TestStation(), s_base + Vector3.Left * 3f));
        TestStation store = Put(Station(new TestStation(), new(4f, 0f, 8f)));
        CWaypointNavigatingTruck truck = Truck(new CWaypointNavigatingTruck
        {
            TruckBaseTransform = null!,
            DriverEnterTransform = null!,
            DriverExitTransform = null!,
            ControlMode = EControlMode.WaypointDelivery,
        });
        truck.Node.Add(new CWaypointDeliveryModeProcessor { UpdatePolicy = EUpdateMethod.UpdatedByHost });
        var tour = truck.Node.Add(new CWaypintNavigationManagerBase { MotionController = truck.MotionController });
        Put(truck);
        tour.AddEntry(new(9f, 0f, 4f), 1, null);
        tour.AddEntry(InputOf(store).Node.Position, 2, null);

        // The truck holds two, so four apples need at least two tours before the store has them
        // all.
        Stock(source, 4);
        RunUntil(() => truck.Node.Position.X > 8f);
        RunUntil(() => store.Input.Count == 4, 40f);
        RunUntil(() => truck.State == WaypointNavigatingTruckState.Idle);

        AssertNear(s_base, truck.Node.Position, 0.5f);
        Assert.Equal(0, source.GetOutputCount());
    }

    private T Truck<T>(T truck)
        where T : CResourceTruckEntityProcessor
    {
        Node node = Entity(truck, s_base).Node;
        // The base hangs on the level and not on the truck, or it would travel along and there
        // would be no place to return to.
        truck.TruckBaseTransform = Level.AddChild("Base", s_base);
        truck.DriverEnterTransform = node.AddChild("Seat", Vector3.Up);
        truck.DriverExitTransform = node.AddChild("Door", Vector3.Left);
        node.Add(new NavAgent());
        node.Add(new CNavmeshBasedMotionController());
        node.Add(new CNavMeshDriver { UpdatePolicy = EUpdateMethod.UpdatedByHost });
        CObjectStackBase load = Carrier(node);
        (load.MaxStackCount, load.AddObjectByContactEnabled) = (2, false);
        return truck;
    }
}
