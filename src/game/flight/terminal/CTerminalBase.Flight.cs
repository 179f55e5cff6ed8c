/*
 * Drives the flight as a chain of states, where the timed steps work from the seconds since their
 * phase began and move on once its duration has passed. StateMachine picks the step, and a step
 * that ends its phase stamps the next Ref time and calls Enter, which sets the terminal's and the
 * plane's state together. The chain pauses after the roll-out, since WaitingToPlaneArriveBase has
 * no case here, until UpdateObserver hears that the plane has stopped and sets PlaneStopped.
 * Arrive then returns to Init for the next flight.
 */
namespace Velmora.Flight;

// The flight, from the roll to the stop: its state machine, and the roll, the climb and the cruise; the landing is
// beside it. It runs every frame, whatever the state of the game.
public partial class CTerminalBase
{
    /// <summary>The clock runs on through the approach, which counts down from 10 to 0.</summary>
    private const float ClockLeadSec = 11f;

    private const float EventProgress = 0.25f;

    public ETerminalStates TerminalState { get; private set; }
    public float CurrentFlightDuration { get; private set; } = 30f;

    // When each phase began.
    public float RefDriveToGetFasterTime { get; private set; }
    public float RefTakeOffTime { get; private set; }
    /// <summary>
    /// Stamped twice, when the climb ends and again in BeginApproach, so the cruise and the
    /// approach each count from zero on the same field.
    /// </summary>
    public float RefFlyTime { get; private set; }
    public float RefLandingTime { get; private set; }
    public float RefDriveToGetSlowerTime { get; private set; }

    public bool GetIsSittingPossible() => TerminalState
        is ETerminalStates.PlaneIsDrivingOnTheGroundToGetFaster or ETerminalStates.PlaneIsAboutToLand or ETerminalStates.PlaneIsLanding;

    /// <summary>
    /// Logs only a real change, so the comparison must come before the assignment; setting the
    /// current state again sends nothing.
    /// </summary>
    public void SetTerminalState(ETerminalStates state)
    {
        if (state != TerminalState)
        {
            CAnalyticsManager.AnalyticsManagerInstance.LogGeneralDesignEventPsudoLevelAware(
                1, 1, "velmoragamestate", 0f, "statename", CAnalyticsManager.GetAnalyticsCompatibleString(state.ToString()));
        }

        TerminalState = state;
    }

    /// <summary>
    /// Runs one step per call, so a state set inside a step is first acted on at the next call. A
    /// state with no matching case, or whose guard fails, simply waits.
    /// </summary>
    public void StateMachine()
    {
        switch (TerminalState)
        {
            case ETerminalStates.Init:
                StepInit();
                break;
            case ETerminalStates.WaitingPlayer when CurrentPlane.PlaneState == EPlaneStates.PlaneIsGettingReady:
                Player.GiveInstructions();
                SetTerminalState(ETerminalStates.PlaneIsWaitingToMove);
                break;
            // This guarded case has to precede the plain one below; until the plane is ready, the
            // plain one refreshes the ticket display at each step.
            case ETerminalStates.PlaneIsWaitingToMove when CurrentPlane.IsReadyToTakeOff:
                BeginRoll();
                break;
            case ETerminalStates.PlaneIsWaitingToMove:
                Desks.SetTicketCollectingLocationsUI();
                break;
            case ETerminalStates.PlaneIsDrivingOnTheGroundToGetFaster:
                StepRoll(Clock.Now - RefDriveToGetFasterTime);
                break;
            case ETerminalStates.PlaneIsTakingOff:
                StepClimb(Clock.Now - RefTakeOffTime);
                break;
            case ETerminalStates.PlaneIsFlying:
                StepCruise(Clock.Now - RefFlyTime);
                break;
            case ETerminalStates.PlaneIsAboutToLand:
                StepApproach(Clock.Now - RefFlyTime);
                break;
            case ETerminalStates.PlaneIsLanding:
                StepDescent(Clock.Now - RefLandingTime);
                break;
            case ETerminalStates.PlaneIsDrivingOnTheGroundToGetSlower:
                StepRollOut(Clock.Now - RefDriveToGetSlowerTime);
                break;
            case ETerminalStates.PlaneStopped:
                Arrive();
                break;
        }
    }

    private static void ChangeCamera(ECameraType camera) =>
        CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance.VirtualCamSwitcher.ChangeCamera(camera);

    /// <summary>A player who is not seated falls.</summary>
    private static bool CheckPlayerIsSeated(EActions achievement)
    {
        bool seated = Player.GetIfPlayerIsSitting();
        if (seated)
        {
            CProductSpecificGameManager.ProductSpecificGameManagerInstance.CollectExperience(
                achievement, Player.Node.Position + Vector3.Up * 2f + Vector3.Left);
            CDataManager.Instance.AddTotalPlayerSitCount();
        }
        else
        {
            Player.Fall();
            CDataManager.Instance.AddTotalPlayerFallCount();
        }

        return seated;
    }

