/*
 * Checks agents walking on the airport's mesh: waiting, braking, switching off, avoiding one
 * another and keeping up with changes. The constructor spawns the plane, and each test adds its
 * walkers, gives them goals or velocities and steps the engine. Expected positions come from the
 * floor plan: agents keep 0.22 from edges, so the hall, which ends at z = 2, can be walked up to
 * 1.78. A step lasts 0.02 s, which the braking figures depend on.
 */
using static Velmora.Tests.NavigationTests.Airport;

namespace Velmora.Tests.NavigationTests;

public class AgentTests : EngineTest
{
    private readonly NavSurface _plane;

    public AgentTests() => _plane = Plane();

    [Fact]
    public void CutOffByAClosedDoorItWaitsAsNearAsItCanThenWalksToItsPointWithoutOvershoot()
    {
        NavObstacle door = Door(_plane);
        NavAgent agent = Walker(Hall(-4f, -6f));
        agent.GoTo(Aisle(7f));
        RunFor(6f);
        // Seen from above, this is the hall point nearest the goal: same x, at the hall's edge.
        AssertNear(Hall(7f, 1.78f), agent.Node.Position, 0.01f);
        Assert.True(agent.HasPath);
        AssertNear(Aisle(7f), agent.Destination);

        door.Node.Active = false;
        // Going more than a millimetre past the goal ends the run at once, so an overshoot is not
        // hidden by the agent walking back.
        RunUntil(() => !agent.HasPath || agent.Node.Position.X > 7.001f, 6f);

        AssertNear(Aisle(7f), agent.Node.Position);
        Assert.Equal((Vector3.Zero, 0f), (agent.Velocity, agent.RemainingDistance));
        AssertNear(Vector3.Right, agent.Node.Forward, 0.1f);
    }

    [Fact]
    public void AGivenVelocityIsUncappedSlidesAlongEdgesAndBrakesToExactlyZero()
    {
        NavAgent agent = Walker(Hall(0f, -9.7f));
        (agent.Speed, agent.Acceleration) = (1f, 128f);
        for (int frame = 0; frame < 50; frame++)
        {
            // Set anew before each step, because the agent brakes as soon as it is left alone. The
            // part towards the edge is lost and the part along it stays.
            agent.Velocity = new Vector3(6f, 0f, -4f);
            Step();
        }

        AssertNear(Hall(6f, -9.78f), agent.Node.Position, 0.01f);
        Step();
        // Braking takes off 128 * 0.02 = 2.56 a step: 6 becomes 3.44, then 0.88, then exactly zero
        // instead of a negative speed.
        Assert.InRange(agent.Velocity.X, 3f, 4f);
        Step(2);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        agent.MoveBy(Vector3.Forward * 30f);
        AssertNear(Hall(agent.Node.Position.X, 1.78f), agent.Node.Position, 0.01f);
    }

    [Fact]
    public void SpeedZeroHoldsItAndDisablingFreesTheNode()
    {
        NavAgent agent = Walker(Hall(0f, -5f));
        agent.GoTo(Hall(8f, -5f));
        RunFor(0.5f);
        (Vector3 held, agent.Speed) = (agent.Node.Position, 0f);
        RunFor(0.5f);
        Assert.Equal((held, true), (agent.Node.Position, agent.HasPath));

        (agent.Enabled, agent.Speed, agent.Node.Position) = (false, 3f, new Vector3(3.2f, 1.6f, 5.8f));
        agent.GoTo(Vector3.Zero);
        agent.Velocity = Vector3.One;
        Step(5);
        Assert.Equal((new Vector3(3.2f, 1.6f, 5.8f), false), (agent.Node.Position, agent.HasPath));

        agent.Enabled = true;
        Step();
        // The node was left inside a seat and above the deck. On being enabled the agent moves it
        // to the aisle's near edge, 5.5 - 0.22.
        AssertNear(new Vector3(3.2f, Deck, 5.28f), agent.Node.Position, 0.15f);
    }

    [Fact]
    public void AnOutsideWriteWinsButAMovingParentDoesNot()
    {
        NavAgent agent = Walker(Hall(0f, -5f));
        Node parent = Node.Spawn("Parent");
        agent.Node.SetParent(parent);
        agent.GoTo(Hall(8f, -5f));
        Step(5);
        // This lies 2 m outside the hall, so the write must stand even where there is no mesh.
        agent.Node.Position = Hall(-5f, -12f);
        Step();
        AssertNear(Hall(-5f, -12f), agent.Node.Position);

        RunUntil(() => !agent.HasPath);
        parent.Position = Vector3.One;
        Step();
        AssertNear(Hall(8f, -5f), agent.Node.Position);
    }

    [Fact]
    public void AgentsCarryOnWhenThePlaneIsSwappedUnderThem()
    {
        // A second surface stays in the world while the plane is away, and the agent must not end
        // up on it.
        Node.Spawn("Home").Add(new NavSurface { Floors = [NavFloor.Rectangle(Hall(100f, 0f), new Vector2(6f, 6f))] });
        NavAgent agent = Walker(Hall(0f, -5f));
        agent.GoTo(Aisle(12f));
        RunFor(1f);

        _plane.Node.Active = false;
        Step(3);
        // The first cabin ends at x = 9, so the goal at 12 can be reached only on this longer one.
        Plane(rows: 14);
        RunUntil(() => !agent.HasPath, 6f);

        AssertNear(Aisle(12f), agent.Node.Position);
    }

