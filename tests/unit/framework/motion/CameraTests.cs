/*
 * Checks timed camera looks, scripted camera moves, shake and lens fitting against one virtual
 * camera that follows and looks at a player at the origin. The constructor builds the main camera
 * with its rig, a job runner, the look manager and a bomb 10 units ahead, then steps so that they
 * have started. Tests borrow the camera through the look manager or an action and then check that
 * its targets and offsets end up right. AddCamera and Act supply further cameras and actions.
 */
namespace Velmora.Tests.MotionTests;

public class CameraTests : EngineTest
{
    private readonly Node _player;
    private readonly Node _bomb;
    private readonly VirtualCamera _cam;
    private readonly CCamLookManager _looks;

    public CameraTests()
    {
        Node.Spawn("Jobs").Add(new CJobRunner());
        Node eye = World.Add(new Node("Eye") { Tag = Camera.MainTag });
        eye.Add(new Camera());
        eye.Add(new CameraRig());
        _player = Node.Spawn("Player");
        _bomb = World.Add(new Node("Bomb") { LocalPosition = new Vector3(0f, 0f, 10f) });
        _cam = AddCamera();
        _looks = Node.Spawn("Looks").Add(new CCamLookManager { UpdateStartMode = EUpdateStartMode.Immediate });
        Step(5);
    }

    [Fact]
    public void LooksRunInOrderAndLeaveNothingBehind()
    {
        // Counted before the head is added, so the one extra node allowed at the end is the head
        // itself, and a helper node left by the manager would fail the test.
        int nodes = World.CountNodes();
        List<string> done = [];
        Node head = _cam.LookAt = _bomb.AddChild("Head");
        _looks.SetTarget(_cam, _bomb, 0.5f, 2f, 0.5f, cam => done.Add(cam == _cam ? "first" : "wrong camera"));
        _looks.SetTarget(_bomb, 0f, 0f, 0f, _ => done.Add("second"));
        // Moves the camera's original look target while the look is running, so the camera has to
        // return to the node and not to a remembered place.
        head.SetParent(_player, keepWorldPose: false);
        RunFor(1f);
        // At 1 s the 0.5 s blend is over and the 2 s hold is running, so the follow point has to
        // move along with the bomb.
        _bomb.Position += Vector3.Right;
        AssertNear(_bomb.Position, _cam.Follow!.Position);
        RunFor(2f);
        Assert.Empty(done);

        RunUntil(() => !_looks.HasLookTask(), 1f);
        Assert.Equal(["first", "second"], done);
        Assert.Equal((_player, head), (_cam.Follow, _cam.LookAt));
        Assert.Equal((nodes + 1, 1), (World.CountNodes(), _looks.Node.Components.Count));
    }

    [Fact]
    public void HoweverALookAndAShowOverlapTheCameraComesHome()
    {
        Node plane = World.Add(new Node("Plane") { LocalPosition = new Vector3(9f, 0f, 0f) });
        var show = Act(new CVirtualCamFollowLookAtTargetChanger());
        int nodes = World.CountNodes();
        // Tries 110 start frames for a 1.6 s look against shows started at frames 100 and 250, so
        // the look falls before, between, across and after them. The camera is not reset between
        // passes, so a wrong ending would carry over.
        for (int lookFrame = 0; lookFrame < 330; lookFrame += 3)
        {
            Node? before = null;
            for (int frame = 0; frame < 450; frame++)
            {
                if (frame == lookFrame)
                {
                    _looks.SetTarget(_cam, _bomb, 0.3f, 1f, 0.3f);
                }

                if (frame is 100 or 250)
                {
                    // The first show goes to the plane. The second goes back to whatever the
                    // camera was looking at when the first began, which may be a target set by a
                    // look in progress.
                    show.SetTarget(before ?? plane);
                    before = _cam.LookAt;
                    show.ForceStart();
                }

                Step();
            }

            // The start frame stands on both sides so that a failure message tells which pass
            // broke.
            Assert.Equal((lookFrame, _player, _player, nodes), (lookFrame, _cam.Follow, _cam.LookAt, World.CountNodes()));
        }
    }

    /// <summary>
    /// Destroying at 0.3 s hits the 0.5 s blend in, and at 1 s the hold. In both cases the camera
    /// must return, and the throwing callback must cost one logged error without leaving the task
    /// stuck.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void ALookSurvivesTheLossOfItsTargetAndAFailingCallback(float destroyAfter)
    {
        _looks.SetTarget(_cam, _bomb, 0.5f, 1f, 0.5f, _ => throw new InvalidOperationException("bad callback"));
        RunFor(destroyAfter);
        _bomb.Destroy();
        RunFor(3f);
        Assert.Equal((false, _player, _player, 1), (_looks.HasLookTask(), _cam.Follow, _cam.LookAt, Log.ErrorCount));
        ExpectError("bad callback");
    }

