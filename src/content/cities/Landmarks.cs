namespace Velmora.Content.Cities;

/// <summary>
/// One sight for each city. Each stands on its origin, shows its best side to -z, and fits a space 4.6 m square and
/// 5.5 m tall.
/// </summary>
public static partial class Landmarks
{
    private static readonly Color s_marble = Color.Hex(0xFBF5E6);
    private static readonly Color s_sand = Color.Hex(0xF0CD8A);
    private static readonly Color s_stone = Color.Hex(0xC9C2B4);
    private static readonly Color s_leaf = Color.Hex(0x4DB65A);
    private static readonly Color s_water = Color.Hex(0x4FC3F0);
    private static readonly Color s_red = Color.Hex(0xE5473B);
    private static readonly Color s_shade = Color.Hex(0x4A4560);

    /// <summary>The round lawn, square or pond that a sight stands on.</summary>
    private static Sculpt Plinth(this Sculpt s, Color top) =>
        s.Lathe(Vector3.Zero, band => band < 2 ? s_marble : top, 24, (2.3f, 0f), (2.25f, 0.14f), (2.1f, 0.14f), (0f, 0.14f));

    /// <summary>A square tower, given as half-widths from the bottom up.</summary>
    private static Sculpt Tower(this Sculpt s, Vector3 foot, Color color, params (float HalfWidth, float Y)[] profile) =>
        s.Lathe(foot, color, 4, [.. profile.Select(point => (point.HalfWidth * MathF.Sqrt(2f), point.Y))]);

    private static Sculpt Block(this Sculpt s, Vector3 foot, Vector3 size, Color color) =>
        s.Box(foot + Vector3.Up * size.Y / 2f, size, color, bevel: 0.03f);

    /// <summary>An outline (x, y) stood upright, with its face at this z.</summary>
    private static Sculpt Facade(this Sculpt s, Vector2[] outline, float z, float depth, Color color)
    {
        using Sculpt.Frame upright = s.At(new Vector3(0f, 0f, z), new Vector3(-90f, 0f, 0f));
        return s.Slab(outline, -depth, 0f, color, withBottom: true);
    }

    /// <summary>A round-headed doorway or window, painted on a wall whose face is at the foot's z.</summary>
    private static Sculpt Arch(this Sculpt s, Vector3 foot, float width, float height, Color color)
    {
        Vector2 spring = foot.XY + new Vector2(0f, height - width / 2f);
        IEnumerable<Vector2> head = Enumerable.Range(0, 7)
            .Select(i => spring + new Vector2(MathF.Cos(i * MathF.PI / 6f), MathF.Sin(i * MathF.PI / 6f)) * width / 2f);
        Vector2[] outline = [foot.XY - new Vector2(width / 2f, 0f), foot.XY + new Vector2(width / 2f, 0f), .. head];
        return s.Face(Vector3.Back, color, [.. outline.Select(point => point.WithZ(foot.Z - 0.02f))]);
    }

    private static Sculpt Around(this Sculpt s, int times, Action build)
    {
        for (int i = 0; i < times; i++)
        {
            using Sculpt.Frame turned = s.At(Vector3.Zero, new Vector3(0f, 360f * i / times, 0f));
            build();
        }

        return s;
    }
}
