namespace Velmora.Content.Planes;

/// <summary>
/// Hides a floating count while the camera puts it under the flight's bar and clock at the top of the screen, where it
/// would read as part of them, or under the guide's words, which would read through it; in the landing's last seconds,
/// under the banner that counts them down too. On the ground the bar is gone.
/// While an in-flight event runs nobody is served, and a count over the lobby would only cover what the event lays out
/// there, large in its close views: it is hidden then too, and in a close view that lingers on the event's end. The count
/// fades rather than blinks, and once it has made way it comes back only when it is well clear, so that a player walking
/// along the edge of a rule does not make it flicker.
/// </summary>
internal sealed class CountMakesWay : Component
{
    /// <summary>The count's half height and a little air, in pixels of the 1080 x 1920 screen.</summary>
    private const float Clearance = 50f;

    /// <summary>The share of the screen's height, from its foot, under which the count shows.</summary>
    private const float Ceiling = 1f - (TopBar.FlightBottom + Clearance) / 1920f;

    /// <summary>The same, while the landing's last seconds are counted down under the flight's row.</summary>
    private const float LandingCeiling = 1f - (TopBar.LandingBottom + Clearance) / 1920f;

    /// <summary>Seconds from shown to gone, and back.</summary>
    private const float FadeSec = 0.25f;

    /// <summary>
    /// How much further clear a count that has made way must be before it comes back, as a share of its half width: the
    /// words bob over the player, and every step would otherwise take the count across the edge and back.
    /// </summary>
    private const float Hold = 0.4f;

    public required WorldCanvas Canvas;

    /// <summary>Metres: half the width of the count's icon and figure together, as drawn.</summary>
    public float HalfWidth = 0.55f;

    /// <summary>On the count's own node: what fades it.</summary>
    public required AlphaGroup Fade;

    private bool _away;

    /// <summary>False until the first frame since the count came into the scene: it takes its place then at once.</summary>
    private bool _placed;

    protected override void OnActivate() => _placed = false;

    protected override void OnLateFrame()
    {
        _away = Camera.Main is { } camera && MakesWay(camera);
        float target = _away ? 0f : 1f;
        Fade.Alpha = _placed ? Scalar.Approach(Fade.Alpha, target, Clock.Delta / FadeSec) : target;
        _placed = true;
        Canvas.Enabled = Fade.Alpha > 0f;
    }

    private bool MakesWay(Camera camera)
    {
        if (CArcadeIdleLevelProcessor.InFlightEventRuns || ClearOfCloseViews.CloseViewShows)
        {
            return true;
        }

        Vector3 middle = camera.WorldToScreen(Node.Position);
        float halfWidth = MathF.Abs(camera.WorldToScreen(Node.Position + camera.Node.Right * HalfWidth).X - middle.X);
        float hold = _away ? Hold * halfWidth : 0f;
        CFlightUI? flight = CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance?.FlightUI;
        float ceiling = flight?.LandingUI.ActiveInHierarchy == true ? LandingCeiling : Ceiling;
        return (flight?.Node.ActiveInHierarchy == true && middle.Y >= ceiling * Device.ScreenSize.Y - hold)
            || UnderTheGuide(middle, halfWidth + hold);
    }

    private static bool UnderTheGuide(Vector3 middle, float halfWidth)
    {
        // The figure is about half as tall as icon and figure are wide.
        Rect words = GuideWordsArea.Current;
        return words.Width > 0f
            && MathF.Abs(middle.X - words.Center.X) < halfWidth + words.Width / 2f
            && MathF.Abs(middle.Y - words.Center.Y) < halfWidth / 2f + words.Height / 2f;
    }
}
