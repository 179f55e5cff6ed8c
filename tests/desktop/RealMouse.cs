using System.Diagnostics;
using System.Globalization;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// The X server's own pointer, moved and pressed over one window by xdotool, so that the events reach the game as a
/// player's would. Points are in the game's screen pixels, from the bottom left; the window's letterbox is allowed for.
/// </summary>
internal sealed class RealMouse
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);

    private readonly string _window;
    private readonly Letterbox _box;
    private readonly int _windowHeight;

    private RealMouse(string window, int width, int height) =>
        (_window, _box, _windowHeight) = (window, Letterbox.Fit(width, height), height);

    public ulong WindowId => ulong.Parse(_window, CultureInfo.InvariantCulture);

    /// <summary>Waits for the process's window, and raises it above any other.</summary>
    public static RealMouse Over(Process game)
    {
        string window = Xdotool("search", "--sync", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0];
        Xdotool("windowraise", window);
        Dictionary<string, int> geometry = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2 && int.TryParse(pair[1], CultureInfo.InvariantCulture, out _))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return new RealMouse(window, geometry["WIDTH"], geometry["HEIGHT"]);
    }

    public void Click(Vector2 point) => Xdotool([.. MoveTo(point), "mousedown", "1", "sleep", "0.05", "mouseup", "1"]);

    /// <summary>Sets the window's size in the X server's pixels, as a user's drag of its corner would.</summary>
    public void Resize(int width, int height) =>
        Xdotool("windowsize", _window, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture));

    /// <summary>Presses at a point, drags the stick toward a direction of the screen and holds it there for a while.</summary>
    public void Drag(Vector2 from, Vector2 direction, float holdSec)
    {
        const float Reach = 80f;
        Xdotool([
            .. MoveTo(from), "mousedown", "1", "sleep", "0.03",
            .. MoveTo(from + Vector2.Normalize(direction) * Reach / 2f), "sleep", "0.03",
            .. MoveTo(from + Vector2.Normalize(direction) * Reach), "sleep", Seconds(holdSec), "mouseup", "1",
        ]);
    }

    /// <summary>Where a picture of the window was saved, to look at when the test fails; or why there is none.</summary>
    public string Photograph()
    {
        string path = Path.Combine(Path.GetTempPath(), $"velmora-mouse-{Environment.ProcessId}.png");
        try
        {
            Run("import", "-window", _window, path);
            return path;
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or TimeoutException or Xunit.Sdk.XunitException)
        {
            return $"no picture ({failure.Message})";
        }
    }

    private static string Seconds(float seconds) => seconds.ToString("0.000", CultureInfo.InvariantCulture);

    private static string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    private static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(s_patience))
        {
            process.Kill();
            throw new TimeoutException($"{program} {string.Join(' ', arguments)} did not finish.");
        }

        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {errors.Result}");
        return output.Result.Trim();
    }

    private string[] MoveTo(Vector2 point)
    {
        Vector2 pixel = _box.ToWindow(point);
        int x = (int)MathF.Round(pixel.X);
        int y = _windowHeight - (int)MathF.Round(pixel.Y);
        return ["mousemove", "--window", _window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture)];
    }
}
