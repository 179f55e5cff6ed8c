/*
 * Holds the player's state and runs the frame: steering first, then the input that the state
 * allows, then the floor, the gait and the balance poses. SetState only records and logs a state,
 * so whoever calls it must also set the pose and control. EnableControl switches the agent and the
 * steering flag together, though some steps switch just one of them. Vacuuming, falling,
 * turbulence and upgrades are handled here too. OnCreate must run before OnBegin, because it
 * chooses the vacuum that OnBegin puts away.
 */
namespace Velmora.Crew;

/// <summary>
/// SetState logs these names as text, so renaming one changes what analytics receives.
/// </summary>
public enum EArcadeIdlePlayerStates
{
    Idle = 0,
    DrivingTruck = 1,
    Vacuuming = 2,
    Sitting = 3,
    CheckingTickets = 4,
    GivingFlightInstructions = 5,
    GreetingPassengers = 6,
    HomeSitting = 7,
    HomeSleeping = 8,
    AimingWithGun = 9,
    UsingElectroShockMachine = 10,
}

public enum EPlayerMode
{
    Active = 0,
    Slave = 1,
}

/// <summary>The hostess whom the player steers through the terminal and the cabin.</summary>
public partial class CArcadeIdlePlayerBase : CrewMember, ITurbulent
{
    private const float FallSec = 4f;
    private const float TurbulenceGraceSec = 3f;
    private const float WholeCabinArea = 50f;

    /// <summary>A child at local zero. It alone moves into the seat.</summary>
    public required Node CharacterModel;

    /// <summary>
    /// Must hold at least one entry, since SetCurrentVacuum falls back to the first.
    /// </summary>
    public required List<CVacuumEntity> VacuumEntities;
    public required CTrayContainer TrayContainer;

    /// <summary>Steers relative to the main camera instead of the world.</summary>
    public bool UseCameraForward;

    private EItemType _currentMealType = EItemType.None;

    /// <summary>From the start of the shaking until she sits or falls.</summary>
    private bool _losingBalance;

    /// <summary>From the turbulence warning to the end of the shaking.</summary>
    private bool _turbulenceAhead;

    /// <summary>
    /// Null until OnCreate has run, although the type does not say so.
    /// </summary>
    public static new CArcadeIdlePlayerBase Instance { get => field.OrNull()!; private set; }

    public EArcadeIdlePlayerStates PlayerState { get; private set; }
    public ELocations PreviousLocation { get; private set; } = ELocations.None;
    public CVacuum Vacuum { get; private set; } = null!;
    public Collider mCollider { get; private set; } = null!;
    public CHostessSkinController? HostessSkinController { get; private set; }

    /// <summary>
    /// Without a main camera the base direction is used, even when UseCameraForward is set.
    /// </summary>
    protected override Vector3 SteeringForward =>
        UseCameraForward && Camera.Main is { } camera ? camera.Node.Forward : base.SteeringForward;

    /// <summary>
    /// The command is the square root of the push, and a push above 0.01 counts as 1. So a stick at
    /// 0.3 already gives the full 5 m/s of the default speed, while one at 0.0064 gives 0.08 of it,
    /// 0.4 m/s.
    /// </summary>
    protected override float SteeredSpeed => JoystickSpeedCommand * MaxSpeedMeterPerSec;

    public EArcadeIdlePlayerStates GetPlayerState() => PlayerState;

    public Node GetCharacterModel() => CharacterModel;

    public override bool GetIsDriving() => PlayerState == EArcadeIdlePlayerStates.DrivingTruck;

    public override bool GetIfPlayerIsVacuuming() => PlayerState == EArcadeIdlePlayerStates.Vacuuming;

    public bool GetIfConditionIsOkToGetLevelUp() =>
        CurrentLocation == ELocations.Ground && PlayerState == EArcadeIdlePlayerStates.Idle && !GetIfSomethingStacked();

    public bool GetUseCameraForward() => UseCameraForward;

    public void SetUseCameraForward(bool use) => UseCameraForward = use;

    public EItemType GetCurrentMealType() => _currentMealType;

