/*
 * Holds the terminal's plane, desks and flags, and feeds the flight from two sides: OnFrame steps
 * the state machine, and UpdateObserver turns game notices into a new state, a new plane or a
 * restarted dispatch. OnBegin must have set CurrentPlane before the first step reads it.
 * ActivateTerminal subscribes to the notices and DisableTerminal unsubscribes, but OnFrame runs
 * regardless of ActiveTerminal. FlightChosen links the two sides: raised when the map closes and
 * cleared as the roll begins or the terminal is disabled, it decides whether unlocks and plane
 * changes touch the queue.
 */
using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Flight;

/// <summary>
/// The conductor of every flight: sends passengers to the desk once a flight is chosen, and takes the plane from its roll
/// to its stop in the next city.
/// </summary>
public partial class CTerminalBase : CEntityProcessorBase
{
    /// <summary>
    /// One list serves both ActivateTerminal and DisableTerminal, so that what is subscribed is
    /// also what is unsubscribed.
    /// </summary>
    private static readonly int[] s_subjects =
    [
        Subjects.OnPlaneStoppedToRemovePassenger, Subjects.UnlockableEntityUnlocked, Subjects.OnFlightLocationChosen,
        Subjects.OnPlaneChange, Subjects.OnMapClosed,
    ];

    public required CPlaneContainer PlaneContainer;
    public required CTicketCollectingManager TicketCollectingManager;
    public required CMapEntityProcessor MapEntityProcessor;
    public Node? PlayerBaseLocation;
    public Node? CameraLookTransform;
    public int TerminalChangeOnUIEvent;

    public static CTerminalBase Instance { get => field.OrNull()!; private set; }

    /// <summary>Null until the terminal has begun.</summary>
    public CPlane CurrentPlane { get; private set; } = null!;

    public CPassengerSpawner PassengerSpawner { get; private set; } = null!;
    public bool ActiveTerminal { get; private set; }

    /// <summary>From the closing of the map to the start of the roll.</summary>
    public bool FlightChosen { get; private set; }

    /// <summary>
    /// False while the plane is away: BeginRoll clears it, and Arrive sets it again only if the
    /// city reached is the base.
    /// </summary>
    public bool LocatedTerminal { get; private set; }

    private static CArcadeIdlePlayerBase Player => CArcadeIdlePlayerBase.Instance;
    private static CProductSpecificGamePlayUI Screen => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;
    private static CEnviromentManager Scenery => CEnviromentManager.Instance;
    private static CFlightContainer Flights => CFlightContainer.Instance;
    private CTicketCollectingManager Desks => TicketCollectingManager;

    public CPlane GetCurrentPlane() => CurrentPlane;
    public bool GetFlightChosen() => FlightChosen;
    public bool GetIsActive() => ActiveTerminal;
    public bool GetIsLocked() => OwnerEntity.GetIsLocked();
    public int GetZoneNumber() => OwnerEntity.Zone;
    public bool GetIsLocatedTerminal() => LocatedTerminal;
    public void SetIsLocatedTerminal(bool located) => LocatedTerminal = located;
    public int GetTerminalChangeOnUIEvent() => TerminalChangeOnUIEvent;
    public bool GetIfPlaneIsUnlocked(int range) => PlaneContainer.GetPlaneIsUnlocked(range);
    public bool GetIfPlaneHasAnyPassenger() => !CurrentPlane.GetIfSeatsAreAllEmpty();
    public bool GetTicketCollectingProcessStarted() => Desks.TakePassengerCollectingIsActive;
    public bool CheckIfTicketCollectIsCompleted() => Desks.GetCheckInCompleted();

    // This terminal has no gate check, and nothing to do for the two hooks.
    public virtual CTicketCheckArea? GetTicketCheckArea() => null;
    public virtual bool GetTicketCheckProcessStarted() => false;
    public virtual void InitializeFoodLevel() { }
    public virtual void UpdatePassengerCounts() { }

    public void EnableVIPLineUnlocker() => Desks.EnableVIPLineUnlocker();
    public void UnlockVIPLine() => Desks.UnlockVIPLine();
    public void ActivateMapEntityProcessor(bool isActive) => MapEntityProcessor.Node.Active = isActive;
    public void ActivateMapEntityProcessorsVisual() => MapEntityProcessor.Node.Get<CProductSpecificEntity>().ActivateVisual(true);
    public void ActivateFoodGenerators() => CurrentPlane.FoodGeneratorContainer.ActivateVisuals();
    public void ActivatePlane(bool isActive) => CurrentPlane.Node.Active = isActive;
    public void UpdateFoodLevel() => CurrentPlane.ReArrangeFoods(CFoodContainer.Instance.CurrentFoodLevel);
    public void TeleportPlayerToInsidePLane() => Player.UpdatePosition(CurrentPlane.PlayerInitialStandLocation.Position);

