using static Velmora.Content.Scenery.LandPlan;

namespace Velmora.Content.Scenery;

/// <summary>
/// The flat ground: grass, runway and apron. Their textures vary only across the runway, never along it, so the land looks
/// the same wherever it stops, and the scrolling that the scenery gives them on the roll shows no seam.
/// </summary>
internal static class GroundModels
{
    /// <summary>Metres of land along z per unit of texture: the scenery scrolls 0.02 units for each metre of the plane's speed.</summary>
    private const float MetresPerTextureUnit = 1000f;

    private const float MowingStripe = 7f;
    private const float ApronMargin = 3f;

    public static Mesh Grass => field ??= Sculpt.Make(nameof(Grass), s => s.Patch(
        Outlines.Rectangle(new Vector2(0f, (GroundNearZ + GroundFarZ) / 2f), new Vector2(2f * GroundHalfWidth, GroundFarZ - GroundNearZ)),
        GrassY, Color.White));

    public static Mesh Runway => field ??= Sculpt.Make(nameof(Runway), s => s.Patch(
        Outlines.Rectangle(new Vector2(RunwayCenterX, (GroundNearZ + GroundFarZ) / 2f), new Vector2(RunwayRightX - RunwayLeftX, GroundFarZ - GroundNearZ)),
        RunwayY, Color.White));

    /// <summary>The hall's lot, with a yellow safety line where it meets the runway.</summary>
    public static Mesh Apron => field ??= Sculpt.Make(nameof(Apron), s =>
    {
        Vector2 size = LotMax - LotMin + new Vector2(ApronMargin + 0.6f, 2f * ApronMargin);
        Vector2 middle = (LotMin + LotMax) / 2f + new Vector2((0.6f - ApronMargin) / 2f, 0f);
        s.Patch(Outlines.RoundedRectangle(middle, size, 4f), ApronY, Palette.Apron)
            .Patch(Outlines.Rectangle(new Vector2(LotMax.X - 0.4f, middle.Y), new Vector2(0.25f, size.Y - 8f)), MarkingY, Palette.Gold);
    });

    /// <summary>Soft mowing stripes along the runway.</summary>
    public static Material GrassMaterial(Color grass) => new()
    {
        Name = "Grass",
        Color = grass,
        Layer = -3,
        Texture = s_mown,
        TextureScale = new Vector2(1f / MowingStripe / 2f, -1f / MetresPerTextureUnit),
    };

    /// <summary>Tarmac that is a little darker where the wheels run.</summary>
    public static Material RunwayMaterial(Color tarmac) => new()
    {
        Name = "Runway",
        Color = tarmac,
        Layer = -2,
        Texture = s_worn,
        TextureScale = new Vector2(1f / (RunwayRightX - RunwayLeftX), -1f / MetresPerTextureUnit),
        TextureOffset = new Vector2(-RunwayLeftX / (RunwayRightX - RunwayLeftX), 0f),
    };

    private static readonly PixelTexture s_mown = Bands(16, column => column < 8 ? 1f : 0.93f);

    private static readonly PixelTexture s_worn = Bands(32, column =>
    {
        float across = MathF.Abs((column + 0.5f) / 32f - 0.5f) * 2f;
        return 0.94f + 0.06f * Scalar.Saturate(MathF.Abs(across - 0.35f) * 4f);
    });

    /// <summary>A texture whose columns are greys, the same all the way up.</summary>
    private static PixelTexture Bands(int width, Func<int, float> brightness)
    {
        var texture = new PixelTexture(width, 2) { Name = "Bands" };
        for (int x = 0; x < width; x++)
        {
            float value = brightness(x);
            texture[x, 0] = texture[x, 1] = new Color(value, value, value);
        }

        return texture;
    }
}
