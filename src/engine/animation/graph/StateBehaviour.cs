namespace Velmora.Engine.Animation;

/// <param name="NormalizedTime">Lengths played since the state was entered: whole loops plus the phase. Never clamped.</param>
/// <param name="Length">Seconds at pace 1.</param>
public readonly record struct AnimStateInfo(string Name, float NormalizedTime, float Length, bool Loops);

/// <summary>
/// Code that runs with a state, one instance for each animator. A state is entered when the fade into it starts, and the
/// old one exits at that same moment. Updates begin with the frame of the entry. Deactivation ends a state without an exit.
/// </summary>
public abstract class StateBehaviour
{
    public bool IsDestroyed { get; private set; }

    /// <summary>Takes the behaviour off its animator for good.</summary>
    public void Destroy() => IsDestroyed = true;

    /// <summary>Once, when the animator has made this behaviour.</summary>
    public virtual void OnCreate() { }

    public virtual void OnAnimStateEnter(Animator animator, AnimStateInfo state, int layer) { }

    public virtual void OnAnimStateUpdate(Animator animator, AnimStateInfo state, int layer) { }

    public virtual void OnAnimStateExit(Animator animator, AnimStateInfo state, int layer) { }
}
