namespace Velmora.Content.Planes;

/// <summary>
/// One plane of the fleet, with every part that its class reaches for. It stands at the world's origin, nose along +z,
/// and never moves: the land slides away under it. Its walking surface includes the hall, since no path leads from one
/// surface to another.
/// </summary>
public sealed class PlaneAssembly
{
    /// <summary>
    /// Litter flies up to a metre from its point, and the vacuum's pad takes the player up to half a pad and its reach
    /// from its middle; a tenth of a metre to spare.
    /// </summary>
    private const float LitterClearOfStand = 1f + CabinPlan.PadSize / 2f + Pads.StandingReach + 0.1f;

    private readonly CabinPlan _plan;
    private readonly Node _node;

    private readonly Node _ground;
    private readonly Templates _templates;

    private PlaneAssembly(CabinPlan plan, Node seatPads, Node ground, Templates templates)
    {
        (_plan, _ground, _templates) = (plan, ground, templates);
        _node = new Node($"Plane {plan.Number}");
        Plane = Build(seatPads);
    }

    public CPlane Plane { get; }

    /// <param name="seatPads">Where the pads that buy seats go: outside the seats, so that a seat is never under its pad.</param>
    /// <param name="exit">Where landed passengers walk out of the hall.</param>
    /// <param name="ground">What rides with the land: the stair rolls away onto it, and leaves with it.</param>
    /// <param name="templates">The scene's pool table, which lists what the plane takes from the pool.</param>
    public static CPlane Build(CabinPlan plan, Node seatPads, Node exit, Node ground, Templates templates)
    {
        var assembly = new PlaneAssembly(plan, seatPads, ground, templates);
        assembly.Plane.PassengersContainer.ExitLocation = exit;
        assembly.Plane.PassengersContainer.BaseLocation = exit;
        return assembly.Plane;
    }

    private CPlane Build(Node seatPads)
    {
        PlaneModels models = PlaneModels.Of(_plan);
        _node.AddModel(models.Hull);
        _node.AddModel(models.Floor, castsShadow: false);
        _node.AddModel(models.Fittings);
        Node trim = _node.AddModel(models.FlightTrim);
        trim.Active = false;
        foreach (Vector3 hub in models.Propellers)
        {
            _node.AddModel(CabinModels.Propeller, hub);
        }

        Node doorway = _node.AddChild("Closed door");
        doorway.Add(new NavObstacle { Shape = CabinPlan.DoorObstacle });
        doorway.Active = false;
        _node.Add(new NavSurface
        {
            Floors = [.. HallPlan.Floors, .. _plan.Floors],
            Obstacles = [.. HallPlan.Obstacles, .. _plan.Obstacles],
            Clearance = Site.WalkerRadius,
        });

        Floors.Ramp(_node, CProductSpecificItemTags.PlaneStair, CabinPlan.StairFoot, CabinPlan.StairTop, Site.DoorWidth);
        Floors.Flat(_node, CProductSpecificItemTags.Plane, CabinPlan.At(_plan.CenterX - 0.25f, (_plan.RearZ + CabinPlan.FrontZ + 0.9f) / 2f),
            new Vector2(_plan.Width + 0.5f, CabinPlan.FrontZ + 0.9f - _plan.RearZ));
        var seats = Seats(seatPads);
        CSupplyContainerManager supplies = Supplies.Build(_node, _plan);
        var plane = new CPlane
        {
            PLaneDoor = Door(models),
            PlaneStair = Stair(),
            SeatContainer = seats,
            PlayerSeat = CrewSeat(),
            PassengersContainer = _node.AddChild("Passengers").Add(new CPassengersContainer { ExitLocation = _node }),
            PassengerRequestingCharacteristics = Requests(),
            FoodGeneratorContainer = Galley.Food(_node, _plan),
            SupplyContainerManager = supplies,
            Toilet = Toilets.Build(_node, _plan, supplies),
            MaxToiletVisitBoundaries = SupplyTable.ToiletVisits,
            MaxSickeningBoundaries = SupplyTable.Sickness,
            VacuumTakeArea = Galley.VacuumStand(_node, _plan),
            GarbageCan = Galley.Bin(_node, _plan),
            BotHostesses = CabinCrew.Hostesses(_node, _plan),
            Bar = CabinBar.Build(_node, _plan),
            PlaneEventContainer = PlaneEvents.Build(_node, _plan, _templates),
            ObstacleToPreventGoOutside = doorway,
            PlayerInitialStandLocation = _node.AddChild("Aboard", CabinPlan.InsideDoor),
            AvailabAreasToThrowGarbage = GarbagePoints(),
            WindEffect = Wind(),
            PlaneWing = trim,
            CockpitLocation = _node.AddChild("Cockpit", _plan.Events.Cockpit.Position),
            UnlockIcon = Pictures.Named($"plane-{_plan.Number}"),

            // Long enough to pick up the desk's notes after the last check-in and follow him up the stair.
            WaitForPlayerSec = 8f,
        };
        plane.FoodTakeLocation = plane.FoodGeneratorContainer.FoodGenerators[0].Node;
        _node.Add(plane);
        Pilots.Seat(_node, _plan, plane.PlaneEventContainer);
        _node.Add(new CProductSpecificEntity { EntityType = PlaneTypes.Of(_plan.Number) });
        CPlaneCharacteristic characteristic = FlightProfile.NewCharacteristic();
        (characteristic.MinFlyDuration, characteristic.MaxFlyDuration) = (45f, 90f);
        (characteristic.MaxFoodLevel, characteristic.Range, characteristic.TicketPrice) = (4, _plan.Number, _plan.Row.TicketPrice);
        _node.Add(characteristic);
        _node.Add(new CPlaneModel());
        return plane;
    }

