namespace Velmora.Autoplay;

/// <summary>
/// Draws every frame in the real window, measures the drawing, and saves a picture of each phase and screen the first
/// time that it shows.
/// </summary>
public sealed class Photographer(string folder) : IDisposable
{
    private const int SettleFrames = 10;

    private readonly GameWindow _window = new();
    private readonly HashSet<string> _taken = [];
    private readonly List<double> _drawMilliseconds = new(1 << 14);
    private int _frames;

    public int MostDrawCalls { get; private set; }
    public int MostTriangles { get; private set; }
    public double DrawMsMedian => StepMeter.Percentile(_drawMilliseconds, 0.5);

    public void Dispose() => _window.Dispose();

    /// <summary>Call after every frame.</summary>
    public void Show()
    {
        FrameStats stats = _window.Draw();
        _drawMilliseconds.Add(stats.DrawTime.TotalMilliseconds);
        MostDrawCalls = Math.Max(MostDrawCalls, stats.DrawCalls);
        MostTriangles = Math.Max(MostTriangles, stats.Triangles);
        Take("start");

        if (GameView.Terminal is not null)
        {
            Take("terminal-" + GameView.TerminalState);
            Take("plane-" + GameView.PlaneState);
            Take("player-" + GameView.Player?.PlayerState);
        }

        if (GameView.GuideStep is { } step)
        {
            Take("guide-" + step.GetType().Name);
        }

        if (GameView.Plane?.PlaneEventContainer.CurrentPlaneEvent is { } planeEvent)
        {
            Take($"event-{planeEvent.PlaneInsideEvent}-{Phase(planeEvent)}");
        }

        // In the first frames the panels that are authored open for their set-up still show.
        foreach ((string name, Node? panel) in ++_frames > SettleFrames && GameView.IsRunning ? Screens() : [])
        {
            if (panel is { ActiveInHierarchy: true })
            {
                Take("screen-" + name);
            }
        }
    }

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
        yield return ("event-failed", screen.FailUI.Node);
        yield return ("event-prize", screen.EventEndUI.Node);
    }

    private void Take(string name)
    {
        if (_taken.Add(name))
        {
            _window.SavePng(Path.Combine(folder, $"{_taken.Count:000}-{name}.png"));
        }
    }
}
