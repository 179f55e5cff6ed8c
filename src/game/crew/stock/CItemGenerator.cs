/*
 * Counts a station's stock by what lies on its output marker's placer and shows that count on a
 * capacity display. No running total is kept, so AddCapacity lays items first and refreshes
 * afterwards. OnBegin sets the maximum, reads the saved stock, lays it and then refreshes, in that
 * order. Reading the save, laying items and finding their template are empty hooks here, which
 * StockStation and its subclasses fill in.
 */
namespace Velmora.Crew;

/// <summary>
/// A station that keeps a stock of items on its output marker and hands them, one by one, to whoever stands there.
/// </summary>
public partial class CItemGenerator : CEntityProcessorBase
{
    private const int LowStock = 5;

    public int MaximumCapacity;
    public int MinimumCapacity;
    public required CCapacityUI CapacityUI;
    public EStackableObjectType CurrentItemType;
    public CObjectCreator? RefillArea;

    /// <summary>The badge that warns of low stock.</summary>
    public Node? InsufficientUI;

    public int CurrentMaxCapacity { get; protected set; }
    public int LastSavedCapacity { get; protected set; }

    /// <summary>Whether the saved stock has been read. Nothing is shown or saved before.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Null while the station has never been shown.</summary>
    public CProductSpecificMarker? OutputMarker => field ??= OwnerEntity?.GetOutputMarker(0) as CProductSpecificMarker;

    public Vector3 FirstScaleOfOutputMarker { get; private set; }

    protected CObjectPlacerBase? Stock => OutputMarker?.ObjectPlacer;

    public int GetCurrentCapacity() => Stock?.GetObjectCount() ?? 0;

    public int GetMaxCapacity() => CurrentMaxCapacity;

    /// <summary>
    /// Not below 0: with a maximum of 20 and 25 items laid, -5 is clamped to 0.
    /// </summary>
    public int GetNeedCapacity() => Scalar.Clamp(CurrentMaxCapacity - GetCurrentCapacity(), 0, CurrentMaxCapacity);

    public bool GetIfCapacityIsFull() => GetCurrentCapacity() >= CurrentMaxCapacity;

    public EStackableObjectType GetItemType() => CurrentItemType;

    public CObjectCreator? GetRefillArea() => RefillArea;

    /// <summary>
    /// Asking for the badge isn't enough: 5 items still show it, 6 hide it even when isActive is
    /// true.
    /// </summary>
    public void ActivateInsufficientUI(bool isActive) => InsufficientUI?.Active = isActive && GetCurrentCapacity() <= LowStock;

    public void FillStocks() => AddCapacity(CurrentMaxCapacity - GetCurrentCapacity());

    public void AddCapacity(int count)
    {
        AddItem(count);
        // Counts what lies on the marker, so it has to come after AddItem, or the display would
        // miss the new items.
        UpdateCapacity(count);
    }

    /// <summary>
    /// Adds the difference: from 12 items, a target of 15 adds 3. A target of 10 passes -2, for
    /// which StockStation lays nothing, so nothing is removed either.
    /// </summary>
    public void IncreaseCapacity(int target) => AddCapacity(target - GetCurrentCapacity());

    public void DestroyAllItems() => Stock?.RemoveAll();

    public void EmptyStocks()
    {
        DestroyAllItems();
        LastSavedCapacity = 0;
    }

    /// <summary>Reads the saved stock into <see cref="LastSavedCapacity"/>.</summary>
    public virtual void GetSavedCapacity() { }

    public virtual void ActivateRefillArea(bool isActive, bool overrideTutorial) => RefillArea?.Node.Active = isActive;

    public virtual void InitializeCurrentCapacity()
    {
        GetSavedCapacity();
        IsInitialized = true;
    }

    public virtual void UpdateCapacity(int addedCount)
    {
        if (IsInitialized)
        {
            CapacityUI.SetCapacity(GetCurrentCapacity(), CurrentMaxCapacity);
        }
    }

    public virtual void AddItem(int count) { }

    public virtual void AddItem(CStackabeObjectBase item) { }

    public virtual bool GetIfTutorialIsCompleted() => true;

    public virtual void EnableOutput(bool isEnabled, bool overrideTutorial)
    {
        if (OutputMarker?.Node is not { } marker)
        {
            return;
        }

        // Hiding asks for no tutorial. Showing does unless overridden, and skips a marker that is
        // already up, so its pop-in isn't replayed; one on its way out is shown again.
        if (!isEnabled)
        {
            CapacityUI.ActivateProgressBar(false);
            PopUps.Hide(marker);
            ForgetOccupants();
        }
        else if ((GetIfTutorialIsCompleted() || overrideTutorial) && (!marker.Active || PopUps.IsLeaving(marker)))
        {
            PopUps.Show(marker);
        }
    }

    public virtual void ActivateVisuals(bool isActive) => Node.Get<CProductSpecificEntity>().ActivateVisual(isActive);

    public virtual Node? GetTemplate() => null;

    /// <summary>Refills are free.</summary>
    public virtual int GetPriceOfRefill() => 0;

    protected override void OnCreate()
    {
        base.OnCreate();

        // The stock's layout stays where it is while the marker pops in and out.
        OwnerEntity?.OutputMarkers.ForEach(marker => marker.MarkerOrigin.SetParent(null));
        FirstScaleOfOutputMarker = OutputMarker?.Node.LocalScale ?? Vector3.One;
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        CapacityUI.ActivateProgressBar(false);
        CurrentMaxCapacity = MaximumCapacity;
        InitializeCurrentCapacity();
        // The maximum must be set by now, as StockStation lays no more than there is room for.
        // UpdateCapacity has to wait until the items lie there, or StockStation would save an
        // empty marker's 0 over the stored count.
        AddItem(LastSavedCapacity);
        UpdateCapacity(0);
    }
}
