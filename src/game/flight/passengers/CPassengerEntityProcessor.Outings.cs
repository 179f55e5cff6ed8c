namespace Velmora.Flight;

// Leaving the seat for the bar or the toilet, and coming back to it.
public partial class CPassengerEntityProcessor
{
    private const float BarDrinkSec = 3f;
    private const int BarDrinkNotes = 20;
    private const int BarDrinkReportedAmount = 200;
    private const int ToiletChancePercent = 30;

    /// <summary>In metres: farther than this, and he heads for where the end of the line has got to.</summary>
    private const float EndOfTheLineMovedBy = 0.3f;

    private static readonly Vector3 s_drinkAngles = new(74f, 62f, -132f);

    public float RandomOrderFromBarDurationMin = 8f;
    public float RandomOrderFromBarDurationMax = 11f;
    public float RandomToiletRequestWaitDurationMin = 20f;
    public float RandomToiletRequestWaitDurationMax = 60f;

    private bool _holdsBarDrink;

    public CBarSeat? MySeatInTheBar { get; private set; }
    public float BarVisitWaitTimeStart { get; private set; }
    public float RandomWaitTimeToStartMovingToBar { get; private set; }
    public float PreviousBarOrderRefTime { get; private set; }
    public float WaitDurationForOrderSomething { get; private set; }
    public float PreviousToiletRefTime { get; private set; }
    public float WaitDurationForToilet { get; private set; }
    public Vector3 ToiletQueuePosition { get; private set; }

    private CBarSeat Stool => MySeatInTheBar ?? throw new InvalidOperationException($"{this} has no bar seat.");
    private CBar VisitedBar => Bar ?? throw new InvalidOperationException($"{this} is on a plane without a bar.");
    private CToilet VisitedToilet => Toilet ?? throw new InvalidOperationException($"{this} is on a plane without a toilet.");
    private bool BarHasShut => VisitedBar.GetIsBarClosed() && VisitedBar.GetBarState() == EBarState.Waiting;

    public void SetOrderFromBarTime(float start) => (PreviousBarOrderRefTime, WaitDurationForOrderSomething) =
        (start, Dice.Between(RandomOrderFromBarDurationMin, RandomOrderFromBarDurationMax));

    public void SetToiletTime(float start) => (PreviousToiletRefTime, WaitDurationForToilet) =
        (start, Dice.Between(RandomToiletRequestWaitDurationMin, RandomToiletRequestWaitDurationMax));

    public void SetRandomBarWaitTime() => RandomWaitTimeToStartMovingToBar = CRuntimeUtil.GetRandomRange(1, 10);

    public void CheckBarSeatAvailable()
    {
        if (Bar is not { } bar || !FanciesADrinkAt(bar) || bar.GetEmptySeats() is not { EmptySeatAvailable: true, BarSeat: { } stool })
        {
            Fail();
            return;
        }

        MySeatInTheBar = stool;
        bar.FillSeat(stool);
        bar.BarVisited();
        BarVisitWaitTimeStart = Clock.Now;
        SetRandomBarWaitTime();
        Succeed();
    }

    public void InitDestinationToBar()
    {
        if (Clock.Now - BarVisitWaitTimeStart > RandomWaitTimeToStartMovingToBar)
        {
            OnSitUp();
            WalkTo(Stool.GetSittingPoint().Position);
            Succeed();
        }
    }

    public void MoveToBarSeat()
    {
        GiveWay();
        SucceedWhen(IsBeside(Stool.GetSittingPoint().Position));
    }

    public void SitToBarSeat()
    {
        GlideOnto(Stool.GetSittingPoint(), moveSec: 0.5f, turnSec: 0.3f, turnDelaySec: 0.2f);
        AnimatorController.SetOnStool(true);
        NavMeshCollider.Enabled = false;
        Succeed();
    }

    public void InitOrder()
    {
        RequestedProductUI.PopUp(VisitedBar.OnCustomerOrdered(Stool));
        Succeed();
    }

    /// <summary>Succeeds without a drink when the bar shuts first.</summary>
    public void WaitForOrder()
    {
        if (Stool.GetIsCustomerReceivedOrder() && Stool.Drink is { } drink)
        {
            PickUpDrink(drink);
        }
        else if (!BarHasShut)
        {
            return;
        }

        RequestedProductUI.Node.Active = false;
        Succeed();
    }

    public void DrinkOrder()
    {
        if (_holdsBarDrink && Clock.Now - ConsumingProductBeginningRefTime > BarDrinkSec)
        {
            Pay(Stool.GetMoneyStack(), BarDrinkNotes, BarDrinkReportedAmount);
        }
        else if (_holdsBarDrink && !BarHasShut)
        {
            return;
        }

        GiveUpProduct();
        LeaveBarSeat();
        Succeed();
    }

