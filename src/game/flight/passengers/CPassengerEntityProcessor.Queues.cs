/*
 * Lets a queue move a passenger along its line: it marks which queue holds him, sends him to a
 * place, turns him, and poses him when he stops. SetNavMeshAgentDestionation sets him walking in
 * state GoingToTheQueue, and Idle turns that into WaitingInTheQueue, the state IsReadyToBuy looks
 * for. The queue flags are set separately from that state, and OnRepooled clears them together.
 */
namespace Velmora.Flight;

// What the ticket desks' and the toilet's queues see of a passenger.
public partial class CPassengerEntityProcessor
{
    private const float ItemUseSec = 1f;

    /// <summary>
    /// True while MayStepTo has him standing in the idle pose; kept so that the pose changes only
    /// when the answer does.
    /// </summary>
    private bool _heldOnTheWayOut;

    public bool IsInTicketBuyQueue { get; private set; }
    public bool IsInTicketCheckQueue { get; private set; }
    public bool isInToiletQueue { get; private set; }
    public bool isPoopJobCompleted { get; private set; }
    public Vector3 QueueDestination { get; private set; }
    public Vector3 QueueExitLocation { get; private set; }

    public void SetTicketQueueDestination(Vector3 position) => QueueDestination = position;

    public void SetQueueExitPosition(Vector3 position) => QueueExitLocation = position;

    public void SetIsIntheTicketBuyQueue(bool queued) => IsInTicketBuyQueue = queued;

    public void SetIsInTheTicketCheckQueue(bool queued) => IsInTicketCheckQueue = queued;

    public bool GetIsInTheTicketBuyQueue() => IsInTicketBuyQueue;

    public bool GetIsInTicketCheckQueue() => IsInTicketCheckQueue;

    /// <summary>
    /// Goes by the state alone, so the ticket and toilet flags have no say here.
    /// </summary>
    public bool GetIsInQueue() => PassengerState is EPassengerStates.WaitingInTheQueue or EPassengerStates.GoingToTheQueue;

    public bool IsReadyToBuy() => PassengerState == EPassengerStates.WaitingInTheQueue;

    public void ResetPoopJob() => isPoopJobCompleted = false;

    public virtual Node GetTransform() => Node;

    public virtual void OnMoving() { }

    /// <summary>Walked out along a line, he stops short of one of the crew who lies across it, and waits for her to get up.</summary>
    public virtual bool MayStepTo(Vector3 spot)
    {
        bool may = !GivingWay.WouldStepOnTheFallen(Node.Position, spot);
        // Equal values mean a change: not held (false) and may not step (false) stops him, held
        // (true) and may step (true) sets him walking again. Otherwise the pose is left alone.
        if (may == _heldOnTheWayOut)
        {
            _heldOnTheWayOut = !may;
            Pose(may ? EPassengerAnimParameter.Walk : EPassengerAnimParameter.Idle);
        }

        return may;
    }

    public virtual void Idle()
    {
        PassengerState = EPassengerStates.WaitingInTheQueue;
        // The flags pick the pose, so the ticket flags must be set before this call, or he waits
        // as if for the toilet.
        Pose(IsInTicketBuyQueue || IsInTicketCheckQueue ? EPassengerAnimParameter.Idle : EPassengerAnimParameter.WaitToilet);
    }

    public virtual void OnTakeItem()
    {
        NavMeshCollider.Enabled = false;
        Pose(EPassengerAnimParameter.Idle);
        // The stack stays in his hands for ItemUseSec before it is destroyed.
        Tween.After(ItemUseSec, ObjectStack.RemoveAndDestroyAllStack).OwnedBy(this);
    }

    public virtual void SetDirection(Vector3 dir) => Node.Face(Node.Position + 2f * dir.Flat);

    public virtual void SetPosition(Vector3 pos) => Node.Position = pos;

    public virtual Vector3 GetPosition() => Node.Position;

    /// <summary>
    /// Stays true until ResetPoopJob or OnRepooled clears it.
    /// </summary>
    public virtual void OnReturnToQueue() => isPoopJobCompleted = true;

    public virtual bool GetIsInQ() => isInToiletQueue;

    public virtual void SetIsInQ(bool val) => isInToiletQueue = val;

    public virtual void SetNavMeshEnabled(bool val) => MotionController.ActivateAgent(val);

    public virtual bool GetNavMeshEnabled() => GetNavMeshAgent().Enabled;

    public virtual void SetNavMeshAgentDestionation(Vector3 pos, float tolerance, OnArrivedDelegate? onArrived, object? callerArgs)
    {
        QueueDestination = pos;
        PassengerState = EPassengerStates.GoingToTheQueue;
        // WalkTo ends any sitting tween first, and a passenger still in his seat gets up before he
        // sets off.
        WalkTo(pos, tolerance, onArrived, callerArgs);
    }

    public virtual string GetName() => throw new NotImplementedException("Passengers have no names.");
}
