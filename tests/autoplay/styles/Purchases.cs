namespace Velmora.Autoplay;

/// <summary>Chooses the cheapest thing that the coins pay for, on the floor or on a panel, and buys it.</summary>
public sealed class Purchases(Finger finger, Walker walker, Action<string> note)
{
    private const float LookEverySec = 1f;

    private readonly Shopper _zones = new(walker, note);
    private readonly PanelBuyer _panels = new(finger, note);
    private readonly HomeShopper _home = new(finger, walker, note);
    private float _sinceLookSec = LookEverySec;

    /// <summary>A purchase on a panel or at home is under way, and the panel must stay open, or the player at home, for it.</summary>
    public bool IsOnPanel => _panels.IsBusy || _home.IsBusy;

    /// <summary>Carries on with a purchase, or starts the cheapest one; answers what it does, or null with nothing to buy.</summary>
    public string? Buy()
    {
        if (_panels.IsBusy)
        {
            return _panels.Continue();
        }

        if (_home.IsBusy)
        {
            return _home.Continue();
        }

        if (_zones.Continue())
        {
            return "buying at a zone";
        }

        if ((_sinceLookSec += Playthrough.FrameSec) < LookEverySec)
        {
            return null;
        }

        _sinceLookSec = 0f;
        CEntityUnlocker? zone = _zones.Cheapest();
        PanelOffer? cheapestOffer = PanelOffers.Cheapest() is { } found && !_panels.Refused(found) ? found : null;
        if (HomeShopper.Offer() is { } furnishing
            && furnishing.CurrentUnlockCost < Math.Min(zone?.CurrentUnlockCost ?? int.MaxValue, cheapestOffer?.Cost ?? int.MaxValue))
        {
            _home.Start(furnishing);
            return "going home to furnish it";
        }

        if (cheapestOffer is { } offer && (zone is null || offer.Cost <= zone.CurrentUnlockCost))
        {
            _panels.Start(offer);
            return "choosing " + offer.Name;
        }

        if (zone is not null)
        {
            _zones.Start(zone);
            return "walking to a zone";
        }

        return null;
    }
}
