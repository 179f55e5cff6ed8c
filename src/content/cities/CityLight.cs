namespace Velmora.Content.Cities;

/// <summary>The light over a city: the sun's colour and the way it travels, and the fill from its sky.</summary>
public readonly record struct CityLight(Color Sun, Color SkyFill, Vector3 SunDirection)
{
    /// <summary>The base's: the light that the engine gives a camera.</summary>
    public static CityLight Base { get; } = Of(new Atmosphere());

    public static CityLight Of(Atmosphere air) => new(air.Sun, air.SkyFill, air.SunDirection);

    public static CityLight Mix(CityLight from, CityLight to, float share) => new(
        Color.Mix(from.Sun, to.Sun, share), Color.Mix(from.SkyFill, to.SkyFill, share), Vector3.Mix(from.SunDirection, to.SunDirection, share).Normalized);

    public void Light(Atmosphere air) => (air.Sun, air.SkyFill, air.SunDirection) = (Sun, SkyFill, SunDirection);
}
