/*
 * Adds a player outside the home to ButtonTutorial's open check-in, then supplies the upgrade
 * button and the hand that ButtonTutorial shows at the start.
 */
using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Brings in the upgrade button.</summary>
public class CUpgradeButtonTutorial : ButtonTutorial
{
    protected override bool IsGoodMoment => !Player.IsInHome;

    private static CUpgradeUIButton UpgradeUIButton => Hud.UpgradeButton;

    protected override void ShowButton()
    {
        Guide.UpgradeUIButtonTutorialCompleted = true;
        Hud.ActivateUpgrdeButton(true);
    }

    protected override void ShowHand() => UpgradeUIButton.ActivateTutorialHand(true);
}
