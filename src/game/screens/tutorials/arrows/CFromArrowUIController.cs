namespace Velmora.Screens;

/// <summary>The label over the guided character that names the current step.</summary>
public class CFromArrowUIController : Component
{
    public required Label ArrowText;

    public void SetText(string text) => ArrowText.Text = text;
}
