namespace Velmora.Engine.Splines;

/// <summary>
/// A smooth line through its node's children, in child order, which follows their moves. A place on it is given as a distance
/// from the start or as a fraction of the length; both are clamped to the ends. Answers are in world space.
/// </summary>
public sealed class Spline : Component
{
    private const int SamplesPerSpan = 24;

    /// <summary>Runs on from the last point back to the first.</summary>
    public bool Closed;

    private readonly List<(Node Point, int PoseVersion)> _sampledFrom = [];
    private readonly List<Sample> _samples = [];
    private bool _sampledClosed;

    public IReadOnlyList<Node> Points => Node.Children;

    /// <summary>There are enough points to make a line.</summary>
    public bool IsReady => Points.Count >= 2;

    public float Length => Samples[^1].Distance;

    private List<Sample> Samples
    {
        get
        {
            if (IsStale())
            {
                Resample();
            }

            return _samples;
        }
    }

    public float DistanceAt(float fraction) => Scalar.Saturate(fraction) * Length;

    public float FractionAt(float distance) => Scalar.Fraction(0f, Length, distance);

    public Vector3 PointAt(float fraction) => PointAtDistance(DistanceAt(fraction));

    public Vector3 PointAtDistance(float distance) => SampleAt(distance).Position;

    /// <summary>A unit vector; zero on a spline without length.</summary>
    public Vector3 TangentAt(float fraction) => TangentAtDistance(DistanceAt(fraction));

    public Vector3 TangentAtDistance(float distance) => SampleAt(distance).Tangent.Normalized;

    /// <summary>The tangent in the space of the spline's own node.</summary>
    public Vector3 LocalTangentAt(float fraction) => Node.ToLocalDirection(TangentAt(fraction));

    /// <summary>The points' own up axes, blended and set square to the tangent.</summary>
    public Vector3 UpAt(float fraction)
    {
        Sample sample = SampleAt(DistanceAt(fraction));
        Vector3 up = sample.Up.Across(sample.Tangent).Normalized;
        return up == Vector3.Zero ? sample.Tangent.Perpendicular() : up;
    }

    public Quaternion RotationAt(float fraction) => Quaternion.Facing(TangentAt(fraction), UpAt(fraction));

    public Quaternion LocalRotationAt(float fraction) => Node.Rotation.Inverted * RotationAt(fraction);

    public float NearestFraction(Vector3 position) => FractionAt(NearestDistance(position));

    public Vector3 NearestPoint(Vector3 position) => PointAtDistance(NearestDistance(position));

    /// <summary>How far along the spline its nearest point to the position lies.</summary>
    public float NearestDistance(Vector3 position)
    {
        List<Sample> samples = Samples;
        (float nearest, float leastGap) = (0f, float.MaxValue);
        for (int i = 1; i < samples.Count; i++)
        {
            (Sample from, Sample to) = (samples[i - 1], samples[i]);
            Vector3 chord = to.Position - from.Position;
            float t = Scalar.Fraction(0f, chord.LengthSquared(), Vector3.Dot(position - from.Position, chord));
            float gap = Vector3.DistanceSquared(position, from.Position + chord * t);
            if (gap < leastGap)
            {
                (nearest, leastGap) = (float.Lerp(from.Distance, to.Distance, t), gap);
            }
        }

        return nearest;
    }

    private Sample SampleAt(float distance)
    {
        List<Sample> samples = Samples;
        (int low, int high) = (0, samples.Count - 1);
        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            (low, high) = samples[middle].Distance <= distance ? (middle, high) : (low, middle);
        }

        (Sample from, Sample to) = (samples[low], samples[high]);
        float t = Scalar.Fraction(from.Distance, to.Distance, distance);
        return new Sample(
            Vector3.Mix(from.Position, to.Position, t),
            Vector3.Mix(from.Tangent, to.Tangent, t),
            Vector3.Mix(from.Up, to.Up, t),
            distance);
    }

    private bool IsStale()
    {
        bool stale = Points.Count == 0 || Points.Count != _sampledFrom.Count || Closed != _sampledClosed;
        for (int i = 0; !stale && i < Points.Count; i++)
        {
            stale = _sampledFrom[i] != (Points[i], Points[i].PoseVersion);
        }

        return stale;
    }

    private void Resample()
    {
        _sampledClosed = Closed;
        _sampledFrom.Clear();
        for (int i = 0; i < Points.Count; i++)
        {
            _sampledFrom.Add((Points[i], Points[i].PoseVersion));
        }

        Node first = Points.Count > 0 ? Points[0] : Node;
        _samples.Clear();
        _samples.Add(new Sample(first.Position, IsReady ? HeadingAt(0) : Vector3.Zero, first.Up, 0f));
        for (int span = 0; IsReady && span < (Closed ? Points.Count : Points.Count - 1); span++)
        {
            SampleSpan(span);
        }
    }

    /// <summary>A cubic whose handles are a third of its own chord, so that unevenly spaced points cause no overshoot.</summary>
    private void SampleSpan(int span)
    {
        (Node from, Node to) = (PointNumber(span), PointNumber(span + 1));
        Vector3 chord = to.Position - from.Position;
        Vector3 leaving = HeadingAt(span) * chord.Length() / 3f;
        Vector3 arriving = chord - HeadingAt(span + 1) * chord.Length() / 3f;
        for (int i = 1; i <= SamplesPerSpan && chord != Vector3.Zero; i++)
        {
            float t = i / (float)SamplesPerSpan;
            float s = 1f - t;
            Vector3 position = from.Position + (3f * s * t * (s * leaving + t * arriving) + t * t * t * chord);
            Vector3 tangent = s * s * leaving + 2f * s * t * (arriving - leaving) + t * t * (chord - arriving);
            float distance = _samples[^1].Distance + Vector3.Distance(_samples[^1].Position, position);
            _samples.Add(new Sample(position, tangent.Normalized, Vector3.Mix(from.Up, to.Up, t), distance));
        }
    }

    private Vector3 HeadingAt(int index)
    {
        Vector3 here = PointNumber(index).Position;
        (Vector3 before, Vector3 after) = (PointNumber(index - 1).Position, PointNumber(index + 1).Position);
        return ((here - before).Normalized + (after - here).Normalized).Normalized;
    }

    private Node PointNumber(int index) =>
        Points[Closed ? (index + Points.Count) % Points.Count : Scalar.Clamp(index, 0, Points.Count - 1)];

    private readonly record struct Sample(Vector3 Position, Vector3 Tangent, Vector3 Up, float Distance);
}
