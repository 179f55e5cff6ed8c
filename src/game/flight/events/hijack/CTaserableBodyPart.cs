namespace Velmora.Flight;

/// <summary>Something that the stun gun can hit.</summary>
public interface ITaserable
{
    void Taser();
}

/// <summary>A hit zone, which passes a hit on to the character it belongs to.</summary>
public class CTaserableBodyPart : Component, ITaserable
{
    /// <summary>The layer of the zones' colliders.</summary>
    public const int Layer = 24;

    public required Node Owner;

    public void Taser() => Owner.Get<ITaserable>().Taser();
}