    private CSeatContainer Seats(Node seatPads)
    {
        Node node = _node.AddChild("Seats");
        var container = node.Add(new CSeatContainer
        {
            MinSeatCount = _plan.Row.OpenSeats,
            TotalVIPSeatCount = _plan.Seats.Count(seat => seat.IsVip),
            TotalStandardSeatCount = _plan.Seats.Count(seat => !seat.IsVip),
        });
        CEntityUnlocker? previous = null;
        foreach (var (index, place) in _plan.Seats.Index().OrderBy(entry => entry.Item.UnlockOrder ?? -1))
        {
            CSeat seat = SeatRow.Seat(node, _plan, place, index + 1);
            if (place.UnlockOrder is null)
            {
                continue;
            }

            // Seats are offered one at a time, in order.
            CEntityUnlocker pad = SeatRow.Pad(seatPads, _plan, place, seat, index + 1);
            previous?.Childeren.Add(pad);
            previous = pad;
        }

        return container;
    }

    private CPlaneDoor Door(PlaneModels models)
    {
        Node hinge = _node.AddChild("Door", PlaneModels.DoorHinge.WithY(Site.CabinFloorY));
        hinge.AddModel(models.Door);
        var door = hinge.Add(new CPlaneDoor
        {
            OpeningRotationTween = hinge.Add(new TweenPlayer { Recipe = node => node.RotateLocalTo(Quaternion.FromAngles(0f, -105f, 0f), 0.6f) }),
            ClosingRotationTween = hinge.Add(new TweenPlayer { Recipe = node => node.RotateLocalTo(Quaternion.Identity, 0.6f) }),
        });

        // The exit volume is the outer one; whoever leaves one after reaching the other has gone through.
        Node exit = _node.AddChild("Door exit", CabinPlan.Door + new Vector3(-0.55f, 0.6f, 0f));
        exit.Add(new BoxCollider { Size = new Vector3(0.7f, 1.2f, Site.DoorWidth + 0.4f), IsTrigger = true, IsFixture = true });
        exit.Add(new CPlaneDoorExitCollider { PlaneDoor = door });
        Node entry = _node.AddChild("Door entry", CabinPlan.Door + new Vector3(0.25f, 0.6f, 0f));
        entry.Add(new BoxCollider { Size = new Vector3(0.7f, 1.2f, Site.DoorWidth + 0.4f), IsTrigger = true, IsFixture = true });
        entry.Add(new CPlaneDoorEntryCollider { PlaneDoor = door });
        return door;
    }

    /// <summary>
    /// The stair stands on the ground, so it leaves with the land; its place at the door is the plane's. Every plane's
    /// door is in the same place, so the fleet shares one stair: one of its own would stay at the door, in view, while
    /// the plane at the stand rolls its stair away.
    /// </summary>
    private CPlaneStair Stair()
    {
        const string Name = "Stair";
        if (_ground.FindChild(Name) is not { } visual)
        {
            visual = _ground.AddChild(Name);
            visual.AddModel(CabinModels.Stair);
        }

        return _node.AddChild("Stair").Add(new CPlaneStair
        {
            StairVisual = visual,
            StairIdleLocation = _ground.AddChild("Stair away", new Vector3(-0.3f, 0f, -4.2f)),
        });
    }

