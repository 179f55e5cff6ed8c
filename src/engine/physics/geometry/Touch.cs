/*
 * Tests two solids for overlap, or lists contact points with a normal and a gap. Pairs of boxes go
 * to BoxTouch; the rest come down to distances from a round solid's spine, less the radii. A mixed
 * pair is worked out in the box's frame with the round solid as the first, so Find turns the
 * normals round when the box was given first.
 */
namespace Velmora.Engine.Physics;

/// <summary>Where two shapes meet. The normal pushes the first away from the second; a negative gap is a depth.</summary>
internal readonly record struct TouchPoint(Vector3 Position, Vector3 Normal, float Gap);

/// <summary>The narrow phase: whether and where two shapes meet.</summary>
internal static class Touch
{
    public const int MostPoints = 8;

    public static bool Overlaps(in Solid a, in Solid b)
    {
        if (a.IsBox)
        {
            // Swapping puts the round solid first, so this recurses at most once.
            return b.IsBox ? BoxTouch.Overlaps(a, b) : Overlaps(b, a);
        }

        float reach = a.Radius + b.Radius + Scalar.Tiny;
        if (b.IsBox)
        {
            Vector3 point = SpineWithin(a, b).NearestToBox(b.HalfSize);
            return Vector3.DistanceSquared(point, b.NearestInCore(point)) <= reach * reach;
        }

        var (onA, onB) = a.Spine.NearestPoints(b.Spine);
        return Vector3.DistanceSquared(onA, onB) <= reach * reach;
    }

    /// <summary>Writes enough points for one shape to rest on the other, and answers how many. Some may not touch yet.</summary>
    public static int Find(in Solid a, in Solid b, float margin, Span<TouchPoint> points)
    {
        if (!a.IsBox)
        {
            return b.IsBox ? RoundOnBox(a, b, points) : RoundOnRound(a, b, points);
        }

        if (b.IsBox)
        {
            // The margin counts only here: the round cases write their points however wide the gap
            // is.
            return BoxTouch.Find(a, b, margin, points);
        }

        int count = RoundOnBox(b, a, points);
        foreach (ref TouchPoint point in points[..count])
        {
            point = point with { Normal = -point.Normal };
        }

        return count;
    }

    private static Segment SpineWithin(in Solid round, in Solid box)
    {
        Segment spine = round.Spine;
        return new Segment(box.ToLocal(spine.Start), box.ToLocal(spine.End));
    }

    private static int RoundOnRound(in Solid a, in Solid b, Span<TouchPoint> points)
    {
        var (onA, onB) = a.Spine.NearestPoints(b.Spine);
        // Spines that meet give no direction, so a's x axis is used, which is square to a's own
        // spine.
        Vector3 normal = (onA - onB).Normalized is var away && away != Vector3.Zero ? away : a.Axis(0);
        points[0] = new TouchPoint(onB + normal * b.Radius, normal, Vector3.Distance(onA, onB) - a.Radius - b.Radius);
        return 1;
    }

    /// <summary>
    /// Writes one to three points, so the span needs room for three: the spine's nearest point,
    /// then each end more than 0.001 away from it. The ends keep a capsule lying on a face
    /// supported along its length; a sphere gets one point.
    /// </summary>
    private static int RoundOnBox(in Solid round, in Solid box, Span<TouchPoint> points)
    {
        Segment spine = SpineWithin(round, box);
        Vector3 nearest = spine.NearestToBox(box.HalfSize);
        int count = 0;
        points[count++] = BallOnBox(nearest, round.Radius, box);
        foreach (Vector3 end in (ReadOnlySpan<Vector3>)[spine.Start, spine.End])
        {
            if (Vector3.DistanceSquared(end, nearest) > 1e-6f)
            {
                points[count++] = BallOnBox(end, round.Radius, box);
            }
        }

        return count;
    }

    private static TouchPoint BallOnBox(Vector3 local, float radius, in Solid box)
    {
        Vector3 nearest = box.NearestInCore(local);
        if ((local - nearest).Normalized is var away && away != Vector3.Zero)
        {
            return new TouchPoint(box.ToWorld(nearest), box.Rotation * away, Vector3.Distance(local, nearest) - radius);
        }

        // The point is inside the core, so it leaves by the closest face, with ties going to y,
        // then x. With half sizes of 1, a point at (0.5, 0.25, 0) has depths (0.5, 0.75, 1): the
        // normal is +x, and a radius of 0.5 makes the gap -1.
        Vector3 depth = box.HalfSize - Vector3.Abs(local);
        int axis = depth.Y <= depth.X && depth.Y <= depth.Z ? 1 : depth.X <= depth.Z ? 0 : 2;
        return new TouchPoint(box.ToWorld(local), box.Axis(axis) * MathF.CopySign(1f, local[axis]), -depth[axis] - radius);
    }
}
