namespace Velmora.Desktop;

/// <summary>
/// The smaller levels of a repeating texture, each the average of two by two pixels of the one above. Made here because a
/// software driver compiles a drawing pipeline of its own the first time it is asked for them, which costs a tenth of a
/// second or more at start.
/// </summary>
internal static class MipChain
{
    /// <summary>Down to one by one; a side of odd length loses its last row or column, as in the graphics library.</summary>
    public static List<(int Width, int Height, uint[] Pixels)> Below(int width, int height, ReadOnlySpan<uint> pixels)
    {
        var levels = new List<(int Width, int Height, uint[] Pixels)>();
        uint[] above = pixels.ToArray();
        while (width > 1 || height > 1)
        {
            var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var smaller = new uint[smallerWidth * smallerHeight];
            for (int y = 0; y < smallerHeight; y++)
            {
                for (int x = 0; x < smallerWidth; x++)
                {
                    var (left, top) = (2 * x, 2 * y);
                    var (right, bottom) = (Math.Min(left + 1, width - 1), Math.Min(top + 1, height - 1));
                    smaller[y * smallerWidth + x] = Average(
                        above[top * width + left], above[top * width + right], above[bottom * width + left], above[bottom * width + right]);
                }
            }

            levels.Add((smallerWidth, smallerHeight, smaller));
            (width, height, above) = (smallerWidth, smallerHeight, smaller);
        }

        return levels;
    }

    private static uint Average(uint a, uint b, uint c, uint d)
    {
        uint result = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            uint sum = (a >> shift & 0xFF) + (b >> shift & 0xFF) + (c >> shift & 0xFF) + (d >> shift & 0xFF);
            result |= (sum + 2) / 4 << shift;
        }

        return result;
    }
}
