namespace Velmora.Content.Scenes;

/// <summary>
/// On a pad's graphics: takes the pad out of the picture while the view is in close on an in-flight event. There the
/// frame would cut a price or a word at its edge, or lay it beside the people of the event as if it were part of what is
/// asked; nobody walks to a pad then. The pad still takes whoever stands on it.
/// </summary>
public sealed class ClearOfCloseViews : Component
{
    private bool _hidden;

    /// <summary>
    /// A pad that sells, which also leaves the cabin's picture while any in-flight event runs: the hijacker drags his
    /// hostage across the lobby's, the pilot falls over one and the event's arrow stands over another's price. It takes
    /// nobody then, so nothing is bought unseen, but it waits for a player who already stands on it to step off.
    /// </summary>
    public bool WhileAnEventRuns { get; init; }

    /// <summary>True while the view is one of the events' close views: the aim, the bomb's wires or the revival.</summary>
    public static bool CloseViewShows =>
        CVirtualCamSwitcher.Instance is { CurrentCameraType: ECameraType.AimCamera or ECameraType.BombCamera or ECameraType.HeartMassageCamera };

    private BoxCollider? Trigger => Node.Parent?.Find<BoxCollider>();

    /// <summary>
    /// Seconds of play for which a selling pad stays out after the event: a bomb that runs out blows up after its event is
    /// over, and the prices would come back under the blast, or behind the prize as it pops up.
    /// </summary>
    private const float LingerSec = 3f;

    private float _eventSeenAt = float.NegativeInfinity;

    private bool ShouldHide => CloseViewShows || (WhileAnEventRuns && EventIsOn && (_hidden || !PlayerStandsOnIt()));

    /// <summary>While an event runs, and a little after; on the game's clock, which stops behind the fail panel.</summary>
    private bool EventIsOn
    {
        get
        {
            if (CArcadeIdleLevelProcessor.InFlightEventRuns)
            {
                _eventSeenAt = Clock.Now;
            }

            return Clock.Now - _eventSeenAt < LingerSec;
        }
    }

    protected override void OnActivate()
    {
        if (ShouldHide)
        {
            Show(false);
        }
    }

    protected override void OnLateFrame()
    {
        if (_hidden == ShouldHide)
        {
            return;
        }

        Show(_hidden);
    }

    protected override void OnDeactivate()
    {
        if (_hidden)
        {
            Show(true);
        }
    }

    private bool PlayerStandsOnIt()
    {
        if (Trigger is not { } box || CArcadeIdlePlayerBase.Instance is not { } player)
        {
            return false;
        }

        Vector3 at = box.Node.ToLocalPoint(player.Node.Position) - box.Center;
        return MathF.Abs(at.X) <= box.Size.X / 2f && MathF.Abs(at.Z) <= box.Size.Z / 2f;
    }

    private void Show(bool shown)
    {
        // Looked up at each change, which is rare, so that what the station adds to the pad after it is built goes too.
        foreach (MeshRenderer ring in Node.FindAllBelow<MeshRenderer>(true))
        {
            ring.Enabled = shown;
        }

        foreach (WorldCanvas words in Node.FindAllBelow<WorldCanvas>(true))
        {
            words.Enabled = shown;
        }

        // A close view lasts while she stands still, so only a pad hidden for the whole event stops taking her.
        if (WhileAnEventRuns && Trigger is { } trigger)
        {
            trigger.Enabled = shown;
        }

        _hidden = !shown;
    }
}
