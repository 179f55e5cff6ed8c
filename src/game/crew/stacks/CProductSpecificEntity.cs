namespace Velmora.Crew;

/// <summary>A station or actor of the game, with the parts of it that can pop into view.</summary>
public class CProductSpecificEntity : CEntityBase
{
    public List<Node> Visuals = [];
    public EEntityType EntityType;
    public List<EUpgradeItemType> UpgradeItemType = [];

    /// <summary>Blocks the floor while the visuals are shown.</summary>
    public NavObstacle? Obstacle;

    private readonly PopUps _popUps = new();

    public override string GetEntityTypeName() => EntityType.ToString();

    public void ActivateVisual(bool isActive)
    {
        foreach (Node visual in Visuals)
        {
            if (!isActive || !Node.ActiveInHierarchy)
            {
                visual.Active = isActive;
            }
            else if (!visual.ActiveInHierarchy)
            {
                _popUps.Show(visual);
            }
        }

        Obstacle?.Enabled = isActive;
    }

    protected override void SetEntityId() => EntityTypeRaw = (int)EntityType;

    protected override void SetUpgradableId() => UpgradableTypeRaw = UpgradeItemType.ConvertAll(type => (int)type);
}
