/*
 * Runs a passenger's requests in flight: he asks for a product, consumes it and pays, turns angry
 * if left waiting, or falls sick and needs a paper bag. PassengerState links the steps to the
 * hand-over: a request sets RequestingSomething, the waiting steps go on when they find Consuming,
 * and the clean-up returns it to FlyingInTheAir. Meal holds the product, the requested type and
 * most of the timers. ForceToVomitCondition cuts the meal and anger steps short and stays set
 * until CheckGetSick clears it.
 */
namespace Velmora.Flight;

// Asking for something, eating it and paying; anger at being left waiting; sickness and the paper bag.
public partial class CPassengerEntityProcessor
{
    private const int CoinsPerNote = 5;

    public float ChanceOfGettingSickPercent = 6f;
    public float UsingMedicineDuration = 3f;

    /// <summary>Picked for an activity, and busy until it is over.</summary>
    public bool AvailableToProcessFlightActivities { get; private set; }

    public bool IsAngry { get; private set; }

    /// <summary>Has been sick on this trip.</summary>
    public bool GettingSicked { get; private set; }

    /// <summary>The next sickness check succeeds, and a meal under way is broken off for it.</summary>
    public bool ForceToVomitCondition { get; private set; }

    /// <summary>
    /// RequestMedicine has to set this before RequestingMedicine reads it: measured from
    /// float.MinValue, any duration would already have run out.
    /// </summary>
    public float RefVomitBeginTime { get; private set; } = float.MinValue;
    public float VomitDurationInSeconds { get; private set; } = 25f;

    /// <summary>When the paper bag or the bar drink arrived.</summary>
    public float ConsumingProductBeginningRefTime { get; private set; }

    private CConsumeProductInPlaneBehaviour Meal => ConsumeProductInPlaneBehaviour;

    public void SetIsAvailableToProcessFlightActivities(bool picked) => AvailableToProcessFlightActivities = picked;

    public bool GetIsAvaiableToProcessFlightActivies() => AvailableToProcessFlightActivities;

    public bool GetIsAngry() => IsAngry;

    public void SetCanRequestProduct(bool allowed) => Meal.SetCanRequestProduct(allowed);

    public void SetConsumableProductTypes(List<EStackableObjectType> types) => Meal.SetConsumableProductTypes(types);

    public EStackableObjectType GetRequestedConsumableProduct() => Meal.CurrentRequestConsumableType;

    public Node GetHandTransform() => Meal.GetLocationOfProductOnTheModel();

    /// <summary>Something is on its way: this request can no longer end in anger.</summary>
    public void ResetRequesting() => Meal.ResetRequesting();

    public void CloseColliderToTake() => ColliderToTake?.Enabled = false;

    /// <summary>A product whose request was withdrawn while it was in the air goes back to the pool.</summary>
    public void SetConsumableProduct(CFood product)
    {
        // He takes a product only while he is asking, holds none yet, and it is the type he asked
        // for. The paper bag passes the same test, since RequestMedicine sets both the state and
        // the type.
        if (PassengerState == EPassengerStates.RequestingSomething && !Meal.GetThereAnyConsumableProduct()
            && product.GetStackObjectType() == (int)GetRequestedConsumableProduct())
        {
            Meal.SetConsumableProduct(product);
        }
        else
        {
            CRuntimeUtil.DestroyRepoolable(product.Node);
        }
    }

    public void CalmDownPassenger()
    {
        // This only marks him as calmed; IsAngry stays true until WaitingToCalmDown next runs and
        // sees the mark.
        Meal.SetCalmDownedStarted();
        EProductSpecificDataId.OnPassengerCalmDown.Count();
        AngryIcon.Active = false;
    }

    public void SetVomitDuration(float seconds)
    {
        // The icon keeps its own copy of the duration, so both have to be set together.
        VomitDurationInSeconds = seconds;
        SickIcon.SetVomitDuration(seconds);
    }

    /// <summary>
    /// Unlike ForceToVomit, this sets the flag even for someone on his feet.
    /// </summary>
    public void EnableForceToVomit() => ForceToVomitCondition = true;

