/*
 * Creates a square depth texture with a framebuffer around it, and brackets the drawing of shadows
 * into it. The constructor sets both up once; each shadow pass then draws between Begin and End.
 * End lifts the scissor and the depth offset only, so the framebuffer and viewport stay set until
 * the caller changes them.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>The depth of the world as the sun sees it. It stays bound to its own texture unit.</summary>
internal sealed class ShadowMap
{
    public const int Size = 1536;
    public const int Unit = 1;

    private readonly GL _gl;
    private readonly uint _framebuffer;

    public unsafe ShadowMap(Gpu gpu)
    {
        _gl = gpu.Gl;
        uint texture = _gl.GenTexture();
        _gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        gpu.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gpu.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // Later texture binds go to the active unit, so leaving this one active would let them
        // replace the shadow map.
        _gl.ActiveTexture(TextureUnit.Texture0);

        _framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <param name="part">In texels: the only part cleared and drawn into. What lies outside keeps older depths.</param>
    public void Begin((int X, int Y, int Width, int Height) part)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Size, Size);
        _gl.Enable(EnableCap.ScissorTest);
        // A clear ignores the viewport but obeys the scissor, so this must come before it.
        _gl.Scissor(part.X, part.Y, (uint)part.Width, (uint)part.Height);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes depths away from the sun, more on steep faces, so that lit surfaces do not shadow
        // themselves.
        _gl.PolygonOffset(1.5f, 2f);
    }

    public void End()
    {
        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.ScissorTest);
    }
}
