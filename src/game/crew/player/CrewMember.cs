namespace Velmora.Crew;

/// <summary>What the player and the hostess bots have in common: they walk, carry a tray and serve from it.</summary>
public abstract partial class CrewMember : CPlayerManagerBase
{
    protected const float HandOverSec = 0.5f;

    private const float DropReach = 3f;

    /// <summary>In metres ahead of her feet and behind them: where her feet and her head lie once she is down.</summary>
    private const float LyingFeet = 0.6f;

    private const float LyingHead = 0.6f;

    /// <summary>In metres from the middle of a body, lying or standing, within which nothing dropped lands.</summary>
    private const float BodyClearance = 0.45f;

    /// <summary>In metres: a spot farther than this off the walkable floor lies on a seat or a counter, not on the floor.</summary>
    private const float OffTheFloor = 0.05f;

    /// <summary>In metres ahead of a seated passenger's middle: as far as his legs reach, on a seat or a bar stool.</summary>
    private const float SeatedLegs = 0.5f;
    private const float RewardMoveDecreaseFactor = 7f;

    /// <summary>
    /// Seconds from a fall for which she lies or sits on the floor, her legs out: the fall's clip has her crouched on her feet
    /// by then, though she may be kept without control for longer.
    /// </summary>
    public const float OnTheFloorSec = 3.4f;

    private float _upAgainAt = float.MinValue;

    public required CArcadeIdlePlayerAnimatorController AnimatorController;
    public required Node Tray;

    /// <summary>What is dropped in a fall lands near one of these.</summary>
    public List<Node> AvailablePointsInPlane = [];

    public CNavmeshBasedMotionController MotionController => field ??= Node.Get<CNavmeshBasedMotionController>();

    /// <summary>From her fall until she is on her feet again, unless she was sat down meanwhile: walkers keep off her whole length.</summary>
    public bool LiesOnTheFloor => Clock.Now < _upAgainAt && !GetIfPlayerIsSitting();

    /// <summary>Where her feet and her head lie on the floor while she is down.</summary>
    public (Vector3 Feet, Vector3 Head) LyingBody
    {
        get
        {
            Vector3 ahead = Node.Forward.Flat.Normalized;
            return (Node.Position + ahead * LyingFeet, Node.Position - ahead * LyingHead);
        }
    }
    public CProductSpecificObjectStack ObjectStack => field ??= Node.Get<CProductSpecificObjectStack>();
    public ELocations CurrentLocation { get; private set; }

    /// <summary>The fraction of a coin that is not yet paid out.</summary>
    public float TotalCoin { get; private set; }

    protected static CProductSpecificGamePlayUI Screen => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;

    public abstract bool GetIsDriving();

    public abstract bool GetIfPlayerIsVacuuming();

    public abstract bool GetIfPlayerIsSitting();

    public bool CheckPlayerIsReadyToCheckIn() => !GetIsDriving();

    public bool GetIsInPlane() => CurrentLocation == ELocations.InsidePlane;

    public CProductSpecificObjectStack GetObjectStack() => ObjectStack;

    public bool GetIfSomethingStacked() => !ObjectStack.GetIsStackEmpty();

    public bool GetCanTakeCart() => ObjectStack.GetIsStackEmpty();

    public bool GetIfStackHasSpace() => ObjectStack.CheckIfStackHasSpace();

    public bool GetIfStackHasPackage() => ObjectStack.GetIfStackHasPackage();

    public bool GetIfStackHasLuggage() => ObjectStack.GetIfStackHasLuggage();

    public bool GetIfStackHasThisType(EStackableObjectType type) => ObjectStack.GetRequestedStackableObject(type) is not null;

    public bool GetIfPlayerHasPackage(EStackableObjectType type) => GetIfStackHasThisType(type);

    /// <summary>Takes the topmost item of that type off the stack.</summary>
    public CStackabeObjectBase? GetConsumableProductInStack(EStackableObjectType type) =>
        ObjectStack.GetRequestedStackableObjectAndRemove(type);

    public void OnTicketCheckCompleted() => AnimatorController.SetTrigger(EArcadeIdleAnimatorParams.TicketChecked);

    public override void OnCoinTouched(CCoin? coin)
    {
        if (coin is null)
        {
            return;
        }

        TotalCoin += (Upgradable(EUpgradeItemType.Earning)?.GetValue() ?? 1f) * coin.CoinValue;
        int whole = (int)TotalCoin;
        CGameManagerBase.Instance.CollectReward(Node.Position, whole, default, true, RewardMoveDecreaseFactor);
        TotalCoin -= whole;
        CCoinFactory.Instance.RemoveCoin(coin, coin.Creator);
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        ControlIsActive |= args.Key == CGameSubjects.AnimationBehaviourTriggerInstant;
    }

