namespace Velmora.Screens;

/// <summary>Eases an image's fill or alpha to a value.</summary>
public class CImageLerp : Component
{
    public Curve Curve = Curve.Eased((0f, 0f), (1f, 1f));
    public required Image m_Image;

    /// <summary>Lerps a second; with zero or less the value jumps, and nobody is told.</summary>
    public float Speed;

    /// <summary>Called when a lerp reaches its end.</summary>
    public Action? CallMethods;

    private Routine? _fill;
    private Routine? _fade;

    public void SetSpeed(float speed) => Speed = speed;

    public void SetFillAmount(float fill) => m_Image.FillAmount = fill;

    public void SetColorAlpha(float alpha) => m_Image.Alpha = alpha;

    public void LerpFillAmount(float fill) => Start(ref _fill, m_Image.FillAmount, fill, SetFillAmount);

    public void LerpColorAlpha(float alpha) => Start(ref _fade, m_Image.Alpha, alpha, SetColorAlpha);

    public void StopLerpFillAmount() => _fill?.Stop();

    public void StopLerpColorAlpha() => _fade?.Stop();

    private void Start(ref Routine? running, float from, float to, Action<float> set)
    {
        running?.Stop();
        if (Speed > 0f)
        {
            running = StartRoutine(Lerp(from, to, set));
        }
        else
        {
            set(to);
        }
    }

    private IEnumerator<Wait> Lerp(float from, float to, Action<float> set)
    {
        for (float t = 0f; t < 1f;)
        {
            t = MathF.Min(1f, t + Clock.Delta * Speed);
            set(from + Curve.Evaluate(t) * (to - from));
            yield return Wait.Frame;
        }

        CallMethods?.Invoke();
    }
}
