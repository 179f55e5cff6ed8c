/*
 * Converts between world positions and row and column indices. Init derives the step sizes that
 * both conversions divide or multiply by, so it must run before them, and again after the size or
 * counts change. OnCreate makes the first call.
 */
namespace Velmora.Foundation;

public record struct CGenericMapIndex(int Row, int Col);

/// <summary>An area of the ground in cells: rows run along z and columns along x.</summary>
public interface IGenericMap
{
    void Init();

    bool PosToIndex(Vector3 pos, out CGenericMapIndex index);

    Vector3 IndexToPos(CGenericMapIndex index);

    float GetWidthMeter();

    float GetHeightMeter();

    int GetRowCount();

    int GetColumnCount();

    float GetRowStepSizeMeter();

    float GetColStepSizeMeter();
}

/// <summary>A rectangle of equal cells.</summary>
public class CGenericGridMap : Component, IGenericMap
{
    public bool ForceInitParametersFromAttachedColliderBound;

    /// <summary>The corner with the smallest x and z.</summary>
    public Vector3 LeftCorner;

    public float WidthMeter;
    public float HeightMeter;
    public int RowCount;
    public int ColCount;

    public float RowStepSizeMeter { get; private set; }
    public float ColStepSizeMeter { get; private set; }

    public void Init()
    {
        // Without the flag, or when no collider is found, the corner and size already in the
        // fields are used.
        if (ForceInitParametersFromAttachedColliderBound && Node.Find<Collider>()?.WorldBounds is { } bounds)
        {
            (LeftCorner, WidthMeter, HeightMeter) = (bounds.Min, bounds.Size.X, bounds.Size.Z);
        }

        (RowStepSizeMeter, ColStepSizeMeter) = (HeightMeter / RowCount, WidthMeter / ColCount);
    }

    public bool PosToIndex(Vector3 pos, out CGenericMapIndex index)
    {
        // X counts columns and Y rows. With the corner at zero, column step 2 and row step 5,
        // position (5, 0, 7) gives (2.5, 1.4), hence row 1, column 2.
        Vector2 cell = (pos - LeftCorner).XZ / new Vector2(ColStepSizeMeter, RowStepSizeMeter);
        bool inside = new Rect(0f, 0f, ColCount, RowCount).Contains(cell);
        // Outside the map the index is row 0, column 0, which also names a real cell, so callers
        // must test the returned bool.
        index = inside ? new CGenericMapIndex((int)cell.Y, (int)cell.X) : default;
        return inside;
    }

    /// <summary>The cell's corner, not its middle.</summary>
    public Vector3 IndexToPos(CGenericMapIndex index) =>
        LeftCorner + new Vector3(ColStepSizeMeter * index.Col, 0f, RowStepSizeMeter * index.Row);

    public float GetWidthMeter() => WidthMeter;

    public float GetHeightMeter() => HeightMeter;

    public int GetRowCount() => RowCount;

    public int GetColumnCount() => ColCount;

    public float GetRowStepSizeMeter() => RowStepSizeMeter;

    public float GetColStepSizeMeter() => ColStepSizeMeter;

    protected override void OnCreate() => Init();
}
