namespace Velmora.Carry;

/// <summary>The scope of an entity query. An entity counts as it was when it was registered, not as it is now.</summary>
public enum EEntityQueryArg
{
    Locked,
    Unlocked,
    Any,
}

/// <summary>The index of the level's entities, by zone and by lock state.</summary>
[CallOrder(CallOrders.Registries)]
public class CEntityContainer : Component, IObserver
{
    private const int AllKey = 0;

    public static CEntityContainer Instance { get => field.OrNull()!; private set; }

    public CDictionaryOfCollection<CEntityBase> AllEntities { get; } = new();
    public CDictionaryOfCollection<CEntityBase> EntityByZone { get; } = new();
    public CDictionaryOfCollection<CEntityBase> LockedEntityByZone { get; } = new();
    public CDictionaryOfCollection<CEntityBase> UnlockedEntitiesByZone { get; } = new();

    public void Init() => CSOA.Subscribe(CGameSubjects.UnlockableEntityRegister, this, true);

    public void AddEntity(CEntityBase entity)
    {
        AllEntities.Add(AllKey, entity);
        EntityByZone.Add(entity.Zone, entity);
        (entity.GetIsLocked() ? LockedEntityByZone : UnlockedEntitiesByZone).Add(entity.Zone, entity);
    }

    /// <summary>A destroyed entity leaves the index, which would otherwise keep its node alive until the level ends.</summary>
    public void RemoveEntity(CEntityBase entity)
    {
        AllEntities.RemoveItem(AllKey, entity);
        EntityByZone.RemoveItem(entity.Zone, entity);
        LockedEntityByZone.RemoveItem(entity.Zone, entity);
        UnlockedEntitiesByZone.RemoveItem(entity.Zone, entity);
    }

    public void NotifyZoneChanged(int previousZone, CEntityBase entity)
    {
        // Its lock state may have changed since it was registered, so it can be in either set.
        LockedEntityByZone.RemoveItem(previousZone, entity);
        UnlockedEntitiesByZone.RemoveItem(previousZone, entity);
        EntityByZone.RemoveItem(previousZone, entity);
        AllEntities.RemoveItem(AllKey, entity);
        AddEntity(entity);
    }

    /// <summary>A negative zone, like the scope Any, gives all entities.</summary>
    public HashSet<CEntityBase>? GetSearchable(int zone, EEntityQueryArg arg) => arg switch
    {
        EEntityQueryArg.Locked when zone >= 0 => LockedEntityByZone.GetItems(zone),
        EEntityQueryArg.Unlocked when zone >= 0 => UnlockedEntitiesByZone.GetItems(zone),
        EEntityQueryArg.Locked or EEntityQueryArg.Unlocked or EEntityQueryArg.Any => AllEntities.GetItems(AllKey),
        _ => null,
    };

    public CEntityBase? FindEntity(int zone, int entityType, EEntityQueryArg arg, int subType = 0) =>
        Matches(zone, entityType, arg, subType)?.FirstOrDefault();

    /// <summary>Null, not an empty list, when there is no set to search.</summary>
    public List<CEntityBase>? FindEntities(int zone, int entityType, EEntityQueryArg arg, int subType = 0) =>
        Matches(zone, entityType, arg, subType)?.ToList();

    public CEntityBase? FindClosestEntity(int zone, int entityType, EEntityQueryArg arg, Vector3 point, int subType = 0) =>
        Matches(zone, entityType, arg, subType)?.MinBy(entity => Vector3.Distance(entity.Node.Position, point));

    public CEntityBase? FindCheapestEntity(int zone, int entityType, EEntityQueryArg arg, int subType = 0) =>
        Matches(zone, entityType, arg, subType)?.MinBy(entity => entity.GetCostPrice());

    public void Save()
    {
        foreach (CEntityBase entity in AllEntities.GetItems(AllKey) ?? [])
        {
            entity.OrNull()?.Save();
        }
    }

    public void UpdateObserver(CObserverArgs args)
    {
        if (args is CUnlockableEntityObserverArgs { Key: CGameSubjects.UnlockableEntityRegister } registered)
        {
            foreach (CEntityBase entity in registered.UnlockableResourceManager.GetReources())
            {
                LockedEntityByZone.RemoveItem(entity.Zone, entity);
                UnlockedEntitiesByZone.Add(entity.Zone, entity);
            }
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnBegin() => Init();

    private IEnumerable<CEntityBase>? Matches(int zone, int entityType, EEntityQueryArg arg, int subType) =>
        GetSearchable(zone, arg)?.Where(entity =>
            entity.Exists() && entity.EntityTypeRaw == entityType && entity.SubEntityTypeRaw == subType);

    /// <summary>An entity with its distance, for callers that sort what a query found.</summary>
    public sealed class CEntitySorter
    {
        public required CEntityBase Resource;
        public float Distance;

        public static int EntitySorterFuncByDistance(CEntitySorter a, CEntitySorter b) => a.Distance.CompareTo(b.Distance);
    }
}
