using static Velmora.Content.Scenery.LandPlan;

namespace Velmora.Content.Scenery;

/// <summary>The city's sight, plants and towns about the airport, and the airport's own tower and windsock.</summary>
internal static class Sights
{
    private static readonly (float From, float To) BedsX = (Site.WingTipX + 0.9f, RunwayLeftX - 0.9f);
    private static readonly Vector3 TowerSpot = new(LotMin.X - 3.2f, 0f, LotMin.Y + 6f);
    private static readonly Vector3 WindsockSpot = new(-6f, 0f, LandmarkSpot.Z + 8f);

    /// <summary>
    /// The beds ahead of the hall, as far as the cabin sees them at the stand, grow the city's own kinds as shrubs; the rest,
    /// seen only in passing, plain bushes, which cost fewer triangles.
    /// </summary>
    private const float ShrubsToZ = 40f;

    /// <summary>The town's houses and sight are larger than the airport's, so that they read from high above.</summary>
    private const float TownHouseScale = 1.4f;

    /// <summary>Metres round the sight at the stand that the beds leave clear: its plinth's radius and a margin.</summary>
    private const float StandSightRoom = (2.3f * StandSightScale) + 0.3f;

    /// <summary>
    /// Metres at full size that a sight beside the runway may span across the view; a wider one is shown smaller, so that it
    /// keeps between the runway and the edge of the screen.
    /// </summary>
    private const float StandSightWidest = 4.6f;

    private const float TownSightScale = 1.5f;

    /// <summary>
    /// Metres from the left wing's tip to the town's sight, which stands as near the runway as that allows, where the view
    /// takes it in longest.
    /// </summary>
    private const float SightClearance = 0.3f;

    /// <summary>
    /// One sight for each city behind the hall, of which the scenery shows the current city's when the plane comes in to land,
    /// and a smaller copy of each beside the runway, where the cabin sees it at the stand. The copies are hidden while a
    /// hijacked plane drops.
    /// </summary>
    public static (CObjectVisualChanger Landmark, Node StandSight) AddLandmark(Node land)
    {
        Node spot = land.AddChild("Landmark", LandmarkSpot);
        spot.LocalScale = new Vector3(LandmarkScale);
        Node standSpot = land.AddChild("Stand sight", StandSightSpots.Narrow);
        Node standSights = standSpot.AddChild("Sights");
        standSights.LocalScale = new Vector3(StandSightScale);

        // Hidden until its first frame says otherwise: the first frames drawn show the hall, which must not see it.
        standSights.Active = false;
        float reach = 0f;
        var changer = new CObjectVisualChanger();
        foreach (CityLook look in CityLooks.All)
        {
            Node sight = spot.AddModel(look.Landmark);
            sight.Name = look.City.ToString();
            Node standSight = standSights.AddModel(look.Landmark);
            standSight.Name = look.City.ToString();
            float fit = MathF.Min(1f, StandSightWidest / look.Landmark.Bounds.Size.X);
            standSight.LocalScale = new Vector3(fit);
            reach = MathF.Max(reach, -look.Landmark.Bounds.Min.Z * fit * StandSightScale);
            changer.ObjectVisualChangeEntities.Add(new CObjectVisualChangeEntity { City = look.City, Visuals = [sight, standSight] });
        }

        standSpot.Add(new StandSight { Shown = standSights, Reach = reach, Spots = StandSightSpots });
        return (spot.Add(changer), standSpot);
    }

    /// <summary>Things of the airport that stand still on the land; they are hidden while a hijacked plane drops.</summary>
    public static IEnumerable<Node> AddAirportProps(Node land) =>
    [
        land.AddModel(Tower, TowerSpot, yaw: 30f),
        land.AddModel(Windsock, WindsockSpot),
    ];

    /// <summary>
    /// The city's trees round the hall and its sight, where nothing moves and nothing flies over: left of the left wing's
    /// tip, and clear of the lot, the sight, the tower and the windsock.
    /// </summary>
    public static Node AddGardens(Node land, IEnumerable<CityGround> cities)
    {
        Node gardens = land.AddChild("Gardens");
        foreach (CityGround city in cities)
        {
            Node garden = gardens.AddModel(Sculpt.Shared($"Gardens of {city.Look.City}", s => Plant(s, city.Look)));
            garden.Name = city.Look.City.ToString();
            garden.Get<MeshRenderer>().Material = city.Trees;
            garden.Add(new CTreeVisualChangeEntity { City = city.Look.City, ShowPercent = 100f });
        }

        gardens.Add(new CTreeVisualChanger());
        return gardens;
    }

