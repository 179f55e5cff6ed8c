namespace Velmora.Motion;

/// <summary>A spectator who cheers, out of step with the others.</summary>
public class CCrowd : Component
{
    public Animator mAnimator { get; private set; } = null!;

    protected override void OnBegin()
    {
        mAnimator = Node.Get<Animator>();
        mAnimator.Play("Cheering", 0, Dice.Fraction);
    }
}
