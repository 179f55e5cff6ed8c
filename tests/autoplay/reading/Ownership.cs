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
            && !World.FindAll<CEntityUnlocker>(includeInactive: true)
                .Exists(zone => zone.Locked && Shopper.IsForSaleOnFoot(zone) && !IsLeftBehind(zone, fleet))
            && World.FindAll<CUpgradableObjectBase>(includeInactive: true).TrueForAll(static up => up.IsFull())
            && World.FindAll<CPurchasableObjectBase>(includeInactive: true).TrueForAll(static item => item.GetIsPurchased());
    }

    /// <summary>What stands in a plane that has been replaced can no longer be bought, and its zone is not even read in.</summary>
    private static bool IsLeftBehind(CEntityUnlocker zone, CPlaneContainer fleet) =>
        fleet.Planes.Exists(plane => plane != fleet.CurrentPlane && zone.Node.IsAtOrBelow(plane.Node));
}
