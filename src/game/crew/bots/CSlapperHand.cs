namespace Velmora.Crew;

/// <summary>The hand that appears beside a sleeping hostess and slaps her awake.</summary>
public class CSlapperHand : Component
{
    public required Node HandModel;
    public required Animator SlapAnimator;
    public required ParticleEmitter PunchParticle;
    public float WaitTimeToDisableHand = 0.5f;
    public float WaitTimeToPlayPunchParticle = 0.1f;

    public void OnSlaped() => StartRoutine(SlapAnimationCr());

    private IEnumerator<Wait> SlapAnimationCr()
    {
        Node? parent = Node.Parent;
        var hand = (Node.LocalPosition, Node.LocalRotation);
        var model = (HandModel.LocalPosition, HandModel.LocalRotation);

        // Off and on again, the animator starts over; detached, the hand stays where it struck as she jumps up.
        SlapAnimator.Enabled = false;
        HandModel.Active = true;
        Node.SetParent(null);
        SlapAnimator.Enabled = true;

        yield return Wait.Seconds(WaitTimeToPlayPunchParticle);
        EHapticTypes.SoftImpact.Play();
        PunchParticle.Play();

        yield return Wait.Seconds(WaitTimeToDisableHand);
        SlapAnimator.Enabled = false;
        HandModel.Active = false;
        Node.SetParent(parent);
        (Node.LocalPosition, Node.LocalRotation) = hand;
        (HandModel.LocalPosition, HandModel.LocalRotation) = model;
    }
}
