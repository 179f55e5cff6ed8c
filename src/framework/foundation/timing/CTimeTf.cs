namespace Velmora.Foundation;

/// <summary>The share of a duration that has passed in game time.</summary>
public class CTimeTf(float duration, bool isClamp)
{
    public float Duration = duration;
    public bool IsClamp = isClamp;

    public float TimeRefSec { get; private set; } = Clock.Now;

    public float GetTf() => Share(Clock.Now - TimeRefSec, Duration, IsClamp);

    public void ResetTime() => TimeRefSec = Clock.Now;

    internal static float Share(float elapsed, float duration, bool clamp) =>
        clamp ? CMath.Progress(elapsed, duration) : elapsed / duration;
}
