/*
 * Drives the plane through a whole flight, from opening the cabin through boarding, take-off and
 * landing to the last passenger leaving, and back to Init. StateMachine runs at most one step per
 * call; the step returns the next state, which is stored in PlaneState. A step that returns
 * PlaneState unchanged runs again at the next call, so its work must bear repeating. States
 * without a step are left through SetState, the field itself or a delayed action. The steps share
 * the flags and reference times, and CheckIfTimeIsEnded compares those times with the clock.
 */
using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Flight;

// The plane's state machine. It runs every frame, whatever the state of the game.
public partial class CPlane
{
    private const float StairSec = 1f;
    private const float CloseDoorDelaySec = 0.5f;
    private const float WelcomeDelaySec = 0.5f;
    private const float OpenDoorDelaySec = 2f;
    private const float GetOutDelaySec = 0.5f;
    private const float LastPassengersSec = 2f;

    public float GettingReadyDuration = 1f;

    /// <summary>
    /// Seconds the door is held, once everyone is seated, for a player who is still outside: she may be collecting the
    /// desk's notes on her way. At 0 the plane closes at once and brings her aboard.
    /// </summary>
    public float WaitForPlayerSec;

    /// <summary>
    /// IsEmptying tests a range of this enum, so the order of the members of EPlaneStates matters:
    /// a member placed between IsOnTheGround and PassengersGoingOut counts as emptying.
    /// </summary>
    [Transient] public EPlaneStates PlaneState;

    public bool IsReadyToTakeOff { get; private set; }

    /// <summary>From the opening of the cabin to the lift-off.</summary>
    public bool IsOnTheGround { get; private set; }

    /// <summary>
    /// The lowest float stands for "not started": measured from it, any ordinary duration has long
    /// ended.
    /// </summary>
    public float RefTimeToGetReady { get; private set; } = float.MinValue;
    public float RefTimeToWaitLastPassengers { get; private set; } = float.MinValue;
    public float RefTimeToWaitPlayer { get; private set; } = float.MinValue;

    /// <summary>The plane has landed, and seats are still held by the passengers of that flight.</summary>
    public bool IsEmptying => PlaneState is >= EPlaneStates.IsOnTheGround and <= EPlaneStates.PassengersGoingOut;

    /// <summary>
    /// The comparison is strict, so even a duration of 0 needs the clock to have moved past
    /// refTime.
    /// </summary>
    public static bool CheckIfTimeIsEnded(float refTime, float duration) => duration < Clock.Now - refTime;

    public EPlaneStates GetPlaneState() => PlaneState;
    public void SetState(EPlaneStates state) => PlaneState = state;
    public bool GetIfPlaneIsReadyToTakeOff() => IsReadyToTakeOff;
    public bool GetIsFlying() => PlaneState == EPlaneStates.FlyingInTheAir;
    public bool GetIsLandingWaring() => PlaneState == EPlaneStates.AboutToLand;
    public bool GetIsLanded() => PlaneState == EPlaneStates.Landing;

    /// <summary>Only while boarding.</summary>
    public bool GetIfIsOnTheGround() =>
        PlaneState is EPlaneStates.WaitingToCompleteCheckIns or EPlaneStates.WaitingPassengers or EPlaneStates.WaitingToStoreLuggages;

    /// <summary>One step. A waiting state moves on when its condition holds; the states not listed wait for the terminal.</summary>
    public void StateMachine() => PlaneState = PlaneState switch
    {
        EPlaneStates.Init => OpenCabin(),
        EPlaneStates.WaitingToCleanUp when GetIsClean() => BeginCheckIn(),
        EPlaneStates.WaitingToCompleteCheckIns when GetIsFull() => CompleteCheckIn(),
        EPlaneStates.WaitingPassengers when SeatContainer.GetIfAllReservedSeatsAreSitted() => EPlaneStates.WaitingToStoreLuggages,
        EPlaneStates.WaitingToStoreLuggages when CheckIfAllLuggagesAreStored() => CompleteLuggage(),
        EPlaneStates.WaitingPilots when WaitForPlayerSec <= 0f || Player.GetIsInPlane()
            || CheckIfTimeIsEnded(RefTimeToWaitPlayer, WaitForPlayerSec) => EPlaneStates.WaitingPlayerToStartFlight,
        EPlaneStates.WaitingPlayerToStartFlight => CloseCabin(),
        EPlaneStates.PlaneIsGettingReady when CheckIfTimeIsEnded(RefTimeToGetReady, GettingReadyDuration) => ReportReady(),
        EPlaneStates.IsDrivingOnTheGroundGetFaster or EPlaneStates.IsDrivingOnTheGroundToGetSlower => Roll(),
        EPlaneStates.ReadyToTakeOff => LiftOff(),
        EPlaneStates.InTheTakeOffProcedure => Climb(),
        EPlaneStates.OneTimeFlyingInTheAir => BeginService(),
        EPlaneStates.OneTimeLanding => EndService(),
        EPlaneStates.IsOnTheGround => Park(),
        EPlaneStates.ReadyToUnpack => BeginUnloading(),
        EPlaneStates.WaitingPlayerToOpenDoor when DoorOpenArea is { DoorOpeningProcedureCompleted: true } => OpenForLeavers(),
        EPlaneStates.PassengersGoingOut when GetIfSeatsAreAllEmpty() => AwaitLastLeavers(),
        EPlaneStates.WaitLastPassengersGoOutSide when CheckIfTimeIsEnded(RefTimeToWaitLastPassengers, LastPassengersSec) => EndFlight(),
        _ => PlaneState,
    };

