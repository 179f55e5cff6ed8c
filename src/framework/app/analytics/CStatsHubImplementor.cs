/*
 * Translates analytics calls into three kinds of service event: design events, progression events
 * for a level's start, failure and completion, and ad events. Design ids are put together by Part,
 * Level and Stage and sent by Design, while Progression and Ad build their own arguments. OnCreate
 * must run first, since it starts the service and subscribes to the remote config subject, whose
 * arrival sets the custom dimensions. Apart from IsInit and HubWorld the class keeps no state, so
 * each call is sent on its own and nothing is queued.
 */
using System.Globalization;
using Names = Velmora.App.CAnalyticsEventNames;

namespace Velmora.App;

/// <summary>
/// The back end for the analytics service. Most calls become design events, whose id is the event's name followed by
/// parts of the form ":name_value".
/// </summary>
[CallOrder(CallOrders.HostServices)]
public class CStatsHubImplementor : Component, IAnalytics, IObserver
{
    /// <summary>
    /// Leads the name of each progression event, ahead of level and real level. A new value files
    /// later progress under another world.
    /// </summary>
    public string HubWorld = "world01";

    /// <summary>
    /// Turns true at the end of OnCreate and stays so. The event methods do not test it, so asking
    /// GetIsReady is up to the caller.
    /// </summary>
    public bool IsInit { get; private set; }

    public bool GetIsReady() => IsInit;

    public void UpdateObserver(CObserverArgs args)
    {
        // The cast below holds just for this subject's arguments, so the key has to be compared
        // first.
        if (args.Key == CGameSubjects.RemoteConfigDataLoaded)
        {
            // Dimensions 1, 2 and 3 all receive the same experiment name.
            for (int dimension = 1; dimension <= 3; dimension++)
            {
                AnalyticsService.SetCustomDimension(dimension, ((CRemoteConfigObserverArgs)args).ExperimentName);
            }
        }
    }

    /// <summary>
    /// A null value sends the event without a number. With level 5 and real level 7 the id is the
    /// event name followed by ":level_5:reallevel_7".
    /// </summary>
    public void LogAppLaunched(int level, int realLevel) => Design(Names.AppLaunched, null, Level(level, realLevel));

    public void LogLevelLoaded(int level, int realLevel) => Design(Names.LevelLoaded, null, Level(level, realLevel));

    /// <summary>
    /// Start, fail and complete share Progression, so the three statuses of one level carry
    /// identical names and can be matched up.
    /// </summary>
    public void LevelStarted(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) =>
        Progression(ProgressionStatus.Start, level, realLevel, score);

    /// <summary>
    /// A restart has no progression status here; it is a design event with the score as its value.
    /// </summary>
    public void LevelRestarted(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) =>
        Design(Names.LevelRestarted, score, Level(level, realLevel));

    public void LevelSkipped(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) =>
        Design(Names.LevelSkipped, score, Level(level, realLevel));

    public void LevelFailed(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) =>
        Progression(ProgressionStatus.Fail, level, realLevel, score);

    public void LevelComplete(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) =>
        Progression(ProgressionStatus.Complete, level, realLevel, score);

    /// <summary>
    /// The three stage events put the stage after both level numbers: level 5, real level 7, stage
    /// 2 ends in ":level_5:reallevel_7:stage_2".
    /// </summary>
    public void OnStageComplete(int level, int stage, int score, int realLevel) =>
        Design(Names.OnStageComplete, score, Stage(level, realLevel, stage));

    public void OnStageStart(int level, int stage, int score, int realLevel) =>
        Design(Names.OnStageStart, score, Stage(level, realLevel, stage));

    /// <summary>
    /// failParam becomes the "successivefailcount" part of the id, while the score stays the
    /// event's value.
    /// </summary>
    public void OnStageFailed(int level, int stage, int failParam, int score, int realLevel) =>
        Design(Names.OnStageFailed, score, Stage(level, realLevel, stage), Part("successivefailcount", failParam));

