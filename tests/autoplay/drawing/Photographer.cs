namespace Velmora.Autoplay;

/// <summary>
/// Draws every frame in the real window, measures the drawing, and saves a picture of each phase and screen the first
/// time that it shows, and of each phase of an in-flight event as it begins. A screen that pops open is taken again, over
/// its first picture, once it has settled, and a step of the guide while its words are up; the home, the check-in and the
/// first event are taken once they have been under way for a while. The busiest frame in the air is kept as a picture, beside a list of where its
/// triangles lay.
/// </summary>
public sealed class Photographer(string folder) : IDisposable
{
    private const int SettleFrames = 10;

    /// <summary>Longer than any panel's opening motion.</summary>
    private const int ScreenSettleFrames = 25;

    /// <summary>Past the fade into the home, or well into an event's warnings.</summary>
    private const int SceneSettleFrames = 100;

    private readonly GameWindow _window = new();
    private readonly Dictionary<string, string> _paths = [];
    private readonly HashSet<string> _settled = [];
    private readonly Dictionary<string, int> _shownFrames = [];
    private readonly GuideShots _guide = new();
    private readonly BusiestFrame _busiestInFlight = new(() => $"{GameView.TerminalState} / {GameView.PlaneState}, "
        + $"{GameView.Plane?.PlaneEventContainer.CurrentPlaneEvent?.PlaneInsideEvent.ToString() ?? "no event"}");

    private int _frames;

    public FrameSamples Drawing { get; } = new();
    public int MostDrawCalls { get; private set; }
    public int MostTriangles { get; private set; }

    /// <summary>Of the frames in the air: drawing, and the step before it with the drawing.</summary>
    public FrameSamples DrawingInFlight { get; } = new();
    public FrameSamples FramesInFlight { get; } = new();
    public int MostDrawCallsInFlight { get; private set; }
    public int MostTrianglesInFlight { get; private set; }

    public void Dispose() => _window.Dispose();

    /// <summary>Call after every frame, with the milliseconds of its step.</summary>
    public void Show(double stepMs)
    {
        FrameStats stats = _window.Draw();
        double drawMs = stats.DrawTime.TotalMilliseconds;
        Drawing.Add(drawMs);
        MostDrawCalls = Math.Max(MostDrawCalls, stats.DrawCalls);
        MostTriangles = Math.Max(MostTriangles, stats.Triangles);
        if (GameView.IsAway)
        {
            DrawingInFlight.Add(drawMs);
            FramesInFlight.Add(stepMs + drawMs);
            MostDrawCallsInFlight = Math.Max(MostDrawCallsInFlight, stats.DrawCalls);
            MostTrianglesInFlight = Math.Max(MostTrianglesInFlight, stats.Triangles);
            if (_busiestInFlight.Note(stats))
            {
                _window.SavePng(Path.Combine(folder, "busiest-in-flight.png"));
                File.WriteAllText(Path.Combine(folder, "busiest-in-flight.txt"), $"{stats}\n{_busiestInFlight.Breakdown}");
            }
        }

        Take("start");

        if (GameView.Terminal is not null)
        {
            Take("terminal-" + GameView.TerminalState);
            Take("plane-" + GameView.PlaneState);
            Take("player-" + GameView.Player?.PlayerState);
        }

        if (GameView.GuideStep is { } step && _guide.Take(step.GetType().Name, GuideWordsUp))
        {
            Take("guide-" + step.GetType().Name, again: true);
        }

        TakeOnceSettled("home", GameView.Player?.GetIsInHome() == true, SceneSettleFrames, early: false);
        TakeOnceSettled("check-in", IsCheckingIn, SceneSettleFrames, early: false);
        CPlaneEventBase? planeEvent = GameView.Plane?.PlaneEventContainer.CurrentPlaneEvent;
        if (planeEvent is not null)
        {
            Take($"event-{planeEvent.PlaneInsideEvent}-{Phase(planeEvent)}");
        }

        TakeOnceSettled("event-under-way", planeEvent is not null, SceneSettleFrames, early: false);

        // In the first frames the panels that are authored open for their set-up still show.
        foreach ((string name, Node? panel) in ++_frames > SettleFrames && GameView.IsRunning ? Screens() : [])
        {
            TakeOnceSettled("screen-" + name, panel is { ActiveInHierarchy: true }, ScreenSettleFrames, early: true);
        }
    }

