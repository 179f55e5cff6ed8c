namespace Velmora.Crew;

public enum EBarmenAnimationState
{
    Idle = 0,
    Bartending = 1,
}

/// <summary>The barman's animation.</summary>
public class CBarmen : Component
{
    public required Animator BarmenAnimator;

    public EBarmenAnimationState BarmenAnimationState { get; private set; }

    public void PlayIdle() => Play(EBarmenAnimationState.Idle);

    public void PlayCreatingDrinkAnim() => Play(EBarmenAnimationState.Bartending);

    private void Play(EBarmenAnimationState state)
    {
        BarmenAnimator.SetBool("isBartending", state == EBarmenAnimationState.Bartending);
        BarmenAnimationState = state;
    }
}
