namespace Velmora.Engine.Ui;

/// <summary>Margins inside a rectangle.</summary>
public readonly record struct Insets(float Left, float Right, float Top, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }
}

/// <summary>Places the widgets among its node's active children, in child order, from the upper left.</summary>
public abstract class LayoutGroup : LayoutRule, IMeasurable
{
    private readonly List<Widget> _items = [];

    public Insets Padding { get; set => SetForLayout(ref field, value); }

    /// <summary>Where the children go when they leave room to spare.</summary>
    public Alignment Alignment { get; set => SetForLayout(ref field, value); }

    float IMeasurable.Measure(int axis) => MeasureItems(GatherItems(), axis) + TotalPadding(axis);

    internal void Arrange(int axis)
    {
        List<Widget> items = GatherItems();
        PlaceItems(items, axis, Widget.Size[axis] - TotalPadding(axis));
        foreach (Widget item in items)
        {
            Layout.Arrange(item, axis);
        }
    }

    private protected abstract float MeasureItems(List<Widget> items, int axis);

    private protected abstract void PlaceItems(List<Widget> items, int axis, float room);

    /// <summary>How much of the spare room comes before the children, from the left or from the top.</summary>
    private protected float Lead(int axis, float spare) => spare * (axis == 0 ? Alignment.Point.X : 1f - Alignment.Point.Y);

    /// <summary>The start is counted from the left or from the top, inside the padding.</summary>
    private protected void Put(Widget item, int axis, float start, float size)
    {
        Vector2 corner = Vector2.UnitY;
        item.AnchorMin = item.AnchorMin.WithElement(axis, corner[axis]);
        item.AnchorMax = item.AnchorMax.WithElement(axis, corner[axis]);
        item.SetSize(axis, size);
        float position = axis == 0
            ? Padding.Left + start + size * item.Pivot.X
            : -(Padding.Top + start + size * (1f - item.Pivot.Y));
        item.AnchoredPosition = item.AnchoredPosition.WithElement(axis, position);
    }

    private float TotalPadding(int axis) => axis == 0 ? Padding.Left + Padding.Right : Padding.Top + Padding.Bottom;

    private List<Widget> GatherItems()
    {
        _items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active && Node.Children[i].Find<Widget>() is { } item)
            {
                _items.Add(item);
            }
        }

        return _items;
    }
}
