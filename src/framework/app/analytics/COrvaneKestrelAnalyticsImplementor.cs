/*
 * Turns five level events into notices that carry nothing but the kind of event and the level
 * number. Each passes through Notify, which asks COrvaneKestrel for readiness at the moment of the
 * call.
 */
namespace Velmora.App;

/// <summary>Tells the publisher's SDK about level progress. What happens before the SDK is ready is dropped, not queued.</summary>
public class COrvaneKestrelAnalyticsImplementor : Component, IAnalytics, IObserver
{
    /// <summary>
    /// The pattern also fails on a null Instance, so the answer is false, not an exception, before
    /// that component exists.
    /// </summary>
    public bool GetIsReady() => COrvaneKestrel.Instance is { IsReady: true };

    public void LevelStarted(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) =>
        Notify(LevelNotice.Started, level);

    public void LevelComplete(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) =>
        Notify(LevelNotice.Completed, level);

    public void LevelFailed(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) =>
        Notify(LevelNotice.Failed, level);

    /// <summary>
    /// A restart goes out as the Revived notice.
    /// </summary>
    public void LevelRestarted(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) =>
        Notify(LevelNotice.Revived, level);

    public void LevelSkipped(int level, int score, int realLevel, IReadOnlyDictionary<string, object> additionalData) =>
        Notify(LevelNotice.Skipped, level);

    /// <summary>
    /// Present because IObserver demands it; no subject changes anything here.
    /// </summary>
    public void UpdateObserver(CObserverArgs args) { }

    private void Notify(LevelNotice notice, int level)
    {
        if (GetIsReady())
        {
            PublisherService.Notify(notice, level);
        }
    }
}
