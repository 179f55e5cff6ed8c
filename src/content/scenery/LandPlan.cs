namespace Velmora.Content.Scenery;

/// <summary>
/// Where things lie on the land, in metres of the land's own frame, which is the world's while the plane is at the stand.
/// <para>
/// The land rests at z = 0, slides back until it is <see cref="RollZ"/> behind the plane, jumps to <see cref="ClimbZ"/>
/// as the wheels lift, and comes down ahead of the plane at <see cref="LandingZ"/>. The ground in view at all those
/// places is the same: a straight runway, striped grass, and rows that repeat every <see cref="RowPeriod"/>, which
/// divides every jump. Whatever is not the same everywhere (the apron, the hall, the landmark) is out of sight when the land
/// jumps.
/// </para>
/// <para>
/// Nothing that stands up may cross the band that the plane sweeps as the land passes under it (x from
/// <see cref="Site.WingTipX"/> to <see cref="RightWingTipX"/>): there is only the flat runway, its markings and low lamps.
/// Nothing that moves by itself may cross the hall's lot either.
/// </para>
/// </summary>
public static class LandPlan
{
    public const float RollZ = -400f;
    public const float ClimbZ = -1000f;
    public const float LandingZ = 200f;

    /// <summary>How far the land sinks as the plane climbs; the sky comes down from this high by as much.</summary>
    public const float ClimbHeight = 24f;

    /// <summary>The seconds that the land takes to glide back to the stand after the roll-out.</summary>
    public const float GlideSec = 4f;

    public const float RowPeriod = 120f;

    /// <summary>A row jumps back by this when it has streamed past its end: five periods, so that it wraps seldom.</summary>
    public const float RowWrap = 5f * RowPeriod;

    // The ground, long enough to fill the view wherever the land stands.
    public const float GroundNearZ = -700f;
    public const float GroundFarZ = 1500f;
    public const float GroundHalfWidth = 260f;

    /// <summary>Land z that the rows must cover at all times: the view at each place where the land stops, and a margin.</summary>
    public const float RowsFromZ = -340f;

    public const float RowsToZ = 1260f;

    /// <summary>Just wider than the widest cabin; its left edge stops short of the stair's foot.</summary>
    public const float RunwayLeftX = -2f;

    public const float RunwayRightX = Site.MaxCabinWidth + 0.8f;
    public const float RunwayCenterX = (RunwayLeftX + RunwayRightX) / 2f;

    public const float RightWingTipX = Site.MaxCabinWidth - Site.WingTipX;

    /// <summary>The hall's lot, on the apron: the terminal and whatever it holds stand inside it, and nothing else does.</summary>
    public static readonly Vector2 LotMin = new(-16f, -11f);

    public static readonly Vector2 LotMax = new(Site.StairFootX, 8f);

    // The heights of the flat layers, just below the hall's floor so that it always wins.
    public const float GrassY = -0.06f;
    public const float RunwayY = -0.045f;
    public const float ApronY = -0.03f;
    public const float MarkingY = -0.02f;

    // The bands that the rows fill, right of the runway. What passes under the right wing's tip stays below its underside.
    /// <summary>Clear of the inner engines of the widest plane, whose pods hang lower than the wing.</summary>
    public const float LampX = RunwayRightX + 1.4f;
    public static readonly (float From, float To) Flowers = (LampX + 0.6f, RightWingTipX);
    public static readonly (float From, float To) Hedge = (RightWingTipX - 0.3f, RightWingTipX + 1.2f);
    public const float HedgeTop = 1.1f;

    /// <summary>
    /// Flat flowers left of the runway, in view from the cabin on the roll. They pass under the hall's lot and the beds, so they
    /// lie between the grass and the apron, which hides them there, and under the beds' own flowers.
    /// </summary>
    public static readonly (float From, float To) LeftFlowers = (RunwayLeftX - 6.6f, RunwayLeftX - 0.4f);

    public const float LeftFlowersY = GrassY + 0.008f;

    /// <summary>Trees stand far enough from the wing's tip that their crowns clear it.</summary>
    public static readonly (float From, float To) RightGrove = (RightWingTipX + 3.4f, RightWingTipX + 19f);

