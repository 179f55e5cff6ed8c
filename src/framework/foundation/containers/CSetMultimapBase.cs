namespace Velmora.Foundation;

/// <summary>A multimap that holds an item at most once under a key.</summary>
public abstract class CSetMultimapBase<TKey, TItem> : CMultimapBase<TKey, TItem, HashSet<TItem>>
    where TKey : notnull
{
    protected override TItem ItemAt(HashSet<TItem> items, int ind)
    {
        using HashSet<TItem>.Enumerator cursor = items.GetEnumerator();
        for (int i = 0; i <= ind; i++)
        {
            cursor.MoveNext();
        }

        return cursor.Current;
    }
}
