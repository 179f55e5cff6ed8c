namespace Velmora.Content.Hud;

/// <summary>
/// The widgets of the general screen that this game never shows: menus, end panels, level and fever read-outs. The screen
/// still writes to them, many every frame, so they exist, out of sight in a hidden branch.
/// </summary>
internal static class HiddenWidgets
{
    public static void AddTo(Node canvas, CProductSpecificGamePlayUI hud)
    {
        Node unused = canvas.AddBox("Unused").Hidden();
        Node menu = unused.AddBox("Main menu");
        Node won = unused.AddBox("Won");
        Node lost = unused.AddBox("Lost");
        Node fever = unused.AddBox("Fever");
        Node progress = unused.AddBox("Progress");
        Node achievement = unused.AddBox("Achievement");
        Text(achievement, "Words");
        achievement.Add(new ClipPlayer { Clip = UiMotion.Pop });

        (hud.MainMenuPanel, hud.PanalGameEndWithSuccess, hud.PanalGameEndWithFail) = (menu, won, lost);
        (hud.GameResultTextSuccess, hud.GameResultTextFail, hud.LevelText) = (Text(won, "Result"), Text(lost, "Result"), Text(unused, "Level"));
        hud.MainMenuTotalCoins = MenuCoins(menu);
        (hud.TextWinCointMultiplied, hud.TextWinCoinBaseValue, hud.TextLooseCoinBaseValue) =
            (Text(won, "Multiplied"), Text(won, "Coins"), Text(lost, "Coins"));
        (hud.FeverModePanel, hud.FeverModeSlider) = (fever, fever.AddBox("Slider").Add(new Slider()));
        (hud.ProgressBar, hud.ImageProgressFill) = (progress, progress.AddImage("Fill", null));
        hud.GamePlayPanelRunModeAddOnsVisibility = unused.AddBox("Add-ons").Add(new CObjectVisibilityController());
        (hud.TabToPlayButton, hud.TabToPlayText, hud.EightJoyistick) =
            (unused.AddBox("Tap to play"), unused.AddBox("Tap to play text"), unused.AddBox("Eight-way stick"));
        (hud.FPSCounter, hud.AchivementObject) = (unused.AddBox("Frame rate"), achievement);
        (hud.WinPanelCoinImage, hud.MainPanelCoinImage) = (won.AddImage("Coin", null), menu.AddImage("Coin", null));
    }

    /// <summary>A counter's animation starts from its text; from nothing at all it would never start.</summary>
    private static Label MenuCoins(Node menu)
    {
        Label coins = Text(menu, "Coins");
        coins.Text = "0";
        coins.Node.Add(new CUIAnimations { m_Text = coins, m_RectTransform = coins.Widget });
        return coins;
    }

    private static Label Text(Node parent, string name) => parent.AddBox(name).Add(new Label());
}
