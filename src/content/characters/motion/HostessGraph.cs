namespace Velmora.Content.Characters;

/// <summary>
/// The animator of the player and the hired hostesses. The game clears every flag before it fires a trigger, so a triggered
/// pose lasts until the next flag is set.
/// </summary>
public static class HostessGraph
{
    /// <summary>For an <see cref="AnimatorFlag"/> on the vacuum cleaner: she keeps hold of it while she stands still.</summary>
    public const string HoldsVacuum = nameof(HoldsVacuum);

    private const string SpeedMultiplier = nameof(SpeedMultiplier);

    /// <summary>Set while the floor shakes under her feet; what she does meanwhile goes on, unsteadily.</summary>
    private const string Staggering = nameof(Staggering);

    /// <summary>Set while she sits through turbulence, from its warning on.</summary>
    private const string Braced = nameof(Braced);

    private const int BalanceLayer = 2;

    public static AnimatorGraph Player { get; } = Build(pace: 1f);

    /// <summary>Each is paced by her own speed, as the player is.</summary>
    public static AnimatorGraph Bot { get; } = Build(pace: 1f);

    private static AnimatorGraph Build(float pace)
    {
        AnimatorGraph graph = GraphPatterns.Blinking();
        AnimState idle = graph.State("Idle", CommonClips.Idle);
        AddGestures(graph, idle);
        graph.FromAny(graph.State("IdleWithVacuum", HostessClips.HoldHandle)).When("Idle").When(HoldsVacuum);
        graph.FromAny(idle).When("Idle").Unless(HoldsVacuum);
        graph.Held("IdleWithStack", HostessClips.Carry);
        graph.Held("IdleDriving", HostessClips.HoldHandle);

        void Gait(string name, AnimationClip clip) => graph.Held(name, clip, 0.1f).Paced(pace).PacedBy(SpeedMultiplier);
        Gait("Walk", CommonClips.Run);
        Gait("WalkWithStack", HostessClips.CarryWalk);
        Gait("Vacuum", HostessClips.Vacuum);
        Gait("Driving", HostessClips.Push);

        graph.Held("Sitting", CommonClips.Sit).To(idle).Unless("Sitting").Over(0.3f);
        graph.Held("Sleep", HostessClips.Doze, 0.5f);
        graph.Held("HomeSitting", HostessClips.Lounge, 0.25f);
        graph.Held("HomeSleeping", HostessClips.SleepInBed, 0.35f);
        graph.Held("Aim", HostessClips.Aim, 0.25f);
        AddPaddles(graph);
        AddBalance(graph);
        return graph;
    }

    private static void AddBalance(AnimatorGraph graph)
    {
        AnimState steady = graph.State("Steady", layer: BalanceLayer);
        graph.FromAny(graph.State(Staggering, HostessClips.Stagger, BalanceLayer)).When(Staggering).Over(0.2f);
        graph.FromAny(graph.State(Braced, PassengerClips.Brace, BalanceLayer)).When(Braced).Unless(Staggering).Over(0.3f);
        graph.FromAny(steady).Unless(Staggering).Unless(Braced).Over(0.25f);
    }

    private static void AddGestures(AnimatorGraph graph, AnimState idle)
    {
        graph.Fired("Fall", HostessClips.Fall).To(idle);
        graph.Fired("Greeting", HostessClips.Greet, 0.2f);
        graph.FromAny(graph.Fired("GiveInstructions", HostessClips.Instruct, 0.2f)).When("GiveInstructions");

        AnimState read = graph.Fired("TicketCheck", CommonClips.ReadTicket, 0.2f);
        AnimState stamp = graph.State("TicketChecked", CommonClips.StampTicket);
        graph.FromAny(read).When("TicketCheck").Except(stamp);
        read.To(stamp).On("TicketChecked").Over(0.06f);
        stamp.To(read);
    }

    private static void AddPaddles(AnimatorGraph graph)
    {
        AnimState ready = graph.State("UsingElectroshockMachine", HostessClips.HoldPaddles);
        AnimState shock = graph.Fired("GiveElectroshock", HostessClips.Shock);
        graph.FromAny(ready).When("UsingElectroshockMachine").Except(shock);
        shock.To(ready);
    }
}
