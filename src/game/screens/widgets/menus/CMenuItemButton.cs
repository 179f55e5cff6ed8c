/*
 * Adds a price, a lock and a selection mark to a button that reports its id. A list sets the mark
 * from outside; a click does not change it here.
 */
using System.Globalization;

namespace Velmora.Screens;

/// <summary>An item of a menu, with its picture, its price, a lock and a selection mark.</summary>
public class CMenuItemButton : CRoadButton
{
    public required Label PriceText;
    public required Image ItemImage;
    public Image? ItemImageV2;
    public required Node SelectedImage;
    public required Node UnlockedImage;
    public List<Node> LockedObjects = [];
    public int Price = 250;
    public bool Unlocked = true;

    public void SetUnlocked(bool unlocked)
    {
        Unlocked = UnlockedImage.Active = unlocked;
        // The locked objects show exactly when the unlocked image does not.
        CRuntimeUtil.SetActive(LockedObjects, !unlocked);
    }

    public void SetInteractable(bool interactable) => mButton.Interactable = interactable;

    public void SetSelected(bool selected) => SelectedImage.Active = selected;

    public Texture? GetTexture() => ItemImage.Texture;

    protected override void OnBegin()
    {
        // Brings the images into line with the authored Unlocked value, which by itself changes
        // nothing on screen.
        SetUnlocked(Unlocked);
        PriceText.Text = Price.ToString(CultureInfo.InvariantCulture);
    }
}
