namespace Velmora.Desktop;

/// <summary>
/// The part of the shadow map that the view can look up: where the sun sees the stretch of the view between the lowest
/// and the highest thing in sight. Only that part is cleared and drawn into, and only what is over it casts. Its texels
/// stay where they are in the whole map, so no shadow changes. In the full cabin at the stand it is a little over half of the map.
/// </summary>
internal sealed class ShadowFit
{
    /// <summary>
    /// Texels beyond the part that a look-up still reaches: the filter's neighbour, and the step off the surface that keeps
    /// it from shadowing itself.
    /// </summary>
    private const int MarginTexels = 4;

    /// <summary>The view's six sides, the map's six and the two heights.</summary>
    private const int Sides = 14;

    private readonly Vector4[] _sides = new Vector4[Sides];

    /// <summary>In texels of the map, from its corner; empty when nothing in sight could be shadowed.</summary>
    public (int X, int Y, int Width, int Height) Part { get; private set; }

    /// <summary>Takes the part to the whole of clip space, as the map's own matrix takes the whole map.</summary>
    public Matrix4x4 WorldToPart { get; private set; }

    /// <param name="lowest">The lowest world height of anything in sight, in metres.</param>
    /// <param name="highest">The highest.</param>
    public void Fit(in Matrix4x4 worldToClip, in Matrix4x4 worldToShadow, float lowest, float highest, int mapSize)
    {
        ViewVolume.Sides(worldToClip, _sides.AsSpan(0, 6));
        ViewVolume.Sides(worldToShadow, _sides.AsSpan(6, 6));
        _sides[12] = new Vector4(0f, 1f, 0f, -lowest);
        _sides[13] = new Vector4(0f, -1f, 0f, highest);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int a = 0; a < Sides && lowest <= highest; a++)
        {
            for (int b = a + 1; b < Sides; b++)
            {
                for (int c = b + 1; c < Sides; c++)
                {
                    if (Corner(_sides[a], _sides[b], _sides[c]) is { } corner && IsInside(corner))
                    {
                        Vector2 onMap = Vector4.Transform(new Vector4(corner, 1f), worldToShadow).AsVector2();
                        (min, max) = (Vector2.Min(min, onMap), Vector2.Max(max, onMap));
                    }
                }
            }
        }

        Part = ToTexels(min, max, mapSize);
        (int x, int y, int width, int height) = Part;
        Vector2 middle = new Vector2(x + width * 0.5f, y + height * 0.5f) / mapSize * 2f - Vector2.One;
        Vector2 half = Vector2.Max(new Vector2(width, height), Vector2.One) / mapSize;
        WorldToPart = worldToShadow * Matrix4x4.CreateTranslation(-middle.X, -middle.Y, 0f)
            * Matrix4x4.CreateScale(1f / half.X, 1f / half.Y, 1f);
    }

    private static (int X, int Y, int Width, int Height) ToTexels(Vector2 min, Vector2 max, int mapSize)
    {
        if (!(min.X <= max.X && min.Y <= max.Y))
        {
            return default;
        }

        (Vector2 from, Vector2 to) = ((min * 0.5f + new Vector2(0.5f)) * mapSize, (max * 0.5f + new Vector2(0.5f)) * mapSize);
        int Clamped(float texel) => Math.Clamp((int)texel, 0, mapSize);
        (int left, int bottom) = (Clamped(MathF.Floor(from.X) - MarginTexels), Clamped(MathF.Floor(from.Y) - MarginTexels));
        (int right, int top) = (Clamped(MathF.Ceiling(to.X) + MarginTexels), Clamped(MathF.Ceiling(to.Y) + MarginTexels));
        return (left, bottom, right - left, top - bottom);
    }

    /// <summary>Where three sides meet, if they meet in one point.</summary>
    private static Vector3? Corner(Vector4 a, Vector4 b, Vector4 c)
    {
        (Vector3 na, Vector3 nb, Vector3 nc) = (a.AsVector3(), b.AsVector3(), c.AsVector3());
        (Vector3 bc, Vector3 ca, Vector3 ab) = (Vector3.Cross(nb, nc), Vector3.Cross(nc, na), Vector3.Cross(na, nb));
        float determinant = Vector3.Dot(na, bc);
        return MathF.Abs(determinant) < 1e-6f ? null : -(bc * a.W + ca * b.W + ab * c.W) / determinant;
    }

    private bool IsInside(Vector3 point)
    {
        // Sides are of unit normal, so this is a centimetre, well under a texel.
        foreach (Vector4 side in _sides)
        {
            if (Vector4.Dot(side, new Vector4(point, 1f)) < -0.01f)
            {
                return false;
            }
        }

        return true;
    }
}
