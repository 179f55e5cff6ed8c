namespace Velmora.Content.Planes;

/// <summary>
/// The pilot's heart attack in one plane: he staggers out of the cockpit and falls in the lobby, a shock machine is wheeled
/// in beside him, and the player revives him with well-timed shocks from its pad.
/// </summary>
internal static class HeartAttackEvent
{
    /// <summary>
    /// From the start, with the pilot's walk of about three seconds: long enough for a first try that misses a few
    /// times, since each good shock heals a fifth of his health at most and the health fades at 0.05 a second.
    /// </summary>
    public const float SecondsToLive = 25f;

    private const float Aft = 180f;

    /// <summary>Above the floor: clear of the player's head as she walks up.</summary>
    private const float ArrowHeight = 1.7f;

    public static CHeartMassageEvent Build(Node events, CabinPlan plan, Templates templates)
    {
        EventPlan places = plan.Events;
        Node root = events.AddChild("Heart attack");
        Vector3 machine = places.ShockMachine;
        Vector3 player = places.ShockOperator.Position;
        return root.Add(new CHeartMassageEvent
        {
            PilotFirstLocation = Spot(root, "Pilot's start", places.Cockpit.Position, Aft),
            PilotFallLocation = Spot(root, "Pilot's fall", places.PilotFall, Aft),
            PlayerLocation = Spot(root, "Player", player, places.ShockOperator.Yaw),
            HeartMassageEquipmentLocation = Spot(root, "Machine", machine, 0f),
            HeartMassageEquipmentTemplate = ShockMachine.Template(templates),
            PlayerFallArea = EventRing.Build(root, "Help here", player),
            CameraLookTransform = Spot(root, "Look", Vector3.Mix(places.Cockpit.Position, machine, 0.5f) + Vector3.Up, 0f),
            Arrow = EventMarkers.Arrow(root.AddChild("Over the pad", player), ArrowHeight),
            DurationToPilotDie = SecondsToLive,
            PlaneInsideEvent = EPlaneInsideEvents.PilotHeartAttackEvent,
            FailReasonMessage = "The pilot could not be saved.",
        });
    }

    private static Node Spot(Node parent, string name, Vector3 position, float yaw)
    {
        Node spot = parent.AddChild(name, position);
        spot.LocalAngles = new Vector3(0f, yaw, 0f);
        return spot;
    }
}
