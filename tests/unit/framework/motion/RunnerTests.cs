/*
 * Lets runners, followers, timed behaviours and camera movers run in a launched level and checks
 * them after a known time. Pointer input is queued first and takes effect as the clock runs on, so
 * each drag is followed by a RunFor. Through builds the splines from child nodes, and Working adds
 * up the time in which its Compute is called.
 */
using Velmora.Motion.AgentBehaviour;

namespace Velmora.Tests.MotionTests;

public class RunnerTests : LevelTest
{
    public RunnerTests() => Launch();

    [Fact]
    public void ARunnerFollowsItsRoadSteersByDragAndStopsAtTheEdge()
    {
        Spline road = Through(false, Vector3.Zero, new(0f, 0f, 40f), new(15f, 0f, 80f), new(50f, 0f, 110f));
        // The road is second in the list but starts where the runner stands, so a runner that
        // simply took the first spline would fail.
        var runner = Node.Spawn("Runner").Add(new CSplineRunner { Splines = [Through(false, new(50f), new(60f)), road] });
        float OffsetAfterDragTo(float x)
        {
            Pointer.QueueMove(new(x, 500f));
            RunFor(2f);
            float tf = road.NearestFraction(runner.Node.Position);
            return Vector3.Dot(runner.Node.Position - road.PointAt(tf), Vector3.Cross(Vector3.Up, road.TangentAt(tf)));
        }

        Pointer.QueuePress(new(100f, 500f));
        Assert.Equal(1.08f, OffsetAfterDragTo(200f), 0.05f);
        Assert.Equal(3.6f, OffsetAfterDragTo(1000f), 0.05f);
        // 100 pixels are worth 1.08 m. The drag to 1000 is held at the edge, 3.6 m, and the way
        // back counts from there, not from the unheld drag: 3.6 - 1.08 = 2.52.
        Assert.Equal(2.52f, OffsetAfterDragTo(900f), 0.05f);
        Assert.Equal(60f, road.NearestDistance(runner.Node.Position), 3f);
    }

    [Fact]
    public void AFollowerGoesRoundAClosedSplineAgainAndAgain()
    {
        Spline ring = Through(true, [.. Enumerable.Range(0, 8).Select(i => Quaternion.FromAngles(0f, i * 45f, 0f) * Vector3.Forward * 20f)]);
        Node node = Node.Spawn("Follower");
        node.Position = ring.PointAt(0f);
        node.Add(new CSplineFollower { Spline = ring, UseSplineForward = true, AlignWithSplineTangent = true });

        // At 10 m/s this is one and a half laps, so the follower has to cross the seam to end at
        // 0.5.
        RunFor(1.5f * ring.Length / 10f);

        AssertNear(ring.PointAt(0.5f), node.Position, 1f);
        AssertNear(ring.TangentAt(0.5f), node.Forward, 0.1f);
    }

    [Theory]
    [InlineData(100f, 4f)]
    [InlineData(0f, 2f)]
    public void ABehaviourWorksOnlyInItsActivePeriods(float chance, float workedSec)
    {
        var behaviour = Node.Spawn("Bot")
            .Add(new Working { ActivityPeriodSec = 2f, OffPeriodSec = 1f, IdlePeriodSec = 3f, IdleToActivePassPercent = chance });
        // One round is 2 + 1 + 3 = 6 s. With a certain pass, 11 s hold the work of 0 to 2 s and of
        // 6 to 8 s; at 0 percent the idle period never ends and only the first 2 s count.
        RunFor(11f);
        Assert.Equal(workedSec, behaviour.WorkedSec, 0.1f);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(50f)]
    public void ACameraMoverArrivesEvenFromWithinItsBrakingDistance(float distance)
    {
        // Braking from 10 m/s at 5 m/s² takes 10² / (2 * 5) = 10 m, so a target at 3 m lies within
        // that distance and one at 50 m beyond it.
        var mover = Node.Spawn("Mover").Add(new CCamMover
        {
            Cam = Node.Spawn("Camera"),
            CamSpeed = 10f,
            AccelerationMeterPerSecSec = 5f,
            TargetPos = Vector3.Forward * distance,
            MoveCam = true,
        });
        RunUntil(() => !mover.MoveCam, 10f);
        AssertNear(mover.TargetPos, mover.Cam.Position, 0.1f);
        Assert.InRange(mover.CurrSpeed, 0f, 3f);
    }

    [Fact]
    public void EachDragOrbitsTheCameraOnFromTheLast()
    {
        var orbit = Scene.Level.Add(new CCameraOrbitController());
        for (int drag = 0; drag < 2; drag++)
        {
            Pointer.QueuePress(new(100f, 500f));
            Pointer.QueueMove(new(235f, 500f));
            RunFor(0.5f);
            Pointer.QueueRelease(new(235f, 500f));
            Step(2);
        }

        // Both drags cover the same 135 pixels; if the second were measured from the starting
        // offset, it would only repeat the first.
        AssertNear(new(-8f, 10f, 0f), orbit.CurrentFollowOffset, 0.01f);
    }

    private static Spline Through(bool closed, params Vector3[] points)
    {
        Node node = Node.Spawn("Spline");
        Array.ForEach(points, point => node.AddChild("Point", point));
        return node.Add(new Spline { Closed = closed });
    }

    private sealed class Working : CBehaviourBase
    {
        public float WorkedSec { get; private set; }

        public override void Compute() => WorkedSec += Clock.Delta;
    }
}
