namespace Velmora.Content.Scenes;

/// <summary>
/// The airline's one level: the application object with the screen and the main camera, the managers, the pool, and the
/// level root with the terminal, the fleet, the player, the scenery and the views.
/// </summary>
public static class AirlineScene
{
    public const string Name = "Airline";

    public static IEnumerable<Node> Build()
    {
        GameLayers.Define();
        var templates = new Templates();
        var shared = new LevelTemplates(templates);

        var level = new Node("Level") { Tag = CLevelManagerBase.LevelTag };
        CArcadeIdlePlayerBase player = PlayerTemplate.Build(HallPlan.PlayerStart);
        SceneryParts scenery = FlightScenery.Build();
        level.AddChild(scenery.Root);
        Node fleet = level.AddChild("Fleet");
        TerminalAssembly terminal = TerminalAssembly.Build(fleet, templates);
        scenery.AddToLand(terminal.Node);
        level.AddChild(player.Node);
        Node cabinView = level.AddChild("Cabin view");
        CabinFraming framing = cabinView.Add(new CabinFraming { Player = player });
        Node homeView = level.AddChild("Home view");
        homeView.Add(new HomeFraming { Player = player });
        CVirtualCamSwitcher views = LevelCameras.Build(level, player.Node, cabinView, homeView);
        framing.NearView = views.GetCameraEntity(ECameraType.PlaneInsideZoomedCamera)!.VirtualCamCamera.Node.Get<FollowBody>();
        framing.NormalView = views.GetCameraEntity(ECameraType.NormalCamera)!.VirtualCamCamera.Node.Get<FollowBody>();
        Guide.Build(level, player);
        HomeAssembly.Build(level);
        level.Add(new CArcadeIdleLevelObject { CMCamera = views.Node, LevelTimeLimitEnabled = false });
        level.Add(new CArcadeIdleLevelProcessor { MainPlayer = player, CurrentTerminal = terminal.Terminal });

        var (app, screen) = ApplicationObject.Build(templates);
        Node managers = LevelManagers.Build(templates, shared, screen.ScatteredMoney);
        var pool = new Node("Pool");
        pool.Add(templates.CreatePool());

        // The walkable floors are baked on worker threads while the level starts, rather than at the first walk.
        level.FindAllBelow<NavSurface>(includeInactive: true).ForEach(surface => surface.BakeAhead());
        return [managers, app, pool, level];
    }
}
