namespace Velmora.Engine.Physics;

/// <summary>
/// A ball and socket with limits, as a shoulder or a link of rope has. Angles are degrees from the pose at rest.
/// </summary>
public sealed class CharacterJoint : Joint
{
    /// <summary>Along the limb, in the node's space.</summary>
    public Vector3 TwistAxis = Vector3.Up;

    /// <summary>The first swing turns about this axis, the second about the one at a right angle to both.</summary>
    public Vector3 SwingAxis = Vector3.Right;

    public float MinTwist = -30f;
    public float MaxTwist = 30f;
    public float FirstSwingLimit = 45f;
    public float SecondSwingLimit = 45f;

    /// <summary>The share of the limb's speed of turning in the socket that it loses per second.</summary>
    public float Damping = 5f;

    /// <summary>Puts the limb back by force when the solver leaves it further off than the two tolerances.</summary>
    public bool Projects;

    public float ProjectionDistance = 0.1f;
    public float ProjectionAngle = 180f;

    internal override void Solve(float seconds)
    {
        Vector3 twist = TwistThatTurns(-ExcessTurn());
        Own.Correct(Vector3.Zero, twist, seconds);
        Other.Correct(Vector3.Zero, -twist, seconds);
        Push(PushThatMoves(-Stretch), seconds);
        Dampen(seconds);

        if (Projects && Own.IsFree)
        {
            Vector3 excess = ExcessTurn();
            Own.Force(Vector3.Zero, excess.LimitedTo(ProjectionAngle * Scalar.ToRadians) - excess);
            Own.Force(Stretch.LimitedTo(ProjectionDistance) - Stretch, Vector3.Zero);
        }
    }

    /// <summary>A push at an anchor also turns the bodies, so the anchors do not move the way they are pushed.</summary>
    private Vector3 PushThatMoves(Vector3 offset)
    {
        var (x, y, z) = (Response(Vector3.UnitX), Response(Vector3.UnitY), Response(Vector3.UnitZ));
        float volume = Vector3.Dot(x, Vector3.Cross(y, z));
        var shares = new Vector3(
            Vector3.Dot(offset, Vector3.Cross(y, z)),
            Vector3.Dot(offset, Vector3.Cross(z, x)),
            Vector3.Dot(offset, Vector3.Cross(x, y)));
        return volume > 0f ? shares / volume : Vector3.Zero;
    }

    /// <summary>The small extra keeps the equations solvable when an axis is locked.</summary>
    private Vector3 Response(Vector3 push) => Own.Response(OwnArm, push) + Other.Response(OtherArm, push) + push * 1e-5f;

    private void Dampen(float seconds)
    {
        Vector3 turning = Own.Spin - Other.Spin;
        Vector3 impulse = TwistThatTurns(turning * -Scalar.Saturate(Damping * seconds));
        Own.Accelerate(Vector3.Zero, impulse);
        Other.Accelerate(Vector3.Zero, -impulse);
    }

    private Vector3 TwistThatTurns(Vector3 turn) =>
        Own.TurnYield(turn.Normalized) + Other.TurnYield(turn.Normalized) is var yield and > 1e-9f ? turn / yield : Vector3.Zero;

    /// <summary>How far the limb is turned beyond its limits: a world axis times radians.</summary>
    private Vector3 ExcessTurn()
    {
        Vector3 limb = TwistAxis.Normalized;
        Vector3 first = SwingAxis.Across(limb).Normalized is var side && side != Vector3.Zero ? side : limb.Perpendicular();
        Quaternion turn = RestRotation.Inverted * Own.Rotation;
        Quaternion swing = Quaternion.Between(limb, turn * limb);

        float twist = Vector3.Dot(Motion.TurnVector(swing.Inverted * turn), limb);
        float overTwist = twist - Scalar.Clamp(twist, MinTwist * Scalar.ToRadians, MaxTwist * Scalar.ToRadians);
        Vector3 overSwing = OutsideCone(Motion.TurnVector(swing), first, Vector3.Cross(limb, first));
        return RestRotation * overSwing + Own.Rotation * limb * overTwist;
    }

    /// <summary>The two limits are the half axes of an ellipse; the way out of it is taken square to its edge.</summary>
    private Vector3 OutsideCone(Vector3 swing, Vector3 first, Vector3 second)
    {
        Vector2 limits = Vector2.Max(new Vector2(FirstSwingLimit, SecondSwingLimit), new Vector2(0.5f)) * Scalar.ToRadians;
        Vector2 share = new Vector2(Vector3.Dot(swing, first), Vector3.Dot(swing, second)) / limits;
        if (share.Length() <= 1f)
        {
            return Vector3.Zero;
        }

        Vector2 slope = share.Normalized / limits;
        Vector2 excess = slope * ((share.Length() - 1f) / slope.LengthSquared());
        return first * excess.X + second * excess.Y;
    }
}
