namespace Velmora.Foundation;

/// <summary>Lists of items by integer key, in the order they were added and with duplicates kept.</summary>
public class CDictionaryOfListCollection<TItem> : CMultimapBase<int, TItem, List<TItem>>
{
    protected override TItem ItemAt(List<TItem> items, int ind) => items[ind];
}
