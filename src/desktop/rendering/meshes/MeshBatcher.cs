using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Culls a frame's meshes and sorts the rest into few draw calls. A mesh that is large or often repeated is instanced.
/// All the others (limbs, props, anything blended, mirrored or translucent) are moved into world space here and merged.
/// </summary>
internal sealed class MeshBatcher
{
    /// <summary>A mesh earns a draw call of its own when its copies in view add up to this many vertices.</summary>
    private const int InstancedVertices = 3000;

    /// <summary>
    /// The cosine of how far past edge-on a triangle may face away and still be sent: far more than rounding can move it,
    /// so that none the card would draw is left out.
    /// </summary>
    private const float EdgeOnCosine = 1e-3f;

    private readonly List<Candidate> _opaque = [];
    private readonly List<Candidate> _translucent = [];
    private readonly Dictionary<Mesh, int> _copies = [];
    private readonly List<Box> _bounds = [];

    /// <summary>The chunks of the large meshes merged so far; they go with their meshes.</summary>
    private readonly ConditionalWeakTable<Mesh, MeshChunks> _chunks = [];

    public ViewVolume View { get; } = new();
    public ViewVolume Casters { get; } = new();
    public ShadowFit ShadowFit { get; } = new();
    public MeshPass Shadows { get; } = new();
    public MeshPass Opaque { get; } = new();
    public MeshPass Translucent { get; } = new();
    public List<MeshVertex> MergedVertices { get; } = [];

    /// <param name="viewer">The camera's position with a w of 1, or for a parallel view the way it looks, negated, with a w of 0.</param>
    public void Build(ReadOnlySpan<MeshDraw> draws, in FrameUniforms frame, Vector4 viewer)
    {
        Reset(frame);
        FitShadows(draws, frame);
        for (int i = 0; i < draws.Length; i++)
        {
            Consider(draws[i], i, frame.Eye.AsVector3());
        }

        // Near to far within each batch, so that the depth test turns away most hidden pixels before they are shaded:
        // in the full cabin, this more than halves the pixels that a software driver shades.
        _opaque.Sort(static (a, b) => (a.Distance, a.Index).CompareTo((b.Distance, b.Index)));
        foreach (Candidate candidate in _opaque)
        {
            AddOpaque(draws[candidate.Index], candidate);
        }

        // Small things stand on large ones; drawn first, they spare the pixels behind them from being shaded.
        Opaque.Batches.Sort(static (a, b) => Extent(a).CompareTo(Extent(b)));
        _translucent.Sort(static (a, b) => (a.Layer, b.Distance, a.Index).CompareTo((b.Layer, a.Distance, b.Index)));
        foreach (Candidate candidate in _translucent)
        {
            ref readonly MeshDraw draw = ref draws[candidate.Index];
            AddMerged(Translucent.Last(Surface.Of(draw.Material)), draw, Merge(draw), View);
        }

        DropBackFaces(Opaque, viewer);
        DropBackFaces(Translucent, viewer);
    }

    /// <summary>
    /// Leaves out the merged triangles of one-sided surfaces that face away from the camera, which the card would cull
    /// all the same: nearly half of every closed shape, such as a head seen from behind. The picture does not change.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DropBackFaces(MeshPass pass, Vector4 viewer)
    {

        ReadOnlySpan<MeshVertex> vertices = CollectionsMarshal.AsSpan(MergedVertices);
        foreach (MeshBatch batch in pass.Batches)
        {
            if (batch.Mesh is not null || batch.Surface.DoubleSided)
            {
                continue;
            }

            Span<int> indices = CollectionsMarshal.AsSpan(batch.MergedIndices);
            int kept = 0;
            for (int i = 0; i < indices.Length; i += 3)
            {
                (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
                Vector3 corner = vertices[a].Position;
                Vector3 sight = corner * viewer.W - viewer.AsVector3();
                Vector3 normal = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);

                // Front faces wind clockwise as seen, so this cross product of theirs points back at the eye.
                if (Vector3.Dot(normal, sight) <= EdgeOnCosine * normal.Length() * sight.Length())
                {
                    (indices[kept], indices[kept + 1], indices[kept + 2]) = (a, b, c);
                    kept += 3;
                }
            }

            CollectionsMarshal.SetCount(batch.MergedIndices, kept);
        }
    }

