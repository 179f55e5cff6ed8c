using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Tests.Content;

/// <summary>
/// The scenery flown as the terminal flies it, with the planes' own figures, and its layout measured against the planes.
/// </summary>
public class FlightSceneryTests : EngineTest
{
    /// <summary>Metres a second by which the ground's stream may change from one frame to the next on the landing.</summary>
    private const float MostStreamChangePerFrame = 8f;

    /// <summary>The cabin's eye above the ground at the stand, in metres.</summary>
    private const float EyeHeight = 12f;

    /// <summary>World z that the camera can see of the ground beside the plane, haze included.</summary>
    private static readonly (float From, float To) s_view = (-80f, 250f);

    private readonly CPlaneCharacteristic _plane = FlightProfile.NewCharacteristic();
    private readonly SceneryParts _scenery;
    private readonly List<MeshRenderer> _ground;
    private readonly List<MeshRenderer> _clouds;
    private readonly List<TownDrift> _towns;
    private readonly Dictionary<TownDrift, (float Z, bool Shown)> _townZ = [];
    private (float Land, float Row, float Height, float Ground) _land = (0f, 0f, 0f, 1f);

    public FlightSceneryTests()
    {
        Node.Spawn("Bus").Add(new CSubjectCreator());
        Node.Spawn("Routes").Add(new CContinentContainer
        {
            ContinentEntities =
            [
                new CContinentEntity
                {
                    InitiallyUnlocked = true,
                    CityEntities = [.. Enum.GetValues<ECities>().Select(city => new CCityEntitiy { City = city, Id = (int)city + 1 })],
                },
            ],
        });
        _scenery = FlightScenery.Build();
        Node.Spawn("Level").AddChild(_scenery.Root);
        _ground = _scenery.Land.FindAllBelow<MeshRenderer>(includeInactive: true);
        _clouds = [.. Manager.Air.Children.Where(IsCloudDeck).SelectMany(deck => deck.FindAllBelow<MeshRenderer>(includeInactive: true))];
        _towns = _scenery.Land.FindAllBelow<TownDrift>(includeInactive: true);
        Step();
        ArriveIn(ECities.LosAngeles);
    }

    /// <summary>Every point of every plane above the ground, as it stands at the stand.</summary>
    private static readonly List<Vector3> s_planes = [.. CabinPlan.All.Select(PlaneModels.Of)
        .SelectMany(models => new[] { models.Hull, models.FlightTrim, models.Floor, models.Fittings })
        .SelectMany(mesh => mesh.Vertices.ToArray().Select(vertex => vertex.Position))
        .Where(point => point.Y > 0.01f)];

    private CEnviromentManager Manager => _scenery.Manager;

    private static bool IsCloudDeck(Node deck) => deck.Name.EndsWith("clouds", StringComparison.Ordinal);

    [Fact]
    public void AFlightBringsTheLandBackToItsStandDressedForTheNewCity()
    {
        Fly(ECities.Tokyo);

        AssertNear(Vector3.Zero, _scenery.Land.Position, 1e-4f);
        AssertNear(Vector3.Up * LandPlan.ClimbHeight, Manager.Air.Position, 1e-4f);
        Assert.Equal(0f, Manager.CurrentHeightProgress);
        CityLook tokyo = CityLooks.Of(ECities.Tokyo);
        Assert.Equal(tokyo.Grass, Manager.AirFieldRenderer.Material.Color);
        Assert.All(_scenery.Land.FindAllBelow<CTreeVisualChangeEntity>(), grove => Assert.Equal(ECities.Tokyo, grove.City));
        MeshRenderer landmark = Assert.Single(Manager.LandMarkContainers[0].Node.FindAllBelow<MeshRenderer>());
        Assert.Same(tokyo.Landmark, landmark.Mesh);
        Assert.Contains(Manager.CurrentMaterialChangeEntity!.RoadMat, _ground.Select(renderer => renderer.Material));
    }

    [Fact]
    public void TheLightTurnsToTheNewCitysOverAFewSecondsAndStaysThere()
    {
        Node.Spawn("Eye").Add(new Camera()).Node.Tag = Camera.MainTag;
        Atmosphere air = Camera.Main!.Atmosphere;
        Step();
        Assert.Equal(CityLooks.Of(ECities.LosAngeles).Light, CityLight.Of(air));

        ArriveIn(ECities.Londra);
        Step();
        Assert.True(MathF.Abs(air.Sun.R - CityLight.Base.Sun.R) < 0.01f, "The light changed at a stroke.");
        RunFor(4f);
        CityLight london = CityLooks.Of(ECities.Londra).Light;
        AssertNear(london.SunDirection, air.SunDirection, 1e-4f);
        Assert.True(MathF.Abs(air.Sun.R - london.Sun.R) < 1e-4f && MathF.Abs(air.SkyFill.B - london.SkyFill.B) < 1e-4f);
    }

