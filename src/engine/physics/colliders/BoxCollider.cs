namespace Velmora.Engine.Physics;

/// <summary>A box that turns and stretches with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;

    private protected override Solid Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Box(center, rotation, Vector3.Abs(Size) * scale * 0.5f);
}
