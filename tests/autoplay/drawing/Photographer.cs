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
        }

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

        // In the first frames the panels that are authored open for their set-up still show.
        foreach ((string name, Node? panel) in ++_frames > SettleFrames && GameView.IsRunning ? Screens() : [])
        {
            if (panel is { ActiveInHierarchy: true })
            {
                Take("screen-" + name);
            }
        }
    }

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
    }

    private void Take(string name)
    {
        if (_taken.Add(name))
        {
            _window.SavePng(Path.Combine(folder, $"{_taken.Count:000}-{name}.png"));
        }
    }
}
