namespace Velmora.Screens;

/// <summary>Gives a stretched grid square cells that fill its width, and the height of all its rows.</summary>
public class CGridLayoutContentFit : WidgetComponent
{
    protected override void OnBegin()
    {
        GridLayout grid = Node.Get<GridLayout>();
        float cell = Widget.Width / grid.Columns;
        int rows = Scalar.CeilingInt((float)Node.Children.Count / grid.Columns);
        grid.CellSize = new Vector2(cell);
        Widget.SizeDelta = new Vector2(0f, cell * rows - (Widget.Parent?.Height ?? 0f));
    }
}
