namespace Velmora.Content.Scenery;

/// <summary>
/// Shows a town only while the land is low, and streams it back with the rows while the land stands where the town is
/// seen, ahead at the landing or behind the jump of the climb: standing still there while the ground rushes past, it would
/// seem to fly with the plane, and streaming slower than the ground beside it, to float over it. It goes back to its place
/// when the land is next at the stand, where it is out of view.
/// </summary>
/// <remarks>
/// It is shown whole, never faded: a town that fades shows its houses through one another, like glass. So it is shown only
/// once the ground about it has all but faded in, and it rises out of the ground as it is shown, out of view: ahead of
/// the view by <see cref="Lead"/>, or behind the plane.
/// </remarks>
public sealed class TownDrift : Component
{
    /// <summary>Seconds that the town takes to rise to its full height.</summary>
    public const float RiseSec = 0.6f;

    private const float Tolerance = 0.5f;

    public required CEnviromentManager Scenery;

    /// <summary>The land's z at which the rows stream past this town.</summary>
    public required float LandZ;

    /// <summary>The share of cruising height below which the town is shown.</summary>
    public required float ShownBelow;

    /// <summary>Metres ahead of its place at which it is first shown there; the rows then bring it into view.</summary>
    public float Lead;

    /// <summary>The town's sight; where it stands in a wing's sweep, it is put away before the wing reaches it.</summary>
    public required MeshRenderer Sight;

    /// <summary>
    /// Rows with a clearing for the sight (see <see cref="LandPlan.Clearing"/>). A town with such rows streams from the moment
    /// the land comes down to it, while the ground is still faded, and sets the rows there so that the sight stands in their
    /// clearing; rows that stream together stay so.
    /// </summary>
    public IReadOnlyList<CMultipleObjectMover> Clearings = [];

    /// <summary>
    /// What the clearings leave out of the rows, so that no gap repeats along them on the roll and at the stand: left out
    /// from the moment the rows are set for the sight until its clearing has streamed out of view behind the plane, when the
    /// next lies far ahead, out of view too.
    /// </summary>
    public IReadOnlyList<Node> ClearingFills = [];

    /// <summary>World z behind the bottom of the cabin's view, with a margin for the clearing's length.</summary>
    private const float OutOfViewBehindZ = -24f;

    private MeshRenderer? _renderer;
    private Vector3 _home;
    private float _drift;
    private bool _streaming;
    private float _risen;
    private float _sightX;

    protected override void OnCreate()
    {
        _home = Node.LocalPosition;
        _renderer = Node.Get<MeshRenderer>();
        _sightX = Sight.Node.LocalPosition.X;
    }

    /// <summary>A city's town is shown when the plane comes to it; it stays hidden until its first frame decides.</summary>
    protected override void OnActivate()
    {
        _renderer?.Enabled = false;
        Sight.Enabled = false;
    }

    protected override void OnFrame()
    {
        float landZ = Scenery.Land.LocalPosition.Z;
        bool low = Scenery.CurrentHeightProgress <= ShownBelow;
        if (MathF.Abs(landZ) < Tolerance)
        {
            (_drift, _streaming) = (0f, false);
        }
        else if (Clearings.Count > 0 && landZ < LandPlan.RollZ - Tolerance)
        {
            // Up at the climb's place: whatever it streamed before (a hijacked plane's drop) is over.
            (_drift, _streaming) = (0f, false);
        }
        else if ((low || Clearings.Count > 0) && MathF.Abs(landZ - LandZ) < Tolerance && Scenery.TreeObjectMovers is [var row, ..])
        {
            // Bounded by the time that the land stays low there: the descent and roll-out, or the climb.
            if (!_streaming)
            {
                _drift = -Lead;
                ClearTheRows();
            }

            _drift += row.SpeedMeterPerSec * Clock.Delta;
            _streaming = true;
        }

        // A town that streams from the top of the descent is shown only from there on, not below the climb.
        bool shown = low && (Clearings.Count == 0 || _streaming);
        _risen = !shown ? 0f : Clearings.Count > 0 ? 1f : Scalar.Approach(_risen, 1f, Clock.Delta / RiseSec);
        _renderer?.Enabled = shown;
        Node.LocalPosition = _home - (Vector3.Forward * _drift);
        Node.LocalScale = Rise.Scale(_risen);
        if (Clearings.Count > 0)
        {
            Sight.Node.LocalPosition = Sight.Node.LocalPosition.WithX(_sightX + (StandSight.IsWideCabin() ? LandPlan.ArrivalSightX.Wide - LandPlan.ArrivalSightX.Narrow : 0f));
        }

        bool filled = !_streaming || Sight.Node.Position.Z < OutOfViewBehindZ;
        foreach (Node fill in ClearingFills)
        {
            fill.Active = filled;
        }

        Sight.Enabled = shown && (Sight.WorldBounds.Max.X < Site.WingTipX || Sight.WorldBounds.Min.Z > StandSight.WingFrontZ);
    }

    /// <summary>Moves each row back, by less than a period, until its clearing lies where the sight will stand.</summary>
    private void ClearTheRows()
    {
        float sightZ = _home.Z + Lead + Sight.Node.LocalPosition.Z;
        float clearingZ = (LandPlan.Clearing.From + LandPlan.Clearing.To) / 2f;
        foreach (CMultipleObjectMover row in Clearings)
        {
            float back = Scalar.Wrap(row.Node.LocalPosition.Z + clearingZ - sightZ, LandPlan.RowPeriod);
            float z = row.Node.LocalPosition.Z - back;
            if (z < row.EndLocation.LocalPosition.Z)
            {
                z += LandPlan.RowWrap;
            }

            row.Node.LocalPosition = row.Node.LocalPosition.WithZ(z);
        }
    }
}
