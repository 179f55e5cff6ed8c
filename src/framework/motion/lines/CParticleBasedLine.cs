namespace Velmora.Motion;

/// <summary>Names the emitter of a line that is drawn with particles.</summary>
public class CParticleBasedLine : Component
{
    public required ParticleEmitter LineParticleSystem;
}
