namespace Velmora.Carry;

/// <summary>
/// An ordered pile of carried items. It decides what it accepts; the loader on the same node flies items onto it,
/// and the unloader, where there is one, drops them into a station.
/// </summary>
public partial class CObjectStackBase : CJobBase
{
    public int MaxStackCount = int.MaxValue;
    public Vector3 StackDirection = Vector3.UnitY;

    /// <summary>How fast each item of a swaying pile follows the one below.</summary>
    public float FollowRatePerSec = 10f;

    /// <summary>Where the base item sits.</summary>
    public required Node StackStartTransform;

    public bool IsStackingEnabled = true;
    public bool AddObjectByContactEnabled = true;

    /// <summary>A stack that counts as having held whatever this one takes.</summary>
    public CObjectStackBase? MasterStacker;

    public bool IsSaveLoadEnabled;

    /// <summary>The pile; index 0 is the base.</summary>
    public List<CStackabeObjectBase> Stack { get; } = [];

    public CStackLoaderBase StackLoader => field ??= Node.Get<CStackLoaderBase>();
    public CStackUnloaderBase? StackUnloader => field ??= Node.Find<CStackUnloaderBase>();

    /// <summary>Loose items that touch the stack and wait for its next update.</summary>
    public HashSet<CStackabeObjectBase> ContactedObject { get; } = [];

    /// <summary>Takes an item that is handed over, even one that this stack has held before.</summary>
    public virtual bool AddDirectStack(CStackabeObjectBase? item)
    {
        if (StackLoader.StackingMode == EStackProcessMode.SyncWaitPrevItemComplete)
        {
            Log.Info("Potential Stack Load Error when concurrent AddDirectStack calls presents! ");
        }

        item?.SetIsDirectStackRequested(true);
        return Add(item);
    }

    public virtual void AddContactedObject(CStackabeObjectBase item)
    {
        if (!item.Node.Active)
        {
            Log.Error("Try add inactive object " + item.Node.Name);
        }
        else if (Enabled && IsStackingEnabled && !item.IsDirectStackRequested && item.OwnerMarker is null && !item.GetIsStacked())
        {
            ContactedObject.Add(item);
        }
    }

    public void NotifyObjectDestroyedExternally(CStackabeObjectBase item)
    {
        ContactedObject.Remove(item);
        StackLoader.CancelFlight(item);
    }

    /// <summary>Takes the item off the pile and leaves it where it is, for the caller to move.</summary>
    public virtual void RemoveAt(int pos)
    {
        if (GetAt(pos) is not { } item)
        {
            return;
        }

        Stack.RemoveAt(pos);
        Release(item);
        item.OnUnstacked();
        if (item == StackLoader.StackBaseObject || StackLoader.GetIsStaticPlacement())
        {
            StackLoader.Rebase();
        }
    }

    public virtual void Remove(CStackabeObjectBase item)
    {
        if (Stack.IndexOf(item) is >= 0 and var pos)
        {
            RemoveAt(pos);
        }
    }

    public virtual void RemoveFromEnd()
    {
        if (Stack.Count > 0)
        {
            RemoveAt(Stack.Count - 1);
        }
    }

    /// <summary>Lets go of every item where it is, without changing its state.</summary>
    public virtual void BreakStack()
    {
        foreach (CStackabeObjectBase item in Stack)
        {
            Release(item);
            item.SetStacker(null);
            item.AttachTo(null);
        }

        Stack.Clear();
    }

    public virtual void DisposeStack(bool returnToPool)
    {
        foreach (CStackabeObjectBase item in Stack)
        {
            Release(item);
            item.OnUnstacked();
            CRuntimeUtil.Destroy(item.Node, CObjectPoolingSystem.Instance, returnToPool);
        }

        Stack.Clear();
    }

    public virtual void DisposeStackFromEndToBeginging()
    {
        while (GetObjectFromEnd() is { } item)
        {
            RemoveAt(Stack.Count - 1);
            CRuntimeUtil.DestroyRepoolable(item.Node);
        }
    }

    public List<CStackabeObjectBase> GetObjects() => Stack;

    public CStackabeObjectBase GetObjectAt(int index) => Stack[index];

    public int GetObjectCount() => Stack.Count;

    public int GetStackableObjectCount(int type)
    {
        int count = 0;
        foreach (CStackabeObjectBase item in Stack)
        {
            count += item.GetStackObjectType() == type ? 1 : 0;
        }

        return count;
    }

    public CStackabeObjectBase? GetObjectFromEnd() => Stack.Count > 0 ? Stack[^1] : null;

    public CStackabeObjectBase? GetNextDropItem(int position) => Stack.Count > 0 ? Stack[position] : null;

