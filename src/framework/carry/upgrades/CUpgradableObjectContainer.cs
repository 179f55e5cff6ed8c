/*
 * Collects the upgradables below its node once, in OnCreate, and indexes them by ItemType for
 * lookups and for the search for the cheapest. In play, OnFrame polls debug keys that set them all
 * to the last or first level. In edit mode no index is built, and OnFrame only recomputes total
 * costs on request.
 */
namespace Velmora.Carry;

/// <summary>The index of the upgradables below it, by kind.</summary>
[CallOrder(CallOrders.Managers)]
public class CUpgradableObjectContainer : Component
{
    public bool UpdateTotalCostForEditMode;

    public static CUpgradableObjectContainer Instance { get => field.OrNull()!; private set; }

    public CUpgradableObjectBase[] Upgradables { get; private set; } = [];
    public Dictionary<int, CUpgradableObjectBase> UpgradableDict { get; } = [];

    public CUpgradableObjectBase? GetUpgradable(int itemType) => UpgradableDict.GetValueOrDefault(itemType);

    /// <summary>The cheapest one that still has a level to buy.</summary>
    public CUpgradableObjectBase? GetLeastCostUpgradable()
    {
        CUpgradableObjectBase? cheapest = null;
        foreach (CUpgradableObjectBase upgradable in Upgradables)
        {
            // IsFull is asked first because a list-based price may throw at the last level, where
            // nothing is left to buy. On equal prices the earlier one stays.
            if (!upgradable.IsFull() && (cheapest is null || upgradable.GetCost() < cheapest.GetCost()))
            {
                cheapest = upgradable;
            }
        }

        return cheapest;
    }

    /// <summary>The largest int when nothing is left to buy.</summary>
    public int GetCheapestUpgradeCost() => GetLeastCostUpgradable()?.GetCost() ?? int.MaxValue;

    public void RequestUpgradablePublish(int itemType) => GetUpgradable(itemType)?.PublishUpgradable(itemType);

    protected override void OnCreate()
    {
        if (CRuntimeUtil.IsEditMode())
        {
            return;
        }

        Instance = this;
        Upgradables = [.. Node.FindAllBelow<CUpgradableObjectBase>()];
        foreach (CUpgradableObjectBase upgradable in Upgradables)
        {
            // The kind must be known before it can serve as the key, and the upgradable's own
            // OnCreate may not have run yet.
            upgradable.SetItemType();
            if (!UpgradableDict.TryAdd(upgradable.ItemType, upgradable))
            {
                throw new InvalidOperationException(
                    $"{upgradable} is of the same kind as {UpgradableDict[upgradable.ItemType]}.");
            }
        }
    }

    protected override void OnFrame()
    {
        if (!CRuntimeUtil.IsEditMode())
        {
            PollDebugKeys();
        }
        else if (UpdateTotalCostForEditMode)
        {
            // The flag works as a button: it is cleared so that one tick gives one recomputation.
            UpdateTotalCostForEditMode = false;
            Node.FindAllBelow<CUpgradableObjectBase>().ForEach(upgradable => upgradable.UpdateTotalCost());
        }
    }

    private void PollDebugKeys()
    {
        bool chord = Keyboard.Held(Key.LeftMeta) && Keyboard.Held(Key.LeftShift);
        // With U and J both held, U wins.
        if (chord && Keyboard.Held(Key.U))
        {
            Array.ForEach(Upgradables, upgradable => upgradable.SetToMax());
        }
        else if (chord && Keyboard.Held(Key.J))
        {
            Array.ForEach(Upgradables, upgradable => upgradable.SetToMin());
        }
    }
}
