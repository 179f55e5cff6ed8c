namespace Velmora.Engine.Animation;

/// <summary>One state of an <see cref="AnimatorGraph"/>: a clip, its pace, its behaviours and the ways out of it.</summary>
public sealed class AnimState
{
    private readonly AnimatorGraph _graph;
    private float _pace = 1f;
    private int _paceSlot = -1;

    internal AnimState(AnimatorGraph graph, string name, AnimationClip? clip, int layer, int index) =>
        (_graph, Name, Clip, Layer, Index) = (graph, name, clip, layer, index);

    public string Name { get; }
    public AnimationClip? Clip { get; }
    public int Layer { get; }

    /// <summary>Seconds at pace 1.</summary>
    public float Length => Clip?.Length ?? 1f;

    internal int Index { get; }
    internal List<Transition> Transitions { get; } = [];
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>A way out of this state; they are tried in the order they were added.</summary>
    public Transition To(AnimState target)
    {
        var transition = new Transition(_graph, target);
        Transitions.Add(transition);
        return transition;
    }

    public AnimState Paced(float factor)
    {
        _pace = factor;
        return this;
    }

    /// <summary>Multiplies the pace by a float parameter, which starts at 1.</summary>
    public AnimState PacedBy(string parameter)
    {
        _paceSlot = _graph.Declare(parameter, ParameterKind.Float, initial: 1f);
        return this;
    }

    /// <summary>Every animator makes its own behaviour with this.</summary>
    public AnimState With(Func<StateBehaviour> create)
    {
        Behaviours.Add(create);
        return this;
    }

    /// <summary>Lengths per second.</summary>
    internal float Rate(float[] parameters) => MathF.Max(0f, _pace * (_paceSlot < 0 ? 1f : parameters[_paceSlot])) / Length;
}
