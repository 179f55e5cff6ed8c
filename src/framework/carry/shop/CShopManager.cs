/*
 * Indexes the purchasables found below it on creation, then on each update unlocks those whose
 * level has been reached. Each purchasable calls NoticeNewPurchasable as it is created, and the
 * next ProcessLevelUnlock then searches the tree again before it checks the locks. The flag spares
 * that search on the other updates.
 */
namespace Velmora.Carry;

/// <summary>Finds the purchasables below it by item type, and unlocks them as the player's level rises.</summary>
[CallOrder(CallOrders.Managers)]
public class CShopManager : CJobBase
{
    public bool UpdateTotalCostForEditMode;

    private bool _hasNewPurchasable;

    public static CShopManager Instance { get => field.OrNull()!; private set; }

    public CPurchasableObjectBase[] Purchasables { get; private set; } = [];
    public Dictionary<int, CPurchasableObjectBase> PurchasableDict { get; } = [];

    public CPurchasableObjectBase? GetPurchasable(int itemType) => PurchasableDict.GetValueOrDefault(itemType);

    public virtual int GetLevel() => CSceneManagerBase.Instance.GetLevelIndex();

    public virtual void ProcessLevelUnlock()
    {
        if (_hasNewPurchasable)
        {
            _hasNewPurchasable = false;
            Purchasables = [.. Node.FindAllBelow<CPurchasableObjectBase>()];
        }

        foreach (CPurchasableObjectBase purchasable in Purchasables)
        {
            // An UnlockLevel of 2 opens at level index 2 or above. The IsLocked test keeps
            // SetIsUnlocked from running again on every update.
            if (purchasable.IsLocked && purchasable.UnlockLevel <= GetLevel())
            {
                purchasable.SetIsUnlocked(true);
            }
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        ProcessLevelUnlock();
    }

    internal void NoticeNewPurchasable() => _hasNewPurchasable = true;

    protected override void OnCreate()
    {
        if (CRuntimeUtil.IsEditMode())
        {
            return;
        }

        base.OnCreate();
        Instance = this;
        Purchasables = [.. Node.FindAllBelow<CPurchasableObjectBase>()];
        foreach (CPurchasableObjectBase purchasable in Purchasables)
        {
            // Must come before ItemType is read, because an item may set its type only in
            // AssignTypes. Add throws if two items share a type.
            purchasable.AssignTypesOnce();
            PurchasableDict.Add(purchasable.ItemType, purchasable);
        }
    }
}
