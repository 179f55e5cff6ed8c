/*
 * Adds a repeating delivery cycle to the truck: after a start delay, and a first drive to the base
 * if wanted, it waits in Idle for a full stack, tours, turns back and is Idle again. Each update
 * runs the base class first, which steps the tour processor while ControlMode is WaypointDelivery,
 * and then makes at most one transition. The processor's callbacks only set IsPathComplete and
 * IsReturnedToBase, which later transitions read. Subclasses can change the start and end
 * conditions and hook into the steps.
 */
namespace Velmora.Carry;

public enum WaypointNavigatingTruckState
{
    Created,
    InitialPosition,
    Idle,
    Delivery,
    Delivered,
    WaitBaseReturn,
    Returned,
}

/// <summary>A truck that sets off on its tour whenever it is full, and comes back once it has delivered.</summary>
public class CWaypointNavigatingTruck : CResourceTruckEntityProcessor
{
    /// <summary>It drives to its base before it takes its first load.</summary>
    public bool InitialBaseReachedEnabled;

    public float InitialWorkDelaySec;

    /// <summary>It drives the whole tour, instead of turning back as soon as it is empty.</summary>
    public bool CompleteAllWaypointForDeliveryComplete;

    public bool DeliveryCommandSend { get; private set; }
    public WaypointNavigatingTruckState State { get; private set; }
    public bool IsReturnedToBase { get; private set; }
    public bool IsPathComplete { get; private set; }
    /// <summary>
    /// Taken in OnBegin and not in StopMotion, so stopping twice can't overwrite it with 0.
    /// ResumeMotion needs OnBegin to have run.
    /// </summary>
    public float CachedSpeed { get; private set; }

    private CWaypointDeliveryModeProcessor Tours => WaypointDeliveryModeProcessor ?? Node.Get<CWaypointDeliveryModeProcessor>();

    public void StopMotion() => MotionController.SetSpeed(0f);

    public void ResumeMotion() => MotionController.SetSpeed(CachedSpeed);

    public virtual bool CheckDeliveredCondition() => ObjectStack.GetIsStackEmpty();

    public virtual void OnReturnedToBase() { }

    public virtual bool CheckStartDeliveryCondition() => ObjectStack.GetIsStackFull();

    public virtual void OnDeliveryStarted() { }

    public virtual void OnWaypointReached(CNavigationWayPointEntry? entry) { }

    public virtual void OnNavigating() { }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // The hooks called from these steps run before the assignment, so State still shows the
        // old value in them: Idle during OnDeliveryStarted, Returned during OnReturnedToBase.
        State = State switch
        {
            WaypointNavigatingTruckState.Created when Clock.Now - JobStartTimeSec > InitialWorkDelaySec =>
                InitialBaseReachedEnabled ? WaypointNavigatingTruckState.InitialPosition : WaypointNavigatingTruckState.Idle,
            WaypointNavigatingTruckState.InitialPosition or WaypointNavigatingTruckState.Delivered => TurnBack(),
            WaypointNavigatingTruckState.Idle when CheckStartDeliveryCondition() => SetOff(),
            WaypointNavigatingTruckState.Delivery => StepDelivery(),
            WaypointNavigatingTruckState.WaitBaseReturn when IsReturnedToBase => WaypointNavigatingTruckState.Returned,
            WaypointNavigatingTruckState.Returned => StepReturned(),
            _ => State,
        };
        // Latches at the first full stack and stays true from then on.
        DeliveryCommandSend |= ObjectStack.GetIsStackFull();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        CachedSpeed = MotionController.GetSpeed();
    }

    private WaypointNavigatingTruckState TurnBack()
    {
        Tours.ReturnToBase(ReturnToBaseDelegate);
        return WaypointNavigatingTruckState.WaitBaseReturn;
    }

    private WaypointNavigatingTruckState SetOff()
    {
        // Cleared before the start; otherwise the end of the last tour would finish this one at
        // its first step when the whole tour is required.
        IsPathComplete = false;
        Tours.StartDelivery(OnWaypointReached, OnPathCompleteDelegate);
        OnDeliveryStarted();
        return WaypointNavigatingTruckState.Delivery;
    }

    private WaypointNavigatingTruckState StepDelivery()
    {
        if (CompleteAllWaypointForDeliveryComplete ? IsPathComplete : CheckDeliveredCondition())
        {
            return WaypointNavigatingTruckState.Delivered;
        }

        OnNavigating();
        return WaypointNavigatingTruckState.Delivery;
    }

    private WaypointNavigatingTruckState StepReturned()
    {
        // Cleared here, so that the next WaitBaseReturn waits for its own arrival.
        IsReturnedToBase = false;
        OnReturnedToBase();
        return WaypointNavigatingTruckState.Idle;
    }

    private void OnPathCompleteDelegate(CNavigationWayPointEntry? entry) => IsPathComplete = true;

    private void ReturnToBaseDelegate(CNavigationWayPointEntry? entry) => IsReturnedToBase = true;
}
