namespace Velmora.Tests.GameTests;

/// <summary>
/// The airline level with the second plane, the first that has a toilet, at the gate in place of the first: its own seats,
/// pads and stair, and nothing left of the other.
/// </summary>
public static class ToiletLevel
{
    public static CabinPlan Plan => CabinPlan.All[1];

    public static SceneDefinition[] Scenes => [GameScenes.All[0], new(AirlineScene.Name, Build)];

    public static IEnumerable<Node> Build()
    {
        Node[] roots = [.. AirlineScene.Build()];
        Node level = roots.Single(root => root.Tag == CLevelManagerBase.LevelTag);
        CPlaneContainer fleet = level.FindBelow<CPlaneContainer>(includeInactive: true)!;
        Node terminal = level.FindBelow<CTerminalBase>(includeInactive: true)!.Node;
        Node seatPads = level.Children.Single(child => child.Name == "Seat pads");

        Node[] firstPlane = [fleet.Planes[0].Node, .. seatPads.Children, .. terminal.Children.Where(child => child.Name.StartsWith("Stair", StringComparison.Ordinal))];
        Array.ForEach(firstPlane, node => node.SetParent(null));
        CPlane plane = PlaneAssembly.Build(Plan, seatPads, terminal.Children.Single(child => child.Name == "Exit"), terminal);
        fleet.Node.AddChild(plane.Node);
        fleet.Planes = [plane];
        return roots;
    }
}
