/*
 * Decides which scene follows and starts its load. LoadStartupScene picks up the saved place at
 * launch and LoadNextScene goes on after a level, where a pending special request comes before the
 * regular search in FindNextScene. The usual path ends in Show, which sets LastSceneInd and hands
 * the entry's name to LoadScene. CurrentSceneInd goes on counting the place in the sequence even
 * when a different scene is shown, so the two indices must be kept apart.
 */
using static System.FormattableString;

namespace Velmora.App;

// Which scene comes next.
public partial class CSceneManagerBase
{
    /// <summary>
    /// Random picks begin once LoopCount is above 0, but the flag also changes where FindNextScene
    /// starts, even in the first round.
    /// </summary>
    public bool IsRandomSceneLoadAfterLevelLoop;

    /// <summary>
    /// Cleared by LoadSpecialLevel when it takes the request, so one request serves one load. It is
    /// not saved.
    /// </summary>
    public bool LoadSpecialScene { get; private set; }

    /// <summary>A build index.</summary>
    public int SpecialSceneIndex { get; private set; } = 1;

    /// <summary>Asks for a special scene in place of the next regular one.</summary>
    public void SetSpecialSceneLoadRequestParams(bool enable, int buildIndex) =>
        (LoadSpecialScene, SpecialSceneIndex) = (enable, buildIndex);

    public (bool Requested, int BuildIndex) GetSpecialLevelLoadRequestParams() => (LoadSpecialScene, SpecialSceneIndex);

    public virtual void LoadStartupScene()
    {
        if (!SortedSceneConfigEntries[CurrentSceneInd].GetIsLoadable())
        {
            LoadInPlaceOfUsedUpScene();
        }
        else if (IsPreviousLevelCompleted)
        {
            // The saved scene was completed before the app closed, so the launch moves on instead
            // of repeating it.
            LoadNextScene();
        }
        else
        {
            Show(CurrentSceneInd, startup: true);
            ResetIsPreviousLevelCompleted();
        }
    }

    public void LoadNextScene()
    {
        ResetIsPreviousLevelCompleted();
        // This has to come before Show, because LoadedScene follows LastSceneInd and would then
        // name the new scene.
        LoadedScene.AttemptCount = 0;
        CPerformanceAnalyzerBase.Instance?.SetPerformanceAnalyzerStart(false);
        StopRemoteConfigPublishing();
        if (LoadSpecialLevel())
        {
            return;
        }

        ShouldStartGamePlayImmediate = false;
        TotalUniqueLevelPlayed++;
        // This call and FindNextScene both read IsPreviousSceneSpecialScene, so the flag is
        // cleared only after them.
        AdvanceRegularSequence();
        // FindNextScene stands first because its index is needed in every case. When it fails,
        // index is CurrentSceneInd, and that scene is shown all the same.
        if (FindNextScene(CurrentSceneInd, out int index) && LoopCount > 0 && IsRandomSceneLoadAfterLevelLoop)
        {
            LastFoundSceneInd = index = PickRandomScene();
        }

        IsPreviousSceneSpecialScene = false;
        Show(index, startup: false);
        SaveSceneLevelInfo();
        TotalLevelPlayedInSession++;
    }

    /// <summary>Serves the request for a special scene, if there is one.</summary>
    public bool LoadSpecialLevel()
    {
        (bool requested, int buildIndex) = GetSpecialLevelLoadRequestParams();
        if (!requested)
        {
            return false;
        }

        // Withdrawn before the check, so that a request for an unknown scene does not come back at
        // the next load.
        SetSpecialSceneLoadRequestParams(false, -1);
        int index = ToSortedIndex(buildIndex);
        // Covers both -1, for a scene missing from the sorted list, and 0, the host. LoadNextScene
        // then goes on with a regular scene.
        if (index < FirstLevelScene)
        {
            Log.Error(Invariant($"The requested special scene {buildIndex} is not configured."));
            return false;
        }

        Show(index, startup: false);
        IsPreviousSceneSpecialScene = true;
        SaveSceneLevelInfo();
        CAnalyticsManager.AnalyticsManagerInstance.LogSpecialLevelStart(LoadedScene.SceneName);
        return true;
    }

