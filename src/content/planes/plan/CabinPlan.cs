namespace Velmora.Content.Planes;

/// <summary>
/// The floor plan of one plane, in world space at the height of the cabin floor. From the nose: cockpit, crew seats, the lobby
/// with the door, the galley, the rows, and a rear lounge with toilets and bar.
/// </summary>
public sealed partial class CabinPlan
{
    public const float PadSize = 1.05f;
    public const float CounterHeight = 0.62f;
    public const float RowPitch = 1.5f;

    /// <summary>The wall between the lobby and the cockpit.</summary>
    public const float FrontZ = 2.6f;
    public const float CockpitDoorWidth = 1.1f;

    private const float NarrowWidth = 4.2f;
    private const float FacingRight = 90f;
    private const float FacingLeft = -90f;
    private const float FacingAft = 180f;

    /// <summary>In metres, across the aisle: from the toilet queue to a hostess's lane.</summary>
    private const float QueueBerth = 0.57f;

    /// <summary>In metres towards the nose from the lounge's edge: the toilet queue's head.</summary>
    private const float QueueHeadInAisle = 0.6f;

    public CabinPlan(PlaneRow row)
    {
        Row = row;
        Seats = LaySeats();
        Toilets = row.Toilets > 0 ? LayToilets() : null;
        Bar = row.HasBar ? new BarPlan(new Placement(At(CenterX, LoungeZ - 2.4f), 0f)) : null;
        Hostesses = [.. Enumerable.Range(0, row.Hostesses).Select(LayHostess)];
        Events = LayEvents();
    }

    public static IReadOnlyList<CabinPlan> All { get; } = [.. FleetTable.Planes.Select(row => new CabinPlan(row))];

    /// <summary>The middle of the doorway.</summary>
    public static Vector3 Door => At(0f, 0f);

    /// <summary>Where a player who missed the door is put.</summary>
    public static Vector3 InsideDoor => At(1.5f, 0f);

    public static Placement CrewSeat => new(At(0.75f, FrontZ - 0.45f), FacingAft);

    public static Vector3 CrewSeatPad => CrewSeat.Ahead(0.8f);

    public PlaneRow Row { get; }

    /// <summary>From 1.</summary>
    public int Number => Row.Number;

    public bool IsWide => Row.Aisles > 1;

    public float Width => IsWide ? Site.MaxCabinWidth : NarrowWidth;

    public float CenterX => Width / 2f;

    public float FirstRowZ => IsWide ? -4.2f : -4.6f;

    public float LastRowZ => RowZ(Row.Rows - 1);

    /// <summary>Where the rows end and the rear lounge begins.</summary>
    public float LoungeZ => LastRowZ - 0.8f;

    /// <summary>The rear wall. The tail's rim hides the floor along it, so the toilets' pads keep clear of that.</summary>
    public float RearZ => LoungeZ - (IsWide ? 5.2f : Row.Toilets > 0 ? 3.7f : 0.3f);

    /// <summary>The middle of each aisle, from the left.</summary>
    public IReadOnlyList<float> AisleXs => IsWide ? [1.72f, Width - 1.72f] : [CenterX];

    /// <summary>From the nose, and from the left in each row.</summary>
    public IReadOnlyList<SeatPlan> Seats { get; }

    public StationPlan Food => IsWide ? Island(CenterX - 0.57f) : LeftWall(-1.6f);

    public StationPlan Drink => IsWide ? Island(CenterX + 0.57f) : RightWall(-1.6f);

    public StationPlan PaperBags => IsWide ? Island(0.62f) : LeftWall(-2.9f);

    public StationPlan Bin => IsWide ? Island(Width - 0.62f) : RightWall(-2.9f);

    /// <summary>In a wide cabin the hostesses' pads leave no room to move the first one's aside: the stand stands aft instead.</summary>
    public StationPlan Vacuum => RightWall(IsWide ? -0.4f : -0.1f);

    public ToiletPlan? Toilets { get; }

    public BarPlan? Bar { get; }

    public IReadOnlyList<HostessPlan> Hostesses { get; }

    public EventPlan Events { get; }

