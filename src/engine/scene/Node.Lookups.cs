namespace Velmora.Engine.Scene;

// Lookups match base classes and interfaces, in component order. Searches below a node are depth-first in child order,
// always include the node itself, and skip descendants whose own flag is off unless asked not to.
public sealed partial class Node
{
    /// <summary>The first such component on this node, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first such component on this node, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> FindAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>On this node or the nearest ancestor that has one.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            found = includeInactive || _children[i].Active ? _children[i].FindBelow<T>(includeInactive) : null;
        }

        return found;
    }

    public T GetBelow<T>(bool includeInactive = false)
        where T : class =>
        FindBelow<T>(includeInactive) ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name} below it.");

    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class => [.. Subtree(includeInactive).SelectMany(node => node._components.OfType<T>())];

    /// <summary>A child by name, or a deeper descendant by a path such as "Body/Head"; active or not.</summary>
    public Node? FindChild(string path)
    {
        Node? node = this;
        foreach (string step in path.Split('/'))
        {
            node = node?._children.Find(child => child.Name == step);
        }

        return node;
    }

    /// <summary>A snapshot of this node and its descendants.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> nodes = [];
        Collect(nodes, includeInactive);
        return nodes;
    }

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (Node child in _children)
        {
            if (includeInactive || child.Active)
            {
                child.Collect(nodes, includeInactive);
            }
        }
    }
}
