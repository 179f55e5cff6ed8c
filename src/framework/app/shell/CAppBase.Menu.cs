/*
 * Leads the app from the loading menu through initialisation to the main menu, and from there to
 * the level. Each Step method does its state's work and returns the next state, so a state that
 * must act once returns a different one, and a waiting state returns itself. Button and touch
 * handlers do not change the state; they set IsFirstTabReceived, which StepMainMenuEntered reads,
 * or open and close the inventory.
 */
namespace Velmora.App;

// From the loading menu through the main menu to the first tap.
public partial class CAppBase
{
    private const float BannerDelaySec = 1f;

    /// <summary>Shows the loading menu in the first level scene of a run, until the advertisements have loaded.</summary>
    public bool LoadingScreenEnabled;

    /// <summary>Real seconds.</summary>
    public float MaxLoadingDurationSec = 5f;

    /// <summary>
    /// Stays set once the matching tap has come, so a tap that arrives before the menu is entered
    /// still counts.
    /// </summary>
    public bool IsFirstTabReceived { get; protected set; }

    private float LoadingMenuTimeRef { get; set; }

    public void OnScreenTab() => ReceiveTap(EStartMode.TabAndReleaseToStart, "Screen Tab ");

    public void OnScreenTouch() => ReceiveTap(EStartMode.FirstTouchToStart, "Screen Touch ");

    public void On8WidgetTouch() => ReceiveTap(EStartMode.PlayWidgetClick, "Screen Touch ");

    public void OnShowInventoryClicked() => GameplayUI.ShowWeaponInventory();

    public void OnInventoryCloseClicked() => GameplayUI.CloseWeaponInventory();

    public virtual void InitApp()
    {
        GameplayUI.Init();
        // Undoes the stop that the scene manager sets before a load, and only after the interface
        // has been initialised.
        CRemoteConfigManagerBase.Instance?.SetCanPublishRemoteConfigData(true);
    }

    public virtual void EnterMainMenu()
    {
        if (GetIsLaunchModeInstantGameplayLoad())
        {
            StartLevelBehindMenu();
        }
        else
        {
            GameplayUI.EnterMainMenu();
            RefreshMenuCoins();
        }

        StartRoutine(ShowBannerSoon());
        // Drops the closed mark left by the last level's interstitial.
        LevelFinishAdClosed = false;
    }

    private static IEnumerator<Wait> ShowBannerSoon()
    {
        yield return Wait.Seconds(BannerDelaySec);
        // Looked up after the delay, so a manager that has gone or was never there is simply
        // passed over.
        CAdsManager.Instance?.ShowGenericBannerAd();
    }

    private void ReceiveTap(EStartMode countsIn, string logLine)
    {
        // With StartMode set to TabAndReleaseToStart, a touch is logged but does not count, and
        // the tap does. ImmediateStart matches none of the handlers.
        IsFirstTabReceived |= StartMode == countsIn;
        Log.Info(logLine);
    }

    private void RefreshMenuCoins() => GameplayUI.SetMainMenuTotalCoins(UserPersistentData.GetTotalCoins());

    private void StartLevelBehindMenu()
    {
        GameplayUI.EnterMainMenuInstantGameplayMode();
        RefreshMenuCoins();
        PrepareLevel();
    }

    private EAppState StepLoadingMenuEnter()
    {
        // Real time, so the wait also runs out while the game's time scale is 0.
        LoadingMenuTimeRef = Clock.RealNow;
        GameplayUI.ShowLoadingMenu();
        return EAppState.LoadingMenuWait;
    }

    private EAppState StepLoadingMenuWait()
    {
        if (CAdsManager.Instance is not { } ads)
        {
            // With no advertisements to wait for, the menu is closed in the same step.
            return StepLoadingMenuExit();
        }

        if (ads.GetIsAdsLoaded())
        {
            GameplayUI.SetLoadingProgressPercent(100f);
            return EAppState.LoadingMenuComplete;
        }

        float elapsed = Clock.RealNow - LoadingMenuTimeRef;
        if (elapsed > MaxLoadingDurationSec)
        {
            return EAppState.LoadingMenuTimeout;
        }

        // The bar shows the time used, not what has been loaded: 2 of 5 seconds give 40 percent,
        // and it jumps to 100 when the advertisements are in.
        GameplayUI.SetLoadingProgressPercent(Scalar.Fraction(0f, MaxLoadingDurationSec, elapsed) * 100f);
        return EAppState.LoadingMenuWait;
    }

    private EAppState StepLoadingMenuExit()
    {
        GameplayUI.HideLoadingMenu();
        return EAppState.Init;
    }

    private EAppState StepInit()
    {
        Analytics?.LogLevelLoaded();
        InitApp();
        // ReloadCurrentScene sets this flag for an immediate restart and LoadNextScene clears it,
        // so a new level goes to the main menu and a restart can skip it.
        if (!Scenes.ShouldStartGamePlayImmediate)
        {
            return EAppState.MainMenu;
        }

        EnterRestartMenu();
        AutoRestartTimeRefSec = Clock.Now;
        return EAppState.AutoRestart;
    }

    private EAppState StepMainMenu()
    {
        if (GetIsLaunchModeInstantGameplayLoad())
        {
            GameplayUI.ShowGamePlayRunModeAddOnUIs(false);
        }

        EnterMainMenu();
        // Leaving at once makes EnterMainMenu run a single time; MainMenuEntered is the state that
        // repeats.
        return EAppState.MainMenuEntered;
    }

    private EAppState StepMainMenuAfterSkip()
    {
        // Skips EnterMainMenu of this class, so neither the level preparation nor the banner delay
        // starts again.
        GameplayUI.EnterMainMenu();
        return EAppState.MainMenuEntered;
    }

    /// <summary>In the late launch mode only <see cref="StartPlay"/> leaves the menu.</summary>
    private EAppState StepMainMenuEntered()
    {
        StartPerformanceMeasure();
        // Repeated while the menu is open, so coins credited in the meantime show up.
        RefreshMenuCoins();
        return GetIsLaunchModeInstantGameplayLoad() && IsFirstTabReceived ? EAppState.StartLevel : EAppState.MainMenuEntered;
    }
}
