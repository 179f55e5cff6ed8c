/*
 * Keeps the level's counters, progress and result as plain state behind getters and setters, which
 * store values without pushing them to the screen. OnCreate gathers the components and publishes
 * Instance, OnBegin applies the joystick setting, and OnFrame then advances the state machine.
 * EndGameState and GameManagerState are separate: SetEndGameState records the result without
 * touching the running state, so a level can count as ended while GetIsGameRunning is still true.
 */
namespace Velmora.App;

/// <summary>
/// The state machine of the level in play. The application starts it and asks it to end; in between it runs the level's
/// processor, decodes the pointer, and keeps the counters that the gameplay screen shows.
/// </summary>
[CallOrder(CallOrders.Managers)]
public partial class CGameManagerBase : Component
{
    public required Joystick Joystick;
    public bool ShowJoystickGraphics = true;
    public float GameEndingIntervalSec = 0.5f;
    public int TargetFrameRate = 50;
    public bool TargetFrameRateEnable = true;

    /// <summary>Handed over by the level object.</summary>
    [Transient] public CLevelProcessorBase? LevelProcessor;

    /// <summary>The coins collected in this level, counted as their flights start.</summary>
    [Transient] public int CoinCollected;

    /// <summary>
    /// Null until OnCreate has run, in spite of the non-nullable type.
    /// </summary>
    public static CGameManagerBase Instance { get => field.OrNull()!; private set; }

    public EGameManagerState GameManagerState { get; protected set; }
    public EEndGameState EndGameState { get; protected set; }
    /// <summary>
    /// Set in OnCreate, as GameTimer is; neither can be used before that.
    /// </summary>
    public CUserPersistentData UserPersistentData { get; private set; } = null!;
    public CPointSystems? PointSystems { get; protected set; }
    public CTickTock GameTimer { get; private set; } = null!;

    /// <summary>Real seconds.</summary>
    public float GameStartTimeSec { get; private set; }

    public int Stage { get; protected set; }
    public bool IsInFeverMode { get; protected set; }
    public float FeverModePercent { get; protected set; }
    public float ProgressPercent { get; protected set; }
    public bool ProgressPercentSetImmediate { get; protected set; }
    public int ItemCount { get; protected set; }
    public string? ItemName { get; protected set; }
    public Vector3 WinParticlesPosition { get; protected set; }

    private static CGameplayUIBase Screen => CGameplayUIBase.Instance;

    public CUserPersistentData GetUserPersistentData() => UserPersistentData;
    public int GetStage() => Stage;
    public void SetStage(int stage) => Stage = stage;
    public bool GetIsInFeverMode() => IsInFeverMode;
    public float GetFeverModePercent() => FeverModePercent;
    public void SetFeverModePercent(float percent) => FeverModePercent = percent;
    public float GetProgressPercent() => ProgressPercent;
    public bool GetProgressPercentSetImmediate() => ProgressPercentSetImmediate;
    /// <summary>
    /// The two are written together, so that a reader does not pair a new percentage with an old
    /// flag.
    /// </summary>
    public void SetProgressPercent(float percent, bool atOnce) =>
        (ProgressPercent, ProgressPercentSetImmediate) = (percent, atOnce);
    public int GetItemCount() => ItemCount;
    public void SetItemCount(int count) => ItemCount = count;
    public string? GetItemName() => ItemName;
    public void SetItemName(string? name) => ItemName = name;
    public int GetCoinCollected() => CoinCollected;
    public void SetCoinCollected(int coins) => CoinCollected = coins;
    public Vector3 GetWinParticlesPosition() => WinParticlesPosition;
    public void SetWinParticlesPosition(Vector3 position) => WinParticlesPosition = position;

    public bool GetIsGameRunning() => GameManagerState == EGameManagerState.Run;
    public EEndGameState GetEndGameState() => EndGameState;
    public bool GetIsGameEnded() => EndGameState != EEndGameState.YetUndetermined;
    public bool GetIsLevelFailed() => EndGameState == EEndGameState.Fail;
    public bool GetIsLevelWin() => EndGameState == EEndGameState.Win;

    /// <summary>This is how a level ends: the application sees the result and runs its end sequence.</summary>
    public virtual void SetEndGameState(EEndGameState result) => EndGameState = result;

    public void SetEndGameStateFailWithReason(EEndGameState result, int reason)
    {
        // The result is whatever the caller passes, and it is set before the reason is recorded
        // with the real seconds since the level's start. Without an error manager the reason is
        // dropped and the result stands.
        SetEndGameState(result);
        CErrorManagerBase.Instance?.AddLevelFailReason(reason, Clock.RealNow - GameStartTimeSec);
    }

    /// <summary>
    /// When GetIsLevelFailableOrWinable is false the text is "Completed" whatever EndGameState
    /// holds, even Fail. Otherwise a level that is still undecided gives an empty text.
    /// </summary>
    public virtual string GetGameResultText() =>
        GetIsLevelWin() || !CSceneManagerBase.Instance.GetIsLevelFailableOrWinable()
            ? "Completed"
            : GetIsLevelFailed() ? "Failed" : "";

    public virtual bool GetGameIsReadyToShowInterstitialAd() => false;

    public void ShowJoystick(bool show)
    {
        // The field is only a setting; ApplyJoystickGraphics copies it to the joystick, so writing
        // the field alone changes nothing on the screen.
        ShowJoystickGraphics = show;
        ApplyJoystickGraphics();
    }

    protected override void OnCreate()
    {
        GameTimer = new CTickTock();
        Cam = Node.GetBelow<Camera>();
        UserPersistentData = Node.Get<CUserPersistentData>();
        if (TargetFrameRateEnable)
        {
            Device.TargetFrameRate = TargetFrameRate;
        }

        // Published last, so that code reading Instance finds the timer, camera and saved data in
        // place.
        Instance = this;
    }

    protected override void OnBegin() => ApplyJoystickGraphics();

    protected override void OnFrame()
    {
        GameManagerStateMachine();
        // Both keys must be held for the shortcuts below. They come after the state machine, which
        // therefore meets a forced result in the next frame at the earliest. Escape wins if W is
        // pressed in the same frame.
        if (!Keyboard.Held(Key.LeftMeta) || !Keyboard.Held(Key.LeftShift))
        {
            return;
        }

        if (Keyboard.Pressed(Key.Escape))
        {
            SetEndGameState(EEndGameState.Fail);
        }
        else if (Keyboard.Pressed(Key.W))
        {
            SetEndGameState(EEndGameState.Win);
        }
    }

    private void ApplyJoystickGraphics() => Joystick.ShowsGraphics = ShowJoystickGraphics;
}
