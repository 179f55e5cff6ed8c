namespace Velmora.Autoplay;

/// <summary>Where on the screen a player would press to reach a widget.</summary>
public static class ScreenPoint
{
    private static readonly Rect s_screen = new(0f, 0f, Device.ScreenWidth, Device.ScreenHeight);

    /// <summary>The widget's middle, when a press there would reach it; null while it is hidden, off screen or covered.</summary>
    public static Vector2? Of(Widget widget)
    {
        if (!widget.Node.ActiveInHierarchy)
        {
            return null;
        }

        Vector2 middle = widget.WorldRect.Center;
        return s_screen.Contains(middle) && HitTest.TopmostAt(middle) is { } hit && Related(hit.Node, widget.Node) ? middle : null;
    }

    /// <summary>The widget on this node.</summary>
    public static Vector2? Of(Node node) => node.Find<Widget>() is { } widget ? Of(widget) : null;

    /// <summary>
    /// A press goes up from the widget hit to the first handler: a hit inside the target reaches it, and so does a hit on
    /// the button that holds a target picture.
    /// </summary>
    private static bool Related(Node hit, Node target) => hit.IsWithin(target) || target.IsWithin(hit);
}
