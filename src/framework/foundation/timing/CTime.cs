namespace Velmora.Foundation;

/// <summary>
/// The framework's clock: game time in seconds since <see cref="Zeroize"/>. It stands still while the game is frozen.
/// </summary>
public sealed class CTime
{
    static CTime() => Runtime.ResetBetweenRuns(() => StartUpTime = 0f);

    private CTime()
    {
    }

    public static CTime Instance { get; } = new();
    public static float StartUpTime { get; private set; }

    public static CTime GetInstance() => Instance;

    public void Zeroize() => StartUpTime = Clock.Now;

    public float GetTime() => Clock.Now - StartUpTime;

    public float GetDeltaTime() => Clock.Delta;

    public float GetTimeDiff(float refTime) => GetTime() - refTime;

    public bool ElpTime(float refTime, float elpDuration) => GetTimeDiff(refTime) > elpDuration;

    public bool ElpTimeMs(float refTime, float elpDurationMs) => ElpTime(refTime, elpDurationMs * 0.001f);

    /// <summary>Real time, which goes on while the game is frozen.</summary>
    public float GetTimeFromStartup() => Clock.RealNow;

    /// <summary>Physics steps per second.</summary>
    public float GetFreq() => 1f / Clock.PhysicsDelta;
}
