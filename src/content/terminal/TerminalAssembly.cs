namespace Velmora.Content.Terminal;

/// <summary>
/// The terminal: the hall, the map pad, the gate and VIP desks with their queues and piles, the fleet, and the records of flights,
/// cities and experience. Its node rides with the land, which slides away at take-off; the planes do not.
/// </summary>
public sealed class TerminalAssembly
{
    /// <summary>Degrees that the departures board leans back from upright.</summary>
    private const float BoardLean = 35f;

    private TerminalAssembly(Node planes, Templates templates)
    {
        Node = new Node("Terminal");
        Node.AddModel(HallModels.Shell, castsShadow: false);
        foreach (Placement bench in HallPlan.Benches)
        {
            Node.AddModel(HallModels.Bench, bench.Position, bench.Yaw);
        }

        foreach (Vector3 corner in (Vector3[])[new(-13.2f, 0f, 5.2f), new(-13.2f, 0f, -8.2f), new(-2.6f, 0f, 5.2f)])
        {
            Node.AddModel(HallModels.Plant, corner);
        }

        Floors.Flat(Node, CProductSpecificItemTags.Ground, HallPlan.Center, HallPlan.Size);
        Departures(Node.AddChild("Departures", HallPlan.Board));
        Node exit = Node.AddChild("Exit", HallPlan.Exit);
        CPlaneContainer fleet = FleetAssembly.Build(planes, exit, Node, templates);

        CMapEntityProcessor map = Stations.Create(Node, "Map pad", HallPlan.MapPad, EEntityType.MapPort, new CMapEntityProcessor());
        CProductSpecificMarker mapPad = Pads.Standing(map.Node, Vector3.Zero, new Vector2(1.5f), "FLIGHTS");
        mapPad.IconImage = null;

        // The word below the middle and the plane above it, clear of each other.
        mapPad.MarkerText!.Widget.AnchoredPosition = new Vector2(0f, -34f);
        Pads.FloorCanvas(map.Node.AddChild("Globe"), new Vector2(1.5f)).AddIcon("plane", Ui.At(0f, 30f, 70f, 70f));

        Terminal = Node.Add(new CTerminalBase
        {
            PlaneContainer = fleet,
            TicketCollectingManager = Desks(fleet),
            MapEntityProcessor = map,
            PlayerBaseLocation = Node.AddChild("Player start", HallPlan.PlayerStart),
            CameraLookTransform = Node.AddChild("Look at the hall", HallPlan.Desk + Vector3.Up),
        });
        Node.Add(new CPassengerSpawner { PassengerSpawnLocation = Node.AddChild("Entrance", HallPlan.Entrance) });
        Node.Add(new CProductSpecificEntity { EntityType = EEntityType.Terminal });
        Node.Add(new CDataManager());
        FlightTable.AddTo(Node);
        Node.Add(new CExperienceManager
        {
            ExperienceLevelEntities = [new CExperienceLevelEntity { EditorName = "Hostess", Level = 1, BadgeIcon = Ui.Icon("star") }],
        });
    }

    public Node Node { get; }

    private CTicketCollectingManager Desks(CPlaneContainer fleet)
    {
        Node desks = Node.AddChild("Desks");
        CTicketCollectingLocationStandard gate = GateDesk.Build(Node);
        var (vip, line) = VipDesk.Build(desks, gate.QueueExitDestination);
        fleet.Planes.ForEach(plane => plane.Node.Get<NavSurface>().SharedObstacles.Add(vip.Node.GetBelow<NavObstacle>()));
        return desks.Add(new CTicketCollectingManager
        {
            TicketCollectingLocationStandard = gate,
            TicketCollectingLocationVIP = vip,
            TicketCheckLocationVIPUnlocker = line,
        });
    }

    /// <summary>The board over the hall, listing the flights that leave from the city where the plane stands.</summary>
    private static void Departures(Node board)
    {
        board.AddModel(HallModels.BoardPosts);

        // Leant back on its posts, so that the camera above sees its face whole.
        Node panel = board.AddChild("Panel", Vector3.Up * HallModels.BoardHeight);
        panel.LocalAngles = new Vector3(BoardLean, 0f, 0f);
        panel.AddModel(HallModels.BoardPanel);
        Node face = panel.AddChild("Face", new Vector3(0f, 0f, -0.1f));
        face.LocalScale = new Vector3(0.01f);
        face.Add(new Widget { Size = new Vector2(280f, 115f) });
        face.Add(new WorldCanvas());
        face.AddText("DEPARTURES", 26f, Ui.At(Alignment.Top, 0f, -18f, 260f, 30f), Palette.Gold);
        Label[] lines =
        [
            .. Enumerable.Range(0, 3).Select(index =>
                face.AddText("", 26f, Ui.At(Alignment.Top, 0f, -47f - 24f * index, 250f, 26f), Color.White, Alignment.Left)),
        ];
        board.Add(new DeparturesBoard { Lines = lines }).ChangeVisual(FlightTable.Base);
    }

    public CTerminalBase Terminal { get; }

    /// <param name="planes">Where the fleet goes: the planes never move, so they are not under the terminal.</param>
    public static TerminalAssembly Build(Node planes, Templates templates) => new(planes, templates);
}