    /// <summary>
    /// The city's towns, each round a great copy of its sight, where the cabin's view meets them in the air: one rises ahead
    /// as the plane comes in, and the other sinks away below the climb. They are hidden while a hijacked plane drops.
    /// </summary>
    public static Node AddTowns(Node land, IEnumerable<CityGround> cities, Material material, CEnviromentManager scenery, IReadOnlyList<CMultipleObjectMover> clearings, IReadOnlyList<Node> clearingFills)
    {
        Node towns = land.AddChild("Towns");
        foreach (CityGround city in cities)
        {
            // One town laid twice, apart, so that each is left undrawn while it is out of view.
            Node town = towns.AddChild(city.Look.City.ToString());
            Mesh streets = Sculpt.Shared($"Town of {city.Look.City}", s => Town(s, city.Look));
            foreach (var (name, from, seenWithLandAt, shownBelow, lead) in new[]
            {
                ("Arrival", ArrivalTownZ, LandingZ, ArrivalTown.ShownBelow, ArrivalTown.Lead),
                ("Departure", DepartureTownZ, ClimbZ, DepartureTown.ShownBelow, DepartureTown.Lead),
            })
            {
                Node part = town.AddModel(streets, Vector3.Forward * from);
                part.Name = name;
                part.Get<MeshRenderer>().Material = material;
                bool arrival = seenWithLandAt == LandingZ;
                MeshRenderer sight = part.AddModel(city.Look.Landmark, TownSightSpot(city.Look, arrival)).Get<MeshRenderer>();
                sight.Node.Name = "Sight";
                sight.Node.LocalScale = new Vector3(arrival ? ArrivalSightScale : TownSightScale);
                sight.Material = material;
                part.Add(new TownDrift
                {
                    Scenery = scenery,
                    LandZ = seenWithLandAt,
                    ShownBelow = shownBelow,
                    Lead = lead,
                    Sight = sight,
                    Clearings = arrival ? clearings : [],
                    ClearingFills = arrival ? clearingFills : [],
                });
            }

            town.Add(new CTreeVisualChangeEntity { City = city.Look.City, ShowPercent = 100f });
        }

        towns.Add(new CTreeVisualChanger());
        return towns;
    }

    /// <summary>
    /// The city's flowers and low plants in a strip left of the runway, ahead of the apron and behind it, where they are
    /// in view from the cabin. They stand under the left wing, so they stay lower than the hedge.
    /// </summary>
    public static Node AddBeds(Node land, IEnumerable<CityGround> cities)
    {
        Node beds = land.AddChild("Beds");
        foreach (CityGround city in cities)
        {
            Node bed = beds.AddModel(Sculpt.Shared($"Beds of {city.Look.City}", s => Sow(s, city.Look)), castsShadow: false);
            bed.Name = city.Look.City.ToString();
            bed.Get<MeshRenderer>().Material = city.Trees;
            bed.Add(new CTreeVisualChangeEntity { City = city.Look.City, ShowPercent = 100f });
        }

        beds.Add(new CTreeVisualChanger());
        return beds;
    }

    private static void Sow(Sculpt s, CityLook look)
    {
        var random = new Random((int)look.City + 201);
        foreach (var (from, to) in new[] { (LotMax.Y + 4f, 90f), (-90f, LotMin.Y - 4f) })
        {
            for (float z = from; z < to; z += 1.2f + random.NextSingle())
            {
                var spot = new Vector3(Scalar.Lerp(BedsX.From, BedsX.To, random.NextSingle()), MarkingY, z);
                bool seenAtTheStand = z > 0f && z < ShrubsToZ;
                if (Vector2.Distance(spot.XZ, StandSightSpots.Narrow.XZ) < StandSightRoom)
                {
                    continue;
                }

                if (random.Next(seenAtTheStand ? 3 : 5) != 0)
                {
                    RowModels.Flower(s, spot, look, random);
                }
                else if (seenAtTheStand)
                {
                    RowModels.Shrub(s, look, spot with { Y = 0f }, random);
                }
                else
                {
                    RowModels.LowPlant(s, look, spot with { Y = 0f }, random);
                }
            }
        }
    }

    /// <summary>
    /// Where the town's sight stands, in the town's frame. The arrival town's stands right of the runway, in a clearing of
    /// the rows there, level with the square at the town's near end; the departure town's on the square, clear of the left
    /// wing's tip.
    /// </summary>
    private static Vector3 TownSightSpot(CityLook look, bool arrival) => arrival
        ? new Vector3(ArrivalSightX.Narrow - (look.Landmark.Bounds.Min.X * ArrivalSightScale), 0f, ArrivalSightScale * 2.35f)
        : new Vector3(Site.WingTipX - SightClearance - (look.Landmark.Bounds.Max.X * TownSightScale), 0f, TownSightScale * 2.35f);

