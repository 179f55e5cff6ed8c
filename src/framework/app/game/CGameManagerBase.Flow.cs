/*
 * Drives a level through its states, one step per call of GameManagerStateMachine. StartLevel
 * resets the run and enters Init, which leads through Prerun to Run, or first to a wait for the
 * starting tap in instant mode. EndLevelRequest leads through EndRequest and Ending to Ended, with
 * a pause before EndGame. At these steps the level processor, the event bus and the job runner are
 * told, so the order of calls decides what each of them sees.
 */
namespace Velmora.App;

// A level's way from its start through Run to its end.
public partial class CGameManagerBase
{
    private CTickTock EndGameTimer { get; set; } = null!;

    public void StartLevel()
    {
        // Must precede the line below: StartGame leaves the state at Wait, where the state machine
        // does nothing, and Init has to replace it.
        StartGame();
        GameManagerState = EGameManagerState.Init;
        EndGameState = EEndGameState.YetUndetermined;
        GameTimer.Tick();
        GameStartTimeSec = Clock.RealNow;
    }

    public virtual void StartGame()
    {
        ApplyJoystickGraphics();
        FeverModePercent = ProgressPercent = 0f;
        CoinCollected = ItemCount = 0;
        WinParticlesPosition = Cam.Node.Position;
        MouseState = EMouseState.Idle;
        GameManagerState = EGameManagerState.Wait;
        AdjustCam();
        // Delivery is immediate, so handlers finish before the level processor starts. An
        // exception in one of them stops the start here, with the state still Wait.
        CSOA.Publish(CGameSubjects.GameStarted, new CObserverArgs());
        LevelProcessor?.StartLevel();
    }

    public virtual void NotifyInstantModeTabToStartReceived()
    {
        // A restart starts the level and begins play within one frame, before Init has had its step.
        if (GameManagerState == EGameManagerState.Init)
        {
            // The state moves to Prerun below, so StepInit will not run the handler a second time.
            InitStateHandler();
        }

        Screen.ShowGamePlayRunModeAddOnUIs(true);
        GameManagerState = EGameManagerState.Prerun;
    }

    /// <summary>
    /// Only marks the request; the ending begins at the next step of the state machine.
    /// </summary>
    public void EndLevelRequest() => GameManagerState = EGameManagerState.EndRequest;

    /// <summary>
    /// Called directly, it skips EndRequest and Ending, and with them GameEndingStarted. Handlers
    /// of GameEnded run before the state becomes Ended.
    /// </summary>
    public void ImmadiateEndLevel()
    {
        EndGame();
        GameManagerState = EGameManagerState.Ended;
    }

    public virtual void ReturnedToMainMenu() => LevelProcessor?.ReturnedToMainMenu();

    public virtual void OnRestartEntered() => LevelProcessor?.OnRestartEntered();

    public virtual void OnRestartCompleted() { }

    public virtual void OnLevelSkipped()
    {
        StopHorizontalDragIndicator();
        LevelProcessor?.OnLevelSkipped();
    }

    public virtual void GameManagerStateMachine()
    {
        switch (GameManagerState)
        {
            case EGameManagerState.Wait or EGameManagerState.Ended:
                break;
            case EGameManagerState.Init:
                StepInit();
                break;
            case EGameManagerState.WaitTabToStartInInstantMode:
                RunGameWhileWaitingTabToStart();
                break;
            case EGameManagerState.Prerun:
                StepPrerun();
                break;
            case EGameManagerState.Run:
                RunGame();
                break;
            case EGameManagerState.EndRequest:
                StepEndRequest();
                break;
            case EGameManagerState.Ending:
                StepEnding();
                break;
            default:
                throw new NotImplementedException($"Unknown game manager state {GameManagerState}.");
        }

        ApplyJoystickGraphics();
    }

    public virtual void InitStateHandler() { }

    public virtual void RunGameWhileWaitingTabToStart()
    {
        LevelProcessor?.RunLevelAtTabToStartWait();
        if (MainMenuTouchAnalyticsLogEnabled)
        {
            ReportTouch(inMainMenu: true);
        }
    }

    public virtual void PrerunOnce()
    {
        CSOA.Publish(CGameSubjects.GamePreRunOnce, new CObserverArgs());
        LevelProcessor?.PrerunOnce();
        CJobRunner.Instance?.OnPrerunOnce();
    }

    public virtual void RunGame()
    {
        // Input is read first and the level processor runs after the camera, fever mode and fog,
        // so RunLevel works with this frame's values.
        GetInputs();
        AdjustCam();
        ProcessFeverMode();
        AdjustFog();
        ApplyJoystickGraphics();
        LevelProcessor?.RunLevel();
        if (GamePlayTouchAnalyticsLogEnabled)
        {
            ReportTouch(inMainMenu: false);
        }
    }

    public virtual void ProcessFeverMode() { }

    public virtual void UpdateGameState() { }

    public virtual void GameEndingStarted() => LevelProcessor?.LevelEndingStarted();

    /// <summary>Without a level processor nobody is told.</summary>
    public virtual void EndGame()
    {
        // ImmadiateEndLevel still sets the state to Ended after this return.
        if (LevelProcessor is null)
        {
            return;
        }

        LevelProcessor.EndLevel();
        // The result is asked for after EndLevel, so the processor can still settle it there.
        // IsDraw stays false.
        CSOA.Publish(
            CGameSubjects.GameEnded, new CGameEndResultObserverArgs { IsWin = GetIsLevelWin(), IsFail = GetIsLevelFailed() });
        CJobRunner.Instance?.OnLevelEnded();
    }

    private void StepInit()
    {
        InitStateHandler();
        // Assigned after InitStateHandler, so a state set inside that handler is overwritten. The
        // same holds for PrerunOnce and Run.
        GameManagerState = CAppBase.Instance.GetIsLaunchModeInstantGameplayLoad()
            ? EGameManagerState.WaitTabToStartInInstantMode
            : EGameManagerState.Prerun;
    }

    private void StepPrerun()
    {
        PrerunOnce();
        GameManagerState = EGameManagerState.Run;
    }

    private void StepEndRequest()
    {
        // Set before GameEndingStarted, so a state chosen inside that hook stands, such as Ended
        // from ImmadiateEndLevel.
        GameManagerState = EGameManagerState.Ending;
        // StepEnding reads this timer, which starts as null, so Ending has to be entered through
        // this step.
        EndGameTimer = new CTickTock();
        GameEndingStarted();
    }

    private void StepEnding()
    {
        // Checked once per step, so the level ends on the first step after the interval has
        // passed.
        if (EndGameTimer.Tock() > GameEndingIntervalSec)
        {
            ImmadiateEndLevel();
        }
    }
}
