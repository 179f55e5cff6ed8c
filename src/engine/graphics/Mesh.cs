namespace Velmora.Engine.Graphics;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>
/// Immutable triangles with a colour at each vertex. A triangle (a, b, c) faces the side that (b - a) × (c - a) points to,
/// which is clockwise as seen from there.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices) : Asset
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;

    /// <summary>For each blend shape, how far every vertex moves at weight 100.</summary>
    public IReadOnlyList<Vector3[]> BlendShapes { get; init; } = [];

    public Box Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(
            new Box(vertices[0].Position, vertices[0].Position), (box, vertex) => box.Including(vertex.Position));
}
