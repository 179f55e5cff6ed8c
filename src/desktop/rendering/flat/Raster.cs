namespace Velmora.Desktop;

/// <summary>Premultiplied pixels, four bytes each in the order red, green, blue, alpha; rows run from the bottom up.</summary>
internal readonly record struct Raster(int Width, int Height, uint[] Pixels)
{
    public static Raster White => new(1, 1, [uint.MaxValue]);

    public static Raster Of(PixelTexture texture)
    {
        var pixels = new uint[texture.Pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            Color color = texture.Pixels[i];
            pixels[i] = Gpu.Pack(color.Shaded(color.A).ToVector());
        }

        return new Raster(texture.Width, texture.Height, pixels);
    }

    /// <summary>
    /// One pixel larger on every side, the edge repeated, so that filtering never picks up a neighbour in the atlas.
    /// </summary>
    public Raster WithGutter()
    {
        var framed = new Raster(Width + 2, Height + 2, new uint[(Width + 2) * (Height + 2)]);
        for (int y = 0; y < framed.Height; y++)
        {
            Span<uint> row = framed.Pixels.AsSpan(y * framed.Width, framed.Width);
            Pixels.AsSpan(Math.Clamp(y - 1, 0, Height - 1) * Width, Width).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        return framed;
    }
}
