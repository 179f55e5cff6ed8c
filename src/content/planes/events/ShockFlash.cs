namespace Velmora.Content.Planes;

/// <summary>What a discharge of the shock machine looks like: sparks at the paddles, and hearts over the patient.</summary>
public sealed class ShockFlash : Component
{
    public required ParticleEmitter Sparks;
    public required ParticleEmitter Hearts;
    public required SoundSource Zap;

    public void Fire()
    {
        Sparks.Play();
        Hearts.Play();
        Zap.Play();
    }
}
