/*
 * Keeps a cabin's paper stock both as a saved number, CurrentCapacity, and as rolls on the
 * markers. OnBegin builds the key, loads the number under it and lays out rolls to match, in that
 * order. Deliveries add one through OnObjectUnloadedFromStack and sales take one off through Sell;
 * both go through SetCurrentCapacity, which saves the number, refreshes the display and rechecks
 * the paper warning. A visitor's purchase also pays, and a full stack tells the owning CToilet to
 * start his stay.
 */
namespace Velmora.Flight;

/// <summary>
/// One toilet cabin: the player stocks it with paper and each visitor buys a roll. A roll in stock is listed on both
/// markers: on the input, where it lies, and on the output, where it is taken.
/// </summary>
public class CToiletItemSellEntityProcessor : CItemSellEntityProcessor
{
    private const int CoinsPerNote = 5;

    public required CMoneyStack MoneyStack;
    public int MaxCapacity;
    public required CCapacityUI CapacityUI;
    public required CToiletCabine ToiletCabine;

    /// <summary>The station whose warning tells the player to bring paper.</summary>
    public required CToiletSupplyGenerator ToiletSupplyGenerator;

    /// <summary>
    /// The two parts are joined into the save key; cabins with the same joined key would share one
    /// saved count.
    /// </summary>
    public string PublicToiletPaperKey = "";
    public string PrivateToiletPaperKey = "";
    public int DefaultToiletPaperCount;

    public int CurrentCapacity { get; private set; }
    /// <summary>
    /// Null if no CToilet stands above this node; purchases then start no stay, and
    /// CheckDoorForClosing sees no visits.
    /// </summary>
    public CToilet? Owner { get; private set; }
    public string ToiletpaperKey { get; private set; } = "";

    /// <summary>A roll that is still flying in does not count.</summary>
    public bool HasPaper => Offer.GetObjectCount() > 0;

    private CObjectPlacerBase Shelf => OwnerEntity.InputMarkers[0].Placer;
    private CObjectPlacerBase Offer => OwnerEntity.OutputMarkers[0].Placer;

    /// <summary>
    /// CurrentCapacity is written here alone, so the saved count and the display follow it. The key
    /// must have been created before.
    /// </summary>
    public void SetCurrentCapacity(int count)
    {
        CurrentCapacity = count;
        CPrefKeyManager.SetKeyVal(ToiletpaperKey, count);
        UpdateCapacityText();
        CheckIfInsufficientToiletPaperWarningShouldBeActive();
    }

    public void UpdateCapacityText() => CapacityUI.SetCapacity(CurrentCapacity, MaxCapacity);

    /// <summary>
    /// An empty cabin gives no warning while the player already carries paper.
    /// </summary>
    public void CheckIfInsufficientToiletPaperWarningShouldBeActive() => ToiletSupplyGenerator.ActivateWarning(
        CurrentCapacity <= 0 && !CArcadeIdlePlayerBase.Instance.GetIfStackHasThisType(EStackableObjectType.ToiletPaper));

    public void DisableWarning() => ToiletSupplyGenerator.ActivateWarning(false);

    public void CreateToiletPaperKey() => ToiletpaperKey = PublicToiletPaperKey + PrivateToiletPaperKey;

    public void LoadPreviousStackData()
    {
        CPrefKeyManager.GetKeyVal(ToiletpaperKey, out int saved, DefaultToiletPaperCount);
        // A saved 12 with a MaxCapacity of 8 loads as 8, and is saved back as 8 at once.
        SetCurrentCapacity(Math.Clamp(saved, 0, MaxCapacity));
    }

    /// <summary>
    /// The difference is taken once, before the count starts to rise: 5 of 8 places three rolls.
    /// </summary>
    public void FillToiletPapers() => FillToiletPapers(MaxCapacity - CurrentCapacity);

    /// <summary>
    /// Each roll goes through the full delivery step, so it raises the count and earns experience.
    /// Zero or less places none.
    /// </summary>
    public void FillToiletPapers(int count)
    {
        for (int i = 0; i < count; i++)
        {
            OnObjectUnloadedFromStack(PlaceNewRoll());
        }
    }

