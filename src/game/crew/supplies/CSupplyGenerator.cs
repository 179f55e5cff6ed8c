/*
 * Gives StockStation its template, save key and visibility for supplies. VisualsActive decides
 * whether items laid later can be seen, while the base call in ActivateVisuals handles those
 * already lying there.
 */
namespace Velmora.Crew;

/// <summary>A counter that stocks toilet paper or paper bags.</summary>
public class CSupplyGenerator : StockStation
{
    public bool VisualsActive { get; private set; }

    /// <summary>
    /// The zone keeps two counters of one type apart. Built once, so CurrentItemType must be set
    /// before the first use.
    /// </summary>
    public string MySaveKey => field ??= FormattableString.Invariant($"{CPrefStoreKey.SupplyCount}{CurrentItemType}{OwnerEntity.Zone}");

    protected override string StockKey => MySaveKey;
    protected override bool ShowsStock => VisualsActive;

    public void EmptyGenerator() => DestroyAllItems();

    public void GetBackSupply(CFood item) => TakeBack(item);

    /// <summary>Lays as many new items as it held.</summary>
    public void ResetCurrentSupplies()
    {
        // Taken first, because the count comes from the very items about to be removed.
        int count = GetCurrentCapacity();
        DestroyAllItems();
        CreateObjectsWithCount(count);
    }

    public void ResestCurrentSupplies() => ResetCurrentSupplies();

    public override Node? GetTemplate() => Templates.GetSupplyTemplate(CurrentItemType);

    public override void ActivateVisuals(bool isActive)
    {
        VisualsActive = isActive;
        base.ActivateVisuals(isActive);
    }
}
