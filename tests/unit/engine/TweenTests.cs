/*
 * Checks easing curves, single tweens, delayed calls, sequences and tween players against values
 * worked out by hand. Most tests start tweens on one node, run the engine for a set time and
 * compare the node's pose. Callbacks append to a shared list, so its content and order show which
 * tweens completed and how often.
 */
using System.Reflection;

namespace Velmora.Tests.EngineTests;

public class TweenTests : EngineTest
{
    private readonly Node _node;
    private readonly List<string> _calls = [];

    public TweenTests() => _node = Node.Spawn("Box");

    [Fact]
    public void EveryEaseRunsFromExactlyZeroToExactlyOneWithoutAJump()
    {
        // Reflection picks up each public static property, so an ease added as one is tested
        // without a change here.
        foreach (PropertyInfo property in typeof(Ease).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            var ease = (Ease)property.GetValue(null)!;
            // The name stands on both sides so that a failure message tells which ease is wrong.
            Assert.Equal((property.Name, 0f, 1f), (property.Name, ease.At(0f), ease.At(1f)));
            float largestStep = Enumerable.Range(0, 2000).Max(i => MathF.Abs(ease.At((i + 1) / 2000f) - ease.At(i / 2000f)));
            // An even ease moves 0.0005 per slice, so 0.04 allows stretches 80 times as steep.
            // Hold is let off because it jumps by design.
            Assert.True(largestStep < 0.04f || ease == Ease.Hold, property.Name);
        }

        Assert.InRange(Ease.Elastic(1f, 0.4f).At(0.2f), 1.2f, 1.3f);
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndLandsExactly()
    {
        var goal = new Vector3(0.1f, 0.7f, 3.3f);
        Tween tween = _node.MoveTo(goal, 1f).Eased(Ease.Linear).Delayed(0.2f).Then(() => _calls.Add("done"));
        RunFor(0.1f);
        // Moved during the delay, so the tween must start from -goal and not from where the node
        // stood at the call.
        _node.Position = -goal;
        _node.Active = false;
        RunFor(0.6f);
        // 0.7 s have passed, 0.5 s of them after the delay: halfway from -goal to goal is zero.
        // The inactive node is still moved.
        AssertNear(Vector3.Zero, _node.Position);
        RunFor(0.5f);
        // Compared exactly, since a start plus a scaled difference can miss values such as 0.1 by
        // a rounding error.
        Assert.Equal((goal, false, 1), (_node.Position, tween.IsPlaying, _calls.Count));

        tween.Restart();
        AssertNear(-goal, _node.Position);
        RunFor(2f);
        Assert.Equal((goal, 2), (_node.Position, _calls.Count));
    }

    [Fact]
    public void NothingCompletesInsideTheCallAndOnlyDelayedCallsIgnoreAFreeze()
    {
        Clock.Scale = 0f;
        _node.MoveTo(Vector3.One, 0f).Then(() => _calls.Add("instant"));
        _node.ScaleTo(2f, 0.1f).Then(() => _calls.Add("scaled"));
        Tween.After(0.1f, () => _calls.Add("game")).InGameTime();
        // The second call is made inside the callback of the first, so "real" also shows that a
        // tween may be started while others are being run.
        Tween.After(0.1f, () => Tween.After(0f, () => _calls.Add("real")));
        Assert.Empty(_calls);
        Step(5);
        Assert.Equal(["instant"], _calls);
        RunFor(1f);
        Assert.Equal(["instant", "real"], _calls);
    }

    [Fact]
    public void KillingStopsInPlaceAndCompletingJumpsToTheEndOnce()
    {
        _node.MoveTo(Vector3.One, 1f).Eased(Ease.Linear).Then(() => _calls.Add("killed"));
        RunFor(0.5f);
        _node.KillTweens();
        _node.ScaleTo(3f, 1f).Then(() => _calls.Add("by target"));
        _node.KillTweens(complete: true);
        Tween wait = Tween.After(9f, () => _calls.Add("from its own step"));
        // The wait would last 9 s, so within the 1 s run its callback can come from this Complete
        // alone, made while the tween itself is being stepped.
        wait.EachStep(wait.Complete);
        RunFor(1f);
        AssertNear(new Vector3(0.5f), _node.Position);
        AssertNear(new Vector3(3f), _node.LocalScale);
        Assert.Equal(["by target", "from its own step"], _calls);
    }

    [Fact]
    public void ADestroyedTargetAnErrorAndASceneLoadEndOnlyWhatTheyShould()
    {
        // Gives the loader a scene at index 0 to load later. The nodes are spawned after the
        // restart, and _node is left alone here.
        Restart(new SceneDefinition("Empty", () => []));
        Node kept = Node.Spawn("Kept"), doomed = Node.Spawn("Doomed");
        World.KeepAcrossScenes(kept);
        doomed.MoveTo(Vector3.One, 0.1f).Then(() => _calls.Add("doomed"));
        Tween.Value(0f, 1f, 1f, _ => throw new InvalidOperationException("bad setter"));
        Tween.After(0.5f, () => _calls.Add("old scene"));
        new Sequence().Add(kept.MoveTo(Vector3.One, 0.5f)).Call(() => _calls.Add("kept"));
        doomed.Destroy();
        RunFor(0.2f);
        SceneLoader.Load(0);
        RunFor(1f);
        Assert.Equal(["kept"], _calls);
        // The setter throws on its first step and the tween would last a second, so a single error
        // shows that it was ended and not tried again.
        Assert.Equal(1, Log.ErrorCount);
        ExpectError("bad setter");
    }

    [Theory]
    [InlineData(false, 3f, 5f)]
    [InlineData(true, 3f, 1f)]
    public void ASequenceChainsItsStartsAndLoops(bool yoyo, float midSecondLoop, float end)
    {
        // One round lasts 0.4 s, as the move shares the first scale's 0.2 s. The second scale must
        // start from 3, where the first ends, though the node is at 1 when the sequence is built.
        new Sequence().Call(() => _calls.Add("start")).Add(_node.ScaleTo(3f, 0.2f)).Alongside(_node.MoveTo(Vector3.One, 0.2f))
            .Add(_node.ScaleTo(5f, 0.2f).Eased(Ease.Linear)).Call(() => _calls.Add("end")).Looped(2, yoyo);
        RunFor(0.3f);
        AssertNear(new Vector3(4f), _node.LocalScale);
        AssertNear(Vector3.One, _node.Position);
        RunFor(0.3f);
        // At 0.6 s the second round is halfway: forwards the first scale has just reached 3,
        // backwards the second has just returned to 3.
        AssertNear(new Vector3(midSecondLoop), _node.LocalScale);
        RunFor(0.5f);
        AssertNear(new Vector3(end), _node.LocalScale);
        // The backward round of a yoyo does not repeat the calls.
        Assert.Equal(yoyo ? ["start", "end"] : ["start", "end", "start", "end"], _calls);
    }

    [Fact]
    public void JumpsArcTurnsGoTheShortWayAndWobblesComeBackToRest()
    {
        _node.Angles = new Vector3(0f, 350f, 0f);
        _node.JumpTo(new Vector3(4f, 0f, 0f), height: 2f, 1f);
        _node.RotateTo(new Vector3(0f, 10f, 0f), 1f).Eased(Ease.Linear);
        _node.PunchScale(new Vector3(0.5f), 1f, vibrato: 2);
        RunFor(0.5f);
        AssertNear(new Vector3(2f, 2f, 0f), _node.Position);
        // From 350 to 10 degrees the short way is 20, so halfway the node faces 0. The long way
        // would have it facing backwards.
        AssertNear(Vector3.Forward, _node.Forward);
        AssertNear(new Vector3(1.5f), _node.LocalScale);
        RunFor(0.5f);

        _node.ShakePosition(new Vector3(0f, 0.2f, 0f), 0.5f).Looped(2, yoyo: true);
        RunFor(0.1f);
        Assert.InRange(Vector3.Distance(_node.Position, new Vector3(4f, 0f, 0f)), 1e-3f, 0.2f);
        RunFor(1f);
        Assert.Equal((new Vector3(4f, 0f, 0f), Vector3.One), (_node.Position, _node.LocalScale));
    }

    [Fact]
    public void AClonedPlayerMovesItsOwnNodeAndRestartsWithoutDrift()
    {
        // The recipe takes its node as an argument instead of capturing _node, which lets the
        // clone's player act on the clone.
        _node.Add(new TweenPlayer { Recipe = node => node.PunchScale(Vector3.One, 0.5f) });
        TweenPlayer player = _node.Clone().Get<TweenPlayer>();
        player.Restart();
        RunFor(0.1f);
        Assert.Equal((1f, 2f), (_node.LocalScale.X, MathF.Round(player.Node.LocalScale.X, 2)));
        // Restarted in mid-punch at scale 2. Taking that as the new rest scale would leave the
        // node too large at the end.
        player.Restart();
        RunFor(1f);
        Assert.Equal(Vector3.One, player.Node.LocalScale);
    }
}
