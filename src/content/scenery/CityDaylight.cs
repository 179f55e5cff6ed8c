namespace Velmora.Content.Scenery;

/// <summary>
/// Lights the airport as its city is lit, and turns the light to the new city's over a few seconds when the city changes,
/// which it does as the plane comes in to land. The flat, far away, has its own light.
/// </summary>
public sealed class CityDaylight : Component
{
    private const float ChangeSec = 3f;

    public required CEnviromentManager Scenery;

    private CCityChangeMaterialEntity? _city;
    private CityLight _from = CityLight.Base;
    private CityLight _to = CityLight.Base;
    private float _change = 1f;

    protected override void OnLateFrame()
    {
        if (Scenery.CurrentMaterialChangeEntity is { } city && city != _city)
        {
            // The level's first city is there at once; a later one comes in over the change.
            _from = _city is null ? CityLooks.Of(city.City).Light : Current;
            _to = CityLooks.Of(city.City).Light;
            (_city, _change) = (city, 0f);
        }

        _change = Scalar.Approach(_change, 1f, Clock.Delta / ChangeSec);
        if (Camera.Main is { } camera && !HomeDaylight.Shows(camera))
        {
            Current.Light(camera.Atmosphere);
        }
    }

    private CityLight Current => CityLight.Mix(_from, _to, Scalar.Smooth(_change));
}
