namespace Velmora.Screens;

/// <summary>A list of items that also shows the selected one large.</summary>
public class CShowcasedScrollview : CScrollView
{
    public required Image ShowcaseImage;

    public override void SetSelectedItem(int id)
    {
        base.SetSelectedItem(id);
        ShowcaseImage.Texture = ItemAt(id)?.GetTexture();
    }

    public override void OnItemClickedHandler(int id)
    {
        base.OnItemClickedHandler(id);
        ShowcaseImage.Texture = ItemAt(id)?.GetTexture();
    }
}
