namespace Velmora.Engine.Animation;

/// <summary>Shapes for clips that are written as functions of their phase, 0 to 1. Whole cycles loop without a seam.</summary>
public static class Waves
{
    /// <summary>-1 to 1, rising from 0. The lag is a share of one cycle: a hand that trails its arm.</summary>
    public static float Swing(float phase, float cycles = 1f, float lag = 0f) => MathF.Sin((phase * cycles - lag) * MathF.Tau);

    /// <summary>0 up to 1 and back, soft at both ends: a breath.</summary>
    public static float Swell(float phase, float cycles = 1f, float lag = 0f) => 0.5f - 0.5f * Swing(phase, cycles, lag - 0.25f);

    /// <summary>0 up to 1 and back, with a hard landing: a step or a hop.</summary>
    public static float Hop(float phase, float cycles = 1f, float lag = 0f) =>
        MathF.Abs(MathF.Sin((phase * cycles - lag) * MathF.PI));

    /// <summary>0 before the start, 1 after the end, and smooth between.</summary>
    public static float Rise(float phase, float start, float end) => Scalar.Smooth(Scalar.Fraction(start, end, phase));

    /// <summary>One swell between the start and the end, and 0 outside them: a blink or a bite.</summary>
    public static float Pulse(float phase, float start, float end) => Swell(Scalar.Fraction(start, end, phase));
}
