namespace Velmora.Content.Planes;

/// <summary>The two pilots at the controls, seen through the cockpit's open roof. The second is the one whom events take.</summary>
internal static class Pilots
{
    public static void Seat(Node plane, CabinPlan plan, CPlaneEventContainer events)
    {
        Node crew = plane.AddChild("Pilots");
        List<Node> seated = [];
        foreach (var (index, seat) in plan.PilotSeats.Index())
        {
            Node pilot = crew.AddChild($"Pilot {index + 1}", seat.Position);
            pilot.LocalAngles = new Vector3(0f, seat.Yaw, 0f);
            pilot.AddChild(Figures.SeatedPilot().Node);
            seated.Add(pilot);
        }

        crew.Add(new CockpitCrew { CoPilot = seated[^1], Events = events });
    }
}
