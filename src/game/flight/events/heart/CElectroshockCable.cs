namespace Velmora.Flight;

/// <summary>The two ends of a cable of the shock machine.</summary>
public class CElectroshockCable : Component
{
    public required Body FirstPoint;
    public required Body LastPoint;

    public Body GetFirstPoint() => FirstPoint;

    public Body GetLastPoint() => LastPoint;
}
