namespace Velmora.Motion;

public enum EEffectState
{
    Idle,
    Init,
    FadeIn,
    Update,
    Fadeout,
    Complete,
}

/// <summary>An effect that a <see cref="CEffectRunner"/> takes through its phases.</summary>
public class CEffectBase : Component, IEffect
{
    public int Id;
    public float FadeinDurationSec;
    public float FadeoutDurationSec;

    /// <summary>When false the effect holds until it is stopped.</summary>
    public bool IsFixedSteadyStateDuration;

    public float SteadyStateEffectDurationSec;

    public EEffectState EffectState { get; private set; }

    /// <summary>The time in the current state.</summary>
    public CTickTock Timer { get; } = new();

    public virtual void Init() { }

    public virtual void Fadein(float percent) { }

    public virtual void Fadeout(float percent) { }

    public virtual void SteadyStateUpdate(float elpTimeSec) { }

    public virtual void End() { }

    internal void Enter(EEffectState state)
    {
        EffectState = state;
        Timer.Tick();
    }
}
