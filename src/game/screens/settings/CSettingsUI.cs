/*
 * Connects the settings widgets to the saved settings and to the player's coins. Sound and
 * vibration go through the base class, which applies, saves and counts them; the label is then
 * rewritten from the new state. OnBegin brings labels and toggles into line with the saved state.
 * Each change to the coins is followed by an explicit save to disk.
 */
namespace Velmora.Screens;

/// <summary>The full settings panel: labelled toggles, advertisements, and actions on the player's data that cannot be undone.</summary>
public class CSettingsUI : SettingsPanelBase
{
    public required Node SettingsUI;
    public Label? SoundButtonText;
    public Label? VibrationButtonText;
    public required Toggle SoundToggleButton;
    public required Toggle VibrationToggleButton;
    public Toggle? RateMyApp;
    public Toggle? AdsToggle;

    /// <summary>
    /// Null until a panel's OnCreate has run, so readers must allow for that.
    /// </summary>
    public static CSettingsUI? Instance { get => field.OrNull(); private set; }

    public CUserPersistentData UserPersistentData { get; private set; } = null!;

    public string GetSoundFxKey() => SoundFxKey;

    public string GetVibrationOffKey() => VibrationOffKey;

    public void SetSoundButtonText() => SoundButtonText?.Text = SoundIsOn ? "Sound On" : "Sound Off";

    public void SetVibrationButtonText() => VibrationButtonText?.Text = VibrationIsOn ? "Vibrations On" : "Vibrations Off";

    public void ShowHideSettingsUI(bool show)
    {
        SettingsUI.Active = show;
        if (show)
        {
            ReportVisit();
        }
    }

    public void SoundToggle()
    {
        SwitchSound(SoundToggleButton.IsOn, report: true);
        // The label reads the listener's state, so it has to be written after the switch; before
        // it, the old state would show.
        SetSoundButtonText();
    }

    public void VibrationToggle()
    {
        SwitchVibration(VibrationToggleButton.IsOn, report: true);
        SetVibrationButtonText();
    }

    public void AdsToggleButton()
    {
        // The saved key decides here, not the toggle's IsOn, so each call flips the setting. The
        // key means "off": with 0 stored, wereOn is true, true is saved and AdsEnabled becomes
        // false.
        bool wereOn = Preferences.GetInt(CAdsManager.AdsOffKey) == 0;
        CPrefKeyManager.SetKeyVal(CAdsManager.AdsOffKey, wereOn);
        CAdsManager.Instance.AdsEnabled = !wereOn;
    }

    public void ReviewApp()
    {
        if (RateMyApp is { IsOn: true })
        {
            CAppReview.Instance?.AskForReview();
        }
    }

    public void ResetProgress()
    {
        UserPersistentData.Reset();
        ResetCoins();
    }

    public void ResetCoins()
    {
        // Spending exactly the present total empties the balance.
        UserPersistentData.SpendCoins(UserPersistentData.GetTotalCoins());
        UserPersistentData.SaveTotalCoinsToDisk();
    }

    public void AddCoins(int coins)
    {
        UserPersistentData.AddCoins(coins);
        UserPersistentData.SaveTotalCoinsToDisk();
    }

    /// <summary>
    /// The switch counts and the vibration setting go too, while the listener keeps its present
    /// paused state.
    /// </summary>
    public void DeleteAllKeys() => Preferences.DeleteAll();

    protected override void OnCreate() => Instance = this;

    /// <summary>The toggles are set silently: their handlers would count a switch, and turn the advertisements back on.</summary>
    protected override void OnBegin()
    {
        UserPersistentData = CGameManagerBase.Instance.UserPersistentData;
        SetSoundButtonText();
        SetVibrationButtonText();
        SoundToggleButton.SetSilently(SoundIsOn);
        VibrationToggleButton.SetSilently(VibrationIsOn);
        if (Preferences.GetInt(CAdsManager.AdsOffKey) == 1)
        {
            AdsToggle?.SetSilently(false);
        }
    }
}
