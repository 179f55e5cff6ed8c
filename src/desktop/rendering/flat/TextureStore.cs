using Texture = Velmora.Engine.Graphics.Texture;

namespace Velmora.Desktop;

/// <summary>
/// Gets textures and glyphs onto the graphics card when they are first drawn. A picture is rasterised at the window's scale
/// times a power of two, whichever is just sharp enough for the size it is shown at.
/// </summary>
internal sealed class TextureStore : IDisposable
{
    private const int LargestRaster = 2560;
    private const int RepackIntervalFrames = 600;

    /// <summary>How far a raster may be stretched before the next finer one is made, in powers of two.</summary>
    private const float StretchAllowed = 0.15f;

    private readonly Gpu _gpu;
    private readonly SvgRasteriser _rasteriser = new();
    private readonly Dictionary<(Picture, int), TextureRegion> _packedPictures = [];
    private readonly Dictionary<char, TextureRegion> _packedGlyphs = [];
    private readonly IdleCache<(Picture Picture, int Level, bool Repeats), uint> _separatePictures;
    private readonly IdleCache<(PixelTexture Texture, bool Repeats), Upload> _pixelTextures;
    private Atlas? _atlas;
    private float _windowScale;
    private int _packedAt;

    public TextureStore(Gpu gpu)
    {
        _gpu = gpu;
        _separatePictures = new(gpu, key => Create(Rasterise(key.Picture, key.Level), key.Repeats), gpu.Gl.DeleteTexture);
        _pixelTextures = new(gpu, _ => new Upload(), upload => gpu.Gl.DeleteTexture(upload.Texture));
    }

    public GlyphShapes Glyphs { get; } = new();
    public TextureRegion White { get; private set; }
    public int AtlasSize => _atlas!.Size;

    /// <param name="windowScale">Window pixels for each pixel of the game's screen.</param>
    public void BeginFrame(float windowScale)
    {
        _separatePictures.Sweep();
        _pixelTextures.Sweep();
        if (windowScale != _windowScale)
        {
            _windowScale = windowScale;
            _separatePictures.Clear();
            Repack();
        }
        else if (_atlas!.PageCount > 1 && _gpu.Frame - _packedAt > RepackIntervalFrames)
        {
            // A second page breaks up the draw calls; what is still in use will nearly always fit one again.
            Repack();
        }
    }

    public TextureRegion Glyph(char character, Raster field) =>
        _packedGlyphs.TryGetValue(character, out TextureRegion region) ? region : _packedGlyphs[character] = _atlas!.Add(field);

    public TextureRegion Repeating(Texture texture) => texture is Picture picture
        ? TextureRegion.Whole(_separatePictures[(picture, LevelFor(picture, 2f * _windowScale), true)])
        : Current((PixelTexture)texture, repeats: true);

    /// <param name="magnification">Window pixels for each of the texture's own.</param>
    public TextureRegion Clamped(Texture texture, float magnification)
    {
        if (texture is not Picture picture)
        {
            return Current((PixelTexture)texture, repeats: false);
        }

        int level = LevelFor(picture, magnification);
        if (_packedPictures.TryGetValue((picture, level), out TextureRegion region))
        {
            return region;
        }

        return Math.Max(picture.Width, picture.Height) * ScaleOf(level) > AtlasSize / 4
            ? TextureRegion.Whole(_separatePictures[(picture, level, false)])
            : _packedPictures[(picture, level)] = _atlas!.Add(Rasterise(picture, level));
    }

    public void Dispose()
    {
        _rasteriser.Dispose();
        Glyphs.Dispose();
    }

    private float ScaleOf(int level) => MathF.ScaleB(_windowScale, level);

    private int LevelFor(Picture picture, float magnification)
    {
        float finest = MathF.Floor(MathF.Log2(LargestRaster / (Math.Max(picture.Width, picture.Height) * _windowScale)));
        float wanted = MathF.Ceiling(MathF.Log2(magnification / _windowScale) - StretchAllowed);
        return (int)MathF.Min(Scalar.Clamp(wanted, -4f, 3f), finest);
    }

    private Raster Rasterise(Picture picture, int level)
    {
        Vector2 size = Vector2.Max(Vector2.Round(picture.Size * ScaleOf(level)), Vector2.One);
        return _rasteriser.Draw(picture, (int)size.X, (int)size.Y);
    }

    private uint Create(Raster raster, bool repeats) => _gpu.CreateTexture(raster.Width, raster.Height, raster.Pixels, repeats);

    private TextureRegion Current(PixelTexture texture, bool repeats)
    {
        Upload upload = _pixelTextures[(texture, repeats)];
        if (upload.Version != texture.Version)
        {
            _gpu.Gl.DeleteTexture(upload.Texture);
            (upload.Texture, upload.Version) = (Create(Raster.Of(texture), repeats), texture.Version);
        }

        return TextureRegion.Whole(upload.Texture);
    }

    private void Repack()
    {
        _atlas?.Release();
        _atlas = new Atlas(_gpu, _windowScale > 0.7f ? 4096 : 2048);
        _packedPictures.Clear();
        _packedGlyphs.Clear();
        _packedAt = _gpu.Frame;
        White = _atlas.Add(Raster.White);
    }

    private sealed class Upload
    {
        public uint Texture { get; set; }
        public int? Version { get; set; }
    }
}
