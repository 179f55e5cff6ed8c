/*
 * Writes the load as current over maximum in culture-independent digits, so 3 of 10 reads 3/10,
 * and swaps the icon.
 */
namespace Velmora.Screens;

/// <summary>The food loader's counter.</summary>
public class CItemLoadCapacityUI : Component
{
    public required Image IconImage;
    public required Label CapacityText;

    public void SetCapacity(int current, int max) => CapacityText.Text = current.InDigits() + "/" + max.InDigits();

    public void SetIcon(Texture? icon) => IconImage.Texture = icon;
}
