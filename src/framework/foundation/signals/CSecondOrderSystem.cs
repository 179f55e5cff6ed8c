namespace Velmora.Foundation;

/// <summary>An under-damped spring: the damping must be below 1.</summary>
public class CSecondOrderSystem(float wn, float damping)
{
    /// <summary>Used as the angular rate, in radians per second.</summary>
    public float WnHz { get; } = wn;

    public float Damping { get; } = damping;
    public float Beta { get; } = MathF.Sqrt(1f - damping * damping);
    public float Teta { get; } = MathF.Acos(damping);

    public float GetStepResponse(float input, float elpTimeSec) =>
        input * (1f - MathF.Exp(-Damping * WnHz * elpTimeSec) / Beta * MathF.Sin(Beta * WnHz * elpTimeSec + Teta));
}
