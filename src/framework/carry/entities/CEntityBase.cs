/*
 * On creation, collects its processors and markers, makes itself their owner and registers with
 * CEntityContainer. After that, the six marker methods take what enters, stays in or leaves a
 * marker, and Report passes it to each processor that still exists. Save hands the items on the
 * markers and in the stack over for saving. LoadSavedObjects, run a moment after begin if saving
 * is enabled, lays recorded items back on the markers by their number and then lets the stack load
 * its own.
 */
using System.Globalization;

namespace Velmora.Carry;

/// <summary>Makes a node a station or an actor: hands what its markers report to the processors beside it.</summary>
[CallOrder(CallOrders.Entities)]
public abstract class CEntityBase : Component
{
    private const float RestoreDelaySec = 1.1f;

    public int EntityTypeRaw;

    /// <summary>Tells apart several entities of one type.</summary>
    public int SubEntityTypeRaw;

    /// <summary>The upgrade kinds that this entity's processors are told about.</summary>
    public List<int>? UpgradableTypeRaw;

    public bool IsSaveLoadStackablsEnabled;
    public Node? EntityLocation;
    public int Zone;

    public CEntityProcessorBase[] EntityProcessor { get; private set; } = [];
    public CEntityUnlocker? EntityUnlocker { get; private set; }
    public List<CMarkerBase> InputMarkers { get; } = [];
    public List<CMarkerBase> OutputMarkers { get; } = [];
    public bool IsZoneInit { get; private set; }

    public int GetEntityType() => EntityTypeRaw;

    /// <summary>The type as analytics names it; a game answers with the member name of its own enumeration.</summary>
    public virtual string GetEntityTypeName() => EntityTypeRaw.ToString(CultureInfo.InvariantCulture);

    public int GetSubEntityType() => SubEntityTypeRaw;

    public List<int>? GetUpgradableTypes() => UpgradableTypeRaw;

    public int GetZone() => Zone;

    /// <summary>The reference point; the entity's own node when none is set.</summary>
    public Node GetLocation() => EntityLocation ?? Node;

    /// <summary>
    /// While IsZoneInit is false, as during SetEntityId in OnCreate, this only stores the zone.
    /// Later calls announce the change, unless the zone stays the same.
    /// </summary>
    public void SetZone(int val)
    {
        int previous = Zone;
        // Stored before the notifications, so listeners find the new zone on the entity and get
        // the old one as an argument: a move from 1 to 3 passes 1.
        Zone = val;
        if (IsZoneInit && val != previous)
        {
            CEntityContainer.Instance.NotifyZoneChanged(previous, this);
            OnZoneChanged(previous);
        }

        IsZoneInit = true;
    }

    /// <summary>
    /// A number outside the list gives null instead of an exception, which LoadSavedObjects relies
    /// on to skip records whose marker is not there.
    /// </summary>
    public CMarkerBase? GetInputMarker(int no) => no >= 0 && no < InputMarkers.Count ? InputMarkers[no] : null;

    public CMarkerBase? GetOutputMarker(int no) => no >= 0 && no < OutputMarkers.Count ? OutputMarkers[no] : null;

    public CEntityProcessorBase? GetEntityProcessor(int no) =>
        no >= 0 && no < EntityProcessor.Length ? EntityProcessor[no] : null;

    public void SetResourceUnlocker(CEntityUnlocker? unlocker) => EntityUnlocker = unlocker;

    public CEntityUnlocker? GetResourceUnlocker() => EntityUnlocker;

    /// <summary>
    /// An entity without an unlocker counts as unlocked, and both of its costs read as 0.
    /// </summary>
    public bool GetIsLocked() => EntityUnlocker is { Locked: true };

    public bool GetIsUnlocked() => !GetIsLocked();

    public float GetCostPrice() => EntityUnlocker?.InitialUnlockCost ?? 0;

    public int GetCurrentCost() => EntityUnlocker?.CurrentUnlockCost ?? 0;

    public void SetIsSaveLoadStackablsEnabled(bool val) => IsSaveLoadStackablsEnabled = val;

    public bool GetIsSaveLoadStackablsEnabled() => IsSaveLoadStackablsEnabled;

    /// <summary>
    /// The lambda is static and gets all it needs as arguments, so repeated reports, such as those
    /// for a stay, create no closure.
    /// </summary>
    public void OnInputMarkerEnter(CMarkerBase marker, Node other) =>
        Report(static (processor, marker, other) => processor.ProcessInputMarkerEnter(marker, other), marker, other);

