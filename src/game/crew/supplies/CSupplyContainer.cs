/*
 * Tracks a shelf's supplies as a saved number, CurrentCapacity, beside the items that lie on the
 * first output marker. SetCapacity changes the number and stores it, and ResetObjects rebuilds the
 * items from it. OnBegin reads the number at once but lays the items after a delay. From then on
 * AddObject raises both together, and a stack that loads itself lowers the number by one per item.
 */
namespace Velmora.Crew;

/// <summary>A shelf with a saved stock of supplies, from which any stack that stands on its output marker loads itself.</summary>
public class CSupplyContainer : CStreamedEntityProcessor
{
    private const float FirstStockDelaySec = 2f;
    private const float RestockDelaySec = 1f;

    public int MinimumCapacity;
    public int MaximumCapacity;
    public EStackableObjectType SupplyType;

    public int CurrentCapacity { get; private set; }
    /// <summary>
    /// Shelves of the same SupplyType share this key, and with it one stored count.
    /// </summary>
    public string Key => field ??= $"{CPrefStoreKey.SupplyCount}_{SupplyType}";
    public bool VisualIsActive { get; private set; }

    private CMarkerBase Shelf => OwnerEntity.OutputMarkers[0];

    public int GetCurrentCapacity() => CurrentCapacity;

    public int GetMaxCapacity() => MaximumCapacity;

    public EStackableObjectType GetSupplyType() => SupplyType;

    public virtual bool GetTutorialCompleteCondition() => CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.TakeFoodTutorialCompleted;

    public override bool HasRoomForNewObject() => false;

    public void CreateObject()
    {
        if (CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.GetSupplyTemplate(SupplyType) is { } template)
        {
            // Until the tutorial condition holds, items are laid but hidden; ActivateVisuals(true)
            // reveals them.
            Shelf.Placer.LayNew(template).Node.Active = GetTutorialCompleteCondition();
        }
    }

    public void CreateObjectsWithCount(int count)
    {
        for (int i = 0; i < count; i++)
        {
            CreateObject();
        }
    }

    /// <summary>As many of them as there is room for.</summary>
    public void AddObject(int count)
    {
        int before = CurrentCapacity;
        // With 18 of 20 in stock, adding 5 stops at 20 and lays 2. A negative count lowers the
        // number, though not below 0, and lifts no item off the shelf.
        SetCapacity(Scalar.Clamp(before + count, 0, MaximumCapacity));
        CreateObjectsWithCount(CurrentCapacity - before);
    }

    public void DestroyAll() => Shelf.Placer.RemoveAll();

    public void ResetObjects()
    {
        DestroyAll();
        CreateObjectsWithCount(CurrentCapacity);
    }

    public void OnVisualsActivatedAfterTutorial() => Tween.After(RestockDelaySec, ResetObjects).OwnedBy(this);

    /// <summary>Hiding leaves the items in sight.</summary>
    public void ActivateVisuals(bool isActive)
    {
        Node.Get<CProductSpecificEntity>().ActivateVisual(isActive);
        VisualIsActive = isActive;
        if (isActive)
        {
            Shelf.Placer.ShowItems(true);
        }
    }

    public virtual void EnableOutput(bool isEnabled, bool overrideTutorial)
    {
        if (!isEnabled)
        {
            Shelf.Node.Active = false;
        }
        else if ((GetTutorialCompleteCondition() || overrideTutorial) && !Shelf.Node.Active)
        {
            PopUps.Show(Shelf.Node);
        }
    }

    public override void OnAutoStackLoadFromOutput(Node item, CObjectStackBase stack)
    {
        base.OnAutoStackLoadFromOutput(item, stack);
        // The floor keeps a negative count out of the save.
        SetCapacity(Math.Max(0, CurrentCapacity - 1));
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        CurrentCapacity = Preferences.GetInt(Key, MinimumCapacity);
        // Items added during these 2 seconds aren't doubled, as ResetObjects clears the shelf
        // before it lays CurrentCapacity of them.
        Tween.After(FirstStockDelaySec, ResetObjects).OwnedBy(this);
        ActivateVisuals(GetTutorialCompleteCondition());
    }

    private void SetCapacity(int count)
    {
        CurrentCapacity = count;
        CPrefKeyManager.SetKeyVal(Key, count);
    }
}
