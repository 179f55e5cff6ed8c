using System.Globalization;

namespace Velmora.Autoplay;

/// <summary>
/// Writes what the save should hold, as one line whenever it changes: the game second, then the coins, the notes kept on
/// piles, and what has been paid for. The first line, marked "start", is what the level began with. A harness that
/// kills the game compares the next run's start with the lines before the kill. Lines marked "phase" say where the
/// game has got to, the one marked "piles" which piles held the notes at the start, and those marked "at" the time:
/// none is part of the state.
/// </summary>
public sealed class Ledger(string path) : IDisposable
{
    private const int SearchFrames = 50;
    private const int PayingFrames = 25;

    /// <summary>How often the time is written, so that a harness knows within a tenth of a second when the game died.</summary>
    private const int BeatFrames = 5;

    private readonly StreamWriter _file = new(path, append: true) { AutoFlush = true };
    private List<CMoneyStack> _piles = [];
    private List<CEntityUnlocker> _zones = [];
    private List<CUpgradableObjectBase> _upgrades = [];
    private List<CPurchasableObjectBase> _outfits = [];
    private float _levelStartSec = -1f;
    private string _last = "";
    private bool _started;
    private long _frames;
    private string _phase = "";
    private long _payingUntilFrame;
    private double _gameSec;

    private string Seconds => _gameSec.ToString("0.00", CultureInfo.InvariantCulture);

    public void Dispose() => _file.Dispose();

    /// <summary>Call as every frame ends, before the game may write its save.</summary>
    public void Watch(float frameSec)
    {
        _gameSec += frameSec;
        if (GameView.Terminal is null)
        {
            return;
        }

        if (++_frames % BeatFrames == 0)
        {
            _file.WriteLine("at " + Seconds);
        }

        // Searched again every game second, since the search visits the whole scene and piles come with what is bought.
        if (SceneLoader.LoadedAt != _levelStartSec || _frames % SearchFrames == 0)
        {
            _levelStartSec = SceneLoader.LoadedAt;
            _piles = World.FindAll<CMoneyStack>(includeInactive: true).FindAll(static pile => pile is not CMoneyStackSpawnable);
            _zones = World.FindAll<CEntityUnlocker>(includeInactive: true);
            _upgrades = World.FindAll<CUpgradableObjectBase>(includeInactive: true);
            _outfits = World.FindAll<CPurchasableObjectBase>(includeInactive: true);
        }

        string state = Describe();
        string phase = Phase(state);
        if (phase != _phase)
        {
            _phase = phase;
            _file.WriteLine("phase " + phase);
        }

        if (!_started)
        {
            _started = true;
            _file.WriteLine("start " + state);
            _file.WriteLine("piles" + string.Concat(_piles
                .Select(static pile => (pile.Node.Path, Notes: Preferences.GetInt(pile.NotesKey)))
                .Where(static pile => pile.Notes != 0)
                .Select(static pile => $" {pile.Path}={pile.Notes}")));
        }
        else if (state != _last)
        {
            _file.WriteLine(Seconds + " " + state);
        }

        _last = state;
    }

    /// <summary>Where the game is, in one word: the moments at which a harness wants to kill it.</summary>
    private string Phase(string state)
    {
        if (CPlaneContainer.Instance is { ShowPlaneRoutine: not null })
        {
            return "show";
        }

        if (GameView.Plane?.PlaneEventContainer.CurrentPlaneEvent is not null)
        {
            return "event";
        }

        if (GameView.Player?.GetIsInHome() == true)
        {
            return "home";
        }

        // Coins going into a zone change what is owed, a little every frame or two.
        if (_last.Length > 0 && Owed(state) != Owed(_last))
        {
            _payingUntilFrame = _frames + PayingFrames;
        }

        if (_frames < _payingUntilFrame)
        {
            return "paying";
        }

        if (GameView.CoinsInFlight)
        {
            return "collecting";
        }

        return GameView.IsAway ? "flight" : GameView.PlaneState is EPlaneStates.WaitingToCompleteCheckIns ? "desk" : "ground";
    }

    private static string Owed(string state) => state.Split(' ')[2];

    /// <summary>The notes are counted as the save keeps them, those in flight to the player included.</summary>
    private string Describe()
    {
        int notes = 0;
        foreach (CMoneyStack pile in _piles)
        {
            notes += Preferences.GetInt(pile.NotesKey);
        }

        // The save takes a bought plane at the start of its show, a second before the fleet swaps to it.
        CPlane? plane = CPlaneContainer.Instance is { Planes.Count: > 0 } fleet
            ? fleet.GetPlane(Preferences.GetInt(CPrefStoreKey.CurrentPlane, 0))
            : null;
        int owed = 0, locked = 0, levels = 0, outfits = 0;
        foreach (CEntityUnlocker zone in _zones)
        {
            // A replaced plane's zones are not read from the save at the next start.
            if (plane is null || !Ownership.IsLeftBehind(zone, CPlaneContainer.Instance, plane))
            {
                (owed, locked) = (owed + zone.CurrentUnlockCost, locked + (zone.Locked ? 1 : 0));
            }
        }

        _upgrades.ForEach(upgrade => levels += upgrade.GetLevel());
        _outfits.ForEach(outfit => outfits += outfit.GetIsPurchased() ? 1 : 0);
        int flights = CFlightContainer.Instance?.FlightEntities.Count(static flight => flight.GetIsUnlocked()) ?? 0;
        return string.Create(CultureInfo.InvariantCulture,
            $"coins={GameView.Coins} notes={notes} owed={owed} locked={locked} levels={levels} outfits={outfits} flights={flights} plane={(plane is null ? 0 : CPlaneContainer.Instance.GetPlaneIndex(plane) + 1)} food={CFoodContainer.Instance?.GetFoodLevel() ?? 0}");
    }
}
