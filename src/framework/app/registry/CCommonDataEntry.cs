/*
 * Copies its enum id and mission class into the raw fields before the base loads the count by
 * name.
 */
namespace Velmora.App;

/// <summary>A counter of the framework's own.</summary>
public class CCommonDataEntry : CDataRegistryEntry
{
    public EDataId DataId;
    public int LinkedMissionClass;

    public override void Init()
    {
        RawID = (int)DataId;
        RawLinkedMissionClass = LinkedMissionClass;
        Name = DataId.ToString();
        base.Init();
    }
}
