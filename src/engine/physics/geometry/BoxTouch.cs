/*
 * Tests two boxes for overlap and finds the points at which they touch. Both work from the signed
 * gap along each candidate axis, negative where the boxes overlap: one axis with a clear gap
 * proves them apart, and otherwise the largest gap marks the shallowest way out. If that axis
 * belongs to a face, the other box's facing side is clipped to its outline and gives several
 * points; if it comes from two edges, their nearest points give one. Normals point from b to a
 * throughout.
 */
namespace Velmora.Engine.Physics;

/// <summary>Box against box, by the fifteen axes that can separate them: three faces of each, and nine pairs of edges.</summary>
internal static class BoxTouch
{
    private const int FaceAxes = 6;
    private const int AllAxes = 15;

    /// <summary>
    /// A later axis must beat an earlier one by this much, so that a resting box does not flicker between them.
    /// </summary>
    private const float Reluctance = 1e-3f;

    public static bool Overlaps(in Solid a, in Solid b)
    {
        for (int index = 0; index < AllAxes; index++)
        {
            if (GapAlong(a, b, AxisAt(a, b, index)) > Scalar.Tiny)
            {
                return false;
            }
        }

        return true;
    }

    public static int Find(in Solid a, in Solid b, float margin, Span<TouchPoint> points)
    {
        // The first face axis replaces this start value, so best and gap belong together from then
        // on.
        var (best, gap) = (0, float.MinValue);
        for (int index = 0; index < AllAxes && gap <= margin; index++)
        {
            // Faces are tried before edges, so a near tie stays with a face: after -0.1, a gap of
            // -0.0995 is not enough to take over.
            if (GapAlong(a, b, AxisAt(a, b, index)) is var candidate && candidate > gap + Reluctance)
            {
                (best, gap) = (index, candidate);
            }
        }

        if (gap > margin)
        {
            return 0;
        }

        Vector3 axis = AxisAt(a, b, best);
        Vector3 normal = Vector3.Dot(axis, a.Center - b.Center) < 0f ? -axis : axis;
        if (best < FaceAxes)
        {
            // The outward direction leaves the host towards the guest, hence -normal for a and
            // normal for b; the reported normal is the same either way.
            return best < 3 ? OnFace(a, best, -normal, b, normal, points) : OnFace(b, best - 3, normal, a, normal, points);
        }

        var (onA, onB) = Edge(a, (best - FaceAxes) / 3, -normal).NearestPoints(Edge(b, best % 3, normal));
        points[0] = new TouchPoint((onA + onB) * 0.5f, normal, gap);
        return 1;
    }

    /// <summary>Zero for two parallel edges.</summary>
    private static Vector3 AxisAt(in Solid a, in Solid b, int index)
    {
        if (index < FaceAxes)
        {
            return index < 3 ? a.Axis(index) : b.Axis(index - 3);
        }

        // Index 11 crosses axis 1 of a, (11 - 6) / 3, with axis 2 of b, 11 % 3.
        Vector3 across = Vector3.Cross(a.Axis((index - FaceAxes) / 3), b.Axis(index % 3));
        return across.LengthSquared() < 1e-6f ? Vector3.Zero : across.Normalized;
    }

    /// <summary>
    /// Half-metre reaches with centres 0.9 apart give -0.1. The zero axis answers the lowest value,
    /// so it neither separates the boxes nor wins.
    /// </summary>
    private static float GapAlong(in Solid a, in Solid b, Vector3 axis) =>
        axis == Vector3.Zero ? float.MinValue : MathF.Abs(Vector3.Dot(a.Center - b.Center, axis)) - a.Reach(axis) - b.Reach(axis);

    private static Segment Edge(in Solid box, int along, Vector3 towards)
    {
        // The signs pick the corner furthest towards the direction, and a zero along the edge
        // slides it to the middle: half sizes (1, 2, 3) towards (-0.6, 0.8, 0) along 2 give (-1,
        // 2, 0).
        Vector3 middle = Vector3.CopySign(box.HalfSize, box.Rotation.Inverted * towards).WithElement(along, 0f);
        return Segment.Around(box.ToWorld(middle), box.Axis(along) * box.HalfSize[along]);
    }

    /// <summary>The corners of the guest's nearest face, cut to the outline of the host's face.</summary>
    private static int OnFace(in Solid host, int axis, Vector3 outward, in Solid guest, Vector3 normal, Span<TouchPoint> points)
    {
        Span<Vector3> corners = stackalloc Vector3[Touch.MostPoints];
        Span<Vector3> spare = stackalloc Vector3[Touch.MostPoints];
        int count = FaceTowards(guest, -outward, corners);
        for (int turn = 1; turn <= 2; turn++)
        {
            int side = (axis + turn) % 3;
            // Four cuts, two per side axis, swap the buffers each time and so end in corners. One
            // cut adds at most one corner to a convex outline, so four corners become eight at
            // most.
            count = Clip(corners[..count], host.Center, host.Axis(side), host.HalfSize[side], spare);
            count = Clip(spare[..count], host.Center, -host.Axis(side), host.HalfSize[side], corners);
        }

        for (int i = 0; i < count; i++)
        {
            // Corners above the host's face get a positive gap and are still returned, so the
            // caller has to filter by gap.
            points[i] = new TouchPoint(corners[i], normal, Vector3.Dot(corners[i] - host.Center, outward) - host.HalfSize[axis]);
        }

        return count;
    }

    /// <summary>
    /// Picks the face whose axis leans most along the direction: a local (0.2, -0.9, 0.4) gives the
    /// negative Y face. The corners must run round the face in order, as Clip takes neighbours for
    /// edges.
    /// </summary>
    private static int FaceTowards(in Solid box, Vector3 direction, Span<Vector3> corners)
    {
        Vector3 local = box.Rotation.Inverted * direction;
        Vector3 lean = Vector3.Abs(local);
        int axis = lean.X >= lean.Y && lean.X >= lean.Z ? 0 : lean.Y >= lean.Z ? 1 : 2;
        Vector3 middle = box.Center + box.Axis(axis) * MathF.CopySign(box.HalfSize[axis], local[axis]);
        Vector3 u = box.Axis((axis + 1) % 3) * box.HalfSize[(axis + 1) % 3];
        Vector3 v = box.Axis((axis + 2) % 3) * box.HalfSize[(axis + 2) % 3];
        (corners[0], corners[1], corners[2], corners[3]) = (middle + u + v, middle + u - v, middle - u - v, middle - u + v);
        return 4;
    }

    private static int Clip(ReadOnlySpan<Vector3> polygon, Vector3 origin, Vector3 axis, float limit, Span<Vector3> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length && count < kept.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            // Signed distances beyond the limit; zero or less is inside.
            var (fromOver, toOver) = (Vector3.Dot(from - origin, axis) - limit, Vector3.Dot(to - origin, axis) - limit);
            if (fromOver <= 0f)
            {
                kept[count++] = from;
            }

            // Strictly below zero, so a corner right on the limit is not added twice. From -0.1 to
            // 0.3, the cut lies at 0.25 of the edge.
            if (fromOver * toOver < 0f && count < kept.Length)
            {
                kept[count++] = Vector3.Lerp(from, to, fromOver / (fromOver - toOver));
            }
        }

        return count;
    }
}
