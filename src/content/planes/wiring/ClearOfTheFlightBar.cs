namespace Velmora.Content.Planes;

/// <summary>
/// Hides a floating count while the camera puts it under the flight's bar and clock at the top of the screen, where it
/// would read as part of them. On the ground the bar is gone, and the count always shows. An event's close view, which
/// hangs low over the lobby, would draw the count large across what the event shows: it is hidden there too.
/// </summary>
internal sealed class ClearOfTheFlightBar : Component
{
    /// <summary>The count's half height and a little air, in pixels of the 1080 x 1920 screen.</summary>
    private const float Clearance = 50f;

    /// <summary>The share of the screen's height, from its foot, under which the count shows.</summary>
    private const float Ceiling = 1f - (TopBar.FlightBottom + Clearance) / 1920f;

    public required WorldCanvas Canvas;

    protected override void OnLateFrame()
    {
        bool flying = CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance?.FlightUI.Node.ActiveInHierarchy == true;
        bool closeView = CVirtualCamSwitcher.Instance?.CurrentCameraType
            is ECameraType.AimCamera or ECameraType.BombCamera or ECameraType.HeartMassageCamera;
        Canvas.Enabled = !closeView && (!flying || Camera.Main is not { } camera
            || camera.WorldToScreen(Node.Position).Y < Ceiling * Device.ScreenSize.Y);
    }
}
