using System.Diagnostics;
using System.Text.Json;
using Velmora.Autoplay;
using Velmora.Tests.GameTests;
using Xunit.Abstractions;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// The real executable on a fresh save, played with the X server's own mouse: the player walks onto the map pad, chooses
/// the first flight, walks round to the desk and sells a ticket; then the window is closed and the save must hold both.
/// Where things are comes from the same level, built here without a window; how far a drag walks is judged from the
/// player's speed, and every wait is on what the save or the log shows, so that a slow machine only takes longer.
/// </summary>
public sealed class FirstTicketByMouseTests(ITestOutputHelper output) : AirlineTest
{
    private const string FlightChosen = "dataregentry" + nameof(EProductSpecificDataId.OnFlightSelectCompleted);
    private const string TicketSold = "dataregentry" + nameof(EProductSpecificDataId.OnTicketSellCompleted);
    private const int MostStrokesToTheMap = 16;
    private const float CrewRadius = 0.3f;
    private const float MapPadHalfSide = 0.6f;

    /// <summary>Much less than the counter's length, along which any stop behind it is on the desk's pad.</summary>
    private const float AimStep = 0.3f;

    private static readonly TimeSpan s_startPatience = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan s_savePatience = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan s_salePatience = TimeSpan.FromSeconds(6);

    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-mouse-").FullName;
    private Process? _game;

    private string LogText => File.Exists(Path.Combine(_folder, "velmora.log")) ? ReadShared(Path.Combine(_folder, "velmora.log")) : "";

    [ScreenFact]
    public void AFlightChosenAndATicketSoldWithTheMouseAreInTheSaveAfterTheWindowIsClosed()
    {
        Layout layout = MeasureLayout();
        try
        {
            PlayTheFirstTicket(layout);
        }
        finally
        {
            if (_game is { HasExited: false })
            {
                _game.Kill();
                _game.WaitForExit();
            }

            _game?.Dispose();
            Directory.Delete(_folder, recursive: true);
        }
    }

    private void PlayTheFirstTicket(Layout layout)
    {
        _game = Launch();
        Assert.True(WaitFor(() => LogText.Contains("first playable frame"), s_startPatience),
            $"The game showed no playable frame.\n{LogText}");
        RealMouse mouse = RealMouse.Over(_game);

        ChooseTheFirstFlight(mouse, layout);
        SellAFirstTicket(mouse, layout);

        WindowCloser.RequestClose(mouse.WindowId);
        Assert.True(_game.WaitForExit(s_startPatience), "The game did not close with its window.");
        Assert.Equal(0, _game.ExitCode);
        Assert.DoesNotContain(" Error: ", LogText);
        Assert.Contains("Closed in good order", LogText);
        Assert.True(Saved(FlightChosen) >= 1 && Saved(TicketSold) >= 1, "The closed game's save lost the flight or the ticket.");
    }

    /// <summary>What the pointer needs to know of the level: where to press, where the player goes and her pace.</summary>
    private sealed record Layout(Vector2 FloorPoint, Vector2 FlyButton, Vector3 Start, Vector3 Corner, float SpeedMeterPerSec);

    /// <summary>
    /// Steps toward the map pad a little at a time. The map opens while she stands on it, so after each step the first
    /// flight's button is pressed: on the floor a press without a drag does nothing.
    /// </summary>
    private void ChooseTheFirstFlight(RealMouse mouse, Layout layout)
    {
        Vector3 toPad = HallPlan.MapPad - layout.Start;
        for (int stroke = 0; stroke < MostStrokesToTheMap && Saved(FlightChosen) < 1; stroke++)
        {
            mouse.Drag(layout.FloorPoint, new Vector2(toPad.X, toPad.Z), 0.05f);
            mouse.Click(layout.FlyButton);
            if (WaitFor(() => Saved(FlightChosen) >= 1, s_savePatience))
            {
                output.WriteLine($"The flight was chosen after step {stroke + 1}.");
            }
        }

        // The picture is taken only on failure: a message is worked out before the assertion looks at its condition.
        if (Saved(FlightChosen) < 1)
        {
            Assert.Fail($"No flight was chosen on the map; the window is in {mouse.Photograph()}.");
        }
    }

