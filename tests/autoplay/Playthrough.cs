namespace Velmora.Autoplay;

/// <summary>One run: starts the game on a save folder, plays it frame by frame in the chosen style, and reports.</summary>
public sealed class Playthrough(PlayOptions options)
{
    /// <summary>50 frames to the game second, with or without a window.</summary>
    public const float FrameSec = 0.02f;

    private const int WarmUpFrames = 250;
    private const int ShownErrors = 5;
    private const int OwnershipCheckFrames = 250;

    /// <summary>Something new should be affordable every few flights; this many without a purchase is a dead end.</summary>
    private const int FlightsWithoutPurchase = 20;

    private readonly Finger _finger = new();
    private readonly EventTally _events = new();
    private readonly ProgressWatch _progress = new();
    private readonly StepMeter _meter = new(WarmUpFrames);
    private readonly LevelWatch _levels = new();
    private int _errors;
    private int _flights;
    private long _frames;
    private bool _wasAway;
    private int _coins;
    private int _flightsAtLastPurchase;
    private int _eventsWon;
    private int _eventsLost;
    private float _levelStartSec;

    /// <summary>The money of the run, against the economy's targets.</summary>
    public EconomyMeter Economy { get; } = new();

    /// <summary>How fast the player got where the run walked her; null before the run.</summary>
    public WalkPace? Pace { get; private set; }

