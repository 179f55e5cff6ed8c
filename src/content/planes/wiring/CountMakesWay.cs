namespace Velmora.Content.Planes;

/// <summary>
/// Hides a floating count while the camera puts it under the flight's bar and clock at the top of the screen, where it
/// would read as part of them, or under the guide's words, which would read through it. On the ground the bar is gone.
/// While an in-flight event runs nobody is served, and a count over the lobby would only cover what the event lays out
/// there, large in its close views: it is hidden then too.
/// </summary>
internal sealed class CountMakesWay : Component
{
    /// <summary>The count's half height and a little air, in pixels of the 1080 x 1920 screen.</summary>
    private const float Clearance = 50f;

    /// <summary>The share of the screen's height, from its foot, under which the count shows.</summary>
    private const float Ceiling = 1f - (TopBar.FlightBottom + Clearance) / 1920f;

    /// <summary>Metres: half the width of the count's icon and figure together, as drawn.</summary>
    private const float HalfWidth = 0.55f;

    public required WorldCanvas Canvas;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            Canvas.Enabled = true;
            return;
        }

        if (CArcadeIdleLevelProcessor.InFlightEventRuns)
        {
            Canvas.Enabled = false;
            return;
        }

        Vector3 middle = camera.WorldToScreen(Node.Position);
        bool flying = CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance?.FlightUI.Node.ActiveInHierarchy == true;
        Canvas.Enabled = !(flying && middle.Y >= Ceiling * Device.ScreenSize.Y) && !UnderTheGuide(camera, middle);
    }

    private bool UnderTheGuide(Camera camera, Vector3 middle)
    {
        Rect words = GuideWordsArea.Current;
        if (words.Width <= 0f)
        {
            return false;
        }

        // The figure is about half as tall as icon and figure are wide.
        float halfWidth = MathF.Abs(camera.WorldToScreen(Node.Position + camera.Node.Right * HalfWidth).X - middle.X);
        return MathF.Abs(middle.X - words.Center.X) < halfWidth + words.Width / 2f
            && MathF.Abs(middle.Y - words.Center.Y) < halfWidth / 2f + words.Height / 2f;
    }
}
