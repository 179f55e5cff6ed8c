namespace Velmora.Screens;

/// <summary>Darkens the screen, holds, clears it again and switches itself off.</summary>
public class CFadeInOut : Component
{
    private const float DarkEnough = 0.95f;
    private const float HoldSec = 1f;

    /// <summary>The whole fade lasts this many times the duration.</summary>
    private const float Durations = 4f;

    public required Image FadeImage;
    public float DurationInSecond = 1f;

    public void StartFading()
    {
        StopRoutines();
        StartRoutine(Fade());
    }

    private IEnumerator<Wait> Fade()
    {
        float start = Clock.Now;
        while (Clock.Now - start < Durations * DurationInSecond)
        {
            float darkness = MathF.Sin((Clock.Now - start) / DurationInSecond);
            FadeImage.Alpha = Scalar.Saturate(darkness);
            if (darkness >= DarkEnough)
            {
                yield return Wait.Seconds(HoldSec);
            }

            yield return Wait.Frame;
        }

        FadeImage.Alpha = 0f;
        Node.Active = false;
    }
}
