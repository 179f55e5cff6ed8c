/*
 * Turns what happens aboard the current plane into cabin state and flight totals, and runs the
 * plane's state machine once a frame. While active it listens to a fixed list of subjects, and
 * UpdateObserver routes each notification to the garbage, the totals, the passengers or the
 * service. Figures about the model are read from its characteristic, and the speed getters also
 * write CurrentSpeed as they answer. ClearPlane empties the cabin of a plane that stays, whereas
 * UnPack empties one that is being replaced and rescues the passengers still boarding.
 */
using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Flight;

/// <summary>One plane of the fleet: the parts of its cabin and the books of its flight. Only the current one is active.</summary>
public partial class CPlane : CEntityProcessorBase, ITurbulent
{
    /// <summary>
    /// Subscribing and unsubscribing both walk this one list, so they cannot drift apart. A new
    /// case in UpdateObserver also needs its subject here, or this class does not ask for it.
    /// </summary>
    private static readonly int[] s_subjects =
    [
        Subjects.OnGarbageCollected, Subjects.OnGarbageThrowen, Subjects.UnlockableEntityUnlocked, Subjects.OnFoodDistributed,
        Subjects.OnPassengerPayMoney, Subjects.OnPlayerEarnedXP, Subjects.OnPlayerSitted, Subjects.OnPlaneEventEnded,
    ];

    public required CPlaneDoor PLaneDoor;
    public required CPlaneStair PlaneStair;
    public required CSeatContainer SeatContainer;
    public required CPlayerSeat PlayerSeat;
    public required CPassengersContainer PassengersContainer;
    public required CPassengersRequestingCharacteristic PassengerRequestingCharacteristics;
    public required CFoodGeneratorContainer FoodGeneratorContainer;
    public required CSupplyContainerManager SupplyContainerManager;
    public required CVacuumTakeArea VacuumTakeArea;
    public required CGarbageCanEntityProcessor GarbageCan;
    public required CPlaneEventContainer PlaneEventContainer;
    public List<CBotHostessPlayerBase> BotHostesses = [];
    public CBar? Bar;
    public CToilet? Toilet;
    public CFlightStartLocation? FlightStartLocation;
    public CDoorOpenArea? DoorOpenArea;

    /// <summary>Active while the door is closed.</summary>
    public required Node ObstacleToPreventGoOutside;

    /// <summary>Where the player is put when he is moved aboard.</summary>
    public required Node PlayerInitialStandLocation;

    /// <summary>This node and all below it are the points where garbage lands.</summary>
    public required Node AvailabAreasToThrowGarbage;

    public Node? FoodTakeLocation;
    public Node? PlayerTutorialLocation;
    public Node? CockpitLocation;
    public List<Node> PilotUnloadLocations = [];

    public Node? Roof;
    public Node? PlaneBody;

    /// <summary>The wing that would be in the way at the stand: shown only while the plane is closed.</summary>
    public Node? PlaneWing;

    public required ParticleEmitter WindEffect;
    public SpriteRenderer? IconSpriteRenderer;
    public Texture? UnlockIcon;

    /// <summary>
    /// Written by EvaluateSpeeding and EvaluateSlowing as well as by SetCurrentSpeed, so the last
    /// caller wins.
    /// </summary>
    [Transient] public float CurrentSpeed;
    [Transient] public float CurrentLeftDurationInSecondsToLanding;

    // The screens ask about planes that have never been active, so these do not wait for the plane's creation.
    public CProductSpecificEntity Entity => field ??= Node.Get<CProductSpecificEntity>();
    /// <summary>
    /// Looked up on first use and kept from then on.
    /// </summary>
    public CPlaneCharacteristic PlaneCharacteristic => field ??= Node.Get<CPlaneCharacteristic>();
    public CPlaneModel PlaneModel => field ??= Node.Get<CPlaneModel>();
    /// <summary>
    /// Cast afresh on each read; null when the entity's unlocker is of another kind, hence the null
    /// checks at its callers.
    /// </summary>
    public CPlaneEntityUnlocker? PlaneEntityUnlocker => Entity.EntityUnlocker as CPlaneEntityUnlocker;

