namespace Velmora.Autoplay;

/// <summary>
/// Furnishes the home: presses the home button, walks onto the next thing's zone there, and presses the way back once it is
/// paid for. The home's zones are on a floor of their own, so no walk from the terminal reaches them.
/// </summary>
public sealed class HomeShopper(Finger finger, Walker walker, Action<string> note)
{
    private const float PatienceSec = 20f;

    private readonly Shopper _shopper = new(walker, note);
    private CEntityUnlocker? _zone;
    private float _busySec;

    public bool IsBusy => _zone is not null;

    /// <summary>The next thing for the home, when the coins pay for it and the way home is open.</summary>
    public static CEntityUnlocker? Offer() =>
        CHomeManager.Instance?.GetActiveUnlocker() is { Locked: true } zone && zone.CurrentUnlockCost <= GameView.Coins
        && GameView.Screen is { HomeButton.Node.ActiveInHierarchy: true }
            ? zone
            : null;

    public void Start(CEntityUnlocker zone) => (_zone, _busySec) = (zone, 0f);

    /// <summary>Takes the next step of the trip; answers what it does.</summary>
    public string Continue()
    {
        CEntityUnlocker zone = _zone!;
        CProductSpecificGamePlayUI screen = GameView.Screen!;
        bool atHome = GameView.Player is { IsInHome: true };
        bool done = !zone.Locked || (_busySec += Playthrough.FrameSec) > PatienceSec;
        if (done && !atHome)
        {
            _zone = null;
            return "back from home";
        }

        if (done)
        {
            return Tap(screen.ExitButton, "leaving home");
        }

        if (!atHome)
        {
            return Tap(screen.HomeButton.Node, "going home for the " + zone.Node.Name);
        }

        if (!_shopper.IsBuying)
        {
            _shopper.Start(zone);
        }

        _shopper.Continue();
        return "furnishing the home";
    }

    private string Tap(Node button, string chore)
    {
        if (finger.IsReady && button.ActiveInHierarchy && button.Find<Widget>() is { } widget)
        {
            finger.Tap(widget);
        }

        return chore;
    }
}
