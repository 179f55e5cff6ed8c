namespace Velmora.Carry;

/// <summary>How many items of one type a stack may hold, and how many it does.</summary>
public class CStackableLimitInfo
{
    public int StackableObjectType;
    public int MaxObjectCount;
    public int CurrentCount;

    public bool GetIsReachedLimit() => MaxObjectCount > 0 && CurrentCount >= MaxObjectCount;
}

/// <summary>Pairs an item type with a counted event.</summary>
public readonly record struct CRawCStackableTypeDataRegistryPair(int StackableObjectType, int DataId);