    public IReadOnlyList<Placement> PilotSeats =>
        [new(At(CenterX - 0.8f, FrontZ + 1f), 0f), new(At(CenterX + 0.8f, FrontZ + 1f), 0f)];

    /// <summary>Garbage lands within 0.9 m of one of these; a falling player drops his load at the nearest.</summary>
    public IReadOnlyList<Vector3> GarbagePoints =>
    [
        .. AisleXs.SelectMany(x => Enumerable.Range(0, Row.Rows).Select(row => At(x, RowZ(row)))),
        .. AisleXs.SelectMany(x => new[] { At(x, 0.6f), At(x, -2.6f) }),
        .. AisleXs.Where(_ => Toilets is not null).Select(x => At(x, LoungeZ - 1.9f)),
    ];

    public static Vector3 At(float x, float z) => new(x, Site.CabinFloorY, z);

    public float RowZ(int row) => FirstRowZ - row * RowPitch;

    private static StationPlan LeftWall(float z) => new(new Placement(At(StationPlan.Footprint.Y / 2f, z), FacingRight));

    private static StationPlan Island(float x) => new(new Placement(At(x, -1.45f), FacingAft));

    private StationPlan RightWall(float z) => new(new Placement(At(Width - StationPlan.Footprint.Y / 2f, z), FacingLeft));

    private List<SeatPlan> LaySeats()
    {
        (float X, int AisleSide)[] columns = IsWide
            ? [(0.6f, 1), (CenterX - 0.55f, -1), (CenterX + 0.55f, 1), (Width - 0.6f, -1)]
            : [(0.8f, 1), (Width - 0.8f, -1)];
        int vipSeats = Row.VipRows * columns.Length;
        int openVip = vipSeats / 2;

        SeatPlan Lay(int index)
        {
            var (x, aisleSide) = columns[index % columns.Length];
            bool isVip = index < vipSeats;
            int order = isVip ? index - openVip : index - vipSeats - (Row.OpenSeats - openVip);
            return new SeatPlan(At(x, RowZ(index / columns.Length)), aisleSide, isVip, order < 0 ? null : order);
        }

        return [.. Enumerable.Range(0, Row.Rows * columns.Length).Select(Lay)];
    }

    private ToiletPlan LayToilets()
    {
        const float Half = ToiletCabinPlan.Size / 2f;
        float z = LoungeZ - 0.9f;
        float aisle = AisleXs[0];
        ToiletCabinPlan[] cabins =
            [new(new Placement(At(Half, z), FacingRight)), new(new Placement(At(Width - Half, z), FacingLeft))];
        return new ToiletPlan(
            cabins[..Row.Toilets],
            // The head waits in the mouth of the aisle, between the last row's backs, rather than out in the way across
            // the lounge behind them, which the visitors, those coming out and the crew crossing over all walk.
            QueueLine: [At(aisle + 0.35f, LoungeZ + QueueHeadInAisle), At(aisle + 0.35f, LoungeZ + QueueHeadInAisle + 4.4f)],
            // Out of each door and up the nearer aisle, on the far side from the line: the second cabin's visitors, across
            // the lounge from the line, do not cross it to the first cabin's way out.
            ExitLines: [[cabins[0].Doorstep, At(aisle - 0.3f, LoungeZ + 0.9f)], [cabins[1].Doorstep, At(AisleXs[^1], LoungeZ + 0.9f)]],
            PaperStation: IsWide ? LeftWall(LoungeZ - 3.87f) : RightWall(LoungeZ - 2.2f));
    }

    /// <summary>
    /// Metres inwards and towards the nose. In a narrow cabin the hostess's seat stands over the vacuum's stand, and a pad
    /// in front of the seat lies just above the stand's own, where her price reads as part of the stand's word.
    /// </summary>
    private static Vector3 BesideTheSeat => new(-1f, 0f, 0.3f);

