namespace Velmora.Content.Scenes;

/// <summary>The upgradable values, one of each kind, active below their container so that it finds them all.</summary>
internal static class Upgrades
{
    public static CUpgradableObjectContainer Build(Node parent)
    {
        Node root = parent.AddChild("Upgrades");
        foreach (UpgradeRow row in UpgradeTable.Upgrades.Concat(CrewTable.Upgrades))
        {
            Node node = root.AddChild(row.Description);
            CRangedFloatParam Range() => new() { MinVal = row.First, MaxVal = row.Last };
            var prices = node.Add(new CCostSpecifiedUpgradeCostCalculator { LevelCostList = [.. row.Prices, 0] });

            // The hostesses' own kind of upgradable: their speed is read from its second range.
            CProductSpecificUpgradableObject upgradable = CrewTable.Upgrades.Contains(row)
                ? new CBotSpecificUpgradableObject { UpgradeCostCalculator = prices, SecondaryProcessingParameters = Range() }
                : new CProductSpecificUpgradableObject { UpgradeCostCalculator = prices };
            upgradable.UpgradeItemType = row.Kind;
            upgradable.Description = row.Description;
            upgradable.ResourceProcessingRates = Range();
            upgradable.PublicKey = "upgrade";
            upgradable.PrivateKeyInd = (int)row.Kind;
            upgradable.MaxLevel = row.Levels;
            node.Add(upgradable);
        }

        return root.Add(new CUpgradableObjectContainer());
    }
}