    public CStackabeObjectBase? GetAt(int pos)
    {
        if (pos >= 0 && pos < Stack.Count)
        {
            return Stack[pos];
        }

        Log.Error(FormattableString.Invariant($"Accessing invalid index:{pos}ofstack{Node.Name}"));
        return null;
    }

    public bool GetIsStackFull() => Stack.Count >= MaxStackCount;

    public bool GetIsStackEmpty() => Stack.Count == 0;

    public CStackLoaderBase GetStackLoader() => StackLoader;

    public CStackUnloaderBase? GetStackUnloader() => StackUnloader;

    public CObjectStackBase? GetMasterStacker() => MasterStacker;

    public void SetMasterStacker(CObjectStackBase? stacker) => MasterStacker = stacker;

    public void OnEnterStackUnloadMarker(IStackObjectUnloadImplementor implementor, CMarkerBase marker) =>
        StackUnloader?.StartUnload(this, implementor, marker);

    public void OnStayStackUnloadMarker(IStackObjectUnloadImplementor implementor) { }

    public void OnExitStackUnloadMarker(IStackObjectUnloadImplementor implementor) => StackUnloader?.StopUnload();

    public void OnEnterStacLoaderMarker(IStackObjectUnloadImplementor implementor, CMarkerBase marker) =>
        OnEnterStackUnloadMarker(implementor, marker);

    public void OnStayStackLoaderMarker(IStackObjectUnloadImplementor implementor) => OnStayStackUnloadMarker(implementor);

    public void OnExitStackLoaderMarker(IStackObjectUnloadImplementor implementor) => OnExitStackUnloadMarker(implementor);

    public void ShowAllStackables(bool visible)
    {
        foreach (CStackabeObjectBase item in Stack)
        {
            item.Node.Active = visible;
        }
    }

    public void SetEnabled(bool enabled)
    {
        Enabled = enabled;
        ShowAllStackables(enabled);
    }

    /// <summary>Registers the items for the stack save file.</summary>
    public void SaveObject()
    {
        if (IsSaveLoadEnabled)
        {
            Stack.ForEach(CStackableObjectRegistry.Instance.Add);
        }
    }

    /// <summary>Takes back the items that the stack save file lists for this entity's type, all at once.</summary>
    public void LoadObjects()
    {
        if (!IsSaveLoadEnabled || Node.Find<CEntityBase>() is not { } entity)
        {
            return;
        }

        EStackProcessMode mode = StackLoader.StackingMode;
        StackLoader.StackingMode = EStackProcessMode.AsyncTimeIntervalBased;
        HashSet<CStackableEntityInfo>? saved =
            CStackableObjectRegistry.Instance.GetObjectsByEntityIdOnlyStacked(entity.EntityTypeRaw, entity.SubEntityTypeRaw);
        foreach (CStackableEntityInfo record in saved ?? [])
        {
            record.MakeActive(true);
            Add(record.Object);
        }

        StackLoader.StackingMode = mode;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        ProcessLoad();
        StackLoader.ExternalUpdate(DeltaTimeSec);
    }

    protected virtual bool Add(CStackabeObjectBase? item)
    {
        if (item is null)
        {
            Log.Error("adding null object!");
            return false;
        }

        if (!CanAdd(item))
        {
            return false;
        }

        // The loader aims at the top of the pile as it is without the new item.
        StackLoader.Add(item);
        Stack.Add(item);
        UpdateStackLimitForInsertion(item);
        item.SetStacker(this);
        item.SetMasterStacker(MasterStacker);
        item.SetIsStackable(false, this);
        item.OnStacked();
        return true;
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (AddObjectByContactEnabled && other.Node.Find<CStackabeObjectBase>() is { } item)
        {
            AddContactedObject(item);
        }
    }

    protected override void OnVolumeExit(Collider other)
    {
        if (other.Node.Find<CStackabeObjectBase>() is { } item)
        {
            ContactedObject.Remove(item);
        }
    }

    private void Release(CStackabeObjectBase item)
    {
        StackLoader.CancelFlight(item);
        UpdateStackLimitForRemoval(item);
        ContactedObject.Remove(item);
    }

    /// <summary>
    /// A refused item is forgotten until it touches the stack again, unless it only has to wait for the one before it to
    /// land.
    /// </summary>
    private void ProcessLoad()
    {
        bool oneAtATime = StackLoader.StackingMode == EStackProcessMode.SyncWaitPrevItemComplete;
        foreach (CStackabeObjectBase item in ContactedObject)
        {
            bool stackable = item.Exists() && item.GetIsStackable(this);
            bool added = stackable && Add(item);
            if (added || !stackable || !item.Node.Active || StackLoader.CanAdd(item))
            {
                ContactedObject.Remove(item);
            }

            if (added && oneAtATime)
            {
                return;
            }
        }
    }
}