    private HostessPlan LayHostess(int index)
    {
        float[] seatXs = [Width - 0.75f, Width - 2f, 2f];
        float[] lanes = [.. (IsWide ? AisleXs : [CenterX - 0.2f, CenterX + 0.2f]).Select(BesideTheToiletQueue)];

        // Every other hostess goes round the other way, so that they do not walk in file.
        var (down, up) = (lanes[index % 2], lanes[1 - index % 2]);
        float endZ = LastRowZ - (IsWide ? 1f : 0.3f);
        return new HostessPlan(
            new Placement(At(seatXs[index], CrewSeat.Position.Z), FacingAft),
            RouteStarts: [At(down, FirstRowZ + 0.9f), At(up, FirstRowZ + 0.9f)],
            RouteEnds: [At(down, EndOfLane(down, endZ)), At(up, EndOfLane(up, endZ))],
            PadShift: IsWide ? Vector3.Zero : BesideTheSeat);
    }

    /// <summary>
    /// Where a lane ends at the lounge. In a wide cabin she crosses the lounge from one aisle to the other, so the lane of the
    /// toilet queue's aisle ends behind the head of the queue, and the way across passes behind the people waiting there.
    /// </summary>
    private float EndOfLane(float lane, float endZ) =>
        IsWide && Toilets?.QueueLine[0] is { } head && MathF.Abs(lane - head.X) <= QueueBerth + Scalar.Tiny
            ? MathF.Min(endZ, head.Z - QueueBerth)
            : endZ;

    /// <summary>
    /// A lane that would run down the toilet queue is moved over, so that a hostess passes the people waiting in it instead
    /// of weaving through them; it stays near enough the middle of the aisle for her to serve the seats on both sides.
    /// </summary>
    private float BesideTheToiletQueue(float lane)
    {
        float queue = Toilets?.QueueLine[0].X ?? float.MaxValue;
        return MathF.Abs(lane - queue) < QueueBerth ? queue - QueueBerth : lane;
    }

    private EventPlan LayEvents()
    {
        // A wide cabin has no middle aisle, and its galley island stands across the lobby: its fight and its bomb stand in the
        // open floor forward of the island, between the crew seats' pads, and its fallen pilot's head keeps off their pads.
        float fightZ = IsWide ? 1.05f : FirstRowZ - RowPitch / 2f;
        float pilotX = IsWide ? CenterX - 0.4f : CenterX;
        Vector3 door = At(CenterX, FrontZ - 0.3f);
        Vector3 hijackEnd = IsWide ? At(CenterX + 0.65f, FrontZ - 1.1f) : At(CenterX + 0.4f, FrontZ - 1.7f);
        return new EventPlan
        {
            Bomb = IsWide ? At(CenterX, 0.55f) : At(1.4f, 0.03f),
            Cockpit = new Placement(At(CenterX, FrontZ + 0.4f), FacingAft),
            // The machine's pad keeps clear of the crew seat's, on which the player stands up after every take-off.
            // He falls a little to the right of the pilot's line, so that the player bending over him leaves his face in view.
            // The cart stands at her left hand, off her pad: aft of her it came between her and the view, and hid her legs. It
            // stands well off her left, against a narrow cabin's wall, so that her head, thrown back by each shock, stays clear of it.
            PilotFall = At(pilotX + 0.25f, 0.5f),
            ShockMachine = At(pilotX - 1.8f, 0.2f),
            ShockOperator = new Placement(At(pilotX - 0.8f, 0.2f), FacingRight),
            FightSpots = [new(At(CenterX - 0.45f, fightZ), FacingRight), new(At(CenterX + 0.45f, fightZ), FacingLeft)],
            // He stops right of the cockpit door's line, across the lobby from the gun, so that the player aiming from it,
            // seen from behind her, stands to one side of him and his hostage rather than with her head over his legs: a
            // narrow lobby's hostess's pad is out of the picture during the event, a wide one's hostesses' pads stand on
            // either side of him.
            HijackWayPoints = [door, Vector3.Mix(door, hijackEnd, 0.5f), hijackEnd],
            // In the lobby, on the floor that no station's pad borders, near enough to the hijacker that the aiming view,
            // which hangs behind the player, holds him and his hostage.
            GunDrop = At(CenterX - (IsWide ? 0.45f : 0.7f), -0.15f),
        };
    }
}
