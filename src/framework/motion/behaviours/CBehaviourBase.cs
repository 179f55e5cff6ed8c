/*
 * Runs a timed state machine, one transition at most per frame, and calls Compute in each frame
 * that ends up active. Subclasses put their work in Compute and can report a result through
 * GetCommand, which gives null by default. The active, off and idle periods share one timer that
 * restarts on each change between them, so every period is measured from its own start. Stopped
 * has no case in the machine, so the frame update never leaves it.
 */
namespace Velmora.Motion.AgentBehaviour;

public enum EBehaviourLifeCycleState
{
    WaitStart,
    Idle,
    Active,
    Off,
    Stopped,
}

/// <summary>What a behaviour asks of its owner.</summary>
public class CCommandBase
{
    public float Command;
}

/// <summary>A simple AI behaviour that works in turns: active, off, idle, and by chance active again.</summary>
public class CBehaviourBase : Component
{
    public float IdlePeriodSec;
    /// <summary>
    /// Infinity is never reached by the timer, so by default an active behaviour stays active until
    /// it is stopped or its state is set from outside.
    /// </summary>
    public float ActivityPeriodSec = float.PositiveInfinity;
    public float OffPeriodSec;

    /// <summary>The chance that an idle period is followed by an active one rather than by another idle one.</summary>
    public float IdleToActivePassPercent = 100f;

    public bool AutoStart = true;
    public EBehaviourLifeCycleState BehaviourLifeCycleState = EBehaviourLifeCycleState.Active;

    public CTickTock Timer { get; private set; } = null!;
    public bool StartCmdReceived { get; protected set; }

    public bool IsBehaviourActive() => BehaviourLifeCycleState == EBehaviourLifeCycleState.Active;

    public bool IsBehaviourIdle() => BehaviourLifeCycleState == EBehaviourLifeCycleState.Idle;

    public bool IsBehaviourOff() => BehaviourLifeCycleState == EBehaviourLifeCycleState.Off;

    public virtual void StartBehaviour() { }

    /// <summary>For good.</summary>
    public virtual void StopBehaviour() => BehaviourLifeCycleState = EBehaviourLifeCycleState.Stopped;

    /// <summary>Once a frame while the behaviour is active.</summary>
    public virtual void Compute() { }

    public virtual CCommandBase? GetCommand() => null;

    /// <summary>
    /// An override must call this one, or the first timed state fails on a null timer.
    /// </summary>
    protected override void OnCreate() => Timer = new CTickTock();

    protected override void OnBegin() => StartCmdReceived = true;

    protected override void OnFrame()
    {
        switch (BehaviourLifeCycleState)
        {
            case EBehaviourLifeCycleState.WaitStart when AutoStart || StartCmdReceived:
                // With AutoStart off this uses up the start request; with it on the flag keeps its
                // value.
                StartCmdReceived &= AutoStart;
                BehaviourLifeCycleState = EBehaviourLifeCycleState.Idle;
                break;
            case EBehaviourLifeCycleState.Idle when Timer.Tock() >= IdlePeriodSec:
                // The dice are rolled once per idle period, not once per frame. At 25 percent it
                // takes four idle periods on average to become active.
                StartPeriod(CRuntimeUtil.IsWithinRandomPercent(IdleToActivePassPercent) ? EBehaviourLifeCycleState.Active : EBehaviourLifeCycleState.Idle);
                break;
            case EBehaviourLifeCycleState.Active when Timer.Tock() >= ActivityPeriodSec:
                StartPeriod(EBehaviourLifeCycleState.Off);
                break;
            case EBehaviourLifeCycleState.Off when Timer.Tock() >= OffPeriodSec:
                StartPeriod(EBehaviourLifeCycleState.Idle);
                break;
        }

        // Tested after the switch, so Compute already runs in the frame that turns active and no
        // longer runs in the one that turns off.
        if (IsBehaviourActive())
        {
            Compute();
        }
    }

    private void StartPeriod(EBehaviourLifeCycleState state)
    {
        BehaviourLifeCycleState = state;
        Timer.Tick();
    }
}
