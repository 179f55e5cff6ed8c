namespace Velmora.Autoplay;

/// <summary>
/// Buys the cheapest flight that the coins pay for, if asked to, and presses the best-paying flight that can be flown on
/// the open route map; the map closes by itself after a choice.
/// </summary>
public sealed class FlightChooser(Finger finger, Action<string> note)
{
    private CFlightEntity? _buying;

    /// <summary>Answers what it did.</summary>
    public string Choose(CMapAndPlaneUIController map, bool buysFlights, int reserve)
    {
        CMapUIControllerV2 flights = map.MapUIController;
        if (!flights.Node.ActiveInHierarchy)
        {
            finger.Tap(map.MapActiveButtonObject.Get<Widget>());
            return "opening the map tab";
        }

        if (flights.GetIsDestinationSelected())
        {
            finger.Lift();
            return "waiting for the map to close";
        }

        if (_buying is { } bought && bought.GetIsUnlocked())
        {
            note($"Bought the flight to {bought.City2} for {bought.UnlockPrice} coins.");
            _buying = null;
        }

        if (buysFlights && finger.IsReady && CheapestToBuy(flights, GameView.Coins - reserve) is { } offer)
        {
            _buying = offer.GetFlightEntity();
            finger.Tap(offer.BuyButton.Get<Widget>());
            return "buying the flight to " + _buying!.City2;
        }

        if (BestToFly(flights) is { } best)
        {
            finger.Tap(best.SelectButton.Get<Widget>());
            return "choosing " + best.GetTakeOffLocatioName() + "-" + best.GetArrivedLocatioName();
        }

        finger.Lift();
        return "finding no flight on the map";
    }

    /// <summary>The flight that the fleet can fly and whose tickets pay most, among those whose select button shows.</summary>
    private static CMapUIEntityV2? BestToFly(CMapUIControllerV2 flights)
    {
        CMapUIEntityV2? best = null;
        foreach (CMapUIEntityV2 card in flights.MapUIEntities)
        {
            if (!card.NonActiveButton.Active && !card.BuyButton.Active && ScreenPoint.Of(card.SelectButton) is not null
                && (best is null || (card.GetFlightEntity()?.TicketPrice ?? 0) > (best.GetFlightEntity()?.TicketPrice ?? 0)))
            {
                best = card;
            }
        }

        return best;
    }

    /// <summary>A locked flight that the fleet can fly and the coins pay for, whose buy button shows.</summary>
    private static CMapUIEntityV2? CheapestToBuy(CMapUIControllerV2 flights, int coins)
    {
        CMapUIEntityV2? cheapest = null;
        foreach (CMapUIEntityV2 card in flights.MapUIEntities)
        {
            if (card.GetFlightEntity() is { } flight && card.BuyButton.Active && !card.NonActiveButton.Active
                && flight.UnlockPrice <= coins && (cheapest is null || flight.UnlockPrice < cheapest.GetFlightEntity()!.UnlockPrice)
                && ScreenPoint.Of(card.BuyButton) is not null)
            {
                cheapest = card;
            }
        }

        return cheapest;
    }
}