    private static float Extent(MeshBatch batch) => batch.Mesh?.Bounds.Size.LengthSquared() ?? 0f;

    private static bool IsMirrored(in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0f;

    private static bool IsBlended(in MeshDraw draw) => draw.BlendWeights.Length > 0 && draw.Mesh.BlendShapes.Count > 0;

    private static Vector3 BlendOffset(in MeshDraw draw, int vertex)
    {
        Vector3 offset = default;
        for (int shape = 0; shape < Math.Min(draw.BlendWeights.Length, draw.Mesh.BlendShapes.Count); shape++)
        {
            offset += draw.Mesh.BlendShapes[shape][vertex] * (draw.BlendWeights[shape] / 100f);
        }

        return offset;
    }

    private static Box BoundsOf(in MeshDraw draw)
    {
        Box bounds = draw.Mesh.Bounds;
        for (int i = 0; IsBlended(draw) && i < draw.Mesh.Vertices.Length; i++)
        {
            bounds = bounds.Including(draw.Mesh.Vertices[i].Position + BlendOffset(draw, i));
        }

        return bounds.Transformed(draw.Matrix);
    }

    /// <summary>Keeps normals square to their faces under an uneven scale, and stays finite under a zero one.</summary>
    private static Matrix4x4 NormalMatrix(in Matrix4x4 matrix)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        Matrix4x4 cofactors = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.UnitW);
        return IsMirrored(matrix) ? -cofactors : cofactors;
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    private static void AddIndices(MeshBatch batch, in MeshDraw draw, int firstVertex) =>
        AddIndices(batch, draw.Mesh.Indices, firstVertex, IsMirrored(draw.Matrix));

    /// <summary>Appends triangles of a merged mesh, wound the other way round if it is mirrored.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddIndices(MeshBatch batch, ReadOnlySpan<int> source, int firstVertex, bool mirrored)
    {
        Span<int> target = Grow(batch.MergedIndices, source.Length);
        (int second, int third) = mirrored ? (2, 1) : (1, 2);
        for (int i = 0; i < source.Length; i += 3)
        {
            target[i] = firstVertex + source[i];
            target[i + 1] = firstVertex + source[i + second];
            target[i + 2] = firstVertex + source[i + third];
        }
    }

    /// <summary>
    /// Appends a merged mesh's triangles. A large one, such as a stretch of the land or a city's strip of flowers, loses
    /// the chunks outside the volume, as one drawn on its own does.
    /// </summary>
    private void AddMerged(MeshBatch batch, in MeshDraw draw, int firstVertex, ViewVolume volume)
    {
        // A blended mesh's chunks are bounded where it rests.
        if (draw.Mesh.TriangleCount < MeshChunks.WorthSplitting || IsBlended(draw))
        {
            AddIndices(batch, draw, firstVertex);
            return;
        }

        MeshChunks chunked = _chunks.GetValue(draw.Mesh, static mesh => new MeshChunks(mesh));
        bool mirrored = IsMirrored(draw.Matrix);
        foreach (MeshChunk chunk in chunked.Chunks)
        {
            if (volume.Touches(chunk.Bounds.Transformed(draw.Matrix)))
            {
                AddIndices(batch, chunked.Indices.AsSpan(chunk.FirstIndex, chunk.IndexCount), firstVertex, mirrored);
            }
        }
    }

    private void Add(MeshPass pass, in Surface surface, in MeshDraw draw, int? firstMergedVertex, ViewVolume volume)
    {
        if (firstMergedVertex is int first)
        {
            AddMerged(pass.Shared(null, surface), draw, first, volume);
        }
        else
        {
            pass.Shared(draw.Mesh, surface).Instances.Add(MeshInstance.Of(draw.Matrix, draw.Material.Color));
        }
    }

