/*
 * Stores one value per cell and converts world positions to cell indices. The constructor fills
 * the array through the callback and draws the grid lines. Overloads taking a world position go
 * through GetXZ and then the index versions, where Contains decides whether the cell exists.
 */
namespace Velmora.Foundation;

/// <summary>A rectangle of square cells on the ground. A cell's y runs along the world's z axis.</summary>
public class CGridXZ<T>
{
    public CGridXZ(int width, int height, float cellSize, Vector3 originPosition, Func<CGridXZ<T>, int, int, T> createGridObject)
    {
        (Width, Height, CellSize, OriginPosition) = (width, height, cellSize, originPosition);
        GridArray = new T[width, height];
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
            {
                // The callback receives this grid half filled: its size and origin are set, but
                // cells later in the loop still hold the default.
                GridArray[x, y] = createGridObject(this, x, y);
                DrawEdge(x, y, x, y + 1);
                DrawEdge(x, y, x + 1, y);
            }
        }

        // The loop draws only the two edges at each cell's own corner, so the far sides are closed
        // here.
        DrawEdge(0, height, width, height);
        DrawEdge(width, 0, width, height);
    }

    public int Width { get; }
    public int Height { get; }
    public float CellSize { get; }
    public Vector3 OriginPosition { get; }
    public T[,] GridArray { get; }

    /// <summary>The cell's corner, not its centre.</summary>
    public Vector3 GetWorldPosition(int x, int y) => OriginPosition + new Vector3(x, 0f, y) * CellSize;

    public void GetXZ(Vector3 worldPos, out int x, out int y)
    {
        // Flooring sends a point just before the origin to -1, which Contains rejects, instead of
        // into cell 0.
        x = Scalar.FloorInt((worldPos.X - OriginPosition.X) / CellSize);
        y = Scalar.FloorInt((worldPos.Z - OriginPosition.Z) / CellSize);
    }

    public void SetValue(int x, int y, T value)
    {
        if (Contains(x, y))
        {
            GridArray[x, y] = value;
        }
    }

    public void SetValue(Vector3 worldPos, T value)
    {
        GetXZ(worldPos, out int x, out int y);
        SetValue(x, y, value);
    }

    public T? GetGridObject(int x, int y) => Contains(x, y) ? GridArray[x, y] : default;

    public T? GetGridObject(Vector3 worldPosition)
    {
        GetXZ(worldPosition, out int x, out int y);
        return GetGridObject(x, y);
    }

    private bool Contains(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height;

    private void DrawEdge(int fromX, int fromY, int toX, int toY) =>
        DebugLines.Add(GetWorldPosition(fromX, fromY), GetWorldPosition(toX, toY), Color.Red, seconds: 20f);
}
