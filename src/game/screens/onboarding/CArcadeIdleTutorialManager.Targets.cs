/*
 * Tells the tutorial where its steps lead: each getter fills the argument object it is given and
 * answers whether the target exists. Targets are looked up again on every call through the current
 * terminal and plane, so they follow a change of plane, and without a terminal the answer is
 * false. Most getters pass through Visit, for places to walk to, or Look, for places to show, and
 * these overwrite the fields even on failure so that an earlier target does not linger.
 */
namespace Velmora.Screens;

// Where each step leads. A getter answers false, and leaves no item behind, while its target does not exist.
public partial class CArcadeIdleTutorialManager
{
    private const float LookSec = 3f;

    private static CEntityBase? MapPad => CTerminalBase.Instance?.MapEntityProcessor.OwnerEntity;
    private static CPlane? Plane => CTerminalBase.Instance?.CurrentPlane;

    private static CTicketCollectingLocation? Desk =>
        CTerminalBase.Instance?.TicketCollectingManager.TicketCollectingLocationStandard;

    public static bool GofFlightsGetter(CVisitLocationTutorialArgs args) => Visit(args, MapPad?.Node, MapPad?.Node);

    /// <summary>
    /// Fills its arguments itself because they are of another type than those Visit takes. Without
    /// a desk the item is null, the location is zero and the answer is false.
    /// </summary>
    public static bool TicketControllerLocationGetter(CTicketLocationTutorialArgs args)
    {
        args.TargetItem = args.Entity = Desk?.OwnerEntity;
        args.TargetLocation = args.Entity?.GetLocation().Position ?? Vector3.Zero;
        args.DistanceTolerance = 1f;
        return args.Entity is not null;
    }

    public static bool TicketMoneyStackLocationGetter(CVisitLocationTutorialArgs args) =>
        Visit(args, Desk?.MoneyStack.OwnerEntity, tolerance: 1.5f);

    /// <summary>
    /// The seat is both the item and the place, with half the usual tolerance, so the player has to
    /// come closer than at other targets.
    /// </summary>
    public static bool SitDownBeforeTakeOffGetter(CVisitLocationTutorialArgs args) =>
        Visit(args, Plane?.GetPlayerSeatLocation(), Plane?.GetPlayerSeatLocation(), tolerance: 0.5f);

    public static bool SitDownBeforeLandingGetter(CVisitLocationTutorialArgs args) => SitDownBeforeTakeOffGetter(args);

    public static bool TakeFoodLocationGetter(CVisitLocationTutorialArgs args)
    {
        CFoodGeneratorContainer? galley = Plane?.FoodGeneratorContainer;
        // The item is the whole galley, but the place is its first food generator. A missing
        // galley or an empty list of generators gives no place, and so the answer false.
        return Visit(args, galley?.Node, galley?.FoodGenerators is [var first, ..] ? first.OwnerEntity.GetLocation() : null);
    }

    public static bool CleanPlaneLocationGetter(CVisitLocationTutorialArgs args) => Visit(args, Plane?.VacuumTakeArea.OwnerEntity);

    public static bool ShowMapLocationGetter(CLookLocationTutorialArgs args) => Look(args, MapPad?.Node, MapPad?.EntityUnlocker);

    /// <summary>
    /// Passes on the unlocker's current cost as the coins needed, or 0 when there is no unlocker;
    /// the other visits ask for none.
    /// </summary>
    public bool UnlockVIPLineGetter(CVisitLocationTutorialArgs args) =>
        Visit(args, VIPLocationUnlocker?.Node, VIPLocationUnlocker?.Node, coins: VIPLocationUnlocker?.CurrentUnlockCost ?? 0);

    public bool LookVIPLineGetter(CLookLocationTutorialArgs args) => Look(args, VIPLocationUnlocker?.Node, unlocker: null);

    /// <summary>
    /// The item is the entity's node, while the place to walk to is the entity's own location.
    /// </summary>
    private static bool Visit(CVisitLocationTutorialArgs args, CEntityBase? entity, float tolerance = 1f) =>
        Visit(args, entity?.Node, entity?.GetLocation(), tolerance);

    private static bool Visit(CVisitLocationTutorialArgs args, Node? item, Node? place, float tolerance = 1f, int coins = 0)
    {
        // The place decides: without one the item is dropped too, even if it exists, so a false
        // answer never leaves an item behind.
        args.TargetItem = place is null ? null : item;
        args.TargetLocation = place?.Position ?? Vector3.Zero;
        args.DistanceTolerance = tolerance;
        args.CoinNeeded = coins;
        return place is not null;
    }

    private static bool Look(CLookLocationTutorialArgs args, Node? place, CEntityUnlocker? unlocker)
    {
        // Here the location is the node itself, where Visit stores a position, and item and
        // location are the same.
        args.TargetItem = args.TargetLocation = place;
        args.CoinNeeded = 0;
        args.LookDurationSec = LookSec;
        args.EntityUnlocker = unlocker;
        return place is not null;
    }
}