    /// <summary>
    /// Empty until OnCreate replaces it with the nodes under AvailabAreasToThrowGarbage.
    /// </summary>
    public List<Node> AvailableAreasLocationToFall { get; private set; } = [];
    /// <summary>
    /// The three totals grow through the Add methods until ResetCollecteds zeroes them together;
    /// emptying the cabin leaves them alone.
    /// </summary>
    public int CurrentCollectedMoneyAmountInLastFlight { get; private set; }
    public int CurrentDistributedFoodCountInLastFlight { get; private set; }
    public int CurrentEarnedXPAmountInLastFlight { get; private set; }

    private static CArcadeIdlePlayerBase Player => CArcadeIdlePlayerBase.Instance;
    private static CProductSpecificGamePlayUI Screen => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;

    public EEntityType GetPlaneType() => Entity.EntityType;
    public Texture? GetUnlockIcon() => UnlockIcon;
    public void SetIconSpriteRenderer(Texture? sprite) => IconSpriteRenderer?.Sprite = sprite;
    public void UpgradeGround() => PlaneModel.UpgradeGround();

    public int GetRange() => PlaneCharacteristic.Range;
    public int GetTicketPrice() => PlaneCharacteristic.TicketPrice;
    public int GetMaxFoodLevel() => PlaneCharacteristic.MaxFoodLevel;
    public float GetDrivingDurationToGetFaster() => PlaneCharacteristic.DrivingOnTheGroundDurationToGetFaster;
    public float GetTakeOffDuration() => PlaneCharacteristic.TakeOffDuration;
    public float GetLandingDuration() => PlaneCharacteristic.LandingDuration;
    public float GetDrivingOnTheGroundToGetSlowerDuration() => PlaneCharacteristic.DrivingOnTheGroundDurationToGetSlower;
    /// <summary>
    /// The share of unlocked seats, as a percentage, picks a point between the model's shortest and
    /// longest flight. With limits of 20 and 60 seconds, 50 percent gives 20 + 40 * 0.5 = 40
    /// seconds.
    /// </summary>
    public float GetFlyingDuration() => PlaneCharacteristic.GetFlyingDuration(SeatContainer.GetPercentageOfUnlockedSeats());
    public float EvaluateTakingOff(float progress) => PlaneCharacteristic.EvaluateTakingOff(progress);
    public float EvaluateLanding(float progress) => PlaneCharacteristic.EvaluateLanding(progress);
    /// <summary>
    /// Not a pure query: the result is also stored as the current speed. A curve value of 0.5 with
    /// a top speed of 150 stores and returns 75.
    /// </summary>
    public float EvaluateSpeeding(float progress) => CurrentSpeed = PlaneCharacteristic.EvaluateSpeeding(progress);
    public float EvaluateSlowing(float progress) => CurrentSpeed = PlaneCharacteristic.EvaluateSlowing(progress);
    public void SetCurrentSpeed(float speed) => CurrentSpeed = speed;
    public float GetCurrentLeftDurationToLanding() => CurrentLeftDurationInSecondsToLanding;
    public void SetCurrentLeftDurationToLanding(float seconds) => CurrentLeftDurationInSecondsToLanding = seconds;

    public void AddCurrentCollectedFoodCountInFlight(int count) => CurrentDistributedFoodCountInLastFlight += count;
    public void AddCurrentCollectedMoneyAmountInFlight(int amount) => CurrentCollectedMoneyAmountInLastFlight += amount;
    public void AddCurrentCollectedXPAmountInFlight(int amount) => CurrentEarnedXPAmountInLastFlight += amount;

    public void ResetCollecteds() =>
        CurrentDistributedFoodCountInLastFlight = CurrentCollectedMoneyAmountInLastFlight = CurrentEarnedXPAmountInLastFlight = 0;

