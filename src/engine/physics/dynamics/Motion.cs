namespace Velmora.Engine.Physics;

/// <summary>
/// A body's pose and speed as the solver moves it. An arm is the world vector from the centre of mass to a point.
/// </summary>
internal sealed class Motion
{
    private Vector3 _localCenter;
    private Vector3 _inverseInertia;
    private Vector3 _freeMoves;
    private Vector3 _freeTurns;
    private float _inverseMass;
    private Vector3 _startCenter;
    private Quaternion _startRotation = Quaternion.Identity;

    /// <summary>Stands for the world, and for every collider without a body.</summary>
    public static Motion Still { get; } = new();

    public Vector3 Center { get; private set; }
    public Quaternion Rotation { get; private set; } = Quaternion.Identity;
    public Vector3 Velocity { get; set; }
    public Vector3 Spin { get; set; }

    public bool IsFree => _inverseMass > 0f;

    /// <summary>Where the node belongs.</summary>
    public Vector3 Origin => Center - Rotation * _localCenter;

    /// <summary>The axis of a turn, times its angle in radians.</summary>
    public static Vector3 TurnVector(Quaternion turn)
    {
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        return axis.Normalized * MathF.CopySign(2f * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)), turn.W);
    }

    /// <summary>Starts a step as a free body.</summary>
    public void Release(
        Vector3 origin, Quaternion rotation, Vector3 localCenter, float inverseMass, Vector3 inertia, BodyLocks locks)
    {
        Begin(origin, rotation, localCenter);
        (_inverseMass, _inverseInertia) = (inverseMass, new Vector3(inverseMass) / inertia);
        (_freeMoves, _freeTurns) = (FreeAxes((int)locks), FreeAxes((int)locks >> 3));
        Velocity *= _freeMoves;
        Spin *= _freeTurns;
    }

    /// <summary>Starts a step that ends at the given pose, whatever is in the way.</summary>
    public void Drive(Vector3 origin, Quaternion rotation, Vector3 nextOrigin, Quaternion nextRotation)
    {
        Begin(origin, rotation, Vector3.Zero);
        (_inverseMass, _inverseInertia) = (0f, Vector3.Zero);
        Velocity = (nextOrigin - origin) / Clock.PhysicsDelta;
        Spin = TurnVector(nextRotation * rotation.Inverted) / Clock.PhysicsDelta;
    }

    public void Advance(float seconds) => Move(Velocity * seconds, Spin * seconds);

    /// <summary>Where a shape that was measured at the start of the step is now.</summary>
    public Solid Carry(in Solid shape)
    {
        Quaternion turn = Rotation * _startRotation.Inverted;
        return shape with { Center = Center + turn * (shape.Center - _startCenter), Rotation = turn * shape.Rotation };
    }

    public Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(Spin, arm);

    /// <summary>How readily a point gives way along a unit direction: the inverse of the mass felt there.</summary>
    public float Yield(Vector3 arm, Vector3 direction) => Vector3.Dot(direction, Response(arm, direction));

    /// <summary>How an impulse at a point changes that point's velocity.</summary>
    public Vector3 Response(Vector3 arm, Vector3 impulse) =>
        Shift(impulse) + Vector3.Cross(Turn(Vector3.Cross(arm, impulse)), arm);

    public float TurnYield(Vector3 axis) => Vector3.Dot(axis, Turn(axis));

    public void Accelerate(Vector3 impulse, Vector3 angularImpulse)
    {
        if (IsFree)
        {
            Velocity += Shift(impulse);
            Spin += Turn(angularImpulse);
        }
    }

    public void Kick(Vector3 arm, Vector3 impulse) => Accelerate(impulse, Vector3.Cross(arm, impulse));

    /// <summary>
    /// Moves the pose as an impulse would move the velocity. Over a time above zero, the move also counts as speed.
    /// </summary>
    public void Correct(Vector3 push, Vector3 twist, float seconds)
    {
        if (IsFree)
        {
            if (seconds > 0f)
            {
                Accelerate(push / seconds, twist / seconds);
            }

            Move(Shift(push), Turn(twist));
        }
    }

    public void Move(Vector3 shift, Vector3 turn)
    {
        Center += shift;
        if (turn != Vector3.Zero)
        {
            Rotation = Quaternion.Normalize(new Quaternion(turn * 0.5f, 1f) * Rotation);
        }
    }

    /// <summary>Moves it regardless of its mass, though not of its locks.</summary>
    public void Force(Vector3 shift, Vector3 turn) => Move(shift * _freeMoves, turn * _freeTurns);

    private static Vector3 FreeAxes(int locks) => new(~locks & 1, ~locks >> 1 & 1, ~locks >> 2 & 1);

    private void Begin(Vector3 origin, Quaternion rotation, Vector3 localCenter)
    {
        _localCenter = localCenter;
        _startCenter = Center = origin + rotation * localCenter;
        _startRotation = Rotation = rotation;
    }

    private Vector3 Shift(Vector3 impulse) => impulse * _freeMoves * _inverseMass;

    private Vector3 Turn(Vector3 angularImpulse) =>
        Rotation * (Rotation.Inverted * (angularImpulse * _freeTurns) * _inverseInertia) * _freeTurns;
}
