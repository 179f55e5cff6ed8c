namespace Velmora.Content.Home;

/// <summary>
/// Turns the sun while the view is on the flat, so that the light comes in over the open front from the right: what stands
/// against the left wall then throws its shadow onto that wall, and no shadow reaches into the view from a thing outside it.
/// </summary>
public sealed class HomeDaylight : Component
{
    /// <summary>Metres from the flat within which the view is the flat's; the airport is far beyond.</summary>
    private const float Reach = 100f;

    private static readonly Vector3 s_homeSun = new Vector3(-0.35f, -1f, 0.45f).Normalized;
    private static readonly Vector3 s_airportSun = new Atmosphere().SunDirection;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            bool home = Vector3.Distance(camera.Node.Position, Node.Position) < Reach;
            camera.Atmosphere.SunDirection = home ? s_homeSun : s_airportSun;
        }
    }
}
