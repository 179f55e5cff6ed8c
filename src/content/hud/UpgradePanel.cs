/*
 * Build makes the dialog, then for each entry of s_tabs a group of upgrade cards and the tab that
 * belongs to it. The tabs share one CUpgradeTabManager, which receives their clicks, while the
 * cards of all groups are gathered into a single list for CUpgradeUI. Handlers capture components
 * that are created after the buttons, so those variables must be assigned before a click can
 * arrive. The screen is handed back hidden, with the first tab chosen.
 */
using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>The upgrade panel: three tabs, each a column of upgrades with their level and price.</summary>
internal static class UpgradePanel
{
    private const float DialogWidth = 960f;
    private const float DialogHeight = 900f;
    private const float CardHeight = 230f;
    private const float TabWidth = 280f;

    /// <summary>
    /// The order here is the tabs' order from left to right, and the first entry is the one open at
    /// the start. The layout has room for three tabs of two upgrades each.
    /// </summary>
    private static readonly (ETabType Tab, string Name, string Icon, (EUpgradeItemType Kind, string Icon, string Title, string Line)[] Upgrades)[] s_tabs =
    [
        (ETabType.Player, "YOU", "player",
        [
            (EUpgradeItemType.PlayerWalkingSpeed, "speed", "QUICK FEET", "Walk faster"),
            (EUpgradeItemType.PlayerStackCapacity, "tray", "BIG TRAY", "Carry more at once"),
        ]),
        (ETabType.Hostess, "CREW", "hostess",
        [
            (EUpgradeItemType.BotSpeedLevelUp, "speed", "CREW SPEED", "Hostesses walk faster"),
            (EUpgradeItemType.BotStackLevelUp, "tray", "CREW TRAYS", "Hostesses carry more"),
        ]),
        (ETabType.Vacuum, "CABIN", "vacuum",
        [
            (EUpgradeItemType.CleaningVacuum, "vacuum", "WIDE NOZZLE", "Clean a wider strip"),
            (EUpgradeItemType.PlaneCapacity, "stock", "BIG GALLEY", "More food and drink"),
        ]),
    ];

    /// <summary>The panel, hidden: the gameplay screen shows and hides it.</summary>
    public static Node Build(Node panel, Func<CProductSpecificGamePlayUI> hud)
    {
        Node screen = panel.AddBox("Upgrades");
        Node dialog = screen.AddDialog("UPGRADES", Tone.Green, At(0f, 0f, DialogWidth, DialogHeight));
        // Filled in near the end of the method, once the close button and the cards it needs
        // exist. The HUD is likewise asked for only on a click, so it may be built after this
        // panel.
        CUpgradeUI upgrades = null!;
        Node close = dialog.AddCloseButton(() =>
        {
            upgrades.OnExitButtonClicked();
            hud().SetUpgradableVisiblity(false);
        }).Node;

        CUpgradeTabManager tabs = dialog.Add(new CUpgradeTabManager());
        List<CUpgradeButton> buttons = [];
        for (int i = 0; i < s_tabs.Length; i++)
        {
            var (type, name, icon, kinds) = s_tabs[i];
            // The group reaches from 300 to 800 below the dialog's top: its middle is at 550 and
            // it is 500 high, just two cards and the gap of 40. A third card would start at 840
            // and run out of the dialog's 900.
            Node group = dialog.AddBox(name + " upgrades", At(Alignment.Top, 0f, -300f - CardHeight - 20f, DialogWidth - 100f, 2f * CardHeight + 40f));
            for (int row = 0; row < kinds.Length; row++)
            {
                buttons.Add(Card(group, kinds[row], At(Alignment.Top, 0f, -CardHeight / 2f - row * (CardHeight + 40f), DialogWidth - 100f, CardHeight)));
            }

            Tab(dialog, tabs, type, name, icon, i, group).Node.Active = true;
            // Must agree with the face that Tab lights for index 0, or the lit tab and the visible
            // cards would differ at the start.
            group.Active = i == 0;
        }

        screen.Add(new ClipPlayer { Clip = UiMotion.OpenDialog, UseRealTime = true });
        upgrades = screen.Add(new CUpgradeUI { CloseButton = close, UpgradeButtons = buttons });
        return screen.Hidden();
    }

