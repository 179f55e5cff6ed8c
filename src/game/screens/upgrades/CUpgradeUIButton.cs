namespace Velmora.Screens;

/// <summary>The side button for the upgrade panel.</summary>
public class CUpgradeUIButton : ScreenButton
{
    public required Node TutorialHand;

    public void OnButtonClicked()
    {
        ActivateTutorialHand(false);
        GameSignals.Announce(Pressed);
    }

    public void ActivateTutorialHand(bool active) => TutorialHand.Active = active;

    /// <summary>This button has no dot.</summary>
    public void ActivateDOTUI(bool active) { }
}