    /// <summary>
    /// Two streets of houses with their fronts to the runway and a tree in some of the gaps, and a square at the near end,
    /// where the sight stands and the town comes into view first: from 2,000 to 6,000 triangles, by the city.
    /// </summary>
    private static void Town(Sculpt s, CityLook look)
    {
        var random = new Random((int)look.City + 401);
        float sightReach = TownSightScale * 2.35f;
        float sightZ = sightReach;
        float[] streets = [TownX.To, TownX.To - 5.5f];
        foreach (float street in streets)
        {
            for (float z = 0f; z < TownLength;)
            {
                var size = new Vector2(2.8f + random.NextSingle() * 1.2f, 2.6f + random.NextSingle() * 0.8f) * TownHouseScale;
                bool square = MathF.Abs(z + size.X / 2f - sightZ) < sightReach + size.X / 2f;
                if (!square)
                {
                    using Sculpt.Frame turned = s.At(new Vector3(street - size.Y / 2f, 0f, z + size.X / 2f), new Vector3(0f, -90f, 0f), new Vector3(TownHouseScale));
                    Houses.Build(s, look.Town, Vector3.Zero, size / TownHouseScale, random);
                }

                z += size.X + 0.8f;
                if (random.Next(3) == 0 && !square)
                {
                    RowModels.Tree(s, look, new Vector3(street - 1.5f, 0f, z + 1f), random);
                    z += 3f;
                }
            }
        }
    }

    private static void Plant(Sculpt s, CityLook look)
    {
        var random = new Random((int)look.City + 101);
        (Vector2 Min, Vector2 Max)[] beds = [(new(-20f, 12f), new(-7.2f, 60f)), (new(-20f, -60f), new(-7.2f, -15f)), (new(-24.5f, -40f), new(-18f, 40f))];
        (Vector2 Min, Vector2 Max)[] keepOut =
        [
            (LotMin - new Vector2(1.5f), LotMax + new Vector2(1.5f)),
            (LandmarkSpot.XZ - new Vector2(7f), LandmarkSpot.XZ + new Vector2(7f)),
            (TowerSpot.XZ - new Vector2(3.5f), TowerSpot.XZ + new Vector2(3.5f)),
            (WindsockSpot.XZ - new Vector2(2f), WindsockSpot.XZ + new Vector2(2f)),
        ];
        for (int planted = 0, tries = 0; planted < 22 && tries < 400; tries++)
        {
            var (min, max) = beds[tries % beds.Length];
            var spot = new Vector2(Scalar.Lerp(min.X, max.X, random.NextSingle()), Scalar.Lerp(min.Y, max.Y, random.NextSingle()));
            if (!keepOut.Any(box => spot.X > box.Min.X && spot.X < box.Max.X && spot.Y > box.Min.Y && spot.Y < box.Max.Y))
            {
                RowModels.Tree(s, look, spot.AtHeight(0f), random);
                planted++;
            }
        }
    }

    private static Mesh Tower => field ??= Sculpt.Make("Control tower", s => s
        .Lathe(Vector3.Zero, Palette.Hull, 10, (1.3f, 0f), (1.1f, 0.3f), (0.75f, 0.45f), (0.62f, 6f), (0f, 6f))
        .Lathe(new Vector3(0f, 6f, 0f), band => band == 1 ? Palette.Glass : Palette.Hull, 10,
            (0.8f, 0f), (1.55f, 0.35f), (1.7f, 1.45f), (1.5f, 1.65f), (0f, 1.65f))
        .Cylinder(new Vector3(0f, 7.65f, 0f), 1.7f, 0.22f, Palette.Livery, 10, bevel: 0.08f)
        .Rod(new Vector3(0f, 7.8f, 0f), new Vector3(0f, 8.9f, 0f), 0.05f, Palette.Slate)
        .Ball(new Vector3(0f, 8.95f, 0f), 0.12f, Palette.Warning, 6)
        .Soften());

    /// <summary>A striped sock on a mast, streaming along the runway.</summary>
    private static Mesh Windsock => field ??= Sculpt.Make("Windsock", s =>
    {
        s.Cylinder(Vector3.Zero, 0.08f, 3.2f, Palette.Steel, 6).Ball(new Vector3(0f, 3.25f, 0f), 0.1f, Palette.Steel, 6);
        for (int band = 0; band < 4; band++)
        {
            float from = 0.25f + band * 0.32f;
            float radius = 0.3f - band * 0.045f;
            using Sculpt.Frame along = s.At(new Vector3(0f, 3.1f - band * 0.1f, -from), new Vector3(-96f, 0f, 0f));
            s.Cone(Vector3.Zero, radius, 0.32f, band % 2 == 0 ? Palette.Livery : Color.White, 10, topRadius: radius - 0.045f);
        }
    });
}
