/*
 * Offers one reporting method per kind of event. Such a method wraps a single IAnalytics call in a
 * lambda and passes it to Send, which runs it for each back end; SendIf does so only when a
 * setting allows it. Level, stage, score and time are read inside the lambda, so callers supply
 * only what is particular to the event. CAdsManager reports its ad events here, and the
 * application callbacks report state changes through AppStateLogger.
 */
namespace Velmora.App;

// The events that callers can report.
public partial class CAnalyticsManager
{
    /// <summary>
    /// The log line names OnLevelStartedWithPsuedoStart, because that is the method that calls
    /// Send.
    /// </summary>
    public virtual void OnLevelStarted() => OnLevelStartedWithPsuedoStart(GetLevel());

    /// <summary>
    /// Lets a game report a level number other than the scene manager's. A pseudo level of 12 while
    /// the real level is 3 sends both 12 and 3. The special level event that may follow still
    /// carries GetLevel().
    /// </summary>
    public virtual void OnLevelStartedWithPsuedoStart(int pseudoLevel)
    {
        // CreateAdditionalData runs inside the lambda, so every back end gets its own dictionary
        // and cannot alter another's.
        Send(to => to.LevelStarted(pseudoLevel, GetScore(), GetRealLevel(), CreateAdditionalData()));
        ReportSpecialLevel();
    }

    /// <summary>
    /// A restart is first reported as a start, so the number of starts includes restarts.
    /// </summary>
    public virtual void OnLevelRestarted()
    {
        OnLevelStarted();
        Send(to => to.LevelRestarted(GetLevel(), GetScore(), GetRealLevel(), CreateAdditionalData()));
        ReportSpecialLevel();
    }

    public virtual void OnLevelSkipped() => Send(to => to.LevelSkipped(GetLevel(), GetScore(), GetRealLevel(), CreateAdditionalData()));

    public virtual void OnLevelFailed() => Send(to => to.LevelFailed(GetLevel(), GetScore(), GetRealLevel(), CreateAdditionalData()));

    public virtual void OnLevelCompleted() => OnLevelCompletedPseudoComplete(GetLevel());

    /// <summary>
    /// Pass the same pseudo level as at the start, or the start and completion events will not pair
    /// up.
    /// </summary>
    public virtual void OnLevelCompletedPseudoComplete(int pseudoLevel) =>
        Send(to => to.LevelComplete(pseudoLevel, GetScore(), GetRealLevel(), CreateAdditionalData()));

    /// <summary>
    /// Here the real level comes last, while the ad events put it second. Both are ints, so the
    /// compiler will not notice a swap.
    /// </summary>
    public virtual void LogPlayTime(bool isWin, float playTimeSec) =>
        Send(to => to.LogPlayTime(GetLevel(), isWin, playTimeSec, GetRealLevel()));

    /// <summary>
    /// The stage comes from the caller here, unlike in events that read GetStage().
    /// </summary>
    public virtual void OnStageStart(int stage) => Send(to => to.OnStageStart(GetLevel(), stage, GetScore(), GetRealLevel()));

    public virtual void OnStageComplete(int stage) => Send(to => to.OnStageComplete(GetLevel(), stage, GetScore(), GetRealLevel()));

    /// <summary>
    /// Five ints in a row: level, stage, fail parameter, score, real level. Check the order against
    /// IAnalytics when editing.
    /// </summary>
    public virtual void OnStageFailed(int stage, int failParam) =>
        Send(to => to.OnStageFailed(GetLevel(), stage, failParam, GetScore(), GetRealLevel()));

    /// <summary>
    /// The stage is the game manager's current one, or -1 when there is no game manager.
    /// </summary>
    public virtual void LogFailReason(int failReason, float failTimeSec) =>
        Send(to => to.LogFailReason(GetLevel(), failReason, failTimeSec, GetStage(), GetRealLevel()));

    /// <summary>
    /// The placement is passed twice: inside the lambda for the back ends, and as the subject of
    /// the log line.
    /// </summary>
    public virtual void LogAdRequest(EAdType adType, string placementId) =>
        Send(to => to.RequestAdDisplay(GetLevel(), GetRealLevel(), adType, placementId, GetTimeSinceLevelLoad()), placementId);

