using System.Runtime.InteropServices;

namespace Velmora.Engine.Scene;

/// <summary>
/// A named place in the hierarchy that carries components. A new node is inert, as templates and unstarted scenes are:
/// it comes to life when it is added to the <see cref="World"/> or put under a node that is there.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    public const string NoTag = "Untagged";

    private static int s_lastId;

    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _ending;

    /// <summary>Unique to this node for as long as the process lives; never 0.</summary>
    public int Id { get; } = ++s_lastId;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = NoTag;

    /// <summary>0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Index this list on a per-frame path: a foreach over it allocates.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own flag. Changing it runs the subtree's callbacks before it returns.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                RefreshActivity();
            }
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False for templates and for scenes that are still being built.</summary>
    public bool InWorld { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children, which is also the drawing order of widgets.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Scalar.Clamp(value, 0, siblings.Count), this);
                _components.ForEach(static component => component.OnPlaced(keptWorldPose: true));
            }
        }
    }

    /// <summary>Creates an empty node at the top of the running scene.</summary>
    public static Node Spawn(string name) => World.Add(new Node(name));

    public Node AddChild(string name, Vector3 localPosition = default) => AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Adopts the node, keeping its local pose.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>On an active node the component is created and activated before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Node is not null)
        {
            throw new InvalidOperationException($"{component} is already on a node.");
        }

        component.Node = this;
        _components.Add(component);
        component.OnPlaced(keptWorldPose: false);
        component.Refresh();
        return component;
    }

    /// <summary>Null moves the node to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsAtOrBelow(this)))
        {
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        bool persistent = InWorld && Root.Persistent;
        Unlink();
        Parent = parent;
        Persistent = persistent && parent is null;
        parent?._children.Add(this);
        if (parent is null && InWorld)
        {
            World.AddRoot(this);
        }

        InvalidatePose();
        if (keepWorldPose)
        {
            SetWorldPose(position, rotation, scale);
        }

        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].OnPlaced(keepWorldPose);
            _components[i].OnReparented();
        }

        SetInWorld(parent?.InWorld ?? InWorld);
        RefreshActivity();
    }

    public bool IsAtOrBelow(Node ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>Copies the subtree into the running scene, keeping its local pose. Under an inert parent the copy is inert too.</summary>
    public Node Clone(Node? parent = null) => Place(Copy(), parent);

    /// <summary>As <see cref="Clone(Node)"/>, at a world pose that the copy already has when its callbacks run.</summary>
    public Node Clone(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        Node copy = Copy();
        copy.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        copy.Find<Widget>()?.AnchorInPlace(parent?.Find<Widget>());
        return Place(copy, parent);
    }

    /// <summary>An inert copy of the subtree, outside any scene.</summary>
    public Node Copy() => Cloner.Copy(this);

    public override void DestroyNow() => Destroy([this]);

    public override string ToString() => Path;

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>A persistent root survives scene loads; see <see cref="World.KeepAcrossScenes"/>.</summary>
    internal bool Persistent { get; set; }

    internal void Remove(Component component) => _components.Remove(component);

    private static Node Place(Node copy, Node? parent) => parent is null ? World.Add(copy) : parent.AddChild(copy);
}
