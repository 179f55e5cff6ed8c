namespace Velmora.Motion;

/// <summary>Gives a one-off particle effect back to the pool once its particles have died out.</summary>
public class CEffectDestroyer : Component
{
    public bool UseRepooling = true;

    private ParticleEmitter _emitter = null!;

    protected override void OnCreate() => _emitter = Node.Get<ParticleEmitter>();

    protected override void OnPhysicsStep()
    {
        if (!_emitter.IsAlive)
        {
            CRuntimeUtil.Destroy(Node, CObjectPoolingSystem.Instance, UseRepooling);
        }
    }
}
