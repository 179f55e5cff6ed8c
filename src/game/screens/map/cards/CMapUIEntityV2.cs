/*
 * Shows one flight on a card that is reused through a pool. Set fills in the texts, the bars and
 * the covering buttons from the flight, and OnRepooled resets what Set would not overwrite.
 * Selecting publishes an event that carries the card, and the map controller that observes it
 * makes the actual choice. Buying is handled here, by paying the unlock price and then opening the
 * flight.
 */
namespace Velmora.Screens;

public class CFlightSelectedOnUIObsArgs : CObserverArgs
{
    public required CMapUIEntityV2 MapUIEntity;
}

/// <summary>A pooled card for one flight: its fares and length, and the button that selects or buys it.</summary>
public class CMapUIEntityV2 : FlightCard, IObjectPoolable
{
    /// <summary>Covers the other buttons while no plane of the fleet has the range.</summary>
    public required Node NonActiveButton;

    /// <summary>Covers the select button while the flight is locked.</summary>
    public required Node BuyButton;

    public Node? ContinentLockedUI;
    public required Label PriceText;
    public required Label PlacesIndicationText;
    public required Label FlightMileText;
    public required Label StandardSeatSellPriceText;
    public required Label VIPSeatSellPriceText;
    public Image? BlackenedPlaneIcon;

    /// <summary>
    /// Null until the first Set, so readers have to allow for a card without a flight.
    /// </summary>
    public CFlightEntity? mFlightEntity { get; private set; }

    public CFlightEntity? GetFlightEntity() => mFlightEntity;

    public void Set(CFlightEntity flight)
    {
        mFlightEntity = flight;
        TakeOffLocation = CContinentContainer.Instance.GetCityShorteningName(flight.City1);
        ArrivingLocation = CContinentContainer.Instance.GetCityShorteningName(flight.City2);
        ShowFares(flight.TicketPrice, StandardSeatSellPriceText, VIPSeatSellPriceText);
        PlacesIndicationText.Text = RouteName;
        FlightMileText.Text = flight.DistanceInMile.InDigits() + " miles";
        FillDistanceBars(flight.DurationInSeconds, CFlightContainer.Instance.MaxFlightDuration);
        NonActiveButton.Active = !CTerminalBase.Instance.GetIfPlaneIsUnlocked(flight.Range);
        // Takes its answer from the line above, so the darkened look and the covering button
        // agree. Moved ahead of it, this would read the state left by the card's previous flight.
        SetBlackenedBackgroundOpen(NonActiveButton.Active);
        // Independent of the range check: a locked flight that no owned plane can reach has both
        // covers active.
        BuyButton.Active = !flight.GetIsUnlocked();
        PriceText.Text = flight.UnlockPrice.InDigits();
    }

    /// <summary>
    /// Marks itself at once, then publishes. The observing map controller deselects all its cards
    /// and selects this one again, which is how the previously chosen card loses its mark.
    /// </summary>
    public void OnSelectButtonClicked()
    {
        SetAsSelected(true);
        CSOA.Publish(CProductSpecificGameSubjects.OnFlightSelectedOnUI, new CFlightSelectedOnUIObsArgs { MapUIEntity = this });
    }

    public void OnBuyButtonClicked()
    {
        // The flight is tested first, so an empty card takes no coins. If the payment is refused,
        // the flight stays locked and the buy button stays up. A purchase does not select the
        // flight.
        if (mFlightEntity is { } flight
            && CCurrencyManagerBase.Instance.Consume(CProductSpecificCCurrencyIdsBase.Coin, flight.UnlockPrice))
        {
            BuyButton.Active = false;
            flight.SetIsUnlocked();
        }
    }

    /// <summary>
    /// The select button and the selected icon are opposites, so one of them is active after each
    /// call.
    /// </summary>
    public void SetAsSelected(bool selected) => (SelectButton.Active, SelectedIcon.Active) = (!selected, selected);

    /// <summary>This card shows its lock through <see cref="Set"/>.</summary>
    public void SetLockedUI(int range) { }

    public override void SetBlackenedPlaneIcon(Texture? picture) => BlackenedPlaneIcon?.Texture = picture;

    public override void SetBlackenedBackgroundOpen(bool open)
    {
        base.SetBlackenedBackgroundOpen(open);
        BlackenedPlaneIcon?.Node.Active = open;
    }

    public virtual void OnRepooled(Node obj)
    {
        SetAsSelected(false);
        // FillDistanceBars leaves bars beyond the flight's length untouched. With five bars, a
        // flight half as long as the longest reaches 2.5 bars and writes to the first three;
        // without this reset the last two could still show an earlier flight.
        DistanceFills.ForEach(static bar => bar.DistanceFill.FillAmount = 0f);
    }
}
