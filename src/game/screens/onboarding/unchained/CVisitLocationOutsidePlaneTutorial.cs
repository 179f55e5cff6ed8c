using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>A visit in the hall, given up once the player is aboard a full plane.</summary>
public class CVisitLocationOutsidePlaneTutorial : CVisitLocationTutorial
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        FinishIf(Player.GetIsInPlane() && CurrentPlane.GetIsFull());
    }
}
