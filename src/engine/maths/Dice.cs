namespace Velmora.Engine.Maths;

/// <summary>The game's one source of chance. The host seeds it, so the same seed and input give the same game.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    private static Random s_source = new(0);

    /// <summary>0 to 1, both included.</summary>
    public static float Fraction => s_source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector3 Direction
    {
        get
        {
            float height = Between(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Between(0f, MathF.Tau));
            return (new Vector2(cos, sin) * MathF.Sqrt(1f - height * height)).AtHeight(height);
        }
    }

    public static Vector3 PointInBall => Direction * MathF.Cbrt(Fraction);

    public static Vector2 PointInDisc
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Between(0f, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Fraction);
        }
    }

    public static void Seed(int seed) => s_source = new Random(seed);

    /// <summary>The maximum is excluded; equal limits give that number, and crossed ones count downwards.</summary>
    public static int Between(int min, int max) => max >= min ? s_source.Next(min, max) : s_source.Next(max, min) + 1;

    /// <summary>Both ends are included.</summary>
    public static float Between(float min, float max) => min + (max - min) * Fraction;
}
