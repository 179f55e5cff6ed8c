/*
 * Wraps the OpenGL context with the buffer uploads, texture set-up and full-viewport draw that
 * other rendering classes call. The methods work on the context's current bindings and leave them
 * changed: Fill leaves its buffer bound, CreateTexture its texture, and CoverViewport its program
 * and vertex array. BeginFrame must run once a frame, since Frame is the clock by which caches
 * judge age, and it zeroes the tallies that CountDraw adds to.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>The OpenGL context, the calls that several passes share, and the tally of what a frame drew.</summary>
internal sealed unsafe class Gpu(GL gl)
{
    /// <summary>
    /// A core profile refuses to draw without a bound vertex array, so CoverViewport binds this
    /// one, which has no attributes.
    /// </summary>
    private readonly uint _noVertices = gl.GenVertexArray();

    public GL Gl { get; } = gl;
    public int Frame { get; private set; }
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Four bytes in the order red, green, blue, alpha.</summary>
    public static uint Pack(Vector4 color)
    {
        // Adding a half makes the casts below, which cut off fractions, round to the nearest: 0.5
        // becomes 128, and 1 becomes 255.5 and then 255. The clamp keeps each channel inside its
        // own byte.
        Vector4 bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public void BeginFrame() => (Frame, DrawCalls, Triangles) = (Frame + 1, 0, 0);

    public void CountDraw(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    /// <summary>Binds the buffer and replaces its content.</summary>
    public void Fill<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> content, bool once = false)
        where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        // An empty span gives a null pointer and a size of zero, which leaves the buffer empty.
        fixed (T* start = content)
        {
            BufferUsageARB usage = once ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            Gl.BufferData(target, (nuint)(content.Length * sizeof(T)), start, usage);
        }
    }

    /// <summary>
    /// Passes the list's own storage without copying it, so the list must not change during the
    /// call.
    /// </summary>
    public void Fill<T>(BufferTargetARB target, uint buffer, List<T> content)
        where T : unmanaged => Fill<T>(target, buffer, CollectionsMarshal.AsSpan(content));

    /// <summary>
    /// Stride and offset are in bytes. The attribute reads from the array buffer bound at this
    /// moment and is recorded in the bound vertex array, so bind both first.
    /// </summary>
    public void FloatAttribute(uint location, int floats, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    public void ColorAttribute(uint location, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        // Normalised, so bytes from Pack reach the shader as 0 to 1, with 255 arriving as 1.
        Gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, (void*)offset);
    }

    /// <summary>Makes and binds a smoothly filtered texture; without pixels its content is undefined.</summary>
    public uint CreateTexture(int width, int height, ReadOnlySpan<uint> pixels = default, bool repeats = false)
    {
        uint texture = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        // An empty span pins to null, and OpenGL then reserves the storage without filling it.
        fixed (uint* start = pixels)
        {
            Gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }

        SetSampling(GLEnum.Linear, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (repeats)
        {
            UploadSmallerLevels(width, height, pixels);
            // Must follow SetSampling, whose plain linear filter would ignore the smaller levels.
            SetTextureOption(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        }

        return texture;
    }

    public void SetSampling(GLEnum filter, GLEnum wrap)
    {
        SetTextureOption(TextureParameterName.TextureMinFilter, filter);
        SetTextureOption(TextureParameterName.TextureMagFilter, filter);
        SetTextureOption(TextureParameterName.TextureWrapS, wrap);
        SetTextureOption(TextureParameterName.TextureWrapT, wrap);
    }

    public void SetTextureOption(TextureParameterName option, GLEnum value) =>
        Gl.TexParameter(TextureTarget.Texture2D, option, (int)value);

    /// <summary>One triangle over the whole viewport; the vertex shader makes up its corners.</summary>
    public void CoverViewport(ShaderProgram program)
    {
        program.Use();
        // Culling stays off afterwards; a pass that needs it must turn it on again.
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        CountDraw(1);
    }

    private void UploadSmallerLevels(int width, int height, ReadOnlySpan<uint> pixels)
    {
        if (pixels.IsEmpty)
        {
            Gl.GenerateMipmap(TextureTarget.Texture2D);
            return;
        }

        // The full size is already level 0, so the loop starts at 1: a 4 by 2 texture gets 2 by 1
        // as level 1 and 1 by 1 as level 2. Stopping short of 1 by 1 would leave the texture
        // incomplete for its mipmap filter.
        int level = 0;
        foreach (var (levelWidth, levelHeight, levelPixels) in MipChain.Below(width, height, pixels))
        {
            fixed (uint* start = levelPixels)
            {
                Gl.TexImage2D(
                    TextureTarget.Texture2D, ++level, InternalFormat.Rgba8, (uint)levelWidth, (uint)levelHeight, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, start);
            }
        }
    }
}
