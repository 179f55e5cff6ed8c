namespace Velmora.Flight;

/// <summary>One wire: its cells in drawing order, and the line that shows it.</summary>
public class CDrawenGridEntity
{
    public required CBombGridPoint FirstPoint { get; init; }
    public required CLineRenderer mLineRenderer { get; init; }
    public List<CBombGridPoint> Points { get; } = [];

    public void AddPoint(CBombGridPoint point) => Points.Add(point);

    public CBombGridPoint? GetLastGridPoint() => Points.Count > 0 ? Points[^1] : null;

    /// <summary>Frees the cells; the list keeps them.</summary>
    public void ClearAllPoints()
    {
        foreach (CBombGridPoint point in Points)
        {
            point.mBombDefusePoint?.OnConnectionBreak();
            point.SetIsEmpty(true);
        }
    }

    public void Destroy() => ClearAllPoints();
}
