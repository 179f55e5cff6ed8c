namespace Velmora.Content.Planes;

/// <summary>
/// Two passengers come to blows on the two fight spots, to cheers. Between them a ring opens on the floor, and the player
/// who steps into it slaps them apart.
/// </summary>
internal static class FightEvent
{
    private static readonly Vector2 s_areaSize = new(1.5f, 1.1f);
    private static readonly Material s_warning = new() { Name = "Fight ring", Color = Palette.Warning };

    public static CPlaneEventBase Build(Node events, CabinPlan plan, Templates templates)
    {
        Node node = events.AddChild("Fight");
        IReadOnlyList<Placement> spots = plan.Events.FightSpots;
        Vector3 middle = (spots[0].Position + spots[1].Position) / 2f;
        var fight = node.Add(new CFightBetweenPassengersEvent
        {
            PlaneInsideEvent = EPlaneInsideEvents.FightBetweenPassengersEvent,
            FightLocations = [.. spots.Index().Select(spot => Spot(node, spot.Index, spot.Item))],
            FightArea = Area(node, middle),
            Arrow = EventMarkers.Arrow(node.AddChild("Over the fight", middle), 2.1f),
            Approach = node.AddChild("Fighters on their way", middle),
            FailReasonMessage = "The fight got out of hand.",
        });
        SlappedApart apart = node.Add(new SlappedApart { Spots = fight.FightLocations, Ring = fight.FightArea.Node });
        fight.FightArea.OnPlayerEnterEvent = () =>
        {
            fight.OnPlayerEnterTheArea();
            apart.StepIn();
        };
        return fight;
    }

    private static Node Spot(Node fight, int index, Placement spot)
    {
        Node node = fight.AddChild($"Fighter {index + 1}", spot.Position);
        node.LocalAngles = new Vector3(0f, spot.Yaw, 0f);
        node.Add(new FighterInTheWay());
        return node;
    }

    /// <summary>A ring on the floor between the fighters, which pulses to be stepped into. It opens a little after the first blow.</summary>
    private static CFightArea Area(Node fight, Vector3 middle)
    {
        Node area = fight.AddChild("Fight area", middle);
        area.Add(new BoxCollider
        {
            Size = new Vector3(s_areaSize.X, 1.2f, s_areaSize.Y),
            Center = Vector3.Up * 0.6f,
            IsTrigger = true,
            IsFixture = true,
        });
        Node ring = area.AddChild("Ring");
        ring.AddModel(Pads.Ring(s_areaSize), castsShadow: false).Get<MeshRenderer>().Material = s_warning;
        // The word lies on the near half, where the fighters' bodies, seen from behind, do not stand over it.
        Pads.FloorCanvas(ring, s_areaSize).AddText("STOP!", 44f, Ui.At(0f, -26f, 140f, 60f), Palette.Warning);
        area.Add(new CMotionLoop { ObjectTransform = ring, TargetScale = new Vector3(1.12f, 1f, 1.12f), LoopSpeed = 1.6f });
        return area.Hidden().Add(new CFightArea());
    }
}
