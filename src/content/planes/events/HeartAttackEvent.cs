namespace Velmora.Content.Planes;

/// <summary>
/// The pilot's heart attack in one plane: he staggers out of the cockpit and falls in the lobby, a shock machine is wheeled
/// in beside him, and the player revives him with well-timed shocks from its pad.
/// </summary>
internal static class HeartAttackEvent
{
    private const float Aft = 180f;

    /// <summary>
    /// Above the floor, under the player's height: the view puts the tip this far up the screen from the pad, where a higher
    /// one would seem to point at the crew's pads beyond it. It goes as she steps onto the pad's rim.
    /// </summary>
    private const float ArrowHeight = 1.1f;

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
            DurationToPilotDie = EventTable.PilotLifeSec,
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
