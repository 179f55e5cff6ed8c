using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// The window that shows the running engine. It steps nothing itself, so the player's loop, an autoplayer or a test can
/// each drive the engine at their own pace and draw when they like. One at a time, on one thread.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int LargestWidth = 540;
    private const int LargestHeight = 960;
    private const int TitleBarHeight = 40;

    /// <summary>Tries at a named display, and the pause between them: a second in all before it counts as none.</summary>
    private const int VideoTries = 6;
    private const int VideoRetryMs = 200;

    private readonly DrawList _list = new();
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private readonly FrameRenderer _renderer;
    private int _swapInterval = -1;
    private bool _shown;

    /// <summary>Opens the window, which appears with its first frame.</summary>
    /// <param name="size">By default as large as fits the monitor, up to 540 x 960.</param>
    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        NativeHeap.KeepFreedMemory();
        _ = SvgRasteriser.WarmUp.Value;
        StartVideo();
        (int width, int height) = size ?? FittingSize();
        _window = SDL_CreateWindow(
            "Velmora", width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw GiveUp("Velmora needs OpenGL 3.3, which this display does not offer");
        }

        SDL_SetWindowMinimumSize(_window, LargestWidth / 4, LargestHeight / 4);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        _renderer = new FrameRenderer(_gl);
        Events = new WindowEvents(_window);
    }

    /// <summary>The graphics driver's name for itself.</summary>
    public string Driver => _gl.GetStringS(StringName.Renderer);

    public WindowEvents Events { get; }

    /// <summary>
    /// On at first. Switching it off saves a software driver about a third of its work, for slightly softer edges.
    /// </summary>
    public bool Multisampling { get => _renderer.Multisampling; set => _renderer.Multisampling = value; }

    /// <summary>A message from the host, shown over the game until it is set to null.</summary>
    internal Notice? Notice { get; set; }

    /// <summary>What the frame last drawn showed, the host's notice included.</summary>
    internal DrawList Shown => _list;

    /// <summary>Refreshes a second of the monitor that the window is on.</summary>
    internal float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0f ? mode->refresh_rate : 60f;
        }
    }

    /// <summary>The window's drawing area, as SDL last heard of it.</summary>
    internal (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Shows the engine's last frame.</summary>
    public FrameStats Draw()
    {
        long start = Stopwatch.GetTimestamp();
        FrameStats stats = Render();
        if (_swapInterval != Device.VerticalSyncCount)
        {
            SDL_GL_SetSwapInterval(_swapInterval = Device.VerticalSyncCount);
        }

        SDL_GL_SwapWindow(_window);
        return stats with { DrawTime = Stopwatch.GetElapsedTime(start) };
    }

    /// <summary>Draws the engine's last frame and writes the whole window, bars included, to a PNG file.</summary>
    public void SavePng(string path)
    {
        using SKBitmap picture = Capture();
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal SKBitmap Capture()
    {
        Render();
        (int width, int height) = PixelSize;
        var bottomUp = new uint[width * height];
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int y = 0; y < height; y++)
        {
            bottomUp.AsSpan((height - 1 - y) * width, width).CopyTo(new Span<uint>((void*)picture.GetAddress(0, y), width));
        }

        return picture;
    }

    /// <summary>With no display SDL may settle for a driver that shows nothing. That is only wanted when asked for by name.</summary>
    private static bool TryStartVideo()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            && !(SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
        {
            return true;
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return false;
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata("Velmora", Device.AppVersion, "velmora");

        // A display that is named but busy, as on a heavily loaded machine, may turn a connection away for a moment.
        bool named = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        for (int attempt = 1; !TryStartVideo(); attempt++)
        {
            if (!named || attempt == VideoTries)
            {
                throw new WindowException("Velmora needs a display to open its window on, and found none.");
            }

            Thread.Sleep(VideoRetryMs);
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    private static WindowException GiveUp(string reason)
    {
        var failure = new WindowException($"{reason} ({SDL_GetError()}).");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return failure;
    }

    private static (int Width, int Height) FittingSize()
    {
        // Where windows are measured in physical pixels, the content scale is how much larger the user wants everything.
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1f, SDL_GetDisplayContentScale(display));
        (float width, float height) = (LargestWidth * scale, LargestHeight * scale);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            (width, height) = (MathF.Min(width, room.w), MathF.Min(height, room.h - TitleBarHeight * scale));
        }

        Letterbox box = Letterbox.Fit((int)width, (int)height);
        return (box.Width, box.Height);
    }

    private FrameStats Render()
    {
        if (!_shown)
        {
            _shown = SDL_ShowWindow(_window);
        }

        Runtime.Draw(_list);
        Notice?.Draw(_list.Screen);
        (int width, int height) = PixelSize;
        return _renderer.Draw(_list, Letterbox.Fit(width, height));
    }
}