    public void SetCurrentMealType(EItemType type) => _currentMealType = type;

    public void ChangeSkin(EStackableObjectType outfit) => HostessSkinController?.ActivateThisOutFit(outfit);

    public void ChangeSkin(int index) => HostessSkinController?.ActivateThisOutFit(index);

    /// <summary>
    /// Copies the list, so later changes to the caller's list have no effect here.
    /// </summary>
    public void SetAvailabAreasInPlane(List<Node> availableAreas) => AvailablePointsInPlane = [.. availableAreas];

    public void SetTray(EEntityType planeType)
    {
        // The old tray is hidden before the swap, as Tray no longer refers to it afterwards. The
        // new one is shown by PoseByLoad when she carries something in the plane.
        Tray.Active = false;
        Tray = TrayContainer.GetTray(planeType);
    }

    public void SetState(EArcadeIdlePlayerStates state)
    {
        // Setting the same state again logs nothing. The level is logged as 0 while there is no
        // level processor.
        if (state != PlayerState)
        {
            int level = CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance?.CurrentPlayerLevel ?? 0;
            CAnalyticsManager.AnalyticsManagerInstance.LogGeneralDesignEventPsudoLevelAware(
                level, level, "playerstate", 0f, "statenae", state.ToString());
        }

        PlayerState = state;
    }

    public void EnableControl(bool enabled)
    {
        MotionController.ActivateAgent(enabled);
        ControlIsActive = enabled;
    }

    /// <summary>Teleports him.</summary>
    public void UpdatePosition(Vector3 position)
    {
        // A home move still running would pull him away from the new place.
        _homeMove?.Kill();
        (GetAgent().Enabled, mCollider.Enabled) = (false, false);
        // The agent and the collider are off while the position jumps. Both are on afterwards,
        // even if they were off before the call.
        Node.Position = position;
        (GetAgent().Enabled, mCollider.Enabled) = (true, true);
    }

    /// <summary>What he carries is destroyed and counted as garbage.</summary>
    public void RemoveAllStack()
    {
        ObjectStack.RemoveAndDestroyAllStack();
        Tray.Active = false;
    }

    /// <summary>
    /// A plane type without an entry of its own gets the first vacuum, so Vacuum is set after each
    /// call that returns.
    /// </summary>
    public void SetCurrentVacuum(EEntityType planeType) =>
        Vacuum = (VacuumEntities.Find(entry => entry.PlaneType == planeType) ?? VacuumEntities[0]).Vacuum;

    public void IncreaseVacuumingArea() => Vacuum.SetVacuumingArea(WholeCabinArea);

    /// <summary>
    /// Switching on sets the state and pose and destroys the load. Switching off can be called in
    /// any state: it hides the vacuum and its progress display, and touches state and pose only if
    /// she was vacuuming.
    /// </summary>
    public void ActivateVacuuming(bool on)
    {
        if (on)
        {
            SetState(EArcadeIdlePlayerStates.Vacuuming);
            VacuumAnim();
            RemoveAllStack();
        }
        else if (GetIfPlayerIsVacuuming())
        {
            // Reached only from the vacuuming state, so each vacuum put down is counted and
            // announced once. The reset at the end undoes IncreaseVacuumingArea.
            SetState(EArcadeIdlePlayerStates.Idle);
            CDataManager.Instance.AddTotalVacuumDroppedCount();
            IdleAnim();
            GameSignals.Announce(CProductSpecificGameSubjects.OnVacuumDropped);
            Vacuum.ResetVacuumingArea();
        }

        Vacuum.Node.Active = on;
        Screen.ActivatePlaneCleanProgressUI(on);
    }

    public void Fall() => FallFor(FallSec, GetUpFromFall);

    public virtual void OnTurbulancePreparationStarted() => _turbulenceAhead = true;

    /// <summary>The shaking throws her off balance at once, and off her feet when she is still up at the end of the grace.</summary>
    public virtual void OnTurbulanceStarted()
    {
        _losingBalance = true;
        Tween.After(TurbulenceGraceSec, () =>
        {
            _losingBalance = false;
            // Sitting is tested only now, 3 seconds after the shaking began, so reaching a seat at
            // 2.9 seconds still spares her the fall.
            if (!GetIfPlayerIsSitting())
            {
                Fall();
            }
        }).OwnedBy(this);
    }

