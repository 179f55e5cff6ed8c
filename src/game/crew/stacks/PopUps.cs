using System.Runtime.CompilerServices;

namespace Velmora.Crew;

/// <summary>
/// Pops nodes into view and shrinks them out of it. It remembers each node's authored scale, because one that is hidden
/// and shown again in mid-pop would otherwise take the half-way scale for its own. The memory is the node's, not its
/// owner's: a counter's pad is shown and hidden both as its output and as a part of its station.
/// </summary>
public static class PopUps
{
    /// <summary>Seconds: short, so that a pad that closes is gone before anyone misses it.</summary>
    private const float ShrinkSec = 0.4f;

    /// <summary>Weak, so that a level that is loaded again leaves no nodes of the old one here.</summary>
    private static readonly ConditionalWeakTable<Node, Entry> s_shown = [];

    /// <summary>Whether the node is on its way out: it still shows, but it takes no one and counts as hidden.</summary>
    public static bool IsLeaving(Node node) => s_shown.TryGetValue(node, out Entry? entry) && entry.Leaving && entry.Pop.IsPlaying;

    public static void Show(Node node)
    {
        Vector3 scale = Settle(node);
        node.Active = true;
        s_shown.AddOrUpdate(node, new Entry(scale, node.PopIn(scale), Leaving: false, []));
    }

    /// <summary>Shows the node at once, at its own scale, as one does out of sight.</summary>
    public static void Place(Node node) => (node.Active, node.LocalScale) = (true, Settle(node));

    /// <summary>
    /// Shrinks the node away, then hides it at its own scale again. Its volumes are off at once, so that nobody is taken
    /// on, or left counted on it, while it shrinks. Only what popped into view shrinks out of it: a node out of sight, or
    /// one that was there from the start and is put away as the level is set up, is hidden at once.
    /// </summary>
    public static void Hide(Node node)
    {
        if (IsLeaving(node))
        {
            return;
        }

        bool popped = s_shown.TryGetValue(node, out _);
        Vector3 scale = Settle(node);
        if (!node.ActiveInHierarchy || !popped)
        {
            (node.Active, node.LocalScale) = (false, scale);
            return;
        }

        List<Collider> switched = node.FindAll<Collider>().FindAll(volume => volume.Enabled);
        switched.ForEach(volume => volume.Enabled = false);
        Tween shrink = node.ScaleTo(Vector3.Zero, ShrinkSec).Eased(Ease.InBack).Then(() =>
        {
            (node.Active, node.LocalScale) = (false, scale);
            switched.ForEach(volume => volume.Enabled = true);
        });
        s_shown.AddOrUpdate(node, new Entry(scale, shrink, Leaving: true, switched));
    }

    /// <summary>Stops a pop or a shrink under way, and gives the node's own scale.</summary>
    private static Vector3 Settle(Node node)
    {
        if (!s_shown.TryGetValue(node, out Entry? earlier))
        {
            return node.LocalScale;
        }

        if (earlier.Pop.IsPlaying)
        {
            earlier.Pop.Kill();
            earlier.Switched.ForEach(volume => volume.Enabled = true);
        }

        return earlier.Scale;
    }

    /// <param name="Switched">The volumes that a shrink switched off, and gives back when it ends.</param>
    private sealed record Entry(Vector3 Scale, Tween Pop, bool Leaving, List<Collider> Switched);
}
