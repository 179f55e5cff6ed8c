namespace Velmora.Engine.Animation;

public enum ParameterKind
{
    Float,
    Whole,
    Bool,
    Trigger,
}

/// <summary>
/// The states and transitions that many animators share. Build it completely before its first use. A transition or a state
/// declares the parameters it names; one name may serve as a bool and as a trigger, and is then two parameters.
/// </summary>
/// <example><code>
/// var graph = new AnimatorGraph();
/// AnimState idle = graph.State("Idle", idleClip), walk = graph.State("Walk", walkClip).PacedBy("SpeedMultiplier");
/// graph.FromAny(walk).When("Walk");
/// walk.To(idle).Unless("Walk").Over(0.25f);
/// </code></example>
public sealed class AnimatorGraph : Asset
{
    private readonly Dictionary<(int Id, ParameterKind Kind), int> _slots = [];

    internal List<AnimState> States { get; } = [];
    internal List<Transition> AnyStateTransitions { get; } = [];

    /// <summary>The parameters' starting values, by slot.</summary>
    internal List<float> Defaults { get; } = [];

    /// <summary>
    /// A layer starts in its first state. Layers above 0 add their pose to what lies below. No clip means the rest
    /// pose.
    /// </summary>
    public AnimState State(string name, AnimationClip? clip = null, int layer = 0)
    {
        var state = new AnimState(this, name, clip, layer, States.Count);
        States.Add(state);
        return state;
    }

    /// <summary>
    /// A transition from every state of the target's layer. These are tried before a state's own, in the order they were
    /// added. Only a trigger restarts the current state, and while the conditions that lead to it hold, only a trigger or
    /// an earlier transition of this kind takes over: two bools that are both set do not flicker.
    /// </summary>
    public Transition FromAny(AnimState target)
    {
        var transition = new Transition(this, target);
        AnyStateTransitions.Add(transition);
        return transition;
    }

    /// <summary>Declares a parameter that nothing in the graph names, or gives one its starting value.</summary>
    public AnimatorGraph Parameter(string name, ParameterKind kind, float initial = 0f)
    {
        Defaults[Declare(name, kind)] = initial;
        return this;
    }

    public AnimState? FindState(string name, int layer = 0)
    {
        foreach (AnimState state in States)
        {
            if (state.Layer == layer && state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    internal int Declare(string name, ParameterKind kind, float initial = 0f)
    {
        int id = Animator.IdOf(name);
        if (_slots.TryAdd((id, kind), Defaults.Count))
        {
            Defaults.Add(initial);
        }

        return SlotOf(id, kind);
    }

    /// <summary>-1 when there is no such parameter of this kind.</summary>
    internal int SlotOf(int id, ParameterKind kind) => _slots.TryGetValue((id, kind), out int slot) ? slot : -1;
}
