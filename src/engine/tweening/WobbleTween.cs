namespace Velmora.Engine.Tweening;

/// <summary>Swings a vector through a row of offsets and back to where it was. The ease shapes each swing.</summary>
internal sealed class WobbleTween(Node target, Func<Vector3> get, Action<Vector3> set, Vector3[] offsets, float duration)
    : Tween(target, duration)
{
    private Vector3 _rest;

    /// <summary>
    /// Out along the punch, then back and forth ever less; elasticity is how far the back swings pass the rest.
    /// </summary>
    public static Vector3[] Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var offsets = new Vector3[PeakCount(duration, vibrato)];
        for (int i = 0; i < offsets.Length; i++)
        {
            offsets[i] = punch * (1f - (float)i / offsets.Length) * (i % 2 == 0 ? 1f : -Scalar.Saturate(elasticity));
        }

        return offsets;
    }

    /// <summary>Each swing goes opposite to the last, give or take the randomness in degrees.</summary>
    public static Vector3[] Shake(Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var offsets = new Vector3[PeakCount(duration, vibrato)];
        Vector3 direction = Dice.Direction;
        for (int i = 0; i < offsets.Length; i++)
        {
            offsets[i] = direction * strength * (fadeOut ? 1f - (float)i / offsets.Length : 1f);
            direction = Quaternion.Around(Dice.Direction, Dice.Between(-randomness, randomness)) * -direction;
        }

        return offsets;
    }

    private protected override void Start() => _rest = get();

    private protected override void Apply(float progress)
    {
        float swings = progress * (offsets.Length + 1);
        int swing = (int)swings;
        set(_rest + Vector3.Lerp(OffsetAt(swing - 1), OffsetAt(swing), Ease.At(swings - swing)));
    }

    /// <summary>Vibrato is swings per second; the last swing is the one home.</summary>
    private static int PeakCount(float duration, int vibrato) => Math.Max(1, (int)(vibrato * duration) - 1);

    private Vector3 OffsetAt(int peak) => peak >= 0 && peak < offsets.Length ? offsets[peak] : Vector3.Zero;
}