    /// <summary>Far enough beyond the gardens round the hall that the crowns of the two never meet.</summary>
    public static readonly (float From, float To) LeftGrove = (-50f, LotMin.X - 14f);

    /// <summary>
    /// The city's town, left of the left wing's tip and clear of the rows, where the cabin's view takes it in only from the
    /// air: it streams in ahead and to the left as the plane comes down (from <see cref="ArrivalTownZ"/>, with the land
    /// <see cref="LandingZ"/> ahead) and streams away below the climb (<see cref="DepartureTownZ"/>, beyond what the cabin
    /// sees of the land the moment it jumps to <see cref="ClimbZ"/>); see <see cref="TownDrift"/>.
    /// </summary>
    public static readonly (float From, float To) TownX = (-20f, -6.5f);

    /// <summary>
    /// Where each town begins; it runs <see cref="TownLength"/> on along z. The arrival town ends 76 m behind the plane at the
    /// stand, out of view.
    /// </summary>
    public const float ArrivalTownZ = -76f - TownLength;

    /// <summary>
    /// The arrival town is shown once the ground has all but come in on the descent, with its near end 100 m ahead of the
    /// plane, beyond the top of the view, where it rises; the rows then bring it in at the top left of the view, and on past
    /// the plane's left.
    /// </summary>
    public static readonly (float ShownBelow, float Lead) ArrivalTown = (0.987f, 129.5f - (ArrivalTownZ + LandingZ));

    /// <summary>
    /// The arrival town's sight stands right of the runway, under the right wing's sweep, from this x on (beside a narrow
    /// cabin, and beside a wide one, whose nose hides more of the ground there): the view takes in more ground right of the
    /// plane than left of it, clear of the buttons at the top left, so it stands whole there for longest as the plane comes
    /// down. It is put away before the wing reaches it (see <see cref="TownDrift"/>).
    /// </summary>
    public static readonly (float Narrow, float Wide) ArrivalSightX = (RunwayRightX + 2f, RunwayRightX + 3.5f);

    public const float ArrivalSightScale = 1.15f;

    /// <summary>
    /// A clearing in the rows right of the runway, in each row's period, where the arrival town's sight stands; the rows are
    /// set to bring it to the sight while the ground is still faded, at the top of the descent.
    /// </summary>
    public static readonly (float From, float To) Clearing = (RowPeriod / 2f - 6f, RowPeriod / 2f + 6f);

    /// <summary>What of the rows stands nearer the runway than this, in the clearing, is left out.</summary>
    public static readonly float ClearingToX = ArrivalSightX.Wide + (2.95f * ArrivalSightScale * 2f) + 3f;

    public const float DepartureTownZ = -ClimbZ + 40f;

    /// <summary>The departure town is shown behind the plane, while the ground is still in view.</summary>
    public static readonly (float ShownBelow, float Lead) DepartureTown = (0.7f, 0f);

    /// <summary>Long enough that its houses stream past for over a second at the landing's speed.</summary>
    public const float TownLength = 180f;

    /// <summary>
    /// Just behind the hall, clear of the left wing, and in view whole above the hall's back wall from the map pad and the
    /// desk: the view looks down so steeply that a sight further off or taller would lose its top.
    /// </summary>
    public static readonly Vector3 LandmarkSpot = new(-7.7f, 0f, 10.6f);

    public const float LandmarkScale = 0.9f;

    /// <summary>
    /// Where the cabin sees the city's sight at the stand: ahead of the hall beside the runway, on the grass beyond the
    /// apron, and near enough to stand below the buttons in the screen's top row, from the door and the crew seat. A narrow
    /// cabin's view keeps to the plane's left, where the grass left of the runway is widest in it, and a wide cabin's view to
    /// the middle of the plane, which leaves more grass on its right, among the runway's lamps. It stands in the wings'
    /// sweep; see <see cref="StandSight"/>.
    /// </summary>
    public static readonly (Vector3 Narrow, Vector3 Wide) StandSightSpots = (new(-3.4f, 0f, 12.2f), new(8.8f, 0f, 11f));

    public const float StandSightScale = 0.5f;
}
