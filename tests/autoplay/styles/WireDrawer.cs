namespace Velmora.Autoplay;

/// <summary>
/// Defuses a bomb as a player would: it works out wires that join every pair of ends without crossing, then draws each
/// with the finger, cell by cell, on the panel that the bomb's camera shows.
/// </summary>
public sealed class WireDrawer(Finger finger)
{
    /// <summary>The grid reads the pointer once a frame: a cell every other frame leaves none out.</summary>
    private const int FramesPerCell = 2;

    private readonly Dictionary<EPointColors, List<(int X, int Z)>> _wires = [];
    private CBomb? _solvedFor;
    private List<(int X, int Z)>? _drawing;
    private int _nextCell;
    private int _frames;

    /// <summary>Takes the next step of the drawing; answers what it does.</summary>
    public string Draw(CBomb bomb)
    {
        CGridContainer grid = bomb.GridContainer;
        if (_solvedFor != bomb)
        {
            (_solvedFor, _drawing) = (bomb, null);
            finger.Lift();
            Solve(grid);
        }

        if (_drawing is null)
        {
            _drawing = NextWire(grid);
            _nextCell = 0;
            if (_drawing is null)
            {
                return "waiting for the bomb to be defused";
            }
        }

        if (++_frames % FramesPerCell != 0 || !finger.IsReady || Camera.Main is not { } camera)
        {
            return "drawing a wire";
        }

        if (_nextCell < _drawing.Count)
        {
            Vector2 pixel = camera.WorldToScreen(grid.GetPoint(_drawing[_nextCell].X, _drawing[_nextCell].Z)).XY;
            if (_nextCell++ == 0)
            {
                finger.PressAt(pixel);
            }
            else
            {
                finger.Drag(pixel - finger.DragStart);
            }
        }
        else
        {
            // A wire that did not take is drawn again, since the next one is chosen among those still open.
            finger.Lift();
            _drawing = null;
        }

        return "drawing a wire";
    }

    private List<(int X, int Z)>? NextWire(CGridContainer grid)
    {
        foreach (CGridPointEntity start in grid.StartingPointsInGridCoordinate)
        {
            if (!grid.CompletedDraws.Exists(wire => wire.FirstPoint.PointColor == start.PointColor)
                && _wires.TryGetValue(start.PointColor, out List<(int X, int Z)>? wire))
            {
                return wire;
            }
        }

        return null;
    }

    private void Solve(CGridContainer grid)
    {
        _wires.Clear();
        int width = grid.GridWidthCellCount, height = grid.GridHeightCellCount;
        var taken = new bool[width, height];
        var pairs = new List<(EPointColors Color, (int X, int Z) From, (int X, int Z) To)>();
        foreach (CGridPointEntity start in grid.StartingPointsInGridCoordinate)
        {
            if (grid.EndPointsInGridCoordinate.Find(end => end.PointColor == start.PointColor) is { } end)
            {
                pairs.Add((start.PointColor, Cell(start), Cell(end)));
                taken[(int)start.Point.X, (int)start.Point.Y] = taken[(int)end.Point.X, (int)end.Point.Y] = true;
            }
        }

        var found = new List<(int X, int Z)>[pairs.Count];
        if (Route(pairs, 0, taken, found, width, height))
        {
            for (int i = 0; i < pairs.Count; i++)
            {
                _wires[pairs[i].Color] = found[i];
            }
        }
    }

    private static (int X, int Z) Cell(CGridPointEntity end) => ((int)end.Point.X, (int)end.Point.Y);

    /// <summary>Lays the wires one after another, each along every way that is still free, until all fit.</summary>
    private static bool Route(List<(EPointColors Color, (int X, int Z) From, (int X, int Z) To)> pairs, int index, bool[,] taken,
        List<(int X, int Z)>[] found, int width, int height)
    {
        if (index == pairs.Count)
        {
            return true;
        }

        var (_, from, to) = pairs[index];
        var path = new List<(int X, int Z)> { from };
        return Walk(from);

        bool Walk((int X, int Z) at)
        {
            foreach ((int dx, int dz) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                (int X, int Z) next = (at.X + dx, at.Z + dz);
                if (next.X < 0 || next.Z < 0 || next.X >= width || next.Z >= height)
                {
                    continue;
                }

                if (next == to)
                {
                    path.Add(next);
                    found[index] = [.. path];
                    if (Route(pairs, index + 1, taken, found, width, height))
                    {
                        return true;
                    }

                    path.RemoveAt(path.Count - 1);
                }
                else if (!taken[next.X, next.Z])
                {
                    taken[next.X, next.Z] = true;
                    path.Add(next);
                    bool done = Walk(next);
                    taken[next.X, next.Z] = false;
                    path.RemoveAt(path.Count - 1);
                    if (done)
                    {
                        return true;
                    }
                }
            }

            return false;
        }
    }
}
