/*
 * Takes drink orders from seats and serves them in turn. OnCustomerOrdered queues an order; while
 * a server stays on the output marker, ProcessOutputMarkerStay starts the Serve routine for the
 * head of OrderQueue, which mixes the drink, slides it to the seat and only then removes the
 * order. BarState, CreateDrink and _undelivered describe that one serving and are reset together
 * on delivery, on cancellation and on deactivation. Poured drinks stay in SpawnedFoods, even after
 * delivery, until DestroyFood takes them out.
 */
namespace Velmora.Crew;

public enum EBarState
{
    Waiting = 0,
    CreatingDrink = 1,
}

public class COrderEntry
{
    public required CBarSeat ordered_from_seat;
    public EStackableObjectType CustomerOrder;
}

/// <summary>
/// The default value, with no seat and false, is the answer when no unlocked seat is free.
/// </summary>
public readonly record struct CBarSeatArg(CBarSeat? BarSeat, bool EmptySeatAvailable);

/// <summary>
/// The bar. Orders queue up, and are mixed one after another while the barman or the player stands on its output marker.
/// </summary>
public class CBar : CEntityProcessorBase
{
    private const float StepInSec = 0.5f;
    private const float OnCounterSec = 0.5f;
    private const float SlideSec = 0.5f;

    /// <summary>Each one's first target carries the seat.</summary>
    public List<CSpecificEntityUnlocker> BarSeatUnlockers = [];

    public required CSpecificEntityUnlocker BarmenUnlocker;
    public required Node OrderCreationPos;
    public required CBarmen Barmen;
    public float WaitTimeToServeDrink = 1f;
    public List<EStackableObjectType> Menu = [];
    public required Node PlayerServePosition;
    public Vector3 PlayerServeRotation = new(0f, 90f, 0f);
    public required CCapacityUI CapacityUI;
    public float ServeCreationTime = 1.5f;
    [Transient] public bool isBarClosed;

    /// <summary>
    /// Not null while an order is being served. ProcessOutputMarkerStay starts the next one only
    /// when this is null, which keeps it to one drink at a time.
    /// </summary>
    private Routine? CreateDrink;
    /// <summary>
    /// Serves as a flag too: it is cleared when the player leaves the marker, not when the move
    /// ends, so that he is not pulled back again and again during one stay.
    /// </summary>
    private Tween? MovePlayerToServingPos;
    /// <summary>
    /// Set from pouring until delivery, the span in which a cancelled serving has a drink to
    /// destroy. It is null afterwards, so a later cancellation leaves the customer's drink alone.
    /// </summary>
    private CFood? _undelivered;

    public EBarState BarState { get; private set; }

    /// <summary>Oldest first. An order stays here until its drink is delivered.</summary>
    public List<COrderEntry> OrderQueue { get; } = [];

    /// <summary>The visits left in this flight.</summary>
    public int BarVisitCount { get; private set; }

    public List<CFood> SpawnedFoods { get; } = [];
    public int TotalSeatCount { get; private set; }

    /// <summary>The servers in the zone, the player included.</summary>
    public int BarmenCount { get; private set; }

    public bool ThereIsNobodyToServe => BarmenCount == 0;

    public void SetVisitCount(int count) => BarVisitCount = count;

    public int GetBarVisitCount() => BarVisitCount;

    public void BarVisited() => BarVisitCount--;

    public void SetBarClosedState(bool isClosed) => isBarClosed = isClosed;

    public bool GetIsBarClosed() => isBarClosed;

    public EBarState GetBarState() => BarState;

    public List<CBarSeat> GetUnlockedSeats() => BarSeatUnlockers.FindAll(static zone => !zone.Locked).ConvertAll(SeatOf);

    public int GetUnlockedSeatCount() => BarSeatUnlockers.Count(static zone => !zone.Locked);

    /// <summary>
    /// Three unlocked seats out of four give 0.75. The cast prevents an integer division, which
    /// would give 0 until the last seat is unlocked.
    /// </summary>
    public float GetSeatProgress() => TotalSeatCount == 0 ? 0f : GetUnlockedSeatCount() / (float)TotalSeatCount;

