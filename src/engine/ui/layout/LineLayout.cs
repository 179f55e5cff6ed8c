namespace Velmora.Engine.Ui;

/// <summary>A group whose children follow one another along one axis.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>Gives each child the width its content wants, instead of leaving it its own.</summary>
    public bool SizesWidth { get; set => SetForLayout(ref field, value); }

    public bool SizesHeight { get; set => SetForLayout(ref field, value); }

    /// <summary>Shares the spare width out: children that the group sizes grow, and the others spread.</summary>
    public bool FillsWidth { get; set => SetForLayout(ref field, value); }

    public bool FillsHeight { get; set => SetForLayout(ref field, value); }

    private protected abstract int MainAxis { get; }

    private protected override float MeasureItems(List<Widget> items, int axis)
    {
        float total = 0f;
        foreach (Widget item in items)
        {
            total = axis == MainAxis ? total + Wanted(item, axis) : MathF.Max(total, Wanted(item, axis));
        }

        return axis == MainAxis ? total + Spacing * Math.Max(0, items.Count - 1) : total;
    }

    private protected override void PlaceItems(List<Widget> items, int axis, float room)
    {
        if (axis == MainAxis)
        {
            PlaceAlong(items, axis, room);
            return;
        }

        foreach (Widget item in items)
        {
            float size = !Sizes(axis) ? Wanted(item, axis) : Fills(axis) ? room : MathF.Min(room, Wanted(item, axis));
            Put(item, axis, Lead(axis, room - size), size);
        }
    }

    private void PlaceAlong(List<Widget> items, int axis, float room)
    {
        float spare = room - MeasureItems(items, axis);
        float share = Fills(axis) && spare > 0f ? spare / items.Count : 0f;
        float start = share > 0f ? 0f : Lead(axis, spare);
        foreach (Widget item in items)
        {
            float slot = Wanted(item, axis) + share;
            float size = Sizes(axis) ? slot : slot - share;
            Put(item, axis, start + Lead(axis, slot - size), size);
            start += slot + Spacing;
        }
    }

    private bool Sizes(int axis) => axis == 0 ? SizesWidth : SizesHeight;

    private bool Fills(int axis) => axis == 0 ? FillsWidth : FillsHeight;

    private float Wanted(Widget item, int axis)
    {
        bool byContent = Sizes(axis) || (item.Node.Find<ContentFitter>() is { IsLive: true } fitter && fitter.Fits(axis));

        // The present size of a child that is stretched to fill is this group's own doing, and says nothing about the child.
        return (byContent ? Layout.Measure(item, axis) : null) ?? (Sizes(axis) && Fills(axis) ? 0f : item.Size[axis]);
    }
}
