namespace Velmora.Tests.GameTests;

/// <summary>
/// The airline level with one plane of the fleet at the gate as its only plane, owned and current: the others and the
/// zones that sell planes are taken out before the level starts.
/// </summary>
public static class OnePlaneLevel
{
    /// <param name="number">From 1.</param>
    public static IEnumerable<Node> Build(int number)
    {
        Node[] roots = [.. AirlineScene.Build()];
        Node level = roots.Single(root => root.Tag == CLevelManagerBase.LevelTag);
        CPlaneContainer fleet = level.FindBelow<CPlaneContainer>(includeInactive: true)!;
        CPlane kept = fleet.Planes[number - 1];
        Node[] others =
        [
            .. fleet.Planes.Where(plane => plane != kept).Select(plane => plane.Node),
            .. fleet.Node.Children.Where(child => child.Name == "Plane purchases"),
        ];
        Array.ForEach(others, node => node.SetParent(null));
        kept.Node.Active = true;
        fleet.Planes = [kept];
        return roots;
    }
}
