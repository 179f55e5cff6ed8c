namespace Velmora.Crew;

/// <summary>A station or actor of the game, with the parts of it that pop into view and shrink out of it.</summary>
public class CProductSpecificEntity : CEntityBase
{
    public List<Node> Visuals = [];
    public EEntityType EntityType;
    public List<EUpgradeItemType> UpgradeItemType = [];

    /// <summary>Blocks the floor while the visuals are shown.</summary>
    public NavObstacle? Obstacle;

    public override string GetEntityTypeName() => EntityType.ToString();

    public void ActivateVisual(bool isActive)
    {
        foreach (Node visual in Visuals)
        {
            if (!isActive)
            {
                PopUps.Hide(visual);
            }
            else if (!Node.ActiveInHierarchy)
            {
                PopUps.Place(visual);
            }
            else if (!visual.ActiveInHierarchy || PopUps.IsLeaving(visual))
            {
                PopUps.Show(visual);
            }
        }

        Obstacle?.Enabled = isActive;
    }

    protected override void SetEntityId() => EntityTypeRaw = (int)EntityType;

    protected override void SetUpgradableId() => UpgradableTypeRaw = UpgradeItemType.ConvertAll(type => (int)type);
}
