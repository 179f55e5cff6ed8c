/*
 * Exercises the components that steer, ground, carry or recycle a physics body, and the surface
 * curvature probe. The constructor spawns one gravity-free sphere of mass 2 that the controller
 * tests share, and Control attaches a controller with fixed limits to it. The expected speeds
 * depend on that mass and on those limits. The recycling and curvature tests build their own
 * nodes.
 */
namespace Velmora.Tests.MotionTests;

public class BodyTests : EngineTest
{
    private readonly Body _body;

    public BodyTests() => _body = Primitives.Spawn(Primitive.Sphere).Add(new Body { HasGravity = false, Mass = 2f });

    [Fact]
    public void AControlledBodyReachesItsVelocityFacesItAndRecoversFromAShock()
    {
        CRigidbodyController controller = Control();
        controller.SetTargetVelocity(Vector3.Left * 4f);
        RunFor(1f);
        AssertNear(Vector3.Left * 4f, _body.Velocity, 0.05f);
        AssertNear(Vector3.Left, _body.Node.Forward, 0.05f);

        // The expected speed is the shock over the mass, 20 / 2 = 10, which also shows that
        // MaxSpeed 5 does not clip it. At 0.4 s the 0.5 s shock still lasts, so steering has not
        // yet pulled the body back to its target velocity.
        controller.ApplyShockForce(Vector3.Forward * 20f, 0.5f);
        RunFor(0.4f);
        Assert.Equal(10f, _body.Velocity.Z, 0.1f);
        RunFor(1f);
        AssertNear(Vector3.Left * 4f, _body.Velocity, 0.05f);
    }

    [Theory]
    [InlineData(1.5f, 0f)]
    [InlineData(3f, 2.5f)]
    [InlineData(9f, 5f)]
    public void GroundingPullsHarderTheHigherTheBodyFloats(float height, float pull)
    {
        // A unit cube reaches 0.5 above its centre, so this puts its top exactly the given height
        // below the body, which sits at the origin.
        Primitives.Spawn(Primitive.Cube).Position = Vector3.Down * (height + 0.5f);
        CRigidbodyController controller = Control();
        (controller.GroundingEnabled, controller.GroundLayer) = (true, Layers.Everything);

        Step();

        AssertNear(Vector3.Down * pull, controller.GroundingVelocityCommand);
    }

    /// <summary>
    /// The target is 10. A gap of 0.4 is tolerated and left alone, while a gap of 0.6 is closed, so
    /// the tolerance lies between the two.
    /// </summary>
    [Theory]
    [InlineData(9.6f, 9.6f)]
    [InlineData(9.4f, 10f)]
    public void AVelocityControllerPushesOnlyBeyondItsTolerance(float speed, float result)
    {
        _body.Velocity = Vector3.Right * speed;

        _body.Node.Add(new CVelocityController()).SetVelocity(Vector3.Right * 10f, 1f, waitControlTime: false);
        Step(5);

        Assert.Equal(result, _body.Velocity.X, 0.01f);
    }

    [Fact]
    public void ARecycledCarrierBodyGetsAWholeNewLife()
    {
        var template = new Node("Carrier");
        template.Add(new Body());
        template.Add(new CRigidbodySlaveController { LifeTimeSec = 1f, ReturnToPool = true });
        Node.Spawn("Pool").Add(
            new CObjectPoolingSystem { SourceObjectInfo = [new() { SourceObject = template, PoolCount = 1 }] });
        // The pool holds one carrier, and the first life ends with it inactive, so the second pass
        // checks a recycled one. A timer carried over from the first life would end the second
        // before 0.9 s. The coin has no body, so its fall comes from being carried.
        for (int life = 0; life < 2; life++)
        {
            var (carrier, coin) = (CRuntimeUtil.CloneFromPool(template, isActive: true), Node.Spawn("Coin"));
            carrier.Get<CRigidbodySlaveController>().SlaveObject = coin;

            RunFor(0.9f);
            Assert.True(carrier.Active && coin.Position.Y < -1f);
            RunFor(0.2f);
            Assert.False(carrier.Active);
        }
    }

    [Fact]
    public void CurvatureIsZeroOnAFlatTopAndARightAngleOverAnEdge()
    {
        Layers.Define(9, CRaycastBasedCurvatureDetector.LayerName);
        Node cube = Primitives.Spawn(Primitive.Cube);

        // The cube's top face reaches 0.5 from its centre: 0.4 stays on the flat, 1.5 goes over
        // the edge and finds the side faces at 90 degrees. From the far point nothing is hit,
        // which is reported as float.MaxValue.
        Assert.Equal(0f, CRaycastBasedCurvatureDetector.ComputeMaxCurvatureChange(cube, Vector3.Up, Vector3.Up, 0.4f, 50), 0.01f);
        Assert.Equal(90f, CRaycastBasedCurvatureDetector.ComputeMaxCurvatureChange(cube, Vector3.Up, Vector3.Up, 1.5f, 50));
        Assert.Equal(
            float.MaxValue, CRaycastBasedCurvatureDetector.ComputeMaxCurvatureChange(cube, Vector3.One * 9f, Vector3.Up, 1f, 5));
        // The probe must leave the node on the layer it had before.
        Assert.Equal(0, cube.Layer);
    }

    [Fact]
    public void EveryDirectionHasAPerpendicular()
    {
        for (int i = 0; i < 5000; i++)
        {
            Vector3 direction = Dice.Direction;
            Assert.True(CRaycastBasedCurvatureDetector.FindPerpendicularVector(direction, out Vector3 perpendicular));
            Assert.Equal(90f, direction.AngleTo(perpendicular), 0.01f);
        }
    }

    private CRigidbodyController Control() =>
        _body.Node.Add(new CRigidbodyController { mMainRigidBody = _body, Enabled = true, MaxSpeed = 5f, MaxAcceleration = 10f });
}
