namespace Velmora.Screens;

/// <summary>Grows a stretched column, once, by the heights of all the rectangles in it.</summary>
public class CVerticalLayoutManager : WidgetComponent
{
    public ColumnLayout Layout => field ??= Node.Get<ColumnLayout>();
    public Widget LayoutRectTransform => Widget;

    protected override void OnBegin()
    {
        float present = LayoutRectTransform.Height;
        List<Widget> all = Node.FindAllBelow<Widget>();
        float gaps = Layout.Spacing * (all.Count - 1) + Layout.Padding.Top + Layout.Padding.Bottom;
        float needed = all.Sum(widget => widget.SizeDelta.Y) + gaps;
        LayoutRectTransform.SizeDelta = new Vector2(0f, needed - present);
    }
}
