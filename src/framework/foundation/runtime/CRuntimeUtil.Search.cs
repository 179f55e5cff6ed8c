namespace Velmora.Foundation;

// Searches of the hierarchy. Most of them allocate: none is for every frame.
public static partial class CRuntimeUtil
{
    /// <summary>The topmost ancestor, or the node itself when it has no parent.</summary>
    public static Node GetParentObject(Node obj) => obj.Root;

    public static string GetParentName(Node obj) => obj.Root.Name;

    /// <summary>The whole hierarchy, breadth first, starting with the root.</summary>
    public static List<Node> GetAllChilds(Node root)
    {
        List<Node> nodes = [root];
        for (int i = 0; i < nodes.Count; i++)
        {
            nodes.AddRange(nodes[i].Children);
        }

        return nodes;
    }

    /// <summary>An active node anywhere in the world, by name or by the end of its path.</summary>
    public static Node? Find(string name) => World.Nodes().FirstOrDefault(node =>
        name.Contains('/') ? ("/" + node.Path).EndsWith("/" + name.TrimStart('/'), StringComparison.Ordinal) : node.Name == name);

    public static Node? FindChild(Node obj, string name) => obj.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>The node itself or a direct child.</summary>
    public static Node? FindObjectWithTag(Node obj, string tag) =>
        obj.Children.Prepend(obj).FirstOrDefault(node => node.Tag == tag);

    /// <summary>Appends the tagged descendants, active or not, depth first.</summary>
    public static void GetChildObjectWithTag(Node parent, string tag, List<Node> ret) =>
        ret.AddRange(parent.Subtree(includeInactive: true).Skip(1).Where(node => node.Tag == tag));

    public static T? GetComponentOnOrChildren<T>(Node obj)
        where T : class => obj.FindBelow<T>();

    public static T? GetComponentOnOrParant<T>(Node obj)
        where T : class => obj.FindAbove<T>();

    /// <summary>The node's own first match leads the list, and appears again among the rest.</summary>
    public static List<T> GetComponentsOnOrChildren<T>(Node obj)
        where T : class => obj.Find<T>() is { } own ? [own, .. obj.FindAllBelow<T>()] : obj.FindAllBelow<T>();

    /// <summary>The earlier one wins a tie.</summary>
    public static T? FindClosestComponent<T>(IReadOnlyList<T> items, Vector3 refPoint)
        where T : Component
    {
        T? closest = null;
        float least = float.PositiveInfinity;
        for (int i = 0; i < items.Count; i++)
        {
            float distance = Vector3.DistanceSquared(items[i].Node.Position, refPoint);
            if (distance < least)
            {
                (closest, least) = (items[i], distance);
            }
        }

        return closest;
    }

    public static List<T> ArrayToList<T>(T[] objects) => [.. objects];
}
