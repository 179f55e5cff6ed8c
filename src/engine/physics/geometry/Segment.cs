/*
 * Finds where a piece of line comes nearest to a point, another piece or a box. Places on it are
 * fractions t, 0 at Start and 1 at End, and the searches keep t in that range so that answers stay
 * on the piece. NearestToBox needs both ends in the box's own frame.
 */
namespace Velmora.Engine.Physics;

/// <summary>A straight piece of line; it may have no length.</summary>
internal readonly record struct Segment(Vector3 Start, Vector3 End)
{
    public static Segment Around(Vector3 center, Vector3 half) => new(center - half, center + half);

    public Vector3 At(float t) => Start + (End - Start) * t;

    public Vector3 Nearest(Vector3 point)
    {
        float lengthSquared = (End - Start).LengthSquared();
        return lengthSquared < 1e-12f ? Start : At(Scalar.Saturate(Vector3.Dot(point - Start, End - Start) / lengthSquared));
    }

    /// <summary>
    /// The lines' closest approach gives t on this piece; projecting that point onto the other
    /// piece and back accounts for the ends. Parallel or zero-length pieces make the cross product
    /// vanish, so the middle is used.
    /// </summary>
    public (Vector3 Own, Vector3 Other) NearestPoints(in Segment other)
    {
        Vector3 own = End - Start;
        Vector3 theirs = other.End - other.Start;
        Vector3 across = Vector3.Cross(own, theirs);
        float t = across.LengthSquared() < 1e-12f
            ? 0.5f
            : Scalar.Saturate(Vector3.Dot(Vector3.Cross(other.Start - Start, theirs), across) / across.LengthSquared());
        Vector3 onOther = other.Nearest(At(t));
        return (Nearest(onOther), onOther);
    }

    /// <summary>The point that is nearest to an axis-aligned box around the origin.</summary>
    public Vector3 NearestToBox(Vector3 halfSize)
    {
        // The distance's slope only rises, and is straight between the places where the segment crosses a face's plane.
        var (low, lowSlope, high, highSlope) = (0f, Slope(0f, halfSize), 1f, Slope(1f, halfSize));
        if (lowSlope >= 0f || highSlope <= 0f)
        {
            return lowSlope >= 0f ? Start : End;
        }

        for (int face = 0; face < 6; face++)
        {
            int axis = face / 2;
            // If the segment runs parallel to the face, this divides by zero; the infinite or NaN
            // t fails both comparisons below and the face is skipped.
            float t = ((face % 2 == 0 ? halfSize[axis] : -halfSize[axis]) - Start[axis]) / (End[axis] - Start[axis]);
            if (t > low && t < high)
            {
                float slope = Slope(t, halfSize);
                (low, lowSlope, high, highSlope) = slope < 0f ? (t, slope, high, highSlope) : (low, lowSlope, t, slope);
            }
        }

        // Here lowSlope is negative and highSlope is not, so the divisor cannot be zero. Slopes of
        // -1 and 3 put the answer a quarter of the way from low to high.
        return At(low + (high - low) * lowSlope / (lowSlope - highSlope));
    }

    private float Slope(float t, Vector3 halfSize) => Vector3.Dot(At(t) - Vector3.Clamp(At(t), -halfSize, halfSize), End - Start);
}
