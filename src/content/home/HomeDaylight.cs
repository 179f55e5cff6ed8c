namespace Velmora.Content.Home;

/// <summary>
/// Lights the flat while the view is on it, with the sun coming in over the open front from the right: what stands against
/// the left wall then throws its shadow onto that wall, and no shadow reaches into the view from a thing outside it. The
/// airport's light is its city's.
/// </summary>
public sealed class HomeDaylight : Component
{
    /// <summary>Metres from the flat within which the view is the flat's; the airport is far beyond.</summary>
    private const float Reach = 100f;

    private static readonly CityLight s_daylight = CityLight.Base with { SunDirection = new Vector3(-0.35f, -1f, 0.45f).Normalized };

    public static bool Shows(Camera camera) => Vector3.Distance(camera.Node.Position, Site.Home) < Reach;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera && Shows(camera))
        {
            s_daylight.Light(camera.Atmosphere);
        }
    }
}
