/*
 * Binds integer ids from an enum to animator parameters and checks the trigger instants of an
 * animation state. In the first test a template is cloned and driven through its controller, whose
 * parameter container maps ids to the animator. In the second the test class subscribes as an
 * observer and collects the trigger keys that a playing state publishes. Both share the graph
 * field, which must have its states before an animator runs on it.
 */
namespace Velmora.Tests.MotionTests;

public class AnimatorBindingTests : EngineTest, IObserver
{
    private readonly AnimatorGraph _graph = new();
    private readonly List<int> _keys = [];

    /// <summary>
    /// The gap at 1 shows that ids are enum values and not positions in the table, and 256 lies
    /// beyond what the table accepts.
    /// </summary>
    public enum EBindingTestParams
    {
        Walk,
        Pace = 2,
        OutOfRange = 256,
    }

    void IObserver.UpdateObserver(CObserverArgs args) => _keys.Add(((CAnimationTriggerArgs)args).TriggerKey);

    [Fact]
    public void CallerIdsReachTheParametersOfAClonedCharacter()
    {
        _graph.State("Idle").To(_graph.State("Walk").PacedBy("Pace")).When("Walk");
        var template = new Node("Character");
        Animator animator = template.Add(new Animator { Graph = _graph });
        template.Add(new CAnimatorControllerBase { mAnimator = animator });
        var table = template.Add(new CAnimatorParamContainer { mAnimator = animator });
        table.ReferenceEnumName = nameof(EBindingTestParams);
        table.DecodeEnum();
        // Walk is made a bool, while Pace keeps the type an entry starts with and is read as a
        // float.
        table.Entries[0].SetParamType(CAnimatorParamEntry.BoolType);
        // Everything below uses the clone, whose controller and table must drive the clone's own
        // animator and not the template's.
        var controller = template.Clone().Get<CAnimatorControllerBase>();
        table = controller.AnimatorParamContainer;

        controller.SetParamValue(0, true);
        controller.SetParamValue(2, 1.5f);
        // This id has no entry, so the call must do nothing and not throw.
        controller.SetTrigger(256);
        Step();
        Assert.Equal("Walk", controller.mAnimator.StateName);
        Assert.Equal((1f, 1.5f), (table.GetParamAsFloat(0, out _), table.GetFloatParam(2, out _)));
        // Id 1 has no entry, and the int lookup answers -1 where the float lookup below answers
        // float.MinValue.
        Assert.Equal(-1, table.GetIntParam(1, out _));
        Assert.Equal((float.MinValue, false), (table.GetParamAsFloat(256, out bool found), found));
        Assert.Throws<NotImplementedException>(() => table.GetParamAsFloat(2, out _));

        // 1.01 is just past the allowed range, and the call below shows that 1 itself is accepted.
        var error = Assert.Throws<ArgumentException>(() => controller.CrossFadeInNormalizedTimeInto("Idle", 1.01f, 0, 2f));
        Assert.Equal("transitionDurationInNormalizedTime is not normalized", error.Message);
        controller.CrossFadeInNormalizedTimeInto("Idle", 1f, 0, 0f);
        Assert.Equal(("Idle", true), (controller.mAnimator.StateName, controller.mAnimator.IsFading));
    }

    [Theory]
    [InlineData(true, "121212" + "12")]
    [InlineData(false, "12" + "12")]
    public void InstantsFireOnceALoopAndAgainOnTheNextEntry(bool loops, string expected)
    {
        Node.Spawn("Bus").Add(new CSubjectCreator());
        CSOA.Subscribe(CGameSubjects.AnimationBehaviourTriggerInstant, this, unsubscribeWhenSceneUnload: false);
        AnimationClip clip = loops ? AnimationClip.Still(Pose.Rest) : AnimationClip.Once(1f);
        // The instants are listed out of order but must fire by time, key 1 before key 2. Key 3 is
        // not enabled, and key 4 lies beyond the end of the clip at 1, so neither appears.
        _graph.State("Wave", clip).With(() => new CAnimationBehaviourBase
        {
            TriggerInstantsRaw =
            [
                new() { TriggerKey = 2, TriggerInstant = 0.5f, Enabled = true },
                new() { TriggerKey = 1, TriggerInstant = 0f, Enabled = true },
                new() { TriggerKey = 3, TriggerInstant = 0.2f },
                new() { TriggerKey = 4, TriggerInstant = 1.1f, Enabled = true },
            ],
        });
        Animator animator = Node.Spawn("Character").Add(new Animator { Graph = _graph });
        RunFor(2.9f);
        // Re-entering at time 0 must arm the instants again, even after the clip that plays once
        // has finished.
        animator.Play("Wave", normalizedTime: 0f);
        RunFor(0.6f);
        Assert.Equal(expected, string.Concat(_keys));
    }
}