    /// <summary>Empties the cabin when the terminal is switched off.</summary>
    public void ClearPlane()
    {
        // Boarders are not spared here, unlike in UnPack: the waiting list is emptied along with
        // the passengers, and both luggage counts return to zero so that the next flight starts
        // from nothing.
        SeatContainer.DestroyAllMoneys();
        SeatContainer.ClearAllSeats();
        PassengersContainer.ClearAllPassengers();
        _awaitingSeats.Clear();
        RemoveAllGarbages();
        CurrentStoredLuggageCount = CurrentLuggageAtTheOutside = 0;
    }

    /// <summary>Strips the plane that is being replaced.</summary>
    /// <returns>The passengers who were boarding it, hidden, for the next plane to seat.</returns>
    public List<CPassengerEntityProcessor> UnPack()
    {
        // Has to come before the passengers are cleared, or the boarders would be cleared with the
        // rest and the next plane would have nobody to take over.
        List<CPassengerEntityProcessor> boarders = PutBoardersAside();
        PassengersContainer.ClearAllPassengers();
        SeatContainer.DestroyAllMoneys();
        RemoveAllGarbages();
        SupplyContainerManager.DestroyAllItems();
        FoodGeneratorContainer.DestroyAllStacks();
        Toilet?.DestroyAllStacks();
        return boarders;
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        // The key decides which argument type is cast to below, so a publisher must pair each
        // subject with its own type; another one makes the cast throw.
        switch (args.Key)
        {
            case Subjects.OnGarbageCollected:
                RemoveGarbage(((CGarbageObserverArgs)args).GarbageObject);
                break;
            case Subjects.OnGarbageThrowen:
                AddGarbage(((CGarbageObserverArgs)args).GarbageObject);
                break;
            case Subjects.OnFoodDistributed:
                // One notification stands for one portion, so the count goes up by one whatever
                // the arguments hold.
                AddCurrentCollectedFoodCountInFlight(1);
                break;
            case Subjects.OnPassengerPayMoney:
                AddCurrentCollectedMoneyAmountInFlight(((CPassengerPayMoneyObserverArgs)args).MoneyAmount);
                break;
            // Experience earned on the ground matches no case and stays out of the flight's total.
            case Subjects.OnPlayerEarnedXP when !IsOnTheGround:
                AddCurrentCollectedXPAmountInFlight(((CPlayerEarnXPObsArgs)args).EarnedXPAmount);
                break;
            case Subjects.OnPlayerSitted:
                // The spread copies the stackables before the routine starts, so later changes to
                // the sender's list do not reach the items being dropped back.
                StartRoutine(DropBack([.. ((CPlayerSittedObsArgs)args).Stackables]));
                break;
            // An event that ends when the plane is no longer flying is ignored, so service is not
            // reopened on the ground by a late notification.
            case Subjects.OnPlaneEventEnded when GetIsFlying():
                PassengersContainer.SetOfPlaneEventMode();
                SetServiceOpen(true);
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Collected before the seats are told of it; in the other order they would be handed the
        // empty starting list.
        AvailableAreasLocationToFall = AvailabAreasToThrowGarbage.Subtree();
        SeatContainer.SetGarbageLocation(AvailableAreasLocationToFall);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // Tied to activation, so a plane that the fleet has switched off stops counting garbage,
        // food and money meant for the current one.
        Array.ForEach(s_subjects, subject => CSOA.Subscribe(subject, this, true));
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Array.ForEach(s_subjects, subject => CSOA.Unsubscribe(subject, this));
    }

    protected override void OnBegin()
    {
        // The unlocker does not know its plane until this call, and reports the default type
        // before it. A plane without such an unlocker skips the step.
        PlaneEntityUnlocker?.SetPLaneType(GetPlaneType());
        PlaneModel.Init(GetPlaneType());
    }

    protected override void OnFrame() => StateMachine();

    /// <summary>A delayed call that is dropped if the plane has been replaced by then.</summary>
    private void After(float seconds, Action action) => Tween.After(seconds, () =>
    {
        // Tested when the delay has run out, not when the call is booked, because the plane may be
        // swapped in between.
        if (IsLive)
        {
            action();
        }
    }).OwnedBy(this);
}
