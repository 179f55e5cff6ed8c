/*
 * Holds immutable shapes for geometric queries: a ray tested against planes, a 3D box kept as two
 * corners, and a 2D rectangle kept as corner and size. Growing, transforming or intersecting
 * returns a new value. Callers must keep Min at or below Max, and sizes non-negative, because the
 * tests assume that order.
 */
namespace Velmora.Engine.Maths;

/// <summary>A half-line with a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>False when the plane is parallel to the ray or behind it.</summary>
    public bool HitsPlane(Vector3 point, Vector3 normal, out float distance)
    {
        float slope = Vector3.Dot(Direction, normal);
        // Scaling the normal cancels out in the division. From height 2 straight down to a floor
        // at 0, -2 / -1 gives 2.
        distance = MathF.Abs(slope) > Scalar.Tiny ? Vector3.Dot(point - Origin, normal) / slope : -1f;
        return distance >= 0f;
    }
}

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 HalfSize => Size * 0.5f;

    public static Box Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    /// <summary>
    /// Clamping leaves only points inside or on the faces unchanged.
    /// </summary>
    public bool Contains(Vector3 point) => Nearest(point) == point;

    public bool Overlaps(in Box other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 Nearest(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>
    /// Start from a box at the first point; a default box would pull in the origin.
    /// </summary>
    public Box Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Box Including(in Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest axis-aligned box around this one after the transformation.</summary>
    public Box Transformed(in Matrix4x4 matrix)
    {
        Vector3 half = HalfSize;
        // Absolute rows stop negative axes from cancelling reach: half sizes (1, 2, 3) after a
        // quarter turn about y give (3, 2, 1).
        Vector3 reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        Vector3 center = Vector3.Transform(Center, matrix);
        return new Box(center - reach, center + reach);
    }
}

/// <summary>An axis-aligned rectangle; y grows upwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size * 0.5f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// The far edges are excluded, so rectangles side by side don't both claim a point on their
    /// shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>The shared area; of zero size when there is none.</summary>
    public Rect Intersection(in Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        // The outer Max stops negative sizes: for x spans 0 to 2 and 5 to 6, both ends become 5.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
