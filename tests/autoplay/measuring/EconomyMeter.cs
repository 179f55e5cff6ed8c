namespace Velmora.Autoplay;

/// <summary>
/// Follows the money through a run against the economy's targets: how soon the first flight is airborne, what each flight
/// earns, what is bought after it, whether something new is within reach at each landing, and when each plane is bought.
/// A flight's earnings are all the coins that came in since the landing before, its tickets included, less the prizes of
/// the events won in it, which depend on luck and not on what was bought.
/// </summary>
public sealed class EconomyMeter
{
    private readonly List<Landing> _landings = [];
    private readonly List<int> _planeBoughtAfter = [];
    private double _clockSec;
    private double? _launchedAtSec;
    private double? _airborneAtSec;
    private int _coins = -1;
    private int _earned;
    private int _spent;
    private int _prizes;
    private int _plane;
    private bool _wasAway;
    private int _route;

    /// <summary>What one flight brought in and what was bought after it.</summary>
    /// <param name="Affordable">Something not yet owned cost no more than the coins in hand at the landing.</param>
    /// <param name="Route">The number of the route flown, on which the fares and the time for service depend.</param>
    public sealed record Landing(int Earned, int Prizes, bool Affordable, int Route)
    {
        public int Spent { get; set; }

        public int Net => Earned - Prizes;
    }

    public IReadOnlyList<Landing> Landings => _landings;

    /// <summary>Seconds from the start of play to the first take-off; null before it.</summary>
    public double? AirborneAfterSec => _airborneAtSec - _launchedAtSec;

    /// <summary>The landings after which each plane after the first was bought.</summary>
    public IReadOnlyList<int> PlaneBoughtAfter => _planeBoughtAfter;

    /// <summary>The landing after which the first upgrade was bought; null before it.</summary>
    public int? UpgradeAfter { get; private set; }

    /// <summary>The landing after which food reached its second level.</summary>
    public int? FoodAfter { get; private set; }

    /// <summary>The landing after which an outfit was bought besides the one worn from the start.</summary>
    public int? OutfitAfter { get; private set; }

    /// <summary>Call after every frame, with the landings so far; <paramref name="landed"/> on the frame of a landing.</summary>
    public void Watch(double frameSec, int flights, bool landed)
    {
        _clockSec += frameSec;
        if (_launchedAtSec is null && GameView.IsRunning)
        {
            _launchedAtSec = _clockSec;
        }

        if (_airborneAtSec is null && GameView.TerminalState >= ETerminalStates.PlaneIsTakingOff)
        {
            _airborneAtSec = _clockSec;
        }

        int coins = GameView.Coins;
        if (_coins >= 0 && coins > _coins)
        {
            _earned += coins - _coins;
        }
        else if (_coins >= 0 && coins < _coins)
        {
            _spent += _coins - coins;
        }

        _coins = coins;
        if (GameView.PlaneNumber > _plane)
        {
            if (_plane > 0)
            {
                _planeBoughtAfter.Add(flights);
            }

            _plane = GameView.PlaneNumber;
        }

        if (landed)
        {
            Land();
        }

        if (GameView.IsAway && !_wasAway)
        {
            TakeOff(flights);
        }

        _wasAway = GameView.IsAway;
    }

    /// <summary>Call when an event's prize is offered: it is taken out of the flight's earnings.</summary>
    public void Won(string planeEvent)
    {
        if (Enum.TryParse(planeEvent, out EPlaneInsideEvents kind) && _plane > 0)
        {
            _prizes += EventTable.Prize(kind, FleetTable.Planes[_plane - 1]);
        }
    }

    /// <summary>The longest run of landings after which nothing was bought, and the first landing of it.</summary>
    public (int Length, int From) LongestWait()
    {
        (int length, int from) = (0, 0);
        for (int i = 0, run = 0; i < _landings.Count; i++)
        {
            run = _landings[i].Spent > 0 ? 0 : run + 1;
            if (run > length)
            {
                (length, from) = (run, i - run + 2);
            }
        }

        return (length, from);
    }

    /// <summary>The lines of the record, for the end of a run.</summary>
    public IEnumerable<string> Summary()
    {
        yield return FormattableString.Invariant($"Airborne {AirborneAfterSec:0} game seconds after the start of play.");
        yield return $"Planes 2 to 4 bought after flights {string.Join(", ", _planeBoughtAfter)}.";
        yield return $"The first upgrade bought after flight {UpgradeAfter}, food level 2 after flight {FoodAfter}, the first outfit after flight {OutfitAfter}.";
        (int wait, int from) = LongestWait();
        yield return wait == 0 ? "Something was bought after every flight." : $"At most {wait} flights in a row with nothing bought, from flight {from}.";
        string unaffordable = string.Join(", ", Enumerable.Range(1, Math.Min(10, _landings.Count)).Where(n => !_landings[n - 1].Affordable));
        yield return unaffordable.Length == 0
            ? "Something new was affordable after each of the first ten flights."
            : $"Nothing new was affordable after flights {unaffordable}.";
        yield return "Earned per flight, less prizes, on route (spent after it): "
            + string.Join(", ", _landings.Select(static (l, i) => $"{i + 1}: {l.Net} r{l.Route} ({l.Spent})")) + ".";
    }

    private void Land()
    {
        if (_landings.Count > 0)
        {
            _landings[^1].Spent = _spent;
        }

        _landings.Add(new Landing(_earned, _prizes, IsSomethingNewAffordable(), _route));
        (_earned, _spent, _prizes) = (0, 0, 0);
    }

    /// <summary>Call at the end of the run, to count what was bought after the last landing.</summary>
    public void Finish()
    {
        if (_landings.Count > 0)
        {
            _landings[^1].Spent = _spent;
        }
    }

    /// <summary>What was bought before this take-off was bought after the landing before it. It searches the scene.</summary>
    private void TakeOff(int flights)
    {
        _route = CFlightContainer.Instance?.GetSelectedFlight()?.Id ?? 0;
        if (UpgradeAfter is null && CUpgradableObjectContainer.Instance is { } upgrades
            && UpgradeTable.Upgrades.Any(row => upgrades.GetUpgradable((int)row.Kind)?.GetLevel() > 0))
        {
            UpgradeAfter = flights;
        }

        if (FoodAfter is null && CFoodContainer.Instance?.GetFoodLevel() >= 2)
        {
            FoodAfter = flights;
        }

        if (OutfitAfter is null && World.FindAll<CPurchasableObjectBase>(includeInactive: true).Count(static item => item.GetIsPurchased()) > 1)
        {
            OutfitAfter = flights;
        }
    }

    /// <summary>Searches the scene, so it is asked once a landing.</summary>
    private static bool IsSomethingNewAffordable()
    {
        int coins = GameView.Coins;
        if (PanelOffers.Cheapest() is not null || (PanelOffers.NextPlane() is { } plane && plane.Cost <= coins))
        {
            return true;
        }

        if (CFlightContainer.Instance is { } flights
            && flights.FlightEntities.Exists(f => !f.GetIsUnlocked() && f.UnlockPrice <= coins && f.Range <= GameView.PlaneNumber))
        {
            return true;
        }

        return World.FindAll<CEntityUnlocker>().Exists(zone => Shopper.IsForSaleOnFoot(zone) && zone.Locked && zone.CurrentUnlockCost <= coins);
    }
}
