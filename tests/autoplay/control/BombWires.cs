namespace Velmora.Autoplay;

/// <summary>
/// Draws a bomb's wires with the finger, one cell a frame: it presses on a wire's start, drags through the cells that
/// <see cref="WireSolver"/> found, and lets go on its end. A wire that did not hold is drawn again.
/// </summary>
public sealed class BombWires(Finger finger)
{
    private CBomb? _bomb;
    private List<List<(int X, int Z)>> _wires = [];
    private float _seenSec;
    private int _wire;
    private int _cell;

    public void Draw(CBomb bomb, float settleSec)
    {
        if (bomb != _bomb)
        {
            (_bomb, _wires, _seenSec, _wire, _cell) = (bomb, WireSolver.Solve(bomb.GridContainer) ?? [], Clock.Now, 0, 0);
            finger.Lift();
        }

        if (Clock.Now - _seenSec < settleSec || !finger.IsReady || _wire >= _wires.Count)
        {
            return;
        }

        List<(int X, int Z)> wire = _wires[_wire];
        if (_cell == 0)
        {
            finger.Lift();
            finger.PressAt(PixelOf(bomb, wire[0]));
        }
        else if (_cell < wire.Count)
        {
            finger.Drag(PixelOf(bomb, wire[_cell]) - finger.DragStart);
        }
        else
        {
            finger.Lift();
            bool held = bomb.GridContainer.CompletedDraws.Count > _wire;
            (_wire, _cell) = (held ? _wire + 1 : _wire, -1);
        }

        _cell++;
    }

    private static Vector2 PixelOf(CBomb bomb, (int X, int Z) cell) =>
        Camera.Main!.WorldToScreen(bomb.GridContainer.GetPoint(cell.X, cell.Z)).XY;
}
