namespace Velmora.Motion;

/// <summary>Shows a polyline as it is, or up to the first leg that meets a collider.</summary>
public class CVisualizeWithLineRenderer : Component
{
    public required LineRenderer MyLineRenderer;
    public bool CutLineWithRaycast;

    public int LineSegment { get; private set; }
    public Material LineRendererMaterial => MyLineRenderer.OwnMaterial;

    public void Visualize(IReadOnlyList<Vector3> points)
    {
        LineSegment = points.Count;
        int shown = CutLineWithRaycast ? CLineRenderer.CountUpToObstacle(points, out _) : points.Count;
        CLineRenderer.CopyPoints(points, shown, Vector3.Zero, MyLineRenderer);
    }

    public Material GetLineRendererMaterial() => LineRendererMaterial;
}