    public void SetWindEffect()
    {
        // Faster means denser, quicker and shorter-lived streaks. At a share of 0.5 the speed is
        // 110, the rate 250 and the lifetime 2.6.
        float share = CMath.Progress(CurrentSpeed, PlaneCharacteristic.MaxSpeedMeterPerSec);
        WindEffect.Speed = Scalar.Lerp(20f, 200f, share);
        WindEffect.Rate = Scalar.Lerp(0f, 500f, share);
        WindEffect.Lifetime = Scalar.Lerp(5f, 0.2f, share);
    }

    /// <summary>
    /// Undoes what the last flight left behind: outputs shut, door open, the event allowed again.
    /// The capacities and the food level are read anew, so upgrades bought since the last opening
    /// take effect here.
    /// </summary>
    private EPlaneStates OpenCabin()
    {
        SetOutputs(food: false, supplies: false);
        PlaneWing?.Active = false;
        FlightStartLocation?.Activate(false);
        DoorOpenArea?.Activate(false);
        OpenDoor();
        FoodGeneratorContainer.UpdateCapacitiesByUpgradable();
        SupplyContainerManager.UpdateCapacities();
        PaperBags?.ActivateVisuals(VomittingEnabled);
        IsOnTheGround = true;
        EventTriggered = false;
        SetFoodLevel(CFoodContainer.Instance.CurrentFoodLevel);
        ShowRefillPads(true);
        return EPlaneStates.WaitingToCleanUp;
    }

    private EPlaneStates BeginCheckIn()
    {
        // Has to come before check-in opens, because AddPassenger copies its values from the
        // current profile.
        PassengerRequestingCharacteristics.GenerateRandomCharacteristic();
        return EPlaneStates.WaitingToCompleteCheckIns;
    }

    private static EPlaneStates CompleteCheckIn()
    {
        CDataManager.Instance.AddTotalCheckInCompleteCount();
        return EPlaneStates.WaitingPassengers;
    }

    private EPlaneStates CompleteLuggage()
    {
        CDataManager.Instance.AddTotalLuggageCarryingComplete();
        // The hold for a player outside is counted from here. With WaitForPlayerSec at 5, the
        // plane stops waiting once more than 5 s have passed, or as soon as the player is aboard.
        RefTimeToWaitPlayer = Clock.Now;
        return EPlaneStates.WaitingPilots;
    }

    private EPlaneStates CloseCabin()
    {
        CTerminalBase.Instance.BringPlayerAboard();
        ShowRefillPads(false);
        PlaneStair.MoveStair(false, StairSec);
        // The stair needs 1 s to move, so the door shuts when it is halfway. The wing appears only
        // after the door has closed.
        After(CloseDoorDelaySec, () =>
        {
            CloseDoor();
            PlaneWing?.Active = true;
        });
        Player.SetTray(GetPlaneType());
        RefTimeToGetReady = Clock.Now;
        VacuumTakeArea.ActivateVisual(false);

        // The listeners find the plane in its next state.
        PlaneState = EPlaneStates.PlaneIsGettingReady;
        GameSignals.Announce(Subjects.OnPlayerStartGiveInstructions);
        CDataManager.Instance.IncrementFlightNo();
        SendFoodDataAnaltytics();
        FlightStartLocation?.SetFlightStartLocationState(EFlightStartLocationStates.End);
        CProductSpecificGameManager.ProductSpecificGameManagerInstance.CollectExperience(
            EActions.StartFlight, (FlightStartLocation?.Node ?? Node).Position + Vector3.Up);
        // Returns the field rather than a fixed state, so that a change made by a listener is not
        // overwritten by StateMachine.
        return PlaneState;
    }

