/*
 * Checks the order in which components are created, activated, begun, called each frame,
 * deactivated and torn down, along with scene loading, searches and reparenting. Probes made by
 * Make write their name and callback into one shared list, and Expect compares that list with a
 * line of text and then clears it. Create and activate come as a node enters the world; begin and
 * frame wait for Step. A probe's During hook lets a test act from inside a callback, to see how
 * the rest of the order bears it.
 */
namespace Velmora.Tests.EngineTests;

public class LifeCycleTests : EngineTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void ASceneStartsByPriorityThenHierarchyWithEveryCreateBeforeAnyBegin()
    {
        Node a = Make("a").Node;
        a.AddChild(Make("child").Node);
        Node early = new("early");
        early.Add(new EarlyProbe { Calls = _calls });
        // Nodes built outside the world get no callbacks.
        Expect("");

        World.AddAll(a, early);
        // Each node is created and activated before the next is created; only the begins are held
        // back until the whole scene is in.
        Expect("early.create early.activate a.create a.activate child.create child.activate");
        Step();
        Expect("early.begin a.begin child.begin early.frame a.frame child.frame");
    }

    [Fact]
    public void ActivationIsPairedAndCreateAndBeginRunOnce()
    {
        Node parent = Node.Spawn("parent");
        Probe probe = Make("p");
        probe.Enabled = false;
        parent.AddChild(probe.Node);
        // A disabled component is still created, but not activated.
        Expect("p.create");

        probe.Enabled = true;
        parent.Active = false;
        Step();
        // Switched off again before the step, it gets neither begin nor frame; its begin is kept
        // for the next time.
        Expect("p.activate p.deactivate");

        parent.Active = true;
        Step();
        parent.Active = false;
        parent.Active = true;
        Step();
        Expect("p.activate p.begin p.frame p.deactivate p.activate p.frame");
    }

    [Theory]
    [InlineData("create", "a.create")]
    [InlineData("activate", "a.create a.activate a.deactivate")]
    [InlineData("begin", "a.create a.activate b.create b.activate a.begin a.deactivate b.deactivate")]
    public void AComponentMaySwitchItsNodeOffInsideACallback(string callback, string expected)
    {
        Probe a = Make("a");
        a.Node.AddChild(Make("b").Node);
        // The &= only ever switches off. A plain assignment would switch the node on again from
        // within its own deactivate callback.
        a.During = now => a.Node.Active &= now != callback;
        World.Add(a.Node);
        Step();
        Expect(expected);
    }

    [Fact]
    public void SomethingSpawnedInMidFrameBeginsBeforeAnyoneElseIsCalled()
    {
        Probe a = Make("a");
        World.AddAll(a.Node, Make("b").Node);
        Step();
        _calls.Clear();
        a.During = _ => World.Add(Make("new").Node);
        Step();
        a.During = null;
        // The new probe is begun on the spot, but its first frame call waits for a later step.
        Expect("a.frame new.create new.activate new.begin b.frame");
    }

    [Fact]
    public void DestructionWaitsForTheFrameToEndAndLeavesEverythingUsableUntilAllAreTornDown()
    {
        var (a, b) = (Make("a"), Make("b"));
        World.Add(a.Node).AddChild(b.Node);
        Step();
        _calls.Clear();
        b.During = _ => Assert.True(a.Exists());

        a.Node.Destroy();
        Step();

        // Frame calls still run after Destroy. Then all are deactivated before any is torn down,
        // parent first, so b can still use a while it shuts down.
        Expect("a.frame b.frame a.deactivate b.deactivate a.teardown b.teardown");
        Assert.Null(b.OrNull());
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void AnExceptionIsLoggedWithThePathEvenWithTheLogOffAndEndsOnlyThatCall()
    {
        Probe faulty = Make("faulty");
        // The discard turns the conditional into a statement, which lets the lambda throw for one
        // callback and do nothing for the others.
        faulty.During = callback => _ = callback == "frame" ? throw new InvalidOperationException("boom") : 0;
        Node.Spawn("root").AddChild(faulty.Node);
        World.Add(Make("next").Node);
        Log.Enabled = false;
        Step();
        ExpectError("root/faulty");
        Assert.Contains("next.frame", _calls);
    }

    [Fact]
    public void ALoadTearsTheOldSceneDownFirstAndKeepsPersistentRootsAndTheTimeScale()
    {
        Restart(new("first", () => [Make("old").Node, Make("kept").Node]), new("second", () => [Make("new").Node]));
        // The second root is kept, so no deactivate or teardown of it may appear below.
        World.KeepAcrossScenes(World.Roots[1]);
        // Time stands still during the load, so loading must not depend on scaled time, and the
        // scale must outlive the change of scene.
        Clock.Scale = 0f;
        SceneLoad load = SceneLoader.LoadInBackground(1);
        load.HoldActivation = true;
        Step(5);
        // Held back, the load waits at 0.9 however many steps pass.
        Assert.Equal(0.9f, load.Progress);
        _calls.Clear();

        load.HoldActivation = false;
        Step();

        // The old scene gets one more frame before the switch, and the new one's begin is left to
        // the next step.
        Expect("old.frame kept.frame old.deactivate old.teardown new.create new.activate");
        Assert.Equal((true, "second", 0f), (load.IsDone, SceneLoader.CurrentName, Clock.Scale));
    }

    [Fact]
    public void AScenesBuiltAheadStartsOnlyAtItsLoadAfterTheOldOneIsDownAndLaterLoadsBuildAfresh()
    {
        int builds = 0;
        Restart(new("first", () => [Make("old").Node]), new("second", () => [Make($"new{++builds}").Node]));
        SceneLoader.BuildAhead(1);
        Step();
        Assert.Equal(1, builds);
        // Building ahead only makes the nodes; they enter the world, and get create, at the load.
        Assert.DoesNotContain("new1.create", _calls);
        _calls.Clear();

        SceneLoader.Load(1);
        Step();
        Expect("old.frame old.deactivate old.teardown new1.create new1.activate");

        SceneLoader.Load(1);
        Step();
        // The prepared nodes were used up by the first load, so loading the same scene again runs
        // the builder a second time.
        Assert.Equal(("second", 2), (SceneLoader.CurrentName, builds));
    }

    [Fact]
    public void AFailedBuildAheadIsLeftForTheLoadToTryAgain()
    {
        bool fail = true;
        Restart(new("first", () => [Make("old").Node]), new("second", () => fail ? throw new InvalidOperationException() : [Make("new").Node]));
        SceneLoader.BuildAhead(1);
        // The builder reads this variable when it runs, so a later attempt succeeds.
        fail = false;
        SceneLoader.Load(1);
        Step();
        Assert.Equal("second", SceneLoader.CurrentName);
        Assert.Contains("new.create", _calls);
    }

    [Fact]
    public void SearchesAreDepthFirstAndWorkUnderAnInactiveAncestor()
    {
        Node root = Node.Spawn("root");
        root.Active = false;
        Node hidden = root.AddChild(Make("hidden").Node);
        hidden.Active = false;
        root.AddChild("branch").AddChild(Make("deep").Node);
        root.AddChild(Make("shallow").Node);

        // Deep comes first because its branch is searched to the end before the next sibling. The
        // inactive root does not matter, but hidden is itself inactive and is passed over.
        Assert.Equal(["deep", "shallow"], root.FindAllBelow<Probe>().Select(probe => probe.Node.Name));
        Assert.Same(hidden, root.GetBelow<Component>(includeInactive: true).Node);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(0f)]
    public void ReparentingKeepsTheWorldPoseAndNeverGivesNaN(float scale)
    {
        var parent = new Node("parent") { LocalPosition = new(1, 2, 3), LocalAngles = new(10, 90, 0), LocalScale = new(scale) };
        var child = new Node("child") { LocalPosition = new(4, 5, 6), LocalAngles = new(0, 30, 0) };
        child.SetParent(parent);
        // Scale 0 leaves nothing to divide by when the child's local pose is worked out. Setting
        // the parent to 1 afterwards shows that usable numbers were stored: the child must stand
        // where it did before.
        parent.LocalScale = new(scale == 0f ? 1f : scale);

        AssertNear(new(4, 5, 6), child.Position);
        AssertNear(new(0, 30, 0), child.Angles);
        AssertNear(Vector3.One, child.Scale);
    }

    /// <summary>
    /// The node stays outside the world, so the caller decides when its callbacks start.
    /// </summary>
    private Probe Make(string name) => new Node(name).Add(new Probe { Calls = _calls });

    private void Expect(string calls)
    {
        Assert.Equal(calls, string.Join(' ', _calls));
        // Clearing here lets each call state only what happened since the one before.
        _calls.Clear();
    }

    /// <summary>
    /// Comes ahead of plain probes, which is why early leads although it is added after a.
    /// </summary>
    [CallOrder(-1)]
    private sealed class EarlyProbe : Probe;
}
