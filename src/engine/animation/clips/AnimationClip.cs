namespace Velmora.Engine.Animation;

/// <summary>A pose that a clip passes through at this phase. The ease shapes the way there; without one it is smooth.</summary>
public readonly record struct PoseKey(float Phase, Pose Pose, Ease? Ease = null);

/// <summary>
/// A motion of named joints, with optional values and events. Every moment in a clip is a phase, 0 to 1, so its length can
/// be tuned alone. However it is written, it is sampled once into a table, and playing it costs the same.
/// </summary>
public sealed class AnimationClip : Asset
{
    private const float SamplesPerSecond = 60f;

    private readonly Func<float, Pose> _poseAt;
    private readonly List<(float Phase, Action<Node> Raise)> _events = [];
    private readonly List<Func<Node, Action<float>>> _values = [];
    private readonly MadeAhead<ClipTrack[]> _tracks;

    private AnimationClip(float seconds, bool loops, Func<float, Pose> poseAt)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Length, Loops, _poseAt) = (seconds, loops, poseAt);
        _tracks = new MadeAhead<ClipTrack[]>(Bake);
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal ClipTrack[] Tracks => _tracks.Value;

    /// <summary>Repeats. The function is given the phase; see <see cref="Waves"/>.</summary>
    public static AnimationClip Loop(float seconds, Func<float, Pose> poseAt) => new(seconds, loops: true, poseAt);

    /// <summary>Repeats; after the last key it makes its way back to the first.</summary>
    public static AnimationClip Loop(float seconds, params PoseKey[] keys) => Loop(seconds, Through(
        [keys[^1] with { Phase = keys[^1].Phase - 1f }, .. keys, keys[0] with { Phase = keys[0].Phase + 1f }]));

    /// <summary>Plays once and holds its last pose.</summary>
    public static AnimationClip Once(float seconds, Func<float, Pose> poseAt) => new(seconds, loops: false, poseAt);

    /// <summary>Without keys the clip moves no joint, and only carries values and events.</summary>
    public static AnimationClip Once(float seconds, params PoseKey[] keys) => Once(seconds, Through(keys));

    public static AnimationClip Still(Pose pose) => Loop(1f, _ => pose);

    /// <summary>For building one clip on another.</summary>
    public Pose PoseAt(float phase) => _poseAt(Loops ? Scalar.Wrap(phase, 1f) : Scalar.Saturate(phase));

    /// <summary>
    /// Each time the clip passes this phase, calls the component on or below the player's node, or else above it.
    /// </summary>
    public AnimationClip WithEvent<T>(float phase, Action<T> call)
        where T : class
    {
        _events.Add((phase, node => call(node.FindBelow<T>(includeInactive: true) ?? node.FindAbove<T>() ?? node.Get<T>())));
        return this;
    }

    /// <summary>
    /// Drives anything else: on every frame the setter is given the joint's component and the phase. Not cross-faded.
    /// </summary>
    public AnimationClip WithValue<T>(string joint, Action<T, float> set)
        where T : class
    {
        _values.Add(root =>
        {
            Node node = Skeleton.FindJoint(root, joint) ?? throw new InvalidOperationException($"{root.Path} has no {joint}.");
            T component = node.Get<T>();
            return phase => set(component, phase);
        });
        return this;
    }

    /// <summary>As above, with the curve's value at the phase.</summary>
    public AnimationClip WithValue<T>(string joint, Curve curve, Action<T, float> set)
        where T : class => WithValue<T>(joint, (component, phase) => set(component, curve.Evaluate(phase)));

    /// <param name="time">Lengths played so far.</param>
    internal float PhaseAt(double time) => (float)(Loops ? time - Math.Floor(time) : Math.Clamp(time, 0, 1));

    internal Action<float>[] BindValues(Node root) => [.. _values.Select(bind => bind(root))];

    /// <summary>Raises the events after one time and up to another, both in lengths played.</summary>
    internal void RaiseEvents(Node node, double after, double upTo)
    {
        foreach (var (phase, raise) in _events)
        {
            if (Loops ? Math.Floor(upTo - phase) > Math.Max(-1, Math.Floor(after - phase)) : after < phase && phase <= upTo)
            {
                raise(node);
            }
        }
    }

    private static Func<float, Pose> Through(PoseKey[] keys) => phase =>
    {
        int next = Array.FindIndex(keys, key => key.Phase > phase);
        if (next <= 0)
        {
            return keys.Length == 0 ? Pose.Rest : keys[next == 0 ? 0 : ^1].Pose;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return Pose.Mix(from.Pose, to.Pose, (to.Ease ?? Ease.Smooth).At(Scalar.Fraction(from.Phase, to.Phase, phase)));
    };

    private ClipTrack[] Bake()
    {
        int steps = Math.Max(12, Scalar.CeilingInt(Length * SamplesPerSecond));
        Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(step => _poseAt((float)step / steps))];
        IEnumerable<string> joints = poses.SelectMany(pose => pose.Joints).Distinct();
        return [.. joints.Select(joint => new ClipTrack(joint, [.. poses.Select(pose => pose.Of(joint))]))];
    }
}
