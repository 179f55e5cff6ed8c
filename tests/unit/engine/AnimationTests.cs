/*
 * Tests clip players and animators on a tiny figure whose single arm shows the resulting pose.
 * Figure builds it, Arm finds the moving node, and Held makes the still poses that the graphs
 * blend between. Tests add states to the shared graph before they make an animator, then step the
 * clock and compare the arm's position or angle, or the calls noted in the list. The test
 * framework creates a new instance for each test, so graph and list start empty.
 */
namespace Velmora.Tests.EngineTests;

public class AnimationTests : EngineTest
{
    /// <summary>
    /// Not zero, so a clip that wrote its offset as an absolute position would be noticed.
    /// </summary>
    private static readonly Vector3 s_armRest = new(0f, 1f, 0f);

    private readonly AnimatorGraph _graph = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void ClipsAreOffsetsFromRestAndLeaveOtherChannelsAlone()
    {
        // Mirroring turns the left arm's -90 degrees into +90 on the right arm, the only one the
        // figure has. It has no hat either, so that channel must be passed over.
        Pose raised = Pose.Rest.Turn("ArmLeft", y: -90f).Move("Hat", y: 1f).Mirrored();
        var clip = AnimationClip.Loop(1f, new PoseKey(0.25f, Pose.Rest, Ease.Linear), new PoseKey(0.75f, raised));
        ClipPlayer player = Figure(new ClipPlayer { Clip = clip, PlayOnActivate = true });
        Node arm = Arm(player);
        arm.LocalPosition = Vector3.One;
        RunFor(0.5f);
        Assert.Equal(45f, arm.LocalAngles.Y, 0.1f);
        RunFor(0.6f);
        // At 1.1 s the loop is on its way from the key at 0.75 to the one at 1.25. It has done
        // 0.35 / 0.5 = 70 percent, which leaves 30 percent of 90 degrees.
        Assert.Equal(27f, arm.LocalAngles.Y, 0.1f);
        Assert.Equal(Vector3.One, arm.LocalPosition);
    }

    [Fact]
    public void AClipPlayerDrivesValuesAndRaisesEachEventOnceAlsoWhileFrozen()
    {
        float value = -1f;
        AnimationClip clip = AnimationClip.Once(0.5f)
            .WithValue<ClipPlayer>(Pose.Self, Curve.Linear((0f, 10f), (1f, 20f)), (_, sample) => value = sample)
            .WithEvent<ClipPlayer>(0f, _ => _calls.Add("start"))
            .WithEvent<ClipPlayer>(1f, _ => _calls.Add("end"));
        ClipPlayer player = Figure(new ClipPlayer { Clip = clip, UseRealTime = true });
        Clock.Scale = 0f;
        player.Play();
        Assert.Equal(10f, value);
        RunFor(0.3f);
        // Playing again while running must not start over. The 0.3 s and 0.2 s then add up to the
        // whole clip; a restart would leave the value at 14 and note a second start.
        player.Play();
        RunFor(0.2f);
        Assert.Equal((20f, false), (value, player.IsPlaying));
        RunFor(1f);
        Assert.Equal(["start", "end"], _calls);
    }

    [Fact]
    public void ALoopRaisesItsEventsOnceALoopAtThePaceOfItsParameter()
    {
        AnimationClip clip = AnimationClip.Still(Pose.Rest)
            .WithEvent<Animator>(0f, _ => _calls.Add("a")).WithEvent<Animator>(1f, _ => _calls.Add("b"));
        _graph.State("Walk", clip).PacedBy("Pace");
        Animator animator = Figure(new Animator { Graph = _graph });
        RunFor(1f);
        animator.SetFloat("Pace", 3f);
        RunFor(0.5f);
        // The first second counts at normal pace, before the parameter is set; the next half
        // second at pace 3 adds 1.5.
        Assert.Equal(2.5f, animator.StateInfo().NormalizedTime, 0.001f);
        // One a at the start, then a and b at each of the two loop ends, 1 and 2, with a noted
        // first.
        Assert.Equal("aabab", string.Concat(_calls));
    }

    [Fact]
    public void AFadeThatIsInterruptedAgainAndAgainNeverJumps()
    {
        _graph.State("Rest");
        string[] poses = ["Low", "High", "Middle"];
        foreach (var (name, height) in poses.Zip([-1f, 1f, 0.3f]))
        {
            _graph.FromAny(_graph.State(name, Held(height))).On(name).Over(0.4f);
        }

        Animator animator = Figure(new Animator { Graph = _graph });
        Step();
        for (int frame = 0; frame < 200; frame++)
        {
            if (frame < 150 && frame % 7 == 0)
            {
                // Frames 0, 7, 14 and so on give the poses in turn. The last trigger falls on
                // frame 147, which divides by 3, so Low is the pose that must remain.
                animator.SetTrigger(poses[frame % 3]);
            }

            float before = Arm(animator).LocalPosition.Y;
            Step();
            // A cut from Low to High would move the arm by 2 in one frame, far outside this range.
            Assert.InRange(Arm(animator).LocalPosition.Y - before, -0.16f, 0.16f);
        }

        Assert.False(animator.IsFading);
        AssertNear(s_armRest + Vector3.Down, Arm(animator).LocalPosition);
    }

