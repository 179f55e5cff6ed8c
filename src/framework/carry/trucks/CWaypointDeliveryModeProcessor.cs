/*
 * Runs delivery tours and returns to the base as a state machine, stepped once per update.
 * StartDelivery and ReturnToBase only store a request and its callbacks; later steps act on it
 * through the navigation manager and the truck's motion controller. Arrivals come back as
 * callbacks that set flags, which the state machine reads at its next step. The truck is unlocked
 * when a tour or a return starts, and locked again at the base.
 */
namespace Velmora.Carry;

public enum EDeliveryModeState
{
    Idle,
    Start,
    WaitWaypoint,
    WayPointReached,
    PathComplete,
    ReturnBase,
    ReachBase,
}

/// <summary>Runs the delivery tours of the truck on the same node, and brings it back to its base on request.</summary>
public class CWaypointDeliveryModeProcessor : CJobBase
{
    private const float BaseMargin = 0.1f;

    public bool IsDeliveryEnabled;

    private NavigationManagerDelegate? MasterReturnToBaseDelegate;
    private NavigationManagerDelegate? MasterWaypointReachedDelegate;
    private NavigationManagerDelegate? MasterPathCompleteDelegate;

    public EDeliveryModeState DeliveryModeState { get; private set; }
    public CWaypintNavigationManagerBase WaypintNavigationManager => field ??= Node.Get<CWaypintNavigationManagerBase>();
    public CResourceTruckEntityProcessor Owner => field ??= Node.Get<CResourceTruckEntityProcessor>();
    public bool IsWaypointReached { get; private set; }
    public bool IsPathEnded { get; private set; }
    public bool IsBaseArrived { get; private set; }
    public bool IsReturnToBaseRequested { get; private set; }

    /// <summary>The tours completed.</summary>
    public int LoopCount { get; private set; }

    public CWaypintNavigationManagerBase GetWaypintNavigationManager() => WaypintNavigationManager;

    /// <summary>
    /// Begins a tour only from Idle; while one is running it replaces the callbacks and changes
    /// nothing else.
    /// </summary>
    public void StartDelivery(NavigationManagerDelegate? waypointReached, NavigationManagerDelegate? pathComplete) =>
        (IsDeliveryEnabled, MasterWaypointReachedDelegate, MasterPathCompleteDelegate) = (true, waypointReached, pathComplete);

    public void StopDelivery() => IsDeliveryEnabled = false;

    public void ReturnToBase(NavigationManagerDelegate? onArrived) => (IsReturnToBaseRequested, MasterReturnToBaseDelegate) = (true, onArrived);

    public virtual void OnWaypointArrivedDelegate(CNavigationWayPointEntry? entry)
    {
        IsWaypointReached = true;
        MasterWaypointReachedDelegate?.Invoke(entry);
    }

    public virtual void OnPathEndReachedDelegate(CNavigationWayPointEntry? entry)
    {
        IsPathEnded = true;
        MasterPathCompleteDelegate?.Invoke(entry);
    }

    public virtual void WaypointDeliveryModeStateMachine()
    {
        // A return overrides whatever state the machine is in. It switches IsDeliveryEnabled on,
        // because the first arm below would otherwise send the machine to Idle before the trip
        // began.
        if (IsReturnToBaseRequested)
        {
            (IsReturnToBaseRequested, IsDeliveryEnabled, DeliveryModeState) = (false, true, EDeliveryModeState.ReturnBase);
        }

        // The order of the arms matters: the one for disabled delivery comes first and so beats
        // each state. A looping tour passes from PathComplete through Idle to Start; without
        // looping it stays at PathComplete until it is stopped or a return is requested.
        DeliveryModeState = DeliveryModeState switch
        {
            _ when !IsDeliveryEnabled => EDeliveryModeState.Idle,
            EDeliveryModeState.Idle => EDeliveryModeState.Start,
            EDeliveryModeState.Start => StepStart(),
            EDeliveryModeState.WaitWaypoint => StepWaitWaypoint(),
            EDeliveryModeState.WayPointReached => EDeliveryModeState.WaitWaypoint,
            EDeliveryModeState.PathComplete when WaypintNavigationManager.IsLoopEnabled => EDeliveryModeState.Idle,
            EDeliveryModeState.ReturnBase => StepReturnBase(),
            EDeliveryModeState.ReachBase when IsBaseArrived => StepAtBase(),
            _ => DeliveryModeState,
        };
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        WaypointDeliveryModeStateMachine();
    }

    private EDeliveryModeState StepStart()
    {
        (IsWaypointReached, IsPathEnded) = (false, false);
        Owner.UnlockMotion();
        WaypintNavigationManager.StartNavigation(Owner.MotionController, OnWaypointArrivedDelegate, OnPathEndReachedDelegate);
        return EDeliveryModeState.WaitWaypoint;
    }

    private EDeliveryModeState StepWaitWaypoint()
    {
        // Tested first, because the last waypoint sets both flags: the step goes straight to
        // PathComplete, and StepStart clears what is left. Leaving this state at once keeps the
        // tour from being counted twice.
        if (IsPathEnded)
        {
            LoopCount++;
            return EDeliveryModeState.PathComplete;
        }

        bool reached = IsWaypointReached;
        IsWaypointReached = false;
        return reached ? EDeliveryModeState.WayPointReached : EDeliveryModeState.WaitWaypoint;
    }

    private EDeliveryModeState StepReturnBase()
    {
        // A wait that is still running at some stop would send the truck on with the tour.
        WaypintNavigationManager.StopRoutines();
        // Cleared before the order, so an arrival left from an interrupted return can't end this
        // one.
        IsBaseArrived = false;
        Owner.UnlockMotion();
        Owner.MotionController.SetDestination(Owner.TruckBaseTransform.Position, BaseMargin, BaseOnArrivedDelegate);
        return EDeliveryModeState.ReachBase;
    }

    private EDeliveryModeState StepAtBase()
    {
        (IsDeliveryEnabled, IsBaseArrived) = (false, false);
        // Delivery is already switched off here, so a callback may call StartDelivery and keep its
        // effect: the next step goes from Idle to Start, and StepStart undoes the lock set below.
        MasterReturnToBaseDelegate?.Invoke(null);
        Owner.LockMotion();
        return EDeliveryModeState.Idle;
    }

    private void BaseOnArrivedDelegate(object? args) => IsBaseArrived = true;
}
