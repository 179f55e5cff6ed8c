/*
 * Fills in the hooks for the food button: ButtonTutorial calls ShowButton at the start and on
 * completion, ShowHand only at the start.
 */
using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Brings in the food button.</summary>
public class CFoodUpgradeTutorial : ButtonTutorial
{
    protected override void ShowButton()
    {
        Guide.UpgradeFoodTutorialCompleted = true;
        Hud.FoodUpgradeUI.EnableButton(true);
    }

    protected override void ShowHand() => Hud.FoodUpgradeUI.ActivateTutorialHand(true);
}
