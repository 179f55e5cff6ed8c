/*
 * Plays a given source with a clip and volume, and stops one either at once or through a fade. A
 * fade lasts many frames, so the manager runs it as a routine of its own, while the static class
 * only supplies the steps.
 */
namespace Velmora.Screens;

/// <summary>Starts and stops other objects' sound sources, and hosts their fades.</summary>
public class CSoundManager : Component
{
    public static CSoundManager? Instance { get => field.OrNull(); private set; }

    public void PlaySound(SoundSource source, SoundClip clip, float volume)
    {
        (source.Clip, source.Volume) = (clip, volume);
        source.Play();
    }

    public void StopSound(SoundSource source, SoundClip clip, float fadeOutSec, float targetVolume)
    {
        // The target volume matters only for a positive fade time; at zero or below the source
        // stops at once.
        if (fadeOutSec > 0f)
        {
            StartRoutine(CFadeAudioSource.StartFade(source, fadeOutSec, targetVolume));
        }
        else
        {
            source.Stop();
        }
    }

    protected override void OnCreate() => Instance = this;
}

public static class CFadeAudioSource
{
    /// <summary>The source plays on at the target volume.</summary>
    public static IEnumerator<Wait> StartFade(SoundSource source, float duration, float targetVolume)
    {
        // Read once, so the blend has a fixed start: from 0.8 to 0.2, half-way gives 0.5.
        float start = source.Volume;
        yield return Phase.Over(duration, progress => source.Volume = Scalar.Lerp(start, targetVolume, progress));
    }
}
