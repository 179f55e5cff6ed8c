using System.Globalization;
using static System.FormattableString;

namespace Velmora.App;

/// <summary>A link in a chain of tutorial steps: it waits for other jobs to complete, and signals others when it has.</summary>
public class CConditionalJob : CJobBase
{
    public List<CJobBase> PreconditionalJobs = [];
    public List<CJobBase> JobsTriggeredWhenCompleted = [];

    public void AddPreconditionJob(CJobBase job) => PreconditionalJobs.Add(job);

    /// <summary>A job that is to have this one as its precondition must be a conditional job.</summary>
    public void AddTriggerJobWhenComplete(CJobBase? job, bool addAsPrecondition)
    {
        if (job is null)
        {
            return;
        }

        JobsTriggeredWhenCompleted.Add(job);
        if (addAsPrecondition)
        {
            ((CConditionalJob)job).AddPreconditionJob(this);
        }
    }

    public override bool GetIsEligbleToStart() => PreconditionalJobs.TrueForAll(static job => job.GetIsComplete());

    public override void OnStarted()
    {
        base.OnStarted();
        CAnalyticsManager.AnalyticsManagerInstance.LogTutorialStart(JobName, 0);
    }

    public override void OnComplete()
    {
        base.OnComplete();
        if (!IsPreviouslyCompleted)
        {
            int seconds = (int)CompleteDurationSec;
            CAnalyticsManager analytics = CAnalyticsManager.AnalyticsManagerInstance;
            analytics.LogTutorialComplete(JobName, 0);
            analytics.LogGeneralDesignEventLevelAware(
                "tutorialcmpltduration", seconds, "duration" + JobName, seconds.ToString(CultureInfo.InvariantCulture));
        }
    }

    public override void OnPostComplete() => TriggerJob();

    public void TriggerJob()
    {
        Log.Info(Invariant($"Triggering Job Id: {JobId}"));
        foreach (CJobBase job in JobsTriggeredWhenCompleted)
        {
            Log.Info(Invariant($"Triggered Job Id: {job.JobId}name: {JobName}"));
            job.StartSignalReceived = true;
        }
    }
}
