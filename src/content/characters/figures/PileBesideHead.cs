namespace Velmora.Content.Characters;

/// <summary>
/// Swings a carried tray back behind her shoulder while her right side, the tray's side, is turned to the camera, so that
/// however tall the pile grows it stands beside her head on the screen rather than in front of it. Seen from anywhere
/// else the tray rests in its place beside her head.
/// </summary>
public sealed class PileBesideHead : Component
{
    /// <summary>In metres, behind the tray's resting place, when her right side is square to the camera.</summary>
    private const float SwingBack = 0.3f;

    /// <summary>Per second: how quickly the tray follows as she turns, so that it never jumps.</summary>
    private const float FollowRate = 10f;

    /// <summary>The figure whose facing counts: the tray itself turns with her chest.</summary>
    public required Node Body;

    private float _swung;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Vector3 toCamera = (camera.Node.Position - Body.Position).Flat.Normalized;
        float square = Waves.Rise(Vector3.Dot(toCamera, Body.Right), 0.35f, 0.85f);
        _swung += (square - _swung) * MathF.Min(1f, FollowRate * Clock.Delta);
        Node.LocalPosition = Rig.TrayOnChest + Vector3.Back * (SwingBack * _swung);
    }
}
