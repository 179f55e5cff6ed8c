/*
 * Keeps the level's city, camera view, home visits and fractional earnings, and leaves flights to
 * the terminal. OnCreate sets the shared instances, OnActivate subscribes to events, and OnBegin
 * shows the current city and starts the terminal. From then on RunLevel steps the game state by
 * polling the terminal, while UpdateObserver turns events into changes of city, food, camera and
 * home. Every city change ends in ShowCity, which updates the screen and tells the observers.
 */
using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Screens;

/// <summary>
/// RunLevel moves between the waiting and accepting states but has no step out of Init; a level put
/// there stays until SetGameState is called.
/// </summary>
public enum EVelmoraGameStates
{
    Waiting = 0,
    Init = 1,
    TerminalIsAcceptingPassenger = 2,
    TerminalIsWaitingForPassenger = 3,
}

/// <summary>
/// The airline level's own logic: which city it is, which camera is live, and going home. The terminal runs the flights.
/// </summary>
public class CArcadeIdleLevelProcessor : CLevelProcessorBase, IObserver
{
    private const int ViewDimension = 1;

    public required CArcadeIdlePlayerBase MainPlayer;
    public required CTerminalBase CurrentTerminal;
    public bool RotatedCamera;
    public bool MaximizeTakingFoodDuration = true;
    public bool IsRemoteConfigDone;
    public bool PlayerIsInsidePlane;

    /// <summary>
    /// Can be null before OnCreate despite its type, which is why InFlightEventRuns checks it.
    /// </summary>
    public static CArcadeIdleLevelProcessor ArcadeIdleLevelProcessorInstance { get => field.OrNull()!; private set; }

    public CVirtualCamSwitcher VirtualCamSwitcher { get; private set; } = null!;
    public CEnviromentManager? EnviromentManager { get; private set; }
    public int CurrentFoodLevel { get; private set; }
    public int CurrentPlayerLevel { get; private set; }
    /// <summary>
    /// Newyork stands only until OnBegin shows the container's current city.
    /// </summary>
    public ECities CurrentLocatedCity { get; private set; } = ECities.Newyork;
    public EVelmoraGameStates VelmoraGameState { get; private set; }

    /// <summary>The fraction of a coin that was earned and is not yet credited.</summary>
    public float CurrentRemainderComingFromEarnedMoney { get; private set; }

    private static CProductSpecificGamePlayUI Screen => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;

    public CPlane GetActivePlane() => CurrentTerminal.CurrentPlane;

    /// <summary>Whether an in-flight event runs on the plane at the door; false while no level is loaded.</summary>
    public static bool InFlightEventRuns =>
        ArcadeIdleLevelProcessorInstance?.GetActivePlane().OrNull()?.PlaneEventContainer.CurrentPlaneEvent is not null;

    public CTicketCollectingLocation GetTicketCollectingLocation() => CurrentTerminal.TicketCollectingManager.TicketCollectingLocationStandard;

    public CTicketCheckArea? GetTicketCheckArea() => CurrentTerminal.GetTicketCheckArea();

    public bool GetTicketCheckProcessStarted() => CurrentTerminal.GetTicketCheckProcessStarted();

    public bool GetTicketSellProcessStarted() => CurrentTerminal.GetTicketCollectingProcessStarted();

    public bool GetIsRotatedCamera() => RotatedCamera;

    public bool GetIsSideCam() => RotatedCamera;

    public int GetCurrentPlayerLevel() => CurrentPlayerLevel;

    public bool GetMaximizedFoodTakeDuration() => MaximizeTakingFoodDuration;

    public void SetGameState(EVelmoraGameStates state) => VelmoraGameState = state;

    public void EnableVIPLineUnlocker() => CurrentTerminal.EnableVIPLineUnlocker();

    public void OnMoneyEarned(float reward)
    {
        // Coins are whole, so the fraction is carried over: 0.5 kept and a reward of 2.75 make
        // 3.25, of which 3 are paid and 0.25 is kept.
        float earned = reward + CurrentRemainderComingFromEarnedMoney;
        CurrentRemainderComingFromEarnedMoney = earned - (int)earned;
        // Called even when the whole part is 0, so the money icon moves for small earnings too.
        CProductSpecificGameManager.ProductSpecificGameManagerInstance.TakeReward((int)earned);
    }

