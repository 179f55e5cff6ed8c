namespace Velmora.Autoplay;

/// <summary>Presses the first flight that can be flown on the open route map; the map closes by itself after a choice.</summary>
public sealed class FlightChooser(Finger finger)
{
    /// <summary>Answers what it did.</summary>
    public string Choose(CMapAndPlaneUIController map)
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

        foreach (CMapUIEntityV2 card in flights.MapUIEntities)
        {
            if (!card.NonActiveButton.Active && !card.BuyButton.Active && ScreenPoint.Of(card.SelectButton) is not null)
            {
                finger.Tap(card.SelectButton.Get<Widget>());
                return "choosing " + card.GetTakeOffLocatioName() + "-" + card.GetArrivedLocatioName();
            }
        }

        finger.Lift();
        return "finding no flight on the map";
    }
}
