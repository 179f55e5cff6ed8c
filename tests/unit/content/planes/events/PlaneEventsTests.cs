/*
 * Checks the event content of the cabin plans and bomb layouts without flying a plane. Planes are
 * assembled from their plans under bare nodes, and their events and pads are then read from the
 * node tree. The walking test instead spawns a navigation surface straight from the plan and asks
 * for a path. PadsOf and Around turn trigger boxes into floor rectangles, so the bomb's pads can
 * be compared with those of the cabin.
 */
namespace Velmora.Tests.ContentTests;

public class PlaneEventsTests : EngineTest
{
    [Theory]
    [MemberData(nameof(CabinPlanTests.Planes), MemberType = typeof(CabinPlanTests))]
    public void Every_plane_has_the_same_events_in_the_same_order_each_waiting_to_be_started_again_and_again(int index)
    {
        CabinPlan plan = CabinPlan.All[index];
        CPlane plane = PlaneAssembly.Build(plan, new Node("Pads"), new Node("Exit"), new Node("Ground"), new Templates());

        // Inactive nodes are included so that an event switched off by mistake is found and fails
        // below, rather than dropping out of the search.
        List<CPlaneEventBase> events = plane.PlaneEventContainer.Node.FindAllBelow<CPlaneEventBase>(includeInactive: true);
        // Order matters because the saved EventIndex is a position in the container's event list;
        // a plane with another order would give the same number a different event.
        Assert.Equal(
            [
                EPlaneInsideEvents.Turbulance, EPlaneInsideEvents.BombDefuseEvent, EPlaneInsideEvents.FightBetweenPassengersEvent,
                EPlaneInsideEvents.PilotHeartAttackEvent, EPlaneInsideEvents.StealinPlanEvent,
            ],
            events.Select(planeEvent => planeEvent.PlaneInsideEvent));
        Assert.All(events, planeEvent =>
        {
            // No event may start by itself, and the high loop count keeps one run from completing
            // the job for good.
            Assert.True(planeEvent.Node.Active && !planeEvent.AutoStartEnabled && planeEvent.LoopCountForJobComplete > 1000);
            Assert.True(planeEvent.Prize > 0 && planeEvent.Prize % 5 == 0 && planeEvent.FailReasonMessage.Length > 0, $"{planeEvent.PlaneInsideEvent}");
        });
    }

    [Theory]
    [MemberData(nameof(CabinPlanTests.Planes), MemberType = typeof(CabinPlanTests))]
    public void The_ring_between_the_fighters_can_be_walked_to_with_every_seat_bought(int index)
    {
        CabinPlan plan = CabinPlan.All[index];
        // Adding every seat as an obstacle makes this the most crowded floor the plan's seats
        // allow. The clearance keeps the path a walker's radius away from obstacles.
        Node.Spawn("Cabin").Add(new NavSurface
        {
            Floors = [.. plan.Floors],
            Obstacles = [.. plan.Obstacles, .. plan.Seats.Select(CabinPlan.ObstacleOf)],
            Clearance = Site.WalkerRadius,
        });
        IReadOnlyList<Placement> fighters = plan.Events.FightSpots;
        // The ring is taken as the midpoint: fighters at X 1 and 3 would put it at X 2.
        Vector3 ring = (fighters[0].Position + fighters[1].Position) / 2f;

        var path = new NavPath();
        // A path can be found and still stop short, so IsComplete is required as well.
        Assert.True(NavWorld.FindPath(CabinPlan.StairTop, ring, path) && path.IsComplete);
        // The last corner is compared with the ring itself, allowing 5 cm for an end point moved
        // onto the walkable floor.
        AssertNear(ring, path.Corners[^1], 0.05f);
    }

    /// <summary>Whoever stood on a pad that overlaps the bomb's would take a tray or a vacuum while defusing it.</summary>
    [Theory]
    [MemberData(nameof(CabinPlanTests.Planes), MemberType = typeof(CabinPlanTests))]
    public void The_pad_around_the_bomb_keeps_clear_of_every_other_pad_in_the_cabin(int index)
    {
        CabinPlan plan = CabinPlan.All[index];
        var seatPads = new Node("Pads");
        // Seat pads hang under their own node, outside the plane's tree, so they must be searched
        // separately. The bomb's pads are measured on fresh templates and then shifted by the
        // plan's bomb position.
        CPlane plane = PlaneAssembly.Build(plan, seatPads, new Node("Exit"), new Node("Ground"), new Templates());
        (Vector2 Min, Vector2 Max)[] bombPads =
        [
            .. from bomb in BombTemplates.All(new Templates())
               from pad in PadsOf(bomb)
               select (pad.Area.Min + plan.Events.Bomb.XZ, pad.Area.Max + plan.Events.Bomb.XZ),
        ];

        IEnumerable<(string Path, (Vector2 Min, Vector2 Max) Area)> pads = PadsOf(plane.Node).Concat(PadsOf(seatPads));

        // Rectangles overlap only if they do so on both axes; Y here is the floor's Z. The
        // comparisons are strict, so pads that merely touch pass: 0 to 1 beside 1 to 2 fails 1 <
        // 1.
        Assert.All(pads, pad => Assert.DoesNotContain(bombPads, bomb =>
            bomb.Min.X < pad.Area.Max.X && pad.Area.Min.X < bomb.Max.X && bomb.Min.Y < pad.Area.Max.Y && pad.Area.Min.Y < bomb.Max.Y));
    }

    /// <summary>The floor that each pad's trigger covers, as seen from above.</summary>
    private static IEnumerable<(string Path, (Vector2 Min, Vector2 Max) Area)> PadsOf(Node root) =>
        from node in LevelCheck.Everything(root)
        where node.Find<CMarkerBase>() is not null || node.Find<CEntityUnlocker>() is not null
        from box in node.Components.OfType<BoxCollider>()
        let size = Vector3.Abs(node.Rotation * (box.Size * node.Scale))
        select (node.Path, Around((node.Position + node.Rotation * box.Center).XZ, size.XZ));

    /// <summary>
    /// A centre of (1, 2) and a size of (2, 4) give corners (0, 0) and (2, 4).
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Around(Vector2 centre, Vector2 size) => (centre - size / 2f, centre + size / 2f);

    [Fact]
    public void Every_bomb_panel_has_two_to_three_wires_each_with_one_start_and_one_end_and_a_hint_along_one_of_them()
    {
        // Assert.All passes on an empty list, so the count is checked first.
        Assert.True(BombLayouts.All.Count >= 3);
        Assert.All(BombLayouts.All, layout =>
        {
            Assert.InRange(layout.Size, 4, 5);
            Assert.InRange(layout.CellSize, 0.15f, 0.25f);
            var wires = layout.Ends.GroupBy(end => end.Color).ToList();
            Assert.InRange(wires.Count, 2, 3);
            // False sorts before true, so the pair matches only when a colour has exactly one end
            // and one start; a third entry would fail.
            Assert.All(wires, wire => Assert.Equal([false, true], wire.Select(end => end.IsStart).Order()));
            // Two wire ends sharing a cell would shrink the distinct count.
            Assert.Equal(layout.Ends.Count, layout.Ends.DistinctBy(end => (end.Column, end.Row)).Count());
            // Single throws unless exactly one start lies on the hint's first cell; its colour
            // then decides which end the last cell must be.
            WireEnd start = layout.Ends.Single(end => end.IsStart && (end.Column, end.Row) == layout.Hint[0]);
            Assert.Contains(layout.Ends, end => !end.IsStart && end.Color == start.Color && (end.Column, end.Row) == layout.Hint[^1]);
        });
    }
}
