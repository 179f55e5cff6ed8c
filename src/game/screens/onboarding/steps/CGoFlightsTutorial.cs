/*
 * Guides the player to a fixed location and ends in one of three ways: the map closes, the
 * terminal reports a chosen flight, or the take-off count shows that the player has already flown.
 * The map event arrives through UpdateObserver, so the subscription lasts from OnStarted to
 * OnComplete.
 */
using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Leads to the map pad until a flight is chosen.</summary>
public class CGoFlightsTutorial : CVisitLocationTutorial
{
    public int MaxTakeOffCount;

    /// <summary>
    /// With the default limit of 0, a single take-off is enough to make the step eligible and
    /// finish it at its first update.
    /// </summary>
    private bool HasFlown => TakeOffs > MaxTakeOffCount;

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        FinishIf(args.Key == CProductSpecificGameSubjects.OnMapClosed);
    }

    public override bool GetIsEligbleToStart() => HasFlown || base.GetIsEligbleToStart();

    public override void OnStarted()
    {
        base.OnStarted();
        ActivateVisual();
        CSOA.Subscribe(CProductSpecificGameSubjects.OnMapClosed, this, true);
    }

    public override void OnUpdate()
    {
        if (HasFlown || Level.CurrentTerminal.FlightChosen)
        {
            Finish();
            return;
        }

        ShowName();
        if (HasTarggetInfo)
        {
            GuideUnlessWithin(FixedTargetLocation, LocationProximityRadius);
        }
    }

    public override void OnComplete()
    {
        base.OnComplete();
        ActivateVisual();
        CSOA.Unsubscribe(CProductSpecificGameSubjects.OnMapClosed, this);
    }

    public override void OnSkipped() => ActivateVisual();

    private void ActivateVisual() => Guide.ChooseFlightTutorialCompleted |= MaxTakeOffCount <= 0;
}
