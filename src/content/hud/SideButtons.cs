using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>
/// The round buttons down the sides, below the middle of the screen where the player stands: upgrades and the outfit shop
/// on the right; home, the menu and the next plane on the left.
/// </summary>
internal static class SideButtons
{
    public const float Size = 140f;

    /// <summary>From a button's middle, at its full size, down to the foot of the name under it.</summary>
    public const float CaptionFoot = (Size / 2f) - CaptionLift + (CaptionHeight / 2f);

    private const float CaptionLift = 4f;
    private const float CaptionHeight = 52f;
    private const float Pitch = 190f;

    /// <summary>Above the screen's foot: the top row stays below the player, who is always in the middle.</summary>
    private const float LowestRowY = 330f;

    private const int Rows = 3;

    /// <summary>Degrees from pointing up, towards the button's side of the screen.</summary>
    private const float HandTurn = 80f;

    /// <summary>The food and plane panels put their own buttons in the places left for them.</summary>
    public sealed record Parts(CUpgradeUIButton Upgrade, CHomeButton Home, Node Exit, CShopUIButton1 Shop, Node ShopHint, Func<Widget> FoodSlot, Func<Widget> PlaneSlot);

    public static Parts Build(Node panel, Func<CProductSpecificGamePlayUI> hud)
    {
        CUpgradeUIButton upgrade = null!;
        Button upgradeButton = Add(panel, "Upgrade", "upgrade", "UPGRADE", Tone.Green, Slot(right: true, row: 0), () =>
        {
            upgrade.OnButtonClicked();
            hud().OnUpgradeButtonClicked();
            hud().SetUpgradableVisiblity(true);
        });
        upgrade = upgradeButton.Node.Add(new CUpgradeUIButton { TutorialHand = Hand(upgradeButton) });
        upgradeButton.Node.Hidden();

        CShopUIButton1 shop = null!;
        Button shopButton = Add(panel, "Shop", "outfit", "OUTFITS", Tone.Purple, Slot(right: true, row: 1), () =>
        {
            shop.OnButtonClicked();
            hud().OnShopButtonClicked();
        });
        shop = shopButton.Node.Add(new CShopUIButton1 { DotUI = shopButton.Node.AddDot() });

        CHomeButton home = null!;
        Button homeButton = Add(panel, "Home", "home", "HOME", Tone.Blue, Slot(right: false, row: 0), () =>
        {
            hud().OnHomeButtonClicked();
            home.OnHomeButtonClicked();
        });
        home = homeButton.Node.Add(new CHomeButton { TutorialHand = Hand(homeButton) });
        homeButton.Node.Hidden();

        CHomeExitButton leave = null!;
        Button exitButton = Add(panel, "Leave home", "plane", "TO WORK", Tone.Coral, Slot(right: false, row: 0), () =>
        {
            leave.OnExitButtonClicked();
            hud().OnHomeExitButtonClicked();
        });
        leave = exitButton.Node.Add(new CHomeExitButton());
        exitButton.Node.Hidden();

        return new Parts(upgrade, home, exitButton.Node, shop, Hand(shopButton), () => Slot(right: false, row: 1), () => Slot(right: false, row: 2));
    }

    /// <summary>A round button with its name on a strip across its foot.</summary>
    public static Button Add(Node parent, string name, string icon, string caption, Tone tone, Widget place, Action clicked)
    {
        Button button = parent.AddButton(name, tone, place, clicked);
        button.Node.AddIcon(icon, At(0f, 20f, Size * 0.62f, Size * 0.62f));
        Node strip = button.Node.AddImage("Caption", Tone.Navy.Flat, At(Alignment.Bottom, 0f, CaptionLift, Size + 30f, CaptionHeight)).Node;
        strip.AddText(caption, 34f, Widget.Filling(6f));
        return button;
    }

    /// <summary>
    /// A hidden tapping hand that comes from the middle of the screen, almost level, and touches the icon's upper corner,
    /// so that its palm lies clear of the caption.
    /// </summary>
    public static Node Hand(Button button)
    {
        float side = button.Widget.Anchor.X > 0.5f ? -1f : 1f;
        return button.Node.AddHand(new Vector2(side * Size * 0.24f, Size * 0.34f), side * HandTurn).Hidden();
    }

    /// <summary>Row 0 is the top one.</summary>
    private static Widget Slot(bool right, int row)
    {
        float y = LowestRowY + (Rows - 1 - row) * Pitch;
        return right
            ? At(Alignment.BottomRight, -Margin - Size / 2f, y, Size, Size)
            : At(Alignment.BottomLeft, Margin + Size / 2f, y, Size, Size);
    }
}
