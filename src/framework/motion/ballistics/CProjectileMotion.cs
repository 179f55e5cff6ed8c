namespace Velmora.Motion;

/// <summary>The arc of a throw without drag, under the physics world's gravity.</summary>
public static class CProjectileMotion
{
    private static float Gravity => MathF.Abs(PhysicsWorld.Gravity.Y);

    public static Vector3 CalculatePosInTime(Vector3 velocity, float time, Vector3 launchPosition) =>
        launchPosition + velocity * time + Vector3.Down * (Gravity * time * time / 2f);

    /// <summary>When the arc comes down to that height; the time of its apex if it never gets so high.</summary>
    public static float CalculateMaxTimeInY(Vector3 velocity, Vector3 launchPosition, float targetHeight) =>
        (velocity.Y + MathF.Sqrt(MathF.Max(0f, velocity.Y * velocity.Y + 2f * Gravity * (launchPosition.Y - targetHeight)))) / Gravity;

    /// <summary>Evenly spaced in time, from the launch to one step short of the end.</summary>
    public static List<Vector3> CalculateAllPositionsInTime(Vector3 velocity, Vector3 launchPosition, float totalTime, int count) =>
        [.. Enumerable.Range(0, count).Select(i => CalculatePosInTime(velocity, totalTime * i / count, launchPosition))];

    /// <summary>The launch velocity that reaches the target after this time.</summary>
    public static Vector3 CalculateVelocity(Vector3 target, Vector3 origin, float time) =>
        (target - origin) / time + Vector3.Up * (Gravity * time / 2f);

    /// <summary>The height to launch from, for this velocity to reach the target.</summary>
    public static float CalculateLaunchYHeight(Vector3 velocity, Vector3 targetPosition, Vector3 launchPosition, out float time)
    {
        float speed = velocity.Flat.Length();
        time = speed > Scalar.Tiny ? (targetPosition - launchPosition).Flat.Length() / speed : 0f;
        return targetPosition.Y - time * (velocity.Y - Gravity * time / 2f);
    }
}
