using static System.FormattableString;

namespace Velmora.App;

/// <summary>Finds the scene's levels, switches them all off, and activates the current one when play is prepared.</summary>
[CallOrder(CallOrders.LevelManager)]
public class CLevelManagerBase : Component
{
    public const string LevelTag = "Level";

    public static CLevelManagerBase Instance { get => field.OrNull()!; private set; }

    /// <summary>Starts at 0 in every scene load, and is past the end once the last level has been left.</summary>
    public int LevelInScene { get; private set; }

    public int MaxLevelCount => Levels.Length;

    /// <summary>Sorted by name.</summary>
    public Node[] Levels { get; private set; } = [];

    public List<CLevelObject> LevelObjects { get; } = [];
    public CGameManagerBase GameManager { get; private set; } = null!;

    private CLevelObject CurrentLevel => LevelObjects[LevelInScene];

    public int GetLevelInScene() => LevelInScene;

    public int GetMaxLevelCount() => MaxLevelCount;

    public bool ShouldReleadSceneAtRestart() => CurrentLevel.RequireSceneReloadAtRestart;

    public virtual void InitLevels() => LoadAllLevels();

    public virtual void LoadAllLevels()
    {
        Levels = [.. World.FindAllTagged(LevelTag).OrderBy(level => level.Name, StringComparer.InvariantCulture)];
        LevelObjects.Clear();
        foreach (Node level in Levels)
        {
            CLevelObject levelObject = level.Get<CLevelObject>();
            levelObject.LoadLevelObjects();
            LevelObjects.Add(levelObject);
            level.Active = false;
        }

        CSceneManagerBase.Instance.SetCurrentSceneLevelCount(MaxLevelCount);
    }

    public virtual void LoadLevel()
    {
        if (LevelInScene >= LevelObjects.Count)
        {
            CSceneManagerBase.Instance.LoadNextScene();
            return;
        }

        CurrentLevel.DisposeAllLevelSpecificGarbage();
        CurrentLevel.MakeActive(GameManager);
        CurrentLevel.Node.Active = true;
    }

    /// <summary>
    /// Leaves the current level and moves on a frame later. The next <see cref="LoadLevel"/> activates the new one.
    /// </summary>
    public void NextLevel()
    {
        CAnalyticsManager.AnalyticsManagerInstance?.LogIngameCurrency(GameManager.UserPersistentData.GetTotalCoins());
        CurrentLevel.DisposeAllLevelSpecificGarbage();
        CurrentLevel.Node.Active = false;
        StartRoutine(MoveOn());
    }

    public void ChangeLevelInScene(int index)
    {
        LevelInScene = index;
        Log.Info(Invariant($"Next Level: {CurrentLevel.Node.Name} and Level Number: {index}"));
    }

    protected override void OnCreate()
    {
        Instance = this;
        GameManager = Node.Get<CGameManagerBase>();
        InitLevels();
    }

    private IEnumerator<Wait> MoveOn()
    {
        yield return Wait.Frame;
        LevelInScene++;
        if (LevelInScene >= MaxLevelCount)
        {
            CSceneManagerBase.Instance.LoadNextScene();
        }
    }
}
