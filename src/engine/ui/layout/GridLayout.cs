/*
 * Lays children out in equal cells, one axis per call, and uses the same cell size and spacing to
 * measure the whole grid as to place each cell.
 */
namespace Velmora.Engine.Ui;

/// <summary>Puts its children into cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => SetForLayout(ref field, value); } = new(100f);
    public Vector2 Spacing { get; set => SetForLayout(ref field, value); }
    /// <summary>
    /// Stays at 1 or more, because the row arithmetic divides by it.
    /// </summary>
    public int Columns { get; set => SetForLayout(ref field, Math.Max(1, value)); } = 2;

    private protected override float MeasureItems(List<Widget> items, int axis)
    {
        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3 rows.
        int cells = axis == 0 ? Math.Min(Columns, items.Count) : (items.Count + Columns - 1) / Columns;
        return cells * CellSize[axis] + Math.Max(0, cells - 1) * Spacing[axis];
    }

    private protected override void PlaceItems(List<Widget> items, int axis, float room)
    {
        float lead = Lead(axis, room - MeasureItems(items, axis));
        for (int i = 0; i < items.Count; i++)
        {
            int cell = axis == 0 ? i % Columns : i / Columns;
            Put(items[i], axis, lead + cell * (CellSize[axis] + Spacing[axis]), CellSize[axis]);
        }
    }
}
