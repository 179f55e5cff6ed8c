namespace Velmora.Foundation;

/// <summary>A map from a key to a collection of items. A key stays when its last item is removed.</summary>
public abstract class CMultimapBase<TKey, TItem, TCollection>
    where TKey : notnull
    where TCollection : class, ICollection<TItem>, new()
{
    public Dictionary<TKey, TCollection> Dict { get; } = [];

    public void Add(TKey category, TItem item) => (GetItems(category) ?? (Dict[category] = [])).Add(item);

    /// <summary>The collection itself, not a copy; null for a key that was never added.</summary>
    public TCollection? GetItems(TKey key) => Dict.GetValueOrDefault(key);

    /// <summary>The default value when there is no such item.</summary>
    public TItem? GetItemAt(TKey key, int ind) => ind >= 0 && ind < GetItemCount(key) ? ItemAt(Dict[key], ind) : default;

    public int GetItemCount(TKey key) => GetItems(key)?.Count ?? 0;

    public int GetTotalItemsCount()
    {
        int total = 0;
        foreach (TCollection items in Dict.Values)
        {
            total += items.Count;
        }

        return total;
    }

    public List<TKey> GetKeys() => [.. Dict.Keys];

    public virtual void RemoveItem(TKey key, TItem searchItem) => GetItems(key)?.Remove(searchItem);

    public void RemoveAll() => Dict.Clear();

    protected abstract TItem ItemAt(TCollection items, int ind);
}