    public void UpdagradePurchased(string upgradeName, int upgradeLevel, int cost) =>
        Design(Names.UpgradePurchased, cost, Part("upgradename", upgradeName), Part("upgradelevel", upgradeLevel));

    /// <summary>
    /// The unlock number is part of the id, not the value, so each number gives an id of its own.
    /// </summary>
    public void ContentUnlocked(string contentName, int unlockNumber) =>
        Design(Names.ContentUnlocked, null, Part("contentname", contentName), Part("unlocknumber", unlockNumber));

    public void TutorialStart(string tutorialId, int tutorialStep) =>
        Design(Names.TutorialStart, null, Part("tutorialid", tutorialId));

    public void TutorialComplete(string tutorialId, int tutorialStep) =>
        Design(Names.TutorialComplete, null, Part("tutorialid", tutorialId));

    public void HighScoreAchived(int level, int score, int realLevel) =>
        Design(Names.HighScoreAchived, score, Level(level, realLevel));

    /// <summary>
    /// Rounds are told apart by the id alone: round 3 with 2 wins and 1 loss ends in
    /// ":round_3:wins_2:loses_1".
    /// </summary>
    public void RoundStarted(int round, int wins, int loses) =>
        Design(Names.RoundStarted, null, Part("round", round), Part("wins", wins), Part("loses", loses));

    public void RoundComplete(int round, int wins, int loses) =>
        Design(Names.RoundComplete, null, Part("round", round), Part("wins", wins), Part("loses", loses));

    /// <summary>
    /// The value is the time of the failure in seconds; the reason is a number within the id.
    /// </summary>
    public void LogFailReason(int level, int failReason, float failTimeSec, int stage, int realLevel) =>
        Design(Names.FailReason, failTimeSec, Stage(level, realLevel, stage), Part("failreason", failReason));

    /// <summary>
    /// A request is an ad event alone, without the design event that a display, click or failure
    /// adds.
    /// </summary>
    public void RequestAdDisplay(int level, int realLevel, EAdType adType, string placementId, float time) =>
        Ad(AdAction.Request, adType, placementId);

    /// <summary>
    /// Sends two events, because the ad event has no place for the level or the time; the design
    /// event carries both.
    /// </summary>
    public void LogAdDiplayed(int level, int realLevel, EAdType adType, string placementId, float time)
    {
        Ad(AdAction.Show, adType, placementId);
        Design(Names.AdDisplayed, time, Level(level, realLevel), Part("adtype", adType), Part("adplacement", placementId));
    }

    /// <summary>
    /// Closing sends a design event and no ad event.
    /// </summary>
    public void LogAdClosed(int level, int realLevel, EAdType adType, string placementId, float time) =>
        Design(Names.AdClosed, time, Level(level, realLevel), Part("adtype", adType), Part("adplacement", placementId));

    public void LogAdClicked(int level, int realLevel, EAdType adType, string placementId, float time)
    {
        Ad(AdAction.Clicked, adType, placementId);
        Design(Names.AdClicked, time, Level(level, realLevel), Part("adtype", adType), Part("adplacement", placementId));
    }

    public void LogAdFailed(int level, int realLevel, EAdType adType, string placementId, float time)
    {
        Ad(AdAction.FailedShow, adType, placementId);
        Design(Names.AdFailed, time, Level(level, realLevel), Part("adtype", adType), Part("adplacement", placementId));
    }

    /// <summary>
    /// The caller passes no ad type, so the ad event is fixed to rewarded video. The reward goes
    /// into the id and the time is the value.
    /// </summary>
    public void LogRewardFromRewardedAd(int level, int realLevel, int itemType, string placementId, int reward, float time)
    {
        Ad(AdAction.RewardReceived, EAdType.RewardedVideo, placementId);
        Design(Names.AdRewardReceived, time, Level(level, realLevel), Part("adplacement", placementId), Part("reward", reward));
    }

