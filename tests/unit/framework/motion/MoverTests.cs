/*
 * Moves nodes and a vector on the engine's clock and compares where they end with what speed and
 * time give.
 */
namespace Velmora.Tests.MotionTests;

public class MoverTests : EngineTest
{
    [Fact]
    public void SwingingPropsTurnBackAtTheirLimit()
    {
        var (slider, door) = (Node.Spawn("Slider"), World.Add(new Node("Door") { Position = Vector3.Forward }));
        slider.Add(new CObjectMover { MovementAxis = Vector3.Up, MoveDeltaMeterPerSec = 0.3f });
        door.Add(new CObjectRotater { PivotNode = Node.Spawn("Hinge"), RotationAxis = Vector3.Up });

        RunFor(1f);
        // At 0.3 m/s the slider rises 0.3 m in the first second while the door makes a quarter
        // turn about the hinge; the next second undoes both.
        AssertNear(Vector3.Up * 0.3f, slider.Position, 0.01f);
        AssertNear(Vector3.Right, door.Position, 0.05f);
        RunFor(1f);
        AssertNear(Vector3.Zero, slider.Position, 0.02f);
        AssertNear(Vector3.Forward, door.Position, 0.1f);
    }

    [Fact]
    public void AnArcFlightPeaksHalfwayAndEndsOnItsTarget()
    {
        Node? landed = null;
        Node ball = Node.Spawn("Ball");
        ball.Add(new CSinusPathController { OnSinusPathCompleted = node => landed = node })
            .SetParams(Vector3.Zero, Vector3.Right * 10f, 10f, 3f);

        // 10 m at 10 m/s take 1 s, so the ball is at its peak of 3 m after 0.5 s.
        RunFor(0.5f);
        AssertNear(new Vector3(5f, 3f, 0f), ball.Position);
        RunFor(0.54f);
        AssertNear(Vector3.Right * 10f, landed!.Position);
    }

    [Fact]
    public void AVectorRotatorAnswersItsTargetOnceItIsNear()
    {
        var rotator = new CVectorRotator();
        rotator.Start(Vector3.Forward, Vector3.Back, 90f);

        RunUntil(() => rotator.Update() == Vector3.Back);

        // The half turn would take 2 s at 90 degrees per second. Update answers the exact target
        // about 11.5 degrees early, while the rotator's own check still says it is not there.
        Assert.Equal(168.5f / 90f, Clock.Now, 0.05f);
        Assert.False(rotator.GetIsReachedToTarget(0.1f));
    }
}
