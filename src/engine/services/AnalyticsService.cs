/*
 * Turns each analytics call into an entry passed to OutsideServices under one shared service name.
 * The only state kept here is the readiness flag, which Initialize raises and a reset between runs
 * lowers; recording does not depend on it.
 */
namespace Velmora.Engine.Services;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

public enum AdAction
{
    Request,
    Show,
    Clicked,
    FailedShow,
    RewardReceived,
}

public enum AdFormat
{
    Undefined,
    RewardedVideo,
    Banner,
    Interstitial,
}

/// <summary>Stands in for the analytics service. With no server behind it, it has no remote values.</summary>
public static class AnalyticsService
{
    public const string Name = "analytics";

    static AnalyticsService() => Runtime.ResetBetweenRuns(() => RemoteValuesReady = false);

    public static bool RemoteValuesReady { get; private set; }

    public static void Initialize()
    {
        RemoteValuesReady = true;
        OutsideServices.Record(new(Name, "initialize"));
    }

    public static void Design(string id, float? value = null) => OutsideServices.Record(new(Name, "design", id, value));

    /// <summary>
    /// Enum names become part of the recorded text, so renaming a member changes it: Start, "w1",
    /// "l2", "p3" and 50 give "Start:w1:l2:p3" with the value 50.
    /// </summary>
    public static void Progression(ProgressionStatus status, string world, string level, string phase, int score) =>
        OutsideServices.Record(new(Name, "progression", $"{status}:{world}:{level}:{phase}", score));

    public static void Ad(AdAction action, AdFormat format, string network, string placement) =>
        OutsideServices.Record(new(Name, "ad", $"{action}:{format}:{network}:{placement}"));

    /// <param name="dimension">1 to 3.</param>
    public static void SetCustomDimension(int dimension, string text) => OutsideServices.Record(new(Name, "dimension", text, dimension));

    /// <summary>
    /// The key is recorded but not looked up, so the answer is the same before and after
    /// Initialize.
    /// </summary>
    public static string RemoteValue(string key)
    {
        OutsideServices.Record(new(Name, "remote value", key));
        return "";
    }
}
