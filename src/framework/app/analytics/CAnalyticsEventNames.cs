/*
 * Supplies the names that identify analytics events. Each value is distinct and consists of
 * lowercase letters only, so it survives GetAnalyticsCompatibleString unchanged. Some values are
 * also parameter keys, such as "failreason" and "checkpoint", so a search by text can hit both
 * lists.
 */
namespace Velmora.App;

/// <summary>The names of analytics events. Dashboards depend on them, spelling mistakes included.</summary>
public static class CAnalyticsEventNames
{
    public const string ContentUnlocked = "contentunlocked";
    public const string HighScoreAchived = "highscoreachived";
    public const string LevelComplete = "levelcomplete";
    /// <summary>
    /// The value is "levelstart", without the ending that "levelfailed" and "levelrestarted" have.
    /// </summary>
    public const string LevelStarted = "levelstart";
    public const string LevelFailed = "levelfailed";
    public const string LevelRestarted = "levelrestarted";
    public const string LevelSkipped = "levelskipped";
    public const string OnStageComplete = "onstagecomplete";
    public const string OnStageStart = "onstagestart";
    public const string RoundComplete = "roundcomplete";
    /// <summary>
    /// Unlike the two other stage events, the value has no leading "on".
    /// </summary>
    public const string OnStageFailed = "stagefailed";
    public const string FailReason = "failreason";
    public const string RoundStarted = "roundstarted";
    public const string TutorialStart = "tutorialstart";
    public const string TutorialComplete = "tutorialcomplete";
    /// <summary>
    /// Copy the constant, not the expected spelling, into any query: the value is
    /// "updagradepurchased".
    /// </summary>
    public const string UpgradePurchased = "updagradepurchased";
    /// <summary>
    /// The value is "adisplay", with a single d.
    /// </summary>
    public const string AdDisplayed = "adisplay";
    public const string AdClosed = "adclosed";
    public const string AdClicked = "adclicked";
    public const string AdFailed = "adfailed";
    public const string AdRewardReceived = "adrewardreceived";
    public const string ButtonClick = "buttonclick";
    public const string SystemStat = "systemstat";
    public const string Exception = "exception";
    public const string Checkpoint = "checkpoint";
    public const string LevelPlayTime = "levelplaytime";
    public const string ItemUpgrade = "itemupgrade";
    public const string SpecialLevelPlay = "speciallevelplay";
    public const string ScreenVisit = "screenvisit";
    /// <summary>
    /// The two purchase events are told apart by how the item was paid for: this one by in-game
    /// currency, the next by watching a video.
    /// </summary>
    public const string ItemPurchaseInGameCurrency = "purchaseingamecurrecy";
    public const string ItemPurchaseRewardedVideo = "purchaserv";
    public const string IngameCurrency = "ingamecurrency";
    public const string GamePlayScreenTouchStart = "gameplytouchstart";
    public const string GamePlayScreenTouchEnd = "gameplytouchend";
    public const string MainMenuScreenTouchStart = "mainmenutouchstart";
    public const string MainMenuScreenTouchEnd = "mainmenutouchend";
    public const string AppLaunched = "applaunched";
    public const string LevelLoaded = "levelloaded";
    public const string FPS = "fps";
    public const string AppReview = "appreview";
    public const string AppState = "appstate";
    public const string SpecialLevelStart = "speciallevelstart";
    /// <summary>
    /// Separate from AdDisplayed: a request may end in failure, so the two counts can differ.
    /// </summary>
    public const string RequestAdDisplay = "requestaddisplay";
}
