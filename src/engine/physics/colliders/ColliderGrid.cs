namespace Velmora.Engine.Physics;

/// <summary>A rectangle of grid cells, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public long Count => (MaxX - MinX + 1L) * (MaxZ - MinZ + 1L);
}

/// <summary>
/// The broad phase: the ground cut into square cells. The grid repeats, so its size is fixed and the world's is not.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellMeters = 2f;
    private const int Side = 64;
    private const int MostCells = 256;

    private readonly List<Proxy>[] _cells = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Proxy>(4))];

    /// <summary>Floors and the like, which every search looks at.</summary>
    private readonly List<Proxy> _huge = [];

    private long _search;

    public void Clear()
    {
        Array.ForEach(_cells, cell => cell.Clear());
        _huge.Clear();
    }

    public void Place(Proxy proxy)
    {
        CellRange range = RangeOf(proxy.Bounds);
        if (range != proxy.Cells)
        {
            Remove(proxy);
            proxy.Cells = range;
            Visit(range, proxy, static (cell, added) => cell.Add(added));
        }
    }

    public void Remove(Proxy proxy)
    {
        if (proxy.Cells is { } range)
        {
            Visit(range, proxy, static (cell, removed) => cell.Remove(removed));
            proxy.Cells = null;
        }
    }

    /// <summary>Replaces the list's content by the proxies whose bounds overlap the area.</summary>
    public void Search(in Box area, List<Proxy> found)
    {
        found.Clear();
        _search++;
        Collect(_huge, area, found);
        CellRange range = RangeOf(area);
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (int x = range.MinX; x <= range.MaxX; x++)
            {
                Collect(Cell(x, z), area, found);
            }
        }
    }

    /// <summary>Never more than once round the grid.</summary>
    private static CellRange RangeOf(in Box box)
    {
        var (x, z) = (CellOf(box.Min.X), CellOf(box.Min.Z));
        return new CellRange(x, z, Math.Min(CellOf(box.Max.X), x + Side - 1), Math.Min(CellOf(box.Max.Z), z + Side - 1));
    }

    private static int CellOf(float meters) => Scalar.FloorInt(Scalar.Clamp(meters / CellMeters, -1e8f, 1e8f));

    private List<Proxy> Cell(int x, int z) => _cells[(z & (Side - 1)) * Side + (x & (Side - 1))];

    private void Visit(CellRange range, Proxy proxy, Action<List<Proxy>, Proxy> action)
    {
        if (range.Count > MostCells)
        {
            action(_huge, proxy);
            return;
        }

        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (int x = range.MinX; x <= range.MaxX; x++)
            {
                action(Cell(x, z), proxy);
            }
        }
    }

    private void Collect(List<Proxy> cell, in Box area, List<Proxy> found)
    {
        foreach (Proxy proxy in cell)
        {
            if (proxy.Search != _search && proxy.Bounds.Overlaps(area))
            {
                proxy.Search = _search;
                found.Add(proxy);
            }
        }
    }
}
