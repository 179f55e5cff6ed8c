namespace Velmora.Content.Planes;

/// <summary>
/// The two pilots at the controls, seen through the cockpit's open roof: the captain, and the first officer, whom events
/// take.
/// </summary>
internal static class Pilots
{
    public static void Seat(Node plane, CabinPlan plan, CPlaneEventContainer events)
    {
        Node crew = plane.AddChild("Pilots");
        List<Node> seated = [];
        List<Animator> animators = [];
        foreach (var (index, seat) in plan.PilotSeats.Index())
        {
            Node pilot = crew.AddChild($"Pilot {index + 1}", seat.Position);
            pilot.LocalAngles = new Vector3(0f, seat.Yaw, 0f);
            Figure figure = Figures.SeatedPilot(captain: index == 0);
            pilot.AddChild(figure.Node);
            seated.Add(pilot);
            animators.Add(figure.Animator);
        }

        crew.Add(new CockpitCrew { CoPilot = seated[^1], Animators = animators, Events = events });
    }
}
