/*
 * Holds the playing tweens in one list, which Tween's constructor and Restart fill through Add and
 * Step advances once per call. Killing or completing a tween only clears its IsPlaying; the entry
 * stays until DropEnded, so indices hold while callbacks run. A tween inside a sequence is skipped
 * here and dropped, since its sequence moves it through Seek.
 */
namespace Velmora.Engine.Tweening;

/// <summary>Ticks every tween in the order they were made, so of two on one value the newer wins.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> s_tweens = [];

    static TweenRunner() => Runtime.ResetBetweenRuns(() =>
    {
        s_tweens.ForEach(tween => tween.Kill());
        DropEnded();
    });

    public static void Add(Tween tween)
    {
        if (!tween.InRunner)
        {
            tween.InRunner = true;
            s_tweens.Add(tween);
        }
    }

    public static void Step()
    {
        // The count is taken first, so tweens that callbacks add during this pass wait for the
        // next one.
        for (int i = 0, count = s_tweens.Count; i < count; i++)
        {
            if (Runs(s_tweens[i]))
            {
                Advance(s_tweens[i]);
                Callbacks.FlushBegins();
            }
        }

        DropEnded();
    }

    public static void EndAllOn(SceneObject target, bool complete)
    {
        for (int i = 0, count = s_tweens.Count; i < count; i++)
        {
            if (s_tweens[i] is var tween && tween.Target == target && Runs(tween))
            {
                if (complete)
                {
                    tween.Complete();
                }
                else
                {
                    tween.Kill();
                }
            }
        }
    }

    /// <summary>After a scene's teardown: only a tween whose target survived it goes on.</summary>
    public static void EndScene()
    {
        foreach (Tween tween in s_tweens)
        {
            // Tweens in a sequence are left playing, because Seek ignores a killed one and their
            // sequence may go on.
            if (!tween.InSequence && !tween.Target.Exists())
            {
                tween.Kill();
            }
        }
    }

    private static bool Runs(Tween tween) => tween.IsPlaying && !tween.InSequence;

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.UsesRealTime ? Clock.RealDelta : Clock.Delta);
        }
        catch (Exception exception)
        {
            // A throwing setter or callback ends just its own tween; the rest still get their
            // tick.
            tween.Kill();
            Log.Exception(exception, tween.Target as Node ?? (tween.Target as Component)?.Node);
        }
    }

    /// <summary>
    /// The assignment inside the test clears InRunner as the entry goes, which lets Restart add the
    /// tween again.
    /// </summary>
    private static void DropEnded() => s_tweens.RemoveAll(static tween => !(tween.InRunner = Runs(tween)));
}
