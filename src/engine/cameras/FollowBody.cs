namespace Velmora.Engine.Cameras;

/// <summary>Keeps its virtual camera at an offset from the follow target.</summary>
public sealed class FollowBody : Component
{
    /// <summary>Metres, along the world's axes unless <see cref="TurnsWithTarget"/>. A change shows at once.</summary>
    public Vector3 Offset = new(0f, 10f, -8f);

    /// <summary>
    /// Seconds by which the camera trails a moving target. Give the aim the same, and the view slides without
    /// swivelling.
    /// </summary>
    public float Damping = TrailingPoint.DefaultDamping;

    /// <summary>The offset turns with the target's heading, as for a view over the shoulder.</summary>
    public bool TurnsWithTarget;

    private TrailingPoint _anchor;

    public VirtualCamera Camera =>
        field ??= Node.FindAbove<VirtualCamera>() ?? throw new InvalidOperationException($"{this} belongs to no virtual camera.");

    internal Vector3 Place(Node target, bool cut) => _anchor.Follow(target.Position, Damping, cut)
        + (TurnsWithTarget ? Quaternion.Facing(target.Forward.Flat) * Offset : Offset);
}
