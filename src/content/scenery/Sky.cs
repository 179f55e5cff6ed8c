using static Velmora.Content.Scenery.LandPlan;

namespace Velmora.Content.Scenery;

/// <summary>
/// The clouds below the plane and the wind beside it. The sky comes down with the land as the plane climbs and goes back
/// up with it, so nothing of it passes through the plane: the clouds stay under the ground and show through it as the
/// ground fades, and the wind stops above the wings.
/// </summary>
internal static class Sky
{
    /// <summary>Metres below the ground's surface, wherever the ground is.</summary>
    private const float NearDeckDepth = 6f;

    private const float FarDeckDepth = 55f;

    /// <summary>Sky metres: each cloud wraps from behind the view to beyond its top edge.</summary>
    private const float CloudsEndZ = -80f;

    private const float CloudsStartZ = 240f;

    /// <summary>The near deck drifts by itself; the far one goes at the pace that the scenery gives it.</summary>
    private const float NearDeckSpeed = 9f;

    /// <summary>Metres a second: the wind of the plane's passage, far faster than any cloud.</summary>
    private const float WindSpeed = 70f;

    private const float WindEndZ = -50f;
    private const float WindStartZ = 110f;

    private static readonly Color s_underside = Color.Hex(0xD6E6F5);

    public static IReadOnlyList<Mesh> Clouds => field ??= [Cloud("Cloud puff", 3, 1), Cloud("Cloud bank", 5, 2), Cloud("Cloud tower", 4, 3)];

    /// <summary>The near deck, which shows whenever the land is off the ground.</summary>
    public static void AddNearDeck(Node air, CEnviromentManager scenery) => air.Add(new AirborneOnly
    {
        Scenery = scenery,
        Shown = AddDeck(air, "Near clouds", count: 36, depth: ClimbHeight + NearDeckDepth, across: (-34f, 44f), scale: (2.6f, 4.2f), NearDeckSpeed, seed: 3).Deck,
    });

    /// <summary>The far deck, which the scenery shows only at cruising height, and which fades in.</summary>
    public static List<CMultipleObjectMover> AddFarDeck(Node air)
    {
        var (_, clouds) =
            AddDeck(air, "Far clouds", count: 16, depth: ClimbHeight + FarDeckDepth, across: (-110f, 130f), scale: (7f, 11f), speed: 0f, seed: 5);
        var veil = new Material { Name = "Far clouds" };
        clouds.ForEach(cloud => cloud.Node.Get<MeshRenderer>().Material = veil);

        // The scenery shows and hides the whole deck at once, so one veil serves it.
        clouds[0].Node.Add(new CloudVeil { Material = veil });
        CRuntimeUtil.SetActive(clouds.ConvertAll(cloud => cloud.Node), false);

        return clouds;
    }

    /// <summary>
    /// Streaks of wind over the wings and beside them, shown while the land is off the ground. They come down with the sky
    /// as the plane climbs and stop above the wings, so they never pass through a plane.
    /// </summary>
    public static void AddWind(Node air, CEnviromentManager scenery)
    {
        (float From, float To)[] lanes = [(Site.WingTipX, -0.8f), (Site.MaxCabinWidth + 0.4f, RightWingTipX), (-14f, Site.WingTipX - 1f), (RightWingTipX + 1f, 20f)];
        var random = new Random(9);
        Node wind = air.AddChild("Wind");
        Node end = wind.AddChild("End", new Vector3(0f, 0f, WindEndZ));
        var streak = new Material { Name = "Wind", Unlit = true, Color = Color.White.WithAlpha(0.6f) };
        for (int i = 0; i < 16; i++)
        {
            var (from, to) = lanes[i % lanes.Length];
            var place = new Vector3(Scalar.Lerp(from, to, random.NextSingle()), Scalar.Lerp(3.6f, 5f, random.NextSingle()), Scalar.Lerp(WindEndZ, WindStartZ, i / 16f));
            Node start = wind.AddChild("Start", place.WithZ(WindStartZ));
            Node line = wind.AddModel(Streak, place, castsShadow: false);
            line.LocalScale = new Vector3(1f, 1f, 0.6f + random.NextSingle() * 0.8f);
            line.Get<MeshRenderer>().Material = streak;
            line.Add(new CMultipleObjectMover { StartLocation = start, EndLocation = end, SpeedMeterPerSec = WindSpeed * (0.8f + random.NextSingle() * 0.4f) });
        }

        air.Add(new AirborneOnly { Scenery = scenery, Shown = wind });
    }

    private static Mesh Streak => field ??= Sculpt.Make("Wind streak", s => s.Capsule(Vector3.Zero, Vector3.Forward * 7f, 0.05f, Color.White, 4, endRadius: 0.02f));

    private static (Node Deck, List<CMultipleObjectMover> Clouds) AddDeck(
        Node air, string name, int count, float depth, (float From, float To) across, (float Min, float Max) scale, float speed, int seed)
    {
        var random = new Random(seed);
        Node deck = air.AddChild(name);
        Node end = deck.AddChild("End", new Vector3(0f, 0f, CloudsEndZ));
        List<CMultipleObjectMover> clouds = [];
        for (int i = 0; i < count; i++)
        {
            // Spread evenly across and along, with a little jitter, so that no stretch of sky is bare.
            float x = Scalar.Lerp(across.From, across.To, (i + random.NextSingle()) / count);
            float y = -depth - random.NextSingle() * 3f;
            Node start = deck.AddChild("Start", new Vector3(x, y, CloudsStartZ));
            float z = Scalar.Lerp(CloudsEndZ, CloudsStartZ, (i * 7 % count + random.NextSingle()) / count);
            Node cloud = deck.AddModel(Clouds[i % Clouds.Count], new Vector3(x, y, z), random.NextSingle() * 40f - 20f, castsShadow: false);
            cloud.LocalScale = new Vector3(Scalar.Lerp(scale.Min, scale.Max, random.NextSingle()));
            clouds.Add(cloud.Add(new CMultipleObjectMover { StartLocation = start, EndLocation = end, SpeedMeterPerSec = speed }));
        }

        return (deck, clouds);
    }

    /// <summary>Puffs on a flat bottom, lit from above and shaded blue beneath, about 170 triangles each.</summary>
    private static Mesh Cloud(string name, int puffs, int seed) => Sculpt.Make(name, s =>
    {
        var random = new Random(seed);
        for (int i = 0; i < puffs; i++)
        {
            float across = (i - (puffs - 1) / 2f) * 0.75f;
            float size = 0.75f - MathF.Abs(across) * 0.25f + random.NextSingle() * 0.2f;
            s.Ball(new Vector3(across, size * 0.35f, random.NextSingle() * 0.5f - 0.25f), new Vector3(size, size * 0.8f, size * 0.9f), Color.White, 7,
                fromLatitude: -30f);
        }

        s.Soften(0.4f).Paint(vertex => Color.Mix(s_underside, Color.White, Scalar.Saturate(vertex.Position.Y * 2.5f)));
    });
}
