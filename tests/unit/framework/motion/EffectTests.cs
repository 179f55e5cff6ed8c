/*
 * Checks timed screen effects, scaling and lifetime components, and icons that fly to a point. The
 * constructor makes a main camera whose PostEffects the screen effect tests read, and a pool with
 * one jumping icon. Run starts a single effect at index 0 of a runner, and Launch takes the icon
 * from the pool and restarts it. Tests then advance the clock and compare the values with the
 * configured durations.
 */
namespace Velmora.Tests.MotionTests;

public class EffectTests : EngineTest
{
    private readonly Node _iconTemplate = new("Icon");
    private readonly PostEffects _post;

    public EffectTests()
    {
        Node camera = World.Add(new Node("Camera") { Tag = Camera.MainTag });
        camera.Add(new Camera());
        _post = camera.Add(new PostEffects());
        _iconTemplate.Add(new CObjectJumpTransformer { TravelTimeSec = 0.5f, EndPoint = new Vector3(1000f, 1000f, 0f) });
        Node.Spawn("Pool").Add(
            new CObjectPoolingSystem { SourceObjectInfo = [new() { SourceObject = _iconTemplate, PoolCount = 1 }] });
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.33f)]
    public void AnEffectNeverLeavesItsRangeAndSwitchesItselfOff(float fadeSec)
    {
        CEffectRunner runner = Run(new CLensDistortionEffect
        {
            EffectAmount = 0.5f,
            FadeinDurationSec = fadeSec,
            FadeoutDurationSec = fadeSec,
            IsFixedSteadyStateDuration = true,
            SteadyStateEffectDurationSec = 1f,
        });
        List<float> amounts = [];

        // Samples the amount on each check, including the one at which the effect has ended, so an
        // overshoot or a negative value on the way is caught.
        RunUntil(() =>
        {
            amounts.Add(_post.DistortionAmount);
            return !runner.IsRunning(0);
        });

        Assert.Equal((0f, 0.5f, false), (amounts.Min(), amounts.Max(), _post.DistortionOn));
        // The length is 1 s of steady state plus both fades, with about 0.1 s allowed for frame
        // steps: 1.1 s without fades, 1.76 s with fades of 0.33 s.
        Assert.Equal(1.1f + 2f * fadeSec, Clock.Now, 0.06f);
    }

    [Fact]
    public void AnOpenEndedEffectHoldsUntilItIsStopped()
    {
        // No fixed steady state is set, so the blur holds until StopEffect; halfway through the 1
        // s fade it is half of 0.8.
        CEffectRunner runner = Run(new CMotionBlurEffect { BlurAmount = 0.8f, FadeoutDurationSec = 1f });
        RunFor(10f);
        Assert.Equal(0.8f, _post.Blur);

        runner.StopEffect(0);
        RunFor(0.5f);
        Assert.Equal(0.4f, _post.Blur, 0.01f);
    }

    [Fact]
    public void ALifeControllerThatKeepsItsNodeScalesItNotifiesOnceAndGoes()
    {
        var (node, notices) = (Node.Spawn("Text"), 0);
        node.Add(new CLifeController
        {
            DestroyObjectWhenFinished = false,
            LifeTimeSec = 0.5f,
            ScaleTimeSec = 0.4f,
            StartScale = Vector3.Zero,
            LifeTimeNotifier = _ => notices++,
        });

        RunFor(0.2f);
        // An even rise over 0.4 s would reach 0.5 here; 0.45 is that rise 0.02 s behind.
        AssertNear(new Vector3(0.45f), node.LocalScale);
        RunFor(1f);
        // The component removes itself but leaves the node, at full scale and with no components.
        Assert.Equal((1, Vector3.One, 0), (notices, node.LocalScale, node.Components.Count));
    }

    [Fact]
    public void TheFailEmojiRidesOnTheCameraAndIsFreedInTheEnd()
    {
        var manager =
            Node.Spawn("Effects").Add(new CEffectManagerBase { FailEmoji = new Node("Emoji"), Coin = new Node("Coin") });

        Node emoji = manager.StartFailEmojiEffect(Vector3.One);

        Assert.Equal((_post.Node, Vector3.One, new Vector3(4f)), (emoji.Parent, emoji.Position, emoji.LocalScale));
        RunFor(30.1f);
        Assert.True(emoji.IsDestroyed);
    }

    [Fact]
    public void AnOffsetFlightSwingsInFromTheSideAndShrinks()
    {
        Node icon = Node.Spawn("Icon");
        icon.Add(new CObjectTransformer
        {
            EndPoint = Vector3.Up * 100f,
            TravelTimeSec = 1f,
            Offset = 1f,
            DestroyObjectWhenFinished = false,
        });
        // Lets the mover start before the flight is timed.
        Step();

        RunFor(0.5f);
        // Halfway in time the icon is halfway up but far out to the side; the sideways swing has
        // to be gone by the end, where the icon lands exactly on its end point.
        AssertNear(new Vector3(-405f, 50f, 0f), icon.Position, 0.1f);
        RunFor(0.6f);
        Assert.Equal((Vector3.Up * 100f, new Vector3(0.5f)), (icon.Position, icon.LocalScale));
    }

    [Fact]
    public void ARecycledIconHopsRestsAndTravelsAfreshWithoutItsOldSwing()
    {
        // The first flight has a swing and ends well within 2 s, so the second launch gets the
        // same icon back and would show any swing left over.
        Launch(offset: 1f);
        RunFor(2f);

        CObjectJumpTransformer mover = Launch(offset: 0f);
        // The hop takes 0.5 s, the rest 0.3 s and the travel 0.5 s. So 0.6 s falls in the rest,
        // 1.2 s in the travel, and at 1.4 s the icon has arrived and is back in the pool.
        RunFor(0.6f);
        AssertNear(mover.JumpPoint, mover.Node.Position);
        Assert.InRange(mover.JumpPoint.Length(), 0f, mover.Radius);
        RunFor(0.6f);
        Assert.Equal((true, Vector3.Zero), (mover.Node.Active, mover.EndOffset));
        RunFor(0.2f);
        Assert.Equal((false, mover.EndPoint), (mover.Node.Active, mover.Node.Position));
    }

    private static CEffectRunner Run(CEffectBase effect)
    {
        Node node = Node.Spawn("Effects");
        CEffectRunner runner = node.Add(new CEffectRunner { Effects = [node.Add(effect)] });
        runner.StartEffect(0);
        return runner;
    }

    private CObjectJumpTransformer Launch(float offset)
    {
        var mover = CRuntimeUtil.CloneFromPool(_iconTemplate, isActive: true).Get<CObjectJumpTransformer>();
        (mover.StartPoint, mover.MidDelay, mover.Offset) = (Vector3.Zero, 0.3f, offset);
        // Restart comes after the fields are set, because the clone is already active and must fly
        // with the new values.
        mover.Restart();
        return mover;
    }
}
