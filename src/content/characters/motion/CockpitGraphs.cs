namespace Velmora.Content.Characters;

/// <summary>
/// The animators of the pilot and the pirate. Nothing clears their flags, so the states are wired one to another.
/// </summary>
public static class CockpitGraphs
{
    public static AnimatorGraph Pilot { get; } = BuildPilot();

    public static AnimatorGraph Pirate { get; } = BuildPirate();

    /// <summary>Set on a seated pilot through the warning of turbulence.</summary>
    public const string Alert = nameof(Alert);

    /// <summary>Set on a seated pilot while turbulence shakes the plane.</summary>
    public const string Storm = nameof(Storm);

    /// <summary>The captain, who stays in his seat.</summary>
    public static AnimatorGraph Captain { get; } = BuildFlying(CockpitClips.Alert);

    /// <summary>The first officer, when no event has him out in the cabin.</summary>
    public static AnimatorGraph FirstOfficer { get; } = BuildFlying(CockpitClips.Watch);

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

    private static AnimatorGraph BuildFlying(AnimationClip warned)
    {
        AnimatorGraph graph = GraphPatterns.Blinking().Parameter(Alert, ParameterKind.Bool).Parameter(Storm, ParameterKind.Bool);
        AnimState flying = graph.State("Flying", CockpitClips.AtTheControls);
        graph.FromAny(graph.State(Alert, warned)).When(Alert).Unless(Storm).Over(0.4f);
        graph.FromAny(graph.State(Storm, CockpitClips.Wrestle)).When(Storm).Over(0.2f);
        graph.FromAny(flying).Unless(Alert).Unless(Storm).Over(0.6f);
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
