namespace Velmora.Engine.Graphics;

/// <summary>
/// An unlit strip through world points. The material's texture runs once along it, times its scale, plus its offset.
/// </summary>
public sealed class LineRenderer : SurfaceRenderer
{
    /// <summary>A corner may reach this many half widths beyond its point; a sharper one gets thinner instead.</summary>
    private const float MitreLimit = 2f;

    private const float LeastStep = 1e-4f;

    public List<Vector3> Points = [];

    /// <summary>Metres.</summary>
    public float StartWidth = 0.1f, EndWidth = 0.1f;

    public Color StartColor = Color.White, EndColor = Color.White;

    /// <summary>Faces up, like paint on the floor, and not the camera.</summary>
    public bool LiesFlat;

    /// <summary>Nothing hides it.</summary>
    public bool OverWorld;

    public int Order;

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override void Draw(DrawList list)
    {
        if (list.Camera is not { } camera || Points.Count < 2 || Length() is not (> LeastStep and var length))
        {
            return;
        }

        FlatLayer layer = OverWorld ? list.OverWorld : list.InWorld;
        layer.BeginGroup(Order, Points[Points.Count / 2]);
        (FlatVertex Left, FlatVertex Right) behind = default;
        Vector3 incoming = Vector3.Zero;
        float travelled = 0f;
        for (int i = 0, next; i < Points.Count; i = next)
        {
            next = NextApart(i);
            Vector3 outgoing = next < Points.Count ? Points[next] - Points[i] : Vector3.Zero;
            Vector3 facing = LiesFlat ? Vector3.Up : camera.DirectionFrom(Points[i]);
            var edge = Edge(Points[i], Sideways(incoming, outgoing, facing), travelled / length);
            if (i > 0)
            {
                layer.AddQuad(Material.Texture, behind.Left, edge.Left, edge.Right, behind.Right, repeats: true);
            }

            (behind, incoming) = (edge, outgoing);
            travelled += outgoing.Length();
        }
    }

    /// <summary>From a point to the strip's left edge, in half widths.</summary>
    private static Vector3 Sideways(Vector3 incoming, Vector3 outgoing, Vector3 facing)
    {
        Vector3 before = Vector3.Cross(incoming.Normalized, facing).Normalized;
        Vector3 after = Vector3.Cross(outgoing.Normalized, facing).Normalized;
        Vector3 side = (before + after).Normalized;
        float cosine = MathF.Max(Vector3.Dot(side, before), Vector3.Dot(side, after));
        return side == Vector3.Zero ? before : side / MathF.Max(cosine, 1f / MitreLimit);
    }

    private (FlatVertex Left, FlatVertex Right) Edge(Vector3 point, Vector3 sideways, float share)
    {
        Vector3 half = sideways * (Scalar.Lerp(StartWidth, EndWidth, share) * 0.5f);
        Color color = Color.Mix(StartColor, EndColor, share) * Material.Color;
        return (new FlatVertex(point + half, Uv(share, 1f), color), new FlatVertex(point - half, Uv(share, 0f), color));
    }

    private Vector2 Uv(float along, float across) => new Vector2(along, across) * Material.TextureScale + Material.TextureOffset;

    /// <summary>Repeated points have no direction, so they are passed over.</summary>
    private int NextApart(int index)
    {
        int next = index + 1;
        while (next < Points.Count && Vector3.Distance(Points[next], Points[index]) < LeastStep)
        {
            next++;
        }

        return next;
    }

    private float Length()
    {
        float length = 0f;
        for (int i = 1; i < Points.Count; i++)
        {
            length += Vector3.Distance(Points[i - 1], Points[i]);
        }

        return length;
    }
}
