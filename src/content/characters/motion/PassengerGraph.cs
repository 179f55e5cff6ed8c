namespace Velmora.Content.Characters;

/// <summary>
/// The passengers' animator. A trigger clears every flag but Fight, so each gesture has to find its own way back.
/// </summary>
public static class PassengerGraph
{
    /// <summary>For an <see cref="AnimatorFlag"/> on the angry sign.</summary>
    public const string Angry = nameof(Angry);

    /// <summary>For an <see cref="AnimatorFlag"/> on the sick sign.</summary>
    public const string Sick = nameof(Sick);

    /// <summary>Set through the warning and the shaking of turbulence.</summary>
    private const string Braced = nameof(Braced);

    private const int MoodLayer = 2;

    /// <summary>Matches the planted foot to the ground at <see cref="PassengerTemplates.WalkSpeed"/>.</summary>
    private const float WalkPace = 0.74f;

    /// <summary>The share of <see cref="PassengerTemplates.WalkSpeed"/> that he goes at, which paces the walk to it.</summary>
    private const string Stride = nameof(Stride);

    /// <summary>Set while he sits on a bar stool, where he perches instead of sitting as on a seat.</summary>
    private const string OnStool = nameof(OnStool);

    /// <summary>Set while he squeezes by someone side on, when his walk gives way to a side-step.</summary>
    private const string Sidling = nameof(Sidling);

    /// <summary>Set with <see cref="Sidling"/> while he moves to his left, which the left foot leads.</summary>
    private const string SidlingLeft = nameof(SidlingLeft);

    /// <summary>Metres a second that he goes sideways, which paces the side-step so that its planted foot stays put.</summary>
    private const string SidlingSpeed = nameof(SidlingSpeed);

    public static AnimatorGraph Shared { get; } = Build();

    private static AnimatorGraph Build()
    {
        AnimatorGraph graph = GraphPatterns.Blinking();
        AnimState idle = graph.Held("Idle", CommonClips.Idle);
        AnimState sit = graph.State("SittingIdle", CommonClips.Sit);
        AnimState cheer = graph.State("Cheer", PassengerClips.CheerSeated);
        graph.FromAny(sit).When("SittingIdle").Unless(OnStool).Except(cheer).Over(0.25f);
        // Onto a stool from his feet he climbs into the perch; from any other pose he settles into it.
        AnimState perch = graph.State("Perch", PassengerClips.Perch);
        AnimState perching = graph.State("Perching", PassengerClips.PerchDown);
        perching.To(perch);
        Transition settling = graph.FromAny(perch).When("SittingIdle").When(OnStool).Except(cheer, perching).Over(0.25f);
        cheer.To(sit).Over(0.3f);
        graph.Fired("StandToSit", PassengerClips.SitDown).To(sit);
        graph.Fired("SitToStand", PassengerClips.StandUp).To(idle);

        AnimState[] seated =
        [
            sit,
            graph.Held("Eat", PassengerClips.Eat),
            graph.Held("Drink", PassengerClips.Drink),
            graph.Held("Request", PassengerClips.Request, 0.25f),
            graph.Held("SittingDrinking", PassengerClips.DrinkAtBar),
        ];
        foreach (AnimState state in seated)
        {
            state.To(cheer).On("Cheer");
        }

        AnimState walk = graph.State("Walk", CommonClips.Walk).Paced(WalkPace).PacedBy(Stride);
        graph.FromAny(walk).When("Walk").Unless(Sidling).Over(0.15f);
        AnimState sidestep = SideStepping(graph, Sidling, PassengerClips.Sidestep);
        AnimState sidestepLeft = SideStepping(graph, SidlingLeft, PassengerClips.SidestepLeft);
        graph.FromAny(sidestep).When("Walk").When(Sidling).Unless(SidlingLeft).Over(0.12f);
        graph.FromAny(sidestepLeft).When("Walk").When(Sidling).When(SidlingLeft).Over(0.12f);
        foreach (AnimState state in (ReadOnlySpan<AnimState>)[idle, walk, sidestep, sidestepLeft])
        {
            settling.Except(state);
            state.To(perching).When("SittingIdle").When(OnStool).Over(0.3f);
        }

        AnimState[] afoot = [idle, walk, graph.Held("WaitToilet", PassengerClips.NeedToilet)];
        foreach (AnimState state in afoot)
        {
            AnimState cheerAfoot = graph.State("CheerFrom" + state.Name, PassengerClips.CheerStanding);
            state.To(cheerAfoot).On("Cheer");
            cheerAfoot.To(state);
        }

        graph.Held("CarryingLuggage", PassengerClips.PullLuggage);
        graph.Held("IdleLuggage", PassengerClips.HoldLuggage);
        AddFighting(graph, idle);
        AddMoods(graph);
        return graph;
    }

    private static AnimState SideStepping(AnimatorGraph graph, string name, AnimationClip clip) =>
        graph.State(name, clip).Paced(clip.Length / PassengerClips.SidestepReach).PacedBy(SidlingSpeed);

    private static void AddFighting(AnimatorGraph graph, AnimState idle)
    {
        AnimState guard = graph.State("Fight", PassengerClips.Guard);
        AnimState[] moves =
        [
            graph.Fired("FightPunch", PassengerClips.Punch, 0.06f),
            graph.Fired("FightKick", PassengerClips.Kick, 0.06f),
            graph.Fired("HitReaction", PassengerClips.Reel, 0.04f),
        ];
        graph.FromAny(guard).When("Fight").Except(moves);
        guard.To(idle).Unless("Fight");
        foreach (AnimState move in moves)
        {
            move.To(guard).Over(0.08f);
        }
    }

    private static void AddMoods(AnimatorGraph graph)
    {
        AnimState calm = graph.State("Calm", layer: MoodLayer);
        graph.FromAny(graph.State(Sick, PassengerClips.Queasy, MoodLayer)).When(Sick).Over(0.4f);
        graph.FromAny(graph.State(Angry, PassengerClips.Fume, MoodLayer)).When(Angry);
        graph.FromAny(graph.State(Braced, PassengerClips.Brace, MoodLayer)).When(Braced).Unless(Sick).Unless(Angry).Over(0.3f);
        graph.FromAny(calm).Unless(Sick).Unless(Angry).Unless(Braced).Over(0.3f);
    }
}
