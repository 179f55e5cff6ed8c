namespace Velmora.Engine.Animation;

[Flags]
internal enum JointChannels
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
}

/// <summary>One joint's offset from its rest, in the form that is blended at run time.</summary>
internal readonly record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static JointPose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>The channels that differ from rest.</summary>
    public JointChannels Channels => (Position == Vector3.Zero ? 0 : JointChannels.Position)
        | (Rotation.IsIdentity ? 0 : JointChannels.Rotation)
        | (Scale == Vector3.One ? 0 : JointChannels.Scale);

    public static JointPose Mix(in JointPose from, in JointPose to, float t) => new(
        from.Position + (to.Position - from.Position) * t,
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        from.Scale + (to.Scale - from.Scale) * t);

    public JointPose Plus(in JointPose offset) =>
        new(Position + offset.Position, Rotation * offset.Rotation, Scale * offset.Scale);
}
