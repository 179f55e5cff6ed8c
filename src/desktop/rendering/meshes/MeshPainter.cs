/*
 * Turns a frame's list of meshes into OpenGL draw calls. Prepare must run first: it has the
 * batcher sort the meshes into passes and uploads the merged vertices that the passes share. Each
 * pass then overwrites the same index and instance buffers with its own data and walks its batches
 * in that order. A batch without a mesh draws a range of merged triangles, while one with a mesh
 * draws copies of a ResidentMesh. Programs are compiled when a surface first needs them, then
 * kept.
 */
using System.Collections.Immutable;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>Sends the batcher's passes to the graphics card.</summary>
internal sealed class MeshPainter
{
    /// <summary>
    /// Up to this many copies of a mesh of <see cref="MeshChunks.WorthSplitting"/> triangles are drawn singly, each culled
    /// chunk by chunk.
    /// </summary>
    private const int FewCopies = 4;

    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly MeshBatcher _batcher = new();
    private readonly IdleCache<Mesh, ResidentMesh> _resident;
    /// <summary>
    /// Keyed by only what changes the compiled code; texture, tiling and values are set for each
    /// batch by Apply.
    /// </summary>
    private readonly Dictionary<(string? Shading, bool Unlit, bool Textured), ShaderProgram> _programs = [];
    private readonly ShaderProgram _shadowProgram;
    private readonly List<MeshInstance> _instances = [];
    private readonly List<int> _indices = [];
    private readonly uint _mergedArray;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly uint _instanceBuffer;

    public MeshPainter(Gpu gpu, TextureStore textures)
    {
        (_gpu, _gl, _textures) = (gpu, gpu.Gl, textures);
        _resident = new(gpu, mesh => new ResidentMesh(gpu, mesh), mesh => mesh.Dispose());
        _shadowProgram = new ShaderProgram(_gl, "shadow");
        (_vertexBuffer, _indexBuffer, _instanceBuffer) = (_gl.GenBuffer(), _gl.GenBuffer(), _gl.GenBuffer());
        _mergedArray = _gl.GenVertexArray();
        _gl.BindVertexArray(_mergedArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        MeshVertex.Describe(gpu);
        // Merged draws read their instance from the start of the buffer, where Upload puts the
        // identity.
        MeshInstance.Describe(gpu, _instanceBuffer, 0);
    }

    /// <param name="viewer">The camera's position with a w of 1, or for a parallel view the way it looks, negated, with a w of 0.</param>
    public void Prepare(List<MeshDraw> draws, in FrameUniforms frame, Vector4 viewer)
    {
        _resident.Sweep();
        _batcher.Build(CollectionsMarshal.AsSpan(draws), frame, viewer);
        _gpu.Fill(BufferTargetARB.ArrayBuffer, _vertexBuffer, _batcher.MergedVertices);
    }

    /// <summary>In texels of the shadow map: all that the view looks up of it.</summary>
    public (int X, int Y, int Width, int Height) ShadowPart => _batcher.ShadowFit.Part;

    public void DrawShadows() => Draw(_batcher.Shadows, _batcher.Casters, _shadowProgram);

    public void DrawOpaque() => Draw(_batcher.Opaque, _batcher.View);

    public void DrawTranslucent() => Draw(_batcher.Translucent, _batcher.View);

    /// <summary>
    /// A program passed in replaces the one each surface would choose, as the shadow pass needs.
    /// </summary>
    private unsafe void Draw(MeshPass pass, ViewVolume volume, ShaderProgram? program = null)
    {
        Upload(pass);
        // Instances count from 1 because Upload keeps slot 0 for merged draws. If the first two
        // mesh batches hold 5 and 3 copies, they start at 1 and 6.
        int firstIndex = 0, firstInstance = 1;
        foreach (MeshBatch batch in pass.Batches)
        {
            Apply(batch.Surface, program ?? ProgramFor(batch.Surface));
            if (batch.Mesh is null)
            {
                int count = batch.MergedIndices.Count;
                _gl.BindVertexArray(_mergedArray);
                // With an index buffer bound, this is a byte offset into it and not an address:
                // index 300 gives 1200.
                var start = (void*)(firstIndex * sizeof(int));
                _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, start);
                _gpu.CountDraw(count / 3);
            }
            else
            {
                DrawInstances(batch.Mesh, firstInstance, batch.Instances.Count, volume);
            }

            // Both can advance for either kind of batch, since the list a batch does not use is
            // empty. The order must match the one in which Upload laid the data out.
            firstIndex += batch.MergedIndices.Count;
            firstInstance += batch.Instances.Count;
        }
    }

