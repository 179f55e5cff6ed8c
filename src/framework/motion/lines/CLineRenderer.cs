namespace Velmora.Motion;

/// <summary>Shows polylines through the line renderer on its node. Fewer than two points leave the line as it was.</summary>
public class CLineRenderer : Component
{
    public float StartWidth = 0.01f;
    public float EndWidth = 0.01f;
    public Vector3 Offset;

    public LineRenderer RenderElement => field ??= Node.Get<LineRenderer>();

    /// <summary>This line's own copy: changing it changes no other line.</summary>
    public Material LineRendererMaterial => RenderElement.OwnMaterial;

    /// <summary>How many points the last line that stops at an obstacle was given.</summary>
    public int LineSegment { get; private set; }

    /// <summary>The points collected by <see cref="ShowIncrementally"/>.</summary>
    public List<Vector3> Positions { get; } = [];

    public void Show(IReadOnlyList<Vector3> posList) => ShowShifted(posList, Offset);

    public void Show(Vector3 from, Vector3 to)
    {
        RenderElement.SetPoints(from + Offset, to + Offset);
        ApplyWidths();
    }

    public void ShowArrayWithoutOffset(Vector3[] posArr) => ShowShifted(posArr, Vector3.Zero);

    public void ShowIncrementally(IEnumerable<Vector3> addedPoints)
    {
        Positions.AddRange(addedPoints);
        Show(Positions);
    }

    public void DontShow() => RenderElement.Points.Clear();

    public void ShowAndStopRaycastSuccessed(IReadOnlyList<Vector3> points) => ShowAndStopRaycastSuccessed(points, out _, out _);

    /// <summary>Ends the line with the first leg that meets a collider. Without one, both results are empty.</summary>
    public void ShowAndStopRaycastSuccessed(IReadOnlyList<Vector3> points, out Vector3 cutPoint, out RayHit hit)
    {
        LineSegment = points.Count;
        int shown = CountUpToObstacle(points, out hit);
        CopyPoints(points, shown, Vector3.Zero, RenderElement);
        cutPoint = hit.Collider is null ? Vector3.Zero : points[shown - 1];
    }

    public Material GetLineRendererMaterial() => LineRendererMaterial;

    public void SetColor(Color col) => LineRendererMaterial.Color = col;

    public void SetAlpha(float alpha) => SetColor(LineRendererMaterial.Color.WithAlpha(alpha));

    internal static int CountUpToObstacle(IReadOnlyList<Vector3> points, out RayHit hit)
    {
        hit = default;
        for (int i = 1; i < points.Count; i++)
        {
            Vector3 leg = points[i] - points[i - 1];
            if (CRuntimeUtil.Raycast(points[i - 1], leg, Layers.Everything, leg.Length(), out hit))
            {
                return i + 1;
            }
        }

        return points.Count;
    }

    internal static void CopyPoints(IReadOnlyList<Vector3> points, int count, Vector3 offset, LineRenderer line)
    {
        line.Points.Clear();
        for (int i = 0; i < count; i++)
        {
            line.Points.Add(points[i] + offset);
        }
    }

    private void ShowShifted(IReadOnlyList<Vector3> points, Vector3 offset)
    {
        if (points.Count >= 2)
        {
            CopyPoints(points, points.Count, offset, RenderElement);
            ApplyWidths();
        }
    }

    private void ApplyWidths() => (RenderElement.StartWidth, RenderElement.EndWidth) = (StartWidth, EndWidth);
}
