namespace Velmora.Motion;

/// <summary>
/// Clips that take turns, so that a repeated sound does not tire the ear. After a pause the round can start over.
/// </summary>
public class CAudioVariant
{
    public CAudioVariantSource[] Clips = [];
    public bool StartAtStartupWhenTimeoutExceeded;
    public float TimeoutSecond;

    /// <summary>The clip that is due.</summary>
    public int Ind { get; private set; }

    public float LastTimeSec { get; private set; }

    /// <param name="waitFinish">Plays nothing, and keeps the turn, while the source is still playing.</param>
    public void PlayNext(SoundSource src, bool waitFinish = false)
    {
        if (CanPlay(src, waitFinish))
        {
            PlayOnce(src, TakeTurn());
        }
    }

    public void PlayLoopable(SoundSource src)
    {
        if (CanPlay(src, waitFinish: false))
        {
            TakeTurn().LoadInto(src);
            src.Loop = true;
            src.Play();
        }
    }

    /// <summary>Leaves the round as it is.</summary>
    public void PlaySpecific(SoundSource src, int index, bool waitFinish = false)
    {
        if (CanPlay(src, waitFinish))
        {
            PlayOnce(src, Clips[index]);
        }
    }

    private static void PlayOnce(SoundSource src, CAudioVariantSource entry)
    {
        entry.LoadInto(src);
        src.Pitch = entry.PitchEnabled ? entry.Pitch : 1f;
        src.PlayOnce(entry.Clip);
    }

    private bool CanPlay(SoundSource src, bool waitFinish) => Clips.Length > 0 && !(waitFinish && src.IsPlaying);

    private CAudioVariantSource TakeTurn()
    {
        int due = StartAtStartupWhenTimeoutExceeded && Clock.Now - LastTimeSec > TimeoutSecond ? 0 : Ind;
        (Ind, LastTimeSec) = ((due + 1) % Clips.Length, Clock.Now);
        return Clips[due];
    }
}
