using System.Collections.Concurrent;

namespace Velmora.Content.Art;

/// <summary>
/// Builds one vertex-coloured mesh out of simple solids, in metres. Every solid is placed through the current frame
/// (see <see cref="At"/>), and its triangles are turned to face outwards whatever the frame mirrors.
/// </summary>
public sealed partial class Sculpt
{
    private static readonly ConcurrentDictionary<string, Mesh> s_shared = [];

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;
    private Matrix4x4 _normalFrame = Matrix4x4.Identity;

    public int TriangleCount => _indices.Count / 3;

    /// <summary>Sculpts on a worker thread (see <see cref="Mesh.Later"/>): the build must read nothing that changes later.</summary>
    public static Mesh Make(string name, Action<Sculpt> build) => Mesh.Later(name, () =>
    {
        var sculpt = new Sculpt();
        build(sculpt);
        return ([.. sculpt._vertices], [.. sculpt._indices]);
    });

    /// <summary>
    /// As <see cref="Make"/>, for a mesh that is the same at every load of the level, which a try again after a lost event
    /// makes: built the first time its name is asked for and shared after that. The name must tell apart every recipe.
    /// </summary>
    public static Mesh Shared(string name, Action<Sculpt> build) =>
        s_shared.GetOrAdd(name, static (key, recipe) => Make(key, recipe), build);

    public Mesh ToMesh(string name = "") => new([.. _vertices], [.. _indices]) { Name = name };

    /// <summary>Moves, turns (Euler degrees) and scales everything added until the result is disposed.</summary>
    public Frame At(Vector3 position, Vector3 angles = default, Vector3? scale = null) => Push(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(angles))
        * Matrix4x4.CreateTranslation(position));

    /// <summary>Adds the same thing twice: as written, and mirrored across x = 0.</summary>
    public Sculpt Mirrored(Action build)
    {
        build();
        using (At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f)))
        {
            build();
        }

        return this;
    }

    /// <summary>Merges a finished mesh into this one.</summary>
    public Sculpt Add(Mesh mesh, Vector3 position = default, float yaw = 0f, float scale = 1f)
    {
        using Frame placed = At(position, new Vector3(0f, yaw, 0f), new Vector3(scale));
        int first = _vertices.Count;
        foreach (Vertex vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, vertex.Normal, vertex.Color, vertex.Uv);
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>Recolours every vertex added so far, for gradients and painted-on shade.</summary>
    public Sculpt Paint(Func<Vertex, Color> colorOf)
    {
        for (int i = 0; i < _vertices.Count; i++)
        {
            _vertices[i] = _vertices[i] with { Color = colorOf(_vertices[i]) };
        }

        return this;
    }

    /// <summary>
    /// Shades everything added so far as if it were rounded: corners that coincide share a normal. A lift above 0 also tips the
    /// normals upwards, which keeps the sides that face away from the sun bright.
    /// </summary>
    public Sculpt Soften(float lift = 0f)
    {
        static Vector3 Cell(Vertex vertex) => Vector3.Round(vertex.Position * 2000f);
        ILookup<Vector3, Vector3> normals = _vertices.ToLookup(Cell, vertex => vertex.Normal);
        for (int i = 0; i < _vertices.Count; i++)
        {
            Vertex vertex = _vertices[i];

            // The two sides of a sheet stay apart.
            Vector3 shared = normals[Cell(vertex)].Distinct().Where(other => Vector3.Dot(other, vertex.Normal) > -0.5f)
                .Aggregate(Vector3.Zero, Vector3.Add);
            _vertices[i] = vertex with { Normal = (shared.Normalized + lift * Vector3.Up).Normalized };
        }

        return this;
    }

    /// <summary>One flat, convex face, seen from the side that the normal points to.</summary>
    public Sculpt Face(Vector3 normal, Color color, params ReadOnlySpan<Vector3> corners)
    {
        int first = _vertices.Count;
        foreach (Vector3 corner in corners)
        {
            AddVertex(corner, normal, color, corner.XZ);
        }

        for (int i = 2; i < corners.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>
    /// A smooth skin over rings of equally many points, such as a hull's cross-sections. It faces away from each ring's
    /// middle unless turned inside out. The colour is asked for each patch by (ring, point), so stripes have crisp edges.
    /// </summary>
    public Sculpt Loft(IReadOnlyList<Vector3[]> rings, Func<int, int, Color> colorOf, bool closed = true, bool insideOut = false)
    {
        int count = rings[0].Length;
        Vector3 PointAt(int ring, int i) =>
            rings[Scalar.Clamp(ring, 0, rings.Count - 1)][closed ? (i + count) % count : Scalar.Clamp(i, 0, count - 1)];
        Vector3 Across(int ring, int i) =>
            Vector3.Cross(PointAt(ring + 1, i) - PointAt(ring - 1, i), PointAt(ring, i + 1) - PointAt(ring, i - 1));

        float outwards = rings.Select((ring, r) =>
        {
            Vector3 middle = ring.Aggregate(Vector3.Add) / count;
            return ring.Select((point, i) => Vector3.Dot(Across(r, i), point - middle)).Sum();
        }).Sum();
        float sign = (outwards < 0f) == insideOut ? 1f : -1f;

        // A ring that has shrunk to a tip has no normal of its own: it takes its neighbour's.
        Vector3 NormalAt(int ring, int i) =>
            sign * (Across(ring, i).LengthSquared() > 1e-14f ? Across(ring, i) : Across(ring == 0 ? 1 : ring - 1, i)) * 1e4f;
        return Skin(rings.Count, closed ? count + 1 : count, (ring, i) => (PointAt(ring, i), NormalAt(ring, i)), colorOf);
    }

    private Sculpt Skin(int rows, int columns, Func<int, int, (Vector3 Point, Vector3 Normal)> sample, Func<int, int, Color> colorOf)
    {
        Dictionary<(int Row, int Column, Color Color), int> made = [];
        int Corner(int row, int column, Color color)
        {
            if (!made.TryGetValue((row, column, color), out int index))
            {
                var (point, normal) = sample(row, column);
                made[(row, column, color)] = index = AddVertex(point, normal, color);
            }

            return index;
        }

        for (int row = 0; row + 1 < rows; row++)
        {
            for (int column = 0; column + 1 < columns; column++)
            {
                // A fully transparent patch is a hole: a doorway, or the part of a cap that shows the face.
                if (colorOf(row, column) is { A: > 0f } color)
                {
                    var (near, far) = (Corner(row, column, color), Corner(row + 1, column + 1, color));
                    AddTriangle(near, Corner(row, column + 1, color), far);
                    AddTriangle(near, far, Corner(row + 1, column, color));
                }
            }
        }

        return this;
    }

    private int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        Vector3 turned = Vector3.TransformNormal(normal.Normalized, _normalFrame).Normalized;
        _vertices.Add(new Vertex(Vector3.Transform(position, _frame), turned, color, uv));
        return _vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        Vector3 facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() > 1e-14f)
        {
            _indices.AddRange(Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0f ? [a, b, c] : [a, c, b]);
        }
    }

    private Frame Push(Matrix4x4 local)
    {
        var frame = new Frame(this, _frame);
        SetFrame(local * _frame);
        return frame;
    }

    private void SetFrame(Matrix4x4 frame)
    {
        _frame = frame;
        _normalFrame = Matrix4x4.Invert(frame, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }

    public readonly struct Frame(Sculpt owner, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => owner.SetFrame(outer);
    }
}
