namespace Velmora.Motion;

/// <summary>Estimates how uneven a surface is around a point by casting rays at it.</summary>
public static class CRaycastBasedCurvatureDetector
{
    public const string LayerName = "CurvutureDetectionLayer";

    private const float RayLength = 20f;
    private const float MissAngleDeg = 90f;

    /// <summary>False only for a vector that has no direction.</summary>
    public static bool FindPerpendicularVector(Vector3 vec, out Vector3 perpVec)
    {
        perpVec = vec.Perpendicular();
        return perpVec != Vector3.Zero;
    }

    /// <summary>
    /// The most, in degrees, that the surface leans from the normal; a miss counts as 90. Without any hit, the largest float.
    /// </summary>
    public static float ComputeMaxCurvatureChange(
        Node obj, Vector3 rayOrigin, Vector3 surfaceNormal, float radius, float sampleCount)
    {
        int ownLayer = obj.Layer;
        obj.Layer = Layers.Named(LayerName) is >= 0 and var layer ? layer : ownLayer;
        Vector3 down = -surfaceNormal;
        int samples = FindPerpendicularVector(down, out Vector3 sideways) ? Scalar.CeilingInt(sampleCount) : 0;
        var (largest, anyHit) = (0f, false);
        for (int i = 0; i < samples; i++)
        {
            Vector3 offset = Dice.Between(0f, radius) * CMath.RotateVec(sideways, down, CRuntimeUtil.GetRandomRange(0, 360));
            bool hits = CRuntimeUtil.Raycast(rayOrigin + offset, down, Layers.MaskOf(LayerName), RayLength, out RayHit hit);
            largest = MathF.Max(largest, hits ? surfaceNormal.AngleTo(hit.Normal) : MissAngleDeg);
            anyHit |= hits;
        }

        obj.Layer = ownLayer;
        Log.Info(FormattableString.Invariant($"Max Angle: {largest}"));
        return anyHit ? largest : float.MaxValue;
    }
}
