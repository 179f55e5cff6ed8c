/*
 * Finds the supply generators below its node once and forwards calls to them. Commands for the
 * whole plane go to all of them, while the toilet paper and paper bag counters are looked up by
 * entity type where just one is concerned. Stock queries and additions go by item type instead. A
 * counter that isn't found is passed over.
 */
namespace Velmora.Crew;

/// <summary>A plane's supply generators, addressed as one.</summary>
public class CSupplyContainerManager : Component
{
    /// <summary>Found on first use, so that a plane can be asked before it has ever been shown.</summary>
    public List<CSupplyGenerator> SupplyGenerators => field ??= Node.FindAllBelow<CSupplyGenerator>();

    private CSupplyGenerator? ToiletPaper => GetSupplyGenerator(EEntityType.ToiletPaperSupplyGenerator);

    /// <summary>
    /// Compares the entity type, not the stocked item, and takes the first match in the list; null
    /// if there is none.
    /// </summary>
    public CSupplyGenerator? GetSupplyGenerator(EEntityType type)
    {
        foreach (CSupplyGenerator generator in SupplyGenerators)
        {
            if (generator.Node.Get<CProductSpecificEntity>().EntityType == type)
            {
                return generator;
            }
        }

        return null;
    }

    public CSupplyGenerator? GetPaperBagSupplyGenerator() => GetSupplyGenerator(EEntityType.PaperBagSupplyGenerator);

    /// <summary>
    /// Each match gets the whole count: two generators of one type asked for 5 may gain 10 between
    /// them, each up to its own room.
    /// </summary>
    public void AddItem(EStackableObjectType type, int count) => Stocking(type).ForEach(generator => generator.AddCapacity(count));

    /// <summary>
    /// Reads the first match alone and doesn't add up several; 0 if nothing stocks the type.
    /// </summary>
    public int GetCurrentCapacity(EStackableObjectType type) => Stocking(type) is [var first, ..] ? first.GetCurrentCapacity() : 0;

    public int GetMaxCapacity(EStackableObjectType type) => Stocking(type) is [var first, ..] ? first.CurrentMaxCapacity : 0;

    /// <summary>
    /// Also true for a plane without generators, since TrueForAll holds on an empty list.
    /// </summary>
    public bool GetCapacityIsFull() => SupplyGenerators.TrueForAll(static generator => generator.GetIfCapacityIsFull());

    public void UpdateCapacities() => SupplyGenerators.ForEach(static generator => generator.UpdateCapacityFromUpgrades());

    public void ActivateVisuals(bool isActive) => SupplyGenerators.ForEach(generator => generator.ActivateVisuals(isActive));

    public void ActivateInsufficientUI(bool isActive) => SupplyGenerators.ForEach(generator => generator.ActivateInsufficientUI(isActive));

    public void DestroyAllItems() => SupplyGenerators.ForEach(static generator => generator.DestroyAllItems());

    public void ActivateRefillArea(bool isActive) => SupplyGenerators.ForEach(generator => generator.ActivateRefillArea(isActive, false));

    /// <summary>Toilet paper can be taken at any time, so this concerns the paper bags only.</summary>
    public void ActivateOutputs(bool isEnabled) => GetPaperBagSupplyGenerator()?.EnableOutput(isEnabled, false);

    /// <summary>
    /// The override skips the tutorial check, but CSupplyPaperBagGenerator still applies its own
    /// flight condition.
    /// </summary>
    public void ActivateOutputsForTutorial(bool isEnabled) => SupplyGenerators.ForEach(generator => generator.EnableOutput(isEnabled, true));

    public void ActivateToiletSupplyGenerators() => ToiletPaper?.ActivateVisuals(true);

    public void DisableWarnings() => (ToiletPaper as CToiletSupplyGenerator)?.ActivateWarning(false);

    public void ReArrangeSupplies() => SupplyGenerators.ForEach(static generator => generator.ResetCurrentSupplies());

    /// <summary>
    /// Types other than these two are ignored, and the item is left as it is.
    /// </summary>
    public void GetBackSupplyItem(CFood item) => (item.StackableObjectType switch
    {
        EStackableObjectType.ToiletPaper => ToiletPaper,
        EStackableObjectType.PaperBag => GetPaperBagSupplyGenerator(),
        _ => null,
    })?.GetBackSupply(item);

    private List<CSupplyGenerator> Stocking(EStackableObjectType type) =>
        SupplyGenerators.FindAll(generator => generator.CurrentItemType == type);
}
