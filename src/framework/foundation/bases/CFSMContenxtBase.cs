namespace Velmora.Foundation;

/// <summary>The context of a state machine. A requested state takes over at the next <see cref="Update"/>.</summary>
public class CFSMContenxtBase
{
    public CFSMStateBase? RequestedCurrentState { get; private set; }
    public bool IsFocedExit { get; private set; }
    public CFSMStateBase? CurrentState { get; private set; }

    /// <summary>For derived classes to keep; the base does not set it.</summary>
    public CFSMStateBase? PrevState { get; protected set; }

    public void SetState(CFSMStateBase state) => (RequestedCurrentState, IsFocedExit) = (state, false);

    public void SetForcedState(CFSMStateBase state) => (RequestedCurrentState, IsFocedExit) = (state, true);

    public CFSMStateBase? GetCurrentState() => CurrentState;

    public int GetSubstateNumber() => CurrentState?.GetSubstateNumber() ?? CFSMStateBase.NoSubstate;

    public void Update()
    {
        if (RequestedCurrentState is { } requested)
        {
            if (requested != CurrentState)
            {
                CurrentState?.OnExit();
                CurrentState = requested;
                requested.OnEnter();
            }

            requested.OnUpdate();
        }

        OnUpdate();
    }

    public virtual void OnUpdate() { }
}
