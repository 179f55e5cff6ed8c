/*
 * Turns pointer input into wires on a grid of cells and tells the owner when enough of them are
 * joined. A press on a starting cell opens the current wire, and holding extends it cell by cell.
 * Reaching an end cell moves the wire to CompletedDraws or, if the colours differ, erases it; a
 * release drops an unfinished one. The return button undoes the last joined wire through
 * UpdateObserver. Cells carry the taken flag and wires the list of cells, so both must change
 * together. BuildGrid has to run before any lookup, as it creates the cells.
 */
namespace Velmora.Flight;

/// <summary>The owner of a wire puzzle.</summary>
public interface IDrawableGrid
{
    /// <summary>Every wire is joined.</summary>
    void DrawnCompleted();
}

/// <summary>
/// The wire puzzle: the pointer draws from each starting point to the end point of its colour, through free cells that
/// share an edge. The grid lies flat and along the world's axes.
/// </summary>
public class CGridContainer : Component, IObserver
{
    /// <summary>The layer of the collider that covers the panel.</summary>
    public const int PanelLayer = 26;

    private const float Reach = 100f;
    private const float PointsPerStep = 20f;

    public required Node LineRendererTemplate;
    public int GridWidthCellCount = 10;
    public int GridHeightCellCount = 10;
    public float CellSize = 10f;

    /// <summary>The grid's corner.</summary>
    public required Node OriginTransform;

    public List<CGridPointEntity> StartingPointsInGridCoordinate = [];
    public List<CGridPointEntity> EndPointsInGridCoordinate = [];

    public CGridXZ<CBombGridPoint> Grid { get; private set; } = null!;
    public IDrawableGrid? Owner { get; private set; }

    /// <summary>The wire being drawn, if any.</summary>
    public CDrawenGridEntity? CurrentDrawableGridEntity { get; private set; }

    public CLineRenderer? CurrentLineRenderer => CurrentDrawableGridEntity?.mLineRenderer;
    public CBombGridPoint? CurrentGridPoint => CurrentDrawableGridEntity?.GetLastGridPoint();
    /// <summary>
    /// The pattern needs two cells at least; a wire that has only its starting cell gives null.
    /// </summary>
    public CBombGridPoint? PreviousGridPoint => CurrentDrawableGridEntity?.Points is [.., var previous, _] ? previous : null;
    public bool DrawingStarted => CurrentDrawableGridEntity is not null;
    public List<CDrawenGridEntity> CompletedDraws { get; } = [];

    /// <summary>
    /// The steps along both axes must add up to one: (2,3) and (2,4) pass, the diagonal (2,3) and
    /// (3,4) gives 2, and a cell with itself gives 0.
    /// </summary>
    public static bool GetIfTheyAreNeighbourInPerPendicular(CBombGridPoint a, CBombGridPoint b) =>
        Math.Abs(a.x - b.x) + Math.Abs(a.z - b.z) == 1;

    /// <summary>Evenly spaced from the start up to, but not including, the end.</summary>
    public static List<Vector3> GetInterPolatedPoint(Vector3 start, Vector3 end, float count)
    {
        // A count of 20 gives the fractions 0, 0.05 and so on up to 0.95. The count is a float,
        // which keeps i / count from being cut to whole numbers.
        List<Vector3> points = [];
        for (int i = 0; i < count; i++)
        {
            points.Add(Vector3.Mix(start, end, i / count));
        }

        return points;
    }

    /// <summary>Lays out an empty grid where the corner is now.</summary>
    public void BuildGrid()
    {
        // The cells are new, so taken flags, roles and lamps of an earlier grid are gone and the
        // ends have to be marked again.
        Grid = new CGridXZ<CBombGridPoint>(
            GridWidthCellCount, GridHeightCellCount, CellSize, OriginTransform.Position,
            static (grid, x, z) => new CBombGridPoint(grid, x, z));
        SetStartingPoints();
        SetEndPoints();
    }

    public void SetStartingPoints() => StartingPointsInGridCoordinate.ForEach(start => Mark(start).SetIsStartingPoint(true));

    public void SetEndPoints() => EndPointsInGridCoordinate.ForEach(end => Mark(end).SetIsEndingPoint(true));

    /// <summary>The centre of a cell.</summary>
    public Vector3 GetPoint(float x, float y) =>
        Grid.GetWorldPosition((int)x, (int)y) + (Vector3.Right + Vector3.Forward) * CellSize * 0.5f;

    /// <summary>The cell under the pointer.</summary>
    public CBombGridPoint? GetGridPoint() =>
        Camera.Main is { } camera && CRuntimeUtil.Raycast(camera, 1 << PanelLayer, Reach, out RayHit hit)
            ? Grid.GetGridObject(hit.Point)
            : null;

    /// <summary>
    /// Black if no starting point has this colour.
    /// </summary>
    public Color GetColorOfPoint(EPointColors color) =>
        StartingPointsInGridCoordinate.Find(start => start.PointColor == color)?.LineRendererColor ?? Color.Black;

    /// <summary>
    /// Each joined wire counts once, against the number of starting points.
    /// </summary>
    public bool CheckIfDrawingCompleted() => CompletedDraws.Count >= StartingPointsInGridCoordinate.Count;

