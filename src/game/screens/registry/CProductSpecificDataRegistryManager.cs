/*
 * Feeds the game's counter entries into the inherited registry: each entry turns its two enum
 * values into raw integers, which then serve as its keys in the lookups by id and by linked
 * mission.
 */
namespace Velmora.Screens;

/// <summary>A counter of the game's own.</summary>
public class CProductSpecificDataEntry : CDataRegistryEntry
{
    public EProductSpecificDataId DataId;
    public EMissionClass LinkedMissionClass;

    public override void Init()
    {
        RawID = (int)DataId;
        RawLinkedMissionClass = (int)LinkedMissionClass;
        Name = DataId.ToString();
        base.Init();
    }
}

/// <summary>Registers the game's counters after the framework's.</summary>
public class CProductSpecificDataRegistryManager : CDataRegistryManager
{
    public CProductSpecificDataEntry[] Entries = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (CProductSpecificDataEntry entry in Entries)
        {
            // Init comes first because it sets the two raw keys read below.
            entry.Init();
            Registry.Add(entry.RawID, entry);
            RegistryByLinkedMission.Add(entry.RawLinkedMissionClass, entry);
        }
    }
}
