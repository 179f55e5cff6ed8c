namespace Velmora.Foundation;

// Angles between directions, and turning one towards another.
public static partial class CMath
{
    private const float DegreesPerHour = 15f;

    /// <summary>0 up to 360, clockwise as seen from the tip of the up vector.</summary>
    public static float AngleBetweenVectors360(Vector3 from, Vector3 to, Vector3 up) =>
        Scalar.Wrap(from.SignedAngleTo(to, up), 360f);

    /// <summary>Despite its name, 0 to 180.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to) => from.AngleTo(to);

    /// <summary>For unit vectors. Rounding can take their dot product past 1, which must not give NaN.</summary>
    public static float GetAngle(Vector3 v1, Vector3 v2) =>
        MathF.Acos(Scalar.Clamp(Vector3.Dot(v1, v2), -1f, 1f)) * Scalar.ToDegrees;

    /// <summary>The result is normalised.</summary>
    public static Vector3 RotateVec(Vector3 vec, Vector3 axis, float angDeg) =>
        (Quaternion.Around(axis, angDeg) * vec).Normalized;

    public static Vector3 RotatePointAround(Vector3 pt, Vector3 center, Vector3 axis, float angDeg) =>
        center + Quaternion.Around(axis, angDeg) * (pt - center);

    public static Vector3 GetRight(Vector3 up, Vector3 forward) => Vector3.Cross(up, forward);

    public static Quaternion ComputeQuaternion(Vector3 forward, Vector3 up) => Quaternion.Facing(forward, up);

    /// <summary>Answers the vector unchanged.</summary>
    public static Vector3 MakeNormal(Vector3 vec, Vector3 dir) => vec;

    /// <summary>
    /// Turns a unit direction about an axis by a share of its angle to the commanded one. A ramp smooths that angle.
    /// </summary>
    public static Vector3 InterpVec(
        Vector3 ownerDirection, Vector3 commandedDirection, Vector3 arround, float t, CRampGeneric? ramp = null)
    {
        float angle = ownerDirection.SignedAngleTo(commandedDirection, arround);
        ramp?.SetTargetVal(angle);
        return RotateVec(ownerDirection, arround, (ramp?.Update() ?? angle) * t);
    }

    public static Vector3 InterpVec(Vector3 ownerDirection, Vector3 commandedDirection, Vector3 arround, CRampGeneric ramp) =>
        InterpVec(ownerDirection, commandedDirection, arround, 1f, ramp);

    /// <summary>Turns the previous direction towards the current one, the short way and at a limited rate.</summary>
    public static Vector3 FilterVec(Vector3 prevVec, Vector3 currVec, Vector3 up, float rotationRateDegPerSec, float timeDiffSec)
    {
        float angle = prevVec.AngleTo(currVec);
        float step = MathF.Min(angle, rotationRateDegPerSec * timeDiffSec);
        return IsZero(angle) ? currVec : RotateVec(prevVec, TurnAxis(prevVec, currVec, up), step);
    }

    public static Vector3 GetCoordinateOnCelestionSphere(float range, float rightAscensionHour, float declinationDeg) =>
        Quaternion.FromAngles(-declinationDeg, rightAscensionHour * DegreesPerHour, 0f) * Vector3.Forward * range;

    /// <summary>
    /// Opposite directions span no plane to turn in, so they turn about the up vector, or failing that about any axis.
    /// </summary>
    private static Vector3 TurnAxis(Vector3 from, Vector3 to, Vector3 up)
    {
        Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        if (axis == Vector3.Zero)
        {
            axis = up.Across(from).Normalized;
        }

        return axis == Vector3.Zero ? from.Perpendicular() : axis;
    }
}
