using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Flight;

// The landing, from the approach to the stop at the stand, where the desks and the shop open again.
public partial class CTerminalBase
{
    /// <summary>The end of the roll-out is the land gliding back to the stand.</summary>
    private const float GlideToStandSec = 4f;

    private const float ResetStatisticsDelaySec = 2f;
    private const float ReopenDelaySec = 6f;

    public float FlightDurationBeforeLanding = 10f;

    private void BeginApproach()
    {
        CurrentPlane.SetCanRequestProduct(false);
        Screen.SetDigitalTimerActive(false);
        Screen.ActivateLandingText(true);
        CurrentPlane.EnableSittingForPlayer(true);
        CurrentPlane.EmptyToiletQueue();
        CurrentPlane.SetBarOrderClosedState(true);
        Enter(ETerminalStates.PlaneIsAboutToLand, EPlaneStates.AboutToLand);
        Screen.ActivateBeltImage(true);
        RefFlyTime = Clock.Now;
        CurrentPlane.EndCurrentPlaneEvent();
    }

    private void StepApproach(float elapsed)
    {
        // The cruise has brought the plane to the end of the bar; measured afresh from the approach it would jump back.
        Screen.SetFlightUI(1f);
        Screen.SetLandingText((int)(FlightDurationBeforeLanding - elapsed));
        // The clock stays in view on the approach (the bar never hides it), so it counts down with the notice above it
        // rather than stand still at the seconds the cruise left it.
        Screen.SetDigitalFlightTime(FlightDurationBeforeLanding - elapsed);
        CurrentPlane.EmptyToiletQueue();
        if (elapsed <= FlightDurationBeforeLanding)
        {
            // Seated, she is in the crew seat by the cockpit, where the cabin's near view would show little but the nose
            // and the sky: the landing is watched from the take-off's view, which shows the cabin behind her too.
            if (Player.GetIfPlayerIsSitting() && CVirtualCamSwitcher.Instance.CurrentCameraType != ECameraType.NormalCamera)
            {
                ChangeCamera(ECameraType.NormalCamera);
            }

            return;
        }

        Screen.ActivateFlightUI(false);
        RefLandingTime = Clock.Now;
        Enter(ETerminalStates.PlaneIsLanding, EPlaneStates.OneTimeLanding);
        GameSignals.Announce(Subjects.PlaneReachedNextLocation);
        ChangeCamera(ECameraType.NormalCamera);
        Screen.EnableMaxTextUI(false, null);
        Scenery.ActivateClouds(false);
        Scenery.ActivateLandMarkContainer(true);
    }

    private void StepDescent(float elapsed)
    {
        float duration = CurrentPlane.GetLandingDuration();
        Scenery.DecreaseHeight(CurrentPlane.EvaluateLanding(elapsed / duration));
        Scenery.SetSpeedForLanding(CurrentPlane.EvaluateSlowing(0f), false, duration - 2f);
        if (elapsed > duration)
        {
            TouchDown();
        }
    }

    private void TouchDown()
    {
        RefDriveToGetSlowerTime = Clock.Now;
        if (CRuntimeUtil.IsMobile())
        {
            StartRoutine(Bump(CRuntimeUtil.IsIOS()));
        }

        Enter(ETerminalStates.PlaneIsDrivingOnTheGroundToGetSlower, EPlaneStates.IsDrivingOnTheGroundToGetSlower);
        CDataManager.Instance.AddTotalPlaneLandingCount();
        if (CheckPlayerIsSeated(EActions.SuccesfullLanding))
        {
            Player.RemoveAllStack();
        }

        Tween.After(ResetStatisticsDelaySec, CurrentPlane.ResetCollecteds).OwnedBy(this);
        CurrentPlane.EnableSittingForPlayer(false);
    }

    private void StepRollOut(float elapsed)
    {
        float speed = CurrentPlane.EvaluateSlowing(elapsed / CurrentPlane.GetLandingDuration());
        Scenery.SetSpeedForLanding(speed, true, speed);
        if (elapsed <= CurrentPlane.GetDrivingOnTheGroundToGetSlowerDuration() - GlideToStandSec)
        {
            return;
        }

        SetTerminalState(ETerminalStates.WaitingToPlaneArriveBase);
        Screen.ActivateBeltImage(false);
        Screen.ActivateBeltUI(false);
        Scenery.MoveLandToBeginningPos();
        CurrentPlane.SetCurrentSpeed(0f);
    }

    private void Arrive()
    {
        Player.StandUp();
        Flights.ResetSelectedFlight();
        CurrentPlane.Node.SetParent(PlaneContainer.Node);
        Enter(ETerminalStates.Init, EPlaneStates.IsOnTheGround);
        Screen.EnablePlaneUpgradeButton(true, false);
        Screen.EnableFoodUpgradeButton(true);
        Screen.ActivateHomeButton(true);
        Screen.ActivateDotOnUpgradeButton(true);
        Screen.ActivateDotUIOnShopButton(true);
        Tween.After(ReopenDelaySec, () =>
        {
            Desks.ActivateStandardTicketCheckArea(true);
            ActivateMapEntityProcessor(true);
        }).OwnedBy(this);
        LocatedTerminal |= CContinentContainer.Instance.GetIfLocatedIsCityIsTheBase();
    }
}
