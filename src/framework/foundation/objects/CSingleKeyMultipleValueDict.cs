/*
 * Groups nodes by key, where adding a node twice raises its chance of being picked.
 */
namespace Velmora.Foundation;

/// <summary>Lists of nodes by key, to pick from at random.</summary>
public class CSingleKeyMultipleValueDict
{
    public Dictionary<int, List<Node>> Objects { get; } = [];

    public void Add(int key, Node obj) => (Objects.GetValueOrDefault(key) ?? (Objects[key] = [])).Add(obj);

    public int GetKeyCount() => Objects.Count;

    public int GetDifferentObjectCountForType(int key) => Objects.GetValueOrDefault(key)?.Count ?? 0;

    /// <summary>
    /// An unknown key gives null, but a list emptied through Objects makes the pick throw.
    /// </summary>
    public Node? GetRandomObject(int key) =>
        Objects.TryGetValue(key, out var nodes) ? CRuntimeUtil.PickRandomObjectInList(nodes) : null;
}