    public void LogButtonClick(int level, int realLevel, int stage, string buttonName, float time) =>
        Design(Names.ButtonClick, time, Stage(level, realLevel, stage), Part("buttonname", buttonName));

    public void LogCheckPoint(int level, int realLevel, int stage, string checkpoint, float time) =>
        Design(Names.Checkpoint, time, Stage(level, realLevel, stage), Part("checkpoint", checkpoint));

    /// <summary>
    /// For checkpoints outside a level: the id has no level, real level or stage part.
    /// </summary>
    public void LogCheckPoint(string checkpoint, float time) =>
        Design(Names.Checkpoint, time, Part("checkpoint", checkpoint));

    public void LogSystemStatus(int level, int realLevel, int stage, int appState, float time) =>
        Design(Names.SystemStat, time, Stage(level, realLevel, stage), Part("appstate", appState));

    /// <summary>
    /// The clock reading is glued to the log text, so the same log at two moments gives two ids:
    /// "load" at 12.5 becomes ":exceptionlog_loadtime12.5".
    /// </summary>
    public void LogException(Exception exception, int level, int realLevel, int stage, string log, float time) =>
        Design(Names.Exception, time, Stage(level, realLevel, stage), Part("exceptionlog", log + "time" + Text(Clock.Now)));

    /// <summary>
    /// A bool is written with a capital, so the last part reads ":iswin_True" or ":iswin_False".
    /// </summary>
    public void LogPlayTime(int level, bool isWin, float playTimeSec, int realLevel) =>
        Design(Names.LevelPlayTime, playTimeSec, Level(level, realLevel), Part("iswin", isWin));

    /// <summary>
    /// currentValue is sent twice: unrounded as the event's value, and as a whole number in the id,
    /// which keeps fractions from multiplying the ids.
    /// </summary>
    public void LogUpgrade(int level, int realLevel, string itemName, float currentValue) => Design(
        Names.ItemUpgrade, currentValue,
        Level(level, realLevel), Part("itemname", itemName), Part("upgrdlevel", Scalar.NearestInt(currentValue)));

    public void LogSpecialLevelPlay(int level, int realLevel, string levelName) =>
        Design(Names.SpecialLevelPlay, null, Level(level, realLevel), Part("levelname", levelName));

    public void LogScreenVisit(int level, int realLevel, string screenName, string fromScreen) =>
        Design(Names.ScreenVisit, null, Level(level, realLevel), Part("screenname", screenName));

    public void LogItemPurchaseWithInGameCurrency(int level, int realLevel, string itemName, int coin) =>
        Design(Names.ItemPurchaseInGameCurrency, coin, Level(level, realLevel), Part("itemname", itemName));

    public void LogItemPurchaseWithRewardedAd(int level, int realLevel, string itemName) =>
        Design(Names.ItemPurchaseRewardedVideo, null, Level(level, realLevel), Part("itemname", itemName));

    /// <summary>
    /// Callers with fewer than four pairs pass an empty or null name for the rest; Part then drops
    /// the pair, whatever its value holds.
    /// </summary>
    public void LogGeneralDesingEvent(
        string eventName, float eventValue, string name1, string value1, string name2, string value2,
        string name3, string value3, string name4, string value4) =>
        Design(eventName, eventValue, Part(name1, value1), Part(name2, value2), Part(name3, value3), Part(name4, value4));

    public void LogGeneralDesignEventLevelAware(
        string eventName, float eventValue, int level, int realLevel, int stage, string paramName, string paramValue) =>
        Design(eventName, eventValue, Stage(level, realLevel, stage), Part(paramName, paramValue));

    /// <summary>
    /// The amount is both the event's value and the last part of the id, so each different amount
    /// has its own id.
    /// </summary>
    public void LogIngameCurrency(int level, int realLevel, int value) =>
        Design(Names.IngameCurrency, value, Level(level, realLevel), Part("currecy", value));

    public void LogGamePlayScreenTouchStart(int level, int realLevel, int zone) =>
        Design(Names.GamePlayScreenTouchStart, null, Level(level, realLevel), Part("zone", zone));

