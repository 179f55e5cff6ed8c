namespace Velmora.Crew;

public enum EBarmenAnimationState
{
    Idle = 0,
    Bartending = 1,
}

/// <summary>The barman's animation. Once hired he stands behind the counter, and the player is held at him as at the other crew.</summary>
public class CBarmen : Component, ISolidPerson
{
    public required Animator BarmenAnimator;

    public EBarmenAnimationState BarmenAnimationState { get; private set; }

    public Vector3 Feet => Node.Position;

    public bool StandsInTheWay => Node.ActiveInHierarchy;

    public void PlayIdle() => Play(EBarmenAnimationState.Idle);

    public void PlayCreatingDrinkAnim() => Play(EBarmenAnimationState.Bartending);

    protected override void OnActivate() => SolidPeople.Add(this);

    protected override void OnDeactivate() => SolidPeople.Remove(this);

    private void Play(EBarmenAnimationState state)
    {
        BarmenAnimator.SetBool("isBartending", state == EBarmenAnimationState.Bartending);
        BarmenAnimationState = state;
    }
}
