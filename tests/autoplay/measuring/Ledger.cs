using System.Globalization;

namespace Velmora.Autoplay;

/// <summary>
/// Writes what the save should hold, as one line whenever it changes: the game second, then the coins, the notes kept on
/// piles, and what has been paid for. The first line, marked "start", is what the level began with. A harness that
/// kills the game compares the next run's start with the lines before the kill.
/// </summary>
public sealed class Ledger(string path) : IDisposable
{
    private readonly StreamWriter _file = new(path, append: true) { AutoFlush = true };
    private List<CMoneyStack> _piles = [];
    private List<CEntityUnlocker> _zones = [];
    private List<CUpgradableObjectBase> _upgrades = [];
    private List<CPurchasableObjectBase> _outfits = [];
    private float _levelStartSec = -1f;
    private string _last = "";
    private bool _started;

    public void Dispose() => _file.Dispose();

    /// <summary>Call after every frame.</summary>
    public void Watch(double gameSec)
    {
        if (!GameView.IsRunning || GameView.Terminal is null)
        {
            return;
        }

        if (SceneLoader.LoadedAt != _levelStartSec)
        {
            // Searched once in each level, since the search visits the whole scene.
            _levelStartSec = SceneLoader.LoadedAt;
            _piles = World.FindAll<CMoneyStack>(includeInactive: true).FindAll(static pile => pile is not CMoneyStackSpawnable);
            _zones = World.FindAll<CEntityUnlocker>(includeInactive: true);
            _upgrades = World.FindAll<CUpgradableObjectBase>(includeInactive: true);
            _outfits = World.FindAll<CPurchasableObjectBase>(includeInactive: true);
        }

        string state = Describe();
        if (!_started)
        {
            _started = true;
            _file.WriteLine("start " + state);
        }
        else if (state != _last)
        {
            _file.WriteLine(gameSec.ToString("0.00", CultureInfo.InvariantCulture) + " " + state);
        }

        _last = state;
    }

    /// <summary>The notes are counted as the save keeps them, those in flight to the player included.</summary>
    private string Describe()
    {
        int notes = 0;
        foreach (CMoneyStack pile in _piles)
        {
            notes += Preferences.GetInt("pilenotes" + pile.Node.Path);
        }

        int owed = 0, locked = 0, levels = 0, outfits = 0;
        foreach (CEntityUnlocker zone in _zones)
        {
            (owed, locked) = (owed + zone.CurrentUnlockCost, locked + (zone.Locked ? 1 : 0));
        }

        _upgrades.ForEach(upgrade => levels += upgrade.GetLevel());
        _outfits.ForEach(outfit => outfits += outfit.GetIsPurchased() ? 1 : 0);
        int flights = CFlightContainer.Instance?.FlightEntities.Count(static flight => flight.GetIsUnlocked()) ?? 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"coins={GameView.Coins} notes={notes} owed={owed} locked={locked} levels={levels} outfits={outfits} flights={flights} plane={GameView.PlaneNumber} food={CFoodContainer.Instance?.GetFoodLevel() ?? 0}");
    }
}
