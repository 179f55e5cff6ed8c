/*
 * Offers three answers for a picture: the plain mean, the most frequent exact colour, and the mean
 * of the largest cluster of similar colours. Texture overloads pass their pixels to the array
 * versions, and GetGridColors cuts a texture into blocks and runs the chosen method on each.
 * ScaleTexture resamples a picture, to bound the work of clustering and to make the thumbnail that
 * GetResizedColor averages.
 */
namespace Velmora.Foundation;

/// <summary>Finds the colour that stands for a picture, or for each block of it.</summary>
public static class CTextureUtil
{
    private const int MaxClusteredSide = 256;
    private const int ThumbnailSide = 16;
    private const float SimilarDistance = 0.1f;
    private const float GridAlphaThreshold = 0.1f;

    public enum EColorAveragingMethod
    {
        Average,
        Dominant,
        Accurate,
    }

    /// <summary>
    /// Alpha is dropped before measuring, so colours that differ just in opacity are at distance 0.
    /// </summary>
    public static float GetDistanceRGB(Color a, Color b) => (a.ToVector() - b.ToVector()).AsVector3().Length();

    public static bool IsSimilar(Color a, Color b) => GetDistanceRGB(a, b) < SimilarDistance;

    public static Color GetAverageColor(Color[] pixels, int width, int height) =>
        Color.From(pixels.Take(width * height).Aggregate(Vector4.Zero, (sum, pixel) => sum + pixel.ToVector() / pixels.Length));

    public static Color GetAverageColor(PixelTexture texture) => GetAverageColor([.. texture.Pixels], texture.Width, texture.Height);

    /// <summary>The most frequent exact colour, the first of equals; black when no pixel is more opaque than the threshold.</summary>
    public static Color GetDominantColor(Color[] pixels, float alphaTreshold) =>
        pixels.Where(pixel => pixel.A > alphaTreshold).GroupBy(pixel => pixel).MaxBy(same => same.Count())?.Key ?? Color.Black;

    public static Color GetDominantColor(PixelTexture texture, float alphaTreshold) => GetDominantColor([.. texture.Pixels], alphaTreshold);

    /// <summary>The mean of the largest cluster of similar colours, the last of equals.</summary>
    public static Color GetAccurateColor(Color[] pixels, float alphaTreshold, float tolerance)
    {
        List<CColorGroup> groups = [];
        foreach (Color pixel in pixels.Where(pixel => pixel.A > alphaTreshold))
        {
            // Null while there are no groups, so the first pixel founds one.
            CColorGroup? nearest = groups.MinBy(group => GetDistanceRGB(group.AverageColor, pixel));
            if (nearest is not null && GetDistanceRGB(nearest.AverageColor, pixel) < tolerance)
            {
                // Joining shifts the mean. With tolerance 0.1 and reds of 0.50, 0.58 and 0.62, the
                // mean moves to 0.54, so 0.62 still joins though it is 0.12 from the first; pixel
                // order therefore matters.
                nearest.AddColor(pixel);
            }
            else
            {
                groups.Add(new CColorGroup(pixel));
            }
        }

        // MaxBy keeps the first of equals, so the reversal picks the newest group; with no groups
        // it gives null, hence black.
        return Enumerable.Reverse(groups).MaxBy(group => group.Count)?.AverageColor ?? Color.Black;
    }

    public static Color GetAccurateColor(PixelTexture texture, float alphaTreshold, float tolerance)
    {
        bool large = Math.Max(texture.Width, texture.Height) > MaxClusteredSide;
        // Both sides become 256, whatever the proportions, which caps the pixels to cluster at
        // 65,536.
        return GetAccurateColor([.. (large ? ScaleTexture(texture, (MaxClusteredSide, MaxClusteredSide)) : texture).Pixels], alphaTreshold, tolerance);
    }

    /// <summary>One colour for each block, row by row from the bottom. Pixels beyond the last whole block are not used.</summary>
    public static Color[] GetGridColors(PixelTexture texture, (int X, int Y) gridSize, EColorAveragingMethod averaging)
    {
        var colors = new Color[gridSize.X * gridSize.Y];
        for (int cell = 0; cell < colors.Length; cell++)
        {
            // Whole-number division: a texture smaller than the grid gives empty blocks, which
            // average to a zero sum or fall back to black.
            var (width, height) = (texture.Width / gridSize.X, texture.Height / gridSize.Y);
            // With 4 columns and blocks of 25 by 25, cell 5 is column 1, row 1, so its block
            // starts at (25, 25).
            var (left, bottom) = (cell % gridSize.X * width, cell / gridSize.X * height);
            Color[] block = [.. Enumerable.Range(0, width * height).Select(i => texture[left + i % width, bottom + i / width])];
            colors[cell] = averaging switch
            {
                EColorAveragingMethod.Average => GetAverageColor(block, width, height),
                EColorAveragingMethod.Dominant => GetDominantColor(block, GridAlphaThreshold),
                EColorAveragingMethod.Accurate => GetAccurateColor(block, GridAlphaThreshold, SimilarDistance),
                _ => Color.Clear,
            };
        }

        return colors;
    }

    public static PixelTexture ScaleTexture(PixelTexture source, (int X, int Y) newSize)
    {
        var scaled = new PixelTexture(newSize.X, newSize.Y);
        for (int y = 0; y < newSize.Y; y++)
        {
            for (int x = 0; x < newSize.X; x++)
            {
                scaled[x, y] = source.Sample(new Vector2(x, y) / scaled.Size);
            }
        }

        return scaled;
    }

    public static Color GetResizedColor(PixelTexture texture) => GetAverageColor(ScaleTexture(texture, (ThumbnailSide, ThumbnailSide)));
}
