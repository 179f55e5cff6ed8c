namespace Velmora.Content.Planes;

/// <summary>Builds one in-flight event below its plane's event container, and returns it.</summary>
/// <param name="events">The container's node: the event goes on a child of its own.</param>
/// <param name="templates">The scene's pool table, for what the event takes from the pool.</param>
public delegate CPlaneEventBase EventBuilder(Node events, CabinPlan plan, Templates templates);

/// <summary>
/// A plane's in-flight events. Every plane has the same ones in the same order, since the turn that picks the next one is
/// saved once for the whole fleet. Each waits for the container to start it, and can come again any number of times.
/// </summary>
public static class PlaneEvents
{
    /// <summary>Above the onboarding steps, whose save keys a reset would otherwise overwrite.</summary>
    private const int FirstJobId = 200;

    /// <summary>The order of the turns. The first is the gentlest, since it is the first that a player meets.</summary>
    private static readonly EventBuilder[] s_turns =
    [
        TurbulenceEvent.Build,
        BombEvent.Build,
        FightEvent.Build,
        HeartAttackEvent.Build,
        HijackEvent.Build,
    ];

    public static CPlaneEventContainer Build(Node plane, CabinPlan plan, Templates templates)
    {
        Node events = plane.AddChild("Events");
        CPlaneEventContainer container = events.Add(new CPlaneEventContainer());
        foreach (EventBuilder build in s_turns)
        {
            CPlaneEventBase planeEvent = build(events, plan, templates);
            planeEvent.AutoStartEnabled = false;
            planeEvent.LoopCountForJobComplete = int.MaxValue;
            planeEvent.JobId = FirstJobId + (int)planeEvent.PlaneInsideEvent;
            planeEvent.JobName = planeEvent.PlaneInsideEvent.ToString();
            planeEvent.Prize = EventTable.Prize(planeEvent.PlaneInsideEvent, plan.Row);
        }

        return container;
    }
}
