using System.Globalization;

namespace Velmora.Content.Hud;

/// <summary>
/// Paints a buy button green while the player has the money for the price written on it, and grey while she has not. It
/// only changes the look: the button still takes the press, and refuses it as before.
/// </summary>
public sealed class AffordableLook : Component
{
    public required Image Face;
    public required Label Price;
    public Tone Affordable = Tone.Green;
    public Tone TooDear = Tone.Grey;

    private string? _readText;
    private int _price;
    private bool? _canPay;

    protected override void OnActivate() => Repaint();

    protected override void OnFrame() => Repaint();

    private void Repaint()
    {
        if (!ReferenceEquals(_readText, Price.Text))
        {
            _readText = Price.Text;
            _price = int.TryParse(_readText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int price) ? price : 0;
        }

        bool canPay = CUserPersistentData.Instance is not { } wallet || wallet.GetTotalCoins() >= _price;
        if (_canPay != canPay)
        {
            _canPay = canPay;
            Face.Texture = (canPay ? Affordable : TooDear).Raised;
        }
    }
}
