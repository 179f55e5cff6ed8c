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

    /// <summary>
    /// One hand at a time: the shop's button already wears its dot once an outfit is affordable, and a second hand on it
    /// here would leave the player two places to press at once.
    /// </summary>
    protected override void ShowHand() => Hud.HomeButton.ActivateTutorialHand(true);
}
