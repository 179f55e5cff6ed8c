namespace Velmora.Content.Hud;

/// <summary>
/// The widgets of the general screen that this game never shows: menus, end panels, level and fever read-outs. The screen
/// still writes to them, many every frame, so they exist, out of sight in a hidden branch.
/// </summary>
internal static class HiddenWidgets
{
    public sealed record Parts(
        Node MainMenu,
        Node Won,
        Node Lost,
        Label WonText,
        Label LostText,
        Label LevelText,
        Label MenuCoins,
        Label WinMultiplied,
        Label WinCoins,
        Label LoseCoins,
        Node Fever,
        Slider FeverSlider,
        Node Progress,
        Image ProgressFill,
        CObjectVisibilityController AddOns,
        Node TapToPlayButton,
        Node TapToPlayText,
        Node EightJoystick,
        Node Fps,
        Node Achievement,
        Image WinCoinImage,
        Image MenuCoinImage);

    public static Parts Build(Node canvas)
    {
        Node unused = canvas.AddBox("Unused").Hidden();
        Node menu = unused.AddBox("Main menu");
        Label menuCoins = Text(menu, "Coins");

        // A counter's animation starts from its text; from nothing at all it would never start.
        menuCoins.Text = "0";
        menuCoins.Node.Add(new CUIAnimations { m_Text = menuCoins, m_RectTransform = menuCoins.Widget });
        Node won = unused.AddBox("Won");
        Node lost = unused.AddBox("Lost");
        Node fever = unused.AddBox("Fever");
        Node progress = unused.AddBox("Progress");
        Node achievement = unused.AddBox("Achievement");
        Text(achievement, "Words");
        achievement.Add(new ClipPlayer { Clip = UiMotion.Pop });
        return new Parts(
            menu,
            won,
            lost,
            Text(won, "Result"),
            Text(lost, "Result"),
            Text(unused, "Level"),
            menuCoins,
            Text(won, "Multiplied"),
            Text(won, "Coins"),
            Text(lost, "Coins"),
            fever,
            fever.AddBox("Slider").Add(new Slider()),
            progress,
            progress.AddImage("Fill", null),
            unused.AddBox("Add-ons").Add(new CObjectVisibilityController()),
            unused.AddBox("Tap to play"),
            unused.AddBox("Tap to play text"),
            unused.AddBox("Eight-way stick"),
            unused.AddBox("Frame rate"),
            achievement,
            won.AddImage("Coin", null),
            menu.AddImage("Coin", null));
    }

    private static Label Text(Node parent, string name) => parent.AddBox(name).Add(new Label());
}
