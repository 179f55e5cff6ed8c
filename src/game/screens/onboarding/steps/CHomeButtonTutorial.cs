using static Velmora.Screens.Onboarding;

namespace Velmora.Screens;

/// <summary>Brings in the home button.</summary>
public class CHomeButtonTutorial : ButtonTutorial
{
    protected override bool IsGoodMoment => !CFlightContainer.Instance.FlightSelected;

    protected override void ShowButton()
    {
        Guide.HomeButtonTutorialCompleted = true;
        Hud.ActivateHomeButton(true);
    }

    /// <summary>By now an outfit is affordable: a second hand points at the shop, once.</summary>
    protected override void ShowHand()
    {
        Hud.HomeButton.ActivateTutorialHand(true);
        Hud.ActivateShopButtonUITutorial();
    }
}
