namespace Velmora.Content.Planes;

/// <summary>A place on the floor, and the way that whatever stands there faces (0 is towards the nose).</summary>
public readonly record struct Placement(Vector3 Position, float Yaw)
{
    public Vector3 Ahead(float distance) => Position + Quaternion.FromAngles(0f, Yaw, 0f) * Vector3.Forward * distance;
}

/// <summary>A passenger seat. It faces the nose, and its unlock pad lies where it will stand.</summary>
/// <param name="AisleSide">+1 when the aisle is on its right, -1 when on its left.</param>
/// <param name="UnlockOrder">Its place among the locked seats of its class, from 0; null when it is open from the start.</param>
public sealed record SeatPlan(Vector3 Position, int AisleSide, bool IsVip, int? UnlockOrder)
{
    public static Vector2 Footprint => new(0.86f, 0.7f);

    public Vector3 UnlockPad => Position;

    /// <summary>In the aisle, and under 1 m from the seat, as boarding demands.</summary>
    public Vector3 Destination => Position + new Vector3(0.78f * AisleSide, 0f, 0.1f);

    /// <summary>At the aisle's edge between two rows, where no head hides it.</summary>
    public Vector3 MoneyPile => Position + new Vector3(0.52f * AisleSide, 0f, 0.72f);
}

/// <summary>A counter, stand or bin, facing the pad from which it is used.</summary>
public sealed record StationPlan(Placement Furniture)
{
    /// <summary>Across and deep, as seen from the pad.</summary>
    public static Vector2 Footprint => new(1.1f, 0.6f);

    public Vector3 Pad => Furniture.Ahead((Footprint.Y + CabinPlan.PadSize) / 2f + 0.05f);

    /// <summary>Stock is taken in the air and refilled on the ground, so the two pads take turns on one spot.</summary>
    public Vector3 RefillPad => Pad;

    public NavShape Obstacle => NavShape.Rectangle(Furniture.Position, Footprint, Furniture.Yaw);
}

/// <summary>A square toilet cabin against a side wall, facing the way its door does.</summary>
public sealed record ToiletCabinPlan(Placement Cabin)
{
    public const float Size = 1.3f;
    public const float WallThickness = 0.08f;

    /// <summary>Where the visitor stands.</summary>
    public Vector3 Inside => Cabin.Position;

    public Vector3 Doorstep => Cabin.Ahead(Size / 2f + 0.4f);

    /// <summary>Where rolls are handed in: on the camera's side of the cabin.</summary>
    public Vector3 PaperPad => Cabin.Position + new Vector3(0f, 0f, -(Size + CabinPlan.PadSize) / 2f - 0.1f);

    /// <summary>Beside the paper pad on the aisle's side, level with its middle: further forward, the player who stands on it hid it.</summary>
    public Vector3 MoneyPile => PaperPad + (Cabin.Ahead(1f) - Cabin.Position) * (Size / 2f + 0.3f);

    public IEnumerable<NavShape> Walls => [Wall(1f), Wall(-1f)];

    private NavShape Wall(float side) => NavShape.Rectangle(
        Cabin.Position + Vector3.Forward * side * (Size - WallThickness) / 2f, new Vector2(Size, WallThickness));
}

/// <summary>
/// The toilets of a plane. The queue line starts at its head; each cabin's exit line, in the order of the cabins, at its door.
/// </summary>
public sealed record ToiletPlan(
    IReadOnlyList<ToiletCabinPlan> Cabins,
    IReadOnlyList<Vector3> QueueLine,
    IReadOnlyList<IReadOnlyList<Vector3>> ExitLines,
    StationPlan PaperStation)
{
    /// <summary>The first cabin's, which the queue keeps.</summary>
    public IReadOnlyList<Vector3> ExitLine => ExitLines[0];
}

/// <summary>A bar stool, facing the counter. Its unlock pad lies over the place where it will stand.</summary>
public sealed record StoolPlan(Placement Stool)
{
    /// <summary>Set back from the counter, which would otherwise hide the price from the camera.</summary>
    public Vector3 UnlockPad => Stool.Ahead(-0.45f);

    public Vector3 Drink => Stool.Ahead(0.7f) + Vector3.Up * CabinPlan.CounterHeight;

    public Vector3 MoneyPile => Stool.Ahead(-0.8f);
}

/// <summary>The bar in the tail: guests face the camera across the counter, and the server stands behind it.</summary>
public sealed record BarPlan(Placement Counter)
{
    public static Vector2 Footprint => new(2.9f, 0.55f);

    /// <summary>Across and deep, around <see cref="ServingZone"/>: it takes in the serving spot and the barman.</summary>
    public static Vector2 ServingZoneSize => new(1.9f, CabinPlan.PadSize);

    public IReadOnlyList<StoolPlan> Stools { get; } =
    [
        .. new[] { 0f, -1.1f, 1.1f }
            .Select(x => new StoolPlan(new Placement(Counter.Position + new Vector3(x, 0f, 0.83f), 180f))),
    ];

    public Vector3 ServingZone => Counter.Ahead(-0.87f);

    /// <summary>Up at the counter, on the zone's near edge: at the zone's middle the server read as a passer-by.</summary>
    public Placement ServingSpot => new(ServingZone - Vector3.Right * 0.3f + Vector3.Forward * ServerStepIn, 0f);

    /// <summary>Half turned from the counter to the camera, so that what he does shows from behind the bar.</summary>
    public Placement Barman => new(ServingZone + Vector3.Right * 0.5f + Vector3.Forward * ServerStepIn, -135f);

    private const float ServerStepIn = 0.25f;

    public Vector3 BarmanPad => ServingZone + Vector3.Right * 2.2f;

    /// <summary>On the counter, where a drink appears.</summary>
    public Vector3 Tap => Counter.Ahead(-0.1f) + Vector3.Up * CabinPlan.CounterHeight;

    public NavShape Obstacle => NavShape.Rectangle(Counter.Position, Footprint);
}

/// <summary>A hostess walks from start 0 to end 0, crosses to end 1 and comes back to start 1.</summary>
/// <param name="PadShift">From in front of her seat to the pad that hires her, where that spot is taken.</param>
public sealed record HostessPlan(Placement Seat, IReadOnlyList<Vector3> RouteStarts, IReadOnlyList<Vector3> RouteEnds, Vector3 PadShift = default)
{
    public Vector3 UnlockPad => SleepPoint + PadShift;

    public Vector3 SleepPoint => Seat.Ahead(0.85f);
}

/// <summary>Where the in-flight events take place.</summary>
public sealed record EventPlan
{
    public required Vector3 Bomb { get; init; }

    /// <summary>Inside the cockpit's doorway: pilots and the pirate appear here, and the hijacker walks here.</summary>
    public required Placement Cockpit { get; init; }

    public required Vector3 PilotFall { get; init; }

    public required Vector3 ShockMachine { get; init; }

    public required Placement ShockOperator { get; init; }

    public required IReadOnlyList<Placement> FightSpots { get; init; }

    public required IReadOnlyList<Vector3> HijackWayPoints { get; init; }

    public required Vector3 GunDrop { get; init; }
}
