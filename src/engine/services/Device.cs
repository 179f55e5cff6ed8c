namespace Velmora.Engine.Services;

public enum DeviceKind
{
    Desktop,
    Android,
    Iphone,
    AuthoringTool,
}

/// <summary>What the game may know and ask of the machine it runs on.</summary>
public static class Device
{
    /// <summary>The game always sees this screen, origin bottom-left; the window scales and letterboxes it.</summary>
    public const int ScreenWidth = 1080;
    public const int ScreenHeight = 1920;

    public static Vector2 ScreenSize => new(ScreenWidth, ScreenHeight);
    public static DeviceKind Kind => Runtime.Options.Device;
    public static string StorageFolder => Runtime.Options.StorageFolder;
    public static string PackedFolder => Runtime.Options.PackedFolder;
    public static DateTime LocalTime => Runtime.Options.Calendar.GetLocalNow().DateTime;
    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>Frames a second that the game wants of the host; zero or less leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Display refreshes to wait for between frames; 0 does not wait.</summary>
    public static int VerticalSyncCount { get; set; }

    /// <summary>Set by the game; the host closes in good order at the end of the frame.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>The pixels in which the game asks to be shown full screen; null leaves the window to the host.</summary>
    public static (int Width, int Height)? FullScreenResolution { get; set; }

    public static event Action? LowMemory;

    /// <summary>Called by the host when the system runs short of memory.</summary>
    public static void ReportLowMemory() => LowMemory?.Invoke();

    internal static void Reset()
    {
        FullScreenResolution = null;
        LowMemory = null;
        TargetFrameRate = 0;
        VerticalSyncCount = 0;
        QuitRequested = false;
    }
}
