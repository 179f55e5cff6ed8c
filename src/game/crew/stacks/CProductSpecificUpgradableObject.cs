namespace Velmora.Crew;

/// <summary>A value of the game that is upgraded in levels.</summary>
public class CProductSpecificUpgradableObject : CUpgradableObjectBase
{
    public EUpgradeItemType UpgradeItemType;

    public override void SetItemType() => ItemType = (int)UpgradeItemType;
}
