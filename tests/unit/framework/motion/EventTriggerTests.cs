/*
 * Checks that triggers fire their callback at the right moment and the right number of times, for
 * collisions, life cycle events, swipes and turns. The tests share one node and a call counter.
 * Add gives a trigger a 0.5 s delay and a callback that raises the counter, and chooses between
 * the two ways of running it through UseFlow. Tests therefore have to run past the delay before
 * they count.
 */
namespace Velmora.Tests.MotionTests;

public class EventTriggerTests : EngineTest
{
    private readonly Node _node;
    private int _calls;

    public EventTriggerTests() => _node = Node.Spawn("Trigger");

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 2)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 2)]
    public void ACollisionTriggerFiresAfterItsDelayForTheRightLayer(bool useFlow, bool singleUse, int calls)
    {
        _node.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        // Layers is a bit mask, so 1 << 3 accepts layer 3 and leaves out layer 0.
        var trigger = Add(new CEventTriggerCollision { ExecuteOn = ECollisionEventType.OnVolumeEnter }, useFlow);
        (trigger.Layers, trigger.SingleUseOnly) = (1 << 3, singleUse);

        Visit(layer: 0);
        RunFor(1f);
        Visit(layer: 3);
        // Still zero for two reasons: the layer 0 visit was ignored, and the layer 3 visit is only
        // three steps old, short of the 0.5 s delay.
        Assert.Equal(0, _calls);
        RunFor(1f);
        Visit(layer: 3);
        RunFor(1f);

        Assert.Equal(calls, _calls);
        Assert.False(_node.IsDestroyed);
    }

    [Theory]
    [InlineData(EEventFuntionType.OnCreate, false)]
    [InlineData(EEventFuntionType.OnBegin, true)]
    [InlineData(EEventFuntionType.OnPhysicsStep, false)]
    [InlineData(EEventFuntionType.OnFrame, true)]
    public void ALifeCycleTriggerFiresOnceAfterItsDelay(EEventFuntionType moment, bool useFlow)
    {
        Add(new CEventTriggerEvent { ExecuteOn = moment }, useFlow);

        RunFor(0.4f);
        Assert.Equal(0, _calls);
        // Frames and physics steps keep coming for 2 s, yet one call is expected.
        RunFor(2f);
        Assert.Equal(1, _calls);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AnUnboundRoutineOutlivesItsNodeAndLeavesNoHostBehind(bool cancel, int calls)
    {
        CEventTriggerEvent trigger =
            Add(new CEventTriggerEvent { ExecuteOn = EEventFuntionType.OnDeactivate, UnboundFlow = true }, useFlow: true);

        // Switching the node off is what fires the trigger, so its delayed call has to run
        // elsewhere. A node count of 1 shows that the temporary host is gone, whether the call ran
        // or was cancelled.
        _node.Active = false;
        if (cancel)
        {
            trigger.CancelEvents();
        }

        RunFor(1f);
        Assert.Equal((calls, 1), (_calls, World.CountNodes()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachDragIsMeasuredFromItsOwnPress(bool useFlow)
    {
        Add(new CEventTriggerInput { ExecuteOnSwipeLength = 100f }, useFlow);

        // The second drag ends at 150 but covers 51, so it must not count. Exactly 100 is enough,
        // and a repeat adds no further call.
        Drag(0f, 99f);
        Drag(99f, 150f);
        Assert.Equal(0, _calls);
        Drag(0f, 100f);
        Drag(0f, 100f);
        Assert.Equal(1, _calls);
    }

    [Fact]
    public void AnAngleTriggerIgnoresMovesAndSmallTurns()
    {
        Add(new CEventTriggerTransform { AngleThreshold = 90f }, useFlow: false);
        Step();

        (_node.Position, _node.Angles) = (Vector3.One * 50f, Vector3.Right * 89f);
        RunFor(1f);
        Assert.Equal(0, _calls);
        // This pose is 91 degrees from the starting one and about 120 from the last, so it passes
        // whichever of them is the reference.
        _node.Angles = Vector3.Forward * 91f;
        RunFor(1f);
        Assert.Equal(1, _calls);
    }

    private static void Visit(int layer)
    {
        Node visitor = Primitives.Spawn(Primitive.Sphere);
        visitor.Layer = layer;
        // The visitor spawns inside the trigger volume at the origin, and needs a few steps for
        // the contact to be noticed. Destroying it at once lets the next visit count as a new
        // entry.
        Step(3);
        visitor.DestroyNow();
    }

    private static void Drag(float fromX, float toX)
    {
        Pointer.QueuePress(new Vector2(fromX, 0f));
        Pointer.QueueMove(new Vector2(toX, 0f));
        Pointer.QueueRelease(new Vector2(toX, 0f));
        RunFor(1f);
    }

    private T Add<T>(T trigger, bool useFlow)
        where T : CEventTriggerBase
    {
        (trigger.UseFlow, trigger.Delay, trigger.CallMethods) = (useFlow, 0.5f, () => _calls++);
        return _node.Add(trigger);
    }
}
