/*
 * Solves for the moment the arc falls to the target height and samples the flight up to it; the
 * drawing variant hands that same list to the line renderer and returns it.
 */
namespace Velmora.Motion;

/// <summary>Samples a throw's arc down to a height, and draws it.</summary>
public static class CProjectileHelper
{
    /// <summary>
    /// A flight of 2 s with 4 points is sampled at 0, 0.5, 1 and 1.5 s, so the landing point is not
    /// in the list.
    /// </summary>
    public static List<Vector3> ComputeProjectile(Vector3 velocity, Vector3 launchPosition, float targetHeight, int pointCount) =>
        CProjectileMotion.CalculateAllPositionsInTime(
            velocity, launchPosition, CProjectileMotion.CalculateMaxTimeInY(velocity, launchPosition, targetHeight), pointCount);

    public static List<Vector3> ComputeAndShowProjectile(
        Vector3 velocity, Vector3 launchPosition, float targetHeight, int pointCount, CLineRenderer line)
    {
        List<Vector3> points = ComputeProjectile(velocity, launchPosition, targetHeight, pointCount);
        line.Show(points);
        return points;
    }
}
