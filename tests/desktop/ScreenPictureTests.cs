/*
 * Opens the route map, the upgrade panels, the shop and the settings over the running gameplay
 * screen and saves a picture of each. Buttons are found by their path in the screen and pressed,
 * with Open wrapped around each press that brings up a panel. The order matters, since the panels
 * share one screen: a panel is closed before the next button is pressed.
 */
using Velmora.Tests.Content;

namespace Velmora.Tests.DesktopTests;

/// <summary>
/// Pictures of the gameplay screen's panels, each opened through its own button as a player would, for a person to judge.
/// They are written to the temporary folder.
/// </summary>
public class ScreenPictureTests : AirlineScreenTest
{
    [ScreenFact]
    public void TheRouteMapAndItsPlaneTab()
    {
        Launch();
        Open(() => Hud.ActivateMapUIController(true));
        // Picks the first entry on the map; the map is then opened again, so its picture shows the
        // state after a choice.
        Open(() => Press(Hud.MapAndPlaneUIController.Node.FindAllBelow<CMapUIEntityV2>()[0].SelectButton));
        Open(() => Hud.ActivateMapUIController(true));
        Save("velmora-screen-map.png");
        Open(() => Press(Screen("Route map/Card/Plane tab button")));
        Save("velmora-screen-plane-tab.png");
        Open(() => Press(Screen("Route map/Card/Plane tab/Your plane/DETAILS")));
        Save("velmora-screen-plane-details.png");
    }

    [ScreenFact]
    public void ThePanelsOfTheSideButtonsAndTheGear()
    {
        Launch();
        // The food and plane guides are marked complete before their buttons are enabled, so the
        // buttons come up with that part of the guide already done.
        CArcadeIdleTutorialManager guide = CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance;
        (guide.UpgradeFoodTutorialCompleted, guide.UpgradePlaneTutorialCompleted) = (true, true);
        Hud.EnableFoodUpgradeButton(true);
        Hud.EnablePlaneUpgradeButton(true, false);
        Hud.UpgradeButton.Node.Active = true;
        Hud.FoodUpgradeUI.ActivateTutorialHand(true);
        Hud.UpgradeButton.TutorialHand!.Active = true;
        RunFor(0.5f);
        Save("velmora-screen-side-buttons.png");
        // The hands were wanted only in the side button picture and are hidden before the panels
        // are drawn.
        Hud.FoodUpgradeUI.ActivateTutorialHand(false);
        Hud.UpgradeButton.TutorialHand.Active = false;

        (string Button, Func<Node> Panel, string Picture)[] panels =
        [
            ("Upgrade", () => Hud.UpgradableUIContainer, "velmora-screen-upgrades.png"),
            ("Food upgrade/Open", () => Hud.FoodUpgradeUI.UpgradeUIContainer, "velmora-screen-food.png"),
            ("Plane upgrade/Open", () => Hud.PlaneUpgradeUI.UpgradeUIContainer, "velmora-screen-plane.png"),
            ("Shop", () => Hud.ShopUI, "velmora-screen-shop.png"),
            ("Gear/Gear", () => Screen("Settings/Panel"), "velmora-screen-settings.png"),
        ];
        // Each panel is given as a function, so it is looked up only when it is to be closed,
        // after its button has been pressed.
        foreach ((string button, Func<Node> panel, string picture) in panels)
        {
            Open(() => Press(Screen(button)));
            Save(picture);
            Press(panel().FindChild("Card/Close")!);
            RunFor(0.3f);
        }

        Hud.UpgradeButton.Node.Active = true;
        Open(() => Press(Screen("Upgrade")));
        // Single makes the test fail unless exactly one tab is of the hostess type.
        Press(Hud.UpgradableUIContainer.FindAllBelow<CUpgradeTab>().Single(tab => tab.TabType == ETabType.Hostess).Node);
        RunFor(0.7f);
        Save("velmora-screen-upgrades-refusal.png");
    }

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
