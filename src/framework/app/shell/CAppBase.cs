/*
 * Wires up a level scene and drives its state machine. OnCreate applies the master configuration,
 * finds the sibling components and picks the first state; OnBegin subscribes to the event bus and
 * applies the saved sound and vibration settings. From then on OnFrame advances the machine
 * several steps, polls the debug keys and reports the state. Button handlers and bus events change
 * AppState between those steps, and the machine goes on from whatever state it finds.
 */
namespace Velmora.App;

/// <summary>
/// The root of a level scene, and its flow from the menu through play to the result. It shares its node with the level
/// manager, the game manager, the gameplay screen and the user's data. The screens' buttons are bound to its handlers.
/// </summary>
[CallOrder(CallOrders.Managers)]
public partial class CAppBase : Component, IObserver
{
    /// <summary>
    /// Lets short states pass within one frame: RestartExit, StartLevel and the first
    /// WaitLevelFinish step can share it. A waiting state also runs this many times a frame, so
    /// work in such a step must bear repetition.
    /// </summary>
    private const int StepsPerFrame = 3;

    public EAppLaunchMode AppLaunchMode = EAppLaunchMode.LateGameplayLoad;
    /// <summary>
    /// This value, like the widget type and the money policy below, holds only while no master
    /// configuration is in force; otherwise OnCreate replaces it.
    /// </summary>
    public EStartMode StartMode = EStartMode.TabAndReleaseToStart;
    public EStartWidgetType StartWidgetType = EStartWidgetType.TabToPlayText;
    public EMoneyCollectPolicy MoneyCollectPolicy = EMoneyCollectPolicy.FlyTowardsToMoneyIcon;
    public bool EnableDebugConsole = true;
    public bool DeveloperConsoleEnabled;
    public bool EnablePerformanceAnalyzier;
    public bool LogSystemStatusEnabled;

    /// <summary>Real seconds.</summary>
    public float SystemStatusLogIntervalSec = 5f;

    public bool InitialSoundFxOnStatus = true;
    public bool InitialVibrationOnStatus = true;

    /// <summary>
    /// Set in OnCreate, so there is no instance to use before that. The null-forgiving mark only
    /// quiets the compiler and checks nothing at run time.
    /// </summary>
    public static CAppBase Instance { get => field.OrNull()!; private set; }

    /// <summary>
    /// Written by handlers and by AppStateMachine. The machine assigns a step's return value last,
    /// so a state set from within a step is overwritten by what that step returns.
    /// </summary>
    public EAppState AppState { get; protected set; }
    public CLevelManagerBase LevelManager { get; private set; } = null!;
    public CGameManagerBase GameManager { get; private set; } = null!;
    public CGameplayUIBase GameplayUI { get; private set; } = null!;
    public CUserPersistentData UserPersistentData { get; private set; } = null!;

    private static CSceneManagerBase Scenes => CSceneManagerBase.Instance;
    private static CAnalyticsManager? Analytics => CAnalyticsManager.AnalyticsManagerInstance;

    /// <summary>
    /// Fed once a frame after all the steps, so a state entered and left within the same frame does
    /// not appear in the log.
    /// </summary>
    private CChangeDetector<EAppState> AppStateChangeDetector { get; } = new();
    private float LoadRefTimeSec { get; set; }
    /// <summary>
    /// Starts at 0, so the first status goes out once the real clock itself has passed the
    /// interval.
    /// </summary>
    private float LastHeartBeatTimeSec { get; set; }

    public bool GetIsLaunchModeInstantGameplayLoad() => AppLaunchMode == EAppLaunchMode.InstantGameplayLoad;
    public bool GetIsLaunchModeLateGameplayLoad() => AppLaunchMode == EAppLaunchMode.LateGameplayLoad;
    public float GetTimeSinceLevelLoad() => Clock.RealNow - LoadRefTimeSec;
    public CLevelManagerBase GetLevelManager() => LevelManager;
    public CGameManagerBase GetGameManager() => GameManager;
    public CUserPersistentData GetUserPersistentData() => UserPersistentData;
    public virtual int GetScore() => UserPersistentData.GetTotalCoins();

    /// <summary>Closes the loading overlay. A game's application calls this first as it begins.</summary>
    public void HostLaunched() => Scenes.OnHostLaunched();

    public void SetSpecialSceneLoadRequest(int levelIndex) => Scenes.SetSpecialSceneLoadRequestParams(true, levelIndex);

    public void ResetAppData() => ResetLevelFailCount();

    public virtual void StartPerformanceMeasure() => MeasurePerformance(true);

    public virtual void StopPerformanceMeasure() => MeasurePerformance(false);

    /// <summary>For debugging: N and B step through the scene's levels.</summary>
    public void ChangeNextLevel()
    {
        int step = Keyboard.Pressed(Key.N) ? 1 : Keyboard.Pressed(Key.B) ? -1 : 0;
        if (step != 0)
        {
            int count = LevelManager.MaxLevelCount;
            // Adding the count keeps the left side from going negative, as % in C# keeps the sign.
            // With 10 levels, B at level 0 gives (0 - 1 + 10) % 10 = 9, and N at level 9 gives 20
            // % 10 = 0. MaxLevelCount must be above zero.
            LevelManager.ChangeLevelInScene((LevelManager.LevelInScene + step + count) % count);
        }
    }

