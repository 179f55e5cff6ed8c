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

    /// <summary>
    /// Edge lamps, the city's flowers in the grass, and a low hedge, or cacti where the land is dry: all right of the runway
    /// and below the right wing.
    /// </summary>
    public static Action<Sculpt> Verge(CityLook look) => s =>
    {
        var random = new Random(7);
        for (float z = DashPitch / 2f; z < RowPeriod; z += DashPitch)
        {
            if (!InClearing(LampX, z))
            {
                Lamp(s, new Vector3(LampX, 0f, z));
            }
        }

        for (int i = 0; i < 30; i++)
        {
            Flower(s, new Vector3(Between(Flowers, random), MarkingY, random.NextSingle() * RowPeriod), look, random);
        }

        foreach ((Vector3 foot, Random plant) in HedgePlants())
        {
            if (!InClearing(foot.X, foot.Z))
            {
                LowPlant(s, look, foot, plant);
            }
        }
    };

    /// <summary>The plants of the verge's hedge that its clearing leaves out, shown while no sight stands there.</summary>
    public static Action<Sculpt> VergeClearing(CityLook look) => s =>
    {
        foreach ((Vector3 foot, Random plant) in HedgePlants())
        {
            if (InClearing(foot.X, foot.Z))
            {
                LowPlant(s, look, foot, plant);
            }
        }
    };

    /// <summary>The city's flowers left of the runway: flat, so that they may pass under the wing and the hall.</summary>
    public static Action<Sculpt> LeftVerge(CityLook look) => s =>
    {
        var random = new Random(11);
        for (int i = 0; i < 64; i++)
        {
            Flower(s, new Vector3(Between(LeftFlowers, random), LeftFlowersY, random.NextSingle() * RowPeriod), look, random);
        }
    };

    /// <summary>A bush, or a small cactus where the land is dry, no taller than <see cref="LandPlan.HedgeTop"/>.</summary>
    public static void LowPlant(Sculpt s, CityLook look, Vector3 foot, Random random)
    {
        if (look.IsDry)
        {
            s.Add(Trees.Cactus, foot, random.NextSingle() * 360f, HedgeTop / Trees.Cactus.Bounds.Max.Y * (0.7f + random.NextSingle() * 0.3f));
            return;
        }

        float size = 0.6f + random.NextSingle() * 0.25f;
        s.Ball(foot + Vector3.Up * size * 0.55f, new Vector3(size, size * 0.75f, size * 1.3f), Color.Hex(0x4FAE55), 6)
            .Ball(foot + new Vector3(0.15f, HedgeTop - size * 0.45f, -0.3f), size * 0.45f, Color.Hex(0x63C25E), 5);
    }

    /// <summary>
    /// One of the city's trees, kept no taller than <see cref="LandPlan.HedgeTop"/> and grown squat, so that it still reads
    /// as a bush: where the wings pass over, it is what shows of the city's own plants in the cabin's view.
    /// </summary>
    public static void Shrub(Sculpt s, CityLook look, Vector3 foot, Random random)
    {
        Mesh tree = Kind(look, random);
        float height = HedgeTop / tree.Bounds.Max.Y * (0.8f + random.NextSingle() * 0.2f);
        using Sculpt.Frame squat = s.At(foot, new Vector3(0f, random.NextSingle() * 360f, 0f), new Vector3(height * 1.8f, height, height * 1.8f));
        s.Add(tree);
    }

    /// <summary>A band of the city's trees, spaced evenly along it and scattered across.</summary>
    public static Action<Sculpt> Grove(CityLook look, (float From, float To) band, int trees) => s =>
    {
        var random = new Random((int)look.City * 31 + trees);
        for (int i = 0; i < trees; i++)
        {
            float z = (i + 0.15f + random.NextSingle() * 0.7f) * RowPeriod / trees;
            var foot = new Vector3(Between(band, random), 0f, z);
            if (!InClearing(foot.X, z, crown: 2.5f))
            {
                Tree(s, look, foot, random);
            }
            else
            {
                // Moved out beyond the clearing rather than left out, so the grove keeps its count.
                Tree(s, look, foot with { X = ClearingToX + 2.5f + (random.NextSingle() * 6f) }, random);
            }
        }
    };

    /// <summary>One of the city's trees, the first kind the commonest, at a toy scale that stands well above a person.</summary>
    public static void Tree(Sculpt s, CityLook look, Vector3 foot, Random random)
    {
        Mesh tree = Kind(look, random);
        s.Add(tree, foot, random.NextSingle() * 360f, 1.35f + random.NextSingle() * 0.5f);
    }

    /// <summary>One of the city's kinds of tree, the first the commonest.</summary>
    private static Mesh Kind(CityLook look, Random random) => look.Trees[random.Next(2) == 0 ? 0 : random.Next(look.Trees.Length)];

    private static void Lamp(Sculpt s, Vector3 foot) => s
        .Cylinder(foot, 0.07f, 0.22f, Palette.Slate, 6)
        .Ball(foot + Vector3.Up * 0.26f, new Vector3(0.1f, 0.08f, 0.1f), Palette.Gold, 6);

    /// <summary>The hedge's plants along one period, each with dice of its own, so that a part of them is laid alike alone.</summary>
    private static IEnumerable<(Vector3 Foot, Random Plant)> HedgePlants()
    {
        var random = new Random(13);
        for (float z = 2f; z < RowPeriod - 2f; z += 7f + random.NextSingle() * 6f)
        {
            yield return (new Vector3(Between(Hedge, random), 0f, z), new Random(random.Next()));
        }
    }

    /// <summary>Whether something of this reach stands in the clearing right of the runway; see <see cref="LandPlan.Clearing"/>.</summary>
    private static bool InClearing(float x, float z, float crown = 0.5f) =>
        x > 0f && x - crown < ClearingToX && z + crown > Clearing.From && z - crown < Clearing.To;

    private static float Between((float From, float To) band, Random random) => Scalar.Lerp(band.From, band.To, random.NextSingle());

    /// <summary>A tuft with a star of the city's petals on it, flat, as the camera sees it from above: 14 triangles.</summary>
    public static void Flower(Sculpt s, Vector3 spot, CityLook look, Random random)
    {
        Color petals = random.Next(4) == 0 ? Color.White : look.Bloom.Shaded(0.9f + random.NextSingle() * 0.2f);
        s.Patch(Outlines.Ellipse(spot.XZ, new Vector2(0.45f), 6), spot.Y, Color.Hex(0x6CC25C))
            .Patch(Outlines.Star(spot.XZ, 0.32f, 0.14f), spot.Y + 0.01f, petals);
    }
}
