namespace Velmora.Tests.DesktopTests;

/// <summary>A test that opens a window on an X display; test.sh provides a virtual one.</summary>
public sealed class ScreenFactAttribute : FactAttribute
{
    public ScreenFactAttribute() => Skip = WhyNoScreen;

    /// <summary>Null where there is a display to open a window on.</summary>
    internal static string? WhyNoScreen =>
        OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? null
            : "Needs an X display: run ./test.sh.";
}
