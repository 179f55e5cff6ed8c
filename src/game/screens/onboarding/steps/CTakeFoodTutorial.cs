/*
 * Guides the player to the galley during the flight and switches it on at the first update that
 * has a usable target. It completes when the player arrives, already carries something, or the
 * flight has moved on to landing or cleaning. Completion and skipping both show the galley again,
 * but only OpenGalley enables its outputs.
 */
using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Opens the galley once the plane is in the air, and leads to it.</summary>
public class CTakeFoodTutorial : CGuidedTutorialJob
{
    /// <summary>
    /// OnUpdate calls OpenGalley repeatedly in the air; this keeps the activation to the first
    /// call.
    /// </summary>
    private bool _galleyOpened;

    private CFoodGeneratorContainer? Galley =>
        ParamGetterCallback?.Invoke(TargetArgs) == true ? TargetArgs.TargetItem?.Find<CFoodGeneratorContainer>() : null;

    public override void OnUpdate()
    {
        if (!ReadTarget(out Vector3 target, out bool canShowTheWay))
        {
            return;
        }

        if (canShowTheWay && PlaneIs(EPlaneStates.FlyingInTheAir))
        {
            OpenGalley();
            GuideTo(target);
            FinishIf(IsWithin(target, LocationProximityRadius));
        }
        else
        {
            HideArrows();
        }

        // Also checked while the arrows are hidden, so a missed flight cannot hold up the chain.
        FinishIf(PlaneIs(EPlaneStates.Landing) || PlaneAwaitsCleaning || Player.GetIfSomethingStacked());
    }

    public override void OnComplete()
    {
        HideArrows();
        ActivateObject();
        base.OnComplete();
    }

    public override void OnSkipped() => ActivateObject();

    private void OpenGalley()
    {
        if (!_galleyOpened)
        {
            _galleyOpened = true;
            ActivateObject();
            EnableOutPut();
        }
    }

    private void ActivateObject()
    {
        Guide.TakeFoodTutorialCompleted = true;
        Galley?.ActivateVisuals();
    }

    private void EnableOutPut() => Galley?.EnableOutPutsForTutorail();
}
