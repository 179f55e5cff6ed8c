/*
 * Starts in flight when a hostess sleeps and more than 20 seconds remain before landing, then
 * points the arrows at her. Reaching her is not enough: the step completes on the slap event,
 * which it subscribes to in OnActivate. Starting it also shows the toilet paper station and
 * enables its output.
 */
using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Leads to a hostess who has fallen asleep, until one is woken.</summary>
public class CSlapBotHostessTutorial : CGenericConditionalTututorialJob
{
    private const float ShortestUsefulFlightSec = 20f;

    public float LocationProximityRadius = 0.4f;

    /// <summary>
    /// Looked up at each read and null when the plane is not flying, so OnUpdate then hides the
    /// arrows and keeps waiting for the event.
    /// </summary>
    private static CBotHostessPlayerBase? Sleeper => CurrentPlane.GetIsFlying() ? CurrentPlane.GetSleepingBotHosstesss() : null;

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        FinishIf(args.Key == CProductSpecificGameSubjects.OnBotHostessSlapped);
    }

    public override bool GetIsEligbleToStart() =>
        Sleeper is not null && CurrentPlane.CurrentLeftDurationInSecondsToLanding > ShortestUsefulFlightSec;

    public override void OnStarted()
    {
        base.OnStarted();
        ShowToiletPaperStation();
        ToiletPaperStation?.EnableOutput(true, true);
    }

    public override void OnUpdate()
    {
        ShowName();
        if (Sleeper is { } sleeper)
        {
            GuideTo(sleeper.Node.Position);
        }
        else
        {
            HideArrows();
        }
    }

    public override void OnComplete()
    {
        HideArrows();
        base.OnComplete();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        CSOA.Subscribe(CProductSpecificGameSubjects.OnBotHostessSlapped, this, true);
    }
}
