/*
 * Waits for the flight choice event, then pops in the VIP zone and lets the base class show it.
 * Completion and skipping both raise the manager's flag and enable the unlocker.
 */
using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Shows the zone that opens the VIP line, once a flight has been chosen.</summary>
public class CUnlockVIPLineTutorial : CLookLocationTutorial
{
    public bool FlightLocationChosen { get; private set; }
    public bool OneTimeEnterEligibleToStart { get; private set; } = true;

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        FlightLocationChosen |= args.Key == CProductSpecificGameSubjects.OnFlightLocationChosen;
    }

    /// <summary>
    /// The first call also subscribes to the event, so a choice counts only if it comes after that.
    /// The choice is latched in FlightLocationChosen, and the start may follow later, once the map
    /// is closed and the plane is on the ground.
    /// </summary>
    public override bool GetIsEligbleToStart()
    {
        if (OneTimeEnterEligibleToStart)
        {
            OneTimeEnterEligibleToStart = false;
            CSOA.Subscribe(CProductSpecificGameSubjects.OnFlightLocationChosen, this, true);
        }

        return FlightLocationChosen && !Hud.GetMapUIIsActive() && CurrentPlane.GetIfIsOnTheGround() && base.GetIsEligbleToStart();
    }

    public override void OnStarted()
    {
        // Without an unlocker or its node the pop-in is left out and the step still starts.
        if (Guide.VIPLocationUnlocker?.Node is { } zone)
        {
            zone.Active = true;
            zone.PopIn(zone.LocalScale);
        }

        base.OnStarted();
    }

    public override void OnComplete()
    {
        base.OnComplete();
        ActivateUnlockArea();
        CSOA.Unsubscribe(CProductSpecificGameSubjects.OnFlightLocationChosen, this);
    }

    public override void OnSkipped() => ActivateUnlockArea();

    private static void ActivateUnlockArea()
    {
        Guide.OpenVIPLineTutorialCompleted = true;
        Level.EnableVIPLineUnlocker();
    }
}
