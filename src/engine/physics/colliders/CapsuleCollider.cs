namespace Velmora.Engine.Physics;

/// <summary>A cylinder with round ends, along its node's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => field = Reshaped(value); } = 2f;

    private protected override Solid Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return Solid.Round(center, rotation, MathF.Max(0f, Height * scale.Y * 0.5f - radius), radius);
    }
}
