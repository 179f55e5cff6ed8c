namespace Velmora.Foundation;

/// <summary>Searches a curve that runs from time 0 to 1.</summary>
public static class CAnimationCurveHelper
{
    /// <summary>The middle of the first step in which the curve passes the value, or -1.</summary>
    public static float FindTf(Curve curve, float val, float timeStep, float startTime)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(timeStep);
        float time = startTime;
        do
        {
            float next = Scalar.Saturate(time + timeStep);
            var (before, after) = (curve.Evaluate(time), curve.Evaluate(next));
            if (val >= MathF.Min(before, after) && val <= MathF.Max(before, after))
            {
                return (time + next) * 0.5f;
            }

            time += timeStep;
        }
        while (time <= 1f);

        return -1f;
    }
}
