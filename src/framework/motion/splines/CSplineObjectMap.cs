/*
 * Keeps an index of nodes by their place along a spline, so that a scan reads a few buckets
 * instead of every object. Init has to run first, as it makes the buckets that all lookups index
 * into; LoadObjects or AddEntry then fills them. Each indexed node carries a CSplineObject, which
 * is held both in its bucket and in AllObjects, and adding and removing keep the two in step.
 */
namespace Velmora.Motion;

/// <summary>
/// Sorts tagged nodes into buckets along a spline, to scan ahead and behind. A node stays in the bucket it was added to.
/// </summary>
public class CSplineObjectMap : Component
{
    private const float MaxOffsetMeter = 10f;

    /// <summary>The key of each kind of object, and at the same index its tag.</summary>
    public int[] Filters = [];

    public string[] FiltersTag = [];
    public required Spline Spline;
    public int ForwardDivisionCount;

    public HashSet<CSplineObject> AllObjects { get; } = [];
    public float ForwardDivisionStepSizeInTf { get; private set; }
    public List<CSplineMapEntry> Entries { get; } = [];

    /// <summary>
    /// ForwardDivisionCount must be at least 1. A second call forgets all entries, so the nodes
    /// have to be added again.
    /// </summary>
    public void Init()
    {
        ForwardDivisionStepSizeInTf = 1f / ForwardDivisionCount;
        AllObjects.Clear();
        Entries.Clear();
        Entries.AddRange(Enumerable.Range(0, ForwardDivisionCount).Select(i => new CSplineMapEntry(new CSplineMapInd(i))));
    }

    public void LoadObjects()
    {
        // Zip stops at the shorter list, so a key without a tag is left out.
        foreach (var (key, tag) in Filters.Zip(FiltersTag))
        {
            World.FindAllTagged(tag).ForEach(obj => AddEntry(key, obj));
        }
    }

    /// <summary>Null for a position far from the spline.</summary>
    public CSplineMapInd? PositionToInd(Vector3 position)
    {
        float tf = Spline.NearestFraction(position);
        return Vector3.Distance(position, Spline.PointAt(tf)) > MaxOffsetMeter ? null : TfToInd(tf);
    }

    /// <summary>
    /// With 4 buckets the step is 0.25: tf 0.6 gives bucket 2, and tf 1 would give 4, which the
    /// clamp turns into the last one, 3.
    /// </summary>
    public CSplineMapInd TfToInd(float tf) =>
        new(Scalar.Clamp(Scalar.FloorInt(tf / ForwardDivisionStepSizeInTf), 0, ForwardDivisionCount - 1));

    /// <summary>
    /// The first match counts when a tag is listed twice; -1 stands for an unknown tag, which
    /// AddEntry refuses.
    /// </summary>
    public int TagToKey(string tag) => Array.IndexOf(FiltersTag, tag) is >= 0 and var index ? Filters[index] : -1;

    public bool AddEntry(string tag, Node obj) => TagToKey(tag) is >= 0 and var key && AddEntry(key, obj);

    public bool AddEntry(int key, Node obj)
    {
        // Both checks come before the mark is added, so a refused node stays unmarked.
        if (Contains(obj) || BucketOf(obj) is not { } bucket)
        {
            return false;
        }

        CSplineObject entry = obj.Add(new CSplineObject { Key = key });
        return bucket.AddObject(entry) && AllObjects.Add(entry);
    }

    /// <summary>Whether the bucket where the object is now holds it.</summary>
    public bool IsExist(CSplineObject? obj) => obj.Exists() && BucketOf(obj.Node)?.Contains(obj) == true;

    /// <summary>
    /// Looks in the bucket for the node's present position, so the node must still be on the
    /// stretch where it was added; otherwise nothing is removed and the result is false.
    /// </summary>
    public bool RemoveEntry(CSplineObject obj) => BucketOf(obj.Node)?.RemoveObject(obj) == true && AllObjects.Remove(obj);

    public bool RemoveEntry(Node obj) => EntryOf(obj) is { } entry && RemoveEntry(entry);

    public bool Contains(CSplineObject obj) => AllObjects.Contains(obj);

    public bool Contains(Node obj) => EntryOf(obj) is not null;

    public Dictionary<int, List<CSplineObject>> ScanForward(float tf, float distance, IReadOnlyList<int> keys) =>
        Scan(tf, CSplineHelper.GetTfFrom(Spline, tf, distance), keys);

    public Dictionary<int, List<CSplineObject>> ScanBackward(float tf, float distance, IReadOnlyList<int> keys) =>
        Scan(CSplineHelper.GetTfFrom(Spline, tf, -distance), tf, keys);

    public float DeltaDistanceToDeltaTf(float tf, float distance) => Spline.FractionAt(Spline.DistanceAt(tf) + distance) - tf;

    public float DeltaTfToDeltaDistance(float tf, float deltaTf) => Spline.DistanceAt(tf + deltaTf) - Spline.DistanceAt(tf);

    /// <summary>
    /// A node may carry marks that belong to another map; only one found in AllObjects counts.
    /// </summary>
    private CSplineObject? EntryOf(Node obj) => obj.FindAll<CSplineObject>().Find(Contains);

    private CSplineMapEntry? BucketOf(Node obj) => PositionToInd(obj.Position) is { } ind ? Entries[ind.Forward] : null;

    /// <summary>
    /// Reads whole buckets, so objects a little outside the range are returned too. A kind with no
    /// hits has no list, and a key given twice lists its objects twice.
    /// </summary>
    private Dictionary<int, List<CSplineObject>> Scan(float fromTf, float toTf, IReadOnlyList<int> keys)
    {
        Dictionary<int, List<CSplineObject>> found = [];
        var (first, last) = (TfToInd(fromTf).Forward, TfToInd(toTf).Forward);
        // A range across the end has its last bucket below its first: with 10 buckets, 8 to 1 runs
        // from 8 to 11, and the remainder gives 8, 9, 0, 1.
        for (int bucket = first; bucket <= (last < first ? last + Entries.Count : last); bucket++)
        {
            for (int i = 0; i < keys.Count; i++)
            {
                Entries[bucket % Entries.Count].Filter(keys[i], found);
            }
        }

        return found;
    }
}
