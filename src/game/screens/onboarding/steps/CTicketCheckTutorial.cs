/*
 * Guides the player to the ticket desk and completes when the desk reports all tickets sold, or at
 * once if the take-off count shows an earlier flight. AskForTarget invokes the callback and stores
 * its result, once at the start for a fixed target and at each update otherwise.
 */
using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Leads to the ticket desk until every ticket is sold.</summary>
public class CTicketCheckTutorial : CGenericConditionalTututorialJob
{
    public TicketLocationGetterDelegate? ParamGetterCallback;
    public bool IsTargetFixed = true;
    public float LocationProximityRadius = 1f;
    public int MaxTakeOffCount;

    public CTicketLocationTutorialArgs TargetArgs { get; } = new();
    public Vector3 FixedTargetLocation { get; private set; }
    public bool HasTarggetInfo { get; private set; }
    public CEntityBase? TargetObject { get; private set; }

    private static CTicketCollectingLocation TicketCollectingLocation => Level.GetTicketCollectingLocation();

    private bool HasFlown => TakeOffs > MaxTakeOffCount;

    /// <summary>
    /// HasFlown comes first, so a player who has flown passes even while the desk is inactive.
    /// </summary>
    public override bool GetIsEligbleToStart() => HasFlown || (base.GetIsEligbleToStart() && TicketCollectingLocation.GetIfIsActive());

    public override void OnStarted()
    {
        base.OnStarted();
        if (IsTargetFixed)
        {
            FixedTargetLocation = AskForTarget();
        }
    }

    public override void OnUpdate()
    {
        if (HasFlown)
        {
            Finish();
            return;
        }

        ShowName();
        // Must precede the test of HasTarggetInfo, which AskForTarget refreshes when the target is
        // not fixed.
        Vector3 desk = IsTargetFixed ? FixedTargetLocation : AskForTarget();
        if (HasTarggetInfo)
        {
            GuideUnlessWithin(desk, LocationProximityRadius);
        }

        FinishIf(TicketCollectingLocation.GetIfAllTicketsSold());
    }

    public override void OnComplete()
    {
        HideArrows();
        base.OnComplete();
    }

    /// <summary>
    /// Returns the stored location even when the callback is missing or reports false, so callers
    /// check HasTarggetInfo before using it.
    /// </summary>
    private Vector3 AskForTarget()
    {
        HasTarggetInfo = ParamGetterCallback?.Invoke(TargetArgs) ?? false;
        TargetObject = TargetArgs.TargetItem;
        return TargetArgs.TargetLocation;
    }
}