    [Fact]
    public void TransitionsFollowBoolsTriggersAndExitTimes()
    {
        AnimState idle = _graph.State("Idle"), walk = _graph.State("Walk"), sit = _graph.State("Sit");
        AnimState cheer = _graph.State("Cheer", AnimationClip.Once(0.5f));
        _graph.FromAny(walk).When("Walk").Except(cheer);
        _graph.FromAny(sit).When("Sit").Except(cheer);
        _graph.FromAny(cheer).On("Cheer");
        // With no condition given, this transition waits for the clip's end.
        cheer.To(idle);
        walk.With(() => new Recorder(_calls));
        Animator animator = Figure(new Animator { Graph = _graph });

        // Wrong on purpose: a trigger set as a bool, a bool set as a trigger and a name the graph
        // does not know. None may throw or cause a transition.
        animator.SetBool("Cheer", true);
        animator.SetTrigger("Sit");
        animator.SetFloat("Unknown", 1f);
        Step();
        Assert.Equal("Idle", animator.StateName);

        animator.SetBool("Sit", true);
        // Both conditions are true now, and Walk wins because its transition was added first.
        animator.SetBool("Walk", true);
        Step(3);
        animator.SetTrigger("Cheer");
        RunFor(0.5f);
        Assert.Equal(["enter", "0.02", "0.04", "0.06", "exit"], _calls);
        Assert.Equal("Cheer", animator.StateName);
        Step();
        Assert.Equal("Idle", animator.StateName);
        // Walk is still true, but it may not interrupt Cheer, so it is entered only from Idle, one
        // step later.
        Step();
        Assert.Equal("Walk", animator.StateName);
    }

    [Fact]
    public void DeactivationResetsAndAFigureThatAppearsInAPoseDoesNotFadeIntoIt()
    {
        _graph.State("Idle");
        _graph.FromAny(_graph.State("Sit", Held(-0.5f))).When("Sit");
        _graph.State("Breathe", Held(0.1f), layer: 1);
        Animator animator = Figure(new Animator { Graph = _graph });
        Animator other = Figure(new Animator { Graph = _graph });
        animator.SetBool("Sit", true);
        Step();
        // The layers add up: rest 1, Sit -0.5 and Breathe +0.1 give 0.6 after a single step, so no
        // fade took place. The other animator shares the graph but not the bool, and stays at 1.1.
        Assert.Equal(0.6f, Arm(animator).LocalPosition.Y, 1e-4f);
        Assert.Equal(1.1f, Arm(other).LocalPosition.Y, 1e-4f);

        animator.Node.Active = false;
        animator.Node.Active = true;
        Step();
        Assert.Equal(("Idle", false), (animator.StateName, animator.GetBool("Sit")));
        Assert.Equal(1.1f, Arm(animator).LocalPosition.Y, 1e-4f);
    }

    [Fact]
    public void AnimatorsTweensAndCamerasAllocateNothingOnceRunning()
    {
        AnimState idle = _graph.State("Idle", Held(0f)).With(() => new Silent());
        AnimState walk = _graph.State("Walk", AnimationClip.Loop(0.5f, t => Pose.Rest.Turn("ArmRight", 40f * Waves.Swing(t))));
        idle.To(walk).When("Walk");
        walk.To(idle).Unless("Walk");
        Animator animator = Figure(new Animator { Graph = _graph });
        new Sequence().Add(animator.Node.MoveTo(Vector3.One, 0.3f)).Pause(0.1f).Looped(Tween.Forever);
        Node eye = Node.Spawn("Eye");
        eye.Add(new Camera());
        eye.Add(new CameraRig());
        Node.Spawn("View").Add(new VirtualCamera { Follow = animator.Node, LookAt = animator.Node }).Node.Add(new FollowBody());

        Assert.Equal(0, FewestBytesAllocated(Run));

        void Run()
        {
            for (int i = 0; i < 20; i++)
            {
                // Changes the state every four frames, so the measured stretch includes
                // transitions both ways and not just steady playing.
                animator.SetBool("Walk", i % 2 == 0);
                Step(4);
            }
        }
    }

    private static AnimationClip Held(float height) => AnimationClip.Still(Pose.Rest.Move("ArmRight", y: height));

    private static Node Arm(Component figure) => figure.Node.FindChild("Body/ArmRight")!;

    private static T Figure<T>(T player)
        where T : Component
    {
        // The component is added to a template and the clone's copy is returned, so tests must use
        // the result and not the object they passed in.
        var template = new Node("Figure");
        template.AddChild("Body").AddChild("ArmRight", s_armRest);
        template.Add(player);
        return template.Clone().Get<T>();
    }

    private sealed class Silent : StateBehaviour;

    private sealed class Recorder(List<string> calls) : StateBehaviour
    {
        public override void OnAnimStateEnter(Animator animator, AnimStateInfo state, int layer) => calls.Add("enter");

        /// <summary>
        /// Formatted without regard to the machine's culture, so that the expected "0.02" does not
        /// become "0,02".
        /// </summary>
        public override void OnAnimStateUpdate(Animator animator, AnimStateInfo state, int layer) =>
            calls.Add(FormattableString.Invariant($"{state.NormalizedTime:0.00}"));

        public override void OnAnimStateExit(Animator animator, AnimStateInfo state, int layer) => calls.Add("exit");
    }
}
