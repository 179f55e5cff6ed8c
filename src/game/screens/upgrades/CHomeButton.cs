namespace Velmora.Screens;

/// <summary>The side button that takes the player home.</summary>
public class CHomeButton : ScreenButton
{
    public required Node TutorialHand;

    public void OnHomeButtonClicked()
    {
        CSOA.Unsubscribe(Pressed, this);
        ActivateTutorialHand(false);
    }

    public void ActivateTutorialHand(bool active) => TutorialHand.Active = active;

    /// <summary>This button has no dot.</summary>
    public void ActivateDOTUI(bool active) { }
}
