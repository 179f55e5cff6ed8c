/*
 * Checks looping motions on a node: sharing a controller, pausing, callbacks and slow additive
 * turns. Both tests read the node's pose after whole or half cycles, so their run times matter.
 */
namespace Velmora.Tests.MotionTests;

public class MotionLoopTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LoopsShareOneControllerPauseAndEndEachCycleWhereTheyBegan(bool resetController)
    {
        Node coin = Node.Spawn("Coin");
        int first = 0, every = 0;
        CMotionLoop bob = coin.Add(new CMotionLoop { ObjectTransform = coin, TargetPosition = Vector3.Up });
        bob.CallMethods = () => first++;
        coin.Add(new CMotionLoop
        {
            ObjectTransform = coin,
            ResetController = resetController,
            TargetRotation = new Vector3(0f, 90f, 0f),
            TargetScale = new Vector3(2f),
            CallOnce = false,
            CallMethods = () => every++,
        });
        // Half of a 1 s cycle, where both loops are at their targets: a quarter turn points
        // forward to the right, and the scale doubles it.
        RunFor(0.5f);
        AssertNear(Vector3.Up, coin.Position, 0.01f);
        AssertNear(Vector3.Right * 2f, coin.Forward * coin.LocalScale.X, 0.05f);

        bob.Pause();
        RunFor(1f);
        AssertNear(Vector3.Up, coin.Position, 0.01f);
        bob.Resume();
        // The paused loop has run 0.5 + 2.52 s, just past three cycles, and the other 4.02 s, just
        // past four. Both are back at their start, and the repeating callback has come four times.
        RunFor(2.52f);
        AssertNear(Vector3.Zero, coin.Position, 0.01f);
        AssertNear(Vector3.Forward, coin.Forward * coin.LocalScale.X, 0.02f);
        Assert.Equal((1, 4, 1), (first, every, coin.FindAll<CMotionController>().Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATurnTooSlowToShowInOneFrameStillAddsUp(bool onBody)
    {
        Node sign = Node.Spawn("Sign");
        sign.Add(new CMotionLoop
        {
            ObjectTransform = sign,
            ObjectRigidbody = onBody ? sign.Add(new Body { IsKinematic = true }) : null,
            Curve = Curve.Constant(1f),
            IsAdditive = true,
            TargetRotation = new Vector3(0f, 2f, 0f),
        });
        // The turn adds 2 degrees a second, a tiny step per frame, so rounding small steps away
        // would lose the 20 degrees expected.
        RunFor(10f);
        Assert.Equal(20f, sign.Angles.Y, 0.25f);
    }
}
