namespace Velmora.Tests.DesktopTests;

/// <summary>A theory whose cases open a window on an X display.</summary>
public sealed class ScreenTheoryAttribute : TheoryAttribute
{
    public ScreenTheoryAttribute() => Skip = ScreenFactAttribute.WhyNoScreen;
}
