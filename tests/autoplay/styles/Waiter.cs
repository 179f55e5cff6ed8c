namespace Velmora.Autoplay;

/// <summary>
/// Serves the cabin: calms the angry, brings each passenger what he asks for, and fetches it from its station first.
/// </summary>
public sealed class Waiter(Walker walker)
{
    /// <summary>Answers what it does, or null when nobody waits for anything it can bring.</summary>
    public string? Serve(CPlane plane, CArcadeIdlePlayerBase player)
    {
        CPassengerEntityProcessor? asking = null;
        foreach (CPassengerEntityProcessor passenger in plane.PassengersContainer.Passengers)
        {
            if (passenger.IsAngry)
            {
                walker.WalkTo(passenger.Node.Position, 0.5f);
                return "calming a passenger";
            }

            if (!IsAsking(passenger))
            {
                continue;
            }

            if (player.ObjectStack.GetStackableObjectCount((int)passenger.GetRequestedConsumableProduct()) > 0)
            {
                walker.WalkTo(passenger.ColliderToTake!.Node.Position, 0.3f);
                return "serving " + passenger.GetRequestedConsumableProduct();
            }

            asking ??= passenger;
        }

        return asking is not null && !player.ObjectStack.GetIsStackFull() && Station(plane, asking) is { } station
            ? Fetch(station, asking.GetRequestedConsumableProduct())
            : null;
    }

    private static bool IsAsking(CPassengerEntityProcessor passenger) =>
        passenger.GetPassengerState() == EPassengerStates.RequestingSomething && passenger.ColliderToTake is { Enabled: true };

    private static CFoodItemGenerator? Station(CPlane plane, CPassengerEntityProcessor passenger) =>
        plane.FoodGeneratorContainer.FoodGenerators.Find(station => station.CurrentItemType == passenger.GetRequestedConsumableProduct()
            && station.GetCurrentCapacity() > 0 && station.OwnerEntity.GetOutputMarker(0) is { Node.ActiveInHierarchy: true });

    private string Fetch(CFoodItemGenerator station, EStackableObjectType product)
    {
        walker.WalkTo(station.OwnerEntity.GetOutputMarker(0)!.Node.Position, 0.2f);
        return "fetching " + product;
    }
}
