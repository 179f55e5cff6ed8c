namespace Velmora.Engine.Scene;

/// <summary>Everything that is running: the current scene's roots and the persistent ones. Its searches are not for every frame.</summary>
public static class World
{
    private static readonly List<Node> s_roots = [];
    private static readonly Queue<SceneObject> s_doomed = [];

    public static IReadOnlyList<Node> Roots => s_roots;

    public static int CountNodes() => Nodes(includeInactive: true).Count();

    /// <summary>Brings an inert tree to life as a root of the current scene.</summary>
    public static Node Add(Node root)
    {
        AddAll([root]);
        return root;
    }

    /// <summary>Starts several inert trees as one scene: every OnCreate and OnActivate comes before any OnBegin.</summary>
    public static void AddAll(params ReadOnlySpan<Node> roots)
    {
        foreach (Node root in roots)
        {
            if (root.Parent is not null || root.InWorld || root.IsDestroyed)
            {
                throw new InvalidOperationException($"{root.Path} is not an inert root.");
            }
        }

        s_roots.AddRange(roots);
        Node.Start(roots);
    }

    /// <summary>The tree that holds this node survives scene loads, with its routines.</summary>
    public static void KeepAcrossScenes(Node node) => node.Root.Persistent = true;

    public static IEnumerable<Node> Nodes(bool includeInactive = false) =>
        s_roots.ToArray().Where(root => includeInactive || root.Active).SelectMany(root => root.Subtree(includeInactive));

    public static T? Find<T>(bool includeInactive = false)
        where T : class => Nodes(includeInactive).Select(node => node.Find<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Nodes(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    public static List<Node> FindAllTagged(string tag) => [.. Nodes().Where(node => node.Tag == tag)];

    internal static void AddRoot(Node root) => s_roots.Add(root);

    internal static void RemoveRoot(Node root) => s_roots.Remove(root);

    internal static void DestroyLater(SceneObject target) => s_doomed.Enqueue(target);

    internal static void FlushDestruction()
    {
        while (s_doomed.TryDequeue(out SceneObject? target))
        {
            target.DestroyNow();
        }
    }

    /// <summary>Calls every component of every active node.</summary>
    internal static void Broadcast(Action<Component> callback)
    {
        List<Component> components = FindAll<Component>();
        ComponentTraits.Sort(components);
        foreach (Component component in components.Where(component => !component.IsDestroyed))
        {
            component.Call(callback);
        }
    }

    internal static void TearDown(bool keepPersistent)
    {
        // A teardown callback may spawn or detach nodes, so go on until none is left.
        while (s_roots.FindAll(root => !(keepPersistent && root.Persistent)) is { Count: > 0 } roots)
        {
            Node.Destroy([.. roots]);
            s_roots.RemoveAll(root => root.IsDestroyed);
        }
    }

    internal static void Abandon()
    {
        s_roots.ForEach(root => root.Abandon());
        s_roots.Clear();
        s_doomed.Clear();
    }
}