    /// <summary>Only someone who is sitting catches it.</summary>
    public void ForceToVomit() => ForceToVomitCondition |= !GetNavMeshEnabled();

    /// <summary>Only shows the bubble.</summary>
    public void SetCurrentRequestedProductType(EStackableObjectType type) => RequestedProductUI.PopUp(type);

    public void SetPassengerToRequest()
    {
        Pose(EPassengerAnimParameter.Request);
        ColliderToTake?.Enabled = true;
        PassengerState = EPassengerStates.RequestingSomething;
    }

    public void PayMoneyForConsumableProduct()
    {
        // A VIP pays double: at a price of 4 he leaves 8 notes, and 8 * 5 = 40 is reported.
        int notes = Meal.GetSellPriceOffCurrentConsumableProduct() * (Seat.GetIsVIP() ? 2 : 1);
        Pay(Seat.GetMoneyStack(), notes, notes * CoinsPerNote);
    }

    /// <summary>
    /// Serves both a normal finish and a break-off by an event or the landing, so it clears
    /// product, bubble, collider and sick icon whichever of them is in use. It leaves
    /// ForceToVomitCondition and AvailableToProcessFlightActivities as they are.
    /// </summary>
    public void EndBehaviourOfConsumeProduct()
    {
        GiveUpProduct();
        StopRequesting();
        CloseColliderToTake();
        PassengerState = EPassengerStates.FlyingInTheAir;
        SickIcon.Node.Active = false;
    }

    public void WaitingToBeReadyDoingActivitiesInPlane()
    {
        // Sickness ends the wait even for someone who was not picked; SetRequestingProduct then
        // fails before any request is shown.
        if (AvailableToProcessFlightActivities || ForceToVomitCondition)
        {
            Meal.SetRequestSomethinkTime();
            Succeed();
        }
    }

    public void SetRequestingProduct()
    {
        if (ForceToVomitCondition)
        {
            Fail();
        }
        else if (Meal.GetConditionsIsOkToRequestProduct())
        {
            SetPassengerToRequest();
            Meal.SetCurrentRequestedProductType();
            Succeed();
        }
    }

    /// <summary>Fails when the passenger gets angry.</summary>
    public void RequestSomethink()
    {
        // The order matters: sickness goes before all else, and a delivery is looked at before
        // anger, so a product that arrives just as his patience ends still counts.
        if (ForceToVomitCondition)
        {
            // The flag stays set, so ConsumingProduct finishes at once when it runs, and that puts
            // PassengerState back.
            StopRequesting();
            Succeed();
        }
        else if (PassengerState == EPassengerStates.Consuming)
        {
            Meal.SetConsumingProductTime();
            Meal.SetCreateGarbageTimer();
            StartConsuming();
            Succeed();
        }
        else if (Meal.CheckReachTheAngryPoint())
        {
            GetAngry();
            Fail();
        }
    }

    public void ConsumingProduct()
    {
        if (Meal.GetIfConsumingProductIsEnd() || ForceToVomitCondition)
        {
            FinishConsuming();
        }
        else if (Meal.GetIfGarbageShouldProduced())
        {
            Seat.CreateGarbage(Meal.GetPositionOfCurrentProduct(), GetRequestedConsumableProduct());
            // Setting the timer anew lets one meal leave litter more than once.
            Meal.SetCreateGarbageTimer();
        }
    }

    public void WaitingToCalmDown()
    {
        if (Meal.GetIsCalmDowned() || ForceToVomitCondition)
        {
            // GetAngry left the collider on and the state at RequestingSomething, so both are put
            // right here along with the flags.
            AvailableToProcessFlightActivities = IsAngry = AngryIcon.Active = false;
            CloseColliderToTake();
            PassengerState = EPassengerStates.FlyingInTheAir;
            Succeed();
        }
    }

    public void FinishTheActivityInPlane()
    {
        ReportActivityOver();
        Succeed();
    }