    private void Upload(MeshPass pass)
    {
        _indices.Clear();
        _instances.Clear();

        // Merged vertices are already placed and tinted; they are drawn as this first instance.
        _instances.Add(MeshInstance.Of(Matrix4x4.Identity, Color.White));
        foreach (MeshBatch batch in pass.Batches)
        {
            _indices.AddRange(batch.MergedIndices);
            _instances.AddRange(batch.Instances);
        }

        // The index buffer binding is recorded in the bound vertex array, so this comes before the
        // fill; otherwise the indices would be attached to whichever array was bound last.
        _gl.BindVertexArray(_mergedArray);
        _gpu.Fill(BufferTargetARB.ElementArrayBuffer, _indexBuffer, _indices);
        _gpu.Fill(BufferTargetARB.ArrayBuffer, _instanceBuffer, _instances);
    }

    private void DrawInstances(Mesh mesh, int first, int count, ViewVolume volume)
    {
        ResidentMesh resident = _resident[mesh];
        resident.Bind();
        // Five copies of a large mesh go whole in a single call; four are drawn one by one, as is
        // a lone one. Small meshes are instanced whatever their count.
        if (count > FewCopies || mesh.TriangleCount < MeshChunks.WorthSplitting)
        {
            // The draw call takes no first instance, so the attributes are moved instead: instance
            // 6 starts at byte 384.
            MeshInstance.Describe(_gpu, _instanceBuffer, first);
            resident.DrawInstances(count);
            return;
        }

        for (int i = first; i < first + count; i++)
        {
            // A draw without instancing reads the first instance the attributes point at, so they
            // must be moved for each copy.
            MeshInstance.Describe(_gpu, _instanceBuffer, i);
            resident.DrawWithin(volume, _instances[i].Matrix);
        }
    }

    private void Apply(in Surface surface, ShaderProgram program)
    {
        program.Use();
        program.Set("doubleSided", surface.DoubleSided ? 1f : 0f);
        _gpu.Switch(EnableCap.CullFace, !surface.DoubleSided);
        // Surface.Of leaves the tiling at zero when there is neither texture nor shading, so there
        // is nothing to set.
        if (surface.Texture is not null || surface.Shading is not null)
        {
            program.Set("tiling", surface.Tiling);
        }

        if (surface.Texture is not null)
        {
            // Binds to the active unit, which must not be the shadow map's.
            _gl.BindTexture(TextureTarget.Texture2D, _textures.Repeating(surface.Texture).Texture);
        }

        // A shading declares its values as vec4 uniforms under the very names the material gives them; others are ignored.
        foreach ((string name, Vector4 value) in surface.Values ?? ImmutableDictionary<string, Vector4>.Empty)
        {
            program.Set(name, value);
        }
    }

    private ShaderProgram ProgramFor(in Surface surface)
    {
        (string? Shading, bool Unlit, bool Textured) key = (surface.Shading, surface.Unlit, surface.Texture is not null);
        if (!_programs.TryGetValue(key, out ShaderProgram? program))
        {
            // Unknown's plain program is stored under the missing shading's key too, so the error
            // is logged once for each key and not on every draw.
            _programs[key] = program = key.Shading is null || ShaderProgram.Exists(key.Shading) ? Compile(key) : Unknown(surface);
        }

        return program;
    }

    private ShaderProgram Compile((string? Shading, bool Unlit, bool Textured) key)
    {
        string[] symbols = [key.Unlit ? "UNLIT" : "LIT", key.Textured ? "TEXTURED" : "PLAIN"];
        var program = key.Shading is null
            ? new ShaderProgram(_gl, "mesh", symbols)
            : new ShaderProgram(_gl, [key.Shading, "mesh"], [.. symbols, "PAINTED"]);
        program.Use();
        // A sampler takes the number of a texture unit. The program keeps the value, so setting it
        // once after compiling is enough.
        program.Set("shadowMap", ShadowMap.Unit);
        return program;
    }

    private ShaderProgram Unknown(in Surface surface)
    {
        Log.Error($"There is no shading called \"{surface.Shading}\", so its surfaces are drawn plain.");
        // This recursion ends at once, because a key without a shading is compiled directly.
        return ProgramFor(surface with { Shading = null });
    }
}