    /// <summary>The plane must not leave without the player.</summary>
    public void BringPlayerAboard()
    {
        if (!Player.GetIsInPlane())
        {
            TeleportPlayerToInsidePLane();
        }
    }

    public void SetCurrentPlane(CPlane plane)
    {
        CurrentPlane = plane;
        // Whether the VIP line is open is known to the desks, so a plane that comes in has to be
        // told.
        if (Desks.CheckVIPLineEnabled())
        {
            plane.EnableVIPSeats();
        }

        Desks.SetPlane(plane);
        plane.SetIconSpriteRenderer(CExperienceManager.Instance.GetBadgeIcon());
        // A terminal that is not active leaves the scenery alone, and ActivateTerminal sets the
        // pivot later. The two checks together cover either order of activating and beginning.
        if (ActiveTerminal)
        {
            Scenery.SetLandPivot(plane.Node);
        }
    }

    public void ActivateTerminal()
    {
        Array.ForEach(s_subjects, subject => CSOA.Subscribe(subject, this, true));
        if (CurrentPlane is not null)
        {
            Scenery.SetLandPivot(CurrentPlane.Node);
            Player.SetCurrentVacuum(CurrentPlane.GetPlaneType());
        }

        ActiveTerminal = LocatedTerminal = true;
    }

    /// <summary>
    /// Undoes ActivateTerminal and any boarding in progress. It unsubscribes first, so that notices
    /// no longer reach it while the plane and the desks are being cleared; the plane is still null
    /// if the terminal has not begun.
    /// </summary>
    public void DisableTerminal()
    {
        Array.ForEach(s_subjects, subject => CSOA.Unsubscribe(subject, this));
        CurrentPlane?.ActivatePlacedObjectsOnFoodGenerators(false);
        CurrentPlane?.ClearPlane();
        ClearDesks();
        // A flight dropped before its roll does not get to Arrive, which would show the map again
        // after OnMapClosed hid it, so that is done here.
        if (FlightChosen)
        {
            Flights.FlightSelected = FlightChosen = false;
            ActivateMapEntityProcessor(true);
        }

        ActiveTerminal = LocatedTerminal = false;
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        switch (args.Key)
        {
            case Subjects.OnPlaneStoppedToRemovePassenger:
                // Only marks the state; Arrive does the work at the next StateMachine call.
                SetTerminalState(ETerminalStates.PlaneStopped);
                break;
            case Subjects.OnMapClosed:
                OnMapClosed();
                break;
            // An unlock may add seats after the dispatch has run out, so it is started again,
            // which also rebuilds the seat lists. With no flight chosen there is no one to send.
            case Subjects.UnlockableEntityUnlocked when FlightChosen:
                RestartDispatch();
                break;
            case Subjects.OnPlaneChange:
                // The plane is swapped first because ResumeBoarding counts the sold and the free
                // seats on CurrentPlane.
                SetCurrentPlane(((CPlaneUnlockObserverArg)args).Plane);
                ResumeBoarding();
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (CRuntimeUtil.IsIOS())
        {
            (TakeoffStage1Haptic, TakeoffStage2Haptic) = (EHapticTypes.MediumImpact, EHapticTypes.RigidImpact);
        }

        CameraLookTransform?.SetParent(null);
        Instance = this;
        PassengerSpawner = Node.Get<CPassengerSpawner>();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        InitializeTerminal();
    }

    protected override void OnFrame()
    {
        StateMachine();
        ShortCuts();
    }

    /// <summary>
    /// PlaneContainer is initialized before its CurrentPlane is read. The desks are shut at once,
    /// without waiting for StepInit.
    /// </summary>
    private void InitializeTerminal()
    {
        PlaneContainer.Initialize();
        SetCurrentPlane(PlaneContainer.CurrentPlane);
        SetTerminalState(ETerminalStates.Init);
        CloseDesks();
    }

    /// <summary>
    /// With left Shift held, K, Y and T are tested in that order and at most one acts per frame.
    /// </summary>
    private void ShortCuts()
    {
        if (!Keyboard.Held(Key.LeftShift))
        {
            return;
        }

        if (Keyboard.Pressed(Key.K))
        {
            CurrentPlane.RemoveAllGarbages();
            FillThePlane();
            CurrentPlane.ForceToStoreAllLuggages();
            // FillThePlane seats passengers without tickets, so the check-in is marked complete
            // directly.
            Desks.SetState(ETicketCheckStates.AllPassengersCheckInCompleted);
        }
        else if (Keyboard.Pressed(Key.Y))
        {
            CurrentPlane.ForceToFullStocks();
        }
        else if (Keyboard.Pressed(Key.T))
        {
            CurrentPlane.ForceToEmptyFoodStocks();
        }
    }
}
