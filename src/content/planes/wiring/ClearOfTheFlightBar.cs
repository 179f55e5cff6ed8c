namespace Velmora.Content.Planes;

/// <summary>
/// Hides a floating count while the camera puts it under the flight's bar and clock at the top of the screen, where it
/// would read as part of them. On the ground the bar is gone, and the count always shows. While an in-flight event runs
/// nobody is served, and a count over the lobby would only cover what the event lays out there, large in its close views:
/// it is hidden then too.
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
        bool eventRuns = CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance?.GetActivePlane().OrNull()?.PlaneEventContainer.CurrentPlaneEvent is not null;
        Canvas.Enabled = !eventRuns && (!flying || Camera.Main is not { } camera
            || camera.WorldToScreen(Node.Position).Y < Ceiling * Device.ScreenSize.Y);
    }
}