    private CPlayerSeat CrewSeat()
    {
        Placement place = CabinPlan.CrewSeat;
        CPlayerSeat seat = Stations.Create(_node, "Crew seat", place.Position, EEntityType.DestinationPoint, new CPlayerSeat
        {
            SittingPos = null!,
            TutorialArrow = null!,
        });
        seat.Node.LocalAngles = new Vector3(0f, place.Yaw, 0f);
        // Drawn size only: the bomb's pad takes all the room between this one and the meals'.
        Pads.Add(seat.Node, EMarkerMode.Input, 0, Vector3.Forward * 0.8f, new Vector2(1.1f), "SIT").ReadAlike(_plan);
        seat.SittingPos = seat.Node.AddChild("Sitting", Vector3.Up * 0.05f);
        seat.ReleasePos = seat.Node.AddChild("Release", Vector3.Forward * 0.9f);
        seat.TutorialArrow = EventMarkers.Arrow(seat.Node, 2.1f);
        return seat;
    }

    /// <summary>Entry 0 serves the first two flights: gentle, so that one hostess keeps up.</summary>
    private CPassengersRequestingCharacteristic Requests() => _node.AddChild("Requests").Add(new CPassengersRequestingCharacteristic
    {
        PassengerRequestingCharacteristicEntities =
        [
            Profile("Calm", 0.5f, 4f, 8f),
            Profile("Hungry", 0.8f, 2f, 5f),
            Profile("Busy", 1f, 1f, 4f),
        ],
        MinimumGetAngryDuration = 14f,
        MaximumGetAngryDuration = 22f,
        MinimumVomitDuration = 6f,
        MaximumVomitDuration = 10f,
    });

    private static CPassengerRequestingCharacteristicEntity Profile(string name, float peak, float waitMin, float waitMax) => new()
    {
        Name = name,
        MaximumCurve = Curve.Smooth((0f, 0.3f), (0.3f, peak), (0.8f, peak), (1f, 0.2f)),
        MinCurve = Curve.Smooth((0f, 0f), (0.4f, peak * 0.4f), (1f, 0f)),
        RandomRequestWaitDurationMin = waitMin,
        RandomRequestWaitDurationMax = waitMax,
        EatingDurationMin = 4f,
        EatingDurationMax = 6f,
    };

    /// <summary>
    /// Litter lands within a metre of these. None may put it by the vacuum's stand, whose pad takes the vacuum back from
    /// whoever steps on it to clean there; such a point moves sideways, away from the stand.
    /// </summary>
    private Node GarbagePoints()
    {
        Node root = _node.AddChild("Litter", new Vector3(_plan.CenterX, Site.CabinFloorY, _plan.FirstRowZ));
        Vector3 stand = _plan.Vacuum.Pad;
        foreach (Vector3 point in _plan.GarbagePoints)
        {
            bool byTheStand = (point - stand).Flat.Length() < LitterClearOfStand;
            root.AddChild("Point").Position = byTheStand ? point with { X = stand.X - LitterClearOfStand * MathF.Sign(stand.X - _plan.CenterX) } : point;
        }

        return root;
    }

    /// <summary>
    /// Thin streaks that rush past on both sides of the hull as the plane gathers speed: the rules drive the left stream, and
    /// the right one follows it. None crosses the cabin, where they would read as rain.
    /// </summary>
    private ParticleEmitter Wind()
    {
        const float Lane = 3f;
        float outside = Fuselage.Bulge + 0.2f + Lane / 2f;
        Node left = _node.AddChild("Wind", new Vector3(-outside, 3f, 8f));
        ParticleEmitter lead = left.Add(WindStream(Lane));
        Node right = left.AddChild("Right", Vector3.Right * (_plan.Width + 2f * outside));
        left.Add(new EchoedEmitter { Lead = lead, Echo = right.Add(WindStream(Lane)) });
        return lead;
    }

    private static ParticleEmitter WindStream(float width) => new()
    {
        PlayOnActivate = false,
        Looping = true,
        Rate = 15f,
        Shape = EmitShape.Box(new Vector3(width, 1.2f, 1f), Vector3.Back),
        Speed = (25f, 35f),
        Lifetime = (0.4f, 0.7f),
        Size = (0.05f, 0.08f),
        Colors = [Color.White.WithAlpha(0.55f)],
        Look = new()
        {
            Texture = ParticlePictures.Streak,
            Facing = ParticleFacing.Velocity,
            Aspect = 5f,
            StretchSec = 0.012f,
            AlphaOverLife = Curve.Linear((0f, 0f), (0.2f, 1f), (0.75f, 1f), (1f, 0f)),
        },
    };
}
