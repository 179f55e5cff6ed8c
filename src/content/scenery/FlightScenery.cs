using static Velmora.Content.Scenery.LandPlan;

namespace Velmora.Content.Scenery;

/// <summary>
/// The world outside the plane: the land around the airport, which slides away, sinks and comes back, and the sky with
/// its clouds. The plane never moves. <see cref="LandPlan"/> gives the measures.
/// </summary>
public static class FlightScenery
{
    /// <summary>
    /// Builds the scenery, dressed for the base city until the level announces the current one. The level must:
    /// <list type="bullet">
    /// <item>put <see cref="SceneryParts.Root"/> under the level's root, which stands at the origin unturned, so that the
    /// level processor finds the manager;</item>
    /// <item>put the terminal (hall, desks, pads, fleet) on the land with <see cref="SceneryParts.AddToLand"/>, inside the
    /// lot from <see cref="LandPlan.LotMin"/> to <see cref="LandPlan.LotMax"/>, with its floor at y = 0;</item>
    /// <item>give every plane the flight figures of <see cref="FlightProfile"/>, which the layout is measured against;</item>
    /// <item>see to it that the main camera's <see cref="Camera.Far"/> reaches at least 300 m and that it looks at least
    /// 15° below the horizon, so that the land coming back ahead of the plane stays out of sight until it glides in.</item>
    /// </list>
    /// </summary>
    public static SceneryParts Build()
    {
        var root = new Node("Scenery");
        Node ground = root.AddChild("Ground");
        Node land = ground.AddChild("Land");
        Node air = root.AddChild("Air", Vector3.Up * ClimbHeight);

        CityGround[] cities = [.. CityLooks.All.Select(look => new CityGround(look))];
        MeshRenderer grass = AddFlat(land, GroundModels.Grass, cities[0].Grass);
        var grassScroll = grass.Node.Add(new CTextureOffsetAnimation());
        AddRunway(land, cities);
        AddFlat(land, GroundModels.Apron, CityGround.Apron);

        var rows = new LandRows(land);
        rows.Add("Markings", LandRows.Piece("Markings", RowModels.Markings), CityGround.Fixtures, lead: 0f);
        Node verges = rows.AddGroves("Verges", cities.Select(city => (city.Look.City, city.Verge, CityGround.Fixtures)), lead: 70f);
        List<Node> vergeClearings = LandRows.AddToGroves(verges, "Clearing", cities.Select(city => (city.Look.City, city.VergeClearing, CityGround.Fixtures)));
        rows.AddGroves("Left verges", cities.Select(city => (city.Look.City, city.LeftVerge, CityGround.Fixtures)), lead: 130f);
        Node rightGroves = rows.AddGroves("Right groves", cities.Select(city => (city.Look.City, city.RightGrove, city.Trees)), lead: 310f);
        rows.AddGroves("Left groves", cities.Select(city => (city.Look.City, city.LeftGrove, city.Trees)), lead: 190f);

        var (landmark, standSight) = Sights.AddLandmark(land);
        Sights.AddGardens(land, cities);
        Sights.AddBeds(land, cities);
        var townsMaterial = new Material { Name = "Towns" };
        List<Node> props = [.. Sights.AddAirportProps(land), standSight];

        List<CMultipleObjectMover> farDeck = Sky.AddFarDeck(air);

        CEnviromentManager manager = ground.Add(new CEnviromentManager
        {
            Air = air,
            Land = land,
            LandingOffSet = new Vector3(0f, 0f, LandingZ),
            Duration = GlideSec,
            GettingBackLandToBeginningPosCurve = new Curve(new CurveKey(0f, 0f, 2f, 2f), new CurveKey(1f, 1f)),
            ApproachStreaming = FlightProfile.ApproachStreaming,
            AirFieldRenderer = grass,
            AirFieldTextureOffSetAnimation = grassScroll,
            CityChangeMaterialEntities = [.. cities.Select(city => city.Materials)],
            CloudObjectMovers = farDeck,
            LandMarkContainers = [landmark],
            LandObjects = props,
        });
        CMultipleObjectMover[] clearings = [verges.Get<CMultipleObjectMover>(), rightGroves.Get<CMultipleObjectMover>()];
        props.Add(Sights.AddTowns(land, cities, townsMaterial, manager, clearings, vergeClearings));
        Sky.AddNearDeck(air, manager);
        Sky.AddWind(air, manager);
        ground.Add(new CityDaylight { Scenery = manager });
        return new SceneryParts(root, manager, land);
    }

    private static MeshRenderer AddFlat(Node land, Mesh mesh, Material material)
    {
        MeshRenderer renderer = land.AddModel(mesh, castsShadow: false).Get<MeshRenderer>();
        renderer.Material = material;
        return renderer;
    }

    private static void AddRunway(Node land, CityGround[] cities)
    {
        MeshRenderer runway = AddFlat(land, GroundModels.Runway, cities[0].Runway);
        runway.Node.Add(new CMaterialChanger
        {
            mMeshRenderer = runway,
            MaterialChangeEntities = [.. cities.Select(city => new CMaterialChangeEntity { City = city.Look.City, mMaterials = [city.Runway] })],
        });
    }
}
