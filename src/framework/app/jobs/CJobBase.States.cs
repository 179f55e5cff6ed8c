/*
 * Drives a job through its states, one step for each call of ExternalUpdate by the runner or a
 * host. A loop goes from Idle through Started, Updating and Completed to PostComplete, then back
 * to Idle or on to LoopCompleted. A job whose count is already reached at Init goes through
 * PreviouslyCompleted instead. States without a case, such as LoopCompleted, simply stay as they
 * are.
 */
namespace Velmora.App;

// One step makes at most one transition. The next state is written after the hooks return, so a hook cannot redirect it.
public partial class CJobBase
{
    public bool CanUpdate() => Enabled && !IsDestroyed && UpdateStartMode switch
    {
        EUpdateStartMode.Immediate => true,
        EUpdateStartMode.SyncWithGameManagerStart => CGameManagerBase.Instance.GetIsGameRunning(),
        _ => throw new NotImplementedException($"Unknown start mode {UpdateStartMode}."),
    };

    /// <summary>One step, if the job may take one. Its errors reach the caller.</summary>
    public void ExternalUpdate(float deltaTimeSec)
    {
        DeltaTimeSec = deltaTimeSec;
        if (CanUpdate())
        {
            JobStateMachine();
        }
    }

    public virtual void JobStateMachine()
    {
        switch (JobState)
        {
            case EJobstate.Init:
                StepInit();
                break;
            case EJobstate.Idle:
                StepIdle();
                break;
            case EJobstate.Started:
                StepStarted();
                break;
            case EJobstate.Updating:
                StepUpdating();
                break;
            case EJobstate.Completed:
                StepCompleted();
                break;
            case EJobstate.PostComplete:
                StepPostComplete();
                break;
            case EJobstate.PreviouslyCompleted:
                StepPreviouslyCompleted();
                break;
        }
    }

    private void StepInit()
    {
        InitOnce();
        // InitOnce has run by now, so it can still change the loop count. With a count of 1 loaded
        // and 1 loop wanted the job is already complete; with 0 of 1 it goes to Idle.
        JobState = TotalCompleteCount >= LoopCountForJobComplete ? EJobstate.PreviouslyCompleted : EJobstate.Idle;
    }

    private void StepIdle()
    {
        // A start signal that finds the job not eligible is kept and tested again at the next
        // step.
        if ((StartSignalReceived && GetIsEligbleToStart()) || AutoStartEnabled || ForceToCompleteSignalReceived)
        {
            StartSignalReceived = false;
            // Drops a signal left from the last loop or sent while idle, which would otherwise end
            // the new loop after one update.
            CompleteSignalReceived = false;
            IsCompleted = false;
            JobState = EJobstate.Started;
        }
    }

    private void StepStarted()
    {
        OnStarted();
        StartStateTimeRef = Clock.Now;
        JobState = EJobstate.Updating;
    }

    private void StepUpdating()
    {
        OnUpdate();
        // Read after OnUpdate, so a job that signals there completes in the same step, and a
        // forced job still gets one update.
        if (CompleteSignalReceived || ForceToCompleteSignalReceived)
        {
            JobState = EJobstate.Completed;
        }
    }

    private void StepCompleted()
    {
        CompleteDurationSec = Clock.Now - StartStateTimeRef;
        OnComplete();
        PostCompleteTimeRefSec = Clock.Now;
        JobState = EJobstate.PostComplete;
    }

    private void StepPostComplete()
    {
        float wait = ForceToCompleteSignalReceived ? 0f : PostWaitSec;
        // The comparison is strict, so even a wait of 0 needs the clock to move on after the
        // completed step.
        if (Clock.Now - PostCompleteTimeRefSec > wait)
        {
            IsCompleted = true;
            TotalCompleteCount++;
            OnPostComplete();
            Save();
            // With 3 loops wanted, counts 1 and 2 lead back to Idle and 3 ends the job.
            JobState = TotalCompleteCount < LoopCountForJobComplete ? EJobstate.Idle : EJobstate.LoopCompleted;
        }
    }

    /// <summary>The completion hooks run once more, so that the chain of jobs behind this one starts in this run too.</summary>
    private void StepPreviouslyCompleted()
    {
        IsPreviouslyCompleted = true;
        IsCompleted = true;
        OnComplete();
        OnSkipped();
        OnPostComplete();
        JobState = EJobstate.LoopCompleted;
    }
}
