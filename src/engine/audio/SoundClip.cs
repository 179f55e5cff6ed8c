namespace Velmora.Engine.Audio;

/// <summary>Immutable mono samples, from -1 to 1, at <see cref="SampleRate"/>.</summary>
public sealed class SoundClip(float[] samples) : Asset
{
    public const int SampleRate = 44100;

    public ReadOnlySpan<float> Samples => samples;
    public float DurationSec => (float)samples.Length / SampleRate;
}
