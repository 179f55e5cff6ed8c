namespace Velmora.Engine.Tweening;

/// <summary>Shapes a motion: maps its share of time, 0 to 1, to its share of the way, which may overshoot.</summary>
public sealed class Ease(Func<float, float> shape) : Asset
{
    private const float BackPull = 1.70158f;

    public static Ease Linear { get; } = new(t => t);
    public static Ease Smooth { get; } = new(Scalar.Smooth);

    /// <summary>Stays at the start, then jumps to the end.</summary>
    public static Ease Hold { get; } = new(t => t < 1f ? 0f : 1f);

    public static Ease InQuad { get; } = new(t => t * t);
    public static Ease OutQuad { get; } = InQuad.Reversed();
    public static Ease InOutQuad { get; } = InQuad.BothEnds();
    public static Ease InCubic { get; } = new(t => t * t * t);
    public static Ease OutCubic { get; } = InCubic.Reversed();
    public static Ease InOutCubic { get; } = InCubic.BothEnds();
    public static Ease InSine { get; } = Pinned(t => 1f - MathF.Cos(t * MathF.PI / 2f));
    public static Ease OutSine { get; } = InSine.Reversed();
    public static Ease InOutSine { get; } = InSine.BothEnds();
    public static Ease InCircular { get; } = new(t => 1f - MathF.Sqrt(1f - t * t));
    public static Ease OutCircular { get; } = InCircular.Reversed();
    public static Ease InBack { get; } = Pinned(t => t * t * ((BackPull + 1f) * t - BackPull));
    public static Ease OutBack { get; } = InBack.Reversed();
    public static Ease InOutBack { get; } = InBack.BothEnds();
    public static Ease OutBounce { get; } = Pinned(Bounce);
    public static Ease OutElastic { get; } = Elastic();
    public static Ease InElastic { get; } = OutElastic.Reversed();
    public static Ease InOutElastic { get; } = Elastic(period: 0.45f).Reversed().BothEnds();
    public static Ease InOutFlash { get; } = Flash(1);

    /// <summary>Springs past the end and rings out.</summary>
    /// <param name="amplitude">How hard it rings; anything under 1 counts as 1.</param>
    /// <param name="period">One swing, as a share of the duration.</param>
    public static Ease Elastic(float amplitude = 1f, float period = 0.3f)
    {
        amplitude = MathF.Max(1f, amplitude);
        float lag = MathF.Asin(1f / amplitude);
        return Pinned(t => 1f + amplitude * MathF.Pow(2f, -10f * t) * MathF.Sin(t * MathF.Tau / period - lag));
    }

    /// <summary>Crosses between start and end this many times; an even number finishes at the start.</summary>
    public static Ease Flash(int crossings) => new(t => InOutQuad.At(Scalar.Zigzag(t * crossings, 1f)));

    /// <summary>The curve from time 0 to its last key, stretched over the motion.</summary>
    public static Ease Along(Curve curve)
    {
        float length = curve.Keys.Count > 0 ? curve.Keys[^1].Time : 1f;
        return new Ease(t => curve.Evaluate(t * length));
    }

    public float At(float t) => shape(Scalar.Saturate(t));

    /// <summary>For formulas that only come close to their ends.</summary>
    private static Ease Pinned(Func<float, float> formula) => new(t => t is <= 0f or >= 1f ? t : formula(t));

    private static float Bounce(float t)
    {
        var (middle, height) = (t * 2.75f) switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        float offset = t * 2.75f - middle;
        return 1f - height + offset * offset;
    }

    private Ease Reversed() => new(t => 1f - At(1f - t));

    private Ease BothEnds() => new(t => t < 0.5f ? At(t * 2f) / 2f : 1f - At(2f - t * 2f) / 2f);
}