    /// <summary>
    /// Finds the first free seat in list order but does not reserve it: until FillSeat marks it
    /// full, the next call returns the same one.
    /// </summary>
    public CBarSeatArg GetEmptySeats() => BarSeatUnlockers.Find(static zone => !zone.Locked && !SeatOf(zone).isFull) is { } free
        ? new CBarSeatArg(SeatOf(free), true)
        : default;

    public virtual void FillSeat(CBarSeat seat) => seat.isFull = true;

    /// <summary>The customer has left, and whatever he was still waiting for is called off.</summary>
    public void ClearSeat(CBarSeat? seat)
    {
        if (!seat.Exists())
        {
            return;
        }

        // Only the head of the queue can be in the making, so clearing any other seat leaves the
        // routine running. This must come before RemoveAll, which may bring another seat's order
        // to the head.
        if (OrderQueue is [var current, ..] && current.ordered_from_seat == seat)
        {
            ImmediatelyExitServing();
        }

        OrderQueue.RemoveAll(order => order.ordered_from_seat == seat);
        seat.SetSeatCleared();
    }

    public EStackableObjectType OnCustomerOrdered(CBarSeat seat)
    {
        EStackableObjectType drink = SelectRandomDrink();
        OrderQueue.Add(new COrderEntry { ordered_from_seat = seat, CustomerOrder = drink });
        return drink;
    }

    public EStackableObjectType SelectRandomDrink() => CRuntimeUtil.PickRandomObjectInList(Menu);

    public void ClearAllOrders()
    {
        // Emptying the queue alone would not stop the serving, because the routine holds its own
        // reference to the order.
        ImmediatelyExitServing();
        OrderQueue.Clear();
    }

    /// <summary>A drink that has been cleared already is left alone: by now it may be someone else's.</summary>
    public void DestroyFood(CFood drink)
    {
        if (SpawnedFoods.Remove(drink))
        {
            CRuntimeUtil.DestroyRepoolable(drink.Node);
        }
    }

    public void DestroyAllBarFoods()
    {
        // A serving that is still mixing has poured nothing yet, so it is left to go on.
        if (_undelivered is not null)
        {
            ImmediatelyExitServing();
        }

        // Ends because DestroyFood removes the drink from the list on each pass.
        while (SpawnedFoods is [.., var drink])
        {
            DestroyFood(drink);
        }
    }

    /// <summary>Abandons the drink in the making. Its order stays queued.</summary>
    public void ImmediatelyExitServing()
    {
        CapacityUI.KillProgressFillTween();
        CapacityUI.SetProgressBar(0f);
        CapacityUI.ActivateProgressBar(false);
        // Must run before the fields are reset below, while _undelivered still points to the
        // drink.
        if (_undelivered is not null)
        {
            DestroyFood(_undelivered);
        }

        CreateDrink?.Stop();
        (BarState, CreateDrink, _undelivered) = (EBarState.Waiting, null, null);
    }

    public override void ProcessOutputMarkerEnter(CMarkerBase marker, Node other)
    {
        if (IsServer(other))
        {
            base.ProcessOutputMarkerEnter(marker, other);
            BarmenCount++;
        }
    }

    public override void ProcessOutputMarkerExit(CMarkerBase marker, Node other)
    {
        base.ProcessOutputMarkerExit(marker, other);
        if (CItemTags.GetIsMainPlayer(other))
        {
            MovePlayerToServingPos = null;
        }

        if (IsServer(other))
        {
            // OnDeactivate zeroes the count without any exits, so an exit reported after it would
            // otherwise make the count -1.
            BarmenCount = Math.Max(0, BarmenCount - 1);
        }
    }

    public override void ProcessOutputMarkerStay(CMarkerBase marker, Node other)
    {
        if (!IsServer(other))
        {
            return;
        }

        base.ProcessOutputMarkerStay(marker, other);
        if (CreateDrink is null)
        {
            StartNextOrder();
        }

        // Only a player who has a drink to mix is drawn behind the counter: one who crosses the zone on his way is left alone.
        if (MovePlayerToServingPos is null && CItemTags.GetIsMainPlayer(other) && OrderQueue.Count > 0 && !isBarClosed)
        {
            MovePlayerToServingPos = other.MoveTo(PlayerServePosition.Position.WithY(other.Position.Y), StepInSec);
            other.RotateTo(PlayerServeRotation, StepInSec);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TotalSeatCount = Node.FindAllBelow<CBarSeat>().Count;
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        // Appended, so drinks already in Menu stay on offer.
        Menu.AddRange(
            EStackableObjectType.Cocktail, EStackableObjectType.Cola, EStackableObjectType.OrangeJuice, EStackableObjectType.Milkshake);
    }

    /// <summary>The routine ends with the node, and nobody in the zone is reported to have left.</summary>
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        (BarState, CreateDrink, _undelivered, BarmenCount, MovePlayerToServingPos) = (EBarState.Waiting, null, null, 0, null);
    }

