/*
 * Waits for a flight on which the toilet has a passenger, then switches on the toilet paper
 * station and its output and guides the player there. Coming within the radius completes the step;
 * nothing has to be picked up.
 */
using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Shows the toilet paper when a passenger first waits for a toilet, and leads to it.</summary>
public class CGetToiletPaperTutorial : CGenericConditionalTututorialJob
{
    public float LocationProximityRadius = 1f;

    private static bool SomeoneWaits =>
        PlaneIs(EPlaneStates.FlyingInTheAir) && CurrentPlane.GetPlaneHasToilet() && CurrentPlane.GetToiletHasPassenger();

    public override bool GetIsEligbleToStart() => SomeoneWaits;

    public override void OnStarted()
    {
        base.OnStarted();
        ShowToiletPaperStation();
        ToiletPaperStation?.EnableOutput(true, true);
    }

    public override void OnUpdate()
    {
        ShowName();
        // Tested afresh at each update: with a full stack, no waiting passenger or no station, the
        // arrows hide and the step stays open.
        if (SomeoneWaits && Player.GetIfStackHasSpace() && ToiletPaperStation is { } station)
        {
            Vector3 target = station.OwnerEntity.GetLocation().Position;
            GuideTo(target);
            FinishIf(IsWithin(target, LocationProximityRadius));
        }
        else
        {
            HideArrows();
        }
    }

    public override void OnComplete()
    {
        HideArrows();
        ShowToiletPaperStation();
        base.OnComplete();
    }

    public override void OnSkipped() => ShowToiletPaperStation();
}
