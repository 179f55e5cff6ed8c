/*
 * Starts once the player carries toilet paper and guides them to the toilet's drop point, where
 * coming within the radius completes the step. Its completion also fires the manager's callback
 * that marks the onboarding complete.
 */
using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Leads a player who carries toilet paper to the toilet. It is the last step.</summary>
public class CLoadToiletPaperTutorial : CGenericConditionalTututorialJob
{
    public float LocationProximityRadius = 1f;

    private static bool CarriesPaper => Player.GetIfStackHasThisType(EStackableObjectType.ToiletPaper);

    public override bool GetIsEligbleToStart() => CarriesPaper;

    public override void OnStarted()
    {
        base.OnStarted();
        ActivateObject();
    }

    public override void OnUpdate()
    {
        ShowName();
        // Without paper in the stack, a toilet or a drop point, the arrows hide and the step
        // waits, so a player who loses the paper can fetch more.
        if (CarriesPaper && CurrentPlane.Toilet?.GetToiletSupplyDropTransform() is { } drop)
        {
            GuideTo(drop.Position);
            FinishIf(IsWithin(drop.Position, LocationProximityRadius));
        }
        else
        {
            HideArrows();
        }
    }

    public override void OnComplete()
    {
        HideArrows();
        ActivateObject();
        base.OnComplete();
    }

    public override void OnSkipped() => ActivateObject();

    private static void ActivateObject() => Guide.LoadToiletPaperTutorialCompleted = true;
}
