/*
 * Checks what a cloned node takes over from its source and what it starts afresh. Holder carries
 * one member of each kind that matters: nested references, a table of tuples, a shared curve, a
 * delegate, authored values and run-time state. Tests clone a template or a live node, then
 * compare the two holders to see that neither still acts on the other's nodes.
 */
namespace Velmora.Tests.EngineTests;

public class CloningTests : EngineTest
{
    [Fact]
    public void ReferencesIntoTheSubtreePointIntoTheCloneAndOthersAreKept()
    {
        Node outside = Node.Spawn("outside");
        var template = new Node("template");
        Node part = template.AddChild("part");
        Holder original = template.Add(new Holder
        {
            Records = [new Entry { Target = part }, new Entry { Target = outside }],
            Table = new() { ["part"] = (part, 7) },
            Curve = Curve.Constant(1f),
        });
        original.Handler = original.Count;
        // Adds a closure over part to a handler already bound to the original. In the clone both
        // must be redirected: its own Calls goes up and its own part is renamed, while the source
        // stays as it was.
        original.Handler += () => part.Name = "renamed";

        Holder clone = template.Clone().Get<Holder>();
        clone.Handler!();

        Node clonedPart = clone.Node.Children[0];
        Assert.Equal([clonedPart, outside], clone.Records.Select(entry => entry.Target));
        Assert.Equal((clonedPart, 7), clone.Table["part"]);
        // The curve is not part of the node tree, so the same object is shared.
        Assert.Same(original.Curve, clone.Curve);
        Assert.Equal((1, "renamed"), (clone.Calls, clonedPart.Name));
        Assert.Equal((0, "part", part), (original.Calls, part.Name, original.Records[0].Target));
    }

    [Fact]
    public void ACloneOfALiveNodeHasItsAuthoredValuesAndFreshState()
    {
        Holder original = Node.Spawn("live").Add(new Holder { Speed = 3f, Scratch = 5 });
        original.Count();

        Holder clone = original.Node.Clone(new Vector3(1, 0, 0), Quaternion.Identity).Get<Holder>();

        // Speed has a public setter and is copied; Scratch is marked transient and Calls can be
        // set only from within, so both start at 0.
        Assert.Equal((3f, 0, 0), (clone.Speed, clone.Scratch, clone.Calls));
        // OnCreate already sees the position passed to Clone, so placing comes before creation.
        Assert.Equal(new Vector3(1, 0, 0), clone.CreatedAt);
    }

    [Fact]
    public void AnInactiveTemplateGivesAnInactiveCloneThatCanBeSearched()
    {
        var template = new Node("template") { Active = false };
        template.AddChild("part").Add(new Holder());

        Holder holder = template.Clone().GetBelow<Holder>();

        // Found by the search, yet OnCreate waits until the root is first made active.
        Assert.Null(holder.CreatedAt);
        holder.Node.Root.Active = true;
        Assert.NotNull(holder.CreatedAt);
    }

    private sealed class Entry
    {
        public Node? Target;
    }

    private sealed class Holder : Component
    {
        public List<Entry> Records = [];
        public Dictionary<string, (Node, int)> Table = [];
        public Curve? Curve;
        public Action? Handler;

        [Transient]
        public int Scratch;

        public float Speed { get; set; }
        public int Calls { get; private set; }
        public Vector3? CreatedAt { get; private set; }

        public void Count() => Calls++;

        protected override void OnCreate() => CreatedAt = Node.Position;
    }
}