    public void ClearAllDrawings()
    {
        // The wire being drawn is not in CompletedDraws yet, so the loop below would miss it.
        DropCurrentWire();
        while (CompletedDraws.Count > 0)
        {
            UndoLastWire();
        }
    }

    public void UpdateObserver(CObserverArgs args)
    {
        // The button can be clicked with nothing joined, and UndoLastWire needs at least one
        // entry.
        if (CompletedDraws.Count > 0)
        {
            UndoLastWire();
        }
    }

    protected override void OnCreate() => Owner = Node.Find<IDrawableGrid>();

    protected override void OnActivate() => CSOA.Subscribe(CProductSpecificGameSubjects.OnReturnButtonClicked, this, true);

    protected override void OnDeactivate() => CSOA.Unsubscribe(CProductSpecificGameSubjects.OnReturnButtonClicked, this);

    protected override void OnBegin() => BuildGrid();

    protected override void OnFrame()
    {
        if (Pointer.Pressed && GetGridPoint() is { IsStartingPoint: true } start)
        {
            StartWire(start);
        }

        // Grows by one cell a frame at most, and only from the wire's last cell. A pointer that
        // jumps two cells ahead adds nothing until it is over a free neighbour again. The wire's
        // own cells are taken, so it can't cross itself.
        if (Pointer.Held && CurrentDrawableGridEntity is { } wire && GetGridPoint() is { IsEmpty: true } cell
            && GetIfTheyAreNeighbourInPerPendicular(wire.Points[^1], cell))
        {
            Extend(wire, cell);
        }

        if (Pointer.Released)
        {
            DropCurrentWire();
        }
    }

    private CBombGridPoint Mark(CGridPointEntity end)
    {
        // Fractions are cut off, and the authored point must lie inside the grid.
        CBombGridPoint cell = Grid.GridArray[(int)end.Point.X, (int)end.Point.Y];
        cell.SetPointColor(end.PointColor);
        cell.SetBombDefusePoint(end.PointUI);
        return cell;
    }

    private void StartWire(CBombGridPoint start)
    {
        CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance.EndBombDefuseUITutorial();
        var line = CRuntimeUtil.Clone(LineRendererTemplate).Get<CLineRenderer>();
        line.SetColor(GetColorOfPoint(start.PointColor));
        CurrentDrawableGridEntity = new CDrawenGridEntity { FirstPoint = start, mLineRenderer = line };
        CurrentDrawableGridEntity.AddPoint(start);
        // Taken from the start, so that the wire can't turn back onto its own first cell.
        start.SetIsEmpty(false);
        start.mBombDefusePoint?.OnConnected();
        EHapticTypes.SoftImpact.Play();
    }

    private void Extend(CDrawenGridEntity wire, CBombGridPoint cell)
    {
        // Read before the new cell is added, which then becomes the last one.
        CBombGridPoint last = wire.Points[^1];
        wire.mLineRenderer.ShowIncrementally(GetInterPolatedPoint(GetPoint(last.x, last.z), GetPoint(cell.x, cell.z), PointsPerStep));
        cell.SetIsEmpty(false);
        wire.AddPoint(cell);
        if (!cell.IsEndPoint)
        {
            EHapticTypes.LightImpact.Play();
        }
        else if (cell.PointColor == wire.FirstPoint.PointColor)
        {
            Join(wire, cell);
        }
        else
        {
            // The wrong end is already in the wire's list, so erasing the wire frees that cell
            // too.
            DropCurrentWire();
            EHapticTypes.RigidImpact.Play();
        }
    }

    private void Join(CDrawenGridEntity wire, CBombGridPoint end)
    {
        end.mBombDefusePoint?.OnConnected();
        // Cleared so that the pointer's release doesn't erase the finished wire.
        CurrentDrawableGridEntity = null;
        // Added before the check, which counts this wire as well.
        CompletedDraws.Add(wire);
        if (CheckIfDrawingCompleted())
        {
            Owner?.DrawnCompleted();
        }

        EHapticTypes.SoftImpact.Play();
    }

    private void DropCurrentWire()
    {
        if (CurrentDrawableGridEntity is { } wire)
        {
            CurrentDrawableGridEntity = null;
            Erase(wire);
        }
    }

    private void UndoLastWire()
    {
        CDrawenGridEntity wire = CompletedDraws[^1];
        // Removed before erasing, because Erase keeps the cells of every wire still in this list
        // taken.
        CompletedDraws.Remove(wire);
        Erase(wire);
    }

    /// <summary>A wire may start on a cell that a finished one holds; that cell stays taken.</summary>
    private void Erase(CDrawenGridEntity wire)
    {
        wire.mLineRenderer.Node.Destroy();
        // Frees all of the wire's cells and turns their lamps off; the loop then restores what a
        // finished wire still holds.
        wire.Destroy();
        foreach (CBombGridPoint cell in wire.Points)
        {
            // If a second wire was started on the first cell of a finished one, dropping it leaves
            // that cell taken and lights its lamp again, while its other cells become free.
            cell.SetIsEmpty(!CompletedDraws.Exists(finished => finished.Points.Contains(cell)));
            if (CompletedDraws.Exists(finished => finished.FirstPoint == cell))
            {
                cell.mBombDefusePoint?.OnConnected();
            }
        }
    }
}
