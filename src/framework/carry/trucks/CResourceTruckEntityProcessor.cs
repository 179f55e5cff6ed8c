/*
 * Steps a truck once per update in the mode that ControlMode names: the automatic run, the
 * player's driving or a waypoint tour. For the automatic run CallTruckAction stores a request;
 * AutoModeStateMachine then drives to the loading point, waits, drives to the unloading point,
 * waits for the stack to empty and returns to the base, with at most one transition per update.
 * Arrival comes through the motion controller's callback, which only sets _arrived for the state
 * machine to read. Each leg unlocks the motion, and reaching the base locks it.
 */
namespace Velmora.Carry;

public enum EControlMode
{
    LoadUnload,
    User,
    WaypointDelivery,
}

public enum EResourceTruckState
{
    Idle,
    CallEventReceived,
    ReachFillLocation,
    StartFillResource,
    WaitFillResource,
    ReachDetination,
    CheckDestinationReached,
    UnloadResource,
    ResourceUnloaded,
    CheckReachBase,
}

/// <summary>
/// A vehicle with a stack. The player can drive it; by itself it fetches a load on request or tours waypoints. It steps its
/// joystick driver and its waypoint processor, so those are authored as updated by their host.
/// </summary>
public partial class CResourceTruckEntityProcessor : CStreamedEntityProcessor
{
    private const float ArrivalMargin = 0.1f;
    private const float LoadingSec = 1f;

    /// <summary>Where it parks.</summary>
    public required Node TruckBaseTransform;

    public EControlMode ControlMode;

    private bool _arrived;

    public EResourceTruckState TruckState { get; private set; }
    /// <summary>
    /// Set by CallTruckAction and cleared while unloading. A call made on the way back to the base
    /// stays set and starts the next run from Idle.
    /// </summary>
    public bool CallRequested { get; private set; }
    public object? Caller { get; private set; }
    public float FillResourceRefTimeSec { get; private set; }
    public Vector3 TruckLoadLocation { get; private set; }
    /// <summary>
    /// Read when the second leg starts, so a call that comes during loading redirects the run under
    /// way.
    /// </summary>
    public Vector3 TruckUnLoadLocation { get; private set; }
    public Joystick? mJoystick { get; private set; }
    public CObjectStackBase ObjectStack => field ??= Node.Get<CObjectStackBase>();
    public CNavmeshBasedMotionController MotionController => field ??= Node.GetBelow<CNavmeshBasedMotionController>();
    /// <summary>
    /// With ??= a search that finds nothing is not remembered, so a truck without this component
    /// searches again on each access.
    /// </summary>
    public CNavMeshDriver? NavMeshDriver => field ??= Node.Find<CNavMeshDriver>();
    public CWaypointDeliveryModeProcessor? WaypointDeliveryModeProcessor => field ??= Node.Find<CWaypointDeliveryModeProcessor>();
    public CStackToStackConnector? StackToStackConnector => field ??= Node.Find<CStackToStackConnector>();

    public Node GetBaseTransform() => TruckBaseTransform;

    public CNavMeshDriver? GetNavMeshDriver() => NavMeshDriver;

    public CNavmeshBasedMotionController GetNavmeshBasedMotionController() => MotionController;

    public override bool HasRoomForNewObject() => true;

    /// <summary>Asks for a run between the two points. The stations there do the loading; the truck only waits.</summary>
    public void CallTruckAction(object? caller, Vector3 loadLocation, Vector3 unloadLocation) =>
        (Caller, TruckLoadLocation, TruckUnLoadLocation, CallRequested) = (caller, loadLocation, unloadLocation, true);

    public void CallTruck(Vector3 pos)
    {
        // Cleared before the order, so the last leg's arrival is not taken for this one, and an
        // arrival reported from within SetDestination is not lost.
        _arrived = false;
        MotionController.SetDestination(pos, ArrivalMargin, _ => _arrived = true);
    }

    public void ReturntoBase() => CallTruck(TruckBaseTransform.Position);

    public void LockMotion() => AllowMotion(false);

    public void UnlockMotion() => AllowMotion(true);

    public override void InitOnce()
    {
        base.InitOnce();
        mJoystick = CGameManagerBase.Instance.Joystick;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        switch (ControlMode)
        {
            case EControlMode.LoadUnload:
                AutoModeStateMachine();
                break;
            case EControlMode.User:
                UserModeStateMachine();
                break;
            case EControlMode.WaypointDelivery:
                WaypointDeliveryModeProcessor?.ExternalUpdate(DeltaTimeSec);
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetExitButtonActive(false);
        EntityAccessUIContoller?.ActivateProgressBar(false);
        EnterCount = Preferences.GetInt(UsageStats.GetKey() + EnterParam, 0);
        ExitCount = Preferences.GetInt(UsageStats.GetKey() + ExitParam, 0);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        NavMeshDriver?.OnDrivingCallback += OnDriving;
        NavMeshDriver?.OnStopedCallback += OnStoped;
        LockMotion();
        // The popup gets its price here, whereas CheckAccessWithCurrency reads the fields at the
        // click. Code that changes the cost later has to call SetPrice as well.
        EntityAccessUIWithCurrencyUIController?.SetPrice(AccessCurrencyType, AccessCurrenyCost);
    }

    /// <summary>
    /// Switches the agent and the joystick driver together, so a lock holds for automatic and
    /// player driving alike. Without a joystick driver just the agent is switched.
    /// </summary>
    private void AllowMotion(bool allowed)
    {
        MotionController.ActivateAgent(allowed);
        NavMeshDriver?.Enabled = allowed;
    }

    private void AutoModeStateMachine()
    {
        switch (TruckState)
        {
            case EResourceTruckState.Idle when CallRequested:
                DriveTo(TruckLoadLocation, EResourceTruckState.ReachFillLocation);
                break;
            case EResourceTruckState.ReachFillLocation when _arrived:
                TruckState = EResourceTruckState.StartFillResource;
                break;
            case EResourceTruckState.StartFillResource:
                (FillResourceRefTimeSec, TruckState) = (Clock.Now, EResourceTruckState.WaitFillResource);
                break;
            // Loading is timed, not checked: after 1 second the truck goes on with whatever the
            // stack holds, even nothing.
            case EResourceTruckState.WaitFillResource when Clock.Now - FillResourceRefTimeSec > LoadingSec:
                TruckState = EResourceTruckState.ReachDetination;
                break;
            case EResourceTruckState.ReachDetination:
                DriveTo(TruckUnLoadLocation, EResourceTruckState.CheckDestinationReached);
                break;
            case EResourceTruckState.CheckDestinationReached when _arrived:
                TruckState = EResourceTruckState.UnloadResource;
                break;
            case EResourceTruckState.UnloadResource:
                CallRequested = false;
                // Stays in this state, clearing the request each update, until the stack has been
                // emptied. A stack that is empty on arrival passes at once.
                TruckState = ObjectStack.GetIsStackEmpty() ? EResourceTruckState.ResourceUnloaded : TruckState;
                break;
            case EResourceTruckState.ResourceUnloaded:
                DriveTo(TruckBaseTransform.Position, EResourceTruckState.CheckReachBase);
                break;
            case EResourceTruckState.CheckReachBase when _arrived:
                LockMotion();
                TruckState = EResourceTruckState.Idle;
                break;
        }
    }

    /// <summary>
    /// Motion is unlocked first, because a truck that was parked has its agent switched off when
    /// the order comes.
    /// </summary>
    private void DriveTo(Vector3 destination, EResourceTruckState onTheWay)
    {
        UnlockMotion();
        CallTruck(destination);
        TruckState = onTheWay;
    }
}
