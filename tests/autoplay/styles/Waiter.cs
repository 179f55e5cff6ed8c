namespace Velmora.Autoplay;

/// <summary>
/// Serves the cabin: calms the angry, brings each passenger what he asks for (a paper bag to the sick), fetches it from
/// its station first, mixes the bar's drinks until a barman is hired, and keeps the toilets in paper.
/// </summary>
public sealed class Waiter(Walker walker)
{
    /// <summary>Answers what it does, or null when nobody waits for anything it can bring.</summary>
    public string? Serve(CPlane plane, CArcadeIdlePlayerBase player)
    {
        // A drink in the making is lost when its server walks off.
        if (plane.Bar is { BarState: EBarState.CreatingDrink, BarmenCount: > 0 } mixing && mixing.BarmenUnlocker.Locked)
        {
            return MixDrinks(mixing);
        }

        // A passenger is reached through the hand-over trigger that reaches into the aisle from his seat, whose middle the
        // floor does not reach.
        CPassengerEntityProcessor? asking = null;
        foreach (CPassengerEntityProcessor passenger in plane.PassengersContainer.Passengers)
        {
            if (passenger.IsAngry)
            {
                walker.WalkTo(passenger.ColliderToTake?.WorldBounds.Center ?? passenger.Node.Position, 0.3f);
                return "calming a passenger";
            }

            if (!IsAsking(passenger))
            {
                continue;
            }

            if (player.ObjectStack.GetStackableObjectCount((int)passenger.GetRequestedConsumableProduct()) > 0)
            {
                walker.WalkTo(passenger.ColliderToTake!.WorldBounds.Center, 0.3f);
                return "serving " + passenger.GetRequestedConsumableProduct();
            }

            asking ??= passenger;
        }

        if (asking is not null && !player.ObjectStack.GetIsStackFull()
            && Station(plane, asking.GetRequestedConsumableProduct()) is { } station)
        {
            return Fetch(station, asking.GetRequestedConsumableProduct());
        }

        if (plane.Bar is { } bar && bar.Node.ActiveInHierarchy && bar.BarmenUnlocker.Locked && bar.OrderQueue.Count > 0 && !bar.isBarClosed)
        {
            return MixDrinks(bar);
        }

        return CollectBarNotes(plane) ?? Restock(plane, player);
    }

    /// <summary>The bar draws a server who stands in its zone to the spot behind the counter.</summary>
    private string MixDrinks(CBar bar)
    {
        walker.WalkTo(bar.PlayerServePosition.Position, 0.3f);
        return "mixing a drink at the bar";
    }

    /// <summary>What the bar's guests paid into the piles at their stools.</summary>
    private string? CollectBarNotes(CPlane plane)
    {
        foreach (CBarSeat stool in plane.Bar?.GetUnlockedSeats() ?? [])
        {
            if (stool.MoneyStack.HasMoney() && stool.MoneyStack.InputMarker.Node.ActiveInHierarchy && !stool.isFull)
            {
                walker.WalkTo(stool.MoneyStack.InputMarker.Node.Position, 0.2f);
                return "collecting the bar's notes";
            }
        }

        return null;
    }

    /// <summary>A toilet cabin that is half out of paper gets rolls from the paper counter, before a queue forms.</summary>
    private string? Restock(CPlane plane, CArcadeIdlePlayerBase player)
    {
        if (plane.Toilet?.PoopEntries.Find(static entry => entry.Toilet.CurrentCapacity * 2 < entry.Toilet.MaxCapacity) is not { } lacking
            || lacking.Toilet.OwnerEntity.GetInputMarker(0) is not { Node.ActiveInHierarchy: true } door)
        {
            return null;
        }

        if (player.ObjectStack.GetStackableObjectCount((int)EStackableObjectType.ToiletPaper) > 0)
        {
            walker.WalkTo(door.Node.Position, 0.2f);
            return "loading toilet paper";
        }

        return !player.ObjectStack.GetIsStackFull() && Station(plane, EStackableObjectType.ToiletPaper) is { } station
            ? Fetch(station, EStackableObjectType.ToiletPaper)
            : null;
    }

    private static bool IsAsking(CPassengerEntityProcessor passenger) =>
        passenger.GetPassengerState() == EPassengerStates.RequestingSomething && passenger.ColliderToTake is { Enabled: true };

    /// <summary>The galley's counter or the supply counter that has the thing in stock, while it shows.</summary>
    private static StockStation? Station(CPlane plane, EStackableObjectType product) =>
        (StockStation?)plane.FoodGeneratorContainer.FoodGenerators.Find(station => Offers(station, product))
        ?? plane.SupplyContainerManager.SupplyGenerators.Find(station => Offers(station, product));

    private static bool Offers(StockStation station, EStackableObjectType product) => station.CurrentItemType == product
        && station.GetCurrentCapacity() > 0 && station.OwnerEntity.GetOutputMarker(0) is { Node.ActiveInHierarchy: true };

    private string Fetch(StockStation station, EStackableObjectType product)
    {
        walker.WalkTo(station.OwnerEntity.GetOutputMarker(0)!.Node.Position, 0.2f);
        return "fetching " + product;
    }
}
