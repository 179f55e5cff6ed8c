namespace Velmora.Autoplay;

/// <summary>An errand that a run can be sent on first, to lead the game into a moment that a harness wants to strike in.</summary>
public enum Errand
{
    None,

    /// <summary>Goes home by its button as soon as it shows, and stays there.</summary>
    Home,

    /// <summary>Buys the next plane and watches its show, with the developers' key for the coins.</summary>
    Plane,
}

/// <summary>Runs its errand whenever the game allows it, and plays as the style it wraps otherwise and once it is done.</summary>
public sealed class Errands(Style calm, Errand errand, Finger finger, Walker walker, Random dice) : Style(finger, walker, dice)
{
    /// <summary>After this long at home the errand is done.</summary>
    private const float StaySec = 30f;

    /// <summary>Of the next plane's price: enough for it and for the seats of this one that are still to buy.</summary>
    private const float CoinsShare = 2f;

    /// <summary>Frames between two chords of keys, so that the game sees each one whole.</summary>
    private const int ChordFrames = 6;

    private bool _done;
    private bool _showing;
    private bool _lingering;
    private float _homeSec;
    private int _keyRest;

    /// <summary>At home, and in the plane's show, which lasts only a few game seconds.</summary>
    public override bool Lingers => _lingering;

    public override void Act()
    {
        _lingering = false;
        _keyRest = Math.Max(0, _keyRest - 1);
        string? doing = _done || !GameView.IsRunning || GameView.IsFrozen || GameView.IsAway ? null : errand switch
        {
            Errand.Home => GoHome(),
            Errand.Plane => BuyPlane(),
            _ => null,
        };
        if (doing is not null)
        {
            Chore = doing;
            return;
        }

        calm.Act();
        Chore = calm.Chore;
        while (calm.Notes.TryDequeue(out string? note))
        {
            Notes.Enqueue(note);
        }
    }

    private string? GoHome()
    {
        if (GameView.Player?.GetIsInHome() == true)
        {
            _done = (_homeSec += Playthrough.FrameSec) > StaySec;
            _lingering = true;
            Rest("staying at home");
            return "staying at home";
        }

        if (GameView.Screen is not { HomeButton.Node: { ActiveInHierarchy: true } button } || button.Find<Widget>() is not { } widget)
        {
            return null;
        }

        if (Finger.IsReady)
        {
            Walker.Forget();
            Finger.Tap(widget);
        }

        return "going home";
    }

    /// <summary>Tops the coins up for the seats still to buy and the plane; the wrapped style buys them, the plane last.</summary>
    private string? BuyPlane()
    {
        if (CPlaneContainer.Instance is { ShowPlaneRoutine: not null })
        {
            _showing = _lingering = true;
            Rest("watching the plane show");
            return "watching the plane show";
        }

        _done = _showing;
        if (_done || CPlaneContainer.Instance is not { CurrentPlaneUnlocker: { Locked: true } next })
        {
            return null;
        }

        return GameView.Coins < CoinsShare * next.CurrentUnlockCost ? Chord(Key.C, "taking coins for the next plane") : null;
    }

    /// <summary>Left Shift and a key, pressed and let go one change a frame.</summary>
    private string Chord(Key key, string chore)
    {
        if (_keyRest == 0)
        {
            Keyboard.QueueKey(Key.LeftShift, true);
            Keyboard.QueueKey(key, true);
            Keyboard.QueueKey(key, false);
            Keyboard.QueueKey(Key.LeftShift, false);
            _keyRest = ChordFrames;
        }

        return chore;
    }
}
