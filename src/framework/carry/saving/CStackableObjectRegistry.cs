namespace Velmora.Carry;

/// <summary>
/// Writes where the items lie to the stack save file on pause and quit. A game that wants its piles back fills
/// <see cref="StackableRawRegistry"/> and calls <see cref="LoadObjects"/> before its entities have run for a second.
/// </summary>
[CallOrder(CallOrders.Managers)]
public class CStackableObjectRegistry : CJobBase
{
    public static CStackableObjectRegistry Instance { get => field.OrNull()!; private set; }

    /// <summary>The templates that loaded items are cloned from, by item type.</summary>
    public CDictionaryOfCollectionKeyed<int, Node> StackableRawRegistry { get; } = new();

    /// <summary>Every item that was ever registered; each is saved wherever it is now.</summary>
    public HashSet<CStackabeObjectBase> Objects { get; } = [];

    /// <summary>What was read, by the owner's entity type.</summary>
    public CDictionaryOfCollectionKeyed<int, CStackableEntityInfo> EntityObjects { get; } = new();

    public CStackableInfoContainer StackableInfoContainer { get; } = new();

    public void Add(CStackabeObjectBase item) => Objects.Add(item);

    public void Remove(CStackabeObjectBase item) => Objects.Remove(item);

    public Node? GetStackable(int type) => StackableRawRegistry.GetItemAt(type, 0);

    /// <summary>All sub types share their type's records.</summary>
    public HashSet<CStackableEntityInfo>? GetObjectsByEntityId(int entityTypeRaw, int subEntityTypeRaw) =>
        EntityObjects.GetItems(entityTypeRaw);

    public HashSet<CStackableEntityInfo>? GetObjectsByEntityIdOnlyStacked(int entityTypeRaw, int subEntityTypeRaw) =>
        GetObjectsByEntityId(entityTypeRaw, subEntityTypeRaw)
            ?.Where(record => record.MarkerNo == CStackableInfo.InStack)
            .ToHashSet();

    public void SaveObjects()
    {
        try
        {
            StackableInfoContainer.Reset();
            CEntityContainer.Instance.Save();
            StackableInfoContainer.Info.AddRange(Objects.Select(Describe).OfType<CStackableInfo>());
            StackableInfoContainer.Save();
        }
        catch (Exception exception)
        {
            Log.Error("SaveObjects " + exception.Message);
        }
    }

    protected void LoadObjects()
    {
        try
        {
            CStackableInfoContainer.Load()?.Info.ForEach(Recreate);
        }
        catch (Exception exception)
        {
            Log.Error("LoadObjects " + exception.Message);
        }
    }

    protected virtual void OnObjectCloned(CStackabeObjectBase item) { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnAppPause(bool paused)
    {
        base.OnAppPause(paused);
        SaveObjects();
    }

    protected override void OnAppQuit()
    {
        base.OnAppQuit();
        SaveObjects();
    }

    private static CStackableInfo? Describe(CStackabeObjectBase item)
    {
        if (!item.Exists())
        {
            Log.Error("SaveStackableInfo null");
            return null;
        }

        // An item remembers its last stack after leaving it, so the state decides whether it is held.
        CMarkerBase? marker = item.OwnerMarker;
        CEntityBase? owner = marker is not null
            ? marker.OwnerEntiy
            : item.GetIsStacked() ? item.Stacker?.Node.Find<CEntityBase>() : null;
        return owner is null ? null : new CStackableInfo
        {
            ItemType = item.GetStackObjectType(),
            OwnerEntity = owner.EntityTypeRaw,
            OwnerSubEntity = owner.SubEntityTypeRaw,
            MarkerNo = marker?.MarkerIndex ?? CStackableInfo.InStack,
            IsInputMarker = marker?.GetIsInputMarker() ?? false,
        };
    }

    private void Recreate(CStackableInfo info)
    {
        if (GetStackable(info.ItemType) is not { } template)
        {
            return;
        }

        if (info.OwnerEntity <= 0)
        {
            Log.Error("Unknown entity");
            return;
        }

        var record = new CStackableEntityInfo
        {
            Object = CRuntimeUtil.CloneFromPool(template, true).Get<CStackabeObjectBase>(),
            MarkerNo = info.MarkerNo,
            IsInputMarker = info.IsInputMarker,
            EntityType = info.OwnerEntity,
            SubentityType = info.OwnerSubEntity,
        };
        OnObjectCloned(record.Object);
        record.MakeActive(false);
        EntityObjects.Add(info.OwnerEntity, record);
    }
}
