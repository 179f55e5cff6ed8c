using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmora.Tests.DesktopTests;

public partial class HostTests : EngineTest
{
    /// <summary>SIGTERM.</summary>
    private const int Terminate = 15;

    [ScreenFact]
    public void AnInstantClickReachesTheGameInItsOwnPixelsAndOneOnTheBarsDoesNot()
    {
        using var window = new GameWindow((670, 480));
        Post(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x: 100f, y: 100f);
        Post(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, x: 100f, y: 100f);
        Post(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x: 250f, y: 100f);
        Post(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, x: 250f, y: 100f);
        window.Events.Deliver();

        Step();
        Assert.True(Pointer.Pressed);
        AssertNear(new Vector3(200f, 1520f, 0f), Pointer.Position.WithZ(0f), tolerance: 4f);
        Step();
        Assert.True(Pointer.Released);
    }

    [ScreenTheory]
    [InlineData("close", SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED)]
    [InlineData("SIGTERM", SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED)]
    [InlineData("close", SDL_EventType.SDL_EVENT_WINDOW_HIDDEN)]
    public void MinimisingPausesAndClosingOrATerminationQuitsWithTheStoreWritten(string ending, SDL_EventType minimising)
    {
        // A termination often comes twice at once, as from timeout: to the process and to its group.
        Action end = ending == "close"
            ? () => Post(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            : () => Array.ForEach([1, 2], _ => SendSignal(Environment.ProcessId, Terminate));
        using var host = new GameHost(
            [new("Only", () => [new Node("Diary").Add(new Diarist { End = end, Minimising = minimising }).Node])],
            Options.StorageFolder, false);

        Assert.Equal(0, host.Run());

        Restart();
        Assert.Equal("frame frame paused quit ", Preferences.GetString(nameof(Diarist)));
    }

    [ScreenTheory]
    [InlineData(false, "The folder may not be written to.")]
    [InlineData(true, "The disk is full.")]
    public void ASaveThatFailsIsToldOnTheScreen(bool diskFull, string reason)
    {
        string aside = Path.Combine(Options.StorageFolder, "preferences.json.tmp");
        GameHost? host = null;
        var saboteur = new Saboteur
        {
            Window = () => host!.Window!,
            Obstruct = diskFull ? () => File.CreateSymbolicLink(aside, "/dev/full") : () => Directory.CreateDirectory(aside),
        };
        using (host = new GameHost([new("Only", () => [new Node("Saboteur").Add(saboteur).Node])], Options.StorageFolder, false))
        {
            Assert.Equal(0, host.Run());
        }

        Assert.Contains($"The game could not be saved; the last save is kept. {reason}", saboteur.Seen);
    }

    [Fact]
    public void TheLogStaysWithinItsSizeAndPrintsARepeatedErrorOnce()
    {
        var console = new StringWriter();
        using var log = new LogFile(console, mostBytes: 1000);
        log.Write(LogLevel.Info, "before the folder was ours");
        log.Open(Options.StorageFolder);
        Assert.NotEqual(0, new FileInfo(Path.Combine(Options.StorageFolder, "velmora.log")).Length);

        for (int frame = 0; frame < 500; frame++)
        {
            log.Write(LogLevel.Error, "every frame");
        }

        Assert.Equal("every frame", console.ToString().Trim());
        Assert.All(new DirectoryInfo(Options.StorageFolder).GetFiles("*.log"), file => Assert.InRange(file.Length, 1, 1000));
    }

    [Fact]
    public void OnlyLastingSlownessCountsAsASlowMachine()
    {
        var watch = new SlowDrawing();
        bool After(int frames, int milliseconds) =>
            Enumerable.Range(0, frames).Any(_ => watch.Persists(TimeSpan.FromMilliseconds(milliseconds)));

        Assert.False(After(5, 2000) || After(100, 10) || After(50, 45));
        Assert.True(After(50, 45));
    }

    private static void SendSignal(int process, int signal) => Assert.Equal(0, Kill(process, signal));

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);

    private static unsafe void Post(SDL_EventType type, float x = 0f, float y = 0f)
    {
        var posted = new SDL_Event { button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = x, y = y } };
        SDL_PushEvent(&posted);
    }

    /// <summary>
    /// Changes the save every frame and has its writes fail from the second frame on; reads the words on the screen until
    /// the failure is told there, or for a while, and then closes the window.
    /// </summary>
    private sealed class Saboteur : Component
    {
        public required Func<GameWindow> Window;
        public required Action Obstruct;

        private const float MostSec = 20f;

        private int _frames;

        public string Seen { get; private set; } = "";

        protected override void OnFrame()
        {
            Preferences.SetInt(nameof(Saboteur), ++_frames);
            if (_frames == 2)
            {
                Obstruct();
            }

            Seen = string.Concat(Window().Shown.Screen.Texts.ToArray().Select(line => line.Text.ToString()));
            if (Seen.Contains("could not be saved", StringComparison.Ordinal) || Clock.RealNow > MostSec)
            {
                Post(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
            }
        }
    }

    /// <summary>
    /// Minimises the window in its second frame (or hides it, as a window manager without the newer hints does), ends the
    /// game once paused, and notes what it was told.
    /// </summary>
    private sealed class Diarist : Component
    {
        public required Action End;
        public required SDL_EventType Minimising;

        private const int MostFrames = 20;

        private string _diary = "";
        private int _frames;

        protected override void OnFrame()
        {
            // From the second frame, once the window has shown, as it must have been for a player to minimise it. A game
            // that goes on regardless is ended after a while, and its diary tells.
            if (++_frames > 1)
            {
                Post(Minimising);
            }

            if (_frames <= MostFrames)
            {
                _diary += "frame ";
            }
            else
            {
                End();
            }
        }

        protected override void OnAppPause(bool paused)
        {
            _diary += paused ? "paused " : "resumed ";
            Task.Delay(300).ContinueWith(_ => End(), TaskScheduler.Default);
        }

        protected override void OnAppQuit() => Preferences.SetString(nameof(Diarist), _diary + "quit ");
    }
}
