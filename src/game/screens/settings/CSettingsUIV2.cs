namespace Velmora.Screens;

/// <summary>The game's settings: a switch each for sound and vibration. It sits outside the panel, and is always active.</summary>
public class CSettingsUIV2 : SettingsPanelBase
{
    public required Node SettingsPanel;

    /// <summary>Shown while the panel is closed: the gear.</summary>
    public required Node SettingsPanelCloseButton;

    public required Image VolumeActiveIcon;
    public required Image VolemanPassiveIcon;
    public required Image VibrationActiveIcon;
    public required Image VibrationPassiveIcon;

    public bool SendAnalytics { get; private set; }

    public void ActivateSettingsPanel(bool active)
    {
        SettingsPanel.Active = active;
        SettingsPanelCloseButton.Active = !active;
        if (active)
        {
            ReportVisit();
        }
    }

    public void OnSoundButtonClicked(bool isActive)
    {
        (VolumeActiveIcon.Node.Active, VolemanPassiveIcon.Node.Active) = (isActive, !isActive);
        SwitchSound(isActive, SendAnalytics);
    }

    public void OnVibrationButtonClicked(bool isActive)
    {
        (VibrationActiveIcon.Node.Active, VibrationPassiveIcon.Node.Active) = (isActive, !isActive);
        SwitchVibration(isActive, SendAnalytics);
    }

    protected override void OnBegin()
    {
        ActivateSettingsPanel(false);
        OnSoundButtonClicked(SoundIsOn);
        OnVibrationButtonClicked(VibrationIsOn);
        SendAnalytics = true;
    }
}
