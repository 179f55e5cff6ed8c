namespace Velmora.Engine.Particles;

/// <summary>A pose with one scale for all axes, so that particles stay round under any node.</summary>
internal readonly record struct ParticleFrame(Vector3 Origin, Quaternion Rotation, float Scale)
{
    public static ParticleFrame World { get; } = new(Vector3.Zero, Quaternion.Identity, 1f);

    public static ParticleFrame Of(Node node, float scale = 1f) =>
        new(node.Position, node.Rotation, MathF.Abs(node.Scale.X) * scale);

    public Vector3 ToOuterVector(Vector3 vector) => Rotation * vector * Scale;

    public Vector3 ToOuterPoint(Vector3 point) => Origin + ToOuterVector(point);

    /// <summary>This frame as the other one sees it. An outer frame of no size counts as unscaled.</summary>
    public ParticleFrame Within(in ParticleFrame outer)
    {
        float shrink = outer.Scale > Scalar.Tiny ? 1f / outer.Scale : 1f;
        Quaternion unturn = outer.Rotation.Inverted;
        return new(unturn * (Origin - outer.Origin) * shrink, unturn * Rotation, Scale * shrink);
    }
}
