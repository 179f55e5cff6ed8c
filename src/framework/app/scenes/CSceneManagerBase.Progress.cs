/*
 * Keeps the player's place among the scenes and stores it in the preferences. SortScenes must run
 * before LoadSceneLevelInfo, because saved indices are checked against the sorted list; after that
 * the methods that change the scene move the indices, and SaveSceneLevelInfo writes them out.
 * CurrentSceneInd is the place in the sequence, LastSceneInd the loaded scene and
 * LastFoundSceneInd the end of the last search, and the three can differ when scenes are passed
 * over, picked at random or special. Questions about the loaded scene go through LastSceneInd,
 * while the visible level number is worked out from CurrentSceneInd, the level counts and the
 * loops.
 */
using static System.FormattableString;

namespace Velmora.App;

// Where the player is in the sequence of scenes, and how that is saved.
public partial class CSceneManagerBase
{
    /// <summary>
    /// Entry 0 is the host, so searches, level counts and checks of saved indices start from 1.
    /// </summary>
    private const int FirstLevelScene = 1;
    /// <summary>
    /// These strings name values already saved on players' devices, so changing one loses the
    /// progress stored under it.
    /// </summary>
    private const string PreviousLevelCompletedKey = "IsPreviousLevelCompleted";
    private const string LoopCountKey = "LoopCount";
    private const string CurrentSceneKey = "CurrentSceneInd";
    private const string LastSceneKey = "LastSceneInd";
    private const string LastFoundSceneKey = "LastFoundSceneInd";
    private const string UniqueLevelsKey = "TotalUniqueLevelPlayed";
    private const string PreviousSpecialKey = "IsPreviousSceneSpecialScene";

    /// <summary>In the order of the engine's scenes, the host first.</summary>
    public CSceneConfigEntry[] SceneConfigEntries = [];

    /// <summary>The next scene starts play without a menu.</summary>
    [Transient] public bool ShouldStartGamePlayImmediate;

    [Transient] public bool IsRestart;

    /// <summary>The regular and bonus scenes, then the special ones.</summary>
    public List<CSceneConfigEntry> SortedSceneConfigEntries { get; } = [];

    /// <summary>The sorted entries that are not special, the host included.</summary>
    public int RegularSceneCount { get; private set; }

    /// <summary>The scene that is loaded now.</summary>
    public int LastSceneInd { get; private set; } = -1;

    /// <summary>The place in the regular sequence.</summary>
    public int CurrentSceneInd { get; private set; } = FirstLevelScene;

    /// <summary>
    /// The sorted index at which the last successful search or random pick ended; without random
    /// order the next search goes on from here.
    /// </summary>
    public int LastFoundSceneInd { get; private set; } = FirstLevelScene;
    public int LoopCount { get; private set; }
    /// <summary>
    /// Levels per scene, by sorted index, with one slot for each of the engine's scenes. It is
    /// empty until LoadSceneLevelInfo has filled it.
    /// </summary>
    public int[] SceneLevelCounts { get; private set; } = [];
    public int TotalUniqueLevelPlayed { get; private set; }

    /// <summary>Next-scene loads and reloads since the launch.</summary>
    public int TotalLevelPlayedInSession { get; private set; }

    /// <summary>
    /// Saved, so that after a relaunch AdvanceRegularSequence still knows to keep its place.
    /// </summary>
    public bool IsPreviousSceneSpecialScene { get; private set; }
    public bool IsPreviousLevelCompleted { get; private set; }

    /// <summary>
    /// LastSceneInd is -1 until LoadSceneLevelInfo has run, and reading this before then throws.
    /// </summary>
    private CSceneConfigEntry LoadedScene => SortedSceneConfigEntries[LastSceneInd];

    public bool GetIsLevelFailableOrWinable() => LoadedScene.GetIsRegularScene();
    public bool GetIsCurrentSceneSpecialLevel() => LoadedScene.GetIsSpecialScene();
    public bool GetIsCurrentSceneBonusLevel() => LoadedScene.GetIsBonusScene();
    public string GetCurrentLevelName() => LoadedScene.SceneName;
    public string GetCurrentSceneHumanReadableName() => LoadedScene.HumanReadableName;
    public int GetLevelAttemptCount() => LoadedScene.AttemptCount;
    public int GetLastSceneInd() => LastSceneInd;
    public int GetTotalUniqueLevelPlayed() => TotalUniqueLevelPlayed;
    public int GetTotalLevelPlayedInSession() => TotalLevelPlayedInSession;
    public bool GetIsSessionStart() => TotalLevelPlayedInSession == 0;
    public bool GetIsRestart() => IsRestart;
    public void SetIsRestart(bool restart) => IsRestart = restart;
    public bool GetShouldStartGamePlayImmediate() => ShouldStartGamePlayImmediate;
    public void SetShouldStartGamePlayImmediate(bool immediate) => ShouldStartGamePlayImmediate = immediate;

    /// <summary>
    /// Files the count under the place in the sequence, not under LastSceneInd. It stays in memory
    /// until the next SaveSceneLevelInfo.
    /// </summary>
    public void SetCurrentSceneLevelCount(int count) => SceneLevelCounts[CurrentSceneInd] = count;

    public void SetIsPreviousLevelCompleted(bool completed)
    {
        IsPreviousLevelCompleted = completed;
        // Written here at once, since SaveSceneLevelInfo leaves this flag out.
        CPrefKeyManager.SetKeyVal(PreviousLevelCompletedKey, completed);
    }

    public void ResetIsPreviousLevelCompleted() => SetIsPreviousLevelCompleted(false);

