namespace Velmora.Motion;

/// <summary>A bucket's place along the spline. The map has one lane, so <paramref name="Right"/> is always 0.</summary>
public readonly record struct CSplineMapInd(int Forward, int Right = 0);

/// <summary>The objects along one stretch of a spline.</summary>
public class CSplineMapEntry(CSplineMapInd ind)
{
    public CSplineMapInd Ind { get; } = ind;
    public HashSet<CSplineObject> Objects { get; } = [];

    public bool AddObject(CSplineObject obj) => Objects.Add(obj);

    public bool Contains(CSplineObject obj) => Objects.Contains(obj);

    /// <summary>Also takes the mark off the node.</summary>
    public bool RemoveObject(CSplineObject obj)
    {
        bool removed = Objects.Remove(obj);
        if (removed)
        {
            obj.DestroyNow();
        }

        return removed;
    }

    /// <summary>
    /// Appends this bucket's objects of one kind. One that was destroyed while still indexed is reported and passed over.
    /// </summary>
    public void Filter(int key, Dictionary<int, List<CSplineObject>> result)
    {
        foreach (CSplineObject obj in Objects)
        {
            if (obj.Key == key && obj.IsDestroyed)
            {
                Log.Warning("Fİlter error " + obj);
            }
            else if (obj.Key == key)
            {
                (result.GetValueOrDefault(key) ?? (result[key] = [])).Add(obj);
            }
        }
    }
}
