using static Velmora.Content.Scenery.LandPlan;

namespace Velmora.Content.Scenery;

/// <summary>
/// The clouds below the plane. The sky comes down with the land as the plane climbs and goes back up with it, so its clouds
/// never pass through the plane: the near deck stays just under the ground and shows through it as the ground fades.
/// </summary>
internal static class Sky
{
    /// <summary>Metres below the ground's surface, in metres below the plane at cruising height.</summary>
    private const float NearDeckDepth = 6f;

    private const float FarDeckDepth = 55f;

    /// <summary>Sky metres: each cloud wraps from behind the view to beyond the haze.</summary>
    private const float CloudsEndZ = -130f;

    private const float CloudsStartZ = 330f;

    /// <summary>The near deck drifts by itself; the far one goes at the pace that the scenery gives it.</summary>
    private const float NearDeckSpeed = 9f;

    private static readonly Color s_underside = Color.Hex(0xD6E6F5);

    public static IReadOnlyList<Mesh> Clouds => field ??= [Cloud("Cloud puff", 3, 1), Cloud("Cloud bank", 5, 2), Cloud("Cloud tower", 4, 3)];

    /// <summary>The near deck, which is never switched off.</summary>
    public static void AddNearDeck(Node air) =>
        AddDeck(air, "Near clouds", count: 30, depth: ClimbHeight + NearDeckDepth, halfWidth: 75f, scale: (2.2f, 3.6f), NearDeckSpeed, seed: 3);

    /// <summary>The far deck, shown only at cruising height and faded in.</summary>
    public static List<CMultipleObjectMover> AddFarDeck(Node air)
    {
        List<CMultipleObjectMover> clouds =
            AddDeck(air, "Far clouds", count: 18, depth: ClimbHeight + FarDeckDepth, halfWidth: 150f, scale: (5f, 8f), speed: 0f, seed: 5);
        var veil = new Material { Name = "Far clouds" };
        clouds.ForEach(cloud => cloud.Node.Get<MeshRenderer>().Material = veil);

        // The scenery shows and hides the whole deck at once, so one veil serves it.
        clouds[0].Node.Add(new CloudVeil { Material = veil });

        return clouds;
    }

    private static List<CMultipleObjectMover> AddDeck(
        Node air, string name, int count, float depth, float halfWidth, (float Min, float Max) scale, float speed, int seed)
    {
        var random = new Random(seed);
        Node deck = air.AddChild(name);
        Node end = deck.AddChild("End", new Vector3(0f, 0f, CloudsEndZ));
        List<CMultipleObjectMover> clouds = [];
        for (int i = 0; i < count; i++)
        {
            // Spread evenly across and along, with a little jitter, so that no stretch of sky is bare.
            float x = Scalar.Lerp(-halfWidth, halfWidth, (i + random.NextSingle()) / count);
            float y = -depth - random.NextSingle() * 3f;
            Node start = deck.AddChild("Start", new Vector3(x, y, CloudsStartZ));
            float z = Scalar.Lerp(CloudsEndZ, CloudsStartZ, (i * 7 % count + random.NextSingle()) / count);
            Node cloud = deck.AddModel(Clouds[i % Clouds.Count], new Vector3(x, y, z), random.NextSingle() * 40f - 20f, castsShadow: false);
            cloud.LocalScale = new Vector3(Scalar.Lerp(scale.Min, scale.Max, random.NextSingle()));
            clouds.Add(cloud.Add(new CMultipleObjectMover { StartLocation = start, EndLocation = end, SpeedMeterPerSec = speed }));
        }

        return clouds;
    }

    /// <summary>Puffs on a flat bottom, lit from above and shaded blue beneath, about 150 triangles each.</summary>
    private static Mesh Cloud(string name, int puffs, int seed) => Sculpt.Make(name, s =>
    {
        var random = new Random(seed);
        for (int i = 0; i < puffs; i++)
        {
            float across = (i - (puffs - 1) / 2f) * 0.75f;
            float size = 0.75f - MathF.Abs(across) * 0.25f + random.NextSingle() * 0.2f;
            s.Ball(new Vector3(across, size * 0.35f, random.NextSingle() * 0.5f - 0.25f), new Vector3(size, size * 0.8f, size * 0.9f), Color.White, 8,
                fromLatitude: -30f);
        }

        s.Soften(0.4f).Paint(vertex => Color.Mix(s_underside, Color.White, Scalar.Saturate(vertex.Position.Y * 2.5f)));
    });
}
