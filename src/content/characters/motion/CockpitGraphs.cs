namespace Velmora.Content.Characters;

/// <summary>
/// The animators of the pilot and the pirate. Nothing clears their flags, so the states are wired one to another.
/// </summary>
public static class CockpitGraphs
{
    public static AnimatorGraph Pilot { get; } = BuildPilot();

    public static AnimatorGraph Pirate { get; } = BuildPirate();

    /// <summary>The pilots who stay in their seats.</summary>
    public static AnimatorGraph Flying { get; } = BuildFlying();

    private static AnimatorGraph BuildPilot()
    {
        AnimatorGraph graph = GraphPatterns.Blinking().Parameter("Idle", ParameterKind.Bool);
        AnimState idle = graph.State("Idle", CommonClips.Idle);
        AnimState run = graph.During(idle, "Run", CommonClips.Run);
        graph.During(idle, "Walk", CommonClips.Walk);
        graph.During(idle, "DrunkWalk", CockpitClips.Stagger);
        graph.During(graph.During(idle, "Hostaged", CockpitClips.HandsUp), "HostageWalk", CockpitClips.HandsUpWalk);
        graph.Fired("Electroshock", CommonClips.Tasered, 0.05f);

        // FallingBack stays set for good: once up again he must not pass through Idle. The last shock comes after he has
        // begun to rise, and is ignored.
        AnimState collapse = graph.State("FallingBack", CockpitClips.Collapse);
        AnimState lying = graph.State("Lying", CockpitClips.LieStill);
        AnimState shocked = graph.State("Electroshocked", CockpitClips.Defibrillated);
        AnimState recovered = graph.State("Recovered", CommonClips.Idle);
        idle.To(collapse).When("FallingBack").Unless("Run");
        collapse.To(lying);
        lying.To(shocked).On("Electroshocked").Over(0.04f);
        shocked.To(lying).Over(0.05f);
        graph.Fired("GetUp", CockpitClips.GetUp, 0.2f).To(recovered);
        recovered.To(run).When("Run");
        return graph;
    }

    private static AnimatorGraph BuildFlying()
    {
        AnimatorGraph graph = GraphPatterns.Blinking();
        graph.State("Flying", CockpitClips.AtTheControls);
        return graph;
    }

    private static AnimatorGraph BuildPirate()
    {
        AnimatorGraph graph = GraphPatterns.Blinking();
        AnimState idle = graph.State("Idle", CockpitClips.Swagger);
        graph.During(graph.During(idle, "Hostage", CockpitClips.Threaten), "HostageWalk", CockpitClips.ThreatenWalk);
        graph.Fired("ElectricShocked", CommonClips.Tasered, 0.05f);
        return graph;
    }
}
