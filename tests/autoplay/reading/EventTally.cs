namespace Velmora.Autoplay;

/// <summary>
/// Watches the in-flight events. One that ends while the game runs on counts as won; one that freezes the game behind the
/// fail panel as lost. One that the landing ends is neither.
/// </summary>
public sealed class EventTally
{
    private CPlaneEventBase? _running;
    private bool _lost;

    public List<string> Won { get; } = [];
    public List<string> Lost { get; } = [];

    /// <summary>Call after every frame.</summary>
    public void Watch()
    {
        CPlaneEventBase? current = GameView.Plane?.PlaneEventContainer.CurrentPlaneEvent;
        if (_running is not null && GameView.IsFrozen && !_lost)
        {
            Lost.Add(_running.PlaneInsideEvent.ToString());
            _lost = true;
        }

        if (current == _running)
        {
            return;
        }

        if (_running is not null && !_lost && GameView.TerminalState == ETerminalStates.PlaneIsFlying)
        {
            Won.Add(_running.PlaneInsideEvent.ToString());
        }

        (_running, _lost) = (current, false);
    }
}
