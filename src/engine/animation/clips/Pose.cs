namespace Velmora.Engine.Animation;

/// <summary>
/// How a figure differs from the way it was built: for each named joint a shift, a turn and a stretch. Joints that are not
/// named stay at rest. Immutable, and made while authoring only: <c>Pose.Rest.Turn("Head", y: 20f).Move("Hips", y: -0.1f)</c>.
/// </summary>
public sealed class Pose
{
    /// <summary>The joint name of the node that carries the animator or the clip player.</summary>
    public const string Self = "";

    private readonly Dictionary<string, Offset> _joints;

    private Pose(Dictionary<string, Offset> joints) => _joints = joints;

    public static Pose Rest { get; } = new([]);

    internal IEnumerable<string> Joints => _joints.Keys;

    /// <summary>Both poses at once: shifts and angles add, stretches multiply.</summary>
    public static Pose operator +(Pose a, Pose b) => Combine(a, b, (first, second) => first.Plus(second));

    /// <summary>The pose weakened or exaggerated.</summary>
    public static Pose operator *(Pose pose, float strength) => Mix(Rest, pose, strength);

    /// <summary>Not clamped. Angles are mixed as numbers, so 0 to 360 is a full spin.</summary>
    public static Pose Mix(Pose from, Pose to, float t) => Combine(from, to, (first, second) => first.Toward(second, t));

    /// <summary>Adds degrees about the joint's own axes. +x swings a hanging limb back and tips an upright one forward.</summary>
    public Pose Turn(string joint, float x = 0f, float y = 0f, float z = 0f) =>
        Adding(joint, Offset.None with { Angles = new Vector3(x, y, z) });

    /// <summary>Adds a shift in the space of the joint's parent.</summary>
    public Pose Move(string joint, float x = 0f, float y = 0f, float z = 0f) =>
        Adding(joint, Offset.None with { Shift = new Vector3(x, y, z) });

    public Pose Scale(string joint, float factor) => Stretch(joint, factor, factor, factor);

    public Pose Stretch(string joint, float x = 1f, float y = 1f, float z = 1f) =>
        Adding(joint, Offset.None with { Stretch = new Vector3(x, y, z) });

    /// <summary>The mirror image across x. Joints whose names differ only by these two words change places.</summary>
    public Pose Mirrored(string left = "Left", string right = "Right") => new(_joints.ToDictionary(
        joint => joint.Key.Contains(left, StringComparison.Ordinal)
            ? joint.Key.Replace(left, right, StringComparison.Ordinal)
            : joint.Key.Replace(right, left, StringComparison.Ordinal),
        joint => joint.Value.Mirrored));

    internal JointPose Of(string joint)
    {
        Offset offset = OffsetOf(joint);
        return new JointPose(offset.Shift, Quaternion.FromAngles(offset.Angles), offset.Stretch);
    }

    private static Pose Combine(Pose a, Pose b, Func<Offset, Offset, Offset> combine) =>
        new(a.Joints.Union(b.Joints).ToDictionary(joint => joint, joint => combine(a.OffsetOf(joint), b.OffsetOf(joint))));

    private Offset OffsetOf(string joint) => _joints.GetValueOrDefault(joint, Offset.None);

    private Pose Adding(string joint, Offset offset) => new(new(_joints) { [joint] = OffsetOf(joint).Plus(offset) });

    private readonly record struct Offset(Vector3 Shift, Vector3 Angles, Vector3 Stretch)
    {
        public static Offset None => new(Vector3.Zero, Vector3.Zero, Vector3.One);

        public Offset Mirrored => new(Shift.WithX(-Shift.X), -Angles.WithX(-Angles.X), Stretch);

        public Offset Plus(Offset other) => new(Shift + other.Shift, Angles + other.Angles, Stretch * other.Stretch);

        public Offset Toward(Offset other, float t) => new(
            Shift + (other.Shift - Shift) * t,
            Angles + (other.Angles - Angles) * t,
            Stretch + (other.Stretch - Stretch) * t);
    }
}