    public virtual void UpdateObserver(CObserverArgs args)
    {
        // Both the argument type and the key must match; other events fall through to the reset
        // check, which looks at the key alone.
        if (args is CAdsObserverArgs { Key: CGameSubjects.AdsStatus } ad)
        {
            OnAdStatus(ad);
        }
        else if (args.Key == CGameSubjects.ResetAllNonvolatileData)
        {
            ResetAppData();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        LoadRefTimeSec = Clock.RealNow;
        // Must come before StartMode is read at the end of this method and before OnBegin hands
        // the start widget to the screen, or the scene's own values would be used.
        ApplyMasterConfiguration();
        LevelManager = Node.Get<CLevelManagerBase>();
        GameManager = Node.Get<CGameManagerBase>();
        GameplayUI = Node.Get<CGameplayUIBase>();
        UserPersistentData = Node.Get<CUserPersistentData>();
        InitChecker();
        // The loading menu is entered only at the start of a session, so later level scenes begin
        // at Init.
        AppState = LoadingScreenEnabled && Scenes.GetIsSessionStart() ? EAppState.LoadingMenuEnter : EAppState.Init;
        // With an immediate start the first tap counts as received already.
        IsFirstTabReceived = StartMode == EStartMode.ImmediateStart;
    }

    protected override void OnBegin()
    {
        GameplayUI.SetStartWidgetState(StartWidgetType, StartMode);
        CSOA.Subscribe(CGameSubjects.AdsStatus, this, true);
        CSOA.Subscribe(CGameSubjects.ResetAllNonvolatileData, this, true);
        // This key stores "on", so 0 pauses the listener.
        Listener.Paused = LoadSetting(SettingsKeys.SoundFxKey, InitialSoundFxOnStatus) == 0;
        // This key stores "off", the reverse of the sound key, so the initial value is negated: an
        // initial status of on saves false.
        bool vibrationOff = LoadSetting(SettingsKeys.VibrationOffKey, !InitialVibrationOnStatus) == 1;
        CVibrationManager.Instance.VibrationOff = vibrationOff;
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < StepsPerFrame; i++)
        {
            AppStateMachine();
        }

        // The keys are read after the steps, so a restart or skip asked for here is taken up by
        // the machine in the next frame.
        PollDebugKeys();
        if (LogSystemStatusEnabled && Clock.RealNow - LastHeartBeatTimeSec > SystemStatusLogIntervalSec)
        {
            Analytics?.LogSystemStatus((int)AppState);
            LastHeartBeatTimeSec = Clock.RealNow;
        }

        if (AppStateChangeDetector.Update(AppState))
        {
            Log.Info($"*AppState: {AppState}");
        }
    }

    /// <summary>
    /// The subscriptions made in OnBegin are not taken back one by one here; the event bus is told
    /// instead that the scene is gone.
    /// </summary>
    protected override void OnTeardown() => CSOA.OnSceneDestroyed();

    private static void InitChecker() => Node.Spawn("cloned TextReward").AddChild("Image").Add(new CUseCase());

    /// <summary>A setting that was never saved is saved now, with its initial value.</summary>
    private static int LoadSetting(string key, bool initial)
    {
        // Tests for the key and not for a zero value, because 0 is also a choice the player may
        // have saved.
        if (!Preferences.Has(key))
        {
            CPrefKeyManager.SetKeyVal(key, initial);
        }

        return Preferences.GetInt(key);
    }

    private void ApplyMasterConfiguration()
    {
        // With no master in force, nothing is copied and the scene keeps its own settings.
        if (CMasterAppConfigurationManager.InForce is { } master)
        {
            MoneyCollectPolicy = master.MoneyCollectPolicy;
            SkipButtonDisplayPolicy = master.SkipButtonDisplayPolicy;
            SuccessiveFailCountLimitValueToShowSkipButtonDisplay = master.SuccessiveFailCountToShowSkipButton;
            StartMode = master.StartMode;
            StartWidgetType = master.StartWidgetType;
        }
    }

    private void MeasurePerformance(bool measure)
    {
        // The switch turns off starting and stopping alike, so callers need not check it
        // themselves.
        if (EnablePerformanceAnalyzier)
        {
            CPerformanceAnalyzerBase.Instance?.SetPerformanceAnalyzerStart(measure);
        }
    }

    private void PollDebugKeys()
    {
        // Left shift must be held for each of these keys. Only the first match acts, so S goes
        // before R, and R before B.
        if (!Keyboard.Held(Key.LeftShift))
        {
            return;
        }

        if (Keyboard.Pressed(Key.S))
        {
            PassLevel();
        }
        else if (Keyboard.Pressed(Key.R))
        {
            OnRestartClicked();
        }
        else if (Keyboard.Pressed(Key.B))
        {
            Scenes.LoadPreviousScene();
        }
    }
}
