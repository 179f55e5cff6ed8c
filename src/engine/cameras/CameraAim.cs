namespace Velmora.Engine.Cameras;

/// <summary>Turns its virtual camera toward the look-at target.</summary>
public sealed class CameraAim : Component
{
    /// <summary>From the target to the point in the middle of the screen, in metres along the world's axes.</summary>
    public Vector3 Offset;

    /// <summary>Seconds by which the aim trails a moving target.</summary>
    public float Damping = TrailingPoint.DefaultDamping;

    private TrailingPoint _point;

    internal Vector3 Point(Node target, bool cut) => _point.Follow(target.Position, Damping, cut) + Offset;
}
