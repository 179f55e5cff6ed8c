using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>One launch of the game for a player: from opening the window and the save to closing both in good order.</summary>
internal sealed class GameHost(IReadOnlyList<SceneDefinition> scenes, string saveFolder, bool debugKeys) : IDisposable
{
    private const float IdleRate = 10f;
    private const float RefusalSec = 4f;
    private const float NoticeSec = 12f;

    /// <summary>Signals this close together are one request, sent to the process and to its group, as timeout does.</summary>
    private static readonly TimeSpan s_signalBurst = TimeSpan.FromSeconds(1);

    private readonly LogFile _log = new(Console.Error);
    private readonly SoundOutput _sound = new();
    private readonly SlowDrawing _slowDrawing = new();
    private readonly StartClock _startClock = new();
    private string? _saveTrouble;
    private float _noticeUntil = NoticeSec;
    private volatile bool _signalled;
    private long _firstSignal;

    /// <summary>The window while the game runs.</summary>
    internal GameWindow? Window { get; private set; }

    /// <summary>Answers the process's exit code.</summary>
    public int Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);

        // The first scene is built while the window opens. This thread leaves the engine alone until that is done.
        Task<StorageException?> starting = Task.Run(StartEngine);
        try
        {
            using var window = Window = new GameWindow();
            _startClock.WindowOpen();
            if (starting.GetAwaiter().GetResult() is { } refusal)
            {
                ShowRefusal(window, refusal.Message);
                return 1;
            }

            _log.Open(saveFolder);
            Play(window);
            Runtime.Quit();
            _log.Write(LogLevel.Info, "Closed in good order.");
            return 0;
        }
        catch (WindowException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            _log.Write(LogLevel.Error, $"Velmora has to stop: {exception}");
            return 1;
        }
        finally
        {
            // After a fault the last save stands, and a write that is under way is allowed to finish.
            Task.WaitAny(starting);
            Runtime.Abort();
        }
    }

    public void Dispose()
    {
        _sound.Dispose();
        _log.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A later signal is left to end the process, in case the game no longer answers.
        _firstSignal = _signalled ? _firstSignal : Stopwatch.GetTimestamp();
        context.Cancel = Stopwatch.GetElapsedTime(_firstSignal) < s_signalBurst;
        _signalled = true;
    }

    private StorageException? StartEngine()
    {
        try
        {
            Runtime.Start(new RuntimeOptions
            {
                StorageFolder = saveFolder,
                Scenes = scenes,
                Seed = Random.Shared.Next(),
                DeliverKeys = debugKeys,
                LogSink = _log.Write,
                SoundSink = _sound.Play,
            });
            if (Preferences.DamageReport is { } report)
            {
                _log.Write(LogLevel.Error, report);
            }

            // The first scene goes on to the next at once. Building that one is most of the wait for the first frame, so it
            // is built here, while the window opens, rather than in a frame after.
            if (scenes.Count > 1)
            {
                SceneLoader.BuildAhead(1);
                _startClock.LevelBuilt();
            }

            return null;
        }
        catch (StorageException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return exception;
        }
    }

    private bool StaysOpen(GameWindow window)
    {
        window.Events.Deliver();
        return !_signalled && !window.Events.CloseRequested && !Device.QuitRequested;
    }

    private void ShowRefusal(GameWindow window, string message)
    {
        window.Notice = new Notice(message);
        var pacer = new FramePacer();
        for (float shownSec = 0f; shownSec < RefusalSec && StaysOpen(window); shownSec += pacer.Wait(IdleRate))
        {
            window.Draw();
        }
    }

    private void Play(GameWindow window)
    {
        window.Notice = Preferences.DamageReport is { } report ? new Notice(report) : null;
        Runtime.Step(0f);
        window.Draw();
        _log.Write(LogLevel.Info, $"Velmora {Device.AppVersion} is running on {window.Driver}.");
        _sound.Open();
        var pacer = new FramePacer();
        var tally = new FrameTally(_log);
        while (true)
        {
            float seconds = pacer.Wait(window.Events.Minimised ? IdleRate : FramePacer.WantedRate(window.RefreshRate));
            if (!StaysOpen(window))
            {
                tally.Note();
                return;
            }

            bool shown = RunFrame(window, seconds);
            _startClock.Watch(_log);
            tally.Count(window.Events.Minimised, shown);
        }
    }

    /// <summary>False when minimised, when nothing is stepped or drawn.</summary>
    private bool RunFrame(GameWindow window, float seconds)
    {
        if (window.Events.Minimised)
        {
            _sound.Update(paused: true);
            return false;
        }

        Runtime.Step(seconds);
        _sound.Update(paused: false);
        if (Preferences.SaveTrouble != _saveTrouble && (_saveTrouble = Preferences.SaveTrouble) is { } trouble)
        {
            (window.Notice, _noticeUntil) = (new Notice(trouble), Clock.RealNow + NoticeSec);
        }

        window.Notice = Clock.RealNow < _noticeUntil ? window.Notice : null;
        TimeSpan drawTime = window.Draw().DrawTime;

        // With vertical sync the time includes waiting for the monitor, and says nothing of the machine.
        if (window.Multisampling && Device.VerticalSyncCount == 0 && _slowDrawing.Persists(drawTime))
        {
            window.Multisampling = false;
            _log.Write(LogLevel.Info, "Drawing is slow, so edges are now smoothed the cheap way.");
        }

        return true;
    }
}
