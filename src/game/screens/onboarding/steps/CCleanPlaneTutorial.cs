using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>
/// Shows the vacuum at the first dirty turnaround, and leads to it. It gives way when the galley runs low first: the
/// refill pads come with the next step, and without food there would never be any garbage to wait for.
/// </summary>
public class CCleanPlaneTutorial : CVisitLocationTutorial
{
    private static bool GalleyRanLow => CheckInIsOpen && !CurrentPlane.CheckIfFoodCountIsEnoughtToTakeOff();

    public override bool GetIsEligbleToStart() => PlaneAwaitsCleaning || GalleyRanLow;

    public override void OnStarted()
    {
        base.OnStarted();
        ActivateObject();
    }

    public override void OnUpdate()
    {
        if (GalleyRanLow)
        {
            Finish();
            return;
        }

        base.OnUpdate();
        FinishIf(Player.GetPlayerState() == EArcadeIdlePlayerStates.Vacuuming);
    }

    public override void OnComplete()
    {
        base.OnComplete();
        ActivateObject();
    }

    public override void OnSkipped() => ActivateObject();

    private void ActivateObject()
    {
        Guide.CleanPlaneTutorialCompleted = true;
        if (ParamGetterCallback?.Invoke(TargetArgs) == true)
        {
            CurrentPlane.ActivateVacummTakeArea();
        }
    }
}