    [Fact]
    public void ActionsReachTheirOffsetsAndCallBackUnlessSwitchedOff()
    {
        int calls = 0;
        Act(new CVirtualCamMoveTowards { TargetDistanceFromCam = 5f, Speed = 2f, OutDelay = 0.5f, CallMethods = () => calls++ })
            .ForceStart();
        RunFor(0.8f);
        // The camera starts at offset (0, 6, -8), which is 10 long, so a distance of 5 halves it.
        // The 0.5 s OutDelay is still running at 0.8 s, which is why the callback has not come
        // yet.
        AssertNear(new Vector3(0f, 3f, -4f), _cam.Body!.Offset);
        Assert.Equal(0, calls);
        RunFor(0.4f);

        var blend = Act(new CVirtualCamLerpOffset { ToOffset = Vector3.One, ObjOffset = Vector3.Up });
        blend.CallMethods = () => calls++;
        blend.ForceStart();
        RunFor(0.5f);
        // Switching the action off halfway freezes the offset at 0.5 and suppresses its callback.
        blend.Enabled = false;
        RunFor(1f);
        AssertNear(Vector3.Up * 0.5f, _cam.Aim!.Offset);
        Assert.Equal(1, calls);

        // A Speed of 0 means arriving at once, not standing still.
        blend.Speed = 0f;
        blend.StartOnEnable = true;
        blend.Enabled = true;
        Step(2);
        Assert.Equal((Vector3.One, Vector3.Up, 2), (_cam.Body.Offset, _cam.Aim.Offset, calls));
    }

    [Fact]
    public void AShakeFadesOutAndIsNotLeftOnACameraThatIsHandedOver()
    {
        CCameraShaker shaker = _cam.Node.Add(new CCameraShaker());
        CameraNoise noise = _cam.Noise!;
        shaker.Shake(10f, 15f, 0.4f);
        shaker.SetVirtualCamExternal(_cam);
        RunFor(0.2f);
        // Both gains fade evenly, so halfway through 0.4 s they are 5 and 7.5. They are rounded
        // because a tuple is compared without tolerance.
        Assert.Equal((true, 5f, 7.5f), (noise.Enabled, MathF.Round(noise.AmplitudeGain, 2), MathF.Round(noise.FrequencyGain, 2)));
        RunFor(0.3f);
        Assert.Equal((false, false), (noise.Enabled, shaker.Enabled));

        shaker.Shake(10f, 15f, 0.4f);
        shaker.SetVirtualCamExternal(AddCamera());
        Assert.False(noise.Enabled);
    }

    /// <summary>
    /// The override's limits are compared with the screen's aspect ratio, not with an angle: a
    /// range ending at 1.5 misses the screen and one ending at 1.8 takes it in, replacing 60 with
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(ECamAdjusterMode.WidthAndHeightRef, 1.5f, 80f)]
    [InlineData(ECamAdjusterMode.OnlyWidth, 1.5f, 80f)]
    [InlineData(ECamAdjusterMode.OnlyHeight, 1.5f, 60f)]
    [InlineData(ECamAdjusterMode.OnlyHeight, 1.8f, 50f)]
    public void TheLensIsFittedToTheScreen(ECamAdjusterMode mode, float overrideUpTo, float expected)
    {
        Node.Spawn("Adjuster").Add(new CCamRatioAdjuster
        {
            CamAdjusterMode = mode,
            DefaultScreenWidth = 1440,
            OverridedAspectRatioEntities = [new() { FieldOfView = 50f, MinFOVLimit = 1f, MaxFOVLimit = overrideUpTo }],
        }).AdjustCamRatio(_cam);
        Assert.Equal(expected, _cam.FieldOfView, 1e-3f);
    }

    private VirtualCamera AddCamera()
    {
        Node node = Node.Spawn("View");
        node.Add(new FollowBody { Offset = new Vector3(0f, 6f, -8f) });
        node.Add(new CameraAim());
        node.Add(new CameraNoise { Enabled = false });
        return node.Add(new VirtualCamera { Follow = _player, LookAt = _player });
    }

    private T Act<T>(T action)
        where T : CRigMoveAction
    {
        // The camera is assigned before the action joins a node, so it is already in place when
        // the action starts.
        action.UseMainCamera = false;
        action.SetCamera(_cam.Body, _cam.Aim);
        return Node.Spawn("Action").Add(action);
    }
}