    /// <summary>The guide's words, as drawn in the last frame, on the screen and under no panel, such as the map they lead to.</summary>
    private static bool GuideWordsUp =>
        GuideWordsArea.Current is { Width: > 0f } words && words.Intersection(Rect.Between(Vector2.Zero, Device.ScreenSize)).Width > 0f
        && !Screens().Any(static screen => screen.Panel is { ActiveInHierarchy: true });

    /// <summary>At the desk, once the guide no longer stands its arrow over her there.</summary>
    private static bool IsCheckingIn =>
        GameView.Player?.PlayerState == EArcadeIdlePlayerStates.CheckingTickets && GameView.GuideStep is not CTicketCheckTutorial;

    /// <summary>Where an event stands, in the words of its own state, and for the bomb how far the wires are drawn.</summary>
    private static string Phase(CPlaneEventBase planeEvent) => planeEvent switch
    {
        CTurbulanceBehaviour turbulence => turbulence.TurbulanceState.ToString(),
        CDefuseBombEvent { Bomb: { } bomb } => GameView.Player?.ControlIsActive == true
            ? "walking"
            : $"wires-{bomb.GridContainer.CompletedDraws.Count}{(bomb.GridContainer.DrawingStarted ? "-drawing" : "")}",
        CFightBetweenPassengersEvent fight => fight.FightBetweenPassengerEventState.ToString(),
        CHeartMassageEvent heart => heart.HeartMassageEventState + (heart.ProgressOfPilotHealth >= 0.5f ? "-half" : ""),
        CStealingPlaneEvent hijack => hijack.StealingPlaneState + (GameView.Player?.TaserGun is null ? "" : "-aiming"),
        _ => "running",
    };

    private static IEnumerable<(string Name, Node? Panel)> Screens()
    {
        if (GameView.Screen is not { } screen)
        {
            yield break;
        }

        yield return ("map", screen.MapAndPlaneUIController.Node);
        yield return ("upgrades", screen.UpgradableUIContainer);
        yield return ("shop", screen.ShopUI);
        yield return ("food", screen.FoodUpgradeUI.UpgradeUIContainer);
        yield return ("plane", screen.PlaneUpgradeUI.UpgradeUIContainer);
        yield return ("bomb", screen.BombDefuseUI.Node);
        yield return ("heart", screen.HeartMassageUI.Node);
        yield return ("event-prize", screen.EventEndUI.Node);
        yield return ("event-failed", screen.FailUI.Node);
    }

    /// <summary>
    /// Takes the picture once it has shown for this many frames in a row; when <paramref name="early"/>, also at once, in
    /// case it never shows that long.
    /// </summary>
    private void TakeOnceSettled(string name, bool showing, int frames, bool early)
    {
        if (_settled.Contains(name))
        {
            return;
        }

        int shown = showing ? _shownFrames.GetValueOrDefault(name) + 1 : 0;
        _shownFrames[name] = shown;
        if (shown == 1 && early)
        {
            Take(name);
        }
        else if (shown >= frames)
        {
            _settled.Add(name);
            Take(name, again: true);
        }
    }

    /// <summary>Taken again, a picture replaces the first one of its name.</summary>
    private void Take(string name, bool again = false)
    {
        if (!_paths.TryGetValue(name, out string? path))
        {
            _paths[name] = path = Path.Combine(folder, $"{_paths.Count + 1:000}-{name}.png");
        }
        else if (!again)
        {
            return;
        }

        _window.SavePng(path);
    }
}
