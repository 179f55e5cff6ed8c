namespace Velmora.Desktop;

internal readonly record struct MeshChunk(Box Bounds, int FirstIndex, int IndexCount);

/// <summary>
/// A mesh's triangles regrouped into compact chunks, so that only the part of a large mesh that is in view is drawn.
/// </summary>
internal sealed class MeshChunks
{
    /// <summary>A mesh of fewer triangles is drawn whole: culling its chunks would save less than it costs.</summary>
    public const int WorthSplitting = 1500;

    private const int ChunkTriangles = 256;

    private readonly Mesh _mesh;
    private readonly Vector3[] _centers;
    private readonly float[] _keys;
    private readonly int[] _triangles;

    public MeshChunks(Mesh mesh)
    {
        _mesh = mesh;
        _centers = new Vector3[mesh.TriangleCount];
        _keys = new float[mesh.TriangleCount];
        _triangles = new int[mesh.TriangleCount];
        for (int i = 0; i < _triangles.Length; i++)
        {
            _triangles[i] = i;
            _centers[i] = (Corner(i, 0) + Corner(i, 1) + Corner(i, 2)) / 3f;
        }

        Indices = new int[mesh.TriangleCount * 3];
        Split(0, _triangles.Length);
    }

    public int[] Indices { get; }
    public List<MeshChunk> Chunks { get; } = [];

    private Vector3 Corner(int triangle, int corner) => _mesh.Vertices[_mesh.Indices[triangle * 3 + corner]].Position;

    private void Split(int first, int count)
    {
        Span<int> triangles = _triangles.AsSpan(first, count);
        if (count <= ChunkTriangles)
        {
            AddChunk(triangles, first * 3);
            return;
        }

        var spread = new Box(_centers[triangles[0]], _centers[triangles[0]]);
        foreach (int triangle in triangles)
        {
            spread = spread.Including(_centers[triangle]);
        }

        Vector3 size = spread.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        for (int i = 0; i < count; i++)
        {
            _keys[i] = _centers[triangles[i]][axis];
        }

        _keys.AsSpan(0, count).Sort(triangles);
        Split(first, count / 2);
        Split(first + count / 2, count - count / 2);
    }

    private void AddChunk(Span<int> triangles, int firstIndex)
    {
        // Back in the modeller's order, where neighbours share vertices.
        triangles.Sort();
        var bounds = new Box(Corner(triangles[0], 0), Corner(triangles[0], 0));
        for (int i = 0; i < triangles.Length * 3; i++)
        {
            Indices[firstIndex + i] = _mesh.Indices[triangles[i / 3] * 3 + i % 3];
            bounds = bounds.Including(Corner(triangles[i / 3], i % 3));
        }

        Chunks.Add(new MeshChunk(bounds, firstIndex, triangles.Length * 3));
    }
}
