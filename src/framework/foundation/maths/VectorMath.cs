namespace Velmora.Foundation;

/// <summary>Dot products on the ground, heights ignored.</summary>
public static class VectorMath
{
    public static float DotXZ(Vector3 lhs, Vector3 rhs) => lhs.X * rhs.X + lhs.Z * rhs.Z;

    public static float SqrMagnitudeXZ(Vector3 nonUnitVec) => DotXZ(nonUnitVec, nonUnitVec);

    public static float SignedSqrDotXZ(Vector3 unitVec, Vector3 nonUnitVec)
    {
        float dot = DotXZ(unitVec, nonUnitVec);
        return dot * MathF.Abs(dot);
    }

    /// <summary>The squared cosine with the cosine's sign: 1 along, 0 across (or for no direction at all), -1 against.</summary>
    public static float DirectionTestXZ(Vector3 unitVec, Vector3 nonUnitVec) =>
        SqrMagnitudeXZ(nonUnitVec) is > 0f and var squared ? SignedSqrDotXZ(unitVec, nonUnitVec) / squared : 0f;
}
