/*
 * Packs images into shared textures and tells where each one went. Add frames an image with a
 * gutter, has Reserve find room on the newest page, uploads it and returns a TextureRegion that
 * maps the image's own 0 to 1 coordinates into the page. Nothing is moved afterwards, so a region
 * holds until Release deletes the pages.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>Where an image is on the graphics card.</summary>
internal readonly record struct TextureRegion(uint Texture, Vector2 Origin, Vector2 Size)
{
    public static TextureRegion Whole(uint texture) => new(texture, Vector2.Zero, Vector2.One);

    public Vector2 At(Vector2 uv) => Origin + uv * Size;
}

/// <summary>Packs small images onto shelves of a shared texture, and opens another page when that is full.</summary>
internal sealed class Atlas(Gpu gpu, int size)
{
    private const int ShelfStep = 16;

    private readonly List<uint> _pages = [];

    /// <summary>For each height, the shelf that is being filled.</summary>
    private readonly Dictionary<int, (int X, int Y)> _shelves = [];
    private int _usedHeight;

    public int Size => size;
    public int PageCount => _pages.Count;

    public TextureRegion Add(Raster image)
    {
        // Heights are rounded up to a shelf step, so that images of similar height share a shelf:
        // 33 becomes 48.
        Raster framed = image.WithGutter();
        (int x, int y) = Reserve(framed.Width, (framed.Height + ShelfStep - 1) / ShelfStep * ShelfStep);
        gpu.Gl.BindTexture(TextureTarget.Texture2D, _pages[^1]);
        gpu.Gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, 0, x, y, (uint)framed.Width, (uint)framed.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, framed.Pixels.AsSpan());
        // Leaves the gutter out: an image 30 wide placed at x 64 starts at texel 65 and spans 30.
        return new TextureRegion(_pages[^1], new Vector2(x + 1, y + 1) / size, new Vector2(image.Width, image.Height) / size);
    }

    public void Release() => _pages.ForEach(gpu.Gl.DeleteTexture);

    private (int X, int Y) Reserve(int width, int height)
    {
        if (!_shelves.TryGetValue(height, out (int X, int Y) spot) || spot.X + width > size)
        {
            if (_pages.Count == 0 || _usedHeight + height > size)
            {
                _pages.Add(gpu.CreateTexture(size, size));
                // These shelves lie on the page before, while Add uploads to the last one.
                _shelves.Clear();
                _usedHeight = 0;
            }

            spot = (0, _usedHeight);
            _usedHeight += height;
        }

        _shelves[height] = (spot.X + width, spot.Y);
        return spot;
    }
}
