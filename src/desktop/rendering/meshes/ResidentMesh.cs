/*
 * Uploads one mesh into its own vertex array and buffers, with its triangles in the order
 * MeshChunks gives them, and draws it whole or by visible chunks. Before either draw the caller
 * must call Bind and point the instance attributes at the copies to draw. Dispose deletes the
 * array and both buffers.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>A mesh that lives on the graphics card.</summary>
internal sealed unsafe class ResidentMesh : IDisposable
{
    private readonly Gpu _gpu;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly int _indexCount;
    private readonly List<MeshChunk> _chunks;

    public ResidentMesh(Gpu gpu, Mesh mesh)
    {
        var vertices = new MeshVertex[mesh.Vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            Vertex vertex = mesh.Vertices[i];
            vertices[i] = new MeshVertex(vertex.Position, vertex.Normal, Gpu.Pack(vertex.Color.ToVector()), vertex.Uv);
        }

        // Chunks address this regrouped index order, so these indices are uploaded and not the
        // mesh's own.
        var chunked = new MeshChunks(mesh);
        (_gpu, _chunks, _indexCount) = (gpu, chunked.Chunks, chunked.Indices.Length);
        (_vertexArray, _vertexBuffer, _indexBuffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer(), gpu.Gl.GenBuffer());
        // Bound first, so that the index buffer and the attributes below are recorded in this
        // array.
        Bind();
        gpu.Fill<MeshVertex>(BufferTargetARB.ArrayBuffer, _vertexBuffer, vertices, once: true);
        gpu.Fill<int>(BufferTargetARB.ElementArrayBuffer, _indexBuffer, chunked.Indices, once: true);
        MeshVertex.Describe(gpu);
    }

    public void Bind() => _gpu.Gl.BindVertexArray(_vertexArray);

    public void DrawInstances(int count)
    {
        _gpu.Gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)_indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
        _gpu.CountDraw(_indexCount / 3 * count);
    }

    /// <summary>Draws one instance, less the chunks that lie outside the volume.</summary>
    public void DrawWithin(ViewVolume volume, in Matrix4x4 matrix)
    {
        // Room for the worst case, in which no two visible chunks adjoin and each is a run of its
        // own.
        uint* counts = stackalloc uint[_chunks.Count];
        void** offsets = stackalloc void*[_chunks.Count];
        // No chunk starts at -1, so the first visible one opens a run.
        int runs = 0, runEnd = -1, indices = 0;
        foreach (MeshChunk chunk in _chunks)
        {
            if (volume.Touches(chunk.Bounds.Transformed(matrix)))
            {
                // Chunks lie in index order, so visible neighbours join into one run. With chunks
                // of 600 indices at 0, 600, 1200 and 1800 and only the third hidden, the runs are
                // 1200 from 0 and 600 from 1800.
                if (chunk.FirstIndex != runEnd)
                {
                    offsets[runs] = (void*)(chunk.FirstIndex * sizeof(int));
                    counts[runs++] = 0;
                }

                counts[runs - 1] += (uint)chunk.IndexCount;
                runEnd = chunk.FirstIndex + chunk.IndexCount;
                indices += chunk.IndexCount;
            }
        }

        if (runs > 0)
        {
            _gpu.Gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, offsets, (uint)runs);
            _gpu.CountDraw(indices / 3);
        }
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_vertexArray);
        _gpu.Gl.DeleteBuffer(_vertexBuffer);
        _gpu.Gl.DeleteBuffer(_indexBuffer);
    }
}
