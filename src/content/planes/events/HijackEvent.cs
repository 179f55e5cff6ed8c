namespace Velmora.Content.Planes;

/// <summary>
/// The hijack in one plane: a passenger walks into the cockpit and comes out as a pirate who drags a pilot into the lobby;
/// the plane sinks, and a stun gun lands in the aisle for the player to stop him with.
/// </summary>
internal static class HijackEvent
{
    /// <summary>From the gun's drop: time to walk to it from anywhere in the cabin, and to aim once or twice.</summary>
    public const float SecondsToCrash = 15f;

    /// <summary>The gun floats at this height over the aisle, so that it is seen and touched.</summary>
    public const float GunHeight = 0.7f;

    public static CStealingPlaneEvent Build(Node events, CabinPlan plan, Templates templates)
    {
        EventPlan places = plan.Events;
        Node root = events.AddChild("Hijack");
        Node cockpit = root.AddChild("Cockpit", places.Cockpit.Position);
        cockpit.LocalAngles = new Vector3(0f, places.Cockpit.Yaw, 0f);
        Vector3 last = places.HijackWayPoints[^1];
        return root.Add(new CStealingPlaneEvent
        {
            PilotLocation = cockpit,
            PassengerReachLocation = cockpit,
            PirateWayPoints = [.. places.HijackWayPoints.Select((point, i) => root.AddChild($"Way point {i + 1}", point))],
            GunDropLocation = root.AddChild("Gun drop", places.GunDrop + Vector3.Up * GunHeight),
            TaserGunTemplate = StunGun.Template(templates),
            CameraLookTransform = root.AddChild("Look", last + Vector3.Up),
            DurationToCrash = SecondsToCrash,
            PlaneInsideEvent = EPlaneInsideEvents.StealinPlanEvent,
            FailReasonMessage = "The hijacker flew the plane into the ground.",
        });
    }
}
