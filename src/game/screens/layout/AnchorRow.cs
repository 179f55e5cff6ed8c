namespace Velmora.Screens;

/// <summary>Spreads equal spans evenly over a parent, in anchor units.</summary>
internal static class AnchorRow
{
    /// <summary>Where span number <paramref name="index"/> starts. A single one starts at the margin.</summary>
    public static float Start(int index, int count, float margin, float span) =>
        count > 1 ? margin + (1f - 2f * margin - span) / (count - 1) * index : margin;

    public static void SetAnchors(Widget widget, int axis, float min, float max)
    {
        widget.AnchorMin = widget.AnchorMin.WithElement(axis, min);
        widget.AnchorMax = widget.AnchorMax.WithElement(axis, max);
    }
}
