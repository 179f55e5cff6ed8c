/*
 * Steps through a list of tasks, one state per update: Start sets off, Reaching walks, Reached
 * waits until the task says it is done, and then the next task starts. The motion controller
 * reports arrival through SetAsReached, and the task's callbacks can hold, cut short or redirect
 * the walk. While IsEnabled is false nothing advances, but the state is kept.
 */
namespace Velmora.Crew;

public enum ETravelTaskState
{
    Idle = 0,
    Start = 1,
    Reaching = 2,
    Stopped = 3,
    Reached = 4,
}

/// <summary>Walks a character through an endless round of tasks.</summary>
public class CTravelTasksJob : CJobBase
{
    private const float ArrivalMargin = 0.1f;
    private const float StandingMargin = 1f;

    public bool IsEnabled;
    public required CNavmeshBasedMotionController MotionController;

    public List<CTravelTaskBase> TravelTask { get; } = [];
    public ETravelTaskState TravelState { get; private set; }
    public int CurrentIndex { get; private set; }
    public CTravelTaskBase CurrentTask { get; private set; } = null!;
    public bool IsReached { get; private set; }

    public void AddTask(CTravelTaskBase task) => TravelTask.Add(task);

    /// <summary>The round goes on with this task, if it is one of its own.</summary>
    public void ActiveTask(CTravelTaskBase task)
    {
        // A task outside the list gives -1 and is ignored. Otherwise the job passes through Idle
        // first, which clears an arrival left from the old walk.
        if (TravelTask.IndexOf(task) is >= 0 and var index)
        {
            (CurrentIndex, TravelState) = (index, ETravelTaskState.Idle);
        }
    }

    public void Restart() => (IsReached, TravelState, CurrentIndex) = (false, ETravelTaskState.Idle, 0);

    public void SetAsReached(object? arg) => IsReached = true;

    public override void OnUpdate()
    {
        base.OnUpdate();
        switch (IsEnabled ? TravelState : ETravelTaskState.Stopped)
        {
            case ETravelTaskState.Idle:
                (IsReached, TravelState) = (false, ETravelTaskState.Start);
                break;
            case ETravelTaskState.Start when TravelTask.Count > 0:
                SetOff();
                break;
            case ETravelTaskState.Reaching:
                Walk();
                break;
            case ETravelTaskState.Reached:
                Attend();
                break;
        }
    }

    private void SetOff()
    {
        CurrentTask = TravelTask[CurrentIndex];
        CurrentTask.OnStarted(this);
        // A refusal leaves the state at Start, so OnStarted and this check run again on the next
        // update, while she is told to stay where she is.
        if (CurrentTask.PreTaskCallback?.Invoke(this) == false)
        {
            MotionController.SetDestination(Node.Position, StandingMargin);
            return;
        }

        // The arrival of a walk that was cut short must not count for this one.
        IsReached = false;
        MotionController.SetDestination(CurrentTask.Destination.Position, ArrivalMargin, SetAsReached);
        TravelState = ETravelTaskState.Reaching;
    }

    private void Walk()
    {
        if (IsReached)
        {
            // Runs before the update callback and only on a real arrival, not when the pause check
            // cuts the walk short.
            CurrentTask.OnReachedDestination(this);
        }

        // Only an outright false cuts the walk short; a task without a pause check walks to the
        // end.
        bool isOver = IsReached || CurrentTask.PauseCheckerCallback?.Invoke(this) == false;
        if (CurrentTask.OnUpdateCallback?.Invoke(this) != false)
        {
            CurrentTask.OnUpdate(this);
            TravelState = isOver ? ETravelTaskState.Reached : ETravelTaskState.Reaching;
        }
    }

    private void Attend()
    {
        // Here true holds her in place, and a missing check lets her go on.
        if (CurrentTask.PauseCheckerCallback?.Invoke(this) == true)
        {
            return;
        }

        CurrentTask.OnUpdate(this);
        // After the last task the index wraps: with 8 tasks, (7 + 1) % 8 is 0.
        if (CurrentTask.CompletionCheckerCallback?.Invoke(this) == true)
        {
            (CurrentIndex, IsReached, TravelState) = ((CurrentIndex + 1) % TravelTask.Count, false, ETravelTaskState.Start);
        }
    }
}
