/*
 * Takes the application into a level and out of it again: start, restart, skip and next level.
 * Handlers such as RestartLevel set AppState directly, while the private Step methods do the work
 * of one state and return the state to follow, which AppStateMachine then stores. A restart goes
 * from RestartEnter to RestartExit, which either plays again in the same scene or reloads it. The
 * restart flag lives both here and in the scene manager: RestartLevel raises both copies, and
 * StartLevel clears both once it has read them.
 */
using System.Globalization;

namespace Velmora.App;

// Starting, restarting and leaving a level.
public partial class CAppBase
{
    /// <summary>Real seconds, so that a frozen game can be restarted.</summary>
    public float DelayBetweenRestartClickAndReload = 0.25f;

    /// <summary>Game seconds.</summary>
    public float AutoRestartDelay = 0.5f;

    public bool IsRestart { get; private set; }

    private float RestartRefTime { get; set; }
    private float AutoRestartTimeRefSec { get; set; }
    private float LevelStartTimeRefSec { get; set; }

    /// <summary>Real seconds.</summary>
    public float GetCurrentLevelPlayTime() => Clock.RealNow - LevelStartTimeRefSec;

    public virtual void StartPlay()
    {
        AppState = EAppState.StartLevel;
        GameplayUI.ShowGamePlayUIs();
    }

    public virtual void StartLevel()
    {
        // In the instant mode the level was already started behind the menu, so here the game
        // manager is only told that play begins. In the other modes the level is loaded now.
        if (GetIsLaunchModeInstantGameplayLoad())
        {
            GameManager.NotifyInstantModeTabToStartReceived();
        }
        else
        {
            PrepareLevel();
        }

        GameplayUI.ShowGamePlayUIs();
        // The flag must be read before it is cleared below, or a restart could be reported to
        // analytics as a fresh start.
        if (Scenes.ShouldStartGamePlayImmediate || Scenes.IsRestart)
        {
            Analytics?.OnLevelRestarted();
        }
        else
        {
            Analytics?.OnLevelStarted();
        }

        IsRestart = Scenes.IsRestart = false;
        LevelStartTimeRefSec = Clock.RealNow;
    }

    /// <summary>
    /// Special and bonus scenes show their own name. Elsewhere the level index is appended to the
    /// looked-up prefix, with the invariant culture keeping its format the same in every locale.
    /// </summary>
    public void SetLevelText() =>
        GameplayUI.SetLevel(Scenes.GetIsCurrentSceneSpecialLevel() || Scenes.GetIsCurrentSceneBonusLevel()
            ? Scenes.GetCurrentSceneHumanReadableName()
            : CTextManager.GetText("LV. ") + Scenes.GetLevelIndex().ToString(CultureInfo.InvariantCulture));

    public virtual void GamePlayEntryUpdate()
    {
        GameplayUI.SetItemName(GameManager.ItemName);
        RefreshMenuCoins();
    }

    public virtual void GamePlayPeriodicUpdates()
    {
        GameplayUI.SetFeverModePercent(GameManager.FeverModePercent);
        GameplayUI.SetProgressPercent(GameManager.ProgressPercent, GameManager.ProgressPercentSetImmediate);
        GameplayUI.SetItemCount(GameManager.ItemCount);
        GameplayUI.SetCoinCollected(GameManager.CoinCollected);
        GameplayUI.UpdateTotalCoins();
    }

    public virtual void OnRestartClicked()
    {
        Analytics?.LogButtonClick(GameManager.GetIsGameEnded()
            ? CAnalyticsCommonButtonNames.RestartAfterGamePlay
            : CAnalyticsCommonButtonNames.RestartOnGamePlay);
        RestartLevel();
    }

    public virtual void RestartLevel()
    {
        IsRestart = Scenes.IsRestart = true;
        AppState = EAppState.RestartEnter;
        GameManager.ReturnedToMainMenu();
        EnterRestartMenu();
        // Counts the delay from the click. StepRestartEnter compares against this time, so it has
        // to be set anew for each restart.
        RestartRefTime = Clock.RealNow;
        GameManager.OnRestartEntered();
    }

    /// <summary>
    /// RestartLevel calls this once, and StepRestartEnter calls it again at every step of the
    /// delay, so an override has to bear repeated calls.
    /// </summary>
    public virtual void EnterRestartMenu()
    {
        GameManager.OnRestartCompleted();
        GameplayUI.EnterRestartMenu();
    }

    /// <summary>Skips the level.</summary>
    public virtual void PassLevel()
    {
        Analytics?.LogButtonClick(GameManager.GetIsGameEnded()
            ? CAnalyticsCommonButtonNames.SkipAfterGamePlay
            : CAnalyticsCommonButtonNames.SkipOnGamePlay);
        Analytics?.OnLevelSkipped();
        GameManager.OnLevelSkipped();
        // The level is ended without passing through WaitLevelFinish, so a skip during play never
        // reaches RecordResult; OnNextLevelClicked then resets the fail count and sets the next
        // state.
        EndLevelImmadiate();
        OnNextLevelClicked();
    }

    public virtual void OnNextLevelClicked()
    {
        MarkAdDisplayTime();
        ResetLevelFailCount();
        GameplayUI.DestroyWinParticles();
        if (GetIsLaunchModeInstantGameplayLoad())
        {
            AppState = EAppState.WaitLevelSwitch;
        }
        else
        {
            GameManager.ReturnedToMainMenu();
            AppState = EAppState.MainMenu;
        }

        LevelManager.NextLevel();
    }

    public virtual void OnReviveClicked() { }

    private void PrepareLevel()
    {
        // The screen is reset before its level text is set, so that the reset cannot undo the
        // text, and the game manager starts last, on a loaded level.
        LevelManager.LoadLevel();
        GameplayUI.Reset();
        SetLevelText();
        GameManager.StartLevel();
    }

    private EAppState StepStartLevel()
    {
        StartLevel();
        GamePlayEntryUpdate();
        return EAppState.WaitLevelFinish;
    }

    private EAppState StepRestartEnter()
    {
        EnterRestartMenu();
        // With the default 0.25, a click at 10.0 real seconds moves on at the first step later
        // than 10.25.
        return Clock.RealNow - RestartRefTime > DelayBetweenRestartClickAndReload
            ? EAppState.RestartExit
            : EAppState.RestartEnter;
    }

    private EAppState StepRestartExit()
    {
        if (!LevelManager.ShouldReleadSceneAtRestart())
        {
            return PlayAgain();
        }

        // In the instant mode the reloaded level waits for its first tap as usual; in the late mode it skips the menu.
        Scenes.ReloadCurrentScene(restartImmediately: GetIsLaunchModeLateGameplayLoad());
        return EAppState.WaitRestartSceneLoad;
    }

    private EAppState StepAutoRestart() =>
        Clock.Now - AutoRestartTimeRefSec > AutoRestartDelay ? PlayAgain() : EAppState.AutoRestart;

    /// <summary>The instant mode starts its level in the main menu, which a restart does not pass through.</summary>
    private EAppState PlayAgain()
    {
        if (GetIsLaunchModeInstantGameplayLoad())
        {
            StartLevelBehindMenu();
        }

        StartPlay();
        // AppStateMachine stores this value over whatever state StartPlay has set, so an override
        // of StartPlay cannot lead elsewhere from here.
        return EAppState.StartLevel;
    }
}