    private void Enter(ETerminalStates state, EPlaneStates planeState)
    {
        SetTerminalState(state);
        CurrentPlane.SetState(planeState);
    }

    /// <summary>
    /// Lasts a single step: it shuts the desks until OnMapClosed opens them, and restarts the VIP
    /// count, which unlike the total begins again for each flight.
    /// </summary>
    private void StepInit()
    {
        CloseDesks();
        TotalSendedVIPPassengerCount = 0;
        SetTerminalState(ETerminalStates.PlaneIsWaitingToMove);
    }

    private void BeginRoll()
    {
        BringPlayerAboard();
        Screen.EnableFoodUpgradeButton(false);
        // Cleared before the desks are emptied: from here an unlock or a change of plane no longer
        // restarts the dispatch that ClearDesks stops.
        FlightChosen = false;
        // Without the reset of HapticRefTime, Rumble would measure from the previous roll's last
        // pulse and could fire on the first step.
        RefDriveToGetFasterTime = HapticRefTime = Clock.Now;
        Enter(ETerminalStates.PlaneIsDrivingOnTheGroundToGetFaster, EPlaneStates.IsDrivingOnTheGroundGetFaster);
        CurrentPlane.EnableSittingForPlayer(true);
        Screen.ActivateBeltUI(true);
        Screen.ActivateBeltImage(true);
        Screen.ActivateHomeButton(false);
        Desks.DisableTakePassenger();
        Desks.ActivateInputs(false);
        ClearDesks();
        Desks.ActivateStandardTicketCheckArea(false);
        CurrentPlane.EnableVommitting(Flights.GetVomittingShouldBeEnabled());
        ChangeCamera(ECameraType.NormalCamera);
        Player.StopGivingInstructions();
        CurrentPlane.Node.SetParent(null);
        LocatedTerminal = false;
    }

    private void StepRoll(float elapsed)
    {
        float duration = CurrentPlane.GetDrivingDurationToGetFaster();
        float progress = elapsed / duration;
        Rumble(progress);
        // Applied before the time check, so the last step still sets a speed, with progress a
        // little past 1: 5.02 s of a 5 s roll gives 1.004.
        Scenery.SetSpeedForTakeoff(CurrentPlane.EvaluateSpeeding(progress));
        if (elapsed <= duration)
        {
            return;
        }

        CurrentPlane.SetCanRequestProduct(true);
        RefTakeOffTime = Clock.Now;
        CDataManager.Instance.AddTotalPlaneTakeOff();
        Enter(ETerminalStates.PlaneIsTakingOff, EPlaneStates.ReadyToTakeOff);
        Scenery.ActivateClouds(false);
        TakeoffStage2Haptic.Play();
        CheckPlayerIsSeated(EActions.SuccesfullTakeOff);
        CurrentPlane.EnableSittingForPlayer(false);
        Screen.SetIndicatedCityAsGoodbye(true);
        Scenery.ActivateLandMarkContainer(false);
    }

    private void StepClimb(float elapsed)
    {
        float duration = CurrentPlane.GetTakeOffDuration();
        Scenery.IncreaseHeight(CurrentPlane.EvaluateTakingOff(elapsed / duration));
        if (elapsed <= duration)
        {
            return;
        }

        RefFlyTime = Clock.Now;
        // Shows 41 for a flight of 30 s, the value StepCruise counts down from, so the display
        // does not open on an old time.
        Screen.SetDigitalFlightTime(CurrentFlightDuration + ClockLeadSec);
        Screen.ActivateFlightUI(true);
        Screen.ActivateLandingText(false);
        Screen.SetDigitalTimerActive(true);
        Enter(ETerminalStates.PlaneIsFlying, EPlaneStates.OneTimeFlyingInTheAir);
        Player.StandUp();
        ChangeCamera(ECameraType.PlaneInsideZoomedCamera);
        Scenery.ActivateClouds(true);
        Screen.ActivateBeltImage(false);
        Screen.ActivateIndicatedCityText(false);
    }

    private void StepCruise(float elapsed)
    {
        float progress = CMath.Progress(elapsed, CurrentFlightDuration);
        // At 12 s into a 30 s flight this is 30 - 12 + 11 = 29. When the cruise ends about 11 are
        // left, and StepApproach carries on from FlightDurationBeforeLanding, 10 by default.
        float left = CurrentFlightDuration - elapsed + ClockLeadSec;
        Screen.SetFlightUI(progress);
        Screen.SetDigitalFlightTime(left);
        CurrentPlane.SetCurrentLeftDurationToLanding(left);
        // Tested at each step past the quarter, so TriggerEvent is called for as long as Flights
        // reports an event available.
        if (progress > EventProgress && Flights.GetEventIsAvailableForThisFlight())
        {
            CurrentPlane.TriggerEvent();
        }

        CurrentPlane.CalculatePassengersRequest(progress);
        if (elapsed > CurrentFlightDuration)
        {
            BeginApproach();
        }
    }
}
