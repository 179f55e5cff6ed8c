namespace Velmora.Engine.Ui;

/// <summary>Walks a canvas and hands itself to each graphic, set up with that graphic's place, tint and clip.</summary>
public sealed class Painter
{
    private static readonly Painter s_shared = new();

    private Canvas _canvas = null!;

    private Painter() { }

    public FlatLayer Layer { get; private set; } = null!;

    /// <summary>From the graphic's own space to the layer's.</summary>
    public Matrix4x4 Matrix { get; internal set; }

    /// <summary>What the groups and controls above the graphic multiply its colours by.</summary>
    public Color Tint { get; private set; }

    /// <summary>From world space to the layer's.</summary>
    internal Matrix4x4 View { get; private set; }

    /// <summary>A corner at a point of the graphic's own space, tinted.</summary>
    public FlatVertex Vertex(Vector2 point, Vector2 uv, Color color) =>
        new(Vector3.Transform(point.WithZ(0f), Matrix), uv, color * Tint);

    public void Quad(Texture? texture, Rect area, Color color) => Layer.AddQuad(
        texture,
        Vertex(area.Min, Vector2.Zero, color),
        Vertex(new Vector2(area.X, area.Max.Y), Vector2.UnitY, color),
        Vertex(area.Max, Vector2.One, color),
        Vertex(new Vector2(area.Max.X, area.Y), Vector2.UnitX, color));

    /// <summary>One line that starts at a point on its baseline.</summary>
    public void Text(ReadOnlyMemory<char> text, Vector2 start, float size, Color color, Color outline, float outlineWidth) =>
        Layer.AddText(new TextLine(
            text, Matrix4x4.CreateTranslation(start.WithZ(0f)) * Matrix, size, color * Tint, outline * Tint, outlineWidth));

    internal static void Paint(Canvas canvas, FlatLayer layer)
    {
        (s_shared._canvas, s_shared.Layer) = (canvas, layer);
        Matrix4x4 view = canvas is ScreenCanvas ? Matrix4x4.CreateScale(1f, 1f, 0f) : Matrix4x4.Identity;
        s_shared.Visit(canvas.Node, view, Color.White);
    }

    // The view is applied after a node's own matrix. A pressed control shrinks in it, which leaves the node's scale to tweens.
    private void Visit(Node node, Matrix4x4 view, Color tint)
    {
        Widget? clipper = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Widget { ClipsChildren: true } widget when _canvas is ScreenCanvas:
                    clipper = widget;
                    break;
                case AlphaGroup { IsLive: true } group:
                    tint.A *= group.Alpha;
                    break;
                case Control { IsLive: true } control:
                    control.Restyle(ref view, ref tint);
                    break;
                case Canvas other when other != _canvas:
                    return;
            }
        }

        if (tint.A <= 0f || node.LocalScale.X == 0f || node.LocalScale.Y == 0f)
        {
            return;
        }

        PaintGraphics(node, view, tint);
        Rect? outerClip = Layer.Clip;
        if (clipper?.Bounds(node.Matrix * view) is { } bounds)
        {
            Layer.Clip = outerClip?.Intersection(bounds) ?? bounds;
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Visit(node.Children[i], view, tint);
            }
        }

        Layer.Clip = outerClip;
    }

    private void PaintGraphics(Node node, in Matrix4x4 view, Color tint)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsLive: true } graphic)
            {
                (Matrix, View, Tint) = (node.Matrix * view, view, tint);
                graphic.Paint(this);
            }
        }
    }
}
