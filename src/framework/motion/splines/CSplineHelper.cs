namespace Velmora.Motion;

public record struct SSplineVecs(Vector3 Tangent, Vector3 Up, Vector3 Right);

/// <summary>
/// Measures along splines. A tf runs from 0 at the start to 1 at the end; what passes one end goes on from the other.
/// </summary>
public static class CSplineHelper
{
    public static float GetTfFrom(Spline spline, float tf, float distance)
    {
        float reached = spline.DistanceAt(tf) + distance;
        float wrap = reached > spline.Length ? -spline.Length : reached < 0f ? spline.Length : 0f;
        return spline.FractionAt(reached + wrap);
    }

    public static float GetDeltaTfAround(Spline spline, float refTf, float distance) =>
        Unwrapped(GetTfFrom(spline, refTf, distance) - refTf);

    public static float AddTf(float tf, float delta) => (tf + delta) % 1f;

    public static float SubstractTf(float tf, float delta) => Unwrapped(tf - delta) % 1f;

    public static float GetDistance(Spline spline, Vector3 position) => spline.NearestDistance(position);

    public static Vector3 GetTangentVecFast(Spline spline, Vector3 position) =>
        spline.TangentAt(spline.NearestFraction(position));

    /// <summary>Tangent × up: the opposite of the right that <see cref="GetVecsFast"/> gives.</summary>
    public static Vector3 GetRightVecFast(Spline spline, float tf) => Vector3.Cross(spline.TangentAt(tf), spline.UpAt(tf));

    public static void GetVecsFast(Spline spline, Vector3 position, out SSplineVecs vecs)
    {
        float tf = spline.NearestFraction(position);
        var (tangent, up) = (spline.TangentAt(tf), spline.UpAt(tf));
        vecs = new SSplineVecs(tangent, up, CMath.GetRight(up, tangent));
    }

    /// <summary>The position's offset from the spline along <see cref="GetRightVecFast"/>.</summary>
    public static float GetRight(Spline spline, Vector3 position)
    {
        float tf = spline.NearestFraction(position);
        return Vector3.Dot(GetRightVecFast(spline, tf), position - spline.PointAt(tf));
    }

    /// <summary>Whether the first lies beyond the second, or less than the delta ahead of it across the end.</summary>
    public static bool IsInForward(float tf1, float tf2, float deltaTf) => tf1 > tf2 || tf1 - tf2 < deltaTf - 1f;

    public static bool IsPositionInForward(Spline spline, Vector3 position, float currentTf, float maxDistance) =>
        IsInForward(spline.NearestFraction(position), currentTf, GetDeltaTfAround(spline, currentTf, maxDistance));

    public static Vector3 GetPostion(Spline spline, float refTf, float distance, float height)
    {
        float tf = AddTf(refTf, GetDeltaTfAround(spline, refTf, distance));
        return spline.PointAt(tf) + spline.UpAt(tf) * height;
    }

    public static Vector3 GetFilteredTangent(Spline spline, int count, float tf, float step) =>
        MeanDirection(spline, count, tf, step, static (line, at) => line.TangentAt(at));

    public static Vector3 GetFilteredUp(Spline spline, int count, float tf, float step) =>
        MeanDirection(spline, count, tf, step, static (line, at) => line.UpAt(at));

    public static Vector3 GetFilteredRight(Spline spline, int count, float tf, float step) =>
        CMath.GetRight(GetFilteredUp(spline, count, tf, step), GetFilteredTangent(spline, count, tf, step));

    /// <summary>How far the spline has turned some way ahead, -180 to 180; positive is to the right.</summary>
    public static float GetTurnAngleDeg(Spline spline, float currentTf, float distanceAhead, float step, int count)
    {
        Vector3 ahead = GetFilteredTangent(spline, count, GetTfFrom(spline, currentTf, distanceAhead), step);
        return CMath.Fix180(CMath.AngleBetweenVectors360(spline.TangentAt(currentTf), ahead, Vector3.Up));
    }

    /// <summary>The level tangent; interpolation averages it over two steps to either side, the ends left out.</summary>
    public static void ComputeSplineVectorsByDistance(
        Spline spline, float distance, float step, out Vector3 tangent, out Vector3 right, bool interpolate)
    {
        Vector3 sum = interpolate ? Vector3.Zero : spline.TangentAtDistance(distance);
        for (int i = -2; interpolate && i <= 2; i++)
        {
            float sample = distance + i * step;
            sum += sample > 0f && sample < spline.Length ? spline.TangentAtDistance(sample) : Vector3.Zero;
        }

        tangent = sum.Flat.Normalized;
        right = Vector3.Cross(tangent, spline.UpAt(spline.FractionAt(distance))).Normalized;
    }

    /// <summary>
    /// The bend of the up vector over one step. Where it does not change, the angle is 0 and the radius infinite.
    /// </summary>
    public static void ComputeCurvatureOfPath(
        Spline spline, Vector3 position, float stepDistance, out float radius, out float angleDeg)
    {
        float tf = spline.NearestFraction(position);
        angleDeg = spline.UpAt(tf).AngleTo(spline.UpAt(GetTfFrom(spline, tf, stepDistance)));
        radius = angleDeg > 0f ? stepDistance / (angleDeg * Scalar.ToRadians) : float.PositiveInfinity;
    }

    private static float Unwrapped(float deltaTf) => deltaTf < 0f ? deltaTf + 1f : deltaTf;

    private static Vector3 MeanDirection(Spline spline, int count, float tf, float step, Func<Spline, float, Vector3> directionAt)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 0; i < count; i++)
        {
            sum += directionAt(spline, spline.FractionAt(Scalar.Wrap(spline.DistanceAt(tf) + i * step, spline.Length)));
        }

        return sum.Normalized;
    }
}
