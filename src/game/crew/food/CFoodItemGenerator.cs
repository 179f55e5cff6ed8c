/*
 * Turns a general stock station into a counter for one kind of meal, whose dish follows the food
 * level. SetFoodLevel finds the dish on the menu, switches icons and item type to it and lays the
 * saved count again. The other overrides tie the stock's display and the refill pad to the
 * progress of the tutorials, and hide and show the placed items along with the counter.
 */
namespace Velmora.Crew;

/// <summary>A galley counter that stocks the current food level's meal, or its drink.</summary>
public class CFoodItemGenerator : StockStation
{
    public EItemType MealType;
    public ParticleEmitter? UpgradeEffect;

    /// <summary>
    /// True until the first activation has run to its end.
    /// </summary>
    public bool IsFirst { get; private set; } = true;

    /// <summary>
    /// Built once, on the first read, so the meal kind and the owner's zone must be set by then;
    /// changing either later leaves the key as it was.
    /// </summary>
    public string MyCapacitySaveKey =>
        field ??= FormattableString.Invariant($"{CPrefStoreKey.FoodGeneratorFoodCount}{MealType}{OwnerEntity.Zone}");

    protected override string StockKey => MyCapacitySaveKey;
    protected override bool ShowsStock => GetIfTutorialIsCompleted();
    protected override bool FillsSlowly => CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance is { MaximizeTakingFoodDuration: true };

    public EItemType GetMealType() => MealType;

    public bool GetIfGeneratorIsBusy() => ItemGeneratorState != EItemGeneratorStates.Waiting;

    public Node? GetOccupier() => CurrentTriggerPlayer?.Node;

    public void PlayUpgradeEffect() => UpgradeEffect?.Play();

    public void EmptyFoodGenerator() => DestroyAllItems();

    public void GetBackFood(CFood food) => TakeBack(food);

    public void SetFoodLevel(int level)
    {
        // The lookup comes before any change, so a missing dish throws and leaves the counter as
        // it was.
        CFoodContainerEntity dish = CFoodContainer.Instance.GetFoodContainerEntity(MealType, level)
            ?? throw new InvalidOperationException(FormattableString.Invariant($"The menu has no {MealType} at level {level}."));
        OutputMarker?.SetIcon(dish.StoreIcon);
        CapacityUI.SetIcon(dish.StoreIcon);
        // Must be set before the stock is laid again, since GetTemplate picks the model by this
        // type.
        CurrentItemType = dish.FoodType;
        ResetCurrentFoods();
    }

    /// <summary>Lays the saved count anew, as items of the current type.</summary>
    public void ResetCurrentFoods()
    {
        DestroyAllItems();
        CreateObjectsWithCount(LastSavedCapacity);
    }

    public override Node GetTemplate() => Templates.GetFoodTemplate(CurrentItemType);

    public override bool GetIfTutorialIsCompleted() => Tutorial.TakeFoodTutorialCompleted;

    /// <summary>
    /// Switching off always goes through; switching on needs the refill tutorial done or the
    /// override.
    /// </summary>
    public override void ActivateRefillArea(bool isActive, bool overrideTutorial) =>
        base.ActivateRefillArea(isActive && (Tutorial.RefillTutorialCompleted || overrideTutorial), overrideTutorial);

    protected override void OnRefused(CStackabeObjectBase item) => Log.Error(
        $"Food stacke eklenemedi, ciddi bir hata olabilir, stack_name: {ObjectStack.Node.Name} obj_name: {item.Node.Name}");

    protected override void OnActivate()
    {
        base.OnActivate();
        // The first activation leaves the placed items alone; later ones bring back what
        // OnDeactivate hid, provided the tutorial lets stock be shown.
        if (!IsFirst)
        {
            ActivatePlacedObjects(ShowsStock);
        }

        IsFirst = false;
    }

    /// <summary>The stock is not below this node, and would stay behind when the plane is exchanged.</summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        ActivatePlacedObjects(false);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        // Only in zone 0 does the counter itself stay hidden until the food tutorial is completed.
        if (OwnerEntity.Zone == 0)
        {
            ActivateVisuals(GetIfTutorialIsCompleted());
        }
    }
}
