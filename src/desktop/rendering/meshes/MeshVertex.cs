using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>A vertex as mesh.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv)
{
    private const int Stride = 36;

    /// <summary>Describes the bound array buffer to the bound vertex array.</summary>
    public static void Describe(Gpu gpu)
    {
        gpu.FloatAttribute(0, 3, Stride, 0);
        gpu.FloatAttribute(1, 3, Stride, 12);
        gpu.ColorAttribute(2, Stride, 24);
        gpu.FloatAttribute(3, 2, Stride, 28);
    }
}

/// <summary>One copy of a mesh as mesh.glsl reads it: the three columns of its matrix, and its material's colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    private const int Stride = 64;
    private const uint FirstLocation = 4;

    public Matrix4x4 Matrix => Matrix4x4.Transpose(Matrix4x4.Create(X, Y, Z, Vector4.UnitW));

    public static MeshInstance Of(in Matrix4x4 matrix, Color tint)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(matrix);
        return new MeshInstance(columns.X, columns.Y, columns.Z, tint);
    }

    /// <summary>Points the bound vertex array at the instances in the buffer, from this one on.</summary>
    public static void Describe(Gpu gpu, uint buffer, int first)
    {
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (int column = 0; column < 4; column++)
        {
            gpu.FloatAttribute(FirstLocation + (uint)column, 4, Stride, first * Stride + column * 16);
            gpu.Gl.VertexAttribDivisor(FirstLocation + (uint)column, 1);
        }
    }
}