    public Report Run(TextWriter log)
    {
        string folder = options.SaveFolder ?? Directory.CreateTempSubdirectory("velmora-autoplay-").FullName;
        try
        {
            Directory.CreateDirectory(folder);
            using Ledger? ledger = options.LedgerFile is { } record ? new Ledger(record) : null;

            // The game's own log, kept in the save folder as the game keeps it; the errors are reported here as well.
            using var gameLog = new LogFile(TextWriter.Null);
            Action? watchLedger = ledger is null ? null : () => ledger.Watch(FrameSec);
            Runtime.Start(new RuntimeOptions
            {
                StorageFolder = folder,
                Scenes = GameScenes.All,
                Seed = options.Seed,

                // Only the errand of buying a plane presses keys, for its coins.
                DeliverKeys = options.Errand == Errand.Plane,
                LogSink = (level, message) =>
                {
                    gameLog.Write(level, message);
                    Note(log, level, message);
                },
                FrameEnded = watchLedger is null ? null : () => _meter.Exclude(watchLedger),
            });
            gameLog.Open(folder);
            using Photographer? photographer = options.ShotsFolder is { } shots ? new Photographer(shots) : null;
            Style style = Style.Create(options.Style, _finger, new Random(options.Seed), options.Errand);
            Pace = style.Walker.Pace;
            Play(style, photographer, log);
            Report report = Summarise(photographer);
            Runtime.Quit();
            return report;
        }
        finally
        {
            Runtime.Abort();
            if (options.SaveFolder is null)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private void Play(Style style, Photographer? photographer, TextWriter log)
    {
        while (!IsDone())
        {
            _finger.Tick();
            style.Act();
            if (Step(log) is not { } stepMs)
            {
                return;
            }

            ForgetEndedLevel();
            if (_levels.Watch())
            {
                _errors++;
                log.WriteLine($"Error: a level that was left is still reachable, after {_flights} flights.");
            }

            _events.Watch();
            NoteEvents(log);
            int flights = _flights;
            CountLandings(log);
            Economy.Watch(FrameSec, _flights, _flights > flights);
            WatchSpending();
            while (style.Notes.TryDequeue(out string? note))
            {
                log.WriteLine(note);
            }

            photographer?.Show(stepMs);
            if (style.Lingers)
            {
                Thread.Sleep(TimeSpan.FromSeconds(FrameSec));
            }

            _progress.Watch(FrameSec, _flights, style.Chore, style.Goal);
        }

        WriteEnding(log);
    }

    /// <summary>The economy's summary, the walking pace, and why the run stopped short, if it did.</summary>
    private void WriteEnding(TextWriter log)
    {
        Economy.Finish();
        foreach (string line in Economy.Summary())
        {
            log.WriteLine(line);
        }

        if (Pace is { Seconds: > 0 } pace)
        {
            log.WriteLine(FormattableString.Invariant($"Walked {pace.Speed:0.00} m/s along the way, over {pace.Metres:0} m of walks that arrived."));
        }

        if (StoppedBuying)
        {
            log.WriteLine($"Nothing was bought in {FlightsWithoutPurchase} flights, with {GameView.Coins} coins, before all was owned.");
        }

        if (IsStuck && options.UntilComplete)
        {
            log.WriteLine("Still to buy: " + string.Join("; ", Ownership.Missing()) + ".");
        }

        if (_progress.IsStuck)
        {
            log.WriteLine($"No progress for {ProgressWatch.PatienceSec:0} game seconds, after {_flights} flights, in:");
            foreach (string state in _progress.StuckStates)
            {
                log.WriteLine("  " + state);
            }
        }
    }

    /// <summary>A lost event starts the level again; what was found in the old one must not keep it alive.</summary>
    private void ForgetEndedLevel()
    {
        if (SceneLoader.LoadedAt != _levelStartSec)
        {
            _levelStartSec = SceneLoader.LoadedAt;
            OpenPanels.Forget();
            PanelOffers.Forget();
        }
    }

    /// <summary>The step's milliseconds on the wall; null when the frame threw, which ends the run.</summary>
    private double? Step(TextWriter log)
    {
        try
        {
            double milliseconds = _meter.Step(FrameSec);
            _frames++;
            return milliseconds;
        }
        catch (Exception exception)
        {
            _errors++;
            log.WriteLine($"A frame threw: {exception}");
            return null;
        }
    }

    private bool IsStuck => _progress.IsStuck || StoppedBuying;

    private bool StoppedBuying => options.UntilComplete && _flights - _flightsAtLastPurchase >= FlightsWithoutPurchase;

    private bool IsDone()
    {
        if (IsStuck)
        {
            return true;
        }

        // Whether everything is owned searches the scene, so it is asked only every few seconds, and on the ground.
        return options.UntilComplete
            ? _frames % OwnershipCheckFrames == 0 && !_wasAway && _flights > 0 && Ownership.IsComplete()
            : _flights >= options.Flights;
    }

    private void NoteEvents(TextWriter log)
    {
        for (; _eventsWon < _events.Won.Count; _eventsWon++)
        {
            log.WriteLine($"Won {_events.Won[_eventsWon]} in flight {_flights + 1}.");
            Economy.Won(_events.Won[_eventsWon]);
        }

        for (; _eventsLost < _events.Lost.Count; _eventsLost++)
        {
            log.WriteLine($"Lost {_events.Lost[_eventsLost]} in flight {_flights + 1}.");
        }
    }

    private void CountLandings(TextWriter log)
    {
        bool away = GameView.IsAway;
        if (_wasAway && !away)
        {
            _flights++;
            log.WriteLine(
                FormattableString.Invariant($"Flight {_flights} is back at {_frames * FrameSec:0} game seconds, with {GameView.Coins} coins;")
                + FormattableString.Invariant($" the guide is at {Guide}; {World.CountNodes()} nodes, {HeapMb} MB."));
        }

        _wasAway = away;
    }

    /// <summary>The game's heap: the step meter's own samples are left out, since they grow with every frame.</summary>
    private double HeapMb => Math.Round((GC.GetTotalMemory(forceFullCollection: true) - _meter.OwnBytes) / 1048576.0, 1);

    private static string Guide => GameView.OnboardingComplete ? "its end" : GameView.GuideOpenStep?.GetType().Name ?? "no step";

    private void WatchSpending()
    {
        if (GameView.Coins < _coins)
        {
            _flightsAtLastPurchase = _flights;
        }

        _coins = GameView.Coins;
    }

    private void Note(TextWriter log, LogLevel level, string message)
    {
        if (level != LogLevel.Error)
        {
            return;
        }

        if (++_errors <= ShownErrors)
        {
            log.WriteLine(FormattableString.Invariant($"Error at {_frames * FrameSec:0.00} game seconds: {message}"));
        }
    }

    private Report Summarise(Photographer? photographer) => new()
    {
        Flights = _flights,
        GameSeconds = Math.Round(_frames * (double)FrameSec, 2),
        Errors = _errors,
        Stuck = IsStuck,
        Coins = GameView.Coins,
        Plane = GameView.PlaneNumber,
        OnboardingComplete = GameView.OnboardingComplete,
        Complete = Ownership.IsComplete(),
        EventsWon = _events.Won,
        EventsLost = _events.Lost,
        StepMsMedian = Math.Round(_meter.All.MedianMs, 4),
        StepMsP99 = Math.Round(_meter.All.P99Ms, 4),
        AllocBytesPerFrame = _meter.All.AllocatedBytesPerFrame,
        AllocBytesPerPlayFrame = _meter.Play.AllocatedBytesPerFrame,
        LevelLoads = _meter.Loads,
        AllocMbPerLoad = _meter.Loads == 0 ? null : Math.Round(_meter.LoadBytes / (_meter.Loads * 1048576.0), 1),
        LiveNodes = World.CountNodes(),
        LevelsKept = _levels.Kept,
        HeapMb = HeapMb,
        DrawMsMedian = photographer is null ? null : Math.Round(photographer.Drawing.MedianMs, 3),
        DrawCalls = photographer?.MostDrawCalls,
        Triangles = photographer?.MostTriangles,
        InFlight = FlightFigures.Of(_meter, photographer),
    };
}
