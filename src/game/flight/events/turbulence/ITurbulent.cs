namespace Velmora.Flight;

/// <summary>Something that reacts to the three phases of a turbulence.</summary>
public interface ITurbulent
{
    void OnTurbulancePreparationStarted();

    void OnTurbulanceStarted();

    void OnTurbulanceEnd();
}
