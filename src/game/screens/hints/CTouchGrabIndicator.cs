/*
 * Shows a hand at the pointer and poses it by routines, with an optional particle trail behind a
 * drag. Touch and Grab only raise flags, which OnPhysicsStep uses to move the hand and then
 * clears; a step that finds neither raised hides the hand and ends the drag. A tap is called once
 * instead and protects itself with IsTap until its ring has faded. The trail's single particle is
 * led while IsDragging holds and is ended a little after.
 */
namespace Velmora.Screens;

/// <summary>A hand at the pointer that taps, touches or grabs.</summary>
public class CTouchGrabIndicator : Component
{
    private const float TrailLingerSec = 0.2f;

    /// <summary>The part that is moved, shown and hidden; it lies below this node.</summary>
    public required Widget TouchGrabUI;

    public required Image FistImage;
    public required Image HandImage;
    public required Image FingerImage;
    public required Widget Finger;
    public required Widget Ring;
    public required ImageOutline RingOutline;
    public required Image RingImage;
    public bool DragParticleEffect;

    /// <summary>The trail's template, and from the begin on its instance.</summary>
    public Node? DragParticles;

    /// <summary>
    /// Template for the trail's particle, filled in OnBegin and emitted by LeadTrail with only its
    /// position changed.
    /// </summary>
    private Particle _newParticle;

    public static CTouchGrabIndicator? Instance { get => field.OrNull(); private set; }

    public bool IsTouch { get; private set; }
    public bool IsGrab { get; private set; }
    public bool IsTap { get; private set; }
    public bool IsDragging { get; private set; }
    public ParticleEmitter? DragParticleSystem { get; private set; }

    /// <summary>How long the trail's particle has outlived the drag.</summary>
    public float KillTime { get; private set; }

    public void Tap() => Tap(Pointer.Position);

    public void Tap(Vector2 screenPosition)
    {
        CLog.Instance.Log("TAP");
        // Grab raises this flag and the next physics step clears it, so a tap is refused only
        // while grabs keep coming.
        if (IsGrab)
        {
            return;
        }

        ShowAt(screenPosition);
        // A second tap stops the first one's routines. Left running, the old PlayRing would switch
        // off the finger and IsTap in the middle of the new tap.
        if (IsTap)
        {
            StopRoutines();
        }

        StartRoutine(PlayTap());
        IsTap = true;
    }

    /// <summary>To be repeated every physics step for as long as the touch lasts.</summary>
    public void Touch()
    {
        CLog.Instance.Log("TOUCH");
        // The flag is cleared at each physics step, but the hand stays active through the drag, so
        // the opening animation plays only when the hand was hidden.
        if (!IsTouch && !TouchGrabUI.Node.Active)
        {
            ShowAt(Pointer.Position);
            StartRoutine(PlayTouch());
        }

        (IsTouch, IsDragging) = (true, true);
    }

