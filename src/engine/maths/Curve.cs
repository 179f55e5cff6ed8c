/*
 * Evaluates keyframed curves. Evaluate brings the time into the range of the keys by Before or
 * After, scans for the pair of keys around it, and lets Between blend their values and the slopes
 * that face each other. Linear, Eased and Smooth differ only in the slopes they give the keys. A
 * curve without keys is 0, and one with a single key is constant.
 */
namespace Velmora.Engine.Maths;

/// <summary>Slopes are value per unit of time. An infinite slope holds the earlier key's value: a step.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

public enum CurveWrap
{
    Clamp,
    Loop,
    Zigzag,
}

/// <summary>A keyframed function of one variable, cubic between its keys. Immutable, so clones share it.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys) : Asset
{
    /// <summary>
    /// The sort is stable: keys at the same time keep their given order, and at that very time the
    /// last of them counts.
    /// </summary>
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;
    public CurveWrap Before { get; init; }
    public CurveWrap After { get; init; }

    public static Curve Constant(float value) => new(new CurveKey(0f, value), new CurveKey(1f, value));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>Comes to rest at every point, so it never overshoots one.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    /// <summary>Flows through the points without a corner.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))));

    public float Evaluate(float time)
    {
        if (_keys.Length < 2)
        {
            return _keys.Length == 0 ? 0f : _keys[0].Value;
        }

        time = Wrapped(time);
        int next = 1;
        while (next < _keys.Length - 1 && _keys[next].Time <= time)
        {
            next++;
        }

        return Between(_keys[next - 1], _keys[next], time);
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        // Met only at the last key's time, as the scan in Evaluate moves past earlier keys once
        // they are reached. It also keeps a span of zero from being divided by.
        if (time >= to.Time)
        {
            return to.Value;
        }

        if (float.IsInfinity(from.OutSlope) || float.IsInfinity(to.InSlope))
        {
            return from.Value;
        }

        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1f - t;
        // Slopes are per unit of time, hence the factor span. From (0, 0) to (2, 4) with both
        // slopes 2, time 0.5 gives t = 0.25 and 0.625 + 0.375 = 1, on the straight line.
        return from.Value + (to.Value - from.Value) * t * t * (3f - 2f * t)
            + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }

    /// <summary>
    /// Indices beyond the ends are clamped, so Smooth gets a one-sided slope there. Neighbours are
    /// taken as given, before the keys are sorted, so points must come in order of time.
    /// </summary>
    private static float Slope((float Time, float Value)[] points, int first, int second)
    {
        var (from, to) = (points[Math.Max(first, 0)], points[Math.Min(second, points.Length - 1)]);
        return to.Time == from.Time ? 0f : (to.Value - from.Value) / (to.Time - from.Time);
    }

    private float Wrapped(float time)
    {
        float start = _keys[0].Time;
        float end = _keys[^1].Time;
        return (time < start ? Before : time > end ? After : CurveWrap.Clamp) switch
        {
            CurveWrap.Loop => start + Scalar.Wrap(time - start, end - start),
            CurveWrap.Zigzag => start + Scalar.Zigzag(time - start, end - start),
            _ => Scalar.Clamp(time, start, end),
        };
    }
}
