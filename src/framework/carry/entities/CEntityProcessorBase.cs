/*
 * Stamps marker visits with the game time and hears of upgrades in two ways, for subclasses to
 * build on. OnBegin subscribes to upgrade notices, then passes each upgradable the container
 * already holds for the owner's kinds to OnUpgradableInit. Later upgrades come through
 * UpdateObserver, which calls OnUpgradableUpgraded if the owner lists their type. SetOwnerEntity
 * has to come before OnBegin, or there are no kinds to go through.
 */
namespace Velmora.Carry;

/// <summary>
/// One behaviour of an entity: a job that is also told of its markers' visitors and of the upgrades that concern it.
/// </summary>
public class CEntityProcessorBase : CJobBase
{
    /// <summary>For subclasses to raise; the framework never does.</summary>
    public Action<CEntityProcessorBase, int, object?>? ActionComplete;

    /// <summary>Set when the entity on the same node is created.</summary>
    public CEntityBase OwnerEntity { get; private set; } = null!;

    // Game times, shared by all markers of a kind.
    public float InputMarkerEntryTimeSec { get; protected set; }
    public float InputMarkerExitTimeSec { get; protected set; }
    public float InputMarkerStayTimeSec { get; protected set; }
    public float OutputMarkerEntryTimeSec { get; protected set; }
    public float OutputMarkerExitTimeSec { get; protected set; }
    public float OutputMarkerStayTimeSec { get; protected set; }

    public void SetOwnerEntity(CEntityBase entity) => OwnerEntity = entity;

    public CEntityBase GetOwnerEntity() => OwnerEntity;

    public virtual void OnUpgradableUpgraded(CUpgradableObjectBase upgradable) { }

    public virtual void OnUpgradableInit(CUpgradableObjectBase upgradable) { }

    public virtual void ProcessInputMarkerEnter(CMarkerBase marker, Node other) => InputMarkerEntryTimeSec = Clock.Now;

    /// <summary>
    /// Counts from the latest entry on any input marker. If one visitor enters at 10 and another at
    /// 12, a call at 13 gives 1, even for the first. An override of the enter hook that skips the
    /// base leaves the old start time in place.
    /// </summary>
    public virtual void ProcessInputMarkerStay(CMarkerBase marker, Node other) =>
        InputMarkerStayTimeSec = Clock.Now - InputMarkerEntryTimeSec;

    public virtual void ProcessInputMarkerExit(CMarkerBase marker, Node other) => InputMarkerExitTimeSec = Clock.Now;

    public virtual void ProcessOutputMarkerEnter(CMarkerBase marker, Node other) => OutputMarkerEntryTimeSec = Clock.Now;

    public virtual void ProcessOutputMarkerStay(CMarkerBase marker, Node other) =>
        OutputMarkerStayTimeSec = Clock.Now - OutputMarkerEntryTimeSec;

    public virtual void ProcessOutputMarkerExit(CMarkerBase marker, Node other) => OutputMarkerExitTimeSec = Clock.Now;

    public virtual void SaveObject() { }

    public virtual void LoadObject() { }

    public override void UpdateObserver(CObserverArgs args)
    {
        // A missing owner or type list makes the chain null, which is not true, so the notice is
        // dropped.
        if (args is CUpgradableObserverArgs { Key: CGameSubjects.UpgradableUpgraded, Upgradable: var upgradable }
            && OwnerEntity?.UpgradableTypeRaw?.Contains(upgradable.ItemType) == true)
        {
            OnUpgradableUpgraded(upgradable);
        }
    }

    protected override void OnBegin()
    {
        if (CRuntimeUtil.IsEditMode())
        {
            return;
        }

        base.OnBegin();
        CSOA.Subscribe(CGameSubjects.UpgradableUpgraded, this, true);
        foreach (int kind in OwnerEntity?.UpgradableTypeRaw ?? [])
        {
            // A kind with no upgradable in the container is passed over without a call.
            if (CUpgradableObjectContainer.Instance?.GetUpgradable(kind) is { } upgradable)
            {
                OnUpgradableInit(upgradable);
            }
        }
    }
}
