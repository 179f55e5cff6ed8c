/*
 * Runs the timed motions of CFlowUtil, CUIAnimations and a few scaling components on a simulated
 * clock. CFlowUtil takes _host as the object its motions run on, and _item carries the widget and
 * label that the host animates. Finished motions call Complete, so _completions shows whether each
 * ended exactly once. Tests advance time with RunFor, RunUntil or Step and compare poses midway
 * and at the end.
 */
namespace Velmora.Tests.FoundationTests;

public class RoutineTests : EngineTest
{
    private readonly CFlowUtil _flow = CFlowUtil.GetInstance();
    private readonly CUIAnimations _host;
    private readonly Node _item;
    private int _completions;

    public RoutineTests()
    {
        _item = Node.Spawn("Item");
        _host = _item.Add(new CUIAnimations { m_RectTransform = _item.Add(new Widget()), m_Text = _item.Add(new Label()) });
        // The widget animations report to the same counter as the motions that receive Complete as
        // an argument.
        _host.SetOnScaleAnimationFinished(Complete);
    }

    [Fact]
    public void AMoveArcsAndCompletesOnceAFrameAfterItArrives()
    {
        Node cup = Node.Spawn("Cup");
        _flow.MoveAndScale(_host, cup, Vector3.Zero, Vector3.Right * 4f, 2f, Vector3.One, Vector3.Zero, 1f, 1f, Complete);
        RunFor(0.5f);
        // Halfway, the line from 0 to 4 gives X = 2 and the arc adds its height of 2. The scale is
        // 0.5 on its way from 1 to 0, with a rise of 1 on top, hence 1.5.
        AssertNear(new Vector3(2f, 2f, 0f), cup.Position);
        AssertNear(new Vector3(1.5f), cup.LocalScale);

        RunUntil(() => cup.Position.X == 4f);
        // The callback comes a frame after arrival. The extra steps then show that it is not
        // repeated and that the pose stays put.
        Assert.Equal(0, _completions);
        Step(5);
        Assert.Equal((1, Vector3.Right * 4f, Vector3.Zero), (_completions, cup.Position, cup.LocalScale));
    }

    /// <summary>
    /// At 0 there is no time to rise and at 1 none to fall, and either could divide by zero; the
    /// jump must still peak and land.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0f)]
    [InlineData(1f)]
    public void AJumpPeaksAboveAMovingTargetAndLandsOnIt(float riseShare)
    {
        var (cup, tray, peak) = (Node.Spawn("Cup"), Node.Spawn("Tray"), 0f);
        _flow.Jump(_host, cup, cup, tray, Vector3.Up, 2f, 0.5f, riseShare, 1f, Complete);

        RunUntil(() =>
        {
            peak = MathF.Max(peak, cup.Position.Y);
            // The tray moves during the flight, so landing on it requires following its current
            // position. It stops on completion to keep the final comparison exact.
            tray.Position += _completions == 0 ? Vector3.Right * 0.1f : Vector3.Zero;
            return _completions > 0;
        });

        // The landing point is 1 above the tray and the jump adds 2, which puts the peak at 3.
        Assert.Equal(3f, peak, 1e-3f);
        Assert.Equal(tray.Position + Vector3.Up, cup.Position);
        Assert.Equal(1.03f, Clock.Now, 0.06f);
    }

    [Fact]
    public void EveryScaleMotionEndsWhereItShould()
    {
        Node[] nodes = [Node.Spawn("Bounce"), Node.Spawn("Shake"), Node.Spawn("Blink"), Node.Spawn("Grow")];
        _flow.Bounce(_host, nodes[0], Vector3.One, 1.2f, 1f, Complete);
        _flow.ShakeScaleWithSymetricCurve(_host, nodes[1], Curve.Constant(0f), 0.1f, 1f, 0.5f, 1f, Complete);
        nodes[2].Add(new CBlinker { BlinkOnAwake = true, DurationSec = 1f, Freq = 1f, MinScale = 0.5f });
        nodes[3].Add(new CScaleTransform { TransformHelpersCallbacks = new() { OnCompleteCallBack = Complete } })
            .Scale(Vector3.Zero, Vector3.One, 1f);

        RunFor(0.5f);
        Assert.All(nodes, node => Assert.True(MathF.Abs(node.LocalScale.X - 1f) > 0.1f));
        RunFor(0.7f);
        Assert.All(nodes, node => Assert.Equal(Vector3.One, node.LocalScale));
        // Four nodes move but the blinker has no callback, so three completions are expected.
        Assert.Equal(3, _completions);
    }

    [Fact]
    public void APointerTapsAsOftenAsAsked()
    {
        var (hand, lifted, taps) = (Node.Spawn("Hand"), new CEdgeDetector(), 0);

        _flow.PointLocation(_host, hand, Vector3.Zero, Vector3.Down, 1f, 0.4f, 3, Complete,
            () => taps += lifted.Check(hand.Position.Y > 0.9f) ? 1 : 0);
        RunFor(2f);

        Assert.Equal((3, 1, Vector3.Zero), (taps, _completions, hand.Position));
    }

    [Fact]
    public void OnlyAWidgetAnimationThatReachesItsEndCallsBack()
    {
        _host.ScaleDownUpElastic(0.5f);
        RunFor(0.2f);
        // Starting a second scale replaces the unfinished first, whose callback must not come; the
        // single completion belongs to the second.
        _host.ScaleFromToLinear(0f, 2f, 2f);
        RunFor(1.5f);
        Assert.Equal((1, new Vector3(2f)), (_completions, _item.LocalScale));

        _host.ScaleZeroOneElastic();
        // Disabling the host stops its running animation, so the count stays at 1.
        _host.Enabled = false;
        RunFor(2f);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void ALongFrameDoesNotThrowAnElasticScaleOffItsCurve()
    {
        _host.ScaleFromToElasticOut(0f, 1f, 15f);

        // One frame of the largest allowed length can pass the end of the motion, and the scale
        // must settle on 1 instead of following the elastic curve beyond it.
        Runtime.Step(Clock.MaxDelta);

        AssertNear(Vector3.One, _item.LocalScale);
    }

    [Fact]
    public void TheCounterCountsOnFromItsLastTarget()
    {
        _host.AnimateCounterText(100);
        RunFor(0.2f);
        _host.AnimateCounterText(300);
        // The first count is cut short after 0.2 seconds, yet the next starts from its target of
        // 100, not from the number on display.
        Assert.InRange(CRuntimeUtil.ParseInt(_host.m_Text!.Text), 100, 101);

        RunFor(1f);
        // Asking for the number already shown starts no new flow.
        _host.AnimateCounterText(300);
        Assert.Equal(("300", false), (_host.m_Text.Text, _host.TextFlow!.IsRunning));
    }

    private void Complete() => _completions++;
}
