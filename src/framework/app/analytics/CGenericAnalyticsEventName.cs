/*
 * Holds the event names as compile-time constants, so they can stand in switch cases and attribute
 * arguments, and a changed value reaches another assembly only when that assembly is rebuilt.
 * CStatsHubImplementor does not read them; it takes its names from CAnalyticsEventNames.
 */
namespace Velmora.App;

/// <summary>Event names for back ends that take generic events.</summary>
public static class CGenericAnalyticsEventName
{
    public const string ContentUnlocked = "content_unlocked";
    public const string HighScoreAchived = "high_score_achived";
    public const string LevelComplete = "level_complete";
    public const string LevelFailed = "level_failed";
    public const string LevelRestarted = "level_restarted";
    public const string LevelSkipped = "level_skipped";
    public const string LevelStarted = "level_started";
    public const string LogCustomEvent = "log_custom_event";
    public const string OnStageComplete = "onstage_complete";
    public const string OnStageFailed = "onstage_failed";
    public const string RoundComplete = "round_complete";
    public const string RoundStarted = "round_started";
    public const string TutorialComplete = "tutorial_complete";
    public const string UpdagradePurchased = "updagrade_purchased";
}
