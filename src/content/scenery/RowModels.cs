using static Velmora.Content.Scenery.LandPlan;

namespace Velmora.Content.Scenery;

/// <summary>One period of each row, from z = 0 to <see cref="LandPlan.RowPeriod"/>.</summary>
internal static class RowModels
{
    private const float DashPitch = 30f;
    private const float DashLength = 12f;

    private static readonly Color s_paint = Color.Hex(0xFDFEFF);

    /// <summary>Centre dashes and edge lines: flat, so the plane rolls over them.</summary>
    public static void Markings(Sculpt s)
    {
        for (float z = 0f; z < RowPeriod; z += DashPitch)
        {
            s.Patch(Outlines.RoundedRectangle(new Vector2(RunwayCenterX, z + DashLength / 2f), new Vector2(0.45f, DashLength), 0.2f, 1), MarkingY, s_paint);
        }

        foreach (float x in new[] { RunwayLeftX + 0.4f, RunwayRightX - 0.4f })
        {
            s.Patch(Outlines.Rectangle(new Vector2(x, RowPeriod / 2f), new Vector2(0.28f, RowPeriod)), MarkingY, s_paint);
        }
    }

    /// <summary>Edge lamps, flowers in the grass and a low hedge, all right of the runway and below the right wing.</summary>
    public static void Verge(Sculpt s)
    {
        var random = new Random(7);
        for (float z = DashPitch / 2f; z < RowPeriod; z += DashPitch)
        {
            Lamp(s, new Vector3(VergeFromX, 0f, z));
        }

        for (int i = 0; i < 26; i++)
        {
            var spot = new Vector3(Scalar.Lerp(VergeFromX + 0.8f, RightWingTipX - 0.2f, random.NextSingle()), MarkingY, random.NextSingle() * RowPeriod);
            Flowers(s, spot, random);
        }

        for (float z = 2f; z < RowPeriod - 2f; z += 9f + random.NextSingle() * 5f)
        {
            float size = 0.75f + random.NextSingle() * 0.4f;
            s.Ball(new Vector3(BushX + (random.NextSingle() - 0.5f) * 0.6f, size * 0.55f, z), new Vector3(size, size * 0.8f, size * 1.3f), Color.Hex(0x4FAE55), 8)
                .Ball(new Vector3(BushX + 0.3f, size * 0.95f, z - 0.3f), size * 0.55f, Color.Hex(0x63C25E), 6);
        }
    }

    /// <summary>A band of the city's trees each side of the airport, in clumps, as trees grow.</summary>
    public static Action<Sculpt> Grove(CityLook look) => s =>
    {
        var random = new Random((int)look.City + 11);
        foreach (var (from, to, count) in new[] { (RightGrove.From, RightGrove.To, 8), (LeftGrove.From, LeftGrove.To, 6) })
        {
            for (int i = 0; i < count; i++)
            {
                // The first kind is the commonest.
                Mesh tree = look.Trees[random.Next(2) == 0 ? 0 : random.Next(look.Trees.Length)];
                float scale = 1.35f + random.NextSingle() * 0.5f;
                float z = (i + 0.2f + random.NextSingle() * 0.6f) * RowPeriod / count;
                s.Add(tree, new Vector3(Scalar.Lerp(from, to, random.NextSingle()), 0f, z), random.NextSingle() * 360f, scale);
            }
        }
    };

    private static void Lamp(Sculpt s, Vector3 foot) => s
        .Cylinder(foot, 0.07f, 0.22f, Palette.Slate, 6)
        .Ball(foot + Vector3.Up * 0.26f, new Vector3(0.1f, 0.08f, 0.1f), Palette.Gold, 6);

    private static void Flowers(Sculpt s, Vector3 spot, Random random)
    {
        Color petals = random.Next(3) switch { 0 => Color.White, 1 => Palette.Gold, _ => Color.Hex(0xFF9BC1) };
        s.Cone(spot, 0.35f, 0.16f, Color.Hex(0x6CC25C), 5);
        for (int i = 0; i < 3; i++)
        {
            Vector3 bloom = spot + Quaternion.FromAngles(0f, i * 120f + random.NextSingle() * 40f, 0f) * Vector3.Forward * 0.2f;
            s.Ball(bloom + Vector3.Up * 0.16f, 0.08f, petals, 5);
        }
    }
}
