using System.Diagnostics;
using Velmora.Tests.Content;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// The gameplay screen in a window that is resized from a small portrait one to a wide one, pressed with the X server's own
/// mouse: at each size the gear opens the settings, the sound switch switches, and a press just beside the gear opens
/// nothing. A press mapped through the wrong size or letterbox misses the gear on the wide window, or lands on it from
/// beside it.
/// </summary>
public sealed class WindowSizePressTests : AirlineScreenTest
{
    /// <summary>Game pixels below the gear's lower edge: a finger's width, well inside what a stretched mapping would shift.</summary>
    private const float Beside = 40f;

    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(10);

    [ScreenFact]
    public void PressesLandOnWhatTheyShowWhateverTheWindowsSize()
    {
        Launch();
        using var window = new GameWindow((360, 640));
        CSettingsUIV2 settings = Screen("Settings").Get<CSettingsUIV2>();
        Widget gear = Widget.Of(Screen("Gear/Gear"));
        foreach ((int width, int height) in new[] { (360, 640), (1280, 720), (720, 1000) })
        {
            RealMouse mouse = Resize(window, width, height);
            Rect gearRect = gear.WorldRect;

            Click(window, mouse, new Vector2(gearRect.Center.X, gearRect.Y - Beside));
            Assert.False(settings.SettingsPanel.Active, $"A press beside the gear opened the settings at {width} x {height}.");

            Click(window, mouse, gearRect.Center);
            Assert.True(settings.SettingsPanel.Active, $"The gear did not open the settings at {width} x {height}: {mouse.Photograph()}");

            bool soundWasOn = !Listener.Paused;
            Widget soundSwitch = Widget.Of((soundWasOn ? settings.VolumeActiveIcon : settings.VolemanPassiveIcon).Node);
            Click(window, mouse, soundSwitch.WorldRect.Center);
            Assert.True(Listener.Paused == soundWasOn, $"The sound switch did not switch at {width} x {height}.");

            Click(window, mouse, Widget.Of(settings.SettingsPanel.FindChild("Card/Close")!).WorldRect.Center);
            Assert.False(settings.SettingsPanel.Active, $"The settings' close button did not close them at {width} x {height}.");
        }
    }

    /// <summary>Resizes the window as a user's drag would, and waits until the window has heard of it.</summary>
    private static RealMouse Resize(GameWindow window, int width, int height)
    {
        RealMouse.Over(Process.GetCurrentProcess()).Resize(width, height);
        var patience = Stopwatch.StartNew();
        while (window.PixelSize != (width, height) && patience.Elapsed < s_patience)
        {
            Pump(window);
        }

        Assert.Equal((width, height), window.PixelSize);
        return RealMouse.Over(Process.GetCurrentProcess());
    }

    private static void Click(GameWindow window, RealMouse mouse, Vector2 point)
    {
        mouse.Click(point);
        Pump(window);
        RunFor(0.5f);
    }

    /// <summary>A few frames with the window's events, which the X server may pass on a moment after xdotool has returned.</summary>
    private static void Pump(GameWindow window)
    {
        for (int frame = 0; frame < 10; frame++)
        {
            Thread.Sleep(20);
            window.Events.Deliver();
            Step();
        }

        window.Draw();
    }
}
