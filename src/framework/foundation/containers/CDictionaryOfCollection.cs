namespace Velmora.Foundation;

/// <summary>Sets of items by integer key.</summary>
public class CDictionaryOfCollection<TItem> : CSetMultimapBase<int, TItem>;
