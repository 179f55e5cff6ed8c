/*
 * Collects the events found below its node and starts one by setting its AutoStartEnabled flag.
 * TriggerNextEvent picks by a saved index and TriggerAnEvent by kind; both end in Start, which
 * also records the event as current. That reference is dropped when OnPlaneEventEnded is published
 * or when EndCurrentPlaneEvent is called.
 */
namespace Velmora.Flight;

/// <summary>A plane's in-flight events, which take turns in hierarchy order.</summary>
public class CPlaneEventContainer : Component, IObserver
{
    /// <summary>For debugging: set <see cref="Try"/> to start this event.</summary>
    public EPlaneInsideEvents TryPlaneInsideEventType;

    public bool Try;

    public List<CPlaneEventBase> PlaneInsideEventEntities { get; private set; } = [];
    public CPlaneEventBase? CurrentPlaneEvent { get; private set; }

    public void TriggerNextEvent() => Start(SavedRoundRobin.Next(PlaneInsideEventEntities, CPrefStoreKey.EventIndex));

    /// <summary>For debugging: takes no turn and leaves the cabin open.</summary>
    public void TriggerAnEvent(EPlaneInsideEvents kind)
    {
        if (GetPlaneInsideEventEntity(kind) is { } planeEvent)
        {
            Start(planeEvent);
        }
    }

    public CPlaneEventBase? GetPlaneInsideEventEntity(EPlaneInsideEvents kind) =>
        PlaneInsideEventEntities.Find(planeEvent => planeEvent.PlaneInsideEvent == kind);

    public void EndCurrentPlaneEvent()
    {
        // Does nothing when no event is current. An event that doesn't override EndTheEvent runs
        // on, though it is no longer current here.
        CurrentPlaneEvent?.EndTheEvent();
        CurrentPlaneEvent = null;
    }

    /// <summary>
    /// OnPlaneEventEnded is the one subject subscribed to here, so the arguments need no check.
    /// </summary>
    public void UpdateObserver(CObserverArgs args) => CurrentPlaneEvent = null;

    protected override void OnCreate() => PlaneInsideEventEntities = Node.FindAllBelow<CPlaneEventBase>();

    protected override void OnActivate() => CSOA.Subscribe(CProductSpecificGameSubjects.OnPlaneEventEnded, this, true);

    protected override void OnDeactivate() => CSOA.Unsubscribe(CProductSpecificGameSubjects.OnPlaneEventEnded, this);

    protected override void OnFrame()
    {
        if (Try)
        {
            // Cleared first, so that setting it once starts the event once and not on every frame.
            Try = false;
            TriggerAnEvent(TryPlaneInsideEventType);
        }
    }

    private void Start(CPlaneEventBase planeEvent)
    {
        planeEvent.AutoStartEnabled = true;
        CurrentPlaneEvent = planeEvent;
    }
}
