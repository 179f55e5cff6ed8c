namespace Velmora.Engine.Animation;

/// <summary>
/// The nodes that a set of clips moves in one figure, with the pose they were found in as their rest. Only the channels
/// that some clip changes are ever written, so the game may still place a node that a clip only turns.
/// </summary>
internal sealed class Skeleton
{
    private readonly Node _root;
    private readonly Joint[] _joints;
    private readonly Dictionary<AnimationClip, BoundClip> _clips = [];

    /// <summary>A joint that the figure lacks is left out, so figures with and without a hat can share their clips.</summary>
    public Skeleton(Node root, IReadOnlyList<AnimationClip> clips)
    {
        _root = root;
        List<Joint> joints = [];
        foreach (var tracks in clips.SelectMany(clip => clip.Tracks).GroupBy(track => track.Joint))
        {
            if (FindJoint(root, tracks.Key) is { } node)
            {
                JointChannels channels = tracks.Aggregate(JointChannels.None, (all, track) => all | track.Channels);
                var rest = new JointPose(node.LocalPosition, node.LocalRotation, node.LocalScale);
                joints.Add(new Joint(tracks.Key, node, rest, channels));
            }
        }

        _joints = [.. joints];
        foreach (AnimationClip clip in clips)
        {
            _clips[clip] = Bind(clip);
        }
    }

    public int JointCount => _joints.Length;

    /// <summary>The first descendant of this name, depth-first, active or not.</summary>
    public static Node? FindJoint(Node root, string name)
    {
        Node? found = name == Pose.Self ? root : null;
        for (int i = 0; found is null && i < root.Children.Count; i++)
        {
            found = root.Children[i].Name == name ? root.Children[i] : FindJoint(root.Children[i], name);
        }

        return found;
    }

    /// <summary>Blends the clip's pose at this time over the given one. No clip stands for the rest pose.</summary>
    public void Blend(AnimationClip? clip, double time, float weight, Span<JointPose> pose)
    {
        ClipTrack?[]? tracks = clip is null ? null : _clips[clip].Tracks;
        float phase = clip?.PhaseAt(time) ?? 0f;
        for (int i = 0; i < pose.Length; i++)
        {
            JointPose sample = tracks?[i] is { } track ? track.At(phase) : JointPose.Rest;
            pose[i] = weight >= 1f ? sample : JointPose.Mix(pose[i], sample, weight);
        }
    }

    public void Write(ReadOnlySpan<JointPose> pose)
    {
        for (int i = 0; i < _joints.Length; i++)
        {
            ref readonly Joint joint = ref _joints[i];
            JointPose local = joint.Rest.Plus(pose[i]);
            if ((joint.Channels & JointChannels.Position) != 0)
            {
                joint.Node.LocalPosition = local.Position;
            }

            if ((joint.Channels & JointChannels.Rotation) != 0)
            {
                joint.Node.LocalRotation = local.Rotation;
            }

            if ((joint.Channels & JointChannels.Scale) != 0)
            {
                joint.Node.LocalScale = local.Scale;
            }
        }
    }

    public void WriteValues(AnimationClip clip, double time)
    {
        foreach (Action<float> set in _clips[clip].Values)
        {
            set(clip.PhaseAt(time));
        }
    }

    private BoundClip Bind(AnimationClip clip) =>
        new([.. _joints.Select(joint => Array.Find(clip.Tracks, track => track.Joint == joint.Name))], clip.BindValues(_root));

    private readonly record struct Joint(string Name, Node Node, JointPose Rest, JointChannels Channels);

    /// <summary>The tracks are in the order of the joints.</summary>
    private readonly record struct BoundClip(ClipTrack?[] Tracks, Action<float>[] Values);
}
