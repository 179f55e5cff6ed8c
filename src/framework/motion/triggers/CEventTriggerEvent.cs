namespace Velmora.Motion;

/// <summary>Fires at a point of its own life cycle.</summary>
public class CEventTriggerEvent : CEventTriggerBase
{
    /// <summary>Reads OnFrame while a delay is being counted frame by frame.</summary>
    public EEventFuntionType ExecuteOn = EEventFuntionType.OnBegin;

    public bool SingleUseOnly = true;

    private EEventFuntionType _authoredExecuteOn;

    public CEventTriggerEvent() => Delay = -1f;

    private bool IsSpent => SingleUseOnly && IsEventsFired;

    public void StartInvoke()
    {
        if (IsSpent)
        {
            return;
        }

        if (UseFlow)
        {
            StartFlow();
        }
        else if (CountDown())
        {
            Fire();
        }
    }

    /// <summary>Disabling the component would itself be an event here, so the countdown is only called off.</summary>
    protected override void CancelCountdown() => (ExecuteOn, Duration) = (_authoredExecuteOn, 0f);

    protected override void OnCreate()
    {
        _authoredExecuteOn = ExecuteOn;
        ArmOn(EEventFuntionType.OnCreate);
    }

    protected override void OnActivate()
    {
        Duration = 0f;
        if (IsSpent)
        {
            Enabled = false;
        }
        else
        {
            ArmOn(EEventFuntionType.OnActivate);
        }
    }

    protected override void OnBegin() => ArmOn(EEventFuntionType.OnBegin);

    protected override void OnPhysicsStep() => InvokeOn(EEventFuntionType.OnPhysicsStep);

    protected override void OnFrame() => InvokeOn(EEventFuntionType.OnFrame);

    protected override void OnLateFrame() => InvokeOn(EEventFuntionType.OnLateFrame);

    protected override void OnDeactivate()
    {
        ExecuteOn = _authoredExecuteOn;
        InvokeOn(EEventFuntionType.OnDeactivate);
    }

    protected override void OnTeardown() => InvokeOn(EEventFuntionType.OnTeardown);

    private void ArmOn(EEventFuntionType moment)
    {
        if (ExecuteOn == moment && !UseFlow && Delay > 0f)
        {
            ExecuteOn = EEventFuntionType.OnFrame;
        }
        else
        {
            InvokeOn(moment);
        }
    }

    private void InvokeOn(EEventFuntionType moment)
    {
        // A moment that comes every frame must not restart the routine, which would then never get to fire.
        bool recurring = moment is >= EEventFuntionType.OnPhysicsStep and <= EEventFuntionType.OnLateFrame;
        if (ExecuteOn == moment && !(recurring && IsFlowRunning))
        {
            StartInvoke();
        }
    }
}