    public void LogGamePlayScreenTouchEnd(int level, int realLevel, int zone) =>
        Design(Names.GamePlayScreenTouchEnd, null, Level(level, realLevel), Part("zone", zone));

    public void LogMainMenuScreenTouchStart(int level, int realLevel, int zone) =>
        Design(Names.MainMenuScreenTouchStart, null, Level(level, realLevel), Part("zone", zone));

    public void LogMainMenuScreenTouchEnd(int level, int realLevel, int zone) =>
        Design(Names.MainMenuScreenTouchEnd, null, Level(level, realLevel), Part("zone", zone));

    /// <summary>
    /// The classes are written by their enum member names, so renaming a member changes the ids.
    /// </summary>
    public void LogFPS(int level, int realLevel, float averageFps, EFPSClass averageClass, EFPSClass minClass, EFPSClass maxClass) =>
        Design(Names.FPS, averageFps, Level(level, realLevel), Part("avefpslclass", averageClass), Part("minfpslclass", minClass));

    public void LogSpecialLevelStart(int level, int realLevel, string specialLevelName) =>
        Design(Names.SpecialLevelStart, null, Level(level, realLevel), Part("speciallevelname", specialLevelName));

    public void LogAppReviewDisplay(int level, int realLevel) => Design(Names.AppReview, null, Level(level, realLevel));

    public void LogAppState(int level, int realLevel, string appState) =>
        Design(Names.AppState, null, Level(level, realLevel), Part("app_state", appState));

    protected override void OnCreate()
    {
        // The service is started before the subscription, since a config notice makes
        // UpdateObserver call into it. IsInit comes last, so readiness is not reported before both
        // are done.
        AnalyticsService.Initialize();
        CSOA.Subscribe(CGameSubjects.RemoteConfigDataLoaded, this, false);
        IsInit = true;
    }

    /// <summary>
    /// The invariant culture keeps a decimal point on every device; under a German culture 12.5
    /// would otherwise read "12,5".
    /// </summary>
    private static string Text<T>(T value) => string.Create(CultureInfo.InvariantCulture, $"{value}");

    /// <summary>
    /// An empty or null name gives an empty string, so the whole part disappears from the id. A
    /// null value keeps the part and leaves it ending in the underscore.
    /// </summary>
    private static string Part<T>(string name, T value) =>
        string.IsNullOrEmpty(name) ? "" : string.Create(CultureInfo.InvariantCulture, $":{name}_{value}");

    private static string Level(int level, int realLevel) => Part("level", level) + Part("reallevel", realLevel);

    private static string Stage(int level, int realLevel, int stage) => Level(level, realLevel) + Part("stage", stage);

    /// <summary>
    /// The parts are joined without a separator because each brings its own colon. Whole-number
    /// scores and costs become floats here, exact only up to 16,777,216; 16,777,217 arrives as
    /// 16,777,216.
    /// </summary>
    private static void Design(string name, float? value, params ReadOnlySpan<string> parts) =>
        AnalyticsService.Design(name + string.Concat(parts), value);

    private static void Ad(AdAction action, EAdType adType, string placementId)
    {
        // An ad type without a case of its own is sent as Undefined instead of throwing.
        AdFormat format = adType switch
        {
            EAdType.RewardedVideo => AdFormat.RewardedVideo,
            EAdType.Banner => AdFormat.Banner,
            EAdType.Intersitial => AdFormat.Interstitial,
            _ => AdFormat.Undefined,
        };
        AnalyticsService.Ad(action, format, "adnetwork", placementId);
    }

    /// <summary>
    /// These names have neither the colon nor the underscore of a design part: level 5 and real
    /// level 7 give "level5" and "reallevel7" beneath HubWorld.
    /// </summary>
    private void Progression(ProgressionStatus status, int level, int realLevel, int score) =>
        AnalyticsService.Progression(status, HubWorld, "level" + Text(level), "reallevel" + Text(realLevel), score);
}
