namespace Velmora.Carry;

public enum EPlacementSpace
{
    World,

    /// <summary>Along the axes of the layout's centre.</summary>
    Local,
}

/// <summary>
/// Keeps the items lying on a marker and tells where the next one goes. An item is placed the moment it is promised
/// a slot, and counts as arrived only when its flight there has ended.
/// </summary>
[CallOrder(CallOrders.Entities)]
public class CObjectPlacerBase : Component, IPlacementCalculator
{
    private const int MaxRemovals = 500_001;

    /// <summary>A marker sets this to its origin; a placer without one needs it set by hand.</summary>
    public Node Center = null!;

    public bool MakeObjectMarkerChild;
    public EPlacementSpace PlacementSpace;
    public bool UseSizeCollider;
    public Collider? SizeCollider;
    public bool OverridePlacecment;
    public Node? OverridedPlacementTransform;

    public event Action<CStackabeObjectBase>? CallbackWhenObjectAdded;

    public event Action<CStackabeObjectBase>? CallbackWhenObjectRemoved;

    public int DestinationReachedObjectCount { get; private set; }

    /// <summary>Oldest first.</summary>
    public List<CStackabeObjectBase> PlacedObjects { get; } = [];

    public CMarkerBase? Marker { get; private set; }

    public void SetCenter(Node center) => Center = center;

    public Node GetCenter() => Center;

    public void AddCallbackWhenObjectAdded(Action<CStackabeObjectBase> listener) => CallbackWhenObjectAdded += listener;

    public void AddCallbackWhenObjectRemoved(Action<CStackabeObjectBase> listener) => CallbackWhenObjectRemoved += listener;

    /// <summary>Where the next item goes.</summary>
    public virtual Vector3 GetPlacement(CStackabeObjectBase item) => OverriddenPlacement;

    public virtual Vector3 GetPlacementPosition(CStackabeObjectBase item, int index) => OverriddenPlacement;

    /// <summary>Lists the item without moving it: ask <see cref="GetPlacement"/> first.</summary>
    public void AddObject(CStackabeObjectBase item)
    {
        if (!item.Node.Active)
        {
            Log.Error("Adding Inactive Object");
        }

        PlacedObjects.Add(item);
        item.SetOwnerMarker(Marker);
        if (MakeObjectMarkerChild)
        {
            item.Node.SetParent(Node);
        }

        CallbackWhenObjectAdded?.Invoke(item);
    }

    /// <summary>Adds an item that is already in its place.</summary>
    public void AddObjectExternal(CStackabeObjectBase item)
    {
        AddObject(item);
        OnReachedDestination(item);
    }

    /// <summary>Moves the item to the next slot and adds it as arrived.</summary>
    public void Lay(CStackabeObjectBase item)
    {
        item.Node.Position = GetPlacement(item);
        AddObjectExternal(item);
    }

    public void RemoveObject(CStackabeObjectBase item)
    {
        PlacedObjects.Remove(item);
        Release(item, resort: true);
    }

    public virtual CStackabeObjectBase? RemoveFromEnd() => Take(PlacedObjects.Count - 1, resort: true);

    public virtual CStackabeObjectBase? RemoveFromBegining() => Take(0, resort: true);

    /// <summary>Leaves the arrived count and the other items as they are.</summary>
    public CStackabeObjectBase? RemoveObjectFromEnd() => Take(PlacedObjects.Count - 1, resort: false);

    /// <summary>Leaves the arrived count and the other items as they are.</summary>
    public CStackabeObjectBase? RemoveObjectFromBegining() => Take(0, resort: false);

    /// <summary>Returns every item to the pool.</summary>
    public void RemoveAll()
    {
        for (int removed = 0; removed < MaxRemovals && PlacedObjects.Count > 0 && RemoveFromEnd() is { } item; removed++)
        {
            CRuntimeUtil.DestroyRepoolable(item.Node);
        }
    }

    public CStackabeObjectBase? GetObjectFromEnd() => PlacedObjects.Count > 0 ? PlacedObjects[^1] : null;

    public CStackabeObjectBase? GetObjectFromBegining() => PlacedObjects.Count > 0 ? PlacedObjects[0] : null;

    public int GetObjectCount() => PlacedObjects.Count;

    public int GetReachedObjectCount() => DestinationReachedObjectCount;

    public List<CStackabeObjectBase> GetPlacedObjects() => PlacedObjects;

    public bool Contains(CStackabeObjectBase item) => PlacedObjects.Contains(item);

    public void OnReachedDestination(CStackabeObjectBase item) => DestinationReachedObjectCount++;

    public void DecreaseDestinationReachedObjectCount(int count) =>
        DestinationReachedObjectCount = Math.Max(0, DestinationReachedObjectCount - count);

    /// <summary>A hook for closing the gap that a removal left.</summary>
    public virtual void ResortObjects() { }

    public virtual void Save() => PlacedObjects.ForEach(CStackableObjectRegistry.Instance.Add);

    public void Diagnose() { }

    protected override void OnCreate() => Marker = Node.Find<CMarkerBase>();

    /// <summary>The world point at an offset (right, up, forward) from the centre, along the placement space's axes.</summary>
    protected Vector3 FromCenter(Vector3 offset) =>
        Center.Position + (PlacementSpace == EPlacementSpace.World ? offset : Center.ToWorldDirection(offset));

    /// <summary>The (column, layer, row) of a slot: columns fill first, then rows, then the layer above.</summary>
    protected static Vector3 CellOf(int index, int columns, int rows)
    {
        var (layer, cell) = Math.DivRem(index, Math.Max(1, columns * rows));
        var (row, column) = Math.DivRem(cell, Math.Max(1, columns));
        return new Vector3(column, layer, row);
    }

    private Vector3 OverriddenPlacement => OverridePlacecment ? OverridedPlacementTransform?.Position ?? default : default;

    private CStackabeObjectBase? Take(int index, bool resort)
    {
        if (PlacedObjects.Count == 0)
        {
            return null;
        }

        CStackabeObjectBase item = PlacedObjects[index];
        PlacedObjects.RemoveAt(index);
        Release(item, resort);
        return item;
    }

    private void Release(CStackabeObjectBase item, bool resort)
    {
        item.SetOwnerMarker(null);
        if (resort)
        {
            DecreaseDestinationReachedObjectCount(1);
            ResortObjects();
        }

        CallbackWhenObjectRemoved?.Invoke(item);
    }
}
