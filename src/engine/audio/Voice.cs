namespace Velmora.Engine.Audio;

public enum VoiceState
{
    Playing,
    Finished,
    Stopped,
}

/// <summary>One playing of a clip. It runs in unscaled time, and lasts as long with a sound device as without one.</summary>
public sealed class Voice
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 16f;

    private readonly float? _oneShotPitch;
    private float _playedSec;

    internal Voice(SoundSource source, SoundClip clip, bool isOneShot) =>
        (Source, Clip, _oneShotPitch) = (source, clip, isOneShot ? source.Pitch : null);

    public SoundSource Source { get; }
    public SoundClip Clip { get; }
    public VoiceState State { get; private set; }
    public float Pitch => Scalar.Clamp(_oneShotPitch ?? Source.Pitch, LowestPitch, HighestPitch);
    public bool Loops => _oneShotPitch is null && Source.Loop;

    /// <summary>How loud it is heard: nothing while the listener is paused.</summary>
    public float Loudness => Listener.Paused ? 0f : Scalar.Saturate(Source.Volume);

    internal void Stop() => State = State == VoiceState.Playing ? VoiceState.Stopped : State;

    internal void Advance(float seconds)
    {
        _playedSec += seconds * Pitch;
        if (Loops)
        {
            _playedSec %= Clip.DurationSec;
        }
        else if (State == VoiceState.Playing && _playedSec >= Clip.DurationSec)
        {
            State = VoiceState.Finished;
        }
    }
}
