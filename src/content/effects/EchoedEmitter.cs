namespace Velmora.Content.Items;

/// <summary>
/// Keeps a second emitter's flow in step with one that the rules drive, so that one effect can stream in two places. Playing
/// and stopping reach it by themselves, as it lies below the one it follows.
/// </summary>
public sealed class EchoedEmitter : Component
{
    public required ParticleEmitter Lead;
    public required ParticleEmitter Echo;

    protected override void OnFrame()
    {
        Echo.Rate = Lead.Rate;
        Echo.Speed = Lead.Speed;
        Echo.Lifetime = Lead.Lifetime;
    }
}
