/*
 * Searches depth first with backtracking: Route opens a path for each start point in list order,
 * and Walk extends it cell by cell. On reaching the goal, Walk calls back into Route for the next
 * wire, so a later wire's failure resumes the search inside the earlier one's path. Both share the
 * taken cells and the wire list, and undo their own changes on failure.
 */
namespace Velmora.Tests.ContentTests;

/// <summary>Finds a way for every wire of a bomb's panel at once, by trying paths wire by wire and backing out of dead ends.</summary>
internal static class WireSolver
{
    public static List<List<(int X, int Z)>>? Solve(CGridContainer panel)
    {
        CGridXZ<CBombGridPoint> grid = panel.Grid;
        var taken = new bool[grid.Width, grid.Height];
        foreach (CGridPointEntity end in panel.StartingPointsInGridCoordinate.Concat(panel.EndPointsInGridCoordinate))
        {
            // Marking both ends of every wire before routing keeps other wires from running
            // through them.
            taken[(int)end.Point.X, (int)end.Point.Y] = true;
        }

        List<List<(int X, int Z)>> wires = [];
        return Route(0) ? wires : null;

        bool Route(int wire)
        {
            if (wire == panel.StartingPointsInGridCoordinate.Count)
            {
                return true;
            }

            CGridPointEntity start = panel.StartingPointsInGridCoordinate[wire];
            // Single throws unless exactly one end point has the start's colour.
            CGridPointEntity end = panel.EndPointsInGridCoordinate.Single(point => point.PointColor == start.PointColor);
            List<(int X, int Z)> path = [((int)start.Point.X, (int)start.Point.Y)];
            wires.Add(path);
            if (Walk(path, ((int)end.Point.X, (int)end.Point.Y), () => Route(wire + 1)))
            {
                return true;
            }

            wires.RemoveAt(wires.Count - 1);
            return false;
        }

        bool Walk(List<(int X, int Z)> path, (int X, int Z) goal, Func<bool> rest)
        {
            var (x, z) = path[^1];
            foreach (var (dx, dz) in ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                (int X, int Z) next = (x + dx, z + dz);
                // The goal is itself marked as taken, so it needs the exception.
                if (next.X < 0 || next.Z < 0 || next.X >= grid.Width || next.Z >= grid.Height || (taken[next.X, next.Z] && next != goal))
                {
                    continue;
                }

                path.Add(next);
                // Backing out must leave the goal taken but free an ordinary cell again.
                bool wasTaken = taken[next.X, next.Z];
                taken[next.X, next.Z] = true;
                if (next == goal ? rest() : Walk(path, goal, rest))
                {
                    return true;
                }

                taken[next.X, next.Z] = wasTaken;
                path.RemoveAt(path.Count - 1);
            }

            return false;
        }
    }
}