    private EPlaneStates ReportReady()
    {
        // The state stays PlaneIsGettingReady, so this repeats at each call until the state is
        // changed from elsewhere. LiftOff clears the flag.
        IsReadyToTakeOff = true;
        WindEffect.Play();
        return PlaneState;
    }

    private EPlaneStates Roll()
    {
        // Repeated at each call while the plane rolls, because the wind follows CurrentSpeed.
        SetWindEffect();
        return PlaneState;
    }

    private EPlaneStates LiftOff()
    {
        // The allowances are drawn once per flight, before anyone is served, from the seats
        // unlocked at this moment.
        SetBarVisitCount();
        SetToiletVisitCount();
        SetSickeningCount();
        PassengersContainer.SetConsumableProductTypes(GetConsumableProductTypes());
        IsReadyToTakeOff = false;
        IsOnTheGround = false;
        CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.TrimPassengerPools(PassengersContainer.Passengers);
        EnableSittingForPlayer(true);
        Player.SetAvailabAreasInPlane(AvailableAreasLocationToFall);
        return EPlaneStates.InTheTakeOffProcedure;
    }

    private EPlaneStates Climb()
    {
        // Runs at each call during the climb. Food can be taken from here on, while the supplies
        // and the bar wait for BeginService.
        PassengersContainer.SetInTheAirCondition(true);
        FoodGeneratorContainer.EnableOutPuts(true);
        GarbageCan.ActivateMarker(true);
        PassengersContainer.SetPassengersState(EPassengerStates.FlyingInTheAir);
        return PlaneState;
    }

    private EPlaneStates BeginService()
    {
        VacuumTakeArea.ActivateVisual(true);
        PassengersContainer.SetInTheAirCondition(true);
        SetBarOrderClosedState(false);
        EnableSittingForPlayer(false);
        // Food was already opened in Climb. The supply outputs follow only if passengers can be
        // sick on this plane.
        SupplyContainerManager.ActivateOutputs(VomittingEnabled);
        return EPlaneStates.FlyingInTheAir;
    }

    private EPlaneStates EndService()
    {
        VacuumTakeArea.ActivateVisual(false);
        PassengersContainer.SetInTheAirCondition(false);
        // Service ends before touchdown: nothing more can be taken out, open bar orders are
        // dropped, and the player may sit down for the landing.
        SetOutputs(food: false, supplies: false);
        EnableSittingForPlayer(true);
        SupplyContainerManager.DisableWarnings();
        ClearAllBarOrders();
        return EPlaneStates.Landing;
    }

    private EPlaneStates Park()
    {
        VacuumTakeArea.ActivateVisual(true);
        EnableSittingForPlayer(false);

        // The roll-out's last speed is not quite zero, and nothing else would still the wind at the stand.
        WindEffect.Stop();
        return EPlaneStates.ReadyToUnpack;
    }

    private EPlaneStates BeginUnloading()
    {
        PlaneStair.MoveStair(true, StairSec);
        GarbageCan.ActivateMarker(false);
        After(WelcomeDelaySec, () =>
        {
            PlaneWing?.Active = false;
            Screen.ActivateIndicatedCityText(true);
            Screen.SetIndicatedCityAsGoodbye(false);
        });
        // The delayed action sets the state itself, as WaitingToPlayerEndFlight has no step of its
        // own. The door opens 2 s after unloading begins and the first passengers set off 0.5 s
        // later, so 2.5 s in all.
        After(OpenDoorDelaySec, () => PlaneState = OpenForLeavers());
        ClearBarProducts();
        IsOnTheGround = true;
        PassengersContainer.OnFlightEnd();
        return EPlaneStates.WaitingToPlayerEndFlight;
    }

    private EPlaneStates OpenForLeavers()
    {
        OpenDoor();
        After(GetOutDelaySec, () => StartRoutine(LetPassengersOut()));
        return EPlaneStates.PassengersGoingOut;
    }

    private EPlaneStates AwaitLastLeavers()
    {
        // The last seat is free as soon as its passenger sets off, so another 2 s are allowed for
        // the way out before the cabin is opened for the next flight.
        RefTimeToWaitLastPassengers = Clock.Now;
        return EPlaneStates.WaitLastPassengersGoOutSide;
    }

    private EPlaneStates EndFlight()
    {
        // Left as it was, the count would make the next flight's luggage look loaded before any
        // was carried.
        CurrentStoredLuggageCount = 0;
        return EPlaneStates.Init;
    }
}
