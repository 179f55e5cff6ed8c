/*
 * Gives each event an empty default body, so a back end compiles with GetIsReady alone and adds
 * the events it wants. COrvaneKestrelAnalyticsImplementor takes just the five level events, while
 * CStatsHubImplementor takes nearly everything. A method replaces a default only if its signature
 * matches exactly; after a change of parameters here, a back end left as it was still compiles,
 * but the empty body runs in its place. Defaults are reached through an IAnalytics reference, not
 * through a variable of the implementing class.
 */
namespace Velmora.App;

/// <summary>
/// An analytics back end. The manager supplies the context (level number, real level index, stage, score, and the seconds
/// since the level was loaded), so a back end looks nothing up. It implements the events it cares for; the rest do nothing.
/// </summary>
public interface IAnalytics
{
    void LogAppLaunched(int level, int realLevel) { }

    void LogLevelLoaded(int level, int realLevel) { }

    /// <summary>
    /// The one member without a body, so every back end has to state when it can take events.
    /// </summary>
    bool GetIsReady();

    /// <summary>
    /// The five level events take score before realLevel. Both are ints, so swapped arguments
    /// compile unnoticed.
    /// </summary>
    void LevelStarted(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) { }

    void LevelRestarted(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) { }

    void LevelSkipped(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) { }

    void LevelFailed(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) { }

    void LevelComplete(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) { }

    /// <summary>
    /// In the three stage events realLevel comes last, unlike the Log methods that take level,
    /// realLevel and stage in that order.
    /// </summary>
    void OnStageComplete(int level, int stage, int score, int realLevel) { }

    void OnStageStart(int level, int stage, int score, int realLevel) { }

    /// <summary>
    /// failParam is a bare number whose meaning the back end settles; CStatsHubImplementor sends it
    /// as a count of successive failures.
    /// </summary>
    void OnStageFailed(int level, int stage, int failParam, int score, int realLevel) { }

    void UpdagradePurchased(string upgradeName, int upgradeLevel, int cost) { }

    void ContentUnlocked(string contentName, int unlockNumber) { }

    void TutorialStart(string tutorialId, int tutorialStep) { }

    void TutorialComplete(string tutorialId, int tutorialStep) { }

    void HighScoreAchived(int level, int score, int realLevel) { }

    void RoundStarted(int round, int wins, int loses) { }

    void RoundComplete(int round, int wins, int loses) { }

    /// <summary>
    /// The values may be null and of any type, so a back end must handle both before it formats or
    /// casts them.
    /// </summary>
    void LogGeneralEvent(
        string eventName, string name1, object? value1, string name2, object? value2, string name3, object? value3)
    { }

    /// <summary>
    /// stage comes before realLevel here, the reverse of LogButtonClick and LogCheckPoint.
    /// </summary>
    void LogFailReason(int level, int failReason, float failTimeSec, int stage, int realLevel) { }

    /// <summary>
    /// The ad calls share one parameter list, except for the reward, which takes an item type and
    /// an amount in place of the ad type.
    /// </summary>
    void RequestAdDisplay(int level, int realLevel, EAdType adType, string placementId, float time) { }

    void LogAdDiplayed(int level, int realLevel, EAdType adType, string placementId, float time) { }

    void LogAdClosed(int level, int realLevel, EAdType adType, string placementId, float time) { }

    void LogAdClicked(int level, int realLevel, EAdType adType, string placementId, float time) { }

    void LogAdFailed(int level, int realLevel, EAdType adType, string placementId, float time) { }

    void LogRewardFromRewardedAd(int level, int realLevel, int itemType, string placementId, int reward, float time) { }

    void LogButtonClick(int level, int realLevel, int stage, string buttonName, float time) { }

    void LogCheckPoint(int level, int realLevel, int stage, string checkpoint, float time) { }

    /// <summary>
    /// Separate from the overload above: a back end that implements one of the two still ignores
    /// checkpoints sent through the other.
    /// </summary>
    void LogCheckPoint(string checkpoint, float time) { }

    void LogSystemStatus(int level, int realLevel, int stage, int appState, float time) { }

    void LogException(Exception exception, int level, int realLevel, int stage, string log, float time) { }

    void LogPlayTime(int level, bool isWin, float playTimeSec, int realLevel) { }

    void LogUpgrade(int level, int realLevel, string itemName, float currentValue) { }

    void LogSpecialLevelPlay(int level, int realLevel, string levelName) { }

    void LogScreenVisit(int level, int realLevel, string screenName, string fromScreen) { }

    void LogItemPurchaseWithInGameCurrency(int level, int realLevel, string itemName, int coin) { }

    void LogItemPurchaseWithRewardedAd(int level, int realLevel, string itemName) { }

    /// <summary>
    /// Holds up to four name and value pairs. CStatsHubImplementor leaves out a pair whose name is
    /// empty.
    /// </summary>
    void LogGeneralDesingEvent(
        string eventName, float eventValue, string name1, string value1, string name2, string value2,
        string name3, string value3, string name4, string value4)
    { }

    /// <summary>
    /// Has room for one pair, as the level, real level and stage come along with it.
    /// </summary>
    void LogGeneralDesignEventLevelAware(
        string eventName, float eventValue, int level, int realLevel, int stage, string paramName, string paramValue)
    { }

    void LogIngameCurrency(int level, int realLevel, int value) { }

    void LogGamePlayScreenTouchStart(int level, int realLevel, int zone) { }

    void LogGamePlayScreenTouchEnd(int level, int realLevel, int zone) { }

    void LogMainMenuScreenTouchStart(int level, int realLevel, int zone) { }

    void LogMainMenuScreenTouchEnd(int level, int realLevel, int zone) { }

    /// <summary>
    /// The average is given both as a number and as a class; the lowest and highest come as classes
    /// only.
    /// </summary>
    void LogFPS(int level, int realLevel, float averageFps, EFPSClass averageClass, EFPSClass minClass, EFPSClass maxClass) { }

    void LogSpecialLevelStart(int level, int realLevel, string specialLevelName) { }

    void LogAppReviewDisplay(int level, int realLevel) { }

    void LogAppState(int level, int realLevel, string appState) { }
}
