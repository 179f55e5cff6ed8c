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

    /// <summary>What is still to be bought, by name, for the record of a run that stopped short.</summary>
    public static IEnumerable<string> Missing()
    {
        if (CPlaneContainer.Instance is not { } fleet)
        {
            yield break;
        }

        if (CFoodContainer.Instance is { } food && !food.GetIfCurrentLevelReachTheMaxLevel())
        {
            yield return $"food level {food.GetFoodLevel() + 1}";
        }

        foreach (CFlightEntity flight in CFlightContainer.Instance?.FlightEntities ?? [])
        {
            if (!flight.GetIsUnlocked())
            {
                yield return $"the flight to {flight.City2}";
            }
        }

        foreach (CEntityUnlocker zone in World.FindAll<CEntityUnlocker>(includeInactive: true))
        {
            if (zone.Locked && (Shopper.IsForSaleOnFoot(zone) || zone is CPlaneEntityUnlocker) && !IsLeftBehind(zone, fleet))
            {
                yield return $"\"{zone.Node.Name}\" for {zone.CurrentUnlockCost}{(zone.Node.ActiveInHierarchy ? "" : ", hidden")}";
            }
        }

        foreach (CUpgradableObjectBase upgrade in World.FindAll<CUpgradableObjectBase>(includeInactive: true))
        {
            if (!upgrade.IsFull())
            {
                yield return $"{(EUpgradeItemType)upgrade.ItemType} level {upgrade.GetLevel() + 2} for {upgrade.GetCost()}";
            }
        }

        foreach (CPurchasableObjectBase item in World.FindAll<CPurchasableObjectBase>(includeInactive: true))
        {
            if (!item.GetIsPurchased())
            {
                yield return "the outfit " + item.Node.Name;
            }
        }
    }

    /// <summary>What stands in a plane that has been replaced can no longer be bought, and its zone is not even read in.</summary>
    public static bool IsLeftBehind(CEntityUnlocker zone, CPlaneContainer fleet) => IsLeftBehind(zone, fleet, fleet.CurrentPlane);

    /// <summary>Whether the zone belongs to a plane of the fleet other than the one given.</summary>
    public static bool IsLeftBehind(CEntityUnlocker zone, CPlaneContainer fleet, CPlane current) =>
        fleet.Planes.Exists(plane => plane != current && zone.Node.IsAtOrBelow(plane.Node));
}
