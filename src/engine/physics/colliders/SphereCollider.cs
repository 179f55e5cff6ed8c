namespace Velmora.Engine.Physics;

/// <summary>A ball that grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    private protected override Solid Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Solid.Round(center, rotation, 0f, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
