/*
 * Collects the active tagged nodes below a parent, or a component of each, into one list per tag
 * that the other methods then read, switch or clone. A Cache call must come first, since an
 * uncached tag reads as an empty list. The lists are snapshots: nodes tagged, activated or
 * destroyed later do not change them.
 */
namespace Velmora.Foundation;

/// <summary>Remembers a parent's tagged descendants, or a component of each. One tag's list holds one kind of item.</summary>
public class CTaggedObjectCacher
{
    public Dictionary<string, List<object?>> ObjectsMap { get; } = [];

    /// <summary>
    /// Hands out the stored list itself, so additions made by the caller stay in the cache. An
    /// unknown tag is given an empty list on the way.
    /// </summary>
    public List<object?> GetObjectsOfGivenTag(string tag) =>
        ObjectsMap.TryGetValue(tag, out var items) ? items : ObjectsMap[tag] = [];

    /// <summary>
    /// Appends, so caching the same parent twice lists its nodes twice.
    /// </summary>
    public void CacheChildNodesForGivenTag(Node parent, string tag) =>
        GetObjectsOfGivenTag(tag).AddRange(ActiveTagged(parent, tag));

    /// <summary>A match without the component is cached as null.</summary>
    public void CacheChildComponentsForGivenTag<T>(Node parent, string tag)
        where T : class => GetObjectsOfGivenTag(tag).AddRange(ActiveTagged(parent, tag).Select(node => node.Find<T>()));

    public Node GetNodeAtForGivenTag(string tag, int ind) => GetAt<Node>(tag, ind)!;

    /// <summary>
    /// The cast throws when the tag was cached as another kind of item, and so does an index
    /// outside the list.
    /// </summary>
    public T? GetAt<T>(string tag, int ind)
        where T : class => (T?)GetObjectsOfGivenTag(tag)[ind];

    public List<T?> GetAll<T>(string tag)
        where T : class => GetObjectsOfGivenTag(tag).ConvertAll(item => (T?)item);

    public T? GetComponentOfNodeAtForGivenTag<T>(string tag, int ind)
        where T : class => GetNodeAtForGivenTag(tag, ind).Find<T>();

    public List<T?> GetComponentsOfNodeAtForGivenTag<T>(string tag)
        where T : class => GetAll<Node>(tag).ConvertAll(node => node?.Find<T>());

    public void SetActiveAllNodeForGivenTag(string tag, bool val) => CRuntimeUtil.SetActive(GetAll<Node>(tag), val);

    public void SetActiveAllComponentForGivenTag(string tag, bool val) =>
        GetAll<Component>(tag).ForEach(component => CRuntimeUtil.SetActive(component, val));

    /// <summary>
    /// OfType drops nulls, so with nulls cached a clone's index can differ from its source's.
    /// </summary>
    public List<Node> CloneAllNodesForGivenTag(string tag, bool isActive, bool makeSibling) =>
        [.. GetAll<Node>(tag).OfType<Node>().Select(node => CloneInPlace(node, isActive, makeSibling))];

    public List<T> CloneAllComponentForGivenTag<T>(string tag, bool isActive, bool makeSibling)
        where T : Component =>
            [.. GetAll<T>(tag).OfType<T>().Select(item => CloneInPlace(item.Node, isActive, makeSibling).Get<T>())];

    /// <summary>Searches afresh; the cache is neither used nor changed.</summary>
    public void DestroyAllActiveChildsObjectsForGivenTag(Node parent, string tag) =>
        ActiveTagged(parent, tag).ForEach(node => node.Destroy());

    /// <summary>
    /// FindAll returns a new list, so the caller can destroy nodes while walking it.
    /// </summary>
    private static List<Node> ActiveTagged(Node parent, string tag)
    {
        List<Node> matches = [];
        CRuntimeUtil.GetChildObjectWithTag(parent, tag, matches);
        return matches.FindAll(node => node.Active);
    }

    private static Node CloneInPlace(Node source, bool isActive, bool makeSibling)
    {
        Node clone = CRuntimeUtil.Clone(source, source);
        clone.Active = isActive;
        if (makeSibling)
        {
            clone.SetParent(source.Parent);
        }

        return clone;
    }
}
