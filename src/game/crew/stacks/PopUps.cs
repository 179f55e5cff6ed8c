namespace Velmora.Crew;

/// <summary>
/// Pops nodes into view. It remembers each node's authored scale, because one that is hidden and shown again in
/// mid-pop would otherwise take the half-way scale for its own.
/// </summary>
public sealed class PopUps
{
    private readonly Dictionary<Node, (Vector3 Scale, Tween Pop)> _shown = [];

    public void Show(Node node)
    {
        Vector3 scale = node.LocalScale;
        if (_shown.TryGetValue(node, out var earlier))
        {
            earlier.Pop.Kill();
            scale = earlier.Scale;
        }

        node.Active = true;
        _shown[node] = (scale, node.PopIn(scale));
    }
}
