/*
 * Applies, saves and counts the sound and vibration switches for the panels derived from it. Each
 * switch method takes the wanted state, sets both the live system and the saved key, and calls
 * CountSwitch only when report is true. A panel that merely restores saved settings passes false,
 * so that opening the game is not counted as a click.
 */
namespace Velmora.Screens;

/// <summary>The two switches that every settings panel has: how they are applied, saved, counted and reported.</summary>
public abstract class SettingsPanelBase : Component
{
    public const string SoundFxKey = SettingsKeys.SoundFxKey;
    public const string VibrationOffKey = SettingsKeys.VibrationOffKey;

    private const string SoundOnCountKey = "soundoncnt";
    private const string SoundOffCountKey = "soundoffcnt";
    private const string VibrationOnCountKey = "viboncnt";
    private const string VibrationOffCountKey = "viboffcnt";

    public int SoundOnCnt => Preferences.GetInt(SoundOnCountKey);
    public int SoundOffCnt => Preferences.GetInt(SoundOffCountKey);
    public int VibrationOnCnt => Preferences.GetInt(VibrationOnCountKey);
    public int VibrationOffCnt => Preferences.GetInt(VibrationOffCountKey);

    protected static bool SoundIsOn => !Listener.Paused;
    /// <summary>
    /// The key records "off", so any stored value except 1 counts as on.
    /// </summary>
    protected static bool VibrationIsOn => Preferences.GetInt(VibrationOffKey) != 1;

    protected static void ReportVisit() => CAnalyticsManager.AnalyticsManagerInstance?.LogScreenVisit(
        CAnalyticsScreenNames.SettingsScreenName, CAnalyticsScreenNames.MainMenuScreenName);

    protected static void SwitchSound(bool on, bool report)
    {
        Listener.Paused = !on;
        CPrefKeyManager.SetKeyVal(SoundFxKey, on);
        if (report)
        {
            CountSwitch(on ? SoundOnCountKey : SoundOffCountKey, on ? "soundon" : "soundoff");
        }
    }

    protected static void SwitchVibration(bool on, bool report)
    {
        // Saved inverted, unlike the sound key: switching on stores false here.
        CPrefKeyManager.SetKeyVal(VibrationOffKey, !on);
        CVibrationManager.Instance.VibrationOff = !on;
        if (report)
        {
            CountSwitch(on ? VibrationOnCountKey : VibrationOffCountKey, on ? "vibrationon" : "vibrationoff");
        }
    }

    private static void CountSwitch(string key, string eventName)
    {
        // This switch is included in what is logged: a stored 4 is saved and sent as 5.
        int count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        // Without an analytics manager only the log is skipped; the new count is already stored.
        CAnalyticsManager.AnalyticsManagerInstance?.LogGeneralDesignEventLevelAware(
            eventName, count, eventName + "cnt", count.InDigits());
    }
}
