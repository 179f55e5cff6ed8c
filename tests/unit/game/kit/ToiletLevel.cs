namespace Velmora.Tests.GameTests;

/// <summary>
/// The airline level with a later plane at the gate in place of the first, by default the second, the first that has a
/// toilet: its own seats, pads and stair, and nothing left of the other.
/// </summary>
public static class ToiletLevel
{
    public static SceneDefinition[] Scenes => ScenesWith(1);

    public static SceneDefinition[] ScenesWith(int index) => [GameScenes.All[0], new(AirlineScene.Name, () => Build(index))];

    /// <param name="index">Of the plane in the fleet, from 0.</param>
    public static IEnumerable<Node> Build(int index = 1)
    {
        Node[] roots = [.. AirlineScene.Build()];
        Node level = roots.Single(root => root.Tag == CLevelManagerBase.LevelTag);
        CPlaneContainer fleet = level.FindBelow<CPlaneContainer>(includeInactive: true)!;
        Node terminal = level.FindBelow<CTerminalBase>(includeInactive: true)!.Node;
        Node seatPads = level.Children.Single(child => child.Name == "Seat pads");

        Node[] firstPlane = [fleet.Planes[0].Node, .. seatPads.Children, .. terminal.Children.Where(child => child.Name.StartsWith("Stair", StringComparison.Ordinal))];
        Array.ForEach(firstPlane, node => node.SetParent(null));
        CPlane plane = PlaneAssembly.Build(CabinPlan.All[index], seatPads, terminal.Children.Single(child => child.Name == "Exit"), terminal);
        fleet.Node.AddChild(plane.Node);
        fleet.Planes = [plane];
        return roots;
    }
}
