namespace Velmora.Screens;

/// <summary>The warning that nobody is flying the plane.</summary>
public class CFallingPlaneUI : Component
{
    public required Label MessageText;

    public void SetMessageText(string message) => MessageText.Text = message;
}
