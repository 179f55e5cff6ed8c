/*
 * Holds two framebuffers of one size: one with colour and depth renderbuffers for drawing, and one
 * around a texture that shaders can read. A frame goes through Begin, then the drawing, then
 * Resolve, and after that Texture holds the picture and CopyToWindow can show it. Each step leaves
 * its own framebuffer bound, so a pass that draws elsewhere must bind its target first. The size
 * is fixed at construction; another size needs a new object.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>The picture that the world is drawn into, and the plain texture it is resolved to.</summary>
internal sealed class SceneTarget : IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl;
    private readonly uint _drawn;
    private readonly uint _resolved;
    private readonly uint _color;
    private readonly uint _depth;

    public SceneTarget(Gpu gpu, int width, int height, bool multisampled)
    {
        (_gl, Width, Height, Multisampled) = (gpu.Gl, width, height, multisampled);
        _drawn = _gl.GenFramebuffer();
        // Attach works on the bound framebuffer and reads Width, Height and Multisampled, so both
        // this binding and the assignment above must come first.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);

        Texture = gpu.CreateTexture(width, height);
        _resolved = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public bool Multisampled { get; }
    public uint Texture { get; }

    public void Begin()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
        // OpenGL's depth mask applies to clearing too: if a pass has left depth writes off, the
        // old depth stays.
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Blitting from a multisampled framebuffer to a plain one averages the samples. Depth is not
    /// carried over.
    /// </summary>
    public void Resolve() => Copy(_drawn, _resolved, 0, 0);

    /// <summary>
    /// Framebuffer 0 is the window's own. It stays bound for drawing, so later draws land on the
    /// window.
    /// </summary>
    public void CopyToWindow(Letterbox box) => Copy(_resolved, 0, box.X, box.Y);

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_drawn);
        _gl.DeleteFramebuffer(_resolved);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
        _gl.DeleteTexture(Texture);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = _gl.GenRenderbuffer();
        // The driver's limit caps the count: a limit of 2 gives 2 samples. Zero makes ordinary
        // storage, so the same call serves both cases.
        uint samples = (uint)Math.Min(Multisampled ? Samples : 0, _gl.GetInteger((GetPName)GLEnum.MaxSamples));
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    private void Copy(uint from, uint to, int x, int y)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Source and destination are equal in size, as a multisample resolve requires, so pixels
        // map one to one and the box gives just the offset.
        _gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
