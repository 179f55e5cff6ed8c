using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>The menu's side button and its panel: today's dish, the next one still in shadow, what it adds and what it costs.</summary>
internal static class FoodPanel
{
    public static CFoodUpgradeUI Build(Node panel, Func<Widget> slot)
    {
        Node root = panel.AddBox("Food upgrade");
        CFoodUpgradeUI food = null!;
        Button open = SideButtons.Add(root, "Open", "food", "MENU", Tone.Coral, slot(), () => food.OnOpenButtonClicked());
        Node hand = SideButtons.Hand(open);

        Node screen = root.AddBox("Panel");
        Node dialog = screen.AddDialog("NEW MENU", Tone.Coral, At(0f, 0f, 900f, 980f));
        dialog.AddCloseButton(() => food.OnCloseButtonClicked());
        (Image current, Image next) = dialog.AddComparison(-330f);
        dialog.AddText("PASSENGERS PAY MORE", 44f, At(Alignment.Top, 0f, -560f, 760f, 60f));
        Node profit = dialog.AddImage("Profit", Tone.Green.Flat, At(Alignment.Top, 0f, -650f, 300f, 96f)).Node;
        Label profitText = profit.AddText("%0", 60f, Widget.Filling(10f));
        (_, Label cost) = dialog.AddBuyButton(At(Alignment.Bottom, 0f, 150f, 420f, 160f), () => food.OnUpgradeButtonClicked());

        // The card grows; the scrim dims the screen at once rather than spreading from the middle with it.
        TweenPlayer grow = dialog.Add(new TweenPlayer { Recipe = UiMotion.Grow });
        return food = root.Add(new CFoodUpgradeUI
        {
            CurrentFoodImage = current,
            NextFoodImage = next,
            UpgradeCostText = cost,
            ProfitText = profitText,
            UpgradeUIContainer = screen.Hidden(),
            EnableAnim = grow,
            OpenButton = open.Node.Hidden(),
            TutorialHand = hand,
        });
    }
}
