/*
 * Starts during boarding when some food counter needs a refill, shows the food pads and guides the
 * player to the pad in need. OnUpdate only steers the arrows; the refill event, received through
 * UpdateObserver, is what completes the step.
 */
using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Shows the refill pads before a flight, and leads to one whose counter is not full.</summary>
public class CRefillTutorial : CGenericConditionalTututorialJob
{
    private const float CloseEnough = 2f;

    /// <summary>
    /// Looked up again at each read, so the arrows move on when another pad becomes the needed one;
    /// null makes the step ineligible or hides the arrows.
    /// </summary>
    private static CObjectCreator? ObjectCreator => CurrentPlane.FoodGeneratorContainer.GetNeededObjectCreator();
    private static bool IsBoarding => CheckInIsOpen || PlaneIs(EPlaneStates.WaitingPassengers);

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        FinishIf(args.Key == CProductSpecificGameSubjects.OnRefillCompleted);
    }

    public override bool GetIsEligbleToStart() => base.GetIsEligbleToStart() && IsBoarding && ObjectCreator is not null;

    public override void OnStarted()
    {
        base.OnStarted();
        CSOA.Subscribe(CProductSpecificGameSubjects.OnRefillCompleted, this, true);
        ShowFoodPads();
    }

    public override void OnUpdate()
    {
        if (IsBoarding && Player.GetPlayerState() != EArcadeIdlePlayerStates.Vacuuming && ObjectCreator is { } pad)
        {
            ShowName();
            // Relies on the pad having at least one input marker.
            GuideUnlessWithin(pad.OwnerEntity.InputMarkers[0].MarkerOrigin.Position, CloseEnough);
        }
        else
        {
            HideArrows();
        }
    }

    public override void OnComplete()
    {
        HideArrows();
        CSOA.Unsubscribe(CProductSpecificGameSubjects.OnRefillCompleted, this);
        ShowFoodPads();
        // The supply pads come only now, whereas the food pads were already shown at the start.
        CurrentPlane.SupplyContainerManager.ActivateRefillArea(true);
        base.OnComplete();
    }

    private static void ShowFoodPads()
    {
        Guide.RefillTutorialCompleted = true;
        CurrentPlane.FoodGeneratorContainer.ActivateRefillArea(true, true);
    }
}
