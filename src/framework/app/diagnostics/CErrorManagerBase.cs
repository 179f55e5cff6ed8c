/*
 * Holds a bounded list of failure codes with their times until a caller asks for it to be sent.
 * Sending logs the entries one by one through the analytics manager and then empties the list, so
 * the next batch starts fresh.
 */
namespace Velmora.App;

/// <summary>Collects the latest reasons why a level failed and sends them to analytics in one batch.</summary>
public class CErrorManagerBase : Component
{
    public int MaxLevelFailReasonCount = 10;

    public static CErrorManagerBase? Instance { get => field.OrNull(); private set; }

    /// <summary>Oldest first.</summary>
    public List<CLevelFailReason> FailReasons { get; } = [];

    public void AddLevelFailReason(int reasonCode) => AddLevelFailReason(reasonCode, Clock.RealNow);

    public void AddLevelFailReason(int reasonCode, float timeSec)
    {
        FailReasons.Add(new CLevelFailReason(reasonCode, timeSec));
        if (FailReasons.Count > MaxLevelFailReasonCount)
        {
            // One removal per addition keeps the limit: with 10, the eleventh reason pushes out
            // the first.
            FailReasons.RemoveAt(0);
        }
    }

    public void SendFailReasonsToAnalyticsAndResetFailReasonList()
    {
        // Without an analytics manager nothing is logged, and the list is emptied all the same.
        FailReasons.ForEach(reason => CAnalyticsManager.AnalyticsManagerInstance?.LogFailReason(reason.FailReason, reason.FailTimeSec));
        ResetLevelFailReasonList();
    }

    public void ResetLevelFailReasonList() => FailReasons.Clear();

    public virtual void AddGenericError(int errorCode) { }

    protected override void OnCreate()
    {
        Instance ??= this;
        World.KeepAcrossScenes(Node);
    }

    public sealed record CLevelFailReason(int FailReason, float FailTimeSec);
}
