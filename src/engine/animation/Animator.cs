namespace Velmora.Engine.Animation;

/// <summary>
/// Runs a graph on the joints below its node. Each layer takes at most one transition a frame, also in the middle of a
/// fade. Switching the animator off resets its states and parameters, and leaves the joints as they are.
/// </summary>
public sealed partial class Animator : AnimationPlayer
{
    public required AnimatorGraph Graph;

    private Skeleton? _skeleton;
    private StateBehaviour[][] _behaviours = [];

    /// <summary>
    /// Until the figure has been shown there is nothing to fade from: one who appears seated does not sit down first.
    /// </summary>
    private bool _shown;

    /// <summary>The name of the state that layer 0 is in, or is fading into.</summary>
    public string StateName => Layers[0].State.Name;

    public bool IsFading => Layers[0].IsFading;

    private AnimatorLayer[] Layers => field ??= CreateLayers();

    public AnimStateInfo StateInfo(int layer = 0) => Array.Find(Layers, candidate => candidate.Index == layer)?.Info ?? default;

    /// <summary>Cuts to a state. Without a time, a state that is already current plays on.</summary>
    public void Play(string state, int layer = 0, float? normalizedTime = null)
    {
        if (Find(state, layer) is var (player, target) && (normalizedTime is not null || player.State != target))
        {
            player.Start(target, 0f, normalizedTime ?? 0f);
        }
    }

    /// <summary>Fades into a state, which starts this many seconds into its clip.</summary>
    public void CrossFade(string state, float seconds, int layer = 0, float offsetSeconds = 0f)
    {
        if (Find(state, layer) is var (player, target))
        {
            player.Start(target, seconds, offsetSeconds / target.Length);
        }
    }

    /// <summary>The fade is a share of the current state's length, the offset a share of the new one's.</summary>
    public void CrossFadeNormalized(string state, float duration, int layer = 0, float offset = 0f)
    {
        if (Find(state, layer) is var (player, target))
        {
            player.Start(target, duration * player.State.Length, offset);
        }
    }

    protected internal override void OnCreate()
    {
        _skeleton = new Skeleton(Node, [.. Graph.States.Select(state => state.Clip).OfType<AnimationClip>().Distinct()]);
        _behaviours = [.. Graph.States.Select(state => state.Behaviours.Select(create => create()).ToArray())];
        foreach (StateBehaviour behaviour in _behaviours.SelectMany(behaviours => behaviours))
        {
            behaviour.OnCreate();
        }
    }

    protected internal override void OnDeactivate()
    {
        _shown = false;
        Graph.Defaults.CopyTo(Parameters);
        foreach (AnimatorLayer layer in Layers)
        {
            layer.Reset();
        }
    }

    private protected override void Advance(float seconds)
    {
        if (_skeleton is null)
        {
            return;
        }

        foreach (AnimatorLayer layer in Layers)
        {
            layer.TakeTransition(Parameters, fade: _shown);
            layer.Advance(seconds, Parameters);
        }

        Show(_skeleton);
        for (int i = 0; i < Layers.Length && IsLive; i++)
        {
            Report(Layers[i]);
        }
    }

    private AnimatorLayer[] CreateLayers() =>
        [.. Graph.States.DistinctBy(state => state.Layer).Select(state => new AnimatorLayer(Graph, state))
            .OrderBy(layer => layer.Index)];

    private (AnimatorLayer Layer, AnimState State)? Find(string name, int layer)
    {
        foreach (AnimatorLayer candidate in Layers)
        {
            if (candidate.Index == layer && Graph.FindState(name, layer) is { } state)
            {
                return (candidate, state);
            }
        }

        Log.Warning($"{this} has no state \"{name}\" on layer {layer}.");
        return null;
    }

    private void Show(Skeleton skeleton)
    {
        Span<JointPose> pose = stackalloc JointPose[skeleton.JointCount];
        Span<JointPose> added = stackalloc JointPose[Layers.Length > 1 ? skeleton.JointCount : 0];
        Layers[0].Sample(skeleton, pose);
        foreach (AnimatorLayer layer in Layers.AsSpan(1))
        {
            layer.Sample(skeleton, added);
            for (int i = 0; i < pose.Length; i++)
            {
                pose[i] = pose[i].Plus(added[i]);
            }
        }

        skeleton.Write(pose);
        _shown = true;
        foreach (AnimatorLayer layer in Layers)
        {
            if (layer.State.Clip is { } clip)
            {
                skeleton.WriteValues(clip, layer.Time);
            }
        }
    }

    /// <summary>Any of these calls may play another state or switch the animator off, so they work from a snapshot.</summary>
    private void Report(AnimatorLayer layer)
    {
        var (state, info, entered, previous) = (layer.State, layer.Info, layer.EntryPending, layer.Announced);
        var (after, upTo) = (layer.EventsRaisedUpTo, layer.Time + AnimatorLayer.Slack);
        (layer.EntryPending, layer.Announced, layer.EventsRaisedUpTo) = (false, (state, info), upTo);
        if (entered)
        {
            Tell(previous.State, previous.Info, static (code, animator, at, index) => code.OnAnimStateExit(animator, at, index));
            Tell(state, info, static (code, animator, at, index) => code.OnAnimStateEnter(animator, at, index));
        }

        Tell(state, info, static (code, animator, at, index) => code.OnAnimStateUpdate(animator, at, index));
        if (IsLive)
        {
            state.Clip?.RaiseEvents(Node, after, upTo);
        }
    }

    private void Tell(AnimState? state, AnimStateInfo info, Action<StateBehaviour, Animator, AnimStateInfo, int> callback)
    {
        if (state is null)
        {
            return;
        }

        foreach (StateBehaviour behaviour in _behaviours[state.Index])
        {
            if (IsLive && !behaviour.IsDestroyed)
            {
                callback(behaviour, this, info, state.Layer);
            }
        }
    }
}