    /// <summary>
    /// CAdsManager passes this method and its closed, failed and clicked siblings as
    /// Action&lt;EAdType, string&gt;, so their parameters must keep that shape.
    /// </summary>
    public virtual void LogAdDiplayed(EAdType adType, string placementId) =>
        Send(to => to.LogAdDiplayed(GetLevel(), GetRealLevel(), adType, placementId, GetTimeSinceLevelLoad()), placementId);

    public virtual void LogAdClosed(EAdType adType, string placementId) =>
        Send(to => to.LogAdClosed(GetLevel(), GetRealLevel(), adType, placementId, GetTimeSinceLevelLoad()), placementId);

    public virtual void LogAdFailed(EAdType adType, string placementId) =>
        Send(to => to.LogAdFailed(GetLevel(), GetRealLevel(), adType, placementId, GetTimeSinceLevelLoad()), placementId);

    public virtual void LogAdClicked(EAdType adType, string placementId) =>
        Send(to => to.LogAdClicked(GetLevel(), GetRealLevel(), adType, placementId, GetTimeSinceLevelLoad()), placementId);

    /// <summary>The stage travels in the place of the item type, which no back end reads.</summary>
    public virtual void LogRewardFromRewardedAd(string placementId, int reward) =>
        Send(to => to.LogRewardFromRewardedAd(GetLevel(), GetRealLevel(), GetStage(), placementId, reward, GetTimeSinceLevelLoad()));

    public virtual void LogCheckPoint(string checkpoint) =>
        Send(to => to.LogCheckPoint(GetLevel(), GetRealLevel(), GetStage(), checkpoint, GetTimeSinceLevelLoad()), checkpoint);

    /// <summary>
    /// Uses the shorter overload, which leaves out level, real level and stage.
    /// </summary>
    public virtual void LogCheckPointForSingleLevelGame(string checkpoint) =>
        Send(to => to.LogCheckPoint(checkpoint, GetTimeSinceLevelLoad()), checkpoint);

    /// <summary>
    /// Sends nothing unless IsLogSystemStatusEnabled is set. It takes a numeric state; the textual
    /// one goes through AppStateLogger.
    /// </summary>
    public virtual void LogSystemStatus(int appState) => SendIf(
        IsLogSystemStatusEnabled, to => to.LogSystemStatus(GetLevel(), GetRealLevel(), GetStage(), appState, GetTimeSinceLevelLoad()));

    public virtual void LogException(Exception exception, string log) =>
        Send(to => to.LogException(exception, GetLevel(), GetRealLevel(), GetStage(), log, GetTimeSinceLevelLoad()), log);

    public virtual void LogUpgrade(string itemName, float value) =>
        Send(to => to.LogUpgrade(GetLevel(), GetRealLevel(), itemName, value), itemName);

    /// <summary>
    /// Carries no level or stage, only the content's name and number.
    /// </summary>
    public virtual void LogContentUnlocked(string contentName, int unlockNumber) =>
        Send(to => to.ContentUnlocked(contentName, unlockNumber), contentName);

    /// <summary>
    /// Besides direct calls, this is sent by ReportSpecialLevel when a level starts in a special
    /// scene.
    /// </summary>
    public virtual void LogSpecialLevelPlay(string levelName) =>
        Send(to => to.LogSpecialLevelPlay(GetLevel(), GetRealLevel(), levelName), levelName);

    public virtual void LogScreenVisit(string screen, string fromScreen) =>
        Send(to => to.LogScreenVisit(GetLevel(), GetRealLevel(), screen, fromScreen), screen);

    public virtual void LogButtonClick(string buttonName) =>
        Send(to => to.LogButtonClick(GetLevel(), GetRealLevel(), GetStage(), buttonName, GetTimeSinceLevelLoad()), buttonName);

    public virtual void LogItemPurchaseInGameCurrency(string itemName, int coin) =>
        Send(to => to.LogItemPurchaseWithInGameCurrency(GetLevel(), GetRealLevel(), itemName, coin), itemName);

    public virtual void LogItemPurchaseRewardedAd(string itemName) =>
        Send(to => to.LogItemPurchaseWithRewardedAd(GetLevel(), GetRealLevel(), itemName), itemName);

