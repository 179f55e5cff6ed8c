namespace Velmora.Carry;

/// <summary>One item in the stack save file. The order of the fields is the order of the elements.</summary>
public class CStackableInfo
{
    /// <summary>The marker number of an item that a stack holds.</summary>
    public const int InStack = -1;

    public int ItemType;
    public int OwnerEntity;
    public int OwnerSubEntity;
    public int MarkerNo;
    public bool IsInputMarker;
}
