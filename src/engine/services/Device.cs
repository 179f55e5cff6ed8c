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
    public static DateTime LocalTime => Runtime.Options.Calendar.GetLocalNow().DateTime;
    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>Frames a second that the game wants of the host; zero or less leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Display refreshes to wait for between frames; 0 does not wait.</summary>
    public static int VerticalSyncCount { get; set; }

    /// <summary>Set by the game; the host closes in good order at the end of the frame.</summary>
    public static bool QuitRequested { get; set; }

    internal static void Reset()
    {
        TargetFrameRate = 0;
        VerticalSyncCount = 0;
        QuitRequested = false;
    }
}