    private void Reset(in FrameUniforms frame)
    {
        View.Clear();
        View.Restrict(frame.WorldToClip);
        Shadows.Clear();
        Opaque.Clear();
        Translucent.Clear();
        MergedVertices.Clear();
        _opaque.Clear();
        _translucent.Clear();
        _copies.Clear();
    }

    private static bool IsDrawn(in MeshDraw draw, in Box bounds) =>
        bounds.Size != Vector3.Zero && draw.Mesh.TriangleCount > 0 && draw.Material.Color.A > 0f;

    /// <summary>Narrows the shadow map to where the view can look it up, and what casts to what is over that part.</summary>
    private void FitShadows(ReadOnlySpan<MeshDraw> draws, in FrameUniforms frame)
    {
        _bounds.Clear();
        (float lowest, float highest) = (float.MaxValue, float.MinValue);
        foreach (ref readonly MeshDraw draw in draws)
        {
            Box bounds = BoundsOf(draw);
            _bounds.Add(bounds);
            if (IsDrawn(draw, bounds) && View.Touches(bounds))
            {
                (lowest, highest) = (MathF.Min(lowest, bounds.Min.Y), MathF.Max(highest, bounds.Max.Y));
            }
        }

        ShadowFit.Fit(frame.WorldToClip, frame.WorldToShadow, lowest, highest, ShadowMap.Size);
        Casters.Clear();
        Casters.Restrict(ShadowFit.WorldToPart);
        Casters.Restrict(frame.WorldToClip, light: -frame.ToSun.AsVector3());
    }

    private void Consider(in MeshDraw draw, int index, Vector3 eye)
    {
        Box bounds = _bounds[index];
        if (!IsDrawn(draw, bounds))
        {
            return;
        }

        bool seen = View.Touches(bounds);
        if (draw.Material.Translucent || draw.Material.Color.A < 1f)
        {
            if (seen)
            {
                _translucent.Add(new Candidate(index, seen, Casts: false, Vector3.DistanceSquared(eye, bounds.Center), draw.Material.Layer));
            }

            return;
        }

        bool casts = draw.CastsShadow && ShadowFit.Part is { Width: > 0, Height: > 0 } && Casters.Touches(bounds);
        if (seen || casts)
        {
            _opaque.Add(new Candidate(index, seen, casts, Vector3.DistanceSquared(eye, bounds.Center)));
            CollectionsMarshal.GetValueRefOrAddDefault(_copies, draw.Mesh, out _)++;
        }
    }

    private void AddOpaque(in MeshDraw draw, in Candidate candidate)
    {
        bool slight = _copies[draw.Mesh] * draw.Mesh.Vertices.Length < InstancedVertices;
        int? firstVertex = slight || IsBlended(draw) || IsMirrored(draw.Matrix) ? Merge(draw) : null;
        if (candidate.Seen)
        {
            Add(Opaque, Surface.Of(draw.Material), draw, firstVertex, View);
        }

        if (candidate.Casts)
        {
            Add(Shadows, Surface.OfShadow(draw.Material), draw, firstVertex, Casters);
        }
    }

    /// <summary>Appends the mesh's vertices in world space, and answers where they start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Merge(in MeshDraw draw)
    {
        ReadOnlySpan<Vertex> source = draw.Mesh.Vertices;
        Span<MeshVertex> target = Grow(MergedVertices, source.Length);
        (Matrix4x4 matrix, Matrix4x4 normals) = (draw.Matrix, NormalMatrix(draw.Matrix));
        (Vector4 tint, bool blended) = (draw.Material.Color.ToVector(), IsBlended(draw));
        for (int i = 0; i < source.Length; i++)
        {
            ref readonly Vertex vertex = ref source[i];
            target[i] = new MeshVertex(
                Vector3.Transform(blended ? vertex.Position + BlendOffset(draw, i) : vertex.Position, matrix),
                Vector3.TransformNormal(vertex.Normal, normals),
                Gpu.Pack(vertex.Color.ToVector() * tint),
                vertex.Uv);
        }

        return MergedVertices.Count - source.Length;
    }

    private readonly record struct Candidate(int Index, bool Seen, bool Casts, float Distance, int Layer = 0);
}
