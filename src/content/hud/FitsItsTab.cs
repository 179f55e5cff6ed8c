namespace Velmora.Content.Hud;

/// <summary>
/// Ends the route map's panel a margin under what its open tab shows, keeping its top where it is. Away from the base the
/// only flight is the one home, and a panel of full height stood mostly empty under its one card; the plane tab's
/// figures show only once asked for.
/// </summary>
internal sealed class FitsItsTab : Component
{
    /// <summary>Under the last thing shown, in the screen's pixels.</summary>
    private const float Margin = 44f;

    /// <summary>The panel, anchored and pivoted at its middle.</summary>
    public required Widget Panel;

    /// <summary>The column of cards on the map tab.</summary>
    public required ColumnLayout List;

    public required Node MapTab;

    /// <summary>From the panel's top to the list's.</summary>
    public required float ListTop;

    /// <summary>The plane tab, anchored at the panel's top.</summary>
    public required Widget PlaneTab;

    /// <summary>The lowest thing on the plane tab, anchored at the tab's top.</summary>
    public required Widget PlaneTabFoot;

    private float _tallest;
    private float _top;

    protected override void OnCreate() => (_tallest, _top) = (Panel.Height, Panel.AnchoredPosition.Y + Panel.Height / 2f);

    protected override void OnLateFrame()
    {
        float used = MapTab.ActiveInHierarchy ? ListTop + ListHeight()
            : PlaneTab.Node.ActiveInHierarchy ? Bottom(PlaneTab) - PlaneTab.Height + Bottom(PlaneTabFoot)
            : _tallest;
        float height = MathF.Min(_tallest, used + Margin);
        if (height != Panel.Height)
        {
            Panel.Height = height;
            Panel.AnchoredPosition = Panel.AnchoredPosition with { Y = _top - height / 2f };
        }
    }

    /// <summary>From the top of the parent to the widget's foot, for a widget anchored at that top.</summary>
    private static float Bottom(Widget widget) => -widget.AnchoredPosition.Y + widget.Height / 2f;

    /// <summary>As the column lays them out: its shown children one under another, and its padding.</summary>
    private float ListHeight()
    {
        float height = List.Padding.Top + List.Padding.Bottom;
        int shown = 0;
        IReadOnlyList<Node> items = List.Node.Children;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Active && items[i].Find<Widget>() is { } item)
            {
                height += item.Height;
                shown++;
            }
        }

        return height + List.Spacing * Math.Max(0, shown - 1);
    }
}
