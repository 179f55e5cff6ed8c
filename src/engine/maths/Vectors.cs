namespace Velmora.Engine.Maths;

/// <summary>
/// Directions and NaN-free operations for a left-handed space: +x right, +y up, +z forward.
/// The library's own Normalize gives NaN for zero and its Lerp does not clamp; use Normalized and Mix.
/// </summary>
public static class Vectors
{
    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector3 Normalized => v.Length() is var length and > Scalar.Tiny ? v / length : Vector3.Zero;

        /// <summary>The vector laid on the ground.</summary>
        public Vector3 Flat => new(v.X, 0f, v.Z);

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Saturate(t));

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        public Vector3 Approach(Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(v, target);
            return distance <= maxStep || distance == 0f ? target : v + (target - v) * (maxStep / distance);
        }

        public Vector3 LimitedTo(float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;

        /// <summary>The part of the vector that lies along the axis.</summary>
        public Vector3 Along(Vector3 axis) => axis.Normalized * Vector3.Dot(v, axis.Normalized);

        /// <summary>The part of the vector that lies in the plane with this normal.</summary>
        public Vector3 Across(Vector3 normal) => v - v.Along(normal);

        /// <summary>Degrees, 0 to 180; 0 when either vector is zero.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other) + 0f) * Scalar.ToDegrees;

        /// <summary>Degrees, positive when a positive turn about the axis leads to the other vector.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(v, other)) < 0f ? -v.AngleTo(other) : v.AngleTo(other);

        /// <summary>Seen from above, from the nearest point of the line from one point to another out to this point.</summary>
        public Vector3 FlatOffLine(Vector3 from, Vector3 to)
        {
            Vector3 along = (to - from).Flat;
            float share = Scalar.Saturate(Vector3.Dot((v - from).Flat, along) / MathF.Max(along.LengthSquared(), Scalar.Tiny));
            return (v - from - along * share).Flat;
        }

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular() =>
            Vector3.Cross(v.Normalized, MathF.Abs(v.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is var length and > Scalar.Tiny ? v / length : Vector2.Zero;

        public static Vector2 Mix(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Scalar.Saturate(t));

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        /// <summary>Reads the vector as a ground position (x, z) and lifts it to this height.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);
    }
}
