/*
 * Ties each animator state to an EAnimation value and, for some, to whether the character can
 * move. Most of the classes only pass these to CAnimationState. The throw, pick-up and lasso throw
 * states also tell listeners about moments within the animation: each moment has a flag, which is
 * cleared on entry and handed to RaiseOnce on every update.
 */
namespace Velmora.Motion;

// One behaviour for each state of the humanoid's animator.
public class CIdleState() : CAnimationState(EAnimation.Idle, canMove: true);

public class CRunState() : CAnimationState(EAnimation.Run, canMove: true);

public class CFallState() : CAnimationState(EAnimation.Fall, canMove: false);

/// <summary>
/// Passes true for canMove, where the fall, slip and get-up states pass false.
/// </summary>
public class CReceiveHitState() : CAnimationState(EAnimation.ReceiveHit, canMove: true);

public class CGetUpState() : CAnimationState(EAnimation.GetUp, canMove: false);

public class CSlipState() : CAnimationState(EAnimation.Slip, canMove: false);

/// <summary>
/// From here on the states name no canMove value and leave it to the base class.
/// </summary>
public class CInactiveState() : CAnimationState(EAnimation.Inactive);

public class CPunchState() : CAnimationState(EAnimation.Punch);

public class CReceiveSmallHitState() : CAnimationState(EAnimation.ReceiveSmallHit);

public class CLassoState() : CAnimationState(EAnimation.Lasso);

public class CSprintState() : CAnimationState(EAnimation.Sprint);

public class CKickState() : CAnimationState(EAnimation.Kick)
{
    public override void OnAnimStateEnter(Animator animator, AnimStateInfo state, int layer)
    {
        base.OnAnimStateEnter(animator, state, layer);
        Enter();
    }

    /// <summary>
    /// Does not call the base method, so work added to the base's exit handling will not run for a
    /// kick.
    /// </summary>
    public override void OnAnimStateExit(Animator animator, AnimStateInfo state, int layer) => Exit();
}

public class CThrowState() : CAnimationState(EAnimation.Throw)
{
    public bool ObjectGrabbed { get; private set; }
    public bool ObjectThrown { get; private set; }

    public override void OnAnimStateEnter(Animator animator, AnimStateInfo state, int layer)
    {
        base.OnAnimStateEnter(animator, state, layer);
        // Cleared on entry, or a second throw would start with both flags still set from the
        // first.
        ObjectGrabbed = ObjectThrown = false;
    }

    public override void OnAnimStateUpdate(Animator animator, AnimStateInfo state, int layer)
    {
        base.OnAnimStateUpdate(animator, state, layer);
        // The result of RaiseOnce becomes the flag for the next update. The grab stands before the
        // throw, so if one long frame passes both 0.15 and 0.2, listeners still hear of the grab
        // first.
        ObjectGrabbed = RaiseOnce(ObjectGrabbed, 0.15f, static listener => listener.GrabObject());
        ObjectThrown = RaiseOnce(ObjectThrown, 0.2f, static listener => listener.ThrowObject());
    }
}

public class CPickUpState() : CAnimationState(EAnimation.PickUp)
{
    public bool ObjectPicked { get; private set; }
    public bool ObjectPut { get; private set; }

    public override void OnAnimStateEnter(Animator animator, AnimStateInfo state, int layer)
    {
        base.OnAnimStateEnter(animator, state, layer);
        ObjectPicked = ObjectPut = false;
    }

    public override void OnAnimStateUpdate(Animator animator, AnimStateInfo state, int layer)
    {
        base.OnAnimStateUpdate(animator, state, layer);
        // Picking comes early, at 0.1, and putting late, at 0.7; keep this order, since the object
        // has to be in the hand before it goes to the back.
        ObjectPicked = RaiseOnce(ObjectPicked, 0.1f, static listener => listener.PickObject());
        ObjectPut = RaiseOnce(ObjectPut, 0.7f, static listener => listener.PutObject());
    }
}

public class CLassoThrowState() : CAnimationState(EAnimation.LassoThrow)
{
    public bool LassoThrown { get; private set; }

    public override void OnAnimStateEnter(Animator animator, AnimStateInfo state, int layer)
    {
        base.OnAnimStateEnter(animator, state, layer);
        LassoThrown = false;
    }

    public override void OnAnimStateUpdate(Animator animator, AnimStateInfo state, int layer)
    {
        base.OnAnimStateUpdate(animator, state, layer);
        // A single moment, with no grab before it.
        LassoThrown = RaiseOnce(LassoThrown, 0.2f, static listener => listener.ThrowLasso());
    }
}
