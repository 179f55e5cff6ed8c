namespace Velmora.Engine.Graphics;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>
/// Immutable triangles with a colour at each vertex. A triangle (a, b, c) faces the side that (b - a) × (c - a) points to,
/// which is clockwise as seen from there.
/// </summary>
public sealed class Mesh : Asset
{
    private readonly Triangles? _made;
    private readonly MadeAhead<Triangles>? _making;

    public Mesh(Vertex[] vertices, int[] indices) => _made = new Triangles(vertices, indices);

    private Mesh(Func<(Vertex[] Vertices, int[] Indices)> make) => _making = new MadeAhead<Triangles>(() =>
    {
        var (vertices, indices) = make();
        return new Triangles(vertices, indices);
    });

    public ReadOnlySpan<Vertex> Vertices => Made.Vertices;
    public ReadOnlySpan<int> Indices => Made.Indices;
    public int TriangleCount => Made.Indices.Length / 3;

    /// <summary>For each blend shape, how far every vertex moves at weight 100.</summary>
    public IReadOnlyList<Vector3[]> BlendShapes { get; init; } = [];

    public Box Bounds => Made.Bounds;

    private Triangles Made => _made ?? _making!.Value;

    /// <summary>Makes the triangles on a worker thread (see <see cref="MadeAhead{T}"/>).</summary>
    public static Mesh Later(string name, Func<(Vertex[] Vertices, int[] Indices)> make) => new(make) { Name = name };

    private sealed class Triangles(Vertex[] vertices, int[] indices)
    {
        public Vertex[] Vertices => vertices;
        public int[] Indices => indices;

        public Box Bounds { get; } = vertices.Length == 0
            ? default
            : vertices.Aggregate(
                new Box(vertices[0].Position, vertices[0].Position), (box, vertex) => box.Including(vertex.Position));
    }
}
