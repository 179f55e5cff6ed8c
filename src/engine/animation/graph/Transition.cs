namespace Velmora.Engine.Animation;

/// <summary>
/// A way into a state, taken when all its conditions hold. With none, it is taken when the clip has played through.
/// </summary>
public sealed class Transition
{
    private readonly AnimatorGraph _graph;
    private readonly List<Condition> _conditions = [];
    private readonly List<int> _triggers = [];
    private readonly List<AnimState> _excluded = [];
    private float? _exitTime;

    internal Transition(AnimatorGraph graph, AnimState target) => (_graph, Target) = (graph, target);

    internal AnimState Target { get; }
    internal float FadeSeconds { get; private set; } = 0.15f;
    internal bool IsTriggered => _triggers.Count > 0;

    public Transition When(string flag) => Require(flag, ParameterKind.Bool, 1f, 1f);

    public Transition Unless(string flag) => Require(flag, ParameterKind.Bool, 0f, 0f);

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public Transition On(string trigger)
    {
        _triggers.Add(_graph.Declare(trigger, ParameterKind.Trigger));
        return Require(trigger, ParameterKind.Trigger, 1f, 1f);
    }

    /// <summary>Not before the current state has played this many of its lengths.</summary>
    public Transition After(float exitTime)
    {
        _exitTime = exitTime;
        return this;
    }

    /// <summary>The length of the cross-fade.</summary>
    public Transition Over(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    /// <summary>Keeps a transition from any state out of these, so that a gesture can finish.</summary>
    public Transition Except(params ReadOnlySpan<AnimState> states)
    {
        _excluded.AddRange(states);
        return this;
    }

    internal bool IsOpen(AnimState current, double time, float[] parameters)
    {
        foreach (Condition condition in _conditions)
        {
            if (!(parameters[condition.Slot] >= condition.Min && parameters[condition.Slot] <= condition.Max))
            {
                return false;
            }
        }

        return time + AnimatorLayer.Slack >= (_exitTime ?? (_conditions.Count == 0 ? 1f : 0f)) && !_excluded.Contains(current);
    }

    internal void UseUpTriggers(float[] parameters)
    {
        foreach (int slot in _triggers)
        {
            parameters[slot] = 0f;
        }
    }

    private Transition Require(string parameter, ParameterKind kind, float min, float max)
    {
        _conditions.Add(new Condition(_graph.Declare(parameter, kind), min, max));
        return this;
    }

    private readonly record struct Condition(int Slot, float Min, float Max);
}
