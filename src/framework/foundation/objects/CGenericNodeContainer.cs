/*
 * Answers template lookups through EntryDict, which OnCreate fills from Nodes, so lookups made
 * before that find nothing. An unknown key gives null, and the cloning methods pass that null on
 * instead of cloning.
 */
namespace Velmora.Foundation;

/// <summary>A table of templates by key, each key with its variations.</summary>
public class CGenericNodeContainer : Component
{
    public CNodeContainerEntries[] Nodes = [];

    public Dictionary<int, CNodeContainerEntries> EntryDict { get; } = [];

    public Node? GetNode(int key, int ind) => EntryDict.GetValueOrDefault(key)?.GetAt(ind);

    public Node? GetRandomObject(int key) => EntryDict.GetValueOrDefault(key)?.GetRandom();

    public Node? GetClonedNode(int key, int ind, bool isActive) => CloneIfAny(GetNode(key, ind), isActive);

    public Node? GetClonedRandomObject(int key, bool isActive) => CloneIfAny(GetRandomObject(key), isActive);

    protected override void OnCreate()
    {
        foreach (CNodeContainerEntries entry in Nodes)
        {
            // Keys must differ between entries: Add throws on a repeated key, leaving the later
            // entries unregistered.
            EntryDict.Add(entry.Key, entry);
        }
    }

    private static Node? CloneIfAny(Node? template, bool isActive) =>
        template is null ? null : CRuntimeUtil.CloneFromPool(template, isActive);
}
