/*
 * Sets up the scene sequence at launch and looks after device matters that outlast a scene.
 * OnCreate records the screen size and time settings and, for the first instance, sorts the scenes
 * and reads the saved progress; OnBegin depends on this when it loads the startup scene. From then
 * on the component answers low-memory warnings and a keyboard shortcut that resets the progress,
 * until OnTeardown ends its subscription.
 */
using System.Globalization;

namespace Velmora.App;

/// <summary>
/// Sequences the game's scenes. It lives in the host scene, entry 0, which is never played, and survives every load.
/// Scene indices refer to the sorted list unless they are called build indices.
/// </summary>
[CallOrder(CallOrders.HostServices)]
public partial class CSceneManagerBase : Component
{
    private const string LowMemoryKey = "LowMemoryWarningCount";
    private const float LowMemoryQuietSec = 5f;

    public string AppVersion = "1.0.0";
    public string AppVersionKey = "AppVersionKey";

    /// <summary>Switches the log's information and warnings on.</summary>
    public bool LogEnabled;

    public bool WaitForAnalyticsInit;
    public bool ResolutionScaleIsActive;

    /// <summary>Percent of the initial resolution.</summary>
    public float ResolutionScale = 100f;

    public static CSceneManagerBase Instance { get => field.OrNull()!; private set; }

    public CPlayTimeStatistics PlayTimeStatistics { get; private set; } = null!;
    public float FixedDeltaTimeAtGameStartSec { get; private set; }
    public float TimeScaleAtGameStartSec { get; private set; }
    public int ScreenInitialWidth { get; private set; }
    public int ScreenInitialHeight { get; private set; }

    /// <summary>Warnings since the last scene load.</summary>
    public int LowMemoryWarningCount { get; private set; }

    /// <summary>
    /// The starting value lies far enough back for a warning right at launch to count. Loading a
    /// scene by name sets it lower still, so the first warning after that counts too.
    /// </summary>
    public float LastLowMemoryTimeRef { get; private set; } = -100f;

    public CPlayTimeStatistics GetPlayTimeStatistics() => PlayTimeStatistics;
    public float GetFixedDeltaTimeAtGameStartSec() => FixedDeltaTimeAtGameStartSec;
    public float GetTimeScaleAtGameStartSec() => TimeScaleAtGameStartSec;

    public void SetScreenResolutionPercent(float percent)
    {
        ResolutionScale = percent;
        // Worked out from the size recorded at launch, so repeated calls do not compound: 1080 by
        // 1920 becomes 540 by 960 at 50 percent and returns in full at 100. Fractions of a pixel
        // are cut off.
        Device.FullScreenResolution = ((int)(percent / 100f * ScreenInitialWidth), (int)(percent / 100f * ScreenInitialHeight));
    }

    public void SetScreenResolutionScale(bool enabled, float percent)
    {
        ResolutionScaleIsActive = enabled;
        ResolutionScale = percent;
        // When disabled, the percentage is only remembered and the present resolution stays.
        if (enabled)
        {
            SetScreenResolutionPercent(percent);
        }
    }

    public void LoadAppVersion(int buildNumber)
    {
        if (CPrefKeyManager.GetKeyVal(AppVersionKey, out string? previous, "") && previous != AppVersion)
        {
            // Called before the new version is stored, so if an override throws, the old version
            // stays saved and the change is noticed again at the next call.
            HandleDifferentAppVersion(AppVersion, previous ?? "");
        }

        Preferences.SetString(AppVersionKey, AppVersion);
    }

    public virtual void HandleDifferentAppVersion(string current, string previous) { }

    public virtual void OnSceneComplete() { }

    public virtual void ComputeLevelCount() { }

    public void OnLowMemory()
    {
        // After a warning counted at 10 s, those at 13 s and 15 s are dropped and one at 15.1 s
        // counts. Dropped warnings do not prolong the quiet time, because only a counted one moves
        // the reference.
        if (Clock.Now - LastLowMemoryTimeRef <= LowMemoryQuietSec)
        {
            return;
        }

        LowMemoryWarningCount++;
        CAnalyticsManager.AnalyticsManagerInstance?.LogGeneralDesignEventLevelAware(
            "LowMemory", LowMemoryWarningCount, "cnt", LowMemoryWarningCount.ToString(CultureInfo.InvariantCulture));
        LastLowMemoryTimeRef = Clock.Now;
        Preferences.SetInt(LowMemoryKey, LowMemoryWarningCount);
    }

    protected override void OnCreate()
    {
        Log.Enabled = LogEnabled;
        (ScreenInitialWidth, ScreenInitialHeight) = (Device.ScreenWidth, Device.ScreenHeight);
        TimeScaleAtGameStartSec = Clock.Scale;
        FixedDeltaTimeAtGameStartSec = Clock.PhysicsDelta;
        LowMemoryWarningCount = Preferences.GetInt(LowMemoryKey);
        // A later instance records its own screen and time values but neither replaces the first
        // nor reads the progress.
        if (Instance is null)
        {
            Instance = this;
            PlayTimeStatistics = Node.Add(new CPlayTimeStatistics());
            SortScenes();
            LoadSceneLevelInfo();
        }

        World.KeepAcrossScenes(Node);
    }

    protected override void OnBegin()
    {
        Device.LowMemory += OnLowMemory;
        // Publishing stays off until InitApp in the level scene allows it again.
        StopRemoteConfigPublishing();
        LoadStartupScene();
        if (ResolutionScaleIsActive)
        {
            SetScreenResolutionPercent(ResolutionScale);
        }

        CAnalyticsManager.AnalyticsManagerInstance.LogAppLaunched();
    }

    protected override void OnFrame()
    {
        if (Keyboard.Held(Key.LeftShift) && Keyboard.Pressed(Key.Backspace))
        {
            ResetAllGameData();
        }
    }

    /// <summary>
    /// The event belongs to Device and outlives this component; without this it would go on calling
    /// a component that has been torn down.
    /// </summary>
    protected override void OnTeardown() => Device.LowMemory -= OnLowMemory;
}
