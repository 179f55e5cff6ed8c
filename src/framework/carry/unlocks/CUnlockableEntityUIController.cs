/*
 * Displays what the zone pushes to it: SetPrice writes the label, SetFillPercent turns 60 into a
 * fill amount of 0.6, and Shake passes on to the shaker that OnCreate looks up.
 */
using System.Globalization;

namespace Velmora.Carry;

/// <summary>The price and the radial fill of the unlock zone on the same node.</summary>
public class CUnlockableEntityUIController : Component
{
    public required Label PriceText;
    public required Image FillSprite;
    public bool IsOverridePriceTextEnabled;
    public string OverridedPriceText = "";
    public string FreeText = "FREE";

    /// <summary>
    /// The price now on the label, kept so that an unchanged one isn't formatted again on each
    /// paying frame. Null forces the next price to be written, at the start and after an override
    /// text.
    /// </summary>
    private int? _shownPrice;

    public CUIShaker? Shaker { get; private set; }

    public void SetFillPercent(float percent) => FillSprite.FillAmount = percent * 0.01f;

    public float GetMarkerFillPercent() => FillSprite.FillAmount * 100f;

    public void SetPrice(int value)
    {
        if (IsOverridePriceTextEnabled)
        {
            (PriceText.Text, _shownPrice) = (OverridedPriceText, null);
        }
        else if (value != _shownPrice)
        {
            (PriceText.Text, _shownPrice) = (value == 0 ? FreeText : value.ToString(CultureInfo.InvariantCulture), value);
        }
    }

    public void SetTextVisible(bool visible) => PriceText.Node.Active = visible;

    /// <summary>
    /// Does nothing if the node has no shaker.
    /// </summary>
    public void Shake(float duration, Vector3 axis, float magnitude, float frequency) =>
        Shaker?.Shake(duration, axis, magnitude, frequency);

    protected override void OnCreate()
    {
        Shaker = Node.Find<CUIShaker>();
        SetFillPercent(0f);
    }
}