    private static CUpgradeTab Tab(Node dialog, CUpgradeTabManager tabs, ETabType type, string name, string icon, int index, Node group)
    {
        CUpgradeTab tab = null!;
        // Subtracting 1 centres exactly three tabs, at -296, 0 and 296. Another number of tabs
        // needs a different offset.
        Widget place = At(Alignment.Top, (index - 1) * (TabWidth + 16f), -200f, TabWidth, 130f);
        Node root = dialog.AddBox(name + " tab", place);
        root.AsButton(() => tabs.OnTabClicked(tab));
        Node passive = TabFace(root, "Passive", Tone.Grey, name, icon);
        Node active = TabFace(root, "Active", Tone.Gold, name, icon);
        (active.Active, passive.Active) = (index == 0, index != 0);
        return tab = root.Add(new CUpgradeTab { TabType = type, ActiveTab = active, PassiveTab = passive, UpgradePanel = group });
    }

    private static Node TabFace(Node root, string name, Tone tone, string caption, string icon)
    {
        Node face = root.AddImage(name, tone.Raised, Widget.Filling()).Node;
        face.AddIcon(icon, At(Alignment.Left, 62f, 10f, 84f, 84f));
        face.AddText(caption, 50f, At(50f, 10f, 150f, 70f));
        return face;
    }

    /// <summary>One upgrade: what it does, its level, and the button that buys the next one.</summary>
    private static CUpgradeButton Card(Node group, (EUpgradeItemType Kind, string Icon, string Title, string Line) upgrade, Widget place)
    {
        Node card = group.AddImage(upgrade.Title, Tone.White.Raised, place).Node;
        card.AddPatch("Well", Tone.Teal.Color, At(Alignment.Left, 110f, 10f, 170f, 170f));
        card.AddIcon(upgrade.Icon, At(Alignment.Left, 110f, 10f, 140f, 140f));
        // The words run from 270 to 570 across the 860 wide card, between the level badge, which
        // ends at 244, and the buy button, which starts at 605. A longer title has only those 35
        // units to spare.
        card.AddText(upgrade.Title, 52f, At(Alignment.TopLeft, 420f, -62f, 300f, 64f), align: Alignment.Left);
        card.AddCaption(upgrade.Line, 36f, At(Alignment.TopLeft, 420f, -122f, 300f, 50f), Palette.Slate, Alignment.Left);
        Node badge = card.AddImage("Level", Tone.Navy.Flat, At(Alignment.Left, 190f, -50f, 108f, 108f)).Node;
        Label level = badge.AddText("1\nLVL", 36f, Widget.Filling(12f));

        CUpgradeButton button = null!;
        (Button buy, Label price) = card.AddBuyButton(At(Alignment.Right, -140f, 10f, 230f, 130f), () => button.OnUpgradeClick());
        // Takes the very place of the buy button, so the two must not show together; it is hidden
        // when handed to the CUpgradeButton below.
        Node max = card.AddImage("Max", Tone.Gold.Raised, At(Alignment.Right, -140f, 10f, 230f, 130f)).Node;
        max.AddText("MAX", 60f, Face(20f));
        ParticleEmitter sparkles = card.AddChild("Sparkles", new Vector3(300f, 0f, 0f)).Add(Effects.Sparkles(14));
        sparkles.Node.LocalScale = new Vector3(110f);
        card.Add(new CUIAnimations { m_RectTransform = Widget.Of(card) });
        Ui.Refuses(card);
        return button = card.Add(new CUpgradeButton
        {
            ItemType = upgrade.Kind,
            LevelText = level,
            PriceText = price,
            BuyButton = buy.Node,
            NoMoreUpgradeText = max.Hidden(),
            ButtonPressParticleSystem = sparkles,
            BuyWithAdEnabled = false,
        });
    }
}
