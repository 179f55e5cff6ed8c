namespace Velmora.Content.Scenery;

/// <summary>
/// Shows a town only while the land is low, and streams it back with the rows while the land stands where the town is
/// seen, ahead at the landing or behind the jump of the climb: standing still there while the ground rushes past, it would
/// seem to fly with the plane. It goes back to its place when the land is next at the stand, where it is out of view.
/// </summary>
/// <remarks>
/// It is shown whole, never faded: a town that fades shows its houses through one another, like glass. It rises out of the
/// ground as it is shown, which the arrival town does in view, and it goes out behind the plane or beside it.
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

    /// <summary>The share of the rows' speed at which it streams back: less than all of it, a town seems further off.</summary>
    public required float Share;

    private MeshRenderer? _renderer;
    private Vector3 _home;
    private float _drift;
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
            _drift = 0f;
        }
        else if (shown && MathF.Abs(landZ - LandZ) < Tolerance && Scenery.TreeObjectMovers is [var row, ..])
        {
            // Bounded by the time that the land stays low there: the descent and roll-out, or the climb.
            _drift += row.SpeedMeterPerSec * Share * Clock.Delta;
        }

        _risen = shown ? Scalar.Approach(_risen, 1f, Clock.Delta / RiseSec) : 0f;
        _renderer?.Enabled = shown;
        Node.LocalPosition = _home - (Vector3.Forward * _drift);
        Node.LocalScale = Rise.Scale(_risen);
    }
}
