/*
 * Loops a punch of the arrow's scale from activation to deactivation, always measured from the
 * scale the arrow had when it was created.
 */
namespace Velmora.Screens;

/// <summary>Punches an arrow's scale once every five seconds while it is shown.</summary>
public class CArrowFrom : Component
{
    public required Node AnimatedObject;

    public Tween? AnimationSeq { get; private set; }
    public Vector3 InitialScale { get; private set; }

    public void Animate()
    {
        if (AnimationSeq is not null)
        {
            AnimationSeq.Restart();
            return;
        }

        // One round is 1 s of pause, 1 s of punch and 3 s of pause, so 100 rounds last 500 s.
        AnimationSeq = new Sequence()
            .Pause(1f)
            .Add(AnimatedObject.PunchScale(InitialScale * 1.1f, 1f, vibrato: 5, elasticity: 0.25f))
            .Pause(3f)
            .Looped(100)
            .OwnedBy(this);
    }

    protected override void OnCreate() => InitialScale = AnimatedObject.LocalScale;

    protected override void OnActivate() => Animate();

    protected override void OnDeactivate()
    {
        // Killing the tween can stop a punch halfway, so the scale is put back by hand.
        AnimationSeq?.Kill();
        AnimatedObject.LocalScale = InitialScale;
    }
}
