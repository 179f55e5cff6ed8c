/*
 * Checks how the on-screen joystick drives a nav mesh walker and a rigid body. The constructor
 * launches a level with a floor and a walker, and the driver field is filled inside that launch
 * callback. HoldStick presses at the screen centre, drags by a share of the joystick's radius and
 * runs for 1 s without letting go, so later steps act on a held stick.
 */
namespace Velmora.Tests.MotionTests;

public class JoystickDriverTests : LevelTest
{
    private CNavMeshDriver _driver = null!;

    public JoystickDriverTests() => Launch(scene =>
    {
        // Without a dead zone, small deflections reach the driver and its own thresholds can be
        // tested.
        scene.Game.Joystick.DeadZone = 0f;
        scene.Managers.Add(new CCamLookManager());
        scene.Level.Add(new NavSurface { Floors = [NavFloor.Rectangle(Vector3.Zero, new Vector2(60f, 60f))] });
        Node walker = scene.Level.AddChild("Walker");
        walker.Add(new NavAgent());
        walker.Add(new CNavmeshBasedMotionController());
        _driver = walker.Add(new CNavMeshDriver());
    });

    private Vector3 Velocity => _driver.MotionController.GetVelocity();

    /// <summary>
    /// With DriveWithMaxSpeed even a 0.05 deflection gives the full 5, and 0.005 is ignored.
    /// Without it the threshold is higher, between 0.09 and 0.16, and the speed depends on the
    /// deflection.
    /// </summary>
    [Theory]
    [InlineData(true, 0.05f, 5f)]
    [InlineData(true, 0.005f, 0f)]
    [InlineData(false, 0.09f, 0f)]
    [InlineData(false, 0.16f, 2f)]
    public void TheDeflectionSetsTheSpeed(bool driveWithMaxSpeed, float deflection, float speed)
    {
        _driver.DriveWithMaxSpeed = driveWithMaxSpeed;

        HoldStick(new Vector2(-deflection, 0f));

        AssertNear(Vector3.Left * speed, Velocity, 0.01f);
    }

    [Theory]
    [InlineData(EMotionMode.Velocity)]
    [InlineData(EMotionMode.DestinationBased)]
    public void LettingGoBrakesToAStandstillAndKeepsTheHeading(EMotionMode mode)
    {
        _driver.SetMotionMode(mode);
        HoldStick(-Vector2.UnitY);
        Assert.True(_driver.Node.Position.Z < -1f);

        // Releasing where the pointer already is avoids a last movement that could change the
        // heading, which must stay at 180 after the stop.
        Pointer.QueueRelease(Pointer.Position);
        RunFor(0.2f);

        Assert.Equal(Vector3.Zero, Velocity);
        Assert.Equal(180f, _driver.LastHeadingDeg, 0.01f);
    }

    [Fact]
    public void ACameraLookHoldsTheCharacterEvenUnderFullStick()
    {
        HoldStick(Vector2.UnitX);

        CCamLookManager.Instance.SetTarget(Node.Spawn("Sight"), 0.2f, 0.5f, 0.2f);
        // The look lasts 0.9 s in total, so 0.5 s is inside it. At 1.5 s it is over, and the
        // walker must resume without a new press.
        RunFor(0.5f);
        Assert.Equal(Vector3.Zero, Velocity);
        RunFor(1f);
        AssertNear(Vector3.Right * 5f, Velocity, 0.01f);
    }

    [Fact]
    public void TheRigidBodyDriverCommandsItsController()
    {
        Node ball = Node.Spawn("Ball");
        CRigidbodyController controller = ball.Add(new CRigidbodyController { mMainRigidBody = ball.Add(new Body()) });
        ball.Add(new CRigidbodyDriver());

        HoldStick(Vector2.UnitX);
        AssertNear(Vector3.Right * 5f, controller.TargetVelocity);
        Pointer.QueueRelease(Pointer.Position);
        Step(2);
        Assert.Equal(Vector3.Zero, controller.TargetVelocity);
    }

    private void HoldStick(Vector2 deflection)
    {
        Pointer.QueuePress(Device.ScreenSize / 2f);
        Pointer.QueueMove(Device.ScreenSize / 2f + deflection * Scene.Game.Joystick.Radius);
        RunFor(1f);
    }
}
