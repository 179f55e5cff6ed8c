namespace Velmora.Screens;

/// <summary>Keeps a particle hand the same size on the screen, however far it is from the camera.</summary>
public class CHandIndicator : Component
{
    private const float SizePerMeter = 0.15f;

    public ParticleEmitter HandParticle => field ??= Node.Get<ParticleEmitter>();

    protected override void OnCreate() => Resize();

    protected override void OnFrame() => Resize();

    private void Resize()
    {
        if (Camera.Main is { } camera)
        {
            HandParticle.Size = SizePerMeter * Vector3.Distance(Node.Position, camera.Node.Position);
        }
    }
}
