namespace Velmora.Screens;

/// <summary>The tree that one city grows on a spot.</summary>
public class CTreeVisualChangeEntity : Component, ICityLook
{
    public List<Node> Visuals = [];

    /// <summary>The chance, 0 to 100, that the spot is not left bare.</summary>
    public float ShowPercent;

    public ECities City { get; set; }
}

/// <summary>Plants the city's tree, chosen from those below it.</summary>
public class CTreeVisualChanger : CVisualChanger
{
    public List<CTreeVisualChangeEntity> TreeVisualChangeEntities { get; private set; } = [];

    public override void ChangeVisual(ECities city)
    {
        HideTrees();
        if (LookOf(city, TreeVisualChangeEntities) is { } tree)
        {
            tree.Node.Active = Dice.Between(0f, 100f) < tree.ShowPercent;
        }
    }

    protected override void OnCreate()
    {
        TreeVisualChangeEntities = Node.FindAllBelow<CTreeVisualChangeEntity>();
        HideTrees();
    }

    private void HideTrees() => TreeVisualChangeEntities.ForEach(static tree => tree.Node.Active = false);
}