    /// <summary>-1 when the scene is not in the sorted list.</summary>
    public int ToSortedIndex(int buildIndex) => SortedSceneConfigEntries.FindIndex(entry => entry.SceneInd == buildIndex);

    /// <summary>The level number that the player sees, from 1. It goes on counting through the loops.</summary>
    public int GetLevelIndex()
    {
        int inScene = (CLevelManagerBase.Instance?.LevelInScene ?? 0) + 1;
        // With regular scenes 1 to 3 holding 1, 2 and 1 levels, the first level of scene 3 at
        // LoopCount 2 gives 3 + 1 + 4 * 2 = 12.
        return CountLevelsBefore(CurrentSceneInd) + inScene + CountLevelsBefore(RegularSceneCount) * LoopCount;
    }

    /// <summary>Forgets the progress through the scenes. The running scene is not reloaded.</summary>
    public void ResetAllGameData()
    {
        LoopCount = TotalUniqueLevelPlayed = 0;
        LastSceneInd = CurrentSceneInd = LastFoundSceneInd = FirstLevelScene;
        SortedSceneConfigEntries.ForEach(static entry => entry.CurrentShowupCount = 0);
        SaveSceneLevelInfo();
        // Published after the save, so that a subscriber that reads the preferences finds the
        // reset values.
        CSOA.Publish(CGameSubjects.ResetAllNonvolatileData, new CObserverArgs());
    }

    public void SaveSceneLevelInfo()
    {
        Preferences.SetInt(CurrentSceneKey, CurrentSceneInd);
        Preferences.SetInt(LoopCountKey, LoopCount);
        Preferences.SetInt(LastSceneKey, LastSceneInd);
        Preferences.SetInt(LastFoundSceneKey, LastFoundSceneInd);
        Preferences.SetInt(UniqueLevelsKey, TotalUniqueLevelPlayed);
        CPrefKeyManager.SetKeyVal(PreviousSpecialKey, IsPreviousSceneSpecialScene);
        for (int i = 0; i < SceneLevelCounts.Length; i++)
        {
            Preferences.SetInt(LevelCountKey(i), SceneLevelCounts[i]);
        }

        SortedSceneConfigEntries.ForEach(static entry => entry.Save());
    }

    private static string LevelCountKey(int index) => Invariant($"SceneLevelCounts{index}");

    private int CountLevelsBefore(int sceneIndex)
    {
        int levels = 0;
        for (int i = FirstLevelScene; i < sceneIndex; i++)
        {
            // A bonus scene adds nothing, while a regular scene whose count is still 0 adds one,
            // so the visible number rises with every regular scene passed.
            levels += SortedSceneConfigEntries[i].GetIsRegularScene() ? Math.Max(1, SceneLevelCounts[i]) : 0;
        }

        return levels;
    }

    private void SortScenes()
    {
        for (int i = 0; i < SceneConfigEntries.Length; i++)
        {
            // The position in the configured array becomes the build index. It has to be noted
            // before the sort, which loses that position.
            SceneConfigEntries[i].SceneInd = i;
        }

        SortedSceneConfigEntries.AddRange(SceneConfigEntries.Where(entry => entry.GetIsLoadable()));
        // Taken between the two additions, so it marks where the special scenes begin. Host, A,
        // special S, B sort to host, A, B, S with a count of 3, and ToSortedIndex(3) then gives 2.
        RegularSceneCount = SortedSceneConfigEntries.Count;
        SortedSceneConfigEntries.AddRange(SceneConfigEntries.Where(entry => entry.GetIsSpecialScene()));
    }

    private void LoadSceneLevelInfo()
    {
        IsPreviousLevelCompleted = Preferences.GetInt(PreviousLevelCompletedKey) == 1;
        IsPreviousSceneSpecialScene = Preferences.GetInt(PreviousSpecialKey) == 1;
        LoopCount = Preferences.GetInt(LoopCountKey);
        TotalUniqueLevelPlayed = Preferences.GetInt(UniqueLevelsKey);
        SceneLevelCounts = [.. SceneLoader.Scenes.Select((_, index) => Preferences.GetInt(LevelCountKey(index)))];
        LastSceneInd = LoadSceneIndex(LastSceneKey);
        LastFoundSceneInd = LoadSceneIndex(LastFoundSceneKey);
        CurrentSceneInd = LoadSceneIndex(CurrentSceneKey);
        // A missing key gives FirstLevelScene on both sides, so only a stored value that
        // LoadSceneIndex has turned down is reported.
        if (CurrentSceneInd != Preferences.GetInt(CurrentSceneKey, FirstLevelScene))
        {
            Log.Error("Current Scene Ind maybe corrupted");
        }

        SortedSceneConfigEntries.ForEach(static entry => entry.Load());
        // On the first launch the defaults are written out, and from then on the key's presence
        // skips this.
        if (!Preferences.Has(CurrentSceneKey))
        {
            SaveSceneLevelInfo();
        }
    }

    /// <summary>A saved index that names the host, or no scene at all, falls back to the first level.</summary>
    private int LoadSceneIndex(string key)
    {
        int index = Preferences.GetInt(key, FirstLevelScene);
        // The smaller count is the bound: with 6 sorted entries and 5 engine scenes, 4 is kept and
        // 5 becomes 1. Special entries can lie within the range, since LastSceneInd may name one.
        bool valid = index >= FirstLevelScene && index < Math.Min(SortedSceneConfigEntries.Count, SceneLoader.Scenes.Count);
        return valid ? index : FirstLevelScene;
    }
}
