using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>The gear in the corner, and the panel it opens: a switch for the sound and one for vibration.</summary>
internal static class SettingsPanel
{
    private const float RowWidth = 760f;
    private const float WellSize = 150f;
    private const float SwitchWidth = 200f;

    /// <summary>Units between a row's picture and its words; the longest word, "VIBRATION", ends farther from its switch.</summary>
    private const float Gap = 40f;

    /// <param name="gearSlot">Where the gear goes: the top left corner.</param>
    public static CSettingsUIV2 Build(Node panel, Node gearSlot)
    {
        CSettingsUIV2 settings = null!;
        Button gear = gearSlot.AddIconButton("Gear", "gear", Tone.Blue, Widget.Filling(), () => settings.ActivateSettingsPanel(true));

        Node root = panel.AddBox("Settings");
        Node screen = root.AddBox("Panel");
        Node dialog = screen.AddDialog("SETTINGS", Tone.Blue, At(0f, 0f, 860f, 650f));
        dialog.AddCloseButton(() => settings.ActivateSettingsPanel(false));
        (Image soundOn, Image soundOff) = Switch(dialog, "SOUND", "sound", -260f, on => settings.OnSoundButtonClicked(on));
        (Image buzzOn, Image buzzOff) = Switch(dialog, "VIBRATION", "vibration", -460f, on => settings.OnVibrationButtonClicked(on));
        screen.Plays(UiMotion.OpenDialog);

        return settings = root.Add(new CSettingsUIV2
        {
            SettingsPanel = screen,
            SettingsPanelCloseButton = gear.Node,
            VolumeActiveIcon = soundOn,
            VolemanPassiveIcon = soundOff,
            VibrationActiveIcon = buzzOn,
            VibrationPassiveIcon = buzzOff,
        });
    }

    /// <summary>Two buttons in one place: the one that shows "ON" switches off, the other switches on.</summary>
    private static (Image On, Image Off) Switch(Node dialog, string name, string icon, float y, Action<bool> turn)
    {
        Node row = dialog.AddBox(name, At(Alignment.Top, 0f, y, RowWidth, 160f));
        row.AddPatch("Well", Palette.Haze, At(Alignment.Left, WellSize / 2f, 0f, WellSize, WellSize));
        Image picture = row.AddIcon(icon, At(Alignment.Left, WellSize / 2f, 0f, 120f, 120f));
        Image stilled = row.AddIcon(icon + "-off", At(Alignment.Left, WellSize / 2f, 0f, 120f, 120f));
        const float wordsWidth = RowWidth - WellSize - SwitchWidth - 2f * Gap;
        row.AddText(name, 56f, At(Alignment.Left, WellSize + Gap + wordsWidth / 2f, 0f, wordsWidth, 80f), align: Alignment.Left);
        Button on = row.AddTextButton("ON", Tone.Green, At(Alignment.Right, -SwitchWidth / 2f, 0f, SwitchWidth, 140f), () => turn(false));
        Button off = row.AddTextButton("OFF", Tone.Grey, At(Alignment.Right, -SwitchWidth / 2f, 0f, SwitchWidth, 140f), () => turn(true));
        row.Add(new ShowsWithSwitch { Switch = on.Node, WhileOn = picture.Node, WhileOff = stilled.Node });
        return (on.Node.Get<Image>(), off.Node.Get<Image>());
    }

    /// <summary>The row's picture says what the switch does: a speaker with its sound waves, or struck through.</summary>
    private sealed class ShowsWithSwitch : Component
    {
        public required Node Switch;
        public required Node WhileOn;
        public required Node WhileOff;

        protected override void OnLateFrame() => (WhileOn.Active, WhileOff.Active) = (Switch.Active, !Switch.Active);
    }
}