    public void SEtCurrentCity(ECities city)
    {
        // The container changes first, so that an observer of the city change who asks it finds
        // the new city.
        CContinentContainer.Instance.SetCurrentCity(city);
        ShowCity(city);
    }

    public void SetCurrentCityToBase()
    {
        // At the base already, nothing is done, and no city change is published.
        if (!CContinentContainer.Instance.GetIfLocatedIsCityIsTheBase())
        {
            SEtCurrentCity(CContinentContainer.Instance.BeginningCity);
        }
    }

    /// <summary>There is one outside view, whichever side is asked for.</summary>
    public void SetCameraToOutside(bool asSide = false)
    {
        VirtualCamSwitcher.ChangeCamera(ECameraType.NormalCamera);
        MainPlayer.SetUseCameraForward(false);
    }

    public void SetCameraAsSide(bool asSide)
    {
        RotatedCamera = asSide;
        SetCameraToOutside(asSide);
    }

    public void SetCamViewSide() => ChooseView(asSide: true, "side", "sidecam");

    public void SetCamViewFront() => ChooseView(asSide: false, "front", "frontcam");

    /// <summary>
    /// Goes home at once, moving the player as well as the camera; EnterHome fades and changes the
    /// camera without moving the player.
    /// </summary>
    public void GoHome()
    {
        EProductSpecificDataId.OnHomeEnter.Count();
        MainPlayer.TransferToHome();
        VirtualCamSwitcher.ChangeCamera(ECameraType.CameraHome);
    }

    public void EnterHome() => StartRoutine(FadeIntoHome());

    public void ExitHome() => StartRoutine(FadeOutOfHome());

    public virtual void ExitFromHome() { }

    public virtual void HandleRemoteConfig() { }

    public override void StartLevel()
    {
        base.StartLevel();
        CGameManagerBase.Instance.ShowJoystick(true);
        Screen.SetUpgradableVisiblity(false);
    }

    /// <summary>
    /// Takes at most one step per call. Accepting starts with the ticket sale and ends only when
    /// the sale is over and the plane is empty: with the sale over and one passenger still aboard,
    /// the state stays as it is.
    /// </summary>
    public override void RunLevel() => VelmoraGameState = VelmoraGameState switch
    {
        EVelmoraGameStates.Waiting => EVelmoraGameStates.TerminalIsWaitingForPassenger,
        EVelmoraGameStates.TerminalIsWaitingForPassenger when GetTicketSellProcessStarted() =>
            EVelmoraGameStates.TerminalIsAcceptingPassenger,
        EVelmoraGameStates.TerminalIsAcceptingPassenger when !GetTicketSellProcessStarted() && !CurrentTerminal.GetIfPlaneHasAnyPassenger() =>
            EVelmoraGameStates.TerminalIsWaitingForPassenger,
        _ => VelmoraGameState,
    };

    public virtual void UpdateObserver(CObserverArgs args)
    {
        switch (args.Key)
        {
            // With no flight selected the guard fails, no other case matches, and the city stays
            // unchanged.
            case Subjects.PlaneReachedNextLocation when CFlightContainer.Instance.CurrentSelectedFlight is { } flight:
                SEtCurrentCity(flight.City2);
                break;
            case Subjects.OnFoodUpgraded:
                // The container is updated before the terminal, so a terminal that reads the food
                // level from it gets the new one.
                CFoodContainer.Instance.UpdateFoodLevel();
                CurrentTerminal.UpdateFoodLevel();
                break;
            case Subjects.OnPlayerLocationChange:
                OnPlayerLocationChange();
                break;
            case Subjects.OnHomeExitButtonClicked:
                ReturnFromHome();
                break;
            case Subjects.OnLevelUp:
                OnLevelUp((CExperienceLevelObsArgs)args);
                break;
        }
    }

    /// <summary>A lost in-flight event freezes the game; reloading the level thaws it here.</summary>
    protected override void OnCreate()
    {
        // One assignment sets the framework's instance and the game's typed one, so both lead to
        // the same object.
        Instance = ArcadeIdleLevelProcessorInstance = this;
        EnviromentManager = Node.FindBelow<CEnviromentManager>();
        VirtualCamSwitcher = Node.GetBelow<CVirtualCamSwitcher>();
        Clock.Scale = 1f;
    }

