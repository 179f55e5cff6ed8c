using System.Diagnostics.CodeAnalysis;

namespace Velmora.Foundation;

/// <summary>
/// Keeps inactive clones of the listed templates, hands them out and takes them back. Other templates are cloned plainly.
/// </summary>
[CallOrder(CallOrders.Pool)]
public class CObjectPoolingSystem : Component
{
    public bool InitOnAwake = true;
    public CSourceObjectInfo[] SourceObjectInfo = [];
    public bool OverridePoolCountOnPC;
    public int OverridedPoolCount = 2;
    public int OverridedRepoolCount = 2;

    public static CObjectPoolingSystem Instance { get => field.OrNull()!; private set; }

    /// <summary>
    /// The free clones by template id, longest resting first: tweens outlive pooling, so a clone that has only just come back
    /// is the last one to hand out.
    /// </summary>
    public Dictionary<int, List<Node>> ObjectsPool { get; } = [];

    public Dictionary<int, SPoolInfo> ObjectSource { get; } = [];

    /// <summary>What was given back but will not be reused. It is destroyed late in the frame.</summary>
    public HashSet<Node> DestroyedObjects { get; } = [];

    public void Init()
    {
        ReportInit("start");
        DestroyAllReturnedObjects();
        ObjectsPool.Clear();
        ObjectSource.Clear();
        foreach (CSourceObjectInfo entry in SourceObjectInfo)
        {
            if (OverridePoolCountOnPC && !CRuntimeUtil.IsMobile())
            {
                (entry.PoolCount, entry.RepoolCount) = (OverridedPoolCount, OverridedRepoolCount);
            }

            if (entry.SourceObject is { } template)
            {
                Register(entry, template);
                ReportInit("complete");
            }
        }
    }

    /// <summary>False when the template already has a pool. Only entries of the table are ever topped up.</summary>
    public bool CreatePool(Node sourceObject, int count, bool shouldRepool, int repoolCount)
    {
        List<Node> pool = [];
        if (!ObjectsPool.TryAdd(sourceObject.Id, pool))
        {
            return false;
        }

        CreateObjects(sourceObject, count, pool);
        return true;
    }

    public void CreateObjects(Node source, int count, List<Node> dest)
    {
        for (int i = 0; i < count; i++)
        {
            Node clone = CRuntimeUtil.Clone(source);
            clone.Add(new CPooledObjectTag { SourceObject = source });
            clone.Active = false;
            dest.Add(clone);
        }
    }

    /// <summary>A pooled instance is inactive; a plain clone is as active as its template.</summary>
    [return: NotNullIfNotNull(nameof(srcObject))]
    public Node? GetNodeFromPool(Node? srcObject) =>
        IsTemplate(srcObject) ? Take(srcObject) ?? CRuntimeUtil.Clone(srcObject) : null;

    [return: NotNullIfNotNull(nameof(srcObject))]
    public Node? GetNodeFromPool(Node? srcObject, Vector3 pos, Quaternion rotation)
    {
        if (!IsTemplate(srcObject))
        {
            return null;
        }

        if (!ObjectsPool.ContainsKey(srcObject.Id))
        {
            Log.Error("No Cached object" + srcObject.Name);
        }

        if (Take(srcObject) is not { } instance)
        {
            return CRuntimeUtil.Clone(srcObject, pos, rotation);
        }

        (instance.Position, instance.Rotation) = (pos, rotation);
        return instance;
    }

    public void Autorepool(int key, List<Node> objectList)
    {
        if (ObjectSource.TryGetValue(key, out SPoolInfo info) && info.IsRepool)
        {
            CreateObjects(info.SourceObject, info.RepoolCount, objectList);
        }
    }

    public Node? GetObjectBeginging(List<Node>? objectList) => objectList is [var first, ..] ? first : null;

