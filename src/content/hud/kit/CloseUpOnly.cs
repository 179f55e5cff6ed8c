namespace Velmora.Content.Hud;

/// <summary>
/// Shows a button of the bomb's panel only once the close view of the wires has settled: while the player walks up to the
/// bomb, and while the view swings down to it, there is nothing to press it for.
/// </summary>
public sealed class CloseUpOnly : Component
{
    public required Node Button;

    private CameraRig? _rig;

    protected override void OnActivate()
    {
        _rig = CameraRig.Main;
        Button.Active = false;
    }

    protected override void OnFrame()
    {
        bool settled = CVirtualCamSwitcher.Instance?.CurrentCameraType == ECameraType.BombCamera && _rig is { IsBlending: false };
        if (Button.Active != settled)
        {
            Button.Active = settled;
        }
    }
}
