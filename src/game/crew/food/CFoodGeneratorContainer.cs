/*
 * Fans each order out to a plane's food generators and routes queries to the one they concern.
 * Queries by meal kind go through a lookup built on first use, while queries by item type search
 * for the generator that currently stocks that type. SetLevel decides which types those are, so a
 * query by type answers for the level last set.
 */
namespace Velmora.Crew;

/// <summary>A plane's food generators, addressed as one.</summary>
public class CFoodGeneratorContainer : Component
{
    private const int StandardStock = 20;

    /// <summary>
    /// Fill this before the first query by meal kind: the lookup is built once from it and does not
    /// see generators added or removed later.
    /// </summary>
    public List<CFoodItemGenerator> FoodGenerators = [];

    /// <summary>Built on first use, so that a plane can be asked before it has ever been shown.</summary>
    public ILookup<EItemType, CFoodItemGenerator> MealGenerators => field ??= FoodGenerators.ToLookup(generator => generator.MealType);

    public List<CFoodItemGenerator> GetFoodGenerators() => FoodGenerators;

    /// <summary>
    /// Throws when no generator has this meal kind; where several share it, the first in the list
    /// answers for them.
    /// </summary>
    public CFoodItemGenerator GetFoodGenerator(EItemType mealType) => MealGenerators[mealType].First();

    public int GetFoodCount(EItemType mealType) => GetFoodGenerator(mealType).GetCurrentCapacity();

    /// <summary>
    /// A type that no generator stocks at present, such as a dish of another food level, counts as
    /// not full.
    /// </summary>
    public bool GetCapacityIsFull(EStackableObjectType type) =>
        FoodGenerators.Find(generator => generator.CurrentItemType == type)?.GetIfCapacityIsFull() ?? false;

    /// <summary>The refill pad of the first generator that has room.</summary>
    public CObjectCreator? GetNeededObjectCreator() => FoodGenerators.Find(static generator => !generator.GetIfCapacityIsFull())?.RefillArea;

    public void FillFoodStocks() => FoodGenerators.ForEach(static generator => generator.IncreaseCapacity(StandardStock));

    public void FillStocks() => FoodGenerators.ForEach(static generator => generator.FillStocks());

    public void EmptyFoodStocks() => FoodGenerators.ForEach(static generator => generator.EmptyStocks());

    public void DestroyAllStacks() => FoodGenerators.ForEach(static generator => generator.DestroyAllItems());

    public void EmptyFoodGenerators() => FoodGenerators.ForEach(static generator => generator.EmptyFoodGenerator());

    /// <summary>
    /// Both flags go on unchanged; each generator decides for itself whether the tutorial still
    /// keeps its pad off.
    /// </summary>
    public void ActivateRefillArea(bool isActive, bool overrideTutorial) =>
        FoodGenerators.ForEach(generator => generator.ActivateRefillArea(isActive, overrideTutorial));

    public void ActivateInsufficientUI(bool isActive) => FoodGenerators.ForEach(generator => generator.ActivateInsufficientUI(isActive));

    public void ActivateVisuals() => FoodGenerators.ForEach(static generator => generator.ActivateVisuals(true));

    public void ActivatePlacedObjects(bool isActive) => FoodGenerators.ForEach(generator => generator.ActivatePlacedObjects(isActive));

    public void EnableOutPutsForTutorail() => FoodGenerators.ForEach(static generator => generator.EnableOutput(true, true));

    public void EnableOutPuts(bool isEnabled) => FoodGenerators.ForEach(generator => generator.EnableOutput(isEnabled, false));

    public void SetMaxCapacity(float share) => FoodGenerators.ForEach(generator => generator.UpdateMaxCapacity(share));

    public void UpdateCapacitiesByUpgradable() => FoodGenerators.ForEach(static generator => generator.UpdateCapacityFromUpgrades());

    public void SetLevel(int level) => FoodGenerators.ForEach(generator => generator.SetFoodLevel(level));

    public void ReArrangeFoodStocks(int level)
    {
        // The stock is laid anew first, so the effect plays over the new dishes, and a level that
        // the menu lacks throws before any effect starts.
        SetLevel(level);
        FoodGenerators.ForEach(static generator => generator.PlayUpgradeEffect());
    }

    public void GetBackFood(CFood food)
    {
        // Other kinds, such as medicine, are ignored here, because looking up a kind without a
        // generator would throw.
        if (food.FoodType is EItemType.SolidFood or EItemType.Beverage)
        {
            GetFoodGenerator(food.FoodType).GetBackFood(food);
        }
    }
}