    /// <summary>
    /// Only one parameter name and value can be given; the six remaining text arguments are sent
    /// empty.
    /// </summary>
    public virtual void LogGeneralDesignEvent(string eventName, float eventValue, string paramName = "", string paramValue = "") =>
        Send(to => to.LogGeneralDesingEvent(eventName, eventValue, paramName, paramValue, "", "", "", "", "", ""), eventName);

    /// <summary>
    /// Fills in the current level and real level, then hands over to the variant that lets the
    /// caller choose them.
    /// </summary>
    public virtual void LogGeneralDesignEventLevelAware(string eventName, float eventValue, string paramName = "", string paramValue = "") =>
        LogGeneralDesignEventPsudoLevelAware(GetLevel(), GetRealLevel(), eventName, eventValue, paramName, paramValue);

    /// <summary>
    /// Level and real level are the caller's, but the stage is still read from the game manager.
    /// </summary>
    public virtual void LogGeneralDesignEventPsudoLevelAware(
        int level, int realLevel, string eventName, float eventValue, string paramName, string paramValue) =>
        Send(to => to.LogGeneralDesignEventLevelAware(eventName, eventValue, level, realLevel, GetStage(), paramName, paramValue), eventName);

    public virtual void LogIngameCurrency(int value) => Send(to => to.LogIngameCurrency(GetLevel(), GetRealLevel(), value));

    /// <summary>
    /// The four touch events depend on IsLogTouchEnabled, and the zone is forwarded as given.
    /// </summary>
    public virtual void LogGamePlayScreenTouchStart(int zone) =>
        SendIf(IsLogTouchEnabled, to => to.LogGamePlayScreenTouchStart(GetLevel(), GetRealLevel(), zone));

    public virtual void LogGamePlayScreenTouchEnd(int zone) =>
        SendIf(IsLogTouchEnabled, to => to.LogGamePlayScreenTouchEnd(GetLevel(), GetRealLevel(), zone));

    public virtual void LogMainMenuScreenTouchStart(int zone) =>
        SendIf(IsLogTouchEnabled, to => to.LogMainMenuScreenTouchStart(GetLevel(), GetRealLevel(), zone));

    public virtual void LogMainMenuScreenTouchEnd(int zone) =>
        SendIf(IsLogTouchEnabled, to => to.LogMainMenuScreenTouchEnd(GetLevel(), GetRealLevel(), zone));

    public virtual void LogAppLaunched() => Send(to => to.LogAppLaunched(GetLevel(), GetRealLevel()));

    public virtual void LogLevelLoaded() => Send(to => to.LogLevelLoaded(GetLevel(), GetRealLevel()));

    public virtual void LogFPS(float averageFps, EFPSClass averageClass, EFPSClass minClass, EFPSClass maxClass) =>
        Send(to => to.LogFPS(GetLevel(), GetRealLevel(), averageFps, averageClass, minClass, maxClass));

    public virtual void LogSpecialLevelStart(string levelName) =>
        Send(to => to.LogSpecialLevelStart(GetLevel(), GetRealLevel(), levelName), levelName);

    public virtual void LogAppReviewDisplay() => Send(to => to.LogAppReviewDisplay(GetLevel(), GetRealLevel()));

    /// <summary>
    /// The pause, focus and quit callbacks send their fixed words through here, so an override
    /// affects them as well.
    /// </summary>
    public virtual void AppStateLogger(string appState) => Send(to => to.LogAppState(GetLevel(), GetRealLevel(), appState), appState);

    /// <summary>
    /// The event gets the name without underscores and spaces, while the log line keeps the
    /// original: "first_jump 2" is sent as "firstjump2". Names that differ only in those characters
    /// become the same tutorial.
    /// </summary>
    public virtual void LogTutorialComplete(string tutorialName, int step) =>
        Send(to => to.TutorialComplete(GetAnalyticsCompatibleString(tutorialName), step), tutorialName);

    public virtual void LogTutorialStart(string tutorialName, int step) =>
        Send(to => to.TutorialStart(GetAnalyticsCompatibleString(tutorialName), step), tutorialName);

    /// <summary>
    /// Sends nothing when there is no scene manager or the current scene is not a special level.
    /// </summary>
    private void ReportSpecialLevel()
    {
        if (CSceneManagerBase.Instance is { } scenes && scenes.GetIsCurrentSceneSpecialLevel())
        {
            LogSpecialLevelPlay(scenes.GetCurrentLevelName());
        }
    }
}
