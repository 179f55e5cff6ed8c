/*
 * Parses a picture's SVG once, keeps the parsed drawing, and paints it at the requested size into
 * a new raster. Draw gets the drawing through Parsed, which waits for the shared warm-up task
 * before it parses anything. Rasters are not kept here, so a caller that needs one again must hold
 * on to it or to its texture.
 */
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Desktop;

/// <summary>Turns pictures into pixels. Each is parsed once, when it is first shown.</summary>
internal sealed class SvgRasteriser : IDisposable
{
    private readonly Dictionary<Picture, SKSvg> _parsed = [];

    /// <summary>The parser is slow the first time it runs; that can happen while the window opens.</summary>
    public static Lazy<Task> WarmUp { get; } = new(() => Task.Run(() =>
    {
        using var svg = new SKSvg();
        svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0H1V1" stroke="#fff"/></svg>""");
    }));

    public unsafe Raster Draw(Picture picture, int width, int height)
    {
        var raster = new Raster(width, height, new uint[width * height]);
        // A missing or empty drawing leaves the new array's zeros, which are transparent.
        if (Parsed(picture).Picture is { CullRect.IsEmpty: false } drawing)
        {
            fixed (uint* pixels = raster.Pixels)
            {
                var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var surface = SKSurface.Create(format, (nint)pixels);
                // Row 0 of a raster is its bottom, while y in the drawing runs down. With a height
                // of 100 and a drawing 50 high, y = 0 lands at 100 and y = 50 at 0.
                surface.Canvas.Translate(0f, height);
                surface.Canvas.Scale(width / drawing.CullRect.Width, -height / drawing.CullRect.Height);
                surface.Canvas.DrawPicture(drawing);
            }
        }

        return raster;
    }

    public void Dispose()
    {
        foreach (SKSvg svg in _parsed.Values)
        {
            svg.Dispose();
        }
    }

    private SKSvg Parsed(Picture picture)
    {
        if (!_parsed.TryGetValue(picture, out SKSvg? svg))
        {
            WarmUp.Value.Wait();
            // Stored before parsing, so a picture that fails is neither parsed nor logged again.
            _parsed[picture] = svg = new SKSvg();
            try
            {
                svg.FromSvg(picture.Svg);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                Log.Error($"The picture \"{picture.Name}\" cannot be drawn: {exception.Message}");
            }
        }

        return svg;
    }
}
