/*
 * Stores and returns the job's settings, signals and timings for code outside the job. The setters
 * only write the field: none checks the value, saves it or moves the state machine, so a change
 * counts when a later step or registration reads it.
 */
namespace Velmora.App;

public partial class CJobBase
{
    public void SetJobId(int id, string name) => (JobId, JobName) = (id, name);
    public int GetJobId() => JobId;
    public string GetJobName() => JobName;
    public int GetTagHashCode() => TagHashCode;

    public EUpdateMethod GetUpdatePolicy() => UpdatePolicy;
    /// <summary>
    /// CJobRunner picks its list by this value both when the job is registered and when it is
    /// removed, so a change in between would leave the job in its old list.
    /// </summary>
    public void SetUpdatePolicy(EUpdateMethod policy) => UpdatePolicy = policy;
    public EUpdateStartMode GetUpdateStartMode() => UpdateStartMode;
    public void SetUpdateStartMode(EUpdateStartMode mode) => UpdateStartMode = mode;
    public bool GetIsPersistent() => IsPersistent;
    public void SetIsPersistent(bool persistent) => IsPersistent = persistent;
    public bool GetAutoStartEnabled() => AutoStartEnabled;
    public void SetAutoStartEnabled(bool enabled) => AutoStartEnabled = enabled;
    public float GetPostWaitSec() => PostWaitSec;
    public void SetPostCompleteWaitSec(float seconds) => PostWaitSec = seconds;
    public int GetLoopCountForJobComplete() => LoopCountForJobComplete;
    public void SetLoopCountForJobComplete(int count) => LoopCountForJobComplete = count;

    public CJobManagerBase? GetJobManager() => JobManager;
    /// <summary>
    /// Sets the back reference only; CJobManagerBase.AddJob is what also puts the job among those
    /// that are stepped.
    /// </summary>
    public void SetJobManager(CJobManagerBase? manager) => JobManager = manager;
    public void SetTutorialJobOnCompleteCallBack(JobStageCompleteDelagete? callback) => JobOnCompleteCallBack = callback;
    public void SetTutorialJobOnStartedCallBack(JobStageCompleteDelagete? callback) => JobOnStartedCallBack = callback;

    public bool GetStartSignalReceived() => StartSignalReceived;
    public void SetStartSignalReceived(bool received) => StartSignalReceived = received;
    public void SetForceToCompleteSignalReceived(bool received) => ForceToCompleteSignalReceived = received;

    public EJobstate GetState() => JobState;
    public bool GetIsJobUpdating() => JobState == EJobstate.Updating;
    public bool GetIsPostComplete() => JobState == EJobstate.PostComplete;
    public bool GetIsPreviouslyCompleted() => IsPreviouslyCompleted;
    public float GetJobStartTime() => JobStartTimeSec;
    /// <summary>
    /// Written as a loop enters its completed step, so it describes the last finished loop and
    /// stays 0 before that.
    /// </summary>
    public float GetCompleteDurationSec() => CompleteDurationSec;
}