    public void EmptyToiletPapers() => EmptyToiletPapers(out _);

    public void EmptyToiletPapers(out int count)
    {
        // Counted first, since the output is empty once the rolls are destroyed.
        count = Offer.GetObjectCount();
        DestroyAllItems();
        SetCurrentCapacity(CurrentCapacity - count);
    }

    /// <summary>
    /// Five rolls go down to zero and back to five, each at a newly computed place.
    /// </summary>
    public void ReArrangeToiletPapers()
    {
        EmptyToiletPapers(out int count);
        FillToiletPapers(count);
    }

    /// <summary>Pools the rolls and leaves the saved count as it is.</summary>
    public void DestroyAllItems()
    {
        while (Offer.RemoveFromEnd() is { } roll)
        {
            // A roll left on the input list would still take up room in HasRoomForNewObject.
            Shelf.RemoveObject(roll);
            CRuntimeUtil.DestroyRepoolable(roll.Node);
        }
    }

    public void SetToiletDoorOpen(bool open)
    {
        if (open)
        {
            ToiletCabine.OpenCabine();
        }
        else
        {
            ToiletCabine.CloseCabine();
        }
    }

    public void SetDoorSign(bool busy)
    {
        if (busy)
        {
            ToiletCabine.TurnSignToBusy();
        }
        else
        {
            ToiletCabine.TurnSignToEmpty();
        }
    }

    /// <summary>
    /// A visit under way keeps the door from closing when the player steps off the marker.
    /// </summary>
    public void CheckDoorForClosing()
    {
        if ((Owner?.GetCurrentTaskCount(this) ?? 0) == 0)
        {
            ToiletCabine.CloseCabine();
        }
    }

    /// <summary>Rolls that are still flying in have their place on the shelf already.</summary>
    public override bool HasRoomForNewObject() => Shelf.GetObjectCount() < MaxCapacity;

    /// <summary>
    /// The amount comes from the price, not from count: a price of 20 adds 4.
    /// </summary>
    public override void CreateMoney(int count) => MoneyStack.AddMoneyToStack(PricePerSell / CoinsPerNote);

    public override void OnObjectUnloadedFromStack(CStackabeObjectBase item)
    {
        base.OnObjectUnloadedFromStack(item);
        SetCurrentCapacity(CurrentCapacity + 1);
        CProductSpecificGameManager.ProductSpecificGameManagerInstance.CollectExperience(EActions.GivingToiletPaper, item.Node.Position);
    }

    protected override void Sell(CObjectStackBase stack)
    {
        // Stock falls for whoever takes the roll, but payment needs a queueing visitor on the
        // stack's node.
        SetCurrentCapacity(CurrentCapacity - 1);
        if (stack.Node.Find<IQueuable>() is { } visitor)
        {
            CreateMoney(1);
            if (stack.GetIsStackFull())
            {
                Owner?.OnItemBought(this, visitor);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner = Node.FindAbove<CToilet>();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        CreateToiletPaperKey();
        LoadPreviousStackData();
        InitToiletPapers();
    }

    /// <summary>Lays out the rolls that the loaded count already includes.</summary>
    private void InitToiletPapers()
    {
        while (Shelf.GetObjectCount() < CurrentCapacity)
        {
            // The base version leaves the count alone. This class's own would raise
            // CurrentCapacity with each roll, so the loop's goal would keep moving away.
            base.OnObjectUnloadedFromStack(PlaceNewRoll());
        }
    }

    /// <summary>
    /// The roll is placed but not yet counted; the caller decides that by passing it to this
    /// class's OnObjectUnloadedFromStack or to the base's.
    /// </summary>
    private CStackabeObjectBase PlaceNewRoll()
    {
        Node template = CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.ToiletPaper;
        var roll = CRuntimeUtil.CloneFromPool(template, true).Get<CStackabeObjectBase>();
        PlaceStackableObject(roll);
        return roll;
    }

    private void PlaceStackableObject(CStackabeObjectBase roll) =>
        (roll.Node.Position, roll.Node.Rotation) = (GetObjectDestination(roll, null), Quaternion.Identity);
}
