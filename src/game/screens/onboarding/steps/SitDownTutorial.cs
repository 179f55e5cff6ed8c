using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>
/// Leads to the player's seat during one short phase of the flight; a fall ends the step too. If the phase was missed
/// and the plane is left dirty, the step gives way, because the step that shows the vacuum comes after it.
/// </summary>
public abstract class SitDownTutorial(EPlaneStates phase) : CVisitLocationTutorial
{
    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        FinishIf(args.Key == CProductSpecificGameSubjects.OnPlayerDrop);
    }

    public override bool GetIsEligbleToStart() => base.GetIsEligbleToStart() && (PlaneIs(phase) || PlaneAwaitsCleaning);

    public override void OnUpdate()
    {
        if (PlaneAwaitsCleaning)
        {
            Finish();
            return;
        }

        base.OnUpdate();
        FinishIf(Player.GetPlayerState() == EArcadeIdlePlayerStates.Sitting);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        CSOA.Subscribe(CProductSpecificGameSubjects.OnPlayerDrop, this, true);
    }
}

/// <summary>The seat, during the take-off roll.</summary>
public class CSitDownTutorialBeforeTakeOff() : SitDownTutorial(EPlaneStates.IsDrivingOnTheGroundGetFaster);

/// <summary>The seat, during the descent.</summary>
public class CSitDownTutorialBeforelanding() : SitDownTutorial(EPlaneStates.Landing);
