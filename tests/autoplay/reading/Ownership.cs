namespace Velmora.Autoplay;

/// <summary>Whether everything that can be bought is owned. It searches the scene, so it is asked seldom.</summary>
public static class Ownership
{
    public static bool IsComplete()
    {
        if (GameView.Terminal is null || CPlaneContainer.Instance is not { } fleet || !fleet.GetAllPLanesUnlocked())
        {
            return false;
        }

        bool foodAtTop = CFoodContainer.Instance is not { } food || food.GetIfCurrentLevelReachTheMaxLevel();
        bool everyFlight = CFlightContainer.Instance is not { } flights || flights.FlightEntities.TrueForAll(static f => f.GetIsUnlocked());
        return foodAtTop && everyFlight
            && !World.FindAll<CEntityUnlocker>(includeInactive: true).Exists(static zone => zone.Locked && Shopper.IsForSaleOnFoot(zone))
            && World.FindAll<CUpgradableObjectBase>(includeInactive: true).TrueForAll(static up => up.IsFull())
            && World.FindAll<CPurchasableObjectBase>(includeInactive: true).TrueForAll(static item => item.GetIsPurchased());
    }
}
