namespace Velmora.Carry;

/// <summary>One thing that an unlock zone buys, and the way it is revealed.</summary>
public class CUnlockableEntityObject
{
    public required Node Target;
    public required CEntityUnlockImplementorBase ResourceUnlockImplementorBase;

    /// <summary>The first entity at or below the target, among the nodes that were active when the zone was created.</summary>
    public CEntityBase? Resource { get; private set; }

    public void Init() => Resource = Target.FindBelow<CEntityBase>();

    public CEntityBase? GetResource() => Resource;
}