    public void SetBarOrderTime()
    {
        SetOrderFromBarTime(Clock.Now);
        Meal.SetRequestSomethinkTime();
        Succeed();
    }

    public void InitDestionationBackToSeat()
    {
        if (MySeatInThePlane is not { } seat)
        {
            return;
        }

        // Someone who never left the seat must not be put on the walkable floor, only to slide back.
        if (Node.Parent != seat.GetAnchorPoint() || GetNavMeshEnabled() || !IsBeside(seat.GetAnchorPoint().Position))
        {
            WalkTo(seat.GetPassengerDestinationPoint().Position);
        }

        ExternalConditionToSitPlaneDirectly = false;
        Succeed();
    }

    public void SitBackToPlaneSeat()
    {
        SitToSeat(Seat.GetAnchorPoint());
        NavMeshCollider.Enabled = false;
        Succeed();
    }

    public void CheckIfYouNeedToPoop()
    {
        if (Toilet is not null && Clock.Now - PreviousToiletRefTime >= WaitDurationForToilet
            && ToiletEvents is { } allowance && allowance.GetIsEventAllowed()
            && CRuntimeUtil.GetRandomRange(0, 100) <= ToiletChancePercent)
        {
            allowance.IncreaseEventExecutionCount();
            Succeed();
        }
        else
        {
            Fail();
        }
    }

    /// <summary>To the end of the line, not to its far end past those already waiting in it.</summary>
    public void InitDestinationToToiletQueue()
    {
        ToiletQueuePosition = VisitedToilet.GetEndOfTheLine();
        WalkTo(ToiletQueuePosition);
        Succeed();
    }

    /// <summary>The line may grow or shorten while he walks; he keeps heading for its end.</summary>
    public void MoveToToiletQueue()
    {
        // Only once on his feet: getting up, he sets off for where he was sent, which this then puts right.
        Vector3 end = VisitedToilet.GetEndOfTheLine();
        if (GetNavMeshEnabled() && GroundDistanceTo(end) > ArrivalRadius
            && (end - MotionController.LastDestination).Flat.Length() > EndOfTheLineMovedBy)
        {
            ToiletQueuePosition = end;
            MotionController.SetDestination(end, WalkTolerance);
        }

        GiveWay();
        SucceedWhen(IsBeside(ToiletQueuePosition));
    }

    public void EnterQueue()
    {
        // A queue that was emptied for an event has marked everyone in it as done.
        ResetPoopJob();
        NavMeshCollider.Enabled = true;
        SetNavMeshEnabled(false);
        VisitedToilet.OnPassengerRequestedToQueue(this);
        Succeed();
    }

    public void WaitForEndOfQueueOperation()
    {
        // Moving up the line, or on to the cabin, he keeps off one of the crew who lies where she fell.
        GiveWay(onlyToTheFallen: true);
        if (isPoopJobCompleted)
        {
            SetNavMeshEnabled(true);
            EndToiletVisit();
            Succeed();
        }
    }

    private bool FanciesADrinkAt(CBar bar) =>
        Clock.Now - PreviousBarOrderRefTime >= WaitDurationForOrderSomething && !ForceToVomitCondition && Seat.GetIsVIP()
        && bar.Node.ActiveInHierarchy && bar.GetBarVisitCount() > 0;

    private void PickUpDrink(CFood drink)
    {
        ConsumingProductBeginningRefTime = Clock.Now;
        _holdsBarDrink = true;
        Meal.SetCurrentConsumableProduct(drink);
        drink.Node.SetParent(HandLocation);
        drink.Node.MoveLocalTo(Vector3.Zero, 0.35f);
        drink.Node.RotateLocalTo(s_drinkAngles, 0.2f);
        Pose(EPassengerAnimParameter.SittingDrinking);
    }

    /// <summary>The bar keeps a list of its drinks, so it has to be the one that puts them back.</summary>
    private void GiveUpProduct()
    {
        if (_holdsBarDrink && Meal.CurrentConsumableProduct is { } drink)
        {
            drink.Node.KillTweens();
            VisitedBar.DestroyFood(drink);
            Meal.SetCurrentConsumableProduct(null);
        }

        _holdsBarDrink = false;
        Meal.OnFinishConsumingProduct();
    }

    private void LeaveBarSeat()
    {
        if (MySeatInTheBar is { } stool)
        {
            Bar?.ClearSeat(stool);
            MySeatInTheBar = null;
        }
    }

    private void EndToiletVisit()
    {
        ResetPoopJob();
        SetToiletTime(Clock.Now);
        NavMeshCollider.Enabled = false;
        ObjectStack.RemoveAndDestroyAllStack();
        ExternalConditionToSitPlaneDirectly = false;
    }
}
