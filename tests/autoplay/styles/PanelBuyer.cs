namespace Velmora.Autoplay;

/// <summary>Buys on a panel as a player would: opens it with its button, picks the tab, presses buy, and closes it.</summary>
public sealed class PanelBuyer(Finger finger, Action<string> note)
{
    private const float PatienceSec = 8f;
    private const float RetrySec = 60f;

    private readonly Dictionary<string, float> _givenUp = [];
    private PanelOffer? _offer;
    private float _busySec;

    public bool IsBusy => _offer is not null;

    /// <summary>An offer that could not be bought a moment ago is left alone for a minute.</summary>
    public bool Refused(PanelOffer offer) => _givenUp.TryGetValue(offer.Name, out float since) && Clock.RealNow - since < RetrySec;

    public void Start(PanelOffer offer) => (_offer, _busySec) = (offer, 0f);

    /// <summary>Takes the next step of the purchase under way; answers what it does.</summary>
    public string Continue()
    {
        PanelOffer offer = _offer!;
        if (offer.IsBought() || (_busySec += Playthrough.FrameSec) > PatienceSec)
        {
            if (offer.IsBought())
            {
                note($"Bought {offer.Name} for {offer.Cost} coins.");
            }
            else
            {
                _givenUp[offer.Name] = Clock.RealNow;
            }

            _offer = null;
            return Tap(offer.Close, "closing the panel");
        }

        if (!offer.Panel.ActiveInHierarchy)
        {
            return Tap(offer.Opener, "opening the panel for " + offer.Name);
        }

        return offer.Tab is { } tab && !offer.Buy.ActiveInHierarchy
            ? Tap(tab, "choosing the tab of " + offer.Name)
            : Tap(offer.Buy, "buying " + offer.Name);
    }

    private string Tap(Node button, string chore)
    {
        if (finger.IsReady && button.Find<Widget>() is { } widget)
        {
            finger.Tap(widget);
        }

        return chore;
    }
}
