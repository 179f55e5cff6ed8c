namespace Velmora.Engine.Physics;

/// <summary>
/// Every collider's shape in the world: a core grown by a radius. The core is a box, or a segment along y, or a point.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius, bool IsBox)
{
    private const float HitTolerance = 1e-4f;

    public Box Bounds
    {
        get
        {
            Vector3 reach = Vector3.Abs(Axis(1)) * HalfSize.Y + new Vector3(Radius);
            if (IsBox)
            {
                reach += Vector3.Abs(Axis(0)) * HalfSize.X + Vector3.Abs(Axis(2)) * HalfSize.Z;
            }

            return new Box(Center - reach, Center + reach);
        }
    }

    /// <summary>The core of a sphere or a capsule.</summary>
    public Segment Spine => Segment.Around(Center, Axis(1) * HalfSize.Y);

    public static Solid Box(Vector3 center, Quaternion rotation, Vector3 halfSize) => new(center, rotation, halfSize, 0f, true);

    public static Solid Round(Vector3 center, Quaternion rotation, float halfLength, float radius) =>
        new(center, rotation, new Vector3(0f, halfLength, 0f), MathF.Abs(radius), false);

    public Vector3 Axis(int index) => Rotation * Vector3.Zero.WithElement(index, 1f);

    public Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Center);

    public Vector3 ToWorld(Vector3 point) => Center + Rotation * point;

    public Vector3 NearestInCore(Vector3 local) => Vector3.Clamp(local, -HalfSize, HalfSize);

    /// <summary>How far the core reaches from its centre along a unit direction.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(Rotation.Inverted * direction), HalfSize);

    /// <summary>Moves a ball along the ray until it touches. One that starts inside does not hit.</summary>
    public bool Cast(in Ray ray, float ballRadius, float maxDistance, out float distance, out Vector3 normal)
    {
        Vector3 point = ToLocal(ray.Origin);
        Vector3 direction = Rotation.Inverted * ray.Direction;
        float radius = Radius + ballRadius;
        (distance, normal) = (0f, default);

        // The distance to a convex shape is convex along a line, so Newton's steps close in without passing the surface.
        for (int step = 0; step < 40 && distance <= maxDistance; step++)
        {
            Vector3 away = point - NearestInCore(point);
            float gap = away.Length() - radius;
            if (gap <= HitTolerance)
            {
                normal = Rotation * (radius > HitTolerance ? away.Normalized : FaceEntered(point, direction));
                return step > 0;
            }

            float approach = -Vector3.Dot(away, direction) / away.Length();
            if (approach <= 1e-6f)
            {
                return false;
            }

            distance += gap / approach;
            point += direction * (gap / approach);
        }

        return false;
    }

    private Vector3 FaceEntered(Vector3 point, Vector3 direction)
    {
        var (normal, best) = (Vector3.Zero, float.MinValue);
        for (int axis = 0; axis < 3; axis++)
        {
            float side = -MathF.CopySign(1f, direction[axis]);
            float height = point[axis] * side - HalfSize[axis];
            if (MathF.Abs(direction[axis]) > 1e-6f && height > best)
            {
                (normal, best) = (Vector3.Zero.WithElement(axis, side), height);
            }
        }

        return normal;
    }
}
