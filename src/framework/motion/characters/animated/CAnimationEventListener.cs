/*
 * Relays animator states to the character on the same node. CAnimationState calls SetActiveAnim on
 * entering a state and again on its updates, and SetCanMove where the state asks for it. The
 * listener merges each code into a pair of base and additive animations, keeps a copy, and hands
 * the whole pair to the IAnimatable.
 */
namespace Velmora.Motion;

/// <summary>Codes below 100 play on the base layer, and the others on the additive one.</summary>
public enum EAnimation : byte
{
    Idle = 0,
    Run = 1,
    Fall = 2,
    Slide = 3,
    ReceiveHit = 4,
    GetUp = 5,
    Slip = 6,
    /// <summary>
    /// Both the boundary between the layers and the additive layer's resting value, so reporting it
    /// clears the additive half of the pair.
    /// </summary>
    Inactive = 100,
    Punch = 101,
    Kick = 102,
    Throw = 103,
    ReceiveSmallHit = 104,
    Lasso = 105,
    PickUp = 106,
    LassoThrow = 107,
    Sprint = 108,
}

public readonly record struct SActiveAnimations(EAnimation BaseAnimation, EAnimation AdditiveAnimation)
{
    /// <summary>
    /// Not the same as default, whose additive half would be Idle, the zero value, instead of
    /// Inactive.
    /// </summary>
    public static SActiveAnimations AtRest => new(EAnimation.Idle, EAnimation.Inactive);
}

/// <summary>Sits beside the animator, and passes what its states report on to the character.</summary>
public class CAnimationEventListener : Component
{
    public IAnimatable Animatable { get; private set; } = null!;
    public bool CanMove { get; private set; }
    public SActiveAnimations ActiveAnimations { get; private set; } = SActiveAnimations.AtRest;

    public void SetActiveAnim(EAnimation anim)
    {
        ActiveAnimations = anim < EAnimation.Inactive
            ? ActiveAnimations with { BaseAnimation = anim }
            : ActiveAnimations with { AdditiveAnimation = anim };
        Animatable.SetActiveAnimations(ActiveAnimations);
    }

    public void SetCanMove(bool canMove) => Animatable.CanMove = CanMove = canMove;

    public void Enter() => Animatable.EnterHandler();

    public void Exit() => Animatable.ExitHandler();

    public void GrabObject() => Animatable.GrabObjectHandler();

    public void ThrowObject() => Animatable.ThrowObjectHandler();

    public void ThrowLasso() => Animatable.ThrowLassoHandler();

    public void PickObject() => Animatable.PickObjectHandler();

    public void PutObject() => Animatable.PutObjectHandler();

    protected override void OnCreate()
    {
        // Must come before SetCanMove, which writes through Animatable.
        Animatable = Node.Get<IAnimatable>();
        SetCanMove(true);
    }
}
