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

    protected override void ShowHand() => Hud.HomeButton.ActivateTutorialHand(true);
}