    /// <summary>To be repeated every physics step for as long as the grab lasts.</summary>
    public void Grab()
    {
        if (!IsGrab && !TouchGrabUI.Node.Active)
        {
            ShowAt(Pointer.Position);
            StartRoutine(PlayGrab());
        }

        (IsGrab, IsDragging) = (true, true);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnBegin()
    {
        // Without the option or a template DragParticleSystem stays null, and OnPhysicsStep then
        // skips the trail.
        if (DragParticleEffect && DragParticles is not null)
        {
            DragParticles = HandTrail.CloneAtCamera(DragParticles, out ParticleEmitter trail);
            DragParticleSystem = trail;
            _newParticle = new Particle { Lifetime = trail.Lifetime.Max, Color = trail.Colors[0], Size = trail.Size.Max };
        }
    }

    /// <summary>
    /// Otherwise only the end of PlayRing clears this flag, and while it is set OnPhysicsStep does
    /// not hide the hand.
    /// </summary>
    protected override void OnDeactivate() => IsTap = false;

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key.Y))
        {
            Tap();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (IsTouch || IsGrab)
        {
            TouchGrabUI.Node.Position = Pointer.Position.WithZ(0f);
        }
        else if (TouchGrabUI.Node.Active && !IsTap)
        {
            (TouchGrabUI.Node.Active, IsDragging) = (false, false);
        }

        (IsTouch, IsGrab) = (false, false);
        // IsDragging outlasts the touch and grab flags just cleared above: it falls only when the
        // hand is hidden, so the trail is led in this step too.
        if (DragParticleSystem is { } trail && IsDragging)
        {
            LeadTrail(trail);
        }
        else if (DragParticleSystem is { Count: > 0 })
        {
            EndTrail(ref DragParticleSystem.Particles[0]);
        }
    }

    private void LeadTrail(ParticleEmitter trail)
    {
        // The particle's position is kept in the emitter's custom space, so that space must be set
        // before a drag begins.
        Vector3 target = trail.CustomSpace!.ToLocalPoint(HandTrail.PointUnder(TouchGrabUI.Node));
        if (trail.Count == 0)
        {
            trail.Emit(_newParticle with { Position = target });
        }

        ref Particle particle = ref trail.Particles[0];
        // A particle at rest gets only a trace of velocity in its first moving step, and full
        // speed from the next. A target 0.2 away with a step of 0.02 seconds gives a speed of 10,
        // against 0.0002 from rest.
        bool resting = particle.Velocity.Normalized == Vector3.Zero;
        particle.Velocity = (target - particle.Position) * (resting ? 0.001f : 1f / Clock.Delta);
        particle.Position = target;
        KillTime = 0f;
    }

    private void EndTrail(ref Particle particle)
    {
        particle.Velocity = Vector3.Zero;
        // Adds up over the steps since the drag ended; LeadTrail sets it back to zero, so a drag
        // resumed within 0.2 seconds keeps the same particle.
        KillTime += Clock.Delta;
        if (KillTime > TrailLingerSec)
        {
            particle.Remaining = 0f;
        }
    }

    private void ShowAt(Vector2 pixel) => (TouchGrabUI.Node.Position, TouchGrabUI.Node.Active) = (pixel.WithZ(0f), true);

    /// <summary>
    /// A null pose matches none of the three and hides them all. The ring is left to the tap
    /// routines.
    /// </summary>
    private void ShowOnly(Image? pose)
    {
        (HandImage.Enabled, FistImage.Enabled) = (pose == HandImage, pose == FistImage);
        Finger.Node.Active = pose == FingerImage;
    }

    private void ScaleFinger(float lift) => Finger.Node.LocalScale = new Vector3(0.8f + 0.2f * Easing.OutCubicSmall(lift));

    private void SquashHand(float height) => HandImage.Node.LocalScale = new Vector3(1f, height, 1f);

    private IEnumerator<Wait> PlayTap()
    {
        ShowOnly(FingerImage);
        Ring.Node.Active = false;
        FingerImage.Color = Color.White;
        // Runs the lift backwards, so the finger shrinks towards 0.8 as it presses; the next phase
        // runs it forwards to full size.
        yield return Phase.Over(1f / 8f, t => ScaleFinger(1f - t));
        // Started without waiting, so the ring spreads while the finger fades. It lasts 1/2 second
        // against the finger's 1/3, which is why PlayRing is the one to end the tap, about 0.625
        // seconds after it began.
        StartRoutine(PlayRing());
        yield return Phase.Over(1f / 3f, t =>
        {
            ScaleFinger(t);
            FingerImage.Alpha = 1f - Easing.InQuintic(t);
        });
    }

    private IEnumerator<Wait> PlayRing()
    {
        Ring.Node.Active = true;
        yield return Phase.Over(1f / 2f, t =>
        {
            float spread = Easing.OutCubicSmall(t);
            Ring.Node.LocalScale = new Vector3(spread);
            RingOutline.Distance = new Vector2((1f - spread) * 3f);
            RingImage.Alpha = Easing.InCubic(1f - t);
        });
        (Ring.Node.Active, Finger.Node.Active, IsTap) = (false, false, false);
    }

    private IEnumerator<Wait> PlayTouch()
    {
        ShowOnly(HandImage);
        yield return Phase.Over(1f / 12f, t => SquashHand(0.6f + 0.4f * Easing.OutCubicSmall(t)));
    }

    private IEnumerator<Wait> PlayGrab()
    {
        yield return Wait.Frame;
        ShowOnly(HandImage);
        // The open hand flattens from full height to 0.6 before the fist replaces it; PlayTouch
        // goes the other way, from 0.6 up to 1.
        yield return Phase.Over(1f / 10f, t => SquashHand(1f - 0.4f * Scalar.Smooth(t)));
        ShowOnly(FistImage);
    }
}
