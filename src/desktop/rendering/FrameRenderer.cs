/*
 * Draws one frame from a draw list onto an OpenGL context. Draw renders the world, if the list has
 * a camera, into an off-screen SceneTarget, then clears the window, brings the world into it
 * through ShowWorld and paints the screen layer on top. The steps share the context's state:
 * blending, depth test and depth writes are switched between them, and a later step counts on what
 * an earlier one left. The Gpu made in the constructor is handed to the painters, so its counters
 * cover their draws together.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>Draws a draw list: shadows, then the world off screen, then that and the screen layer into the window.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color s_bars = Color.Hex(0x1B2A4A);

    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly MeshPainter _meshes;
    private readonly FlatPainter _flats;
    private readonly ShadowMap _shadowMap;
    private readonly ShaderProgram _sky;
    private readonly uint _uniformBuffer;
    private ShaderProgram? _lens;
    private ShaderProgram? _edges;
    private SceneTarget? _target;

    public FrameRenderer(GL gl)
    {
        (_gl, _gpu) = (gl, new Gpu(gl));
        _textures = new TextureStore(_gpu);
        _meshes = new MeshPainter(_gpu, _textures);
        _flats = new FlatPainter(_gpu, _textures);
        _shadowMap = new ShadowMap(_gpu);
        _sky = new ShaderProgram(gl, "sky");
        _uniformBuffer = gl.GenBuffer();
        // Gives the buffer its size before a camera has filled it. It stays at binding point 0,
        // and DrawWorld refills the same buffer.
        _gpu.Fill(BufferTargetARB.UniformBuffer, _uniformBuffer, [default(FrameUniforms)]);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _uniformBuffer);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        // Colours are expected with alpha already multiplied in: the source is added whole and
        // what lies below is dimmed by its alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ClearColor(s_bars.R, s_bars.G, s_bars.B, 1f);
    }

    /// <summary>Without it, edges are smoothed by a filter that is much cheaper and a little blurrier.</summary>
    public bool Multisampling { get; set; } = true;

    public FrameStats Draw(DrawList list, Letterbox box)
    {
        _gpu.BeginFrame();
        _textures.BeginFrame(box.Scale);
        FrameStats world = list.Camera is { } camera ? DrawWorld(list, camera, box) : default;

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // The viewport does not limit the clear, so the bars beside the box get the colour too. A
        // scissor would limit it, which is why FlatPainter turns its own off when done.
        _gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        if (list.Camera is not null)
        {
            ShowWorld(_target!, list.Camera.Node.Find<PostEffects>(), box);
        }

        // Filter leaves blending off. The depth test is already off here, as DrawFlatsOfWorld ends
        // that way.
        _gl.Enable(EnableCap.Blend);
        _flats.Draw(list.Screen, FlatView.OfScreen(box));
        // The triangle counter includes the shadow pass, so 900 counted with 300 for shadows gives
        // 600. Without a camera nothing is subtracted. Draw calls keep those of the shadows.
        return world with { DrawCalls = _gpu.DrawCalls, Triangles = _gpu.Triangles - world.ShadowTriangles };
    }

    public void Dispose()
    {
        _target?.Dispose();
        _textures.Dispose();
    }

    private FrameStats DrawWorld(DrawList list, Camera camera, Letterbox box)
    {
        var frame = new FrameUniforms(camera, box.Height);
        _gpu.Fill(BufferTargetARB.UniformBuffer, _uniformBuffer, [frame]);
        // The viewer as one vector: w is 0 for a direction, as parallel rays have no eye point,
        // and 1 for a position.
        _meshes.Prepare(list.Meshes, frame, camera.Orthographic
            ? new Vector4(-camera.Node.Forward, 0f)
            : new Vector4(camera.Node.Position, 1f));

        // The frame before ended with blending on and with depth test and depth writes off.
        // Without the mask, clearing depth would do nothing either.
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(true);
        _shadowMap.Begin(_meshes.ShadowPart);
        _meshes.DrawShadows();
        _shadowMap.End();
        // Read between the passes, so that it holds the shadows alone.
        int shadowTriangles = _gpu.Triangles;

        SceneTarget target = TargetFor(box);
        target.Begin();
        _meshes.DrawOpaque();
        // Sky and translucent things are still tested against the opaque depths but do not change
        // them.
        _gl.DepthMask(false);
        _gpu.CoverViewport(_sky);
        _gl.Enable(EnableCap.Blend);
        _meshes.DrawTranslucent();
        DrawFlatsOfWorld(list, FlatView.OfWorld(camera, frame.WorldToClip, box));
        target.Resolve();
        return new FrameStats { ShadowTriangles = shadowTriangles };
    }

    private void DrawFlatsOfWorld(DrawList list, in FlatView view)
    {
        // Drawn a hair nearer than they are, so that a pad lying on the floor does not flicker against it.
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(-1f, -4f);
        _flats.Draw(list.InWorld, view);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        // What lies over the world ignores its depths.
        _gl.Disable(EnableCap.DepthTest);
        _flats.Draw(list.OverWorld, view);
    }

    private void ShowWorld(SceneTarget target, PostEffects? effects, Letterbox box)
    {
        // The lens goes first: with distortion or blur the edge filter does not run, even without
        // multisampling. Either program is built when first needed.
        if (effects is not (null or { Distortion: 0f, Blur: 0f }))
        {
            Filter(target, _lens ??= new ShaderProgram(_gl, "lens"), "amounts", new Vector2(effects.Distortion, effects.Blur));
        }
        else if (!target.Multisampled)
        {
            Filter(target, _edges ??= new ShaderProgram(_gl, "edges"), "texelSize", new Vector2(1f / box.Width, 1f / box.Height));
        }
        else
        {
            target.CopyToWindow(box);
        }
    }

    private void Filter(SceneTarget target, ShaderProgram program, string setting, Vector2 value)
    {
        program.Use();
        program.Set(setting, value.AsVector4());
        _gl.Disable(EnableCap.Blend);
        _gl.BindTexture(TextureTarget.Texture2D, target.Texture);
        _gpu.CoverViewport(program);
    }

    private SceneTarget TargetFor(Letterbox box)
    {
        // A new window size or a change of Multisampling takes effect here, at the next frame with
        // a camera.
        if (_target is null || (_target.Width, _target.Height, _target.Multisampled) != (box.Width, box.Height, Multisampling))
        {
            _target?.Dispose();
            _target = new SceneTarget(_gpu, box.Width, box.Height, Multisampling);
        }

        return _target;
    }
}
