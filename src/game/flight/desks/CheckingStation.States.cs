/*
 * Runs ticket checking as a state machine that StateMachine moves on by one step per call. A round
 * goes from Init through WaitForQueue, CheckingTicket and CheckInCompleted, then back to
 * WaitForQueue until the station is sold out. The player starts it by entering the input marker
 * and breaks it off by leaving; a bot starts it from Waiting as soon as a passenger is queued.
 * Subclasses supply the sold-out test, the refusal of a dirty plane and what happens to a checked
 * passenger.
 */
namespace Velmora.Flight;

/// <summary>
/// CTicketCheckArea casts between this enum and its own by number, so a value changed here must
/// change there too.
/// </summary>
public enum ETicketCheckStates
{
    Waiting = 0,
    Init = 1,
    WaitForQueue = 2,
    CheckingTicket = 3,
    CheckInCompleted = 4,
    CheckingFailed = 5,
    AllPassengersCheckInCompleted = 6,
}

// Checking tickets: one step a frame, whatever the state of the game.
public abstract partial class CheckingStation
{
    private const float StepIntoPoseSec = 0.5f;
    private const float TurnIntoPoseSec = 0.6f;

    /// <summary>Both refusals share this timer.</summary>
    [Transient] public float RefTimeToWarnPlaneIsNotClean = Warnings.Never;

    public float RefTimeToCheckTicket { get; private set; }

    /// <summary>Kept after he has left.</summary>
    public CArcadeIdlePlayerBase? CurrentPlayer { get; private set; }

    public CPassengerEntityProcessor? CurrentPassenger { get; private set; }
    public Tween? CurrentMoveTween { get; private set; }
    public Tween? CurrentRotationTween { get; private set; }

    protected ETicketCheckStates State { get; set; }

    /// <summary>
    /// These tweens pull the player to his place behind the desk; left running, they would go on
    /// doing so after his release.
    /// </summary>
    public void KillCurrentTweens()
    {
        CurrentMoveTween?.Kill();
        CurrentRotationTween?.Kill();
    }

    public override void ProcessInputMarkerEnter(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerEnter(marker, other);
        if (CItemTags.GetIsMainPlayer(other))
        {
            CurrentPlayer = other.Get<CArcadeIdlePlayerBase>();
            State = ETicketCheckStates.Init;
        }
    }

    public override void ProcessInputMarkerExit(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerExit(marker, other);
        if (CItemTags.GetIsMainPlayer(other))
        {
            // Only marks the break; Abandon cleans up on the next step. A passenger in mid-check
            // has not been removed, so he stays in the queue and his check starts anew.
            State = ETicketCheckStates.CheckingFailed;
        }
    }

    /// <summary>
    /// A state whose guard fails falls through to the last arm and stays as it is. The result is
    /// assigned after the step returns, so a state set from within a step is overwritten.
    /// </summary>
    public void StateMachine() => State = State switch
    {
        ETicketCheckStates.Waiting when BotTicketCheck is not null && IfHasAnyPassengerInQueue() => ETicketCheckStates.Init,
        ETicketCheckStates.Init => Open(),
        ETicketCheckStates.WaitForQueue => AwaitNext(),
        ETicketCheckStates.CheckingTicket => Check(),
        ETicketCheckStates.CheckInCompleted when CurrentPassenger is { } passenger => Pass(passenger),
        ETicketCheckStates.CheckingFailed => Abandon(),
        ETicketCheckStates.AllPassengersCheckInCompleted => Finish(),
        _ => State,
    };

    protected abstract bool IsSoldOut();

    protected abstract void RefuseDirtyPlane();

    /// <summary>Sends on a passenger who has been checked and has left the queue.</summary>
    protected abstract void Admit(CPassengerEntityProcessor passenger);

    protected virtual void OnSoldOut() { }

    protected bool WarnOfDirtyPlane() => Warnings.Refuse("CLEAN THE PLANE", ref RefTimeToWarnPlaneIsNotClean);

    private ETicketCheckStates Open()
    {
        // The tests stop at the first failure, so a dirty plane never brings up the cart warning
        // as well, and a sold-out station skips the cart test.
        if (!IsPlaneClean() || IsSoldOut() || !IsCheckerReady())
        {
            return ETicketCheckStates.CheckingFailed;
        }

        SetPlayerCondition();
        RefTimeToCheckTicket = Clock.Now;
        SetCapacityUI();
        return ETicketCheckStates.WaitForQueue;
    }