    [Fact]
    public void AHijackedPlaneDropsTowardsTheGroundWithoutTheAirportAndClimbsBack()
    {
        Node hall = _scenery.AddToLand(new Node("Hall"));
        Fly(ECities.Tokyo, cruise: () =>
        {
            Manager.SetEnviromentToDropPlanemode(true);
            Phase(3f, progress => Manager.DecreaseHeight(progress * 0.6f));
            Assert.False(hall.ActiveInHierarchy);
            Manager.ReturnBackToNormalFlyHeight();
            Phase(2.1f, _ => { });
        });

        Assert.True(hall.ActiveInHierarchy);
        AssertNear(Vector3.Zero, _scenery.Land.Position, 1e-4f);
    }

    [Fact]
    public void NothingThatStandsUpOnTheLandCrossesAPlaneOrWhatElseStandsStill()
    {
        List<Vector3> planes = s_planes;
        List<CMultipleObjectMover> rows = _scenery.Land.FindAllBelow<CMultipleObjectMover>(includeInactive: true);
        List<MeshRenderer> streaming = [.. rows.SelectMany(row => row.Node.FindAllBelow<MeshRenderer>(includeInactive: true))];
        // The arrival town's sight streams with the rows, in their clearing.
        List<MeshRenderer> cleared = [.. _towns.Where(town => town.Clearings.Count > 0).Select(town => town.Sight)];
        List<(float From, float To, string Name)> still =
        [
            (LandPlan.LotMin.X, LandPlan.LotMax.X, "the hall's lot"),
            .. _ground.Except(streaming).Except(cleared).Where(Stands).Select(renderer => (renderer.WorldBounds.Min.X, renderer.WorldBounds.Max.X, renderer.Node.Path)),
        ];

        // The land passes the plane along z and sinks along y; only its x and y decide what it can touch. The sights at the
        // stand and in the arrival town are put away before the wing reaches them; a flight checks that they are.
        List<MeshRenderer> putAway =
        [
            .. _scenery.Land.FindAllBelow<StandSight>(includeInactive: true).SelectMany(sight => sight.Node.FindAllBelow<MeshRenderer>(includeInactive: true)),
            .. _towns.Select(town => town.Sight),
        ];
        foreach (MeshRenderer renderer in _ground.Where(Stands).Except(putAway))
        {
            Box bounds = renderer.WorldBounds;
            int touched = planes.FindIndex(point => point.X > bounds.Min.X && point.X < bounds.Max.X && point.Y < bounds.Max.Y);
            Assert.True(touched < 0, $"{renderer.Node.Path} reaches the plane at {(touched < 0 ? default : planes[touched])}");
        }

        foreach (MeshRenderer row in streaming.Where(Stands))
        {
            var (from, to) = (row.WorldBounds.Min.X, row.WorldBounds.Max.X);
            Assert.DoesNotContain(still, place => from < place.To && to > place.From);
        }

        // What of the sky rides above the ground comes down towards the plane as it climbs, lowest at cruising height.
        Manager.Air.Position = Vector3.Zero;
        foreach (MeshRenderer gust in Manager.Air.Children.Where(part => !IsCloudDeck(part)).SelectMany(part => part.FindAllBelow<MeshRenderer>(true)))
        {
            Box bounds = gust.WorldBounds;
            Assert.DoesNotContain(planes, point => point.X > bounds.Min.X && point.X < bounds.Max.X && point.Y > bounds.Min.Y);
        }
    }

    [Fact]
    public void EveryRowFillsTheViewWhereverItStandsInItsCycleAndWhereverTheLandStops()
    {
        foreach (CMultipleObjectMover row in _scenery.Land.FindAllBelow<CMultipleObjectMover>())
        {
            foreach (float head in new[] { row.EndLocation.Position.Z, row.StartLocation.Position.Z })
            {
                row.Node.Position = row.Node.Position.WithZ(head);
                List<MeshRenderer> pieces = row.Node.FindAllBelow<MeshRenderer>(includeInactive: true);
                float first = pieces.Min(piece => piece.WorldBounds.Min.Z);
                float last = pieces.Max(piece => piece.WorldBounds.Max.Z);
                foreach (float stop in new[] { 0f, LandPlan.RollZ, LandPlan.ClimbZ, LandPlan.LandingZ })
                {
                    Assert.True(first + stop <= s_view.From && last + stop >= s_view.To, $"{row.Node.Name} leaves a gap with the land at {stop}");
                }
            }
        }
    }

