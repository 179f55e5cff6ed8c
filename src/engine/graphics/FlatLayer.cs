using System.Runtime.InteropServices;

namespace Velmora.Engine.Graphics;

/// <summary>Uv is within the texture, 0 to 1, unless the shape is added as repeating.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>One line of text. It starts at the matrix's origin, on the baseline, and runs along +x with +y up.</summary>
/// <param name="Size">The em size, in the matrix's units; so is the outline's width.</param>
public readonly record struct TextLine(
    ReadOnlyMemory<char> Text, Matrix4x4 Matrix, float Size, Color Color, Color Outline, float OutlineWidth);

/// <summary>
/// Triangles (a range of the layer's vertices, three each) or, when <c>TextIndex</c> is not negative, a line of text.
/// </summary>
public readonly record struct FlatShape(
    Texture? Texture, bool Repeats, int FirstVertex, int VertexCount, int TextIndex, Rect? Clip);

/// <summary>Shapes that are painted one over another, in the order they were added.</summary>
public readonly record struct FlatGroup(int Order, Vector3 Anchor, int FirstShape);

/// <summary>Unlit, double-sided shapes and text. Groups are painted by order, and within an order from far to near.</summary>
public sealed class FlatLayer
{
    private readonly List<FlatVertex> _vertices = [];
    private readonly List<TextLine> _texts = [];
    private readonly List<FlatShape> _shapes = [];
    private readonly List<FlatGroup> _groups = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<TextLine> Texts => CollectionsMarshal.AsSpan(_texts);
    public ReadOnlySpan<FlatGroup> Groups => CollectionsMarshal.AsSpan(_groups);

    /// <summary>Cuts what is added next to this area of the screen. Only for the screen layer.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<FlatShape> ShapesOf(int group)
    {
        int end = group + 1 < _groups.Count ? _groups[group + 1].FirstShape : _shapes.Count;
        return CollectionsMarshal.AsSpan(_shapes)[_groups[group].FirstShape..end];
    }

    /// <summary>Every renderer starts a group before it adds shapes. The anchor gives the group's distance.</summary>
    public void BeginGroup(int order, Vector3 anchor = default)
    {
        Clip = null;
        _groups.Add(new FlatGroup(order, anchor, _shapes.Count));
    }

    /// <summary>A null texture paints the vertex colours alone.</summary>
    public void AddTriangles(Texture? texture, ReadOnlySpan<FlatVertex> corners, bool repeats = false)
    {
        _shapes.Add(new FlatShape(texture, repeats, _vertices.Count, corners.Length, -1, Clip));
        _vertices.AddRange(corners);
    }

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(
        Texture? texture, in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d, bool repeats = false) =>
        AddTriangles(texture, [a, b, c, a, c, d], repeats);

    /// <summary>The whole texture, reaching from the centre by these two vectors and their opposites.</summary>
    public void AddPicture(Texture? texture, Vector3 center, Vector3 right, Vector3 up, Color color) => AddQuad(
        texture,
        new FlatVertex(center - right - up, Vector2.Zero, color),
        new FlatVertex(center - right + up, Vector2.UnitY, color),
        new FlatVertex(center + right + up, Vector2.One, color),
        new FlatVertex(center + right - up, Vector2.UnitX, color));

    public void AddText(in TextLine line)
    {
        _shapes.Add(new FlatShape(null, false, 0, 0, _texts.Count, Clip));
        _texts.Add(line);
    }

    internal void Clear()
    {
        _vertices.Clear();
        _texts.Clear();
        _shapes.Clear();
        _groups.Clear();
    }
}