    private bool IsPlaneClean()
    {
        // A missing plane is not equal to false, so it skips the refusal and fails silently at the
        // last return.
        if (Plane?.GetIsClean() == false)
        {
            RefuseDirtyPlane();
            return false;
        }

        return Plane is not null;
    }

    private bool IsCheckerReady()
    {
        // Comparing with "not false" lets a missing player pass, since null is not false; with a
        // bot the player is not asked.
        if (BotTicketCheck is not null || CurrentPlayer?.CheckPlayerIsReadyToCheckIn() != false)
        {
            return true;
        }

        Warnings.Refuse("DROP CART", ref RefTimeToWarnPlaneIsNotClean);
        return false;
    }

    private ETicketCheckStates AwaitNext()
    {
        SetPlayerCondition();
        // Only the head of the list counts: while he is still walking up, nobody behind him is
        // taken, even one already in place.
        if (PassengersInQueue is not [{ PassengerState: EPassengerStates.WaitingInTheQueue } first, ..])
        {
            CapacityUI.ActivateProgressBar(false);
            return State;
        }

        CapacityUI.ActivateProgressBar(true);
        CurrentPassenger = first;
        OnTicketCheckStarted();
        // Restarted for each passenger, or the time spent waiting for him would count towards his
        // check. At the default 0.5 seconds, a check begun at 10.0 completes on the first step
        // from 10.5 on.
        RefTimeToCheckTicket = Clock.Now;
        BotTicketCheck?.StartCheckingTickets();
        return ETicketCheckStates.CheckingTicket;
    }

    private ETicketCheckStates Check()
    {
        float progress = CMath.Progress(Clock.Now - RefTimeToCheckTicket, DurationOfCheckingTicketInSec);
        CapacityUI.SetProgressBar(progress);
        SetPlayerCondition();
        return progress >= 1f ? ETicketCheckStates.CheckInCompleted : State;
    }

    private ETicketCheckStates Pass(CPassengerEntityProcessor passenger)
    {
        // He must leave the queue before Admit, which hands the remaining queue to the plane along
        // with him. The capacity display and the sold-out test follow Admit so that they can take
        // in the seat just booked.
        RemovePassenger(passenger, 1);
        if (CurrentPlayer is not null)
        {
            EHapticTypes.SoftImpact.Play();
        }

        CapacityUI.ActivateProgressBar(false);
        Admit(passenger);
        SetCapacityUI();
        BotTicketCheck?.StopCheckingTicketse();
        return IsSoldOut() ? ETicketCheckStates.AllPassengersCheckInCompleted : ETicketCheckStates.WaitForQueue;
    }

    private ETicketCheckStates Abandon()
    {
        CapacityUI.ActivateProgressBar(false);
        // CurrentPlayer may have left long ago, so the pose is tested before he is told to stop
        // checking.
        if (CurrentPlayer is not null && IsInPose(CurrentPlayer))
        {
            ReleasePlayer(CurrentPlayer);
        }

        BotTicketCheck?.StopCheckingTicketse();
        return ETicketCheckStates.Waiting;
    }

    private ETicketCheckStates Finish()
    {
        if (CurrentPlayer is not null)
        {
            CurrentPlayer.EnableIdleAnim();
            ReleasePlayer(CurrentPlayer);
        }

        // Among the steps only Pass leads here, so later attempts on a sold-out station end in
        // Open and do not repeat this call.
        OnSoldOut();
        return ETicketCheckStates.Waiting;
    }

    private static bool IsInPose(CArcadeIdlePlayerBase player) => player.GetPlayerState() == EArcadeIdlePlayerStates.CheckingTickets;

    private void ReleasePlayer(CArcadeIdlePlayerBase player)
    {
        KillCurrentTweens();
        player.StopCheckingTickets();
    }

    /// <summary>Holds the player behind the desk, except while he is being steered: he must be able to walk away.</summary>
    private void SetPlayerCondition()
    {
        if (CurrentPlayer is not { } player)
        {
            return;
        }

        // Runs on the opening, waiting and checking steps, so the player returns to the pose once
        // steering ends. The pose test below keeps the tweens from being started afresh on each
        // step.
        if (Pointer.Held)
        {
            ReleasePlayer(player);
        }
        else if (!IsInPose(player))
        {
            player.CheckTickets();
            KillCurrentTweens();
            CurrentMoveTween = player.Node.MoveTo(PlayerTicketCheckLocation.Position, StepIntoPoseSec);
            CurrentRotationTween = player.Node.RotateTo(PlayerTicketCheckLocation.Rotation, TurnIntoPoseSec);
        }
    }
}
