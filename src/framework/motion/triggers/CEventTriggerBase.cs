namespace Velmora.Motion;

public enum EEventFuntionType
{
    OnCreate,
    OnActivate,
    OnBegin,
    OnPhysicsStep,
    OnFrame,
    OnLateFrame,
    OnDeactivate,
    OnTeardown,
}

/// <summary>Calls authored handlers some time after something has happened. It waits frame by frame, or in a routine.</summary>
public abstract class CEventTriggerBase : Component
{
    public Action? CallMethods;

    /// <summary>Game seconds between the event and the call.</summary>
    public float Delay;

    /// <summary>Waits in a routine.</summary>
    public bool UseFlow;

    /// <summary>Gives the routine a host of its own, so that it survives this node's deactivation.</summary>
    public bool UnboundFlow;

    private Routine? _flow;

    /// <summary>The time waited so far frame by frame.</summary>
    public float Duration { get; protected set; }

    /// <summary>The host of the routine.</summary>
    public Component? Wrapper { get; private set; }

    public bool IsEventsFired { get; private set; }

    protected bool IsFlowRunning => _flow is { IsRunning: true };

    public void CancelEvents()
    {
        if (UseFlow)
        {
            EndFlow();
        }
        else
        {
            CancelCountdown();
        }
    }

    protected virtual void CancelCountdown() => Enabled = false;

    /// <summary>Counts this frame, or this physics step, towards the delay; true once it had already passed.</summary>
    protected bool CountDown()
    {
        bool due = Duration >= Delay;
        Duration += due ? 0f : Clock.Delta;
        return due;
    }

    /// <summary>
    /// Waits in a routine for the condition, if there is one, and then for the delay. It replaces an earlier wait.
    /// </summary>
    protected void StartFlow(Func<bool>? condition = null)
    {
        EndFlow();
        Wrapper = UnboundFlow ? CFlowExecuterBase.GetNewWrapper() : this;
        _flow = Wrapper.StartRoutine(WaitAndFire(condition));
    }

    protected void Fire()
    {
        IsEventsFired = true;
        CallMethods?.Invoke();
    }

    private IEnumerator<Wait> WaitAndFire(Func<bool>? condition)
    {
        if (condition is not null)
        {
            yield return Wait.Until(condition);
        }

        yield return Wait.Seconds(Delay);
        EndFlow();
        Fire();
    }

    private void EndFlow()
    {
        _flow?.Stop();
        (Wrapper as CFlowExecuterBase)?.Node.Destroy();
        Wrapper = null;
    }
}
