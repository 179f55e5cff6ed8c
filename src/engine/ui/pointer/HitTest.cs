/*
 * Walks the node trees of the live canvases to find the widget that takes a pixel. Screen canvases
 * are tried from the end of their list, and the first hit stops the search. World canvases come
 * second, and their hits are ranked against one another. Both go through Search, which tries later
 * children before earlier ones, and children before their parent.
 */
namespace Velmora.Engine.Ui;

/// <summary>Finds what lies under a pixel, from front to back.</summary>
public static class HitTest
{
    /// <summary>The widget that a press on this pixel would go to; null when the press would reach the game.</summary>
    public static Widget? TopmostAt(Vector2 pixel) => OnScreen(pixel, null) ?? InWorld(pixel);

    /// <summary>Also gathers the enter handlers at that pixel which the topmost target does not cover.</summary>
    internal static Widget? OnScreen(Vector2 pixel, List<Component>? entered)
    {
        Widget? hit = null;
        for (int i = ScreenCanvas.Live.Count - 1; hit is null && i >= 0; i--)
        {
            hit = Search(ScreenCanvas.Live[i], ScreenCanvas.Live[i].Node, pixel, entered);
        }

        return hit;
    }

    private static Widget? InWorld(Vector2 pixel)
    {
        Widget? topmost = null;
        (bool Over, int Order, float Nearness) best = default;
        for (int i = WorldCanvas.Live.Sweep() - 1; i >= 0; i--)
        {
            WorldCanvas canvas = WorldCanvas.Live[i];
            if (Search(canvas, canvas.Node, pixel, null) is { } hit)
            {
                // Compared element by element: the over-world flag, then the order, then the
                // distance, negated so that the nearer canvas wins. At distances 3 and 5, -3 beats
                // -5.
                var rank = (canvas.OverWorld, canvas.Order, -Vector3.Distance(canvas.Node.Position, Camera.Main!.Node.Position));
                if (topmost is null || rank.CompareTo(best) > 0)
                {
                    (topmost, best) = (hit, rank);
                }
            }
        }

        return topmost;
    }

    private static Widget? Search(Canvas canvas, Node node, Vector2 pixel, List<Component>? entered)
    {
        Widget? widget = null;
        Component? watcher = null;
        bool handles = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            Component component = node.Components[i];
            // Null drops the node with its whole subtree, so a nested canvas is not searched as
            // part of this one.
            if ((component is Canvas && component != canvas)
                || component is AlphaGroup { IsLive: true } and ({ TakesPointer: false } or { Alpha: <= 0f }))
            {
                return null;
            }

            widget ??= component as Widget;
            watcher ??= component is IEnterHandler && component.IsLive ? component : null;
            handles |= component is IPointerTarget && component.IsLive;
        }

        bool takes = handles || widget is { BlocksPointer: true };
        bool clips = widget is { ClipsChildren: true };
        bool inside = widget is not null && (takes || clips || watcher is not null)
            && canvas.TryLocate(node, pixel, out Vector2 local) && widget.Rect.Contains(local);
        Widget? hit = null;
        // Without clipping, children are searched even where they reach outside their parent's
        // rectangle.
        for (int i = node.Children.Count - 1; hit is null && i >= 0 && (inside || !clips); i--)
        {
            hit = node.Children[i].Active ? Search(canvas, node.Children[i], pixel, entered) : null;
        }

        // A hit among the children does not stop this: an ancestor of the hit is still entered,
        // while siblings behind the hit were never visited.
        if (inside && watcher is not null)
        {
            entered?.Add(watcher);
        }

        return hit ?? (inside && takes ? widget : null);
    }
}
