/*
 * Builds two side buttons and one dialog, and hands their parts to a CPlaneUpgradeUI, which
 * receives the clicks of all of them. The buttons and the dialog's container leave here hidden, so
 * none shows until something activates it. GameplayScreen then moves the container to the shared
 * panel.
 */
using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>
/// The next plane's side button and its panel. Until every seat of this plane is bought it shows how far along that is;
/// then it sells the plane.
/// </summary>
internal static class PlanePanel
{
    public static CPlaneUpgradeUI Build(Node panel, Func<Widget> slot)
    {
        Node root = panel.AddBox("Plane upgrade");
        // The click handlers capture this variable, not its value, so they work only once the
        // return has assigned it.
        CPlaneUpgradeUI plane = null!;
        Button open = SideButtons.Add(root, "Open", "plane", "PLANE", Tone.Blue, slot(), () => plane.OnOpenButtonClicked());
        // Taken by position: the side button's first child has to stay its picture.
        Image icon = open.Node.Children[0].Get<Image>();
        Node dot = open.Node.AddDot();
        Node hand = SideButtons.Hand(open);
        Button inactive = SideButtons.Add(root, "Not now", "plane", "PLANE", Tone.Grey, slot(), () => plane.OnDisabledButtonClicked());

        Node screen = root.AddBox("Panel");
        Node dialog = screen.AddDialog("NEW PLANE", Tone.Blue, At(0f, 0f, 900f, 1000f));
        dialog.AddCloseButton(() => plane.OnCloseButtonClicked());
        (Image current, Image next) = dialog.AddComparison(-330f);
        Node tag = dialog.AddImage("Price", Tone.Navy.Flat, At(Alignment.Top, 230f, -540f, 280f, 90f)).Node;
        Label cost = tag.AddPrice(50f, Widget.Filling(8f));

        // Shares the dialog's foot with the buy button: this spans 75 to 305 above the bottom
        // edge, the button 70 to 230, so they overlap if shown together.
        Node progress = dialog.AddBox("Seats", At(Alignment.Bottom, 0f, 190f, 780f, 230f));
        progress.AddText("BUY EVERY SEAT FIRST", 48f, At(Alignment.Top, 0f, -30f, 760f, 60f));
        progress.AddIcon("seat", At(Alignment.Left, 50f, -40f, 100f, 100f));
        Image fill = progress.AddBar("Bar", Tone.Green, At(60f, -40f, 640f, 70f));
        // Put on the bar, not on its fill, so the figure keeps the full width however little is
        // filled.
        Label percent = fill.Node.Parent!.AddText("%0", 44f, Widget.Filling());

        Button buy = dialog.AddTextButton("BUY", Tone.Green, At(Alignment.Bottom, 0f, 150f, 420f, 160f), () => plane.OnUpgradeButtonClicked());
        buy.Node.ShowsAffordable(cost);

        TweenPlayer grow = dialog.Add(new TweenPlayer { Recipe = UiMotion.Grow });
        return plane = root.Add(new CPlaneUpgradeUI
        {
            CurrentPlaneImage = current,
            NextPlaneImage = next,
            ButtonIcon = icon,
            UpgradeCostText = cost,
            UpgradeUIContainer = screen.Hidden(),
            EnableAnim = grow,
            OpenButton = open.Node.Hidden(),
            InActiveButton = inactive.Node.Hidden(),
            TutorialHand = hand,
            DotUI = dot,
            ProgressUIContainer = progress,
            ProgressFill = fill,
            ProgressPercent = percent,
            UpgradeButton = buy.Node,
        });
    }
}
