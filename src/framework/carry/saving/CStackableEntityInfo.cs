namespace Velmora.Carry;

/// <summary>A saved item that has been cloned again and waits, inactive, for its entity to put it back.</summary>
public class CStackableEntityInfo
{
    public required CStackabeObjectBase Object;
    public int MarkerNo = CStackableInfo.InStack;
    public bool IsInputMarker;
    public int EntityType;
    public int SubentityType;

    public void MakeActive(bool active) => Object.Node.Active = active;
}
