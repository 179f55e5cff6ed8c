using System.Globalization;

namespace Velmora.Flight;

/// <summary>The bomb's screen panel: the countdown, the call to defuse it and the button that takes a wire back.</summary>
public class CBombDefuseUI : Component
{
    public required Label DefuseBombUIText;
    public required Label Timer;
    public required Node ReturnButton;

    private int _shownSeconds = -1;

    public void SetTimer(float seconds)
    {
        if ((int)seconds != _shownSeconds)
        {
            _shownSeconds = (int)seconds;
            Timer.Text = _shownSeconds.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ActivateDefuseBombUIText(bool shown) => DefuseBombUIText.Node.Active = shown;

    public void ActivateReturnButton(bool shown) => ReturnButton.Active = shown;

    public void OnReturnButtonClicked() => GameSignals.Announce(CProductSpecificGameSubjects.OnReturnButtonClicked);
}
