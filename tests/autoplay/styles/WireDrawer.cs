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

    /// <summary>The solver answers the wires in the order of the panel's starting points.</summary>
    private void Solve(CGridContainer grid)
    {
        _wires.Clear();
        if (WireSolver.Solve(grid) is { } wires)
        {
            for (int i = 0; i < wires.Count; i++)
            {
                _wires[grid.StartingPointsInGridCoordinate[i].PointColor] = wires[i];
            }
        }
    }
}
