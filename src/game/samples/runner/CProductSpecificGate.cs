namespace Velmora.Samples;

public enum EGateId
{
    Speed,
}

/// <summary>A gate that changes one of the runner's values.</summary>
public class CProductSpecificGate : CGate
{
    public EGateId GateId { get => (EGateId)GateRawId; set => GateRawId = (int)value; }
}
