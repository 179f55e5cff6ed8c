/*
 * Starts the game as a separate process and judges it by its exit code, its output streams and the
 * log in a temporary save folder. Tests start it through Launch, or LaunchAndWait when it must be
 * up first, and end with Finish, which checks the exit code, or Terminate, which sends SIGTERM
 * before that. Start records each process, so that Dispose can end them all before it deletes the
 * folder.
 */
using System.Diagnostics;

namespace Velmora.Tests.DesktopTests;

/// <summary>The real executable, started as a player would start it.</summary>
public sealed class ExecutableTests : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a save, a log or a
    /// process.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-test-").FullName;
    private readonly List<Process> _launched = [];

    /// <summary>
    /// Empty until the log exists, so that it can be polled while the game is still starting.
    /// </summary>
    private string LogText => Path.Combine(_folder, "velmora.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public void Dispose()
    {
        foreach (Process process in _launched)
        {
            process.Kill();
            // Kill does not wait for the process to end, and a live game could still be writing
            // into the folder deleted below.
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("--help", 0, "--save-dir")]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--fly", 1, "Usage:")]
    [InlineData("-h", 1, "Usage:")]
    [InlineData("--save-dir --debug-keys", 1, "Usage:")]
    public void TheCommandLineAnswersWithoutOpeningAWindow(string arguments, int exitCode, string said) =>
        Assert.Contains(said, Finish(Launch(arguments.Split(' ')), exitCode).Output);

    [ScreenFact]
    public void ItRunsWithoutErrorsKeepsASecondCopyOutAndQuitsOnSigterm()
    {
        Process first = LaunchAndWait();
        Process search = Start(new("xdotool", ["search", "--name", "^Velmora$", "getwindowgeometry"]));
        Assert.Contains("540x960", Finish(search, 0).Output);

        // Runs while the first copy still holds the same folder; the log is read only after
        // Terminate, because its closing line comes at the exit.
        Assert.Contains("Another copy", Finish(Launch(["--save-dir", _folder]), 1).Errors);

        Assert.DoesNotContain("Exception", Terminate(first));
        Assert.DoesNotContain(" Error: ", LogText);
        Assert.Contains("is running", LogText);
        Assert.Contains("Closed in good order", LogText);
    }

    [ScreenFact]
    public void ADamagedSaveIsReportedAndTheGameGoesOn()
    {
        // Must be in place before the launch, for the game to meet it while loading.
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), "{ torn");

        Assert.Contains("A damaged save was kept as", Terminate(LaunchAndWait()));
    }

    [ScreenFact]
    public void WithoutADisplayOrOpenGlItSaysSoInOneSentence()
    {
        // A null value leaves the variable out of the child's environment.
        string noDisplay = Finish(Launch(["--save-dir", _folder], ("DISPLAY", null), ("WAYLAND_DISPLAY", "none")), 1).Errors;
        string oldDriver = Finish(Launch(["--save-dir", _folder], ("MESA_GL_VERSION_OVERRIDE", "2.1")), 1).Errors;

        // Only the last line of the errors counts, so lines printed before it do no harm; Trim
        // keeps a final newline from making that line empty.
        Assert.StartsWith("Velmora needs a display", noDisplay.Trim().Split('\n')[^1]);
        Assert.StartsWith("Velmora needs OpenGL 3.3", oldDriver.Trim().Split('\n')[^1]);
    }

    private static (string Output, string Errors) Finish(Process process, int exitCode)
    {
        // Both streams are read before the wait: a child that fills an unread pipe would block and
        // never exit.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(s_patience), "It did not exit.");
        Assert.True(process.ExitCode == exitCode, $"Exit code {process.ExitCode}: {errors.Result}");
        return (output.Result, errors.Result);
    }

    private string Terminate(Process game)
    {
        Finish(Start(new("sh", ["-c", $"kill -TERM {game.Id}"])), 0);
        return Finish(game, 0).Errors;
    }

    private Process LaunchAndWait()
    {
        Process game = Launch(["--save-dir", _folder]);
        // WaitForExit(50) paces the polling, and ends the wait early if the game exits before it
        // is running.
        Assert.True(SpinWait.SpinUntil(() => game.WaitForExit(50) || LogText.Contains("is running"), s_patience));
        return game;
    }

    private Process Launch(string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments]);
        Array.ForEach(environment, variable => start.Environment[variable.Name] = variable.Value);
        return Start(start);
    }

    private Process Start(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        _launched.Add(Process.Start(start)!);
        return _launched[^1];
    }
}
