namespace Velmora.Autoplay;

/// <summary>
/// Buys at the unlock zones on the floor: it finds the cheapest that it can pay and reach, walks onto it and stands still
/// while the coins drain into it.
/// </summary>
public sealed class Shopper(Walker walker, Action<string> note)
{
    private const float PatienceSec = 6f;

    private readonly NavPath _path = new();
    private CEntityUnlocker? _zone;
    private float _standingSec;
    private int _coinsWhenStanding;

    public bool IsBuying => _zone is not null;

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
            if (!IsForSaleOnFoot(zone) || !zone.Locked || zone.CurrentUnlockCost > coins
                || (cheapest is not null && zone.CurrentUnlockCost >= cheapest.CurrentUnlockCost))
            {
                continue;
            }

            if (NavWorld.FindPath(player.Node.Position, zone.Node.Position, _path) && _path.IsComplete)
            {
                cheapest = zone;
            }
        }

        return cheapest;
    }

    public static bool IsForSaleOnFoot(CEntityUnlocker zone) => zone is not CPlaneEntityUnlocker && zone.Node.Find<Collider>() is not null;
}
