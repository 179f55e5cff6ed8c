using System.Runtime.InteropServices;

namespace Velmora.Engine.Animation;

/// <summary>
/// What one layer of one animator is playing. Each new state fades in over the blend of all earlier ones, which play on
/// beneath it until it covers them; that is why an interrupted fade has no jump.
/// </summary>
internal sealed class AnimatorLayer(AnimatorGraph graph, AnimState first)
{
    /// <summary>Frame times that add up to a whole clip on paper fall short of it by rounding.</summary>
    public const double Slack = 1e-5;

    private readonly List<Playback> _stack = [new Playback { State = first }];

    public int Index => first.Layer;
    public AnimState State => _stack[^1].State;

    /// <summary>Lengths of the current state played so far.</summary>
    public double Time => _stack[^1].Time;

    public bool IsFading => _stack.Count > 1;

    public AnimStateInfo Info => new(State.Name, (float)Time, State.Length, State.Clip?.Loops ?? false);

    /// <summary>The state has changed or restarted, and its behaviours have not been told yet.</summary>
    public bool EntryPending { get; set; } = true;

    /// <summary>The state whose behaviours were last told of an entry, and how it stood at its last update.</summary>
    public (AnimState? State, AnimStateInfo Info) Announced { get; set; }

    public double EventsRaisedUpTo { get; set; } = -1e-6;

    public void Reset()
    {
        Start(first, 0f, 0f);
        Announced = default;
    }

    public void Start(AnimState state, float fadeSeconds, float time)
    {
        if (fadeSeconds <= 0f)
        {
            _stack.Clear();
        }

        _stack.Add(new Playback { State = state, Time = time, FadeSeconds = fadeSeconds });
        (EntryPending, EventsRaisedUpTo) = (true, time - 1e-6);
    }

    public void TakeTransition(float[] parameters, bool fade)
    {
        if ((FromAnyState(parameters) ?? FromCurrentState(parameters)) is { } transition)
        {
            transition.UseUpTriggers(parameters);
            Start(transition.Target, fade ? transition.FadeSeconds : 0f, 0f);
        }
    }

    public void Advance(float seconds, float[] parameters)
    {
        Span<Playback> stack = CollectionsMarshal.AsSpan(_stack);
        int covered = 0;
        for (int i = 0; i < stack.Length; i++)
        {
            stack[i].Time += seconds * stack[i].State.Rate(parameters);
            stack[i].Faded += seconds;
            covered = stack[i].Weight >= 1f ? i : covered;
        }

        _stack.RemoveRange(0, covered);
    }

    public void Sample(Skeleton skeleton, Span<JointPose> pose)
    {
        foreach (Playback playback in _stack)
        {
            skeleton.Blend(playback.State.Clip, playback.Time, playback.Weight, pose);
        }
    }

    private Transition? FromAnyState(float[] parameters)
    {
        bool held = false;
        foreach (Transition transition in graph.AnyStateTransitions)
        {
            if (transition.Target.Layer == Index && transition.IsOpen(State, Time, parameters))
            {
                held |= transition.Target == State;
                if (transition.IsTriggered || !held)
                {
                    return transition;
                }
            }
        }

        return null;
    }

    private Transition? FromCurrentState(float[] parameters)
    {
        foreach (Transition transition in State.Transitions)
        {
            if (transition.IsOpen(State, Time, parameters))
            {
                return transition;
            }
        }

        return null;
    }

    private struct Playback
    {
        public AnimState State;
        public double Time;
        public float FadeSeconds;
        public float Faded;

        public readonly float Weight => Faded >= FadeSeconds ? 1f : Scalar.Smooth(Faded / FadeSeconds);
    }
}
