/*
 * Collects the configured back ends once, in OnCreate, and passes every report to them through
 * Send. The context getters fall back to fixed values when a manager is absent, so events can be
 * reported before the game is fully set up.
 */
using System.Runtime.CompilerServices;

namespace Velmora.App;

/// <summary>Adds the context that every event carries and forwards each call, at once, to every back end.</summary>
[CallOrder(CallOrders.Analytics)]
public partial class CAnalyticsManager : Component
{
    public bool IsLogSystemStatusEnabled;
    public bool IsLogTouchEnabled;
    public IAnalytics? AnalyticsProvider;
    public IAnalytics?[] AdditionalAnalyticsProvider = [];

    /// <summary>Zones across the screen's width.</summary>
    public int ScreenTouchZoneRowCount = 4;

    /// <summary>Zones up the screen's height.</summary>
    public int ScreenTouchZoneColCount = 6;

    public static CAnalyticsManager AnalyticsManagerInstance { get => field.OrNull()!; private set; }

    public IAnalytics[] AnalyticsIFs { get; private set; } = [];

    /// <summary>
    /// Makes "level_1 a" into "level1a"; case and other characters stay.
    /// </summary>
    public static string GetAnalyticsCompatibleString(string text) => text.Replace("_", "").Replace(" ", "");

    /// <summary>
    /// Also true when there are no back ends.
    /// </summary>
    public bool GetIsReady() => Array.TrueForAll(AnalyticsIFs, backEnd => backEnd.GetIsReady());

    public int GetLevel() => CSceneManagerBase.Instance?.GetLevelIndex() ?? 0;

    public int GetRealLevel() => CSceneManagerBase.Instance?.GetLastSceneInd() ?? 0;

    public int GetAttemptCount() => CSceneManagerBase.Instance?.GetLevelAttemptCount() ?? 0;

    /// <summary>
    /// Falls back to -1, not 0, so a missing game manager can be told from stage 0.
    /// </summary>
    public int GetStage() => CGameManagerBase.Instance?.Stage ?? -1;

    public int GetScore() => CAppBase.Instance?.GetScore() ?? 0;

    public float GetTimeSinceLevelLoad() => CAppBase.Instance?.GetTimeSinceLevelLoad() ?? 0f;

    public Dictionary<string, object> CreateAdditionalData() => new() { [CAnalyticsEventCommonParamName.AttemptCount] = GetAttemptCount() };

    /// <summary>Zones count from 1 at the bottom left, row by row.</summary>
    public virtual int GetSceenTouchZone(Vector2 position)
    {
        int width = Device.ScreenWidth / ScreenTouchZoneRowCount;
        int height = Device.ScreenHeight / ScreenTouchZoneColCount;
        return (int)(position.X / width) + 1 + ScreenTouchZoneRowCount * (int)(position.Y / height);
    }

    protected override void OnCreate()
    {
        if (AnalyticsManagerInstance is null)
        {
            AnalyticsManagerInstance = this;
            // The main provider comes first, and OfType drops empty slots, so Send needs no null
            // check.
            AnalyticsIFs = [.. AdditionalAnalyticsProvider.Prepend(AnalyticsProvider).OfType<IAnalytics>()];
        }

        World.KeepAcrossScenes(Node);
    }

    protected override void OnAppPause(bool paused) => AppStateLogger(paused ? "paused" : "notpaused");

    protected override void OnAppFocus(bool focused) => AppStateLogger(focused ? "focused" : "unfocused");

    protected override void OnAppQuit() => AppStateLogger("quit");

    private void Send(Action<IAnalytics> call, string subject = "", [CallerMemberName] string operation = "")
    {
        foreach (IAnalytics backEnd in AnalyticsIFs)
        {
            call(backEnd);
            if (Log.Enabled)
            {
                // Written once per back end, so an event leaves no log line when there are none.
                Log.Info(FormattableString.Invariant($"CAnalyticsManager {operation} level {GetLevel()} {subject}"));
            }
        }
    }

    private void SendIf(bool enabled, Action<IAnalytics> call, [CallerMemberName] string operation = "")
    {
        if (enabled)
        {
            // Passes operation on explicitly; otherwise the log would name SendIf.
            Send(call, "", operation);
        }
    }
}
