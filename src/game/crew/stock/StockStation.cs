namespace Velmora.Crew;

/// <summary>What food and supply generators share: a saved stock of pooled items, whose maximum grows with an upgrade.</summary>
public abstract class StockStation : CItemGenerator
{
    /// <summary>The seconds that a whole tray takes to fill: the first for the smallest, the second for the largest.</summary>
    private const float ShortestFillSec = 1.25f;

    private const float LongestFillSec = 1.5f;

    /// <summary>The share of that time spent waiting; the rest is left for the items' flights.</summary>
    private const float WaitingShare = 0.5f;

    private const int CapacityStep = 5;
    private const float ReturnHeight = 2f;
    private const float ReturnSec = 1f;

    protected static CArcadeIdleTutorialManager Tutorial => CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance;

    protected static CProductSpecificDataContainerManager Templates =>
        CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance;

    protected abstract string StockKey { get; }

    /// <summary>Whether a new item can be seen.</summary>
    protected abstract bool ShowsStock { get; }

    /// <summary>Whether even a small tray takes the longest time to fill.</summary>
    protected virtual bool FillsSlowly => false;

    public void UpdateCapacityFromUpgrades() =>
        UpdateMaxCapacity(CUpgradableObjectContainer.Instance.GetUpgradable((int)EUpgradeItemType.PlaneCapacity)?.GetValue() ?? 0f);

    /// <summary>From the minimum at 0 to the maximum at 1, rounded up to fives.</summary>
    public void UpdateMaxCapacity(float share)
    {
        int exact = (int)Scalar.Lerp(MinimumCapacity, MaximumCapacity, share);
        CurrentMaxCapacity = (exact + CapacityStep - 1) / CapacityStep * CapacityStep;
        UpdateCapacity(0);
    }

    public void CreateObject()
    {
        if (Stock is { } stock && GetTemplate() is { } template)
        {
            stock.LayNew(template).Node.Active = ShowsStock;
        }
    }

    /// <summary>Whether or not there is room.</summary>
    public void CreateObjectsWithCount(int count)
    {
        for (int i = 0; i < count; i++)
        {
            CreateObject();
        }
    }

    public void ActivatePlacedObjects(bool isActive) => Stock?.ShowItems(isActive);

    public override void AddItem(int count) => CreateObjectsWithCount(Math.Min(count, GetNeedCapacity()));

    public override void GetSavedCapacity() => LastSavedCapacity = Preferences.GetInt(StockKey, MinimumCapacity);

    public override void UpdateCapacity(int addedCount)
    {
        base.UpdateCapacity(addedCount);
        if (IsInitialized)
        {
            LastSavedCapacity = GetCurrentCapacity();
            CPrefKeyManager.SetKeyVal(StockKey, LastSavedCapacity);
        }
    }

    public override void ActivateVisuals(bool isActive)
    {
        base.ActivateVisuals(isActive);
        ActivatePlacedObjects(isActive);
    }

    /// <summary>A tray that is put away, as a seated hostess's is, takes nothing, though its bearer stands on the pad.</summary>
    public override bool CheckIfTriggeredObjectIsReady() =>
        !(CurrentTriggerPlayer is CArcadeIdlePlayerBase player && player.GetIfPlayerIsVacuuming())
        && ObjectStack is { Enabled: true, IsStackingEnabled: true } && ObjectStack.CheckIfStackHasSpace()
        && base.CheckIfTriggeredObjectIsReady();

    public override void OnGenerated()
    {
        // While this station counted down, another may have filled the stack, or a hostess may have been sent to her
        // seat: that is no refusal. Nor is a restock laid on top meanwhile, which may not be taken before it has settled.
        if (Stock?.GetObjectFromEnd() is not { IsObjectReadyForStacking: true } item || !ObjectStack.CanAdd(item))
        {
            return;
        }

        // The item stays in stock until a stack has accepted it.
        if (!ObjectStack.AddDirectStack(item))
        {
            OnRefused(item);
            return;
        }

        SetCurrentObject(Stock.RemoveObjectFromEnd());
        (CurrentTriggerPlayer as CArcadeIdlePlayerBase)?.OnFoodTaken();
        base.OnGenerated();
    }

    public override void OnUpgradableInit(CUpgradableObjectBase upgradable) => OnUpgradableUpgraded(upgradable);

    public override void OnUpgradableUpgraded(CUpgradableObjectBase upgradable)
    {
        float value = upgradable.GetValue();
        switch ((EUpgradeItemType)upgradable.ItemType)
        {
            case EUpgradeItemType.PlaneCapacity:
                UpdateMaxCapacity(value);
                break;
            case EUpgradeItemType.PlayerStackCapacity:
                float share = FillsSlowly ? 1f : Scalar.Fraction(upgradable.GetMinValue(), upgradable.GetMaxValue(), value);
                TakingItemDuration = Scalar.Lerp(ShortestFillSec, LongestFillSec, share) * WaitingShare / MathF.Max(1f, value);
                break;
        }
    }

    protected virtual void OnRefused(CStackabeObjectBase item) { }

    /// <summary>The item hops back, and counts as stock again once it is there.</summary>
    protected void TakeBack(CStackabeObjectBase item) =>
        item.Node.JumpTo(Stock?.GetPlacement(item) ?? Node.Position, ReturnHeight, ReturnSec).Then(() =>
        {
            CRuntimeUtil.DestroyRepoolable(item.Node);
            CreateObject();
        });
}
