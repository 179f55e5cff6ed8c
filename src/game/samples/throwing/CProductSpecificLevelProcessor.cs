/*
 * Runs a timed throwing level as a state machine that RunLevel moves on by one step per call.
 * StartLevel resets state and timer, Init starts the clock, and ThrowObjects turns presses into
 * cubes until the count or the time decides the result. End then pays, plays the haptic and
 * reports the result. SpawnedObjects serves both as the list to clean up and as the score, so
 * clearing it also resets the progress.
 */
namespace Velmora.Samples;

public enum EGameStates
{
    Init,
    ThrowObjects,
    EndGameWithSuccess,
    EndGameWithFailure,
    EndGame,
}

/// <summary>The simplest sample level: every tap throws a cube, and enough of them in time wins.</summary>
public class CProductSpecificLevelProcessor : CLevelProcessorBase
{
    private const int PointsPerThrow = 5;
    private const int PointsForWinning = 20;
    private const float ThrowSpeed = 50f;
    private const float MinHapticIntervalSec = 0.005f;

    private static readonly Color[] s_colors =
        [Color.Red, Color.Green, Color.Blue, new(1f, 0.92156863f, 0.015686275f), new(1f, 0f, 1f), Color.White];

    public int TotalSpawnedObjectCountToWinGame = 5;
    public float MaxDurationOfLevelInSeconds = 5f;

    public static CProductSpecificLevelProcessor? ProductSpecificLevelProcessorInstance { get => field.OrNull(); private set; }

    public EGameStates GameState { get; private set; }
    public CTickTock Timer { get; private set; } = null!;
    public List<Node> SpawnedObjects { get; } = [];
    public float VibrationRefTime { get; private set; } = -1f;

    private static CProductSpecificGameManager Game => CProductSpecificGameManager.ProductSpecificGameManagerInstance;

    public override void StartLevel()
    {
        base.StartLevel();
        CGameplayUIBase.Instance.SetUpgradableVisiblity(false);
        (GameState, Timer, VibrationRefTime) = (EGameStates.Init, new CTickTock(), Clock.Now);
    }

    /// <summary>
    /// EndGame has no arm of its own and maps to itself, so End runs once per level and the winning
    /// reward is not paid again.
    /// </summary>
    public override void RunLevel() => GameState = GameState switch
    {
        EGameStates.Init => StartTimer(),
        EGameStates.ThrowObjects => StepThrowing(),
        EGameStates.EndGameWithSuccess => End(EEndGameState.Win),
        EGameStates.EndGameWithFailure => End(EEndGameState.Fail),
        _ => GameState,
    };

    public override void ReturnedToMainMenu() => ClearThrown();

    public override void OnRestartEntered() => ClearThrown();

    public override void OnFinishLineCrossed(Node player) => Game.SetEndGameState(EEndGameState.Win);

    protected override void OnCreate() => Instance = ProductSpecificLevelProcessorInstance = this;

    private static Vector3 AheadOfCamera(float meters) => Game.Cam.Node.Position + Game.Cam.Node.Forward * meters;

    private static void Reward(int points) => Game.CollectReward(AheadOfCamera(5f), points, Vector3.Zero, playSound: true);

    /// <summary>
    /// With the default five throws a win brings 5 times 5 for the throws and 20 here, 45 in all. A
    /// failure keeps what the throws have paid.
    /// </summary>
    private static EGameStates End(EEndGameState result)
    {
        if (result == EEndGameState.Win)
        {
            Reward(PointsForWinning);
        }

        (result == EEndGameState.Win ? EHapticTypes.Success : EHapticTypes.Failure).Play();
        Game.SetEndGameState(result);
        return EGameStates.EndGame;
    }

    /// <summary>
    /// The clock starts on the first RunLevel and not in StartLevel, so time between the two does
    /// not count against the player.
    /// </summary>
    private EGameStates StartTimer()
    {
        Timer.Tick();
        return EGameStates.ThrowObjects;
    }

    private EGameStates StepThrowing()
    {
        if (Pointer.Pressed)
        {
            Throw();
        }

        // The count is tested before the time, so a last throw made in the very step where time
        // runs out still wins. The chosen end state is handled by the next RunLevel.
        return SpawnedObjects.Count >= TotalSpawnedObjectCountToWinGame ? EGameStates.EndGameWithSuccess
            : Timer.Tock() > MaxDurationOfLevelInSeconds ? EGameStates.EndGameWithFailure
            : EGameStates.ThrowObjects;
    }

    private void Throw()
    {
        // Only the haptic is held back by the interval; the cube is thrown and paid for either
        // way.
        if (Clock.Now - VibrationRefTime > MinHapticIntervalSec)
        {
            EHapticTypes.LightImpact.Play();
            VibrationRefTime = Clock.Now;
        }

        Node cube = Primitives.Spawn(Primitive.Cube);
        cube.Position = AheadOfCamera(3f);
        // The cube starts three metres ahead of the camera but flies along the ray through the
        // pointer, so it heads for the place that was tapped.
        cube.Add(new Body()).Velocity = Game.Cam.RayThrough(Pointer.Position).Direction * ThrowSpeed;
        cube.Get<MeshRenderer>().OwnMaterial.Color = CRuntimeUtil.PickRandomObjectInArray(s_colors);
        SpawnedObjects.Add(cube);

        // The cube must be in the list before this line, as the percentage counts it: the second
        // of five gives 40. The 100f makes the division a floating-point one.
        Game.SetProgressPercent(100f * SpawnedObjects.Count / TotalSpawnedObjectCountToWinGame, atOnce: true);
        Reward(PointsPerThrow);
        CGameplayUIBase.Instance.ShowDynamicText("Bullet Spawn", 0.5f, null);
    }

    /// <summary>
    /// StartLevel does not empty the list, so the menu and restart callbacks have to come through
    /// here; otherwise old cubes would count towards the next win.
    /// </summary>
    private void ClearThrown()
    {
        SpawnedObjects.ForEach(cube => cube.Destroy());
        SpawnedObjects.Clear();
    }
}
