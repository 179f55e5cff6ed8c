namespace Velmora.Engine.Graphics;

/// <summary>Something to paint with. Uv (0, 0) is its bottom-left corner.</summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);
}

/// <summary>An SVG drawing whose size is in screen pixels; the host rasterises it as sharply as its window needs.</summary>
public sealed class Picture(string svg, int width, int height) : Texture(width, height)
{
    public string Svg { get; } = svg;

    /// <summary>The margins (left, bottom, right, top) that keep their size when the picture is stretched in slices.</summary>
    public Vector4 Border { get; init; }
}

/// <summary>A texture that code can read and write; rows run from the bottom up.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    private readonly Color[] _pixels = new Color[width * height];

    public ReadOnlySpan<Color> Pixels => _pixels;

    /// <summary>Rises with every write, so that the host knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Reading outside the texture gives the nearest edge pixel.</summary>
    public Color this[int x, int y]
    {
        get => _pixels[Scalar.Clamp(y, 0, Height - 1) * Width + Scalar.Clamp(x, 0, Width - 1)];
        set
        {
            _pixels[y * Width + x] = value;
            Version++;
        }
    }

    /// <summary>The bilinear blend of the four pixels around a uv position.</summary>
    public Color Sample(Vector2 uv)
    {
        Vector2 at = uv * Size - new Vector2(0.5f);
        var (x, y) = (Scalar.FloorInt(at.X), Scalar.FloorInt(at.Y));
        Color below = Color.Mix(this[x, y], this[x + 1, y], at.X - x);
        Color above = Color.Mix(this[x, y + 1], this[x + 1, y + 1], at.X - x);
        return Color.Mix(below, above, at.Y - y);
    }
}
