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

    private MeshRenderer? _renderer;
    private Vector3 _home;
    private float _drift;
    private bool _streaming;
    private float _risen;

    protected override void OnCreate()
    {
        _home = Node.LocalPosition;
        _renderer = Node.Get<MeshRenderer>();
    }

    protected override void OnFrame()
    {
        float landZ = Scenery.Land.LocalPosition.Z;
        bool shown = Scenery.CurrentHeightProgress <= ShownBelow;
        if (MathF.Abs(landZ) < Tolerance)
        {
            (_drift, _streaming) = (0f, false);
        }
        else if (shown && MathF.Abs(landZ - LandZ) < Tolerance && Scenery.TreeObjectMovers is [var row, ..])
        {
            // Bounded by the time that the land stays low there: the descent and roll-out, or the climb.
            _drift = (_streaming ? _drift : -Lead) + (row.SpeedMeterPerSec * Clock.Delta);
            _streaming = true;
        }

        _risen = shown ? Scalar.Approach(_risen, 1f, Clock.Delta / RiseSec) : 0f;
        _renderer?.Enabled = shown;
        Node.LocalPosition = _home - (Vector3.Forward * _drift);
        Node.LocalScale = Rise.Scale(_risen);
    }
}
