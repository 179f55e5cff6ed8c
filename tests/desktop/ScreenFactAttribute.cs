namespace Velmora.Tests.DesktopTests;

/// <summary>A test that opens a window on an X display; test.sh provides a virtual one.</summary>
public sealed class ScreenFactAttribute : FactAttribute
{
    public ScreenFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "Needs an X display: run ./test.sh.";
        }
    }
}