    private static CBarSeat SeatOf(CEntityUnlocker zone) => zone.TargetObjects[0].Target.Get<CBarSeat>();

    private static bool IsServer(Node other) => other.Tag is CProductSpecificItemTags.Barmen or CProductSpecificItemTags.MainPlayer;

    private void StartNextOrder()
    {
        // The stay has to exceed WaitTimeToServeDrink: with the default of 1, a stay of exactly 1
        // second still idles. The check is repeated on each stay call while nothing is being
        // served.
        if (OutputMarkerStayTimeSec <= WaitTimeToServeDrink || OrderQueue.Count == 0 || isBarClosed)
        {
            Barmen.PlayIdle();
            return;
        }

        CreateDrink = StartRoutine(Serve(OrderQueue[0]));
        // Once the barman is unlocked, drinks start without a vibration, even when the player is
        // the one serving.
        if (BarmenUnlocker.Locked)
        {
            EHapticTypes.MediumImpact.Play();
        }
    }

    private IEnumerator<Wait> Serve(COrderEntry order)
    {
        BarState = EBarState.CreatingDrink;
        CBarSeat seat = order.ordered_from_seat;
        seat.SetOrderCreated();
        Barmen.PlayCreatingDrinkAnim();
        CapacityUI.ActivateProgressBar(true);
        CapacityUI.SetProgressBar(0f);
        CapacityUI.SetProgressFillInTime(ServeCreationTime);
        // Waits frame by frame, so that mixing is abandoned as soon as the zone is seen empty.
        // Past this loop presence is no longer checked, and a poured drink is delivered even if
        // the server walks off. With the default time, delivery comes about 1.5 + 0.5 + 0.5 = 2.5
        // seconds after the start.
        for (float start = Clock.Now; Clock.Now - start < ServeCreationTime;)
        {
            yield return Wait.Frame;
            if (ThereIsNobodyToServe)
            {
                // Also clears CreateDrink, so the next server who stays long enough starts the
                // same order from the beginning. The exit that follows keeps this routine from
                // going on to pour.
                ImmediatelyExitServing();
                yield break;
            }
        }

        CFood drink = _undelivered = Pour(order.CustomerOrder);
        yield return Wait.Seconds(OnCounterSec);

        CapacityUI.ActivateProgressBar(false);
        Tween slide = drink.Node.MoveTo(seat.OrderReceivingPos.Position, SlideSec).Eased(Ease.OutCircular);
        yield return Wait.Seconds(SlideSec);

        // The wait and the slide are equally long, so the tween may still be short of its end
        // here. Completing it puts the drink in place before the customer receives it.
        slide.Complete();
        seat.SetCustomerReceivedOrder(drink);
        // Matches by reference, as COrderEntry defines no equality of its own, so a second order
        // from the same seat stays queued.
        OrderQueue.Remove(order);
        (BarState, CreateDrink, _undelivered) = (EBarState.Waiting, null, null);
    }

    private CFood Pour(EStackableObjectType type)
    {
        Node template = CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.GetFoodTemplate(type);
        CFood drink = CRuntimeUtil.CloneFromPool(template, true).Get<CFood>();

        // The guest's from the start: a tray that brushed past would carry it off, and the bar would later pool it twice.
        drink.IsObjectReadyForStacking = false;
        drink.Node.Position = OrderCreationPos.Position;
        drink.Node.PunchScale(new Vector3(0.5f), 0.35f, vibrato: 2, elasticity: 5f);
        // DestroyFood ignores a drink that is not in this list, so it has to be entered before
        // anything can cancel the serving.
        SpawnedFoods.Add(drink);
        return drink;
    }
}