    public void CheckGetSick()
    {
        // A forced sickness skips the roll, the event allowance and the limit of once a trip, but
        // it still counts against the allowance below.
        if (!ForceToVomitCondition && !FallsSickByChance())
        {
            Fail();
            return;
        }

        SickeningEvents?.IncreaseEventExecutionCount();
        (GettingSicked, ForceToVomitCondition) = (true, false);
        Succeed();
    }

    public void RequestMedicine()
    {
        SetPassengerToRequest();
        // No bubble pops up for the bag; the sick icon shows the need instead.
        Meal.SetCurrentRequestConsumableType(EStackableObjectType.PaperBag);
        SickIcon.Node.Active = true;
        RefVomitBeginTime = Clock.Now;
        Succeed();
    }

    /// <summary>Whoever has vomited goes on waiting for the bag.</summary>
    public void RequestingMedicine()
    {
        if (Clock.Now - RefVomitBeginTime > VomitDurationInSeconds)
        {
            // With the start at float.MaxValue the elapsed time is hugely negative, so he vomits
            // at most once for each request.
            RefVomitBeginTime = float.MaxValue;
            EProductSpecificDataId.OnPassengerVomitted.Count();
            CSOA.Publish(CProductSpecificGameSubjects.OnPassengerVomit, new CPassengerVomitObserverArgs { Passenger = this });
        }

        if (PassengerState == EPassengerStates.Consuming)
        {
            SickIcon.Node.Active = false;
            StartConsuming();
            ConsumingProductBeginningRefTime = Clock.Now;
            Succeed();
        }
    }

    public void UsingMedicine()
    {
        if (Clock.Now - ConsumingProductBeginningRefTime > UsingMedicineDuration)
        {
            FinishConsuming();
        }
    }

    /// <summary>
    /// The notes on the pile and the reported amount are separate figures because callers rate a
    /// note differently: a meal reports 5 for each, while a bar drink's 20 notes are reported as
    /// 200.
    /// </summary>
    private static void Pay(CMoneyStack pile, int notes, int reported)
    {
        pile.AddMoneyToStack(notes);
        CSOA.Publish(CProductSpecificGameSubjects.OnPassengerPayMoney, new CPassengerPayMoneyObserverArgs { MoneyAmount = reported });
    }

    /// <summary>
    /// GettingSicked is tested so that chance alone does not make him sick again after a first
    /// time.
    /// </summary>
    private bool FallsSickByChance() =>
        CRuntimeUtil.GetRandomRange(0, 100) <= ChanceOfGettingSickPercent
        && SickeningEvents?.GetIsEventAllowed() == true
        && !GettingSicked;

    private void StopRequesting()
    {
        RequestedProductUI.Node.Active = false;
        Pose(EPassengerAnimParameter.SittingIdle);
    }

    private void StartConsuming()
    {
        CloseColliderToTake();
        Pose(Meal.GetConsumingAnimation());
        RequestedProductUI.Node.Active = false;
        // He pays on starting, so a meal broken off later has already been paid for; the paper bag
        // is charged the same way.
        PayMoneyForConsumableProduct();
    }

    private void FinishConsuming()
    {
        EndBehaviourOfConsumeProduct();
        Meal.SetRequestSomethinkTime();
        Succeed();
    }

    /// <summary>The hand-over trigger stays on: touching it is how the player calms the passenger.</summary>
    private void GetAngry()
    {
        // The activity is reported as over when he turns angry, which is why WaitingToCalmDown
        // sends no report of its own.
        ReportActivityOver();
        GiveEmotion(EEmotions.AngryConstant);
        StopRequesting();
        IsAngry = true;
        EProductSpecificDataId.OnPassengerGetAngry.Count();
    }

    private void ReportActivityOver()
    {
        CSOA.Publish(
            CProductSpecificGameSubjects.OnPassengerFinishActivityInPlane,
            new CPassengerFinishActivityINPLaneObserverArgs { Passenger = this });
        // Cleared only after the signal, so its listeners still find him marked as busy.
        AvailableToProcessFlightActivities = false;
    }
}
