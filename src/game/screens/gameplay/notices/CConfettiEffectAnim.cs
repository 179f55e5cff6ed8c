namespace Velmora.Screens;

/// <summary>Lets an animation event or a button throw confetti.</summary>
public class CConfettiEffectAnim : Component
{
    public Node? SpawnLocation;
    public required ParticleEmitter ConfettiParticle;

    public void ConfettiPLay()
    {
        ConfettiParticle.Stop();
        ConfettiParticle.Play();
    }
}
