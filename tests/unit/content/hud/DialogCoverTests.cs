/*
 * Checks that side buttons cannot be pressed through an open panel, and that the menu button stays
 * hidden when no dish is left to buy. The dialog tests bring up both buttons with ShowBothButtons,
 * open one panel and press where the other's button lies. Press clicks a point on the screen, so a
 * panel on top takes it and the second must stay closed.
 */
namespace Velmora.Tests.Content;

public class DialogCoverTests : AirlineScreenTest
{
    /// <summary>An open dialog covers every side button: a press where one shows through would open a second panel.</summary>
    [Theory]
    [InlineData("Upgrades")]
    [InlineData("Outfit shop")]
    [InlineData("Plane")]
    public void TheMenuButtonDoesNotShowThroughAnOpenDialog(string dialog)
    {
        Launch();
        ShowBothButtons();
        Open(() => (dialog == "Plane" ? Hud.PlaneUpgradeUI.UpgradeUIContainer : Screen(dialog)).Active = true);

        Press(Hud.FoodUpgradeUI.OpenButton);
        // Gives a panel wrongly opened by the press time to appear before it is looked for.
        RunFor(0.5f);

        Assert.False(Hud.FoodUpgradeUI.UpgradeUIContainer.ActiveInHierarchy, $"The menu opened through {dialog}.");
    }

    [Fact]
    public void ThePlaneButtonDoesNotShowThroughTheMenu()
    {
        Launch();
        ShowBothButtons();
        Open(() => Press(Hud.FoodUpgradeUI.OpenButton));

        Press(Hud.PlaneUpgradeUI.OpenButton);
        RunFor(0.5f);

        Assert.False(Hud.PlaneUpgradeUI.UpgradeUIContainer.ActiveInHierarchy);
    }

    /// <summary>With the last dish owned there is nothing to sell: the button never shows, even before the panel's first refresh.</summary>
    [Fact]
    public void TheMenuButtonStaysAwayOnceTheLastDishIsOwned()
    {
        Launch();
        CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.UpgradeFoodTutorialCompleted = true;
        // Ends only because each pass raises the level towards the highest.
        while (!CFoodContainer.Instance.GetIfCurrentLevelReachTheMaxLevel())
        {
            CFoodContainer.Instance.UpdateFoodLevel();
        }

        // The guide's step is done by now, so the guide is not what keeps the button away.
        Hud.EnableFoodUpgradeButton(true);
        Assert.False(Hud.FoodUpgradeUI.OpenButton.ActiveInHierarchy);
    }

    /// <summary>
    /// The closing check keeps the dialog tests from passing merely because there was no button to
    /// press.
    /// </summary>
    private static void ShowBothButtons()
    {
        CArcadeIdleTutorialManager guide = CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance;
        (guide.UpgradeFoodTutorialCompleted, guide.UpgradePlaneTutorialCompleted) = (true, true);
        Hud.EnableFoodUpgradeButton(true);
        Hud.EnablePlaneUpgradeButton(true, false);
        Assert.True(Hud.FoodUpgradeUI.OpenButton.ActiveInHierarchy && Hud.PlaneUpgradeUI.OpenButton.ActiveInHierarchy);
    }
}