    [Fact]
    public void ItIsNeverPutDownInAPocketBetweenFurniture()
    {
        // Closes the space behind the last seat. What is left is an island of mesh about 6 cm
        // wide, right where the walker is put, with no way out to the aisle.
        _plane.Obstacles.Add(NavShape.Rectangle(new Vector3(8.75f, Deck, 5.7f), new Vector2(1f, 0.4f)));
        NavAgent agent = Walker(new Vector3(8.75f, Deck, 6.5f));

        agent.GoTo(Aisle(0f));

        RunUntil(() => !agent.HasPath, 4f);
    }

    [Fact]
    public void WalkersGoRoundEachOtherWhereThereIsRoom()
    {
        NavAgent[] agents = [Walker(Hall(-4f, -5f)), Walker(Hall(4f, -5f)), Walker(Hall(-4f, -8f)), Walker(Hall(0f, -8f))];
        agents[0].GoTo(Hall(4f, -5f));
        agents[1].GoTo(Hall(-4f, -5f));
        agents[2].GoTo(Hall(4f, -8f));
        float closest = float.MaxValue;
        for (int frame = 0; frame < 150; frame++)
        {
            Step();
            closest = MathF.Min(closest, Vector3.Distance(agents[0].Node.Position, agents[1].Node.Position));
            closest = MathF.Min(closest, Vector3.Distance(agents[2].Node.Position, agents[3].Node.Position));
        }

        // The lower bound keeps walkers from going through each other, the upper one from making a
        // needlessly wide detour.
        Assert.InRange(closest, 0.35f, 0.8f);
        Assert.DoesNotContain(agents, agent => agent.HasPath);
    }

    [Fact]
    public void TwoCrowdsPassInTheAisleAndNeverPushWhoeverStandsInIt()
    {
        NavAgent standing = Walker(Aisle(3f));
        // Even goals lie in the aisle and odd ones in the hall. Goal 0 is the very spot where the
        // standing agent is.
        Vector3[] targets = [.. Enumerable.Range(0, 40).Select(i => i % 2 == 0 ? Aisle(3f + i / 8f) : Hall(i / 8f, -3f))];
        // i ^ 1 pairs 0 with 1, 2 with 3 and so on, so partners swap places and twenty agents go
        // each way through the stair.
        NavAgent[] agents = [.. targets.Select((_, i) => Walker(targets[i ^ 1]))];
        // Lets the standing agent settle on the mesh first, since its position is later compared
        // exactly.
        Step();
        Vector3 stood = standing.Node.Position;
        Assert.All(agents, (agent, i) => agent.GoTo(targets[i]));

        RunUntil(() => !agents.Any(agent => agent.HasPath), 12f);

        Assert.All(agents, (agent, i) => AssertNear(targets[i], agent.Node.Position));
        Assert.Equal(stood, standing.Node.Position);
    }

    [Fact]
    public void WhatIsLeftOfTheWayIsTheRestOfTheShortestPathAtEveryStage()
    {
        NavAgent agent = Walker(Hall(-4f, -6f));
        agent.GoTo(Aisle(7f));
        var path = new NavPath();
        for (int stage = 0; stage < 5; stage++)
        {
            Step(stage == 0 ? 1 : 25);
            Assert.True(NavWorld.FindPath(agent.Node.Position, Aisle(7f), path));
            // Measured without height, as RemainingDistance is, so the climb up the stair does not
            // count.
            float seenFromAbove = path.Corners.Zip(path.Corners.Skip(1)).Sum(leg => Vector2.Distance(leg.First.XZ, leg.Second.XZ));
            Assert.True(path.Corners.Count > 3 - stage / 2, "The way should still bend.");
            Assert.Equal(seenFromAbove, agent.RemainingDistance, 0.01f);
        }
    }

    [Fact]
    public void ChasingANewDestinationEveryFrameNeitherStallsNorAllocates()
    {
        NavObstacle door = Door(_plane);
        NavAgent agent = Walker(Hall(5f, -5f));
        var path = new NavPath();
        void Chase()
        {
            // Starts each run from the same place, so the measured runs repeat the first.
            agent.PlaceAt(Hall(5f, -5f));
            for (int frame = 0; frame < 300; frame++)
            {
                door.Enabled = frame < 20;
                agent.GoTo(Aisle(6f + frame * 0.001f));
                // A query to somewhere else, made between GoTo and the step, must not disturb the
                // way the agent is following.
                agent.FindPath(Hall(-5f, -5f), path);
                Step();
            }
        }

        // The first run is checked for its result and lets buffers grow before allocation is
        // measured.
        Chase();
        AssertNear(Aisle(6.3f), agent.Node.Position, 0.01f);
        Assert.Equal(0, FewestBytesAllocated(Chase));
    }
}
