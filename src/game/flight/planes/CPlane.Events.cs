/*
 * Switches the cabin's service and seating for the flight's single event and for turbulence.
 * TriggerEvent works once per flight: EventTriggered blocks a second event until OpenCabin clears
 * it. Turbulence is meant to go through preparation, start and end in that order, and
 * TurbulanceHappening is set from the first to the last, which keeps CalculatePassengersRequest
 * from adding requests. The preparation closes the bar and lets the player sit down, and the end
 * undoes both.
 */
namespace Velmora.Flight;

// What the cabin does about in-flight events and turbulence.
public partial class CPlane
{
    private const float SeatHintDelaySec = 1f;
    private const float SeatHintGlideSec = 0.3f;
    private const float SeatHintLookSec = 1f;

    public bool TurbulanceHappening { get; private set; }

    /// <summary>This flight has had its event.</summary>
    public bool EventTriggered { get; private set; }

    /// <summary>Starts this flight's event, unless the player is still learning the cabin's chores or the plane has none.</summary>
    public void TriggerEvent()
    {
        CArcadeIdleTutorialManager tutorials = CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance;
        // The toilet paper lesson counts only on a plane with a toilet, as the others have no such
        // chore.
        if (EventTriggered || PlaneEventContainer.PlaneInsideEventEntities.Count == 0 || !tutorials.CleanPlaneTutorialCompleted
            || (Toilet is not null && !tutorials.LoadToiletPaperTutorialCompleted))
        {
            return;
        }

        EventTriggered = true;
        PlaneEventContainer.TriggerNextEvent();
        PassengersContainer.SetInPlaneEventMode();
        SetServiceOpen(false);
        EmptyToiletQueue();
        ClearAllBarOrders();
    }

    public void EndCurrentPlaneEvent() => PlaneEventContainer.EndCurrentPlaneEvent();

    public virtual void StopFightingPassengeres() { }

    public virtual void CrashPlane() { }

    public virtual void OnTurbulancePreparationStarted()
    {
        TurbulanceHappening = true;
        EmptyToiletQueue();
        SetBarOrderClosedState(true);
        EnableSittingForPlayer(true);
        After(SeatHintDelaySec, PointOutPlayerSeatOnce);
        PassengersContainer.OnTurbulancePreparationStarted();
    }

    public virtual void OnTurbulanceStarted() => EmptyToiletQueue();

    public virtual void OnTurbulanceEnd()
    {
        SetBarOrderClosedState(false);
        EnableSittingForPlayer(false);
        Player.StandUp();
        if (VomittingEnabled)
        {
            PassengersContainer.VomitPassengersAfterTurbulance();
        }

        TurbulanceHappening = false;
        PassengersContainer.OnTurbulanceEnd();
    }

    private void PointOutPlayerSeatOnce()
    {
        // The stored preference limits the hint to one showing; a field would be forgotten with
        // this plane object.
        CPrefKeyManager.GetKeyVal(CPrefStoreKey.PlayerSeatShowedInTurbulance, out bool shown);
        if (shown)
        {
            return;
        }

        PlayerSeat.ActivateTutorialArrow(true);
        CCamLookManager.Instance.SetTarget(PlayerSeat.Node, SeatHintGlideSec, SeatHintLookSec, SeatHintGlideSec);
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.PlayerSeatShowedInTurbulance, true);
        // The arrow goes out after 0.3 + 1 = 1.3 s, the sum of the first two of the three times
        // given to the camera.
        After(SeatHintGlideSec + SeatHintLookSec, () => PlayerSeat.ActivateTutorialArrow(false));
    }
}
