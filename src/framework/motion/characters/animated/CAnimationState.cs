namespace Velmora.Motion;

/// <summary>Reports its animator state to the character, and whether the character may move during it.</summary>
/// <param name="canMove">Null leaves the character's freedom to move as it is.</param>
public class CAnimationState(EAnimation animation, bool? canMove = null) : StateBehaviour
{
    private const int AdditiveLayer = 1;

    public EAnimation State { get; private set; } = animation;
    public bool ModifyCanMove { get; private set; } = canMove.HasValue;
    public bool CanMove { get; private set; } = canMove ?? false;
    public CAnimationEventListener? Listener { get; private set; }

    /// <summary>The game time of the last entry.</summary>
    public float EnterTime { get; private set; }

    public void SetState(EAnimation state) => State = state;

    public void SetMove(bool modifyCanMove, bool canMove) => (ModifyCanMove, CanMove) = (modifyCanMove, canMove);

    public CAnimationEventListener? GetListener() => Listener;

    public void Enter() => Listener?.Enter();

    public void Exit() => Listener?.Exit();

    public override void OnAnimStateEnter(Animator animator, AnimStateInfo state, int layer)
    {
        if (layer > AdditiveLayer)
        {
            Destroy();
            return;
        }

        EnterTime = Clock.Now;
        Listener ??= animator.Node.Get<CAnimationEventListener>();
        Listener.SetActiveAnim(State);
        if (ModifyCanMove)
        {
            Listener.SetCanMove(CanMove);
        }
    }

    public override void OnAnimStateUpdate(Animator animator, AnimStateInfo state, int layer) => Listener?.SetActiveAnim(State);

    /// <summary>Raises the event if its time has come and it has not been raised, and answers whether it has been by now.</summary>
    protected bool RaiseOnce(bool raised, float delaySec, Action<CAnimationEventListener> raise)
    {
        if (raised || Listener is null || Clock.Now - EnterTime <= delaySec)
        {
            return raised;
        }

        raise(Listener);
        return true;
    }
}