    /// <summary>
    /// The verge's hedge, which leaves a clearing where the arrival town's sight stands, runs on along each city's rows with
    /// no gap wider than its own spacing once the clearing is filled, as it is on the roll and at the stand.
    /// </summary>
    [Fact]
    public void TheVergesHedgeRunsOnWithNoGapOnceItsClearingIsFilled()
    {
        foreach (Node grove in _scenery.Land.FindChild("Verges")!.Children)
        {
            List<MeshRenderer> pieces = grove.FindAllBelow<MeshRenderer>(includeInactive: true);
            Mesh[] hedge = [pieces.First(piece => piece.Node.Parent == grove).Mesh, pieces.First(piece => piece.Node.Parent!.Name == "Clearing").Mesh];
            List<float> along = [.. hedge.SelectMany(mesh => mesh.Vertices.ToArray())
                .Where(vertex => vertex.Position.X > LandPlan.Hedge.From - 1f && vertex.Position.Y > 0.3f)
                .Select(vertex => vertex.Position.Z).Order()];
            float widest = along.Zip(along.Skip(1), (near, far) => far - near).Max();
            Assert.True(widest < 13f, $"The hedge of {grove.Name} leaves a gap of {widest} m");
        }
    }

    /// <summary>Flat things lie below the wheels and the hall's floor; only what rises above the ground can touch anything.</summary>
    private static bool Stands(MeshRenderer renderer) => renderer.WorldBounds.Max.Y > 0f;

    private static void ArriveIn(ECities city)
    {
        CContinentContainer.Instance.SetCurrentCity(city);
        CSOA.Publish(Subjects.OnCityChange, new CCityChangeObsArgs { City = city });
    }

    /// <summary>Every phase of a flight, as the terminal calls the scenery, checking the whole way that the land holds together.</summary>
    private void Fly(ECities destination, Action? cruise = null)
    {
        Phase(_plane.GetDrivingDurationToGetFaster(), progress => Manager.SetSpeedForTakeoff(_plane.EvaluateSpeeding(progress)));

        // Otherwise the land would jump by a length that the rows do not repeat after.
        Assert.True(_scenery.Land.Position.Z <= LandPlan.RollZ, $"The roll leaves the land at {_scenery.Land.Position.Z}");
        Manager.ActivateClouds(false);
        Manager.ActivateLandMarkContainer(false);
        Phase(_plane.GetTakeOffDuration(), progress => Manager.IncreaseHeight(_plane.EvaluateTakingOff(progress)));
        Manager.ActivateClouds(true);
        (cruise ?? (() => RunFor(5f)))();

        ArriveIn(destination);
        Manager.ActivateClouds(false);
        Manager.ActivateLandMarkContainer(true);
        // The ground streams slowly high up and faster near the ground, but never jolts, least of all at the touch-down; and
        // from a fifth of the height on it seems to slow all the way into the touch-down and the roll, where ground further
        // from the eye looks slower.
        float? streamed = null;
        float? seen = null;
        void Streams()
        {
            float speed = Manager.TreeObjectMovers[0].SpeedMeterPerSec;
            Assert.True(streamed is not { } before || MathF.Abs(speed - before) < MostStreamChangePerFrame, $"The ground's stream jumps from {streamed} to {speed} m/s");
            streamed = speed;
            float looks = speed / (EyeHeight - _scenery.Land.Position.Y);
            if (Manager.CurrentHeightProgress < 0.2f)
            {
                Assert.True(seen is not { } was || looks <= was * 1.0001f, $"The ground seems to speed up at {Manager.CurrentHeightProgress} of the height");
                seen = looks;
            }
        }

        Phase(_plane.GetLandingDuration(), progress =>
        {
            Manager.DecreaseHeight(_plane.EvaluateLanding(progress));
            Manager.SetSpeedForLanding(_plane.EvaluateSlowing(0f), false, 0f);
            Streams();
        });
        float rollOut = _plane.GetDrivingOnTheGroundToGetSlowerDuration() - 4f;
        Phase(rollOut, progress =>
        {
            float speed = _plane.EvaluateSlowing(progress * rollOut / _plane.GetLandingDuration());
            Manager.SetSpeedForLanding(speed, true, speed);
            Streams();
        });
        bool stopped = false;
        CSOA.Subscribe(Subjects.OnPlaneStoppedToRemovePassenger, new Listener(() => stopped = true), true);
        float rolling = Manager.CurrentSpeed * FlightProfile.LandSpeedFactor;
        Manager.MoveLandToBeginningPos();
        float from = _scenery.Land.Position.Z;
        Step();
        float gliding = (from - _scenery.Land.Position.Z) / FrameSec;
        Assert.True(MathF.Abs(gliding - rolling) < 0.05f * rolling, $"The land rolls at {rolling} m/s and glides off at {gliding}");
        Phase(Manager.Duration, _ => { });
        Step(2);
        Assert.True(stopped);
    }

