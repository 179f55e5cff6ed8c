namespace Velmora.Screens;

public class CUIVisualChangeEntity : ICityLook
{
    public List<Texture> Sprites = [];

    public ECities City { get; set; }
}

/// <summary>Gives images the city's pictures in order; images beyond the last get the first.</summary>
public class CUIVisualChanger : CVisualChanger
{
    public List<CUIVisualChangeEntity> UIVisualChangeEntities = [];
    public List<Image> Images = [];

    public override void ChangeVisual(ECities city)
    {
        List<Texture> sprites = LookOf(city, UIVisualChangeEntities)?.Sprites ?? [];
        for (int i = 0; i < Images.Count; i++)
        {
            Images[i].Texture = sprites.ElementAtOrDefault(i) ?? sprites.FirstOrDefault();
        }
    }
}
