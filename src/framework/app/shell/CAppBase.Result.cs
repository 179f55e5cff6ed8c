/*
 * Carries a finished level to its result screen. The steps run in order from WaitLevelFinish: the
 * result is recorded, analytics are sent and given a short wait, the level is ended, and an ad may
 * come before DisplayGameResult. The fail count is recorded in the first of these steps, because
 * the result screen later reads it to decide on the skip button. IsLevelLost decides both the
 * count and the screen, while analytics go by the game manager's own win flag.
 */
namespace Velmora.App;

// From the end of a level to its result screen.
public partial class CAppBase
{
    /// <summary>
    /// Measured on the game clock: entered at 12.000, the wait ends at the first step later than
    /// 12.025.
    /// </summary>
    private const float AnalyticsSendSec = 0.025f;

    public ESkipButtonDisplayPolicy SkipButtonDisplayPolicy = ESkipButtonDisplayPolicy.AlwaysShow;
    public int SuccessiveFailCountLimitValueToShowSkipButtonDisplay;
    public string LevelFailCountKey = "LevelFailCount";
    public bool EnableAppReview;

    /// <summary>
    /// A copy of the last count saved by this instance. It starts at 0 in a new instance, whatever
    /// the preferences hold, until a count is saved.
    /// </summary>
    public int SuccessiveLevelFailCount { get; private set; }

    private float GameEndAnalyticsTimeRefSec { get; set; }

    /// <summary>Special and bonus scenes cannot be failed.</summary>
    private bool IsLevelLost => GameManager.GetIsLevelFailed() && Scenes.GetIsLevelFailableOrWinable();

    public virtual void EndLevel() => GameManager.EndLevelRequest();

    public virtual void EndLevelImmadiate()
    {
        GameManager.ImmadiateEndLevel();
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>
    /// Counts on from the stored value and not from the property, so a run of failures survives a
    /// scene reload: a stored 2 becomes 3 even in a new instance.
    /// </summary>
    public void IncreaseLevelFailCount() => SaveLevelFailCount(Preferences.GetInt(LevelFailCountKey) + 1);

    public void ResetLevelFailCount() => SaveLevelFailCount(0);

    public void SendGameEndAnalytics()
    {
        if (!GameManager.GetIsGameEnded() || Analytics is not { } analytics)
        {
            return;
        }

        if (GameManager.GetIsLevelWin())
        {
            analytics.OnLevelCompleted();
        }
        else
        {
            analytics.OnLevelFailed();
        }

        // The play time runs up to this call, so it has to be sent before another StartLevel moves
        // the reference time.
        analytics.LogPlayTime(GameManager.GetIsLevelWin(), GetCurrentLevelPlayTime());
    }

    public virtual void DisplayGameResult()
    {
        GameplayUI.SetGameResultText(GameManager.GetGameResultText());
        if (IsLevelLost)
        {
            GameplayUI.ShowFailUIs();
            if (SkipButtonDisplayPolicy == ESkipButtonDisplayPolicy.ShowAfterSuccessiveFail)
            {
                // The count already includes the present failure. With a limit of 3, the first and
                // second failures in a row hide the button and the third shows it.
                GameplayUI.SetSkipButtonHideEnabled(
                    SuccessiveLevelFailCount < SuccessiveFailCountLimitValueToShowSkipButtonDisplay);
            }
        }
        else
        {
            GameplayUI.SetWinParticlesPosition(GameManager.WinParticlesPosition);
            GameplayUI.ShowWinUIs();
        }

        GameplayUI.SetCoinCollected(GameManager.CoinCollected);
        UserPersistentData.Save();
    }

    public void OnGameEndWithSuccessAnimationFinished()
    {
        // With a total of 1 no review is asked for; the earliest request comes at 2.
        if (EnableAppReview && Scenes.TotalUniqueLevelPlayed > 1)
        {
            CAppReview.Instance.AskForReviewNow();
            Analytics?.LogAppReviewDisplay();
        }
    }

    private void SaveLevelFailCount(int count)
    {
        SuccessiveLevelFailCount = count;
        Preferences.SetInt(LevelFailCountKey, count);
    }

    private EAppState StepWaitLevelFinish()
    {
        // Read once, so that recording the result and leaving the state rest on the same answer.
        // The periodic updates still run in the ending step and show the final values.
        bool ended = GameManager.GetIsGameEnded();
        if (ended)
        {
            RecordResult();
        }

        GamePlayPeriodicUpdates();
        return ended ? EAppState.SendGameEndAnalytics : EAppState.WaitLevelFinish;
    }

    private void RecordResult()
    {
        // Runs once for each finished level, since the step that calls it leaves WaitLevelFinish
        // at once. A lost level counts as completed here too.
        Scenes.SetIsPreviousLevelCompleted(true);
        StopPerformanceMeasure();
        if (IsLevelLost)
        {
            IncreaseLevelFailCount();
            CErrorManagerBase.Instance?.SendFailReasonsToAnalyticsAndResetFailReasonList();
        }
        else
        {
            ResetLevelFailCount();
        }
    }

    private EAppState StepSendGameEndAnalytics()
    {
        SendGameEndAnalytics();
        GamePlayPeriodicUpdates();
        GameEndAnalyticsTimeRefSec = Clock.Now;
        return EAppState.WaitGameEndAnalyticsToBeSend;
    }

    private EAppState StepWaitGameEndAnalytics()
    {
        GamePlayPeriodicUpdates();
        return Clock.Now - GameEndAnalyticsTimeRefSec > AnalyticsSendSec
            ? EAppState.StartPostGameEndProcesses
            : EAppState.WaitGameEndAnalyticsToBeSend;
    }

    private EAppState StepPostGameEnd()
    {
        EndLevel();
        GamePlayPeriodicUpdates();
        LevelEndAdDisplayRefTimeSec = Clock.Now;
        // Without an ads manager, or with ads disabled, the result follows directly.
        return CAdsManager.Instance is { AdsEnabled: true } ? EAppState.WaitLevelFinishAd : EAppState.ResultDisplay;
    }

    private EAppState StepResultDisplay()
    {
        DisplayGameResult();
        // Wait does no work of its own, so the result is shown once and the state stays until a
        // handler changes it.
        return EAppState.Wait;
    }
}
