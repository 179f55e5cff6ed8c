namespace Velmora.Tests.Content;

public class GameplayScreenTests : ScreenTest
{
    [Fact]
    public void EachButtonOpensItsPanelWhoseCrossClosesIt()
    {
        Launch();
        Hud.UpgradeButton.Node.Active = true;
        (string Button, string Panel)[] cases =
        [
            ("Gear/Gear", "Settings/Panel"),
            ("Shop", "Outfit shop"),
            ("Upgrade", "Upgrades"),
        ];
        foreach ((string button, string panel) in cases)
        {
            Node opened = Screen(panel);
            Press(Screen(button));
            Assert.True(opened.ActiveInHierarchy, $"{button} did not open {panel}.");
            RunFor(0.5f);
            Press(opened.FindChild("Card/Close")!);
            Assert.False(opened.ActiveInHierarchy, $"The cross did not close {panel}.");
        }
    }

    [Fact]
    public void TheSoundSwitchShowsWhatItIsAndSavesIt()
    {
        Launch();
        Press(Screen("Gear/Gear"));
        Node row = Screen("Settings/Panel/Card/SOUND");

        Press(row.FindChild("ON")!);
        Assert.Equal(0, Preferences.GetInt(CSettingsUIV2.SoundFxKey, 1));
        Assert.False(row.FindChild("ON")!.Active);
        Press(row.FindChild("OFF")!);
        Assert.Equal(1, Preferences.GetInt(CSettingsUIV2.SoundFxKey, 0));
        Assert.True(row.FindChild("ON")!.Active);
    }

    private Node Screen(string path) =>
        Parts.Canvas.FindChild("Gameplay/" + path) ?? throw new InvalidOperationException($"No widget {path}.");
}