    /// <summary>
    /// Into the hall's back wall and along it to the right until something stops her, which puts her at a known place
    /// however the steps to the map went; then left to above the counter, and down, where the counter stops her on the
    /// desk's pad. How far a hold walks depends on the frames that the machine manages (a frame counts for at most a
    /// tenth of a second, so slow ones walk her less far), so each try aims a little further left than the one before,
    /// and the round is walked twice in case she was there before the passengers.
    /// </summary>
    private void SellAFirstTicket(RealMouse mouse, Layout layout)
    {
        // From the counter's right end to short of the map pad, which would open the map over the stick.
        float first = HallPlan.Desk.X + HallPlan.DeskFootprint.X / 2f - CrewRadius;
        float last = HallPlan.MapPad.X + MapPadHalfSide + 2f * CrewRadius;
        int tries = (int)((first - last) / AimStep) + 1;
        for (int attempt = 0; attempt < 2 * tries && Saved(TicketSold) < 1; attempt++)
        {
            float aim = first - AimStep * (attempt % tries);
            WalkToTheCorner(mouse.Drag, layout.FloorPoint);
            mouse.Drag(layout.FloorPoint, -Vector2.UnitX, (layout.Corner.X - aim) / layout.SpeedMeterPerSec);
            mouse.Drag(layout.FloorPoint, -Vector2.UnitY, 1.2f);
            if (WaitFor(() => Saved(TicketSold) >= 1, s_salePatience))
            {
                output.WriteLine($"A ticket was sold on try {attempt + 1}, aiming {aim:0.00} m along the hall.");
            }
        }

        if (Saved(TicketSold) < 1)
        {
            Assert.Fail($"No ticket was sold at the desk; the window is in {mouse.Photograph()}.");
        }
    }

    /// <summary>Up into the back wall, then right along it until something stops her.</summary>
    private static void WalkToTheCorner(Action<Vector2, Vector2, float> drag, Vector2 floor)
    {
        drag(floor, Vector2.UnitY, 1.5f);
        drag(floor, Vector2.UnitX, 2.5f);
    }

    /// <summary>Builds the level, and finds the corner by walking there with the stick.</summary>
    private Layout MeasureLayout()
    {
        LaunchAirline();
        Vector3 start = Player.Node.Position;
        float speed = Player.MaxSpeedMeterPerSec;
        Vector2 floor = FloorPoint();
        WalkToTheCorner(Drag, floor);
        Vector3 corner = Player.Node.Position;

        CProductSpecificGamePlayUI screen = CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;
        screen.ActivateMapUIController(true);
        RunFor(1f);
        CMapUIEntityV2 first = screen.MapAndPlaneUIController.MapUIController.MapUIEntities
            .First(card => card.SelectButton.Active && !card.BuyButton.Active);
        Vector2 fly = ScreenPoint.Of(first.SelectButton) ?? throw new InvalidOperationException("The first flight's button is hidden.");
        return new Layout(floor, fly, start, corner, speed);
    }

    private static void Drag(Vector2 from, Vector2 direction, float holdSec)
    {
        Vector2 to = from + direction * 160f;
        Pointer.QueuePress(from);
        Step();
        Pointer.QueueMove(to);
        RunFor(holdSec);
        Pointer.QueueRelease(to);
        RunFor(0.5f);
    }

    /// <summary>A point in the lower half of the screen that no widget takes, so that a press there brings the stick.</summary>
    private static Vector2 FloorPoint()
    {
        for (float y = Device.ScreenHeight * 0.3f; y > 0f; y -= 40f)
        {
            var point = new Vector2(Device.ScreenWidth / 2f, y);
            if (HitTest.TopmostAt(point) is null)
            {
                return point;
            }
        }

        throw new InvalidOperationException("Widgets cover the whole lower half of the screen.");
    }

    private Process Launch()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--save-dir", _folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process game = Process.Start(start)!;
        game.OutputDataReceived += static (_, _) => { };
        game.ErrorDataReceived += static (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    /// <summary>A count in the save on disk, as the game last wrote it; 0 while it has none.</summary>
    private int Saved(string key)
    {
        string path = Path.Combine(_folder, "preferences.json");
        try
        {
            using JsonDocument save = JsonDocument.Parse(ReadShared(path));
            return save.RootElement.GetProperty("ints").TryGetProperty(key, out JsonElement value) ? value.GetInt32() : 0;
        }
        catch (Exception failure) when (failure is IOException or JsonException or KeyNotFoundException)
        {
            return 0;
        }
    }

    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>False when the time is up, or the game has ended, before the condition holds.</summary>
    private bool WaitFor(Func<bool> condition, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > patience || _game is { HasExited: true })
            {
                return condition();
            }

            Thread.Sleep(100);
        }

        return true;
    }
}
