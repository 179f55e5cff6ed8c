namespace Velmora.Engine.Services;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log. Errors are always counted and passed to the host, whatever <see cref="Enabled"/> says.</summary>
public static class Log
{
    private static Action<LogLevel, string>? s_sink;

    /// <summary>The game's switch for information and warnings.</summary>
    public static bool Enabled { get; set; } = true;

    public static int ErrorCount { get; private set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message)
    {
        ErrorCount++;
        s_sink?.Invoke(LogLevel.Error, message);
    }

    /// <summary>Logs an exception as an error, under the path of the node it came from.</summary>
    public static void Exception(Exception exception, Node? source = null) =>
        Error(source is null ? exception.ToString() : $"{source.Path}: {exception}");

    internal static void Reset(Action<LogLevel, string>? sink)
    {
        s_sink = sink;
        Enabled = true;
        ErrorCount = 0;
    }

    private static void Write(LogLevel level, string message)
    {
        if (Enabled)
        {
            s_sink?.Invoke(level, message);
        }
    }
}
