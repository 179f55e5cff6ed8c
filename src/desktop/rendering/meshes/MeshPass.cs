using System.Collections.Immutable;
using Texture = Velmora.Engine.Graphics.Texture;

namespace Velmora.Desktop;

/// <summary>
/// The part of a material that draws must share to go in one call. Its colour travels with vertices or instances; a
/// shading's values are set for the call, so only materials that share the very same values share a call.
/// </summary>
internal readonly record struct Surface(
    Texture? Texture, Vector4 Tiling, bool Unlit, bool DoubleSided, string? Shading = null, ImmutableDictionary<string, Vector4>? Values = null)
{
    public static Surface Of(Material material)
    {
        (Vector2 scale, Vector2 offset) = (material.TextureScale, material.TextureOffset);
        Vector4 tiling = material.Texture is null && material.Shading is null ? default : new Vector4(scale, offset.X, offset.Y);
        return material.Shading is null
            ? new Surface(material.Texture, tiling, material.Unlit, material.DoubleSided)
            : new Surface(material.Texture, tiling, material.Unlit, material.DoubleSided, material.Shading, material.Parameters);
    }

    public static Surface OfShadow(Material material) => new(null, default, Unlit: true, material.DoubleSided);
}

/// <summary>One draw call: instances of a mesh or, without a mesh, triangles of the frame's merged vertices.</summary>
internal sealed class MeshBatch
{
    public Mesh? Mesh { get; set; }
    public Surface Surface { get; set; }
    public List<MeshInstance> Instances { get; } = [];
    public List<int> MergedIndices { get; } = [];
}

/// <summary>The batches of one pass. Their storage is reused from frame to frame.</summary>
internal sealed class MeshPass
{
    private readonly Dictionary<(Mesh?, Surface), MeshBatch> _byKey = [];
    private readonly List<MeshBatch> _storage = [];

    public List<MeshBatch> Batches { get; } = [];

    public void Clear()
    {
        Batches.Clear();
        _byKey.Clear();
    }

    /// <summary>The batch for this pair, in a pass where order does not matter.</summary>
    public MeshBatch Shared(Mesh? mesh, in Surface surface) =>
        _byKey.TryGetValue((mesh, surface), out MeshBatch? batch) ? batch : _byKey[(mesh, surface)] = Open(mesh, surface);

    /// <summary>A merged batch that is drawn after everything added so far.</summary>
    public MeshBatch Last(in Surface surface) =>
        Batches.Count > 0 && Batches[^1].Surface == surface ? Batches[^1] : Open(null, surface);

    private MeshBatch Open(Mesh? mesh, in Surface surface)
    {
        if (_storage.Count == Batches.Count)
        {
            _storage.Add(new MeshBatch());
        }

        MeshBatch batch = _storage[Batches.Count];
        (batch.Mesh, batch.Surface) = (mesh, surface);
        batch.Instances.Clear();
        batch.MergedIndices.Clear();
        Batches.Add(batch);
        return batch;
    }
}
