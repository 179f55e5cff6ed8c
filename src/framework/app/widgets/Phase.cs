namespace Velmora.App;

/// <summary>One timed stretch of a hand-written animation.</summary>
public static class Phase
{
    /// <summary>Shows progress 0 at once and more every frame, and is over in the frame that shows exactly 1.</summary>
    public static Wait Over(float seconds, Action<float> show, bool realTime = false) => Wait.For(Run(seconds, show, realTime));

    private static IEnumerator<Wait> Run(float seconds, Action<float> show, bool realTime)
    {
        for (float elapsed = 0f; elapsed < seconds; elapsed += realTime ? Clock.RealDelta : Clock.Delta)
        {
            show(elapsed / seconds);
            yield return Wait.Frame;
        }

        show(1f);
    }
}
