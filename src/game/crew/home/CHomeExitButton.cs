namespace Velmora.Crew;

/// <summary>The screen button that leaves the home.</summary>
public class CHomeExitButton : Component
{
    public void OnExitButtonClicked()
    {
        GameSignals.Announce(CProductSpecificGameSubjects.OnHomeExitButtonClicked);
        Node.Active = false;
    }
}
