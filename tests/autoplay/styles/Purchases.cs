namespace Velmora.Autoplay;

/// <summary>Chooses the cheapest thing that the coins pay for, on the floor or on a panel, and buys it.</summary>
public sealed class Purchases(Finger finger, Walker walker, Action<string> note)
{
    private const float LookEverySec = 1f;

    /// <summary>Of the next plane's price: with this much in hand, nothing else is bought until the plane is.</summary>
    private const float SavingShare = 0.4f;

    /// <summary>Of the best open route's fare: a route that asks this much more, as a new plane's range brings, comes first.</summary>
    private const float MuchBetterFare = 1.5f;

    private readonly Shopper _zones = new(finger, walker, note);
    private readonly PanelBuyer _panels = new(finger, note);
    private float _sinceLookSec = LookEverySec;
    private int _coinsAtLook = -1;

    /// <summary>A purchase on a panel is under way, and the panel must stay open for it.</summary>
    public bool IsOnPanel => _panels.IsBusy;

    /// <summary>A purchase is under way, on a panel or at a zone, perhaps at home, which must not be left for it.</summary>
    public bool IsBusy => _panels.IsBusy || _zones.IsBuying;

    /// <summary>Coins that are being saved for the next plane, which nothing else may spend.</summary>
    public int Reserve { get; private set; }

    /// <summary>Carries on with a purchase, or starts the cheapest one; answers what it does, or null with nothing to buy.</summary>
    public string? Buy()
    {
        if (_panels.IsBusy)
        {
            return _panels.Continue();
        }

        if (_zones.Continue())
        {
            return FormattableString.Invariant($"buying at the zone \"{_zones.Zone?.Node.Name}\" at {_zones.Zone?.Node.Position}");
        }

        // A look that found nothing holds for a second, unless the coins have changed since.
        if ((_sinceLookSec += Playthrough.FrameSec) < LookEverySec && GameView.Coins == _coinsAtLook)
        {
            return null;
        }

        (_sinceLookSec, _coinsAtLook) = (0f, GameView.Coins);
        Reserve = 0;

        // The next plane is sold once every seat of this one is bought; from then on, within reach, it is saved for and comes first.
        if (PanelOffers.NextPlane() is { } plane && GameView.Plane?.GetSeatProgression() >= 1f && !_panels.Refused(plane)
            && GameView.Coins >= SavingShare * plane.Cost)
        {
            if (GameView.Coins < plane.Cost)
            {
                Reserve = plane.Cost;
                return null;
            }

            _panels.Start(plane);
            return "choosing " + plane.Name;
        }

        // A route whose fares are well above those of every open one raises each flight's takings more than anything else
        // would: it is bought on the map first.
        if (MuchBetterRouteIsAffordable(GameView.Coins - Reserve))
        {
            return null;
        }

        CEntityUnlocker? zone = _zones.Cheapest();
        if (PanelOffers.Cheapest() is { } offer && !_panels.Refused(offer) && (zone is null || offer.Cost <= zone.CurrentUnlockCost))
        {
            _panels.Start(offer);
            return "choosing " + offer.Name;
        }

        if (zone is not null)
        {
            _zones.Start(zone);
            return $"walking to the zone \"{zone.Node.Name}\"";
        }

        return null;
    }

    private static bool MuchBetterRouteIsAffordable(int coins)
    {
        if (CFlightContainer.Instance is not { } routes)
        {
            return false;
        }

        int bestOpenFare = 0;
        foreach (CFlightEntity route in routes.FlightEntities)
        {
            if (route.GetIsUnlocked() && route.Range <= GameView.PlaneNumber)
            {
                bestOpenFare = Math.Max(bestOpenFare, route.TicketPrice);
            }
        }

        return routes.FlightEntities.Exists(route => !route.GetIsUnlocked() && route.Range <= GameView.PlaneNumber
            && route.TicketPrice >= MuchBetterFare * bestOpenFare && route.UnlockPrice <= coins);
    }
}
