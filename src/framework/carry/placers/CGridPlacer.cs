/*
 * Turns a running item index into a column, layer and row, and places the item at that cell's
 * centre, with the grid centred on Center and its size optionally taken from a collider.
 */
namespace Velmora.Carry;

/// <summary>Lays items at the cell centres of a fixed grid, layer above layer.</summary>
public class CGridPlacer : CObjectPlacerBase
{
    public int ColumnCount;
    public int RowCount;
    public float Width = 1f;
    public float Length = 1f;
    public float HeightStep = -1f;
    public Vector3 CenterOffset;

    /// <summary>Taken off each side of the size collider.</summary>
    public Vector3 Margins;

    public override Vector3 GetPlacement(CStackabeObjectBase item) => GetPlacementPosition(item, PlacedObjects.Count);

    public override Vector3 GetPlacementPosition(CStackabeObjectBase item, int index)
    {
        if (OverridePlacecment)
        {
            return base.GetPlacementPosition(item, index);
        }

        var step = new Vector3(Width / Math.Max(1, ColumnCount), HeightStep, Length / Math.Max(1, RowCount));
        // The centre of the first cell. With Width 3 and 3 columns the step is 1 and the first
        // centre lies at -1, followed by 0 and 1.
        Vector3 first = new Vector3(step.X - Width, 0f, step.Z - Length) * 0.5f;
        return FromCenter(first + step * CellOf(index, ColumnCount, RowCount));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (UseSizeCollider && SizeCollider is not null)
        {
            // Measured once, at creation; later changes to the collider do not reach the grid.
            Vector3 size = SizeCollider.WorldBounds.Size - 2f * Margins;
            (Width, Length) = (size.X, size.Z);
        }
    }
}
