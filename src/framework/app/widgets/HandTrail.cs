namespace Velmora.App;

/// <summary>The particle trail behind a hint's hand. It lives just in front of the camera and moves with it.</summary>
public static class HandTrail
{
    private const float DepthMeters = 0.5f;

    public static Node CloneAtCamera(Node template, out ParticleEmitter emitter)
    {
        Node camera = Camera.Main!.Node;
        Node trail = template.Clone(camera.Position, camera.Rotation, camera);
        emitter = trail.GetBelow<ParticleEmitter>();
        emitter.CustomSpace = camera;
        return trail;
    }

    /// <summary>The world point at which the trail is seen under a node of the screen.</summary>
    public static Vector3 PointUnder(Node hand) => Camera.Main!.ScreenToWorld(hand.Position.WithZ(DepthMeters));
}
