namespace Velmora.Content.Characters;

/// <summary>The few ways in which the characters' states are wired.</summary>
internal static class GraphPatterns
{
    private const int BlinkLayer = 1;

    private static readonly AnimationClip s_blink = AnimationClip.Loop(3.7f, t =>
        Pose.Rest.EyesShut(Waves.Pulse(t, 0.9f, 0.96f)));

    /// <summary>A graph whose eyes blink whatever else it does.</summary>
    public static AnimatorGraph Blinking()
    {
        var graph = new AnimatorGraph();
        graph.State("Blink", s_blink, BlinkLayer);
        return graph;
    }

    /// <summary>Adds a state that is entered from anywhere while the flag of its name is set.</summary>
    public static AnimState Held(this AnimatorGraph graph, string name, AnimationClip clip, float fade = 0.15f)
    {
        AnimState state = graph.State(name, clip);
        graph.FromAny(state).When(name).Over(fade);
        return state;
    }

    /// <summary>Adds a state that is entered from anywhere by the trigger of its name.</summary>
    public static AnimState Fired(this AnimatorGraph graph, string name, AnimationClip clip, float fade = 0.1f)
    {
        AnimState state = graph.State(name, clip);
        graph.FromAny(state).On(name).Over(fade);
        return state;
    }

    /// <summary>Adds a state that stands in for another for as long as the flag of its name is set.</summary>
    public static AnimState During(this AnimatorGraph graph, AnimState usual, string name, AnimationClip clip)
    {
        AnimState state = graph.State(name, clip);
        usual.To(state).When(name);
        state.To(usual).Unless(name);
        return state;
    }
}
