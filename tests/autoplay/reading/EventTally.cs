namespace Velmora.Autoplay;

/// <summary>
/// Watches the in-flight events. One whose prize is offered counts as won, even when the prize comes a moment after the
/// event has closed; one that freezes the game behind the fail panel counts as lost. One that the landing ends is neither.
/// </summary>
public sealed class EventTally
{
    private CPlaneEventBase? _last;
    private bool _settled;
    private bool _between;

    public List<string> Won { get; } = [];
    public List<string> Lost { get; } = [];

    /// <summary>Call after every frame.</summary>
    public void Watch()
    {
        // The same event comes again in a later turn: a new turn is one that follows a moment without an event.
        CPlaneEventBase? current = GameView.Plane?.PlaneEventContainer.CurrentPlaneEvent;

        // A lost event restarts the level, and the old one must not be kept alive by this.
        _last = _last is { IsDestroyed: true } ? null : _last;
        if (current is not null && (current != _last || _between))
        {
            (_last, _settled) = (current, false);
        }

        _between = current is null;

        if (_last is null || _settled)
        {
            return;
        }

        if (GameView.IsFrozen)
        {
            Lost.Add(_last.PlaneInsideEvent.ToString());
            _settled = true;
        }
        else if (GameView.PrizeButton is not null)
        {
            Won.Add(_last.PlaneInsideEvent.ToString());
            _settled = true;
        }
    }
}
