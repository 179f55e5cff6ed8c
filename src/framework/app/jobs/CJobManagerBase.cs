namespace Velmora.App;

/// <summary>
/// Hosts a graph of jobs, built in <see cref="Setup"/>, and steps them itself. They should be updated by their host.
/// </summary>
public class CJobManagerBase : Component
{
    [Transient] public List<CJobGroup> JobGroups = [];
    public List<CJobBase> ActiveJobs = [];

    /// <summary>A subclass switches this on at the end of its set-up.</summary>
    public bool IsEnabled;

    public virtual void Setup() { }

    public virtual void AddJob(CJobBase job)
    {
        ActiveJobs.Add(job);
        job.JobManager = this;
    }

    public virtual void RemoveJob(CJobBase job) => ActiveJobs.Remove(job);

    public CJobGroup CreateGroup()
    {
        var group = new CJobGroup();
        JobGroups.Add(group);
        return group;
    }

    public bool GetIsEnabled() => IsEnabled;

    public void SetIsEnabled(bool enabled) => IsEnabled = enabled;

    /// <summary>Called by the debug key only.</summary>
    public virtual void OnEnabled() { }

    /// <summary>Called by the debug key only.</summary>
    public virtual void OnDisabled() { }

    /// <summary>Skips the first job that is under way or about to start.</summary>
    public void ForceCompleteCurrentJob() => ActiveJobs
        .Find(static job => job.GetIsJobUpdating() || job.GetIsPostComplete() || job.StartSignalReceived)
        ?.SetForceToCompleteSignalReceived(true);

    protected override void OnBegin()
    {
        CAnalyticsManager analytics = CAnalyticsManager.AnalyticsManagerInstance;
        analytics.LogGeneralDesignEvent("TutorialSetup", 0f, "state", "start");
        Setup();
        analytics.LogGeneralDesignEvent("TutorialSetup", 0f, "state", "complete");
    }

    protected override void OnFrame()
    {
        if (IsEnabled)
        {
            for (int i = 0; i < ActiveJobs.Count; i++)
            {
                ActiveJobs[i].ExternalUpdate(Clock.Delta);
            }
        }

        if (Keyboard.Held(Key.RightShift) && Keyboard.Pressed(Key.T))
        {
            Toggle();
        }
    }

    private void Toggle()
    {
        IsEnabled = !IsEnabled;
        if (IsEnabled)
        {
            OnEnabled();
        }
        else
        {
            OnDisabled();
        }
    }
}
