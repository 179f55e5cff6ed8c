/*
 * Tests the game manager's services during play: flick recognition, camera offset, payments and
 * rewards, hints, and fail times. Each starts a running level, calls the manager or feeds the
 * pointer, then lets time pass, since most results arrive over several frames.
 */
namespace Velmora.Tests.AppTests;

public sealed class GameManagerTests : LevelTest
{
    [Theory]
    [InlineData(200f, 20f, 0.2f, "swipe 84, up 84")]
    [InlineData(0f, -200f, 0.2f, "swipe 180, down 180")]
    [InlineData(-197f, -35f, 0.2f, "swipe 260, up -90")]
    [InlineData(94f, -34f, 0.2f, "swipe 110")]
    [InlineData(0f, 30f, 0.2f, "swipe 0")]
    [InlineData(0f, 200f, 0.3f, "")]
    public void FlicksAreClassified(float dx, float dy, float seconds, string expected)
    {
        // Kept in a local because Scene.Game still refers to the manager destroyed below. That one
        // goes first, so that two managers never stand side by side.
        var game = new SwipeRecorder { Joystick = new Joystick() };
        Launch(scene =>
        {
            scene.Game.DestroyNow();
            scene.AppRoot.Add(game);
        });

        Pointer.QueuePress(new Vector2(500f));
        RunFor(seconds);
        // Angles run clockwise from straight up: (200, 20) gives 84 degrees and (0, -200) gives
        // 180. The short (0, 30) counts as a swipe but not as an upward one, and the same gesture
        // held for 0.3 seconds counts as nothing.
        Pointer.QueueRelease(new Vector2(500f + dx, 500f + dy));
        Step();

        Assert.Equal(expected, string.Join(", ", game.Calls));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    public void TheFollowOffsetEndsExactlyOnItsTarget(float duration)
    {
        Launch();

        Scene.Game.AdjustVirtualCamFollowOffsetTimed(new Vector3(0f, 20f, -3f), duration);
        Step(5);

        // Compared without tolerance: the move must set the target itself at its end, also when
        // the duration is zero.
        Assert.Equal(new Vector3(0f, 20f, -3f), Scene.Game.GetVirtualCamFollowOffset());
    }

    [Theory]
    [InlineData(30, 0, 1)]
    [InlineData(31, 30, 0)]
    public void SpendingCallsBackOnceAndOnlyIfItWasPaid(int price, int balance, int callbacks)
    {
        Launch();
        int calls = 0;

        Scene.Game.SpendMoneyAnimated(Vector3.Zero, price, 0.4f, 0.07f, () => calls++);
        // The money leaves at once, but the callback waits for the animation.
        Assert.Equal((balance, 0), (Balance, calls));
        RunFor(0.5f);
        Assert.Equal(callbacks, calls);

        // A further call must do nothing, whether the callback has already run or the payment was
        // refused.
        Scene.Game.CallDelegateForAnimatedSpendMoney();
        Assert.Equal(callbacks, calls);
    }

    [Fact]
    public void ASequentialRewardPaysItsRemainderLastAndThenSaysSo()
    {
        Launch();
        bool done = false;
        Recorder.Subscribe(CGameSubjects.OnSequentialCollectRewardEnd, _ => done = true);
        List<int> totals = [];

        // 10 in 3 parts gives 3 coins each time and 1 left over, hence 3, 6, 9, 10. The totals are
        // read at 0, 0.62, 1.24 and 1.86 seconds, before the end is announced.
        Scene.Game.CollectRewardSequential(10, 3, 2f, Vector3.Zero, false, Vector3.Zero);
        for (int i = 0; i < 4; i++)
        {
            Assert.False(done);
            totals.Add(Scene.Game.CoinCollected);
            RunFor(0.62f);
        }

        Assert.Equal([3, 6, 9, 10], totals);
        Assert.True(done);
    }

    [Fact]
    public void AHintEndsAtTheFirstTouchOrWhenItsTimeIsUp()
    {
        Node tap = new("Tap"), swipe = new("Swipe");
        Launch(scene => (scene.Hud.TapAndDragIndicator, scene.Hud.HorizontalSwipeIndicator) = (tap, swipe));

        Scene.Game.StartTapAndDragIndicator(5f, exitOnFirstTouch: true);
        Scene.Game.StartHorizontalSwipeIndicator(1f, exitOnFirstTouch: false);
        RunFor(0.5f);
        Assert.True(tap.Active);
        Click(new Vector2(500f));
        // The tap hint had 5 seconds but yields to the touch, while the swipe hint ignores it and
        // runs out its 1 second.
        Assert.Equal((false, true), (tap.Active, swipe.Active));
        RunFor(0.5f);
        Assert.False(swipe.Active);
    }

    [Fact]
    public void AFailReasonIsTimedFromTheLevelsStartWhateverTheTimeScale()
    {
        Launch(host: host => host.Root.Add(new CErrorManagerBase()));
        Clock.Scale = 0f;
        RunFor(3f);
        // Starts the measurement afresh, so the 3 seconds before it do not count and the fail is
        // timed at 1.
        Scene.Game.StartLevel();
        Clock.Scale = 1f;
        RunFor(1f);

        Scene.Game.SetEndGameStateFailWithReason(EEndGameState.Fail, 4);

        Assert.Equal(1f, Assert.Single(CErrorManagerBase.Instance!.FailReasons).FailTimeSec, 0.01f);
    }

    private sealed class SwipeRecorder : CGameManagerBase
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The remainder is taken after rounding, so an angle just below a full turn reads as 0.
        /// </summary>
        public override void OnSwipe(float angle) => Calls.Add($"swipe {Scalar.NearestInt(angle) % 360}");

        public override void OnSwipeUp(float angle) => Calls.Add($"up {Scalar.NearestInt(angle)}");

        public override void OnSwipeDown(float angle) => Calls.Add($"down {Scalar.NearestInt(angle)}");
    }
}
