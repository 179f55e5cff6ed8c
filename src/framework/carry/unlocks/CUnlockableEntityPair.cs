namespace Velmora.Carry;

/// <summary>Added to each target of an unlock zone, to lead back to the zone.</summary>
public class CUnlockableEntityPair : Component
{
    public required CEntityUnlocker Owner;
    public required Node TargetObject;
}
