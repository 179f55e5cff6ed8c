/*
 * Supplies the keys under which values are attached to analytics events. CAnalyticsManager uses
 * AttemptCount for the extra data of its level events. The values are all lowercase letters
 * without separators, and a few differ from their member names, so search by value when tracing a
 * key. Being constants, they are copied into the assemblies that use them, which must be rebuilt
 * after a change.
 */
namespace Velmora.App;

/// <summary>Parameter names that analytics events share.</summary>
public static class CAnalyticsEventCommonParamName
{
    public const string Level = "level";
    /// <summary>
    /// Separate from Level because callers may report a pseudo level, while the real level is taken
    /// from the scene manager.
    /// </summary>
    public const string RealLevel = "reallevel";
    public const string Stage = "stage";
    public const string Score = "score";
    public const string AppState = "appstate";
    /// <summary>
    /// The value says "levelload" where the member name says only "Load".
    /// </summary>
    public const string TimeSinceFromLoad = "timesincefromlevelload";
    public const string LevelName = "levelname";
    public const string FromScreen = "fromscreen";
    public const string ScreenName = "screen";
    public const string ItemType = "itemtype";
    public const string PlacementId = "placementid";
    public const string Reward = "reward";
    public const string LevelPlayTime = "levelplaytime";
    public const string Zone = "zone";
    public const string ItemName = "itemname";
    public const string Coin = "coin";
    public const string CurrencyValue = "currencyvalue";
    /// <summary>
    /// The value is shortened to "eventval".
    /// </summary>
    public const string EventValue = "eventval";
    public const string AdType = "adtype";
    public const string ButtonName = "buttonname";
    public const string CheckPoint = "checkpoint";
    public const string ExceptionLog = "exceptionlog";
    public const string FailReason = "failreason";
    public const string AverageFPSClass = "averagefpsclass";
    public const string MinFPSClass = "minfpsclass";
    public const string MaxFPSClass = "maxfpsclass";
    public const string FailParam = "failparam";
    public const string Round = "round";
    public const string Wins = "wins";
    public const string Loses = "loses";
    public const string TutorialId = "tutorialid";
    public const string TutorialStep = "tutorialstep";
    public const string UpgradeName = "upgradename";
    public const string UpgradeLevel = "upgradelevel";
    public const string Cost = "cost";
    public const string AttemptCount = "attemptcount";
}
