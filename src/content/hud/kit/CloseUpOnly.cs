namespace Velmora.Content.Hud;

/// <summary>
/// Shows a button of the bomb's panel only once the close view of the wires has settled: while the player walks up to the
/// bomb, and while the view swings and eases down to it, there is nothing to press it for; nor once the last wire is
/// joined, while the view lingers on the confetti.
/// </summary>
public sealed class CloseUpOnly : Component
{
    public required Node Button;

    /// <summary>Metres per second under which the eased close view counts as at rest.</summary>
    private const float RestSpeed = 0.3f;

    /// <summary>Seconds the view must rest first, so that a frame's pause in its easing shows nothing.</summary>
    private const float HoldSec = 0.15f;

    private CameraRig? _rig;
    private Vector3 _lastEye;
    private float _restingSec;

    protected override void OnActivate()
    {
        _rig = CameraRig.Main;
        _restingSec = 0f;
        Button.Active = false;
    }

    protected override void OnFrame()
    {
        Vector3 eye = _rig?.Node.Position ?? Vector3.Zero;
        bool resting = CVirtualCamSwitcher.Instance?.CurrentCameraType == ECameraType.BombCamera && _rig is { IsBlending: false }
            && Vector3.Distance(eye, _lastEye) <= RestSpeed * Clock.Delta;
        _lastEye = eye;
        _restingSec = resting ? _restingSec + Clock.Delta : 0f;
        bool settled = _restingSec >= HoldSec && CArcadeIdleLevelProcessor.InFlightEventRuns;
        if (Button.Active != settled)
        {
            Button.Active = settled;
        }
    }
}