    public void ReloadCurrentScene(bool restartImmediately)
    {
        ShouldStartGamePlayImmediate = restartImmediately;
        // Counted before ReloadScene, which saves the entries.
        LoadedScene.AttemptCount++;
        ReloadScene(LastSceneInd);
    }

    /// <summary>Reloads the running scene, whatever the index, without counting an attempt.</summary>
    public void ReloadScene(int index)
    {
        StopRemoteConfigPublishing();
        LoadScene(LoadedScene.SceneName, startup: false);
        SaveSceneLevelInfo();
        TotalLevelPlayedInSession++;
    }

    public void LoadPreviousScene()
    {
        StopRemoteConfigPublishing();
        // From the first level it wraps to the end of the whole sorted list: with 5 entries, 3
        // gives 2 and 1 gives 4.
        CurrentSceneInd = CurrentSceneInd > FirstLevelScene ? CurrentSceneInd - 1 : SortedSceneConfigEntries.Count - 1;
        LastSceneInd = CurrentSceneInd;
        LoadScene(LoadedScene.SceneName, startup: false);
    }

    public void LoadSpecificScene(int index)
    {
        StopRemoteConfigPublishing();
        LastSceneInd = CurrentSceneInd = index;
        LoadScene(index);
    }

    /// <summary>When every scene is used up, the answer is false and the index is the one that the search came from.</summary>
    public bool FindNextScene(int from, out int index)
    {
        index = from;
        if (SortedSceneConfigEntries.Count == 0)
        {
            return true;
        }

        // In order, the search starts one past the last find, or at that find itself after a
        // special scene.
        int start = IsRandomSceneLoadAfterLevelLoop ? from : LastFoundSceneInd + (IsPreviousSceneSpecialScene ? 0 : 1);
        start = start >= RegularSceneCount ? FirstLevelScene : start;
        for (int i = 0; i < RegularSceneCount; i++)
        {
            // With RegularSceneCount 4 and LastFoundSceneInd 3, the start of 4 becomes 1 and the
            // candidates run 1, 2, 3, 0; the host at 0 is then passed over.
            int candidate = (start + i) % RegularSceneCount;
            if (candidate >= FirstLevelScene && SortedSceneConfigEntries[candidate].GetIsLoadable())
            {
                LastFoundSceneInd = index = candidate;
                return true;
            }
        }

        Log.Error("No more level to to load, just picked next one");
        return false;
    }

    /// <summary>The next level scene's application object allows it again.</summary>
    private static void StopRemoteConfigPublishing() => CRemoteConfigManagerBase.Instance?.SetCanPublishRemoteConfigData(false);

    private void Show(int index, bool startup)
    {
        // Set first, because LoadedScene below reads it.
        LastSceneInd = index;
        LoadedScene.CurrentShowupCount++;
        LoadScene(LoadedScene.SceneName, startup);
    }

    private void LoadInPlaceOfUsedUpScene()
    {
        if (FindNextScene(CurrentSceneInd, out int index))
        {
            // Unlike LoadNextScene, this moves the place in the sequence to the scene found, so
            // the saved index no longer names the used-up one.
            LastSceneInd = CurrentSceneInd = index;
            LoadScene(LoadedScene.SceneName, startup: false);
            SaveSceneLevelInfo();
        }
    }

    private void AdvanceRegularSequence()
    {
        // A special scene stands outside the sequence, so the place is kept after it. With
        // RegularSceneCount 4, going on from 3 gives 4, which becomes 1 in a new loop.
        if (!IsPreviousSceneSpecialScene)
        {
            CurrentSceneInd++;
        }

        if (CurrentSceneInd >= RegularSceneCount)
        {
            CurrentSceneInd = FirstLevelScene;
            LoopCount++;
        }
    }

    /// <summary>Never the same scene twice running, unless it is the only one left.</summary>
    private int PickRandomScene()
    {
        List<int> candidates =
        [
            .. Enumerable.Range(FirstLevelScene, RegularSceneCount - 1).Where(i => SortedSceneConfigEntries[i].GetIsLoadable()),
        ];
        if (candidates.Count > 1)
        {
            candidates.Remove(LastSceneInd);
        }

        // The list is not empty here: LoadNextScene asks only after FindNextScene has found a
        // loadable scene, and a single candidate is not removed.
        return candidates[CRuntimeUtil.GetRandomRange(0, candidates.Count - 1)];
    }
}