    protected override void OnActivate()
    {
        // A key handled in UpdateObserver has an effect only if it is subscribed to as well, so a
        // new case there needs a line here.
        CSOA.Subscribe(Subjects.OnFoodUpgraded, this, true);
        CSOA.Subscribe(Subjects.PlaneReachedNextLocation, this, true);
        CSOA.Subscribe(Subjects.OnPlayerLocationChange, this, true);
        CSOA.Subscribe(Subjects.OnHomeExitButtonClicked, this, true);
    }

    protected override void OnBegin()
    {
        CurrentFoodLevel = Preferences.GetInt(CPrefStoreKey.FoodLevel, 1);
        // ShowCity is enough here: the container already holds this city, and only the screen and
        // the observers have yet to learn it.
        ShowCity(CContinentContainer.Instance.GetCurrentCity());
        CurrentPlayerLevel = CExperienceManager.Instance.GetCurrentLevel();
        if (!RotatedCamera)
        {
            AnalyticsService.SetCustomDimension(ViewDimension, "frontcam");
        }

        SetCameraToOutside(RotatedCamera);
        // Disabled before it is activated, so that activation starts from the same state whatever
        // the terminal was doing.
        CurrentTerminal.DisableTerminal();
        CurrentTerminal.ActivateTerminal();
    }

    private void ShowCity(ECities city)
    {
        // Set before the publish, so an observer that reads CurrentLocatedCity gets the new city.
        CurrentLocatedCity = city;
        Screen.ChangeIndicatedCityText(CContinentContainer.Instance.GetFullName(city));
        CSOA.Publish(Subjects.OnCityChange, new CCityChangeObsArgs { City = city });
    }

    /// <summary>
    /// The event and the custom dimension use different words for one view, such as "side" and
    /// "sidecam", so both are passed in.
    /// </summary>
    private void ChooseView(bool asSide, string viewName, string dimension)
    {
        CAnalyticsManager.AnalyticsManagerInstance.LogGeneralDesignEvent("camview", 0f, "view", viewName);
        SetCameraAsSide(asSide);
        AnalyticsService.SetCustomDimension(ViewDimension, dimension);
    }

    private void OnPlayerLocationChange()
    {
        // Only leaving the plane's inside clears the text; the camera is set again after every
        // change of location.
        if (MainPlayer.CurrentLocation != ELocations.InsidePlane)
        {
            Screen.ActivateGoodByeWelcomeText(false);
        }

        SetCameraToOutside(RotatedCamera);
    }

    private void ReturnFromHome()
    {
        // The player is put back at the current plane before the home state is ended, and the
        // camera changes last, when there is a player outside to show.
        MainPlayer.UpdatePosition(CPlaneContainer.Instance.CurrentPlane.PlayerInitialStandLocation.Position);
        MainPlayer.SetIsInHome(false);
        CHomeManager.Instance.StopAllActions();
        MainPlayer.ExitHome();
        EProductSpecificDataId.OnHomeExit.Count();
        VirtualCamSwitcher.ChangeCamera(ECameraType.NormalCamera);
    }

    /// <summary>For a level that awards experience and subscribes to its level-ups; the airline does neither.</summary>
    private void OnLevelUp(CExperienceLevelObsArgs args)
    {
        // Stops the player while the experience bar plays the promotion. Control is not given back
        // here.
        CurrentPlayerLevel = args.Level;
        MainPlayer.EnableControl(false);
        MainPlayer.EnableIdleAnim();
        Screen.StartPromotingOnExperienceBar();
    }

    private IEnumerator<Wait> FadeIntoHome()
    {
        Screen.StartFadeInOut();
        // The camera cut waits half a second so that the fade covers it; the bar is reset 1.5
        // seconds after the start.
        yield return Wait.Seconds(0.5f);
        VirtualCamSwitcher.ChangeCamera(ECameraType.CameraHome);
        yield return Wait.Seconds(1f);
        Screen.ResetPromotingOnExperienceBar();
    }

    private IEnumerator<Wait> FadeOutOfHome()
    {
        Screen.StartFadeInOut();
        Screen.ActivateBadgeIcon(false);
        // The badge goes at once, but the bar, the button and the outside camera wait for this
        // second of the fade.
        yield return Wait.Seconds(1f);
        Screen.ActivateExperienceProgressBar(true);
        Screen.ActivateUpgrdeButton(true);
        SetCameraToOutside(RotatedCamera);
    }
}
