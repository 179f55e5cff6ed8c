namespace Velmora.Autoplay;

/// <summary>
/// Notices a run that makes no progress: nothing that matters changes for five game minutes. It keeps the states seen
/// since the last change, to say where the run got stuck.
/// </summary>
public sealed class ProgressWatch
{
    public const float PatienceSec = 300f;

    private const int KeptStates = 12;

    private readonly List<string> _statesSinceProgress = [];
    private int _mark;
    private double _sinceProgressSec;
    private int _framesSinceProgress;

    public bool IsStuck => _sinceProgressSec >= PatienceSec;

    /// <summary>The distinct states seen since the last progress, oldest first.</summary>
    public IReadOnlyList<string> StuckStates => _statesSinceProgress;

    /// <summary>Call after every frame, with the landings so far.</summary>
    public void Watch(double frameSec, int flights, string? chore, Vector3? goal)
    {
        int mark = Mark(flights);
        if (mark != _mark)
        {
            (_mark, _sinceProgressSec, _framesSinceProgress) = (mark, 0, 0);
            _statesSinceProgress.Clear();
            return;
        }

        _sinceProgressSec += frameSec;

        // Reading the states costs a string, so it is done only every few game seconds.
        if (_framesSinceProgress++ % 250 == 0)
        {
            string toward = goal is { } at ? FormattableString.Invariant($" toward ({at.X:0.0}, {at.Y:0.0}, {at.Z:0.0})") : "";
            string state = $"{GameView.Describe()}; doing {chore ?? "nothing"}{toward}";
            if (!_statesSinceProgress.Contains(state) && _statesSinceProgress.Count < KeptStates)
            {
                _statesSinceProgress.Add(state);
            }
        }
    }

    /// <summary>
    /// Changes whenever the game moves on: a phase, a sale, a payment, a purchase or a step of the guide. Where the player
    /// walks or what he opens is no progress, or random presses would hide a dead end.
    /// </summary>
    private static int Mark(int flights)
    {
        CTicketCollectingLocationStandard? desk = GameView.Desk;
        var hash = new HashCode();
        hash.Add(flights);
        hash.Add(GameView.TerminalState);
        hash.Add(GameView.PlaneState);
        hash.Add(GameView.Coins);
        hash.Add(desk?.TotalTicketSoldCount);
        hash.Add(desk?.GetPassengerCount());
        hash.Add(GameView.GuideStep);
        return hash.ToHashCode();
    }
}
