/*
 * Supplies hooks for a state to override; the context's Update calls OnExit on the old state and
 * OnEnter on the new one, then OnUpdate.
 */
namespace Velmora.Foundation;

/// <summary>One state of a <see cref="CFSMContenxtBase"/>.</summary>
public class CFSMStateBase(string name, CFSMContenxtBase context)
{
    /// <summary>
    /// The context also returns this while it has no state.
    /// </summary>
    public const int NoSubstate = -1;

    public CFSMContenxtBase CFSMContenxt { get; } = context;
    public string Name { get; } = name;

    public string GetName() => Name;

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    public virtual void OnUpdate() { }

    public virtual void OnForcedExit(CFSMStateBase exitState) { }

    public virtual void Reset() { }

    public virtual int GetSubstateNumber() => NoSubstate;
}
