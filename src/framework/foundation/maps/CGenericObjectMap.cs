/*
 * Keeps a grid of entries, each holding sets of objects by integer key, with the cell for a
 * position chosen by the map. Init must run before objects are added, and running it again starts
 * with empty cells. Objects are not tracked as they move: the cell depends only on the position
 * passed in.
 */
namespace Velmora.Foundation;

/// <summary>The objects in one cell, by key.</summary>
public class CGenericMapEntry
{
    public Dictionary<int, HashSet<object>> Entries { get; } = [];

    public Dictionary<int, HashSet<object>> GetEntries() => Entries;

    public HashSet<object>? GetObjects(int key) => Entries.GetValueOrDefault(key);

    public void AddObject(int key, object val) => (GetObjects(key) ?? (Entries[key] = [])).Add(val);

    public bool RemoveObject(int key, object val) => GetObjects(key)?.Remove(val) ?? false;
}

/// <summary>Finds the objects near a position, over the grid map on the same node.</summary>
public class CGenericObjectMap : Component
{
    public IGenericMap Map { get; private set; } = null!;

    /// <summary>Indexed [row, column].</summary>
    public CGenericMapEntry[,] Entries { get; private set; } = new CGenericMapEntry[0, 0];

    public void Init()
    {
        Map = Node.Get<IGenericMap>();
        Entries = new CGenericMapEntry[Map.GetRowCount(), Map.GetColumnCount()];
        // Cells takes its bounds from Entries, so the array must be assigned before this loop.
        foreach (CGenericMapIndex cell in Cells())
        {
            Entries[cell.Row, cell.Col] = new CGenericMapEntry();
        }
    }

    /// <summary>False outside the map.</summary>
    public bool AddObject(int key, object val, Vector3 pos)
    {
        CGenericMapEntry? entry = EntryAt(pos);
        entry?.AddObject(key, val);
        return entry is not null;
    }

    /// <summary>
    /// The position must fall in the cell the object was added to; from another cell the object is
    /// not found and stays registered.
    /// </summary>
    public bool RemoveObject(int key, object val, Vector3 pos) => EntryAt(pos)?.RemoveObject(key, val) ?? false;

    /// <summary>What is held under the key in every cell that comes within range; null outside the map.</summary>
    public HashSet<object>? ScanObject(int key, Vector3 pos, float rangeMeter)
    {
        var cellSize = new Vector3(Map.GetColStepSizeMeter(), 0f, Map.GetRowStepSizeMeter());
        // Distance runs to the cell's nearest point, not to its objects. A cell spanning x 10 to
        // 12 is in range 1 of x 9, so an object at its far side is returned too.
        bool InRange(CGenericMapIndex cell) =>
            (new Box(Map.IndexToPos(cell), Map.IndexToPos(cell) + cellSize).Nearest(pos) - pos).Flat.Length() <= rangeMeter;
        // The result is a new set, empty when nothing matches, so changing it leaves the cells
        // alone.
        return EntryAt(pos) is null ? null : [.. Cells().Where(InRange).SelectMany(cell => Entries[cell.Row, cell.Col].GetObjects(key) ?? [])];
    }

    protected override void OnCreate() => Init();

    private CGenericMapEntry? EntryAt(Vector3 pos) => Map.PosToIndex(pos, out CGenericMapIndex cell) ? Entries[cell.Row, cell.Col] : null;

    private IEnumerable<CGenericMapIndex> Cells() =>
        from row in Enumerable.Range(0, Entries.GetLength(0))
        from column in Enumerable.Range(0, Entries.GetLength(1))
        select new CGenericMapIndex(row, column);
}