    /// <summary>Steps the phase every frame until its time has passed, so that its last progress lies beyond 1.</summary>
    private void Phase(float seconds, Action<float> step)
    {
        for (float elapsed = 0f; ; elapsed += FrameSec)
        {
            step(elapsed / seconds);
            CheckTheLandHoldsTogether();
            if (elapsed > seconds)
            {
                return;
            }

            Step();
        }
    }

    private void CheckTheLandHoldsTogether()
    {
        CheckTheTownsKeepPaceWithTheRows();
        float surface = _scenery.Land.Position.Y;
        foreach (MeshRenderer renderer in _ground)
        {
            if (renderer.Node.ActiveInHierarchy && renderer.WorldBounds.Min.Y > surface + 0.01f)
            {
                Assert.Fail($"{renderer.Node.Path} floats {renderer.WorldBounds.Min.Y - surface} m above the ground");
            }
        }

        foreach (MeshRenderer cloud in _clouds)
        {
            if (cloud.Node.ActiveInHierarchy && cloud.WorldBounds.Max.Y >= surface)
            {
                Assert.Fail($"{cloud.Node.Path} rises through the ground, towards the plane");
            }
        }
    }

    /// <summary>
    /// A town shown where the rows stream past moves with them, or it would seem to fly along with the plane, or float over
    /// the ground; none is drawn high up, where the ground is faded and the cabin is at its fullest, and the arrival town
    /// only once the ground about it has all but faded in.
    /// </summary>
    private void CheckTheTownsKeepPaceWithTheRows()
    {
        Node row = Manager.TreeObjectMovers[0].Node;
        // What the last frame drew was set by the height of the frame before.
        var land = (_scenery.Land.Position.Z, row.Position.Z, Manager.CurrentHeightProgress, Manager.AirFieldRenderer.Material.Color.A);
        foreach (TownDrift town in _towns.Where(town => town.Node.ActiveInHierarchy))
        {
            bool shown = town.Node.Get<MeshRenderer>().Enabled;
            bool seen = _townZ.TryGetValue(town, out var before);
            if (seen)
            {
                // The arrival town streams from the top of the descent, and is shown only from there on.
                Assert.Equal(_land.Height <= town.ShownBelow && (town.Clearings.Count == 0 || _land.Land > 0.5f), shown);
            }
            else
            {
                // The new city's town comes into the scene as the plane reaches it, high up: not even for a frame in the sky.
                Assert.False(shown && _land.Height > town.ShownBelow, $"{town.Node.Path} is drawn in the sky as its city comes");
            }

            if (seen && shown && town.LandZ == LandPlan.LandingZ)
            {
                Assert.True(_land.Ground > 0.9f, $"{town.Node.Path} stands over ground that is still fading in");
            }

            if (town.Sight.Enabled)
            {
                Box sight = town.Sight.WorldBounds;
                Assert.DoesNotContain(s_planes, point => point.X > sight.Min.X && point.X < sight.Max.X && point.Y < sight.Max.Y && point.Z > sight.Min.Z && point.Z < sight.Max.Z);
            }

            float streamed = town.Node.Position.Z - before.Z;
            float rowStreamed = land.Item2 - _land.Row;
            bool rowsStream = land.Item1 == _land.Land && MathF.Abs(land.Item1 - town.LandZ) < 0.5f && rowStreamed < 0f;
            if (shown && before.Shown && rowsStream)
            {
                Assert.True(MathF.Abs(streamed - rowStreamed) < 0.01f, $"{town.Node.Path} moves {streamed} m as the rows move {rowStreamed} m");
            }

            _townZ[town] = (town.Node.Position.Z, shown);
        }

        _land = land;
    }

    private sealed class Listener(Action heard) : IObserver
    {
        public void UpdateObserver(CObserverArgs args) => heard();
    }
}
