namespace Velmora.Carry;

public enum EPurchasableMode
{
    OneTimeConsumable,
    RecurrentConsumable,
}

public enum EPurchaseMethod
{
    Free,
    InGameCurrency,
    Ads,
    StorePurchase,
}

public class CPurchasableObserverArgs : CObserverArgs
{
    public required CPurchasableObjectBase Purchasable;
}

public class CShopButtonClickObsArgs : CObserverArgs
{
    public Node? ShopUIButton;
    public int ItemType;
}

/// <summary>An item in a shop: its prices, its lock, and whether it has been bought, which is saved.</summary>
public class CPurchasableObjectBase : CJobBase, IPurchasable
{
    public const string PurchaseCountParam = "purchasecountparam";
    public const string IsPurchasedParam = "ispurchasedparam";
    public const string IsLockedParam = "islockedparam";

    public string Name = "";
    public EPurchaseMethod PurchaseMethod;
    public EPurchasableMode PurchasableMode;
    public bool IsLocked;

    /// <summary>The level index at which the shop manager unlocks it.</summary>
    public int UnlockLevel;

    public bool IsPurchased;
    public int PurchaseCount;
    public int ItemType;

    /// <summary>The name in analytics.</summary>
    public string ItemName = "";

    public int RawRewardedItemType;
    public List<CPurchaseCostParam> PurchaseCostList = [];
    public CKeys Keys = new();

    private bool _typesAssigned;

    public CDictionaryOfCollectionKeyed<int, CPurchaseCostParam> PurchaseCostHashList { get; } = new();

    private bool IsOnSale => !IsLocked && !(IsPurchased && PurchasableMode == EPurchasableMode.OneTimeConsumable);

    public virtual int GetItemType() => ItemType;

    public virtual bool GetIsPurchased() => IsPurchased;

    public virtual bool GetIsLocked() => IsLocked;

    public virtual int GetUnlockLevel() => UnlockLevel;

    public int GetRewardedItemType() => RawRewardedItemType;

    public virtual List<CPurchaseCost> GetPurchaseCostList() => PurchaseCostList.ConvertAll(
        cost => new CPurchaseCost(cost.CurrencyId, cost.PurchaseCostCalculatorBase.GetCost(PurchaseCount)));

    /// <summary>Whether the item is unbought and affordable; the lock is not consulted.</summary>
    public virtual bool CanPurchase(int currencyId) =>
        currencyId >= 0 && !IsPurchased && PriceIn(currencyId) is { } price
        && CCurrencyManagerBase.Instance.CanConsume(currencyId, price);

    /// <summary>A negative id tries each currency in the order of the price list.</summary>
    public virtual bool Purchase(int currencyId) => IsOnSale && (currencyId >= 0
        ? PurchaseWithCurrenyId(currencyId)
        : PurchaseCostList.Exists(cost => PurchaseWithCurrenyId(cost.CurrencyId)));

    /// <summary>Grants the item without payment, for a caller that has shown the advert.</summary>
    public bool PurchaseWithAD()
    {
        if (!IsOnSale)
        {
            return false;
        }

        Grant();
        return true;
    }

    /// <summary>Holds for this run only: the lock is saved with a purchase, not here.</summary>
    public void SetIsUnlocked(bool val)
    {
        IsLocked = !val;
        Save();
    }

    public void PublishPurchasableStatus() =>
        CSOA.Publish(CGameSubjects.ShopPurchasableStatus, new CPurchasableObserverArgs { Purchasable = this });

    /// <summary>The shop manager is created before its items, and needs their types to index them.</summary>
    internal void AssignTypesOnce()
    {
        if (!_typesAssigned)
        {
            _typesAssigned = true;
            AssignTypes();
        }
    }

    /// <summary>
    /// A hook to set <see cref="ItemType"/> and <see cref="ItemName"/> and to fill <see cref="PurchaseCostList"/>.
    /// </summary>
    protected virtual void AssignTypes() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        AssignTypesOnce();
        LoadParams();
        PurchaseCostList.ForEach(cost => PurchaseCostHashList.Add(cost.CurrencyId, cost));
        Node.FindAbove<CShopManager>()?.NoticeNewPurchasable();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        PublishPurchasableStatus();
    }

    protected void LoadParams()
    {
        Keys.Load(PurchaseCountParam, out PurchaseCount, PurchaseCount);
        Keys.Load(IsPurchasedParam, out IsPurchased, IsPurchased);
        Keys.Load(IsLockedParam, out IsLocked, IsLocked);
    }

    protected void SaveParams()
    {
        Keys.Save(PurchaseCountParam, PurchaseCount);
        Keys.Save(IsPurchasedParam, IsPurchased);
        Keys.Save(IsLockedParam, IsLocked);
    }

    private int? PriceIn(int currencyId) =>
        PurchaseCostHashList.GetItemAt(currencyId, 0)?.PurchaseCostCalculatorBase.GetCost(PurchaseCount);

    private bool PurchaseWithCurrenyId(int currencyId)
    {
        CCurrencyManagerBase wallet = CCurrencyManagerBase.Instance;
        if (PriceIn(currencyId) is not { } price || !wallet.CanConsume(currencyId, price))
        {
            return false;
        }

        wallet.Consume(currencyId, price);
        Grant();
        return true;
    }

    private void Grant()
    {
        IsPurchased = true;
        PurchaseCount++;
        SaveParams();
        PublishPurchasableStatus();
        CAnalyticsManager.AnalyticsManagerInstance.LogGeneralDesignEventLevelAware("shop", 0f, "purchased", ItemName);
    }
}
