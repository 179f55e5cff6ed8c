/*
 * Turns a closed outline into a signed distance field. For each segment, Approach lowers the
 * squared distances nearby and Cross marks where rows pass through the outline; a sweep along the
 * rows then joins the two into alpha.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Desktop;

/// <summary>Measures how far each texel is from a closed outline, into the alpha channel: one half on it, more inside.</summary>
internal static class DistanceField
{
    /// <summary>
    /// The outline is in texel units, with corner as the raster's origin. It must be closed and lie
    /// within the raster, since Cross does not clamp its index.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Raster Of(List<(Vector2 From, Vector2 To)> outline, Vector2 corner, int width, int height, int spread)
    {
        var nearest = new float[width * height];
        var crossed = new bool[width * height];
        // Texels that no segment reaches keep the full spread, which becomes alpha 0 outside and
        // 255 inside.
        Array.Fill(nearest, spread * spread);
        // Shifts the outline so that texel centres fall on whole numbers.
        Vector2 firstTexel = corner + new Vector2(0.5f);
        foreach ((Vector2 from, Vector2 to) in outline)
        {
            Approach(nearest, width, from - firstTexel, to - firstTexel, spread);
            Cross(crossed, width, from - firstTexel, to - firstTexel);
        }

        var pixels = new uint[nearest.Length];
        bool inside = false;
        for (int i = 0; i < pixels.Length; i++)
        {
            // Each row starts outside. With flips at texels 3 and 7, texels 3 to 6 are inside.
            inside = (inside && i % width > 0) ^ crossed[i];
            float distance = MathF.Sqrt(nearest[i]) / spread;
            // Half a spread inside gives 191, half a spread outside 64.
            pixels[i] = (uint)(128f + 127.5f * (inside ? distance : -distance)) << 24;
        }

        return new Raster(width, height, pixels);
    }

    /// <summary>Lowers the squared distances of the texels within reach of one segment.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Approach(float[] nearest, int width, Vector2 from, Vector2 to, int reach)
    {
        Vector2 min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(width - 1, nearest.Length / width - 1));
        Vector2 along = to - from;
        // The lower bound keeps a segment of no length from dividing by zero; it then counts as a
        // point.
        Vector2 perLength = along / MathF.Max(along.LengthSquared(), Scalar.Tiny);
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                (float dx, float dy) = (x - from.X, y - from.Y);
                float t = float.ClampNative(dx * perLength.X + dy * perLength.Y, 0f, 1f);
                (dx, dy) = (dx - along.X * t, dy - along.Y * t);
                nearest[y * width + x] = float.MinNative(nearest[y * width + x], dx * dx + dy * dy);
            }
        }
    }

    /// <summary>Flips, in every row that the segment crosses, the first texel to its right.</summary>
    private static void Cross(bool[] crossed, int width, Vector2 from, Vector2 to)
    {
        // The upper end is left out, so a corner shared by two segments flips its row once: 2 to 5
        // covers rows 2, 3 and 4. A level segment covers none, which also avoids dividing by zero
        // below.
        for (int y = Scalar.CeilingInt(MathF.Min(from.Y, to.Y)); y < MathF.Max(from.Y, to.Y); y++)
        {
            float x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
            crossed[y * width + Scalar.CeilingInt(x)] ^= true;
        }
    }
}
