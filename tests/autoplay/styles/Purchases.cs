namespace Velmora.Autoplay;

/// <summary>Chooses the cheapest thing that the coins pay for, on the floor or on a panel, and buys it.</summary>
public sealed class Purchases(Finger finger, Walker walker, Action<string> note)
{
    private const float LookEverySec = 1f;

    private readonly Shopper _zones = new(walker, note);
    private readonly PanelBuyer _panels = new(finger, note);
    private float _sinceLookSec = LookEverySec;

    /// <summary>A purchase on a panel is under way, and the panel must stay open for it.</summary>
    public bool IsOnPanel => _panels.IsBusy;

    /// <summary>Carries on with a purchase, or starts the cheapest one; answers what it does, or null with nothing to buy.</summary>
    public string? Buy()
    {
        if (_panels.IsBusy)
        {
            return _panels.Continue();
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
        if (PanelOffers.Cheapest() is { } offer && !_panels.Refused(offer) && (zone is null || offer.Cost <= zone.CurrentUnlockCost))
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
