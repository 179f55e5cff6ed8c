namespace Velmora.Flight;

/// <summary>The same steps as <see cref="ETicketCheckStates"/>, number for number.</summary>
public enum ETicketCheckAreaStates
{
    Waiting = 0,
    Init = 1,
    WaitForQueue = 2,
    CheckingTicket = 3,
    CheckInCompleted = 4,
    CheckingFailed = 5,
    AllPassengersCheckInCompleted = 6,
}

/// <summary>A check at the gate: it earns nothing, and lets passengers through until the plane is full.</summary>
public class CTicketCheckArea : CheckingStation
{
    private const float WaypointTolerance = 0.1f;

    /// <summary>Where a newcomer heads until he is given his place in line.</summary>
    public required Node FirstLocationBeforeComeToQueue;

    // For a gate that creates its own queue.
    public Routine? CurrentCreateQueueRoutine { get; protected set; }
    public int CurrentPassengerCountToCreate { get; protected set; }

    public ETicketCheckAreaStates TicketCheckState => (ETicketCheckAreaStates)State;

    public ETicketCheckAreaStates GetTicketLocationState() => TicketCheckState;

    public void SetState(ETicketCheckAreaStates state) => State = (ETicketCheckStates)state;

    public bool GetTicketCheckProcessIsStarted() => GetIfIsActive();

    public virtual bool GetAllSeatsAreReseverd() => Plane?.GetPlaneIsFull() ?? true;

    public virtual bool GetIfAllPassengersTicketChecked() => GetAllSeatsAreReseverd();

    public override void AddPassenger(CPassengerEntityProcessor passenger)
    {
        base.AddPassenger(passenger);
        passenger.SetNavMeshAgentDestionation(FirstLocationBeforeComeToQueue.Position, WaypointTolerance, null, null);
    }

    protected override void MarkQueued(CPassengerEntityProcessor passenger, bool queued) =>
        passenger.SetIsInTheTicketCheckQueue(queued);

    protected override bool IsSoldOut() => GetAllSeatsAreReseverd();

    protected override void RefuseDirtyPlane() => WarnOfDirtyPlane();

    protected override void Admit(CPassengerEntityProcessor passenger)
    {
        SendPassengerToThePlane(passenger);
        OnCheckInCompleted();
    }
}
