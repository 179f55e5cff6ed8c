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
            if (!ScrolledTo(offer, offer.BuyButton))
            {
                return "scrolling to the flight to " + offer.GetFlightEntity()!.City2;
            }

            _buying = offer.GetFlightEntity();
            finger.Tap(offer.BuyButton.Get<Widget>());
            return "buying the flight to " + _buying!.City2;
        }

        if (BestToFly(flights) is { } best)
        {
            if (!ScrolledTo(best, best.SelectButton))
            {
                return "scrolling to " + best.GetArrivedLocatioName();
            }

            finger.Tap(best.SelectButton.Get<Widget>());
            return "choosing " + best.GetTakeOffLocatioName() + "-" + best.GetArrivedLocatioName();
        }

        finger.Lift();
        return "finding no flight on the map";
    }

    /// <summary>True once the button can be pressed; until then the wheel turns the list toward its card.</summary>
    private bool ScrolledTo(CMapUIEntityV2 card, Node button)
    {
        if (card.Node.FindAbove<ScrollView>() is not { } list || button.Find<Widget>() is not { } target
            || list.Content.Node.Parent?.Find<Widget>() is not { } window)
        {
            return ScreenPoint.Of(button) is not null;
        }

        // A card that the list's window cuts off cannot be pressed, though its middle is on the screen.
        Rect shown = window.WorldRect;
        if (shown.Contains(target.WorldRect.Center) && ScreenPoint.Of(button) is not null)
        {
            return true;
        }

        finger.Lift();
        finger.Wheel(shown.Center, target.WorldRect.Center.Y < shown.Center.Y ? -1f : 1f);
        return false;
    }

    /// <summary>The flight that the fleet can fly and whose tickets pay most, wherever its card is in the list.</summary>
    private static CMapUIEntityV2? BestToFly(CMapUIControllerV2 flights)
    {
        CMapUIEntityV2? best = null;
        foreach (CMapUIEntityV2 card in flights.MapUIEntities)
        {
            if (!card.NonActiveButton.Active && !card.BuyButton.Active && card.SelectButton.Active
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
                && flight.UnlockPrice <= coins && (cheapest is null || flight.UnlockPrice < cheapest.GetFlightEntity()!.UnlockPrice))
            {
                cheapest = card;
            }
        }

        return cheapest;
    }
}