    public virtual void OnTurbulanceEnd() => (_losingBalance, _turbulenceAhead) = (false, false);

    public override void OnStarted()
    {
        base.OnStarted();
        Home = CHomeManager.Instance;
    }

    public override void OnUpdate()
    {
        // Steering goes first because it picks the walking or standing pose, which
        // KeepGaitToGround below then adjusts to her real speed.
        NavmeshMotionControl();
        switch (PlayerState)
        {
            // A press fires only once PickUp's delay has set this state.
            case EArcadeIdlePlayerStates.AimingWithGun when Pointer.Pressed:
                FireWithTaserGun();
                break;
            case EArcadeIdlePlayerStates.Sitting:
                WatchInputToStandUp();
                break;
        }

        DetectCurrentLocation();
        KeepGaitToGround();
        // Sitting ends the stagger at once, even though _losingBalance stays set until the grace
        // is over. Bracing is the opposite case and shows only in a seat.
        AnimatorController.SetStaggering(_losingBalance && !GetIfPlayerIsSitting());
        AnimatorController.SetBraced(_turbulenceAhead && GetIfPlayerIsSitting());
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        // The payload's own item type is never filled in: the outfit is the pressed button's.
        if (args is CShopButtonClickObsArgs { Key: CGameSubjects.OnShopButtonClicked, ShopUIButton: { } pressed }
            && pressed.Find<CShopUIButton>() is { } outfit)
        {
            ChangeSkin(outfit.ItemType);
        }
    }

    public override void OnUpgradableUpgraded(CUpgradableObjectBase upgradable)
    {
        switch ((EUpgradeItemType)upgradable.ItemType)
        {
            case EUpgradeItemType.PlayerWalkingSpeed:
                // Sets both the current and the cached speed: after an upgrade to 6,
                // SetWalkingSpeed(-1) returns to 6.
                SetUpgradedSpeed(upgradable.GetValue());
                break;
            case EUpgradeItemType.PlayerStackCapacity:
                // The cast drops the fraction, so a value of 4.9 allows 4 items.
                ObjectStack.MaxStackCount = (int)upgradable.GetValue();
                ObjectStack.CheckMaxUIShouldBeShowed();
                break;
            case EUpgradeItemType.CleaningVacuum:
                // Every vacuum is upgraded, not just the current one, so a later SetCurrentVacuum
                // finds the upgrade already applied.
                VacuumEntities.ForEach(entry => entry.Vacuum.HandleUpgrade(upgradable));
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        HostessSkinController = Node.FindBelow<CHostessSkinController>();
        mCollider = Node.Get<Collider>();
        // Gives Vacuum a value before OnBegin uses it.
        SetCurrentVacuum(EEntityType.None);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        CSOA.Subscribe(CGameSubjects.OnShopButtonClicked, this, true);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        // The state starts as idle, so normally this just hides the vacuum and its progress
        // display, with no drop counted.
        ActivateVacuuming(false);
    }

    private void GetUpFromFall()
    {
        // He fell onto the seat's pad and has been sat down: standing up gives control back.
        if (GetIfPlayerIsSitting())
        {
            return;
        }

        // A vacuum still active means that the fall interrupted vacuuming, so the state and pose
        // are set again before control returns.
        if (Vacuum.Node.ActiveInHierarchy)
        {
            ActivateVacuuming(true);
        }

        ControlIsActive = true;
    }

    private void DetectCurrentLocation()
    {
        DetectFloor(knowsShop: true);
        // A floor without a known tag leaves CurrentLocation alone, so crossing one announces
        // nothing.
        if (CurrentLocation != PreviousLocation)
        {
            GameSignals.Announce(CProductSpecificGameSubjects.OnPlayerLocationChange);
        }

        // Updated after the announcement, so listeners called during it can still read where she
        // came from.
        PreviousLocation = CurrentLocation;
    }
}