    public override void OnUpgradableInit(CUpgradableObjectBase upgradable) => OnUpgradableUpgraded(upgradable);

    /// <summary>
    /// Ends an item's flight to a passenger. False when an event or the landing has called the request off meanwhile:
    /// he then disposes of the item.
    /// </summary>
    protected static bool Deliver(CFood item, CPassengerEntityProcessor passenger)
    {
        passenger.SetConsumableProduct(item);
        if (passenger.ConsumeProductInPlaneBehaviour.GetCurrentConsumableProduct() != item)
        {
            return false;
        }

        passenger.SetState(EPassengerStates.Consuming);
        return true;
    }

    /// <summary>Takes what the passenger is asking for off the stack and closes the request; null when there is no match.</summary>
    protected CFood? TakeOrderOf(CPassengerEntityProcessor passenger)
    {
        bool isAsking = passenger.GetPassengerState() == EPassengerStates.RequestingSomething
            && passenger.ColliderToTake is { Enabled: true };
        if (!isAsking || GetConsumableProductInStack(passenger.GetRequestedConsumableProduct()) is not CFood item)
        {
            return null;
        }

        item.IsObjectReadyForStacking = false;
        passenger.CloseColliderToTake();
        passenger.ResetRequesting();
        return item;
    }

    /// <summary>Falls over and scatters what is carried.</summary>
    protected void FallFor(float seconds, Action getUp)
    {
        ControlIsActive = false;
        Perform(EArcadeIdleAnimatorParams.Fall);
        _upAgainAt = Clock.Now + MathF.Min(seconds, OnTheFloorSec);
        Tween.After(seconds, getUp).OwnedBy(this);
        GameSignals.Announce(CProductSpecificGameSubjects.OnPlayerDrop);
        if (GetIfSomethingStacked())
        {
            ObjectStack.DropAllStack([.. AvailablePointsInPlane
                .Select(point => point.Position)
                .Where(point => CMath.GetXZPlaneDistance(point, Node.Position) <= DropReach)], IsClearFloor);
            Tray.Active = false;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SpeedRamp.SetRampRate(SpeedRampRate);
        CachedMaxSpeedMeterPerSec = MaxSpeedMeterPerSec;
        Tray.Active = false;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        CSOA.Subscribe(CGameSubjects.AnimationBehaviourTriggerInstant, this, true);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        mJoystick = CGameManagerBase.Instance.Joystick;
        SetAnimSpeed();
    }

    /// <summary>
    /// A spot on the open floor, off her body as it lies after the fall, off the feet of anyone standing near, crew or
    /// passenger, and off the legs of those seated near, wherever they reach the floor.
    /// </summary>
    private bool IsClearFloor(Vector3 spot)
    {
        (Vector3 feet, Vector3 head) = LyingBody;
        if (spot.FlatOffLine(feet, head).Length() < BodyClearance
            || !NavWorld.TryFindNearest(spot, 1f, out Vector3 floor) || (floor - spot).Flat.Length() > OffTheFloor)
        {
            return false;
        }

        IReadOnlyList<ISolidPerson> people = SolidPeople.All;
        for (int i = 0; i < people.Count; i++)
        {
            if (people[i] != this && people[i].StandsInTheWay && (people[i].Feet - spot).Flat.Length() < BodyClearance)
            {
                return false;
            }
        }

        if (CArcadeIdlePlayerBase.Instance is { } player && player != this && !player.GetIfPlayerIsSitting()
            && (player.Node.Position - spot).Flat.Length() < BodyClearance)
        {
            return false;
        }

        List<CPassengerEntityProcessor> passengers = CTerminalBase.Instance?.CurrentPlane?.PassengersContainer.Passengers ?? [];
        for (int i = 0; i < passengers.Count; i++)
        {
            Node passenger = passengers[i].Node;
            if (passenger.ActiveInHierarchy && spot.FlatOffLine(passenger.Position, Toes(passenger)).Length() < BodyClearance)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Where the feet of a passenger are: under him while he stands, and out before his seat while he sits.</summary>
    private static Vector3 Toes(Node passenger) =>
        passenger.Parent is null ? passenger.Position : passenger.Position + passenger.Forward.Flat.Normalized * SeatedLegs;

    private static CUpgradableObjectBase? Upgradable(EUpgradeItemType type) =>
        CUpgradableObjectContainer.Instance?.GetUpgradable((int)type);
}
