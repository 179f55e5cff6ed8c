/*
 * Adds an empty plane and a player outside the home to ButtonTutorial's open check-in, then
 * supplies the plane button and its hand.
 */
using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Brings in the button that buys the next plane.</summary>
public class CPlaneUpgradeTutorial : ButtonTutorial
{
    protected override bool IsGoodMoment => CurrentPlane.GetPlaneIsEmpty() && !Player.IsInHome;

    protected override void ShowButton()
    {
        Guide.UpgradePlaneTutorialCompleted = true;
        Hud.PlaneUpgradeUI.EnableButton(true, false);
    }

    protected override void ShowHand() => Hud.PlaneUpgradeUI.ActivateTutorialHand(true);
}