    /// <summary>Deactivates the object, then recycles it or discards it.</summary>
    public void ReturnObject(Node obj, bool returnObjectToPool)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        obj.Active = false;
        if (returnObjectToPool && ReturnObjectToPool(obj))
        {
            obj.Find<IObjectPoolable>()?.OnRepooled(obj);
        }
        else if (PoolOf(obj)?.Contains(obj) != true)
        {
            DestroyedObjects.Add(obj);
        }
    }

    public bool ReturnObjectToPool(Node obj)
    {
        if (obj.Find<CPooledObjectTag>() is null)
        {
            Log.Error("Returning nonpooled object: " + obj.Name);
            return false;
        }

        if (PoolOf(obj) is not { } pool)
        {
            return false;
        }

        obj.Active = false;
        if (pool.Contains(obj))
        {
            Log.Error("possible previosly repooled object: " + obj.Name);
            return false;
        }

        DestroyedObjects.Remove(obj);
        pool.Add(obj);
        return true;
    }

    public void RefillPool()
    {
        foreach (CSourceObjectInfo entry in SourceObjectInfo)
        {
            if (entry.SourceObject is { } template && FreeClonesOf(template) is { } pool)
            {
                CreateObjects(template, entry.PoolCount - pool.Count, pool);
            }
        }
    }

    /// <summary>
    /// Discards the free clones beyond what makes the template's table size with the clones still out. A pool grows to the
    /// most clones ever out at once; where that is a matter of chance, the level would grow with every new record unless
    /// the pool is trimmed back. Spares kept on top of those out would let each template's count creep up to its record.
    /// </summary>
    /// <param name="inUse">The template's clones that are out.</param>
    public void TrimPool(Node template, int inUse = 0)
    {
        if (FreeClonesOf(template) is not { } pool || !ObjectSource.TryGetValue(template.Id, out SPoolInfo info)
            || pool.Count <= info.InitialPoolCount - inUse)
        {
            return;
        }

        // The clones that came back last are the last to be handed out, so they are the spare ones.
        int kept = Math.Max(0, info.InitialPoolCount - inUse);
        for (int i = kept; i < pool.Count; i++)
        {
            pool[i].Destroy();
        }

        pool.RemoveRange(kept, pool.Count - kept);
    }

    public void DestroyAllReturnedObjects()
    {
        foreach (Node obj in DestroyedObjects)
        {
            obj.Destroy();
        }

        DestroyedObjects.Clear();
    }

    /// <summary>Whether a free clone of the template is waiting; logs why not.</summary>
    public bool Contains(Node? srcObject)
    {
        if (srcObject is null)
        {
            return false;
        }

        List<Node>? pool = FreeClonesOf(srcObject);
        if (pool is { Count: > 0 })
        {
            return true;
        }

        Log.Error(pool is null ? "Object isn't poolled" : "All Poolled Object cloned: ");
        return false;
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (InitOnAwake)
        {
            Init();
        }
    }

    protected override void OnLateFrame() => DestroyAllReturnedObjects();

    private static void ReportInit(string phase) =>
        CAnalyticsManager.AnalyticsManagerInstance?.LogGeneralDesignEvent("PoolInit", 0f, "state", phase);

    private static bool IsTemplate([NotNullWhen(true)] Node? template)
    {
        if (template is null)
        {
            Log.Error("Null Object");
        }

        return template is not null;
    }

    private void Register(CSourceObjectInfo entry, Node template)
    {
        if (ObjectSource.TryAdd(entry.GetInstanceId(), new SPoolInfo(template, entry.PoolCount, entry.Repool, entry.RepoolCount)))
        {
            CreatePool(template, entry.PoolCount, entry.Repool, entry.RepoolCount);
        }
        else
        {
            Log.Error("Multiple Object Pool Entry, Only one entry is enough " + template.Name);
        }
    }

    private Node? Take(Node template)
    {
        if (FreeClonesOf(template) is not { } pool)
        {
            return null;
        }

        if (pool.Count == 0)
        {
            Autorepool(template.Id, pool);
        }

        if (GetObjectBeginging(pool) is not { } instance)
        {
            Log.Error("No Cached object: " + template.Name);
            return null;
        }

        pool.RemoveAt(0);
        return instance;
    }

    /// <summary>A free clone stays under its last parent, and may have been destroyed along with it.</summary>
    private List<Node>? FreeClonesOf(Node template)
    {
        List<Node>? pool = ObjectsPool.GetValueOrDefault(template.Id);
        pool?.RemoveAll(static clone => clone.IsDestroyed);
        return pool;
    }

    private List<Node>? PoolOf(Node clone) => clone.Find<CPooledObjectTag>() is { } tag ? FreeClonesOf(tag.SourceObject) : null;
}
