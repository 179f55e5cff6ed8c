/*
 * Checks the small building blocks under the game code: keyed collections, change detectors, a
 * grid, a tag cache, a visibility controller and a state machine. The tests are independent of one
 * another and concentrate on edge cases such as duplicates, positions outside the range, inactive
 * nodes and requests that are overtaken by later ones. Where the order of events matters, it is
 * read from the logged messages.
 */
namespace Velmora.Tests.FoundationTests;

public class ContainerTests : EngineTest
{
    [Fact]
    public void SetsIgnoreDuplicatesListsKeepThemAndKeysOutliveTheirItems()
    {
        var set = new CDictionaryOfCollectionKeyed<string, int>();
        var list = new CDictionaryOfListCollection<int>();
        foreach (int item in (int[])[7, 8, 7])
        {
            set.Add("key", item);
            list.Add(1, item);
        }

        // The set holds 7 and 8, so 8 remains. The list holds 7, 8, 7 and loses only the first 7.
        set.RemoveItem("key", 7);
        list.RemoveItem(1, 7);
        Assert.Equal([8, 7], list.GetItems(1));
        // Positions -1 and 1 lie outside the single remaining item and give the default 0 instead
        // of throwing.
        Assert.Equal((0, 8, 0), (set.GetItemAt("key", -1), set.GetItemAt("key", 0), set.GetItemAt("key", 1)));

        set.RemoveItems("key");
        // The key is still known but has no items left, so this removal logs an error, which the
        // test has to expect.
        set.RemoveItem("key", 8);
        ExpectError("Item Remove Error");
        Assert.Equal(["key"], set.GetKeys());
    }

    [Fact]
    public void DetectorsFireOnlyOnTheirTransition()
    {
        // A single detector sees all five values in turn. The first only sets the baseline, so it
        // does not count as a change.
        Assert.Equal([false, false, true, false, true], Array.ConvertAll([5, 5, 7, 7, 5], new CChangeDetector<int>().Update));
        // The leading 2 does not fire because no 1 came before it. The 1 arms the detector, the 3
        // in between does not disarm it, the next 2 fires and the last one finds it unarmed.
        Assert.Equal(
            [false, false, false, true, false],
            Array.ConvertAll([2, 1, 3, 2, 2], new CChangeDetectorFirstToSecond<int>(1, 2).Update));
        Assert.Equal(
            [false, true, false, false], Array.ConvertAll([false, true, true, false], new CEdgeDetector().CheckRisingEdge));
    }

    [Fact]
    public void APointJustBeforeTheOriginIsOutsideTheGrid()
    {
        var grid = new CGridXZ<string>(2, 2, 2f, Vector3.Zero, (_, x, y) => $"{x},{y}");

        // With cells of size 2, z = -0.1 gives -0.05, which has to be rounded down to -1. Cutting
        // off the fraction would give 0 and overwrite cell 1,0. The height of 9 plays no part.
        grid.SetValue(new Vector3(3.9f, 9f, -0.1f), "outside");

        Assert.Null(grid.GetGridObject(new Vector3(3.9f, 9f, -0.1f)));
        Assert.Equal("1,0", grid.GetGridObject(new Vector3(3.9f, 9f, 0.1f)));
    }

    [Fact]
    public void TheTagCacheSkipsAnInactiveMatchButNotWhatIsBelowIt()
    {
        Node root = World.Add(new Node("Root") { Tag = CItemTags.Coin });
        Node hidden = root.AddChild(new Node("Hidden") { Tag = CItemTags.Coin, Active = false, LocalPosition = Vector3.Up });
        Node below = hidden.AddChild(new Node("Below") { Tag = CItemTags.Coin });
        var cache = new CTaggedObjectCacher();

        cache.CacheChildNodesForGivenTag(root, CItemTags.Coin);

        // The root carries the tag too but is not returned. The hidden node is left out, while the
        // search still goes on to its children.
        Assert.Equal([below], cache.GetAll<Node>(CItemTags.Coin));
        Node clone = Assert.Single(cache.CloneAllNodesForGivenTag(CItemTags.Coin, isActive: false, makeSibling: true));
        // As a sibling, the clone sits under the hidden node and takes on its height of one.
        Assert.Equal((hidden, Vector3.Up, false), (clone.Parent, clone.Position, clone.Active));
    }

    [Fact]
    public void AnOverriddenVisibilityControllerActivatesItsNodesAtScaleZero()
    {
        Node sign = World.Add(new Node("Sign") { LocalScale = new Vector3(2f) });
        var controller = Node.Spawn("Visibility").Add(new CObjectVisibilityController
        {
            ObjectList = [null, sign],
            InitialVisibility = false,
            OverrideGamePlayVisibility = true,
        });

        controller.SetIsVisibleAtGamePlay(true);
        Step();
        // The override activates the sign but keeps it at scale zero; only SetIsVisible below
        // brings back the scale of 2 it started with.
        Assert.Equal((true, Vector3.Zero), (sign.Active, sign.LocalScale));

        controller.SetIsVisible(true);
        Step();
        Assert.Equal(new Vector3(2f), sign.LocalScale);
    }

    [Fact]
    public void AStateMachineEntersOnlyTheLastRequestedState()
    {
        var machine = new CFSMContenxtBase();
        var last = new LoggingState("c", machine);
        machine.SetState(new LoggingState("a", machine));
        machine.Update();
        // A request waits for the next Update, so c replaces b before b is ever entered.
        machine.SetState(new LoggingState("b", machine));
        machine.SetForcedState(last);
        machine.Update();
        // Requesting the state that is already current neither leaves nor enters it again, hence
        // the second "update c" with nothing in between.
        machine.SetState(last);
        machine.Update();

        Assert.Equal(["enter a", "update a", "exit a", "enter c", "update c", "update c"], Messages);
    }

    private sealed class LoggingState(string name, CFSMContenxtBase context) : CFSMStateBase(name, context)
    {
        public override void OnEnter() => Log.Info("enter " + Name);

        public override void OnUpdate() => Log.Info("update " + Name);

        public override void OnExit() => Log.Info("exit " + Name);
    }
}
