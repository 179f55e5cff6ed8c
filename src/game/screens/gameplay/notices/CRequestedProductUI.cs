namespace Velmora.Screens;

/// <summary>The bubble in which a passenger shows what he wants.</summary>
public class CRequestedProductUI : Component
{
    /// <summary>Metres to a pixel of the bubble's canvas.</summary>
    public const float ShownScale = 0.002f;

    private const float GrowSec = 0.3f;

    public required Image MainImage;

    public void SetIcon(EStackableObjectType item) => MainImage.Texture = CFoodContainer.Instance.GetIcon(item);

    protected override void OnActivate() => Node.ScaleTo(ShownScale, GrowSec).From(Vector3.Zero).Eased(Ease.InOutFlash);
}
