/*
 * Runs a timed hold that opens the door and then has the player greet passengers. Entry records
 * the start time and moves the state from Waiting to Init; OnFrame carries it through OpeningDoor
 * to PlayerInsideInArea, where DirectPlayer takes over. Stepping off during OpeningDoor drops the
 * progress, while after completion the state switches between inside and outside. A player who is
 * vacuuming is turned away on entry.
 */
namespace Velmora.Flight;

public enum EDoorOpenAreaStates
{
    Waiting = 0,
    Init = 1,
    OpeningDoor = 2,
    PlayerInsideInArea = 3,
    PlayerOutsideInArea = 4,
}

/// <summary>The pad on which the player opens the door and then sees the passengers off.</summary>
public class CDoorOpenArea : HoldPad
{
    public float DurationToOpenDoorInSecs = 3f;

    [Transient] public float RefTimeToWarnPlayer = Warnings.Never;

    public EDoorOpenAreaStates DoorOpenAreaState { get; private set; }
    public float RefTimeOnTriggerEnter { get; private set; }
    public bool DoorOpeningProcedureCompleted { get; private set; }

    public bool GetIsCompleted() => DoorOpeningProcedureCompleted;

    public EDoorOpenAreaStates GetDoorOpenAreaState() => DoorOpenAreaState;

    public void SetDoorOpenAreaState(EDoorOpenAreaStates state) => DoorOpenAreaState = state;

    /// <summary>
    /// Turning the pad on resets the state but keeps the completion flag, which Empty clears on
    /// turning off or at the next Init frame.
    /// </summary>
    public void Activate(bool isActive)
    {
        DoorOpenAreaState = EDoorOpenAreaStates.Waiting;
        if (!isActive)
        {
            // With this start time the elapsed time is hugely negative, so no hold can complete
            // until a new entry sets it.
            RefTimeOnTriggerEnter = float.MaxValue;
            Empty();
            StopPlayerActing();
        }

        ShowVisual(isActive);
    }

    protected override void OnPlayerEnter(CArcadeIdlePlayerBase player)
    {
        // A null CurrentPlayer also keeps DirectPlayer from starting the greeting.
        CurrentPlayer = player.GetIfPlayerIsVacuuming() ? null : player;
        if (CurrentPlayer is null)
        {
            if (Warnings.IsDue(ref RefTimeToWarnPlayer))
            {
                Warnings.Show(Warnings.DropVacuum);
            }
        }
        else if (DoorOpenAreaState == EDoorOpenAreaStates.Waiting)
        {
            RefTimeOnTriggerEnter = Clock.Now;
            DoorOpenAreaState = EDoorOpenAreaStates.Init;
        }
        else
        {
            DoorOpenAreaState = EDoorOpenAreaStates.PlayerInsideInArea;
        }
    }

    protected override void OnPlayerExit()
    {
        if (DoorOpeningProcedureCompleted)
        {
            DoorOpenAreaState = EDoorOpenAreaStates.PlayerOutsideInArea;
        }
        else if (DoorOpenAreaState == EDoorOpenAreaStates.OpeningDoor)
        {
            DoorOpenAreaState = EDoorOpenAreaStates.Waiting;
            EProductSpecificDataId.OpenDoorExit.Count();
            Empty();
        }
    }

    protected override bool StartActing(CArcadeIdlePlayerBase player)
    {
        // False keeps DirectPlayer from starting a new turn on each frame of the greeting.
        if (player.GetPlayerState() == EArcadeIdlePlayerStates.GreetingPassengers)
        {
            return false;
        }

        player.StartGreetingPassengers();
        return true;
    }

    protected override void StopPlayerActing() => CurrentPlayer?.StopGreetingPassengers();

    protected override void OnFrame()
    {
        switch (DoorOpenAreaState)
        {
            case EDoorOpenAreaStates.Init:
                DoorOpenAreaState = EDoorOpenAreaStates.OpeningDoor;
                Empty();
                EProductSpecificDataId.OpenDoorEnter.Count();
                break;
            // The guard runs on each frame of this state and moves the marker even while it
            // answers false. With 3 seconds and an entry at 10, the clock at 11.5 shows 50
            // percent, and 13 completes the hold.
            case EDoorOpenAreaStates.OpeningDoor when Fill(RefTimeOnTriggerEnter, DurationToOpenDoorInSecs):
                DoorOpeningProcedureCompleted = true;
                EProductSpecificDataId.OpenDoorComplete.Count();
                DoorOpenAreaState = EDoorOpenAreaStates.PlayerInsideInArea;
                break;
            case EDoorOpenAreaStates.PlayerInsideInArea:
                DirectPlayer();
                break;
        }
    }

    private void Empty()
    {
        DoorOpeningProcedureCompleted = false;
        InputMarker.SetMarkerFillPercent(0f);
    }
}
