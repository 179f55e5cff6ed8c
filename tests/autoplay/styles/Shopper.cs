namespace Velmora.Autoplay;

/// <summary>
/// Buys at the unlock zones on the floor: it finds the cheapest that it can pay and reach, walks onto it and stands still
/// while the coins drain into it. The home's zones are reached through the home button.
/// </summary>
public sealed class Shopper(Finger finger, Walker walker, Action<string> note)
{
    private const float PatienceSec = 6f;

    private const float RetrySec = 120f;

    private readonly NavPath _path = new();
    /// <summary>By path: a lost event restarts the level, whose zones must not be kept alive by this.</summary>
    private readonly Dictionary<string, float> _givenUp = [];
    private CEntityUnlocker? _zone;
    private float _standingSec;
    private int _coinsWhenStanding;

    public bool IsBuying => _zone is not null;

    public CEntityUnlocker? Zone => _zone;

    public void Start(CEntityUnlocker zone)
    {
        (_zone, _standingSec, _coinsWhenStanding) = (zone, 0f, GameView.Coins);
        walker.Forget();
    }

    /// <summary>Carries on with the purchase under way; false once it is over.</summary>
    public bool Continue()
    {
        if (_zone is not { } zone)
        {
            return false;
        }

        if (!zone.Locked || !zone.Node.ActiveInHierarchy)
        {
            if (!zone.Locked)
            {
                note($"Paid {zone.InitialUnlockCost} coins at \"{zone.Node.Name}\".");
            }

            _zone = null;
            return false;
        }

        if (IsAtHome(zone) && GameView.Player?.GetIsInHome() != true)
        {
            GoHome();
            return true;
        }

        if (!walker.WalkTo(zone.Node.Position, 0.2f))
        {
            return true;
        }

        // Standing still on it pays; a zone that takes nothing for a while is given up.
        if (GameView.Coins != _coinsWhenStanding)
        {
            (_standingSec, _coinsWhenStanding) = (0f, GameView.Coins);
        }

        if ((_standingSec += Playthrough.FrameSec) > PatienceSec)
        {
            note(FormattableString.Invariant(
                $"Gave up on \"{zone.Node.Name}\" at {Place(zone.Node.Position)}, standing at {Place(GameView.Player?.Node.Position ?? default)}."));
            _givenUp[zone.Node.Path] = Clock.RealNow;
            _zone = null;
        }

        return true;
    }

    /// <summary>The cheapest zone that the coins pay for and the player can reach. It searches the scene.</summary>
    public CEntityUnlocker? Cheapest()
    {
        if (GameView.Player is not { } player)
        {
            return null;
        }

        int coins = GameView.Coins;
        CEntityUnlocker? cheapest = null;
        foreach (CEntityUnlocker zone in World.FindAll<CEntityUnlocker>())
        {
            // The next plane is bought on its panel, and a zone without a volume is not for sale on foot.
            if (!IsForSaleOnFoot(zone) || !zone.Locked || zone.CurrentUnlockCost > coins || WasRefused(zone)
                || (cheapest is not null && zone.CurrentUnlockCost >= cheapest.CurrentUnlockCost))
            {
                continue;
            }

            if (WayIn(player, zone) is { } from && NavWorld.FindPath(from, zone.Node.Position, _path) && _path.IsComplete)
            {
                cheapest = zone;
            }
        }

        return cheapest;
    }

    /// <summary>Where the walk to the zone starts: the home's zones from its door, while the home button offers the way.</summary>
    private static Vector3? WayIn(CArcadeIdlePlayerBase player, CEntityUnlocker zone)
    {
        if (IsAtHome(zone) == player.GetIsInHome())
        {
            return player.Node.Position;
        }

        // Out of the home, the way back goes through its exit button, which the panels' closing presses.
        if (!IsAtHome(zone))
        {
            return null;
        }

        return GameView.Screen is { HomeButton.Node: var button } && ScreenPoint.Of(button) is not null
            ? CHomeManager.Instance.GetHomeEntryTransform().Position
            : null;
    }

    private bool WasRefused(CEntityUnlocker zone) => _givenUp.TryGetValue(zone.Node.Path, out float since) && Clock.RealNow - since < RetrySec;

    private static string Place(Vector3 v) => FormattableString.Invariant($"({v.X:0.00}, {v.Y:0.00}, {v.Z:0.00})");

    private static bool IsAtHome(CEntityUnlocker zone) => CHomeManager.Instance is { } home && zone.Node.IsAtOrBelow(home.Node);

    private void GoHome()
    {
        if (finger.IsReady && GameView.Screen is { HomeButton.Node: var button } && button.Find<Widget>() is { } widget)
        {
            finger.Tap(widget);
            walker.Forget();
        }
    }

    public static bool IsForSaleOnFoot(CEntityUnlocker zone) => zone is not CPlaneEntityUnlocker && zone.Node.Find<Collider>() is not null;
}
