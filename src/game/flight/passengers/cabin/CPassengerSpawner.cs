/*
 * Hands out standard and VIP passengers, either random ones or ones that match a special flight.
 * Each getter clones a template from the pool and ends in Place, which makes the clone ready and
 * moves it to the spawn location.
 */
namespace Velmora.Flight;

/// <summary>Takes passengers from the pool and stands them at the terminal's entrance.</summary>
public class CPassengerSpawner : Component
{
    public required Node PassengerSpawnLocation;

    private static CProductSpecificDataContainerManager Templates =>
        CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance;

    private static EPassengerTemplateTypes SpecialKind => CFlightContainer.Instance.GetSpecialFlightPassengerTemplateType();

    public CPassengerEntityProcessor GetStandardPassenger() => CreatePassanger(false);

    public CPassengerEntityProcessor GetVIPPassenger() => CreatePassanger(true);

    public CPassengerEntityProcessor GetSpecialFlightStandardPassenger() =>
        CreateSpecial(Templates.GetSpecificStandardPassengerTemplate(SpecialKind), vip: false);

    public CPassengerEntityProcessor GetSpecialFlightVIPPassenger() =>
        CreateSpecial(Templates.GetSpecificVIPPassengerTemplate(SpecialKind), vip: true);

    public CPassengerEntityProcessor CreatePassanger(bool vip) => Place(ClonePassenger(vip));

    /// <summary>
    /// An override also changes what special flights get when they fall back on an ordinary
    /// passenger.
    /// </summary>
    public virtual Node ClonePassenger(bool vip) =>
        CRuntimeUtil.CloneFromPool(vip ? Templates.GetRandomVIPPassenger() : Templates.GetRandomPassengerTemplate(), true);

    /// <summary>
    /// When the special template yields no clone, an ordinary passenger of the same class takes its
    /// place.
    /// </summary>
    private CPassengerEntityProcessor CreateSpecial(Node? template, bool vip) =>
        Place(CRuntimeUtil.CloneFromPool(template, true) ?? ClonePassenger(vip));

    private CPassengerEntityProcessor Place(Node clone)
    {
        var passenger = clone.Get<CPassengerEntityProcessor>();
        // A pooled clone may have served before, so its behaviour tree starts afresh.
        passenger.ResetBehaviourTree();
        passenger.UpdatePosition(PassengerSpawnLocation.Position);
        return passenger;
    }
}
