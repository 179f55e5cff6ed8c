namespace Velmora.Engine.Maths;

/// <summary>Single-precision helpers. Angles are degrees unless a name says otherwise.</summary>
public static class Scalar
{
    /// <summary>Lengths up to this count as zero.</summary>
    public const float Tiny = 1e-5f;
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed limits: the minimum is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Saturate(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Saturate(t);

    /// <summary>Where the value lies between the two ends, 0 to 1; 0 when the ends meet.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0f : Saturate((value - from) / (to - from));

    public static float Smooth(float t)
    {
        t = Saturate(t);
        return t * t * (3f - 2f * t);
    }

    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(1f, target - value) * maxStep;

    /// <summary>The value brought into 0 (included) to length (excluded), also from below.</summary>
    public static float Wrap(float value, float length)
    {
        if (length <= 0f)
        {
            return 0f;
        }

        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>Runs from 0 up to the length and back down as the value grows.</summary>
    public static float Zigzag(float value, float length) => length - MathF.Abs(Wrap(value, length * 2f) - length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float AngleBetween(float from, float to)
    {
        float turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + AngleBetween(from, to) * Saturate(t);

    /// <summary>Halves round to the even neighbour.</summary>
    public static int NearestInt(float value) => (int)MathF.Round(value);

    public static int FloorInt(float value) => (int)MathF.Floor(value);

    public static int CeilingInt(float value) => (int)MathF.Ceiling(value);

    public static bool Nearly(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-12f);
}
