namespace Velmora.Foundation;

/// <summary>The share of a duration that has passed in real time.</summary>
public class CUnscaledTimeTf(float duration, bool isClamp)
{
    public float Duration = duration;
    public bool IsClamp = isClamp;

    public float TimeRefSec { get; } = Clock.RealNow;

    public float GetTf() => CTimeTf.Share(Clock.RealNow - TimeRefSec, Duration, IsClamp);
}
