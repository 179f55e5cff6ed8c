namespace Velmora.Foundation;

/// <summary>Sets of items by any key. Removing an item that its key does not hold is an error.</summary>
public class CDictionaryOfCollectionKeyed<TKey, TItem> : CSetMultimapBase<TKey, TItem>
    where TKey : notnull
{
    public override void RemoveItem(TKey key, TItem searchItem)
    {
        if (GetItems(key)?.Remove(searchItem) == false)
        {
            Log.Error("Item Remove Error");
        }
    }

    public void RemoveItems(TKey key) => GetItems(key)?.Clear();
}
