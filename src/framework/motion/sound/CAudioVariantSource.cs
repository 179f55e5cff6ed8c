namespace Velmora.Motion;

/// <summary>One clip of a variant list.</summary>
public class CAudioVariantSource
{
    public SoundClip? Clip;
    public float Volume = 1f;
    public bool PitchEnabled;
    public float Pitch = 1f;

    internal void LoadInto(SoundSource source) => (source.Clip, source.Volume) = (Clip, Volume);
}
