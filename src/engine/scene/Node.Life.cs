/*
 * Keeps each node's activity in step with its own flag, its parent and the world, and takes trees
 * apart in fixed stages. A change of activity first walks the subtree, setting ActiveInHierarchy
 * and gathering the components of changed nodes, and only then refreshes them in sorted order, so
 * callbacks see a settled tree. Destruction marks whole subtrees as ending, runs the component
 * stages across them, unlinks the tops and finally marks everything destroyed.
 */
namespace Velmora.Engine.Scene;

// Coming to life and going: which nodes are active, and the order in which destruction takes a tree apart.
public sealed partial class Node
{
    private static readonly Stack<List<Component>> s_spareLists = [];

    /// <summary>Everything is deactivated before anything is torn down, and torn down before anything reads as destroyed.</summary>
    internal static void Destroy(ReadOnlySpan<Node> nodes)
    {
        List<Node> doomed = [];
        foreach (Node node in nodes)
        {
            node.Condemn(doomed);
        }

        // An array taken up front keeps both passes on the same components even if a callback
        // alters a node's own list.
        Component[] components = [.. doomed.SelectMany(node => node._components)];
        Array.ForEach(components, component => component.Retire());
        Array.ForEach(components, component => component.TearDown());
        foreach (Node node in doomed)
        {
            // Only the top of a doomed tree is unlinked; with A above B, B stays in A's list.
            if (node.Parent is not { _ending: true })
            {
                node.Unlink();
            }
        }

        doomed.ForEach(node => node.Abandon());
    }

    /// <summary>Starts several roots as one: all are active before the first callback, and priorities hold across them.</summary>
    internal static void Start(ReadOnlySpan<Node> roots)
    {
        foreach (Node root in roots)
        {
            root.SetInWorld(true);
        }

        RefreshActivity(roots);
    }

    internal void Abandon()
    {
        // Destroy lists descendants as well as their ancestors, so the recursion has often been
        // here already.
        if (IsDestroyed)
        {
            return;
        }

        (_ending, IsDestroyed, InWorld, ActiveInHierarchy) = (true, true, false, false);
        _components.ForEach(component => component.Abandon());
        _children.ForEach(child => child.Abandon());
    }

    private static void RefreshActivity(params ReadOnlySpan<Node> nodes)
    {
        // A callback may switch another node and re-enter this method, so each call in progress
        // needs a list of its own.
        List<Component> affected = s_spareLists.Count > 0 ? s_spareLists.Pop() : [];
        foreach (Node node in nodes)
        {
            node.PropagateActivity(affected);
        }

        ComponentTraits.Sort(affected);
        foreach (Component component in affected)
        {
            component.Refresh();
        }

        affected.Clear();
        s_spareLists.Push(affected);
    }

    private void RefreshActivity() => RefreshActivity(this);

    private void PropagateActivity(List<Component> affected)
    {
        bool active = _active && InWorld && !_ending && (Parent?.ActiveInHierarchy ?? true);
        // Children depend on this node only through ActiveInHierarchy, so if it is unchanged the
        // subtree needs no walk.
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        affected.AddRange(_components);
        foreach (Node child in _children)
        {
            child.PropagateActivity(affected);
        }
    }

    private void SetInWorld(bool inWorld)
    {
        if (InWorld != inWorld)
        {
            InWorld = inWorld;
            foreach (Node child in _children)
            {
                child.SetInWorld(inWorld);
            }
        }
    }

    private void Condemn(List<Node> doomed)
    {
        // Overlapping requests, such as a node and its child, thus list each node once, parents
        // first.
        if (!_ending)
        {
            _ending = true;
            ActiveInHierarchy = false;
            doomed.Add(this);
            foreach (Node child in _children)
            {
                child.Condemn(doomed);
            }
        }
    }

    private void Unlink()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
        }
        else if (InWorld)
        {
            // An inert root is in no list, so it has nothing to leave.
            World.RemoveRoot(this);
        }
    }
}
