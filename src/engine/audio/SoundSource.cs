namespace Velmora.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots over it. Switching it off stops them all.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip;

    /// <summary>0 to 1. A change also reaches what is already playing.</summary>
    public float Volume = 1f;

    /// <summary>
    /// A speed: 2 is an octave up. A one-shot keeps the pitch it started with, so that a run of notes rings true.
    /// </summary>
    public float Pitch = 1f;

    /// <summary>Repeats <see cref="Clip"/>; one-shots never repeat.</summary>
    public bool Loop;

    public bool PlayOnActivate;

    private Voice? _ownVoice;

    /// <summary>True while its clip or any of its one-shots lasts.</summary>
    public bool IsPlaying => Listener.HasVoiceOf(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        _ownVoice?.Stop();
        _ownVoice = Listener.Start(this, Clip, isOneShot: false);
    }

    public void PlayOnce(SoundClip? clip) => Listener.Start(this, clip, isOneShot: true);

    public void Stop() => Listener.StopVoicesOf(this);

    protected internal override void OnActivate()
    {
        if (PlayOnActivate)
        {
            Play();
        }
    }

    protected internal override void OnDeactivate() => Stop();
}
