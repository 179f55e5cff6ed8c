/*
 * Turns time into a curve value, and that value into moves, turns and size changes for a
 * CMotionController. OnBegin finds or adds the controller on the target and registers there. Each
 * frame, or each physics step when a body is set, Advance runs SetMotion, which evaluates the
 * curve and hands the results over; the loop does not write to the target itself. Unless
 * IsAdditive is set, it sends only the difference from its previous value, so several loops can
 * share a target, and the Previous properties must be updated with each send.
 */
namespace Velmora.Motion;

public enum MotionSpace
{
    LocalSpace,
    WorldSpace,
    CustomSpace,
}

/// <summary>
/// Idle motion without an animator: moves, turns and scales an object along a curve. Several loops may share an object.
/// </summary>
public class CMotionLoop : Component
{
    /// <summary>
    /// Starts and ends at 0, so a looped cycle joins the next without a jump.
    /// </summary>
    private static readonly Curve s_hump = Curve.Eased((0f, 0f), (0.5f, 1f), (1f, 0f));

    public Node? ObjectTransform;

    /// <summary>Wins over <see cref="ObjectTransform"/>.</summary>
    public Body? ObjectRigidbody;

    /// <summary>Replaces the object's controller at begin.</summary>
    public bool ResetController;

    public Curve Curve = s_hump;
    public float RemapMin;
    public float RemapMax = 1f;
    public CurveWrap MotionWrapMode = CurveWrap.Loop;

    /// <summary>The curve gives a speed instead of a place.</summary>
    public bool IsAdditive;

    public float Momentum = 1f;

    /// <summary>Curve units per second.</summary>
    public float LoopSpeed = 1f;

    public float TimeOffset;
    public bool RandomTimeOffset;

    // What the object reaches at curve value 1: a displacement, Euler degrees and a scale factor.
    public Vector3 TargetPosition;
    public Vector3 TargetRotation;
    public Vector3 TargetScale = Vector3.One;

    public MotionSpace Space;
    public Node? CustomSpaceTransform;

    /// <summary>The handlers run after the first cycle only, instead of after each.</summary>
    public bool CallOnce = true;

    public Action? CallMethods;
    public bool RuntimeOnly = true;
    public bool PreviewAnimation;
    public bool Paused;

    public CMotionController? Controller { get; private set; }
    public Vector3 InitialScale { get; private set; }
    public Vector3 DifferenceScale { get; private set; }
    public Vector3 PreviousPosition { get; private set; }
    public Quaternion PreviousRotation { get; private set; } = Quaternion.Identity;
    public Vector3 PreviousScale { get; private set; }
    public int TriggerCounter { get; private set; }
    public float StartTime { get; private set; }

    private Node Target =>
        ObjectRigidbody?.Node ?? ObjectTransform ?? throw new InvalidOperationException($"{this} has nothing to move.");

    /// <summary>
    /// Without a custom node, custom space is the same as world space.
    /// </summary>
    private Quaternion CustomRotation => CustomSpaceTransform?.Rotation ?? Quaternion.Identity;

    public void Pause() => Paused = true;

    public void Resume() => Paused = false;

    public void SetMotion()
    {
        if (!(RuntimeOnly && CRuntimeUtil.IsEditMode()) && LoopSpeed != 0f)
        {
            SetMotion(EvaluateCurve());
        }
    }

    /// <summary>The curve's present value, remapped and weighted. Also calls the handlers when a cycle has ended.</summary>
    public float EvaluateCurve()
    {
        // An additive value is a speed, so it is multiplied by the time passed to give this step's
        // share.
        float momentum = IsAdditive ? Momentum * Clock.Delta : Momentum;
        float t = (Clock.Now - StartTime + TimeOffset) * LoopSpeed;
        // The whole part of t is the number of cycles completed. One call counts one cycle at
        // most: with CallOnce off, t at 3.2 and the counter at 1, the handlers run now and again
        // at the next call.
        if ((!CallOnce || TriggerCounter == 0) && TriggerCounter < (int)t)
        {
            // Counted first, so a handler that evaluates the curve does not set off the same cycle
            // again.
            TriggerCounter++;
            CallMethods?.Invoke();
        }

        return momentum * (RemapMin + (RemapMax - RemapMin) * Curve.Evaluate(t));
    }

