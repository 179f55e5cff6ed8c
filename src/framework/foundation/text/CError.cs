/*
 * Forwards messages to two places. Log goes through CLog and is dropped while that is switched
 * off, whereas LogError and ReportError write straight to the engine's log, ReportError at info
 * level.
 */
using System.Globalization;

namespace Velmora.Foundation;

/// <summary>Reports errors, whatever the switch of <see cref="CLog"/> says.</summary>
public sealed class CError
{
    private CError()
    {
    }

    public static CError Singleton { get; } = new();

    public static CError GetInstance() => Singleton;

    public static void Log(string str) => CLog.GetInstance().Log(str);

    public static void LogError(string str) => Engine.Services.Log.Error(str);

    public void ReportError(int code) => ReportError(code.ToString(CultureInfo.InvariantCulture));

    public void ReportError(string code) => Engine.Services.Log.Info("Error: " + code);
}
