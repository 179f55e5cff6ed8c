namespace Velmora.Screens;

public class CObjectVisualChangeEntity : ICityLook
{
    public List<Node> Visuals = [];

    public ECities City { get; set; }
}

/// <summary>Shows the city's own objects and hides the other cities'.</summary>
public class CObjectVisualChanger : CVisualChanger
{
    public List<CObjectVisualChangeEntity> ObjectVisualChangeEntities = [];

    /// <summary>For tuning: shows <see cref="CityTry"/> wherever the plane is.</summary>
    public bool Try;

    public ECities CityTry;

    public void UpdateCurrentVisual() => ChangeVisual(CContinentContainer.Instance.GetCurrentCity());

    public override void ChangeVisual(ECities city)
    {
        ObjectVisualChangeEntities.ForEach(static look => CRuntimeUtil.SetActive(look.Visuals, false));
        CRuntimeUtil.SetActive(LookOf(city, ObjectVisualChangeEntities)?.Visuals, true);
    }

    protected override void OnFrame()
    {
        if (Try)
        {
            ChangeVisual(CityTry);
        }
    }
}