    public void SetMotion(float t)
    {
        if (Controller is { } controller)
        {
            Move(controller, t);
            Turn(controller, t);
            Resize(controller, t);
        }
    }

    protected override void OnActivate()
    {
        StartTime = Clock.Now;
        if (RandomTimeOffset && LoopSpeed != 0f)
        {
            // Divided by the speed because EvaluateCurve multiplies by it: a fraction of 0.5 at
            // speed 2 gives 0.25 seconds, which is 0.5 on the curve.
            TimeOffset = Dice.Fraction / LoopSpeed;
        }
    }

    protected override void OnBegin()
    {
        CMotionController? existing = Target.Find<CMotionController>();
        if (existing is null || ResetController)
        {
            existing?.DestroyNow();
            CMotionController fresh = Target.Add(new CMotionController());

            // The loops of a replaced controller would otherwise feed one that no longer runs.
            existing?.MotionLoops.ForEach(loop => loop.Join(fresh));
            existing = fresh;
        }

        Join(existing);
        InitialScale = Target.LocalScale;
        // What must be added at curve value 1: an initial scale of 2 and a target of 1.5 give 1,
        // so the scale reaches 3.
        DifferenceScale = InitialScale * (TargetScale - Vector3.One);
        ApplyWrapMode();
    }

    protected override void OnFrame()
    {
        // Checked each frame, so a wrap mode changed during play is taken up.
        ApplyWrapMode();
        if (ObjectRigidbody is null)
        {
            Advance();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (ObjectRigidbody is not null)
        {
            Advance();
        }
    }

    private void Join(CMotionController controller)
    {
        Controller = controller;
        if (ObjectRigidbody is not null)
        {
            controller.SetRigidbody(ObjectRigidbody, this);
        }
        else
        {
            controller.SetTransform(Target, this);
        }
    }

    /// <summary>Curves are shared, so the loop wraps a copy of its own.</summary>
    private void ApplyWrapMode()
    {
        if (Curve.After != MotionWrapMode)
        {
            Curve = new Curve(Curve.Keys) { Before = MotionWrapMode, After = MotionWrapMode };
        }
    }

    private void Advance()
    {
        if (Paused)
        {
            // Moving the start along with the clock holds the curve time still, so the motion
            // resumes without a jump.
            StartTime += Clock.Delta;
        }
        else
        {
            SetMotion();
        }
    }

    private void Move(CMotionController controller, float t)
    {
        if (!CMotionController.IsZero(TargetPosition))
        {
            // The switch binds tighter than the product, so t scales whichever direction is
            // chosen.
            Vector3 offset = t * Space switch
            {
                MotionSpace.WorldSpace => TargetPosition,
                MotionSpace.CustomSpace => CustomRotation * TargetPosition,
                _ => Target.ToWorldDirection(TargetPosition),
            };
            // With a target of 10, curve values of 0.2 and then 0.5 give offsets 2 and 5, so the
            // second call sends 3.
            controller.MovePosition(IsAdditive ? offset : offset - PreviousPosition);
            PreviousPosition = offset;
        }
    }

    private void Turn(CMotionController controller, float t)
    {
        if (!CMotionController.IsZero(TargetRotation))
        {
            Vector3 angles = Space == MotionSpace.CustomSpace ? CustomRotation * TargetRotation : TargetRotation;
            Quaternion rotation = Quaternion.FromAngles(angles * t);
            Quaternion delta = IsAdditive ? rotation : rotation * PreviousRotation.Inverted;
            // Only local space goes to the local sum; custom angles have already been turned by
            // CustomRotation.
            controller.MoveRotation(delta, Space == MotionSpace.LocalSpace);
            PreviousRotation = rotation;
        }
    }

    private void Resize(CMotionController controller, float t)
    {
        if (!CMotionController.IsZero(DifferenceScale))
        {
            Vector3 change = DifferenceScale * t;
            controller.Scale(IsAdditive ? change : change - PreviousScale);
            PreviousScale = change;
        }
    }
}
