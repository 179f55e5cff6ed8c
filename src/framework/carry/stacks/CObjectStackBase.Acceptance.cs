/*
 * Decides whether an item may join the stack. CanAdd runs PreAddCheck, which tests the stack's
 * state and then the item's type through Accepts, and last asks the StackLoader. The counts behind
 * the type limits are moved by the two UpdateStackLimit methods, and only while
 * IsItemSpecificStackLimitEnabled is set.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Carry;

// Which items the stack takes.
public partial class CObjectStackBase
{
    public bool IsItemSpecificStackLimitEnabled;
    public bool AllowedObjectListEnabled = true;

    /// <summary>When not empty, the only types accepted.</summary>
    public HashSet<int> AllowedObjectIds = [];

    public HashSet<int> DisallowedObjectIds = [];

    /// <summary>The limits by item type. A type without a record is unlimited; a limit of 0 refuses it.</summary>
    public CDictionaryOfCollectionKeyed<int, CStackableLimitInfo> RawStackLim { get; } = new();

    public bool PreAddCheck([NotNullWhen(true)] CStackabeObjectBase? item)
    {
        if (item is null || !Enabled || !IsStackingEnabled || GetIsStackFull() || !Accepts(item.GetStackObjectType()))
        {
            return false;
        }

        // Reached only by an item that passed the tests above, so the log names one that is
        // refused just for being inactive.
        if (!item.Node.Active)
        {
            Log.Error("Stackable obj is disabled: " + item.Node.Name);
        }

        return item.Node.Active;
    }

    public bool CanAdd([NotNullWhen(true)] CStackabeObjectBase? item) => PreAddCheck(item) && StackLoader.CanAdd(item);

    public void AddAllowedObjectId(int type) => AllowedObjectIds.Add(type);

    /// <summary>
    /// Widens what the stack takes: with no type listed, the allow list bars nothing.
    /// </summary>
    public void ResetAllowedObjectList() => AllowedObjectIds.Clear();

    public HashSet<int> GetAllowedObjectId() => AllowedObjectIds;

    public void AddDisallowedObjectId(int type) => DisallowedObjectIds.Add(type);

    public void ResetDisallowedObjectIds() => DisallowedObjectIds.Clear();

    public HashSet<int> GetDisallowedObjectIds() => DisallowedObjectIds;

    /// <summary>
    /// Does nothing for a type without a record in RawStackLim.
    /// </summary>
    public void SetItemStackLimit(int type, int count) => GetStacableLimitInfo(type)?.MaxObjectCount = count;

    public CStackableLimitInfo? GetStacableLimitInfo(int type) => RawStackLim.GetItemAt(type, 0);

    /// <summary>
    /// Clears the maximum as well as the count, so while limits are enabled a recorded type is
    /// refused until SetItemStackLimit raises it.
    /// </summary>
    public void ZeroizeStackLimits()
    {
        foreach (CStackableLimitInfo limit in RawStackLim.Dict.Values.SelectMany(limits => limits))
        {
            (limit.MaxObjectCount, limit.CurrentCount) = (0, 0);
        }
    }

    /// <summary>
    /// Type 0 is refused outright. With a limit of 3, a count of 2 lets one more in and a count of
    /// 3 does not. A type on both lists is refused.
    /// </summary>
    private bool Accepts(int type) =>
        type != 0
        && !(LimitFor(type) is { } limit && limit.CurrentCount >= limit.MaxObjectCount)
        && (!AllowedObjectListEnabled || AllowedObjectIds.Count == 0 || AllowedObjectIds.Contains(type))
        && !DisallowedObjectIds.Contains(type);

    private CStackableLimitInfo? LimitFor(int type) => IsItemSpecificStackLimitEnabled ? GetStacableLimitInfo(type) : null;

    private void UpdateStackLimitForInsertion(CStackabeObjectBase item) => LimitFor(item.GetStackObjectType())?.CurrentCount += 1;

    private void UpdateStackLimitForRemoval(CStackabeObjectBase item) => LimitFor(item.GetStackObjectType())?.CurrentCount -= 1;
}
