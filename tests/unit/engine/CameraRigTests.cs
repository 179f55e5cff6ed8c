/*
 * Checks how a camera rig follows, blends, shakes and lets go of its views. The constructor builds
 * the same scene for each test: a player at the origin, a main camera carrying the rig, and an
 * animator whose state picks between a wide and a side view. Tests then move the player or play a
 * state, step the engine and compare the eye's pose with one worked out from the view's offset.
 * They rely on the wide view being live at the start, without a call to Play.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Tests.EngineTests;

public class CameraRigTests : EngineTest
{
    private static readonly Vector3 s_wideOffset = new(0f, 10f, -8f);
    private static readonly Vector3 s_sideOffset = new(4f, 3f, -2f);

    private readonly Node _player;
    private readonly Camera _eye;
    private readonly Animator _selector;
    private readonly VirtualCamera _wide;

    public CameraRigTests()
    {
        _player = Node.Spawn("Player");
        _eye = World.Add(new Node("Eye") { Tag = Camera.MainTag }).Add(new Camera());
        _eye.Node.Add(new CameraRig());
        var graph = new AnimatorGraph();
        graph.State("Wide");
        graph.State("Side");
        var root = new Node("Cameras");
        _selector = root.Add(new Animator { Graph = graph });
        VirtualCamera side = AddView(root, s_sideOffset, 40f);
        _wide = AddView(root, s_wideOffset, 60f);
        root.Add(new CameraGroup { Selector = _selector, Choices = [new("Wide", _wide, 1f), new("Side", side, 1f)] });
        // The root joins the world after its selector, views and choices are in place, and the
        // step that follows gives the eye its first pose, which the tests take as their starting
        // point.
        World.Add(root);
        Step();
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void TheViewTrailsItsTargetWithoutSwivellingAtAnyFrameRateAndCutsOnATeleport(int framesPerSecond)
    {
        Vector3 forward = _eye.Node.Forward;
        AssertNear(-s_wideOffset.Normalized, forward);
        // The player walks at 5 units a second for two seconds whatever the frame rate, long
        // enough for the lag to settle.
        for (int i = 0; i < 2 * framesPerSecond; i++)
        {
            _player.Position += Vector3.Right * 5f / framesPerSecond;
            Runtime.Step(1f / framesPerSecond);
            AssertNear(forward, _eye.Node.Forward);
        }

        // A damped follower of a steadily moving target ends up behind it by speed times damping,
        // so a damping of 0.2 would leave the eye 1 unit to the left.
        AssertNear(_player.Position + s_wideOffset + Vector3.Left * 5f * _wide.Body!.Damping, _eye.Node.Position, 0.01f);
        _player.Position = new Vector3(200f, 0f, 0f);
        Step();
        AssertNear(_player.Position + s_wideOffset, _eye.Node.Position);
    }

    [Fact]
    public void AStateChoosesTheViewAndAnInterruptedBlendStaysSmoothLevelAndOnItsSubject()
    {
        foreach (var (state, frames) in new[] { ("Side", 25), ("Wide", 10), ("Side", 51) })
        {
            _selector.Play(state);
            // No step lies between Play and this check, so the choice of live view must already
            // follow the new state.
            Assert.Equal(state == "Wide", CameraRig.Main!.LiveCamera == _wide);
            for (int i = 0; i < frames; i++)
            {
                Vector3 before = _eye.Node.Position;
                Step();
                // The two offsets are about 10 units apart and the blend takes a second, so an
                // even blend moves about 0.2 a step. 0.4 leaves room for easing but not for a cut.
                AssertNear(before, _eye.Node.Position, 0.4f);
                // The player stays at the origin here, so the way to the subject is the eye's own
                // position reversed.
                AssertNear(-_eye.Node.Position.Normalized, _eye.Node.Forward);
                Assert.Equal(0f, _eye.Node.Right.Y, 1e-4f);
            }
        }

        AssertNear(s_sideOffset, _eye.Node.Position);
        Assert.Equal((40f, false), (_eye.FieldOfView, CameraRig.Main!.IsBlending));
    }

    [Fact]
    public void NoiseShakesOnlyWhileEnabledAndLeavesNoTrace()
    {
        Quaternion calm = _eye.Node.Rotation;
        CameraNoise noise = _wide.Node.Add(new CameraNoise { AmplitudeGain = 10f, FrequencyGain = 15f });
        float worst = 0f;
        for (int i = 0; i < 50; i++)
        {
            Step();
            worst = MathF.Max(worst, calm.AngleTo(_eye.Node.Rotation));
        }

        Assert.InRange(worst, 1f, 3.5f);
        noise.Enabled = false;
        Step();
        // One step without noise must bring back the calm rotation, which fails if the shake is
        // ever built up into the pose itself.
        Assert.Equal(0f, calm.AngleTo(_eye.Node.Rotation), 1e-3f);
    }

    /// <summary>A level that is unloaded takes its views with it, though a group goes on choosing among the new ones.</summary>
    [Fact]
    public void AViewThatIsDestroyedIsLetGoWhileAGroupChooses()
    {
        WeakReference gone = AddAndDestroyView();
        Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gone.IsAlive, "The destroyed view, and all that hangs on its node, is still held.");
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the calling test's frame still refers to
    /// the view when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference AddAndDestroyView()
    {
        Node old = World.Add(new Node("Old level"));
        VirtualCamera view = AddView(old, s_sideOffset, 50f);
        Step();
        old.DestroyNow();
        return new WeakReference(view);
    }

    /// <summary>
    /// Follow and LookAt are both the player, so a settled eye stands at player plus offset and
    /// looks back along the offset.
    /// </summary>
    private VirtualCamera AddView(Node root, Vector3 offset, float fieldOfView)
    {
        Node node = root.AddChild("View");
        node.Add(new FollowBody { Offset = offset });
        node.Add(new CameraAim());
        return node.Add(new VirtualCamera { Follow = _player, LookAt = _player, FieldOfView = fieldOfView });
    }
}
