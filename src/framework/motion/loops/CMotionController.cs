/*
 * Collects the moves, turns and size changes of several motion loops and applies their sum to one
 * target. Loops register through SetTransform or SetRigidbody, then call MovePosition,
 * MoveRotation and Scale as they advance. Apply adds the sums to the target's present pose and
 * clears them, so other code may move the target too. Once a body is set, the physics step alone
 * applies them, even if a node is set as well.
 */
namespace Velmora.Motion;

/// <summary>
/// Sums what the motion loops of one object ask for, and applies it once a frame, or once a physics step to a body.
/// </summary>
public class CMotionController : Component
{
    public Body? ObjectRigidbody { get; private set; }
    public Node? ObjectTransform { get; private set; }
    public Vector3 PositionConjugate { get; private set; }
    public Quaternion RotationConjugate { get; private set; } = Quaternion.Identity;
    public Quaternion LocalRotationConjugate { get; private set; } = Quaternion.Identity;
    public Vector3 ScaleConjugate { get; private set; }
    public List<CMotionLoop> MotionLoops { get; } = [];

    public void AddMotionLoop(CMotionLoop motionLoop) => MotionLoops.Add(motionLoop);

    public void SetRigidbody(Body objectRigidbody, CMotionLoop caller)
    {
        ObjectRigidbody = objectRigidbody;
        AddMotionLoop(caller);
    }

    public void SetTransform(Node objectTransform, CMotionLoop caller)
    {
        ObjectTransform = objectTransform;
        AddMotionLoop(caller);
    }

    public void MovePosition(Vector3 deltaPosition) => PositionConjugate += deltaPosition;

    public void MoveRotation(Quaternion deltaRotation, bool localSpace)
    {
        if (localSpace)
        {
            LocalRotationConjugate *= deltaRotation;
        }
        else
        {
            RotationConjugate *= deltaRotation;
        }
    }

    /// <summary>
    /// Added, not multiplied: two loops asking for 0.5 each make the scale grow by 1 in all.
    /// </summary>
    public void Scale(Vector3 deltaScale) => ScaleConjugate += deltaScale;

    /// <summary>
    /// True below a length of 0.00001, since it is the squared length that is compared.
    /// </summary>
    internal static bool IsZero(Vector3 vector) => vector.LengthSquared() < 1e-10f;

    protected override void OnFrame()
    {
        if (ObjectRigidbody is null && ObjectTransform is not null)
        {
            Apply(ObjectTransform);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (ObjectRigidbody is not null)
        {
            Apply(ObjectRigidbody.Node);
        }
    }

    /// <summary>
    /// W is the cosine of half the angle, so turns below about 0.16 degrees count as none.
    /// </summary>
    private static bool IsIdentity(Quaternion rotation) => rotation.W > 0.999999f;

    /// <summary>A sum too small to apply is kept for the next time, or a slow motion would never get anywhere.</summary>
    private void Apply(Node target)
    {
        if (!IsZero(PositionConjugate))
        {
            Place(target, target.Position + PositionConjugate);
            PositionConjugate = Vector3.Zero;
        }

        if (!IsIdentity(RotationConjugate) || !IsIdentity(LocalRotationConjugate))
        {
            // World turns go on the left and local ones on the right, so each acts about the axes
            // it was given for.
            Turn(target, RotationConjugate * target.Rotation * LocalRotationConjugate);
            RotationConjugate = LocalRotationConjugate = Quaternion.Identity;
        }

        if (!IsZero(ScaleConjugate))
        {
            target.LocalScale += ScaleConjugate;
            ScaleConjugate = Vector3.Zero;
        }
    }

    /// <summary>
    /// A body is moved through SweepTo instead of by writing its node's position.
    /// </summary>
    private void Place(Node target, Vector3 position)
    {
        if (ObjectRigidbody is null)
        {
            target.Position = position;
        }
        else
        {
            ObjectRigidbody.SweepTo(position);
        }
    }

    private void Turn(Node target, Quaternion rotation)
    {
        if (ObjectRigidbody is null)
        {
            target.Rotation = rotation;
        }
        else
        {
            ObjectRigidbody.SweepTo(rotation);
        }
    }
}