    public void OnInputMarkerStay(CMarkerBase marker, Node other) =>
        Report(static (processor, marker, other) => processor.ProcessInputMarkerStay(marker, other), marker, other);

    public void OnInputMarkerExit(CMarkerBase marker, Node other) =>
        Report(static (processor, marker, other) => processor.ProcessInputMarkerExit(marker, other), marker, other);

    public void OnOutputMarkerEnter(CMarkerBase marker, Node other) =>
        Report(static (processor, marker, other) => processor.ProcessOutputMarkerEnter(marker, other), marker, other);

    public void OnOutputMarkerStay(CMarkerBase marker, Node other) =>
        Report(static (processor, marker, other) => processor.ProcessOutputMarkerStay(marker, other), marker, other);

    public void OnOutputMarkerExit(CMarkerBase marker, Node other) =>
        Report(static (processor, marker, other) => processor.ProcessOutputMarkerExit(marker, other), marker, other);

    /// <summary>Registers the items on the markers and in the stack for the stack save file.</summary>
    public void Save()
    {
        if (!IsSaveLoadStackablsEnabled)
        {
            return;
        }

        foreach (CMarkerBase marker in InputMarkers.Concat(OutputMarkers))
        {
            marker.ObjectPlacer?.Save();
        }

        Node.Find<CObjectStackBase>()?.SaveObject();
    }

    public void LoadSavedObjects()
    {
        // Checked when the delay is over and not at begin, so an entity unlocked in the meantime
        // still gets its items.
        if (GetIsLocked() || !Node.ActiveInHierarchy)
        {
            return;
        }

        CStackableObjectRegistry registry = CStackableObjectRegistry.Instance;
        foreach (CStackableEntityInfo record in registry.GetObjectsByEntityId(EntityTypeRaw, SubEntityTypeRaw) ?? [])
        {
            // MarkerNo is an index into InputMarkers or OutputMarkers, which keep the order in
            // which OnCreate found the markers. Reordering or removing marker children can
            // therefore make saved records point to other markers.
            CMarkerBase? marker = record.IsInputMarker ? GetInputMarker(record.MarkerNo) : GetOutputMarker(record.MarkerNo);
            if (marker is { Node.ActiveInHierarchy: true, ObjectPlacer: { } placer })
            {
                record.MakeActive(true);
                placer.Lay(record.Object);
            }
        }

        Node.Find<CObjectStackBase>()?.LoadObjects();
    }

    /// <summary>Sets <see cref="EntityTypeRaw"/>.</summary>
    protected abstract void SetEntityId();

    /// <summary>Sets <see cref="UpgradableTypeRaw"/>.</summary>
    protected abstract void SetUpgradableId();

    protected virtual void OnZoneChanged(int previousZone) { }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        // The container may already be gone at teardown, whereas OnCreate needs it to exist.
        if (CEntityContainer.Instance is { } index)
        {
            index.RemoveEntity(this);
        }
    }

    protected override void OnCreate()
    {
        // Runs before AddEntity, so that the type is set when the container receives the entity.
        SetEntityId();
        IsZoneInit = true;
        SetUpgradableId();
        // Taken once: a processor added later gets neither an owner nor reports from here.
        EntityProcessor = [.. Node.FindAll<CEntityProcessorBase>()];
        CEntityContainer.Instance.AddEntity(this);
        foreach (CEntityProcessorBase processor in EntityProcessor)
        {
            processor.SetOwnerEntity(this);
        }

        foreach (CMarkerBase marker in CMarkerBase.FindOnChildren(Node))
        {
            marker.SetOwnerEntiy(this);
            (marker.GetIsInputMarker() ? InputMarkers : OutputMarkers).Add(marker);
        }
    }

    protected override void OnBegin()
    {
        if (IsSaveLoadStackablsEnabled)
        {
            Tween.After(RestoreDelaySec, LoadSavedObjects).OwnedBy(this);
        }
    }

    private void Report(Action<CEntityProcessorBase, CMarkerBase, Node> report, CMarkerBase marker, Node other)
    {
        foreach (CEntityProcessorBase processor in EntityProcessor)
        {
            // A processor can be destroyed while its place in the array remains, so each one is
            // checked before the call.
            if (processor.Exists())
            {
                report(processor, marker, other);
            }
        }
    }
}
