/*
 * Drives one walker over a floor of its own through destinations, velocities and teleports, and
 * checks its arrivals, facing and place. The constructor lays the floor, then gives the body its
 * agent and its controller, with turning by the agent switched off so that the controller's own
 * turning shows. Commands take effect as the clock steps, so each test steps or runs before it
 * looks.
 */
namespace Velmora.Tests.MotionTests;

public class WalkingTests : EngineTest
{
    private readonly CNavmeshBasedMotionController _walker;

    public WalkingTests()
    {
        Node.Spawn("Floor").Add(new NavSurface { Floors = [NavFloor.Rectangle(Vector3.Zero, new Vector2(40f, 40f))] });
        Node body = Node.Spawn("Walker");
        body.Add(new NavAgent { Radius = 0.25f });
        _walker = body.Add(new CNavmeshBasedMotionController { UpdateRotationByNavMeshAgent = false });
    }

    [Fact]
    public void AnArrivalCallbackCanSendTheWalkerOn()
    {
        List<object?> arrivals = [];
        // The callback gives a new destination while the first arrival is still being reported;
        // the new order, with its own callback and argument, must outlive the end of the old one.
        _walker.SetDestination(Vector3.Right * 3f, 0.1f, first =>
        {
            arrivals.Add(first);
            _walker.SetDestination(Vector3.Forward * 3f, 0.1f, arrivals.Add, "seat");
        }, "desk");

        RunFor(5f);

        Assert.Equal(["desk", "seat"], arrivals);
        Assert.True(_walker.GetIsDestinationReached(0.01f));
    }

    [Theory]
    [InlineData(EArrivalCheckMode.XZPlane, 0.7f, true)]
    [InlineData(EArrivalCheckMode.XZPlane, 0.75f, false)]
    [InlineData(EArrivalCheckMode.XYZ, 0.7f, false)]
    public void ArrivalIsStrictlyWithinTheRadiusAndTheThreshold(EArrivalCheckMode mode, float distance, bool arrives)
    {
        // With the agent off the walker stays where it is, so the distance is the one given.
        _walker.ActivateAgent(false);
        _walker.SetArrivalCheckMode(mode);

        // The limit is the agent's radius of 0.25 plus the threshold of 0.5, so 0.7 arrives and
        // exactly 0.75 does not. The target is also 3 m up, which counts only in the XYZ mode.
        _walker.SetDestination(new Vector3(distance, 3f, 0f), 0.5f);
        Step();

        Assert.Equal(arrives, !_walker.IsNavigatingByDestination);
    }

    [Fact]
    public void AVelocityCommandCancelsTheArrival()
    {
        _walker.SetDestination(Vector3.Right * 2f, 0.1f, _ => Assert.Fail("The arrival was reported."));

        _walker.SetVelocity(Vector3.Right);

        // This brings the walker within 0.1 m of the old destination, where the callback would
        // fail the test if it were still waiting.
        RunUntil(() => _walker.Node.Position.X > 1.95f);
    }

    [Fact]
    public void TheBodyIsTurnedByHandOnlyWhileThePointerIsHeld()
    {
        _walker.SetVelocity(Vector3.Right * 5f);
        Step();
        AssertNear(Vector3.Forward, _walker.Node.Forward);

        // The rate is the share of the way turned per second, not degrees.
        _walker.SetUpdateRotationRate(15f);
        Pointer.QueuePress(Vector2.Zero);
        Step();
        float share = 15f * Clock.Delta;
        // The facing is a straight blend from forward to right, made unit length again: x gets the
        // share and z the rest.
        AssertNear(new Vector3(share, 0f, 1f - share).Normalized, _walker.Node.Forward);

        // The initial rate is high enough to make the whole turn in one step.
        _walker.SetUpdateRotationRate(_walker.GetInitialUpdateRotationRate());
        Step();
        AssertNear(Vector3.Right, _walker.Node.Forward);
    }

    /// <summary>A slow turner sent straight back, or almost, turns round through her side instead of walking on backwards.</summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.05f, 1f)]
    [InlineData(-0.05f, -1f)]
    public void ASlowTurnerSentBackTurnsRoundThroughHerSide(float lean, float side)
    {
        _walker.SetUpdateRotationRate(10f);
        Pointer.QueuePress(Vector2.Zero);
        // Straight back, a plain blend of the two facings would only shrink to zero and grow again
        // the other way, with no side to turn through. A lean of 0 is expected to go by +X, and a
        // small lean by its own side.
        _walker.SetVelocity(new Vector3(lean, 0f, -1f) * 3f);
        Step();
        Assert.True(_walker.Node.Forward.X * side > 0.15f, $"facing {_walker.Node.Forward}");

        RunFor(0.5f);
        Assert.True(Vector3.Dot(_walker.Node.Forward, new Vector3(lean, 0f, -1f).Normalized) > 0.98f, $"facing {_walker.Node.Forward}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATeleportDropsThePathAndKeepsTheAgentSwitchedAsItWas(bool enabled)
    {
        _walker.SetDestination(Vector3.Right * 9f, 0.1f);
        // Switched only after the destination is set, so that there is a path to drop in both
        // cases.
        _walker.ActivateAgent(enabled);

        _walker.SetPosition(Vector3.Back * 5f);
        // A path that was kept would carry an enabled walker off towards its old destination in
        // this time.
        RunFor(0.5f);

        Assert.Equal(enabled, _walker.GetNavMeshAgent().Enabled);
        AssertNear(Vector3.Back * 5f, _walker.Node.Position);
    }
}
