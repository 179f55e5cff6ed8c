/*
 * Holds the data of the wire puzzle: the wire ends as authored and the live state of each cell.
 * CGridContainer creates the cells, copies colour, lamp and role from each CGridPointEntity into
 * the cell it names, and updates IsEmpty as wires are drawn and erased. The drawing rules are kept
 * there, not here.
 */
namespace Velmora.Flight;

public enum EPointColors
{
    Orange,
    Green,
    Blue,
}

/// <summary>An end of a wire, as authored.</summary>
public class CGridPointEntity
{
    public EPointColors PointColor;

    /// <summary>Column and row.</summary>
    public Vector2 Point;

    /// <summary>Read from starting points only.</summary>
    public Color LineRendererColor;

    public required CBombDefusePoint PointUI;
}

/// <summary>One cell of a bomb's wire panel.</summary>
public class CBombGridPoint(CGridXZ<CBombGridPoint> grid, int column, int row)
{
    public CGridXZ<CBombGridPoint> Grid { get; } = grid;
    public int x { get; } = column;
    public int z { get; } = row;
    /// <summary>
    /// False while a wire covers the cell; a wire can grow only into an empty one.
    /// </summary>
    public bool IsEmpty { get; private set; } = true;
    public bool IsStartingPoint { get; private set; }
    public bool IsEndPoint { get; private set; }
    /// <summary>
    /// Orange by default, so it means something only where one of the two end flags is set.
    /// </summary>
    public EPointColors PointColor { get; private set; }
    /// <summary>
    /// Null on a cell that is no wire end.
    /// </summary>
    public CBombDefusePoint? mBombDefusePoint { get; private set; }

    public int GetX() => x;
    public int GetZ() => z;
    public bool GetIsEmpty() => IsEmpty;
    public void SetIsEmpty(bool empty) => IsEmpty = empty;
    public bool GetIsStartingPoint() => IsStartingPoint;
    public void SetIsStartingPoint(bool start) => IsStartingPoint = start;
    public bool GeTIsEndPoint() => IsEndPoint;
    public void SetIsEndingPoint(bool end) => IsEndPoint = end;
    public EPointColors GetPointColor() => PointColor;
    public void SetPointColor(EPointColors color) => PointColor = color;
    public CBombDefusePoint? GetDefusePoint() => mBombDefusePoint;
    public void SetBombDefusePoint(CBombDefusePoint? point) => mBombDefusePoint = point;
}
