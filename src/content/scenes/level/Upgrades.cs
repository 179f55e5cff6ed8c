namespace Velmora.Content.Scenes;

/// <summary>The upgradable values, one of each kind, active below their container so that it finds them all.</summary>
internal static class Upgrades
{
    public static CUpgradableObjectContainer Build(Node parent)
    {
        Node root = parent.AddChild("Upgrades");
        foreach (UpgradeRow row in UpgradeTable.Upgrades)
        {
            Node node = root.AddChild(row.Description);
            node.Add(new CProductSpecificUpgradableObject
            {
                UpgradeItemType = row.Kind,
                Description = row.Description,
                ResourceProcessingRates = new CRangedFloatParam { MinVal = row.First, MaxVal = row.Last },
                UpgradeCostCalculator = node.Add(new CCostSpecifiedUpgradeCostCalculator { LevelCostList = [.. row.Prices, 0] }),
                PublicKey = "upgrade",
                PrivateKeyInd = (int)row.Kind,
                MaxLevel = row.Levels,
            });
        }

        return root.Add(new CUpgradableObjectContainer());
    }
}
