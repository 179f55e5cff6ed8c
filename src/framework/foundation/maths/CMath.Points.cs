namespace Velmora.Foundation;

// Distances, projections and paths.
public static partial class CMath
{
    public static float GetXZPlaneDistance(Vector3 pos1, Vector3 pos2) => Vector2.Distance(pos1.XZ, pos2.XZ);

    public static float GetXYPlaneDistance(Vector3 pos1, Vector3 pos2) => Vector2.Distance(pos1.XY, pos2.XY);

    public static float GetXYZDistance(Vector3 pos1, Vector3 pos2) => Vector3.Distance(pos1, pos2);

    public static Vector3 MultiplyVectorComponentByComponent(Vector3 firstVec, Vector3 otherVec) => firstVec * otherVec;

    public static Vector3 ProjectToPlane(Vector3 forwardVec, Vector3 planeTangent, Vector3 planeUp)
    {
        Vector3 right = GetRight(planeUp, planeTangent);
        return planeTangent * Vector3.Dot(forwardVec, planeTangent) + right * Vector3.Dot(forwardVec, right);
    }

    /// <summary>The target brought to a fixed height above a plane, and no further to either side than the limit.</summary>
    public static Vector3 GetPostionFromPlaneWithOffset(
        Vector3 targetPos, Vector3 planePos, Vector3 planeForward, Vector3 planeUp, float distFromPlane, float rightLimit,
        out bool rightLimited)
    {
        Vector3 right = GetRight(planeUp, planeForward);
        Vector3 offset = targetPos - planePos;
        float sideways = Vector3.Dot(offset, right);
        rightLimited = MathF.Abs(sideways) >= rightLimit;
        return planePos + planeForward * Vector3.Dot(offset, planeForward)
            + right * Scalar.Clamp(sideways, -rightLimit, rightLimit)
            + planeUp * distFromPlane;
    }

    /// <summary>The point of the ray that is nearest to the given one.</summary>
    public static Vector3 ProjectPointOnRay(Ray ray, Vector3 pt) =>
        ray.At(MathF.Max(0f, Vector3.Dot(pt - ray.Origin, ray.Direction)));

    /// <summary>A point of the half-sine arc raised over the straight segment.</summary>
    public static Vector3 SinusoidalPathSamplingParametricDist(
        Vector3 startPt, Vector3 endPoint, float amplitude, float parametricDist) =>
        Vector3.Lerp(startPt, endPoint, parametricDist) + Vector3.Up * (amplitude * MathF.Sin(MathF.PI * parametricDist));

    /// <summary>Evenly spaced points of the arc, both ends included.</summary>
    public static Vector3[] SinusoidalPathSampling(Vector3 startPt, Vector3 endPoint, float amplitude, int pointCount) =>
    [
        .. Enumerable.Range(0, pointCount)
            .Select(i =>
                SinusoidalPathSamplingParametricDist(startPt, endPoint, amplitude, Scalar.Fraction(0f, pointCount - 1, i))),
    ];

    public static bool IsPointInPolygon(Vector2 point, IReadOnlyList<Vector2> polygon)
    {
        bool inside = false;
        for (int i = 0, previous = polygon.Count - 1; i < polygon.Count; previous = i++)
        {
            var (from, to) = (polygon[previous], polygon[i]);
            inside ^= (point.Y < from.Y) != (point.Y < to.Y)
                && point.X - to.X < (from.X - to.X) * (point.Y - to.Y) / (from.Y - to.Y);
        }

        return inside;
    }

    /// <summary>The foot of the perpendicular on the whole line: it may lie beyond either end.</summary>
    public static Vector2 ClosestPointToSegment(Vector2 point, Vector2 lineStart, Vector2 lineEnd)
    {
        Vector2 direction = (lineEnd - lineStart).Normalized;
        return lineStart + direction * Vector2.Dot(point - lineStart, direction);
    }
}
