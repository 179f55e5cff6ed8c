namespace Velmora.Crew;

/// <summary>What someone is standing on.</summary>
public enum ELocations
{
    Ground = 0,
    InsidePlane = 1,
    PlaneStair = 2,
    Shop = 3,
    None = 4,
}
