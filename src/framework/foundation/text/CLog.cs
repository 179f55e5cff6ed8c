/*
 * Passes messages to the engine's log at info level while LogEn is true and drops them otherwise;
 * a new instance starts switched on.
 */
namespace Velmora.Foundation;

/// <summary>A log that can be switched off.</summary>
public sealed class CLog
{
    private static readonly PerRun<CLog> s_instance = new(() => new CLog());

    public static CLog Instance => s_instance.Value;

    public bool LogEn { get; private set; } = true;

    public static CLog GetInstance() => Instance;

    public void Log(string val)
    {
        if (LogEn)
        {
            Engine.Services.Log.Info(val);
        }
    }

    public void SetLogEn(bool val) => LogEn = val;
}
