/*
 * Drives a row of stage bars with a small state machine that OnFrame advances by at most one case
 * a frame. It waits until SetStageCount has given a positive count, creates one bar for each
 * stage, and then watches IsStageFinish. Each finished stage moves CurrentStageIndex on by one,
 * until it equals StageCount and the machine comes to rest. Callers feed it through the setters,
 * and the bars can take progress only once they have been created.
 */
using System.Globalization;

namespace Velmora.Screens;

public enum EStageState
{
    WaitForStageCount,
    InitState,
    StageProcessing,
    StageItemFound,
    CurrentStageCompleted,
    AllStageCompleted,
}

/// <summary>A level's progress as one bar for each of its stages, between the level's number and the next.</summary>
public class CStagedProgressUI : Component
{
    public required Node StagedUIItemTemplate;
    public required Node Container;
    public required Label CurrentLevel;
    public required Label NextLevel;
    public int StageCount;

    public static CStagedProgressUI? StagedProgressUIInstance { get => field.OrNull(); private set; }

    public bool IsStageFinish { get; private set; }
    public bool IsItemFounded { get; private set; }
    public CStagedUIItem[] StageItems { get; private set; } = [];
    public EStageState CurrentStageState { get; private set; }
    public int CurrentStageIndex { get; private set; }

    /// <summary>
    /// The bars are created once from this count, while the test for the last stage reads it again
    /// each time, so it should be settled before the first frame that sees it above 0.
    /// </summary>
    public void SetStageCount(int count) => StageCount = count;

    public bool IsStageCountAssigned() => StageCount > 0;

    public void SetIsStageFinish(bool finished) => IsStageFinish = finished;

    public void SetIsItemFounded(bool found) => IsItemFounded = found;

    /// <summary>Does nothing until the items exist.</summary>
    public void SetProgressPercents(int stage, float percent)
    {
        if (StageItems.Length > 0)
        {
            // The stage must be a valid index into the bars; only the case of no bars at all is
            // caught.
            StageItems[stage].SetProgressPercentStaged(percent);
        }
    }

    public void SetLevels(int level)
    {
        // Level 7 shows 7 on one side and 8 on the other.
        CurrentLevel.Text = level.ToString(CultureInfo.InvariantCulture);
        NextLevel.Text = (level + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Empties the bars only; CurrentStageIndex and the state stay as they are.
    /// </summary>
    public void SetInCompleteAllStagesProgress()
    {
        foreach (CStagedUIItem item in StageItems)
        {
            item.OnStageInCompleted();
            item.SetProgressPercentStaged(0f);
        }
    }

    public void CheckStageIsCompleted()
    {
        // The flag is read for both the state and the index before it is cleared. Clearing it
        // makes one SetIsStageFinish(true) count for one stage, not for one on every frame.
        CurrentStageState = IsStageFinish ? EStageState.CurrentStageCompleted : EStageState.StageProcessing;
        CurrentStageIndex += IsStageFinish ? 1 : 0;
        IsStageFinish = false;
    }

    public void CheckAllStageCompleted()
    {
        // With 3 stages, finishing the one at index 2 makes the index 3, and this holds on the
        // next frame.
        if (CurrentStageIndex == StageCount)
        {
            CurrentStageState = EStageState.AllStageCompleted;
            CLog.Instance.Log("All Stages Done!");
        }
    }

    public void CheckAllItemsSpotted()
    {
        // After the last stage the index equals the number of bars, and before creation there are
        // none; the bounds test covers both.
        if (CurrentStageIndex < StageItems.Length && StageItems[CurrentStageIndex].IsAllItemSpotted())
        {
            CurrentStageState = EStageState.CurrentStageCompleted;
        }
    }

    protected override void OnBegin() => (StagedProgressUIInstance, CurrentStageState) = (this, EStageState.WaitForStageCount);

    protected override void OnFrame()
    {
        switch (CurrentStageState)
        {
            // A count of 0 matches no case, so the machine keeps waiting.
            case EStageState.WaitForStageCount when IsStageCountAssigned():
                CurrentStageState = EStageState.InitState;
                break;
            case EStageState.InitState:
                CreateItems();
                break;
            case EStageState.StageProcessing:
                CheckStageIsCompleted();
                break;
            case EStageState.CurrentStageCompleted:
                // Set first, so that CheckAllStageCompleted can replace it. AllStageCompleted has
                // no case here, so OnFrame does nothing from then on.
                CurrentStageState = EStageState.StageProcessing;
                CheckAllStageCompleted();
                break;
        }
    }

    private void CreateItems()
    {
        CLog.Instance.Log(FormattableString.Invariant($"Stage Count:{StageCount}"));
        StageItems = new CStagedUIItem[StageCount];
        for (int i = 0; i < StageCount; i++)
        {
            Node item = StagedUIItemTemplate.Clone(Container);
            item.LocalScale = Vector3.One;
            StageItems[i] = item.Get<CStagedUIItem>();
            // A fresh bar is put into its incomplete look at once, whatever the template shows.
            StageItems[i].OnStageInCompleted();
        }

        // Leaves InitState, so the bars are not created again on the next frame.
        CurrentStageState = EStageState.StageProcessing;
    }
}
