namespace Velmora.Tests.Content;

public class DialogCoverTests : AirlineScreenTest
{
    /// <summary>An open dialog covers every side button: a press where one shows through would open a second panel.</summary>
    [Theory]
    [InlineData("Upgrades")]
    [InlineData("Outfit shop")]
    public void NoSideButtonShowsThroughAnOpenDialog(string dialog)
    {
        Launch();
        CArcadeIdleTutorialManager.ArcadeIdleTutorialManagerInstance.UpgradeFoodTutorialCompleted = true;
        Hud.EnableFoodUpgradeButton(true);
        Node food = Hud.FoodUpgradeUI.OpenButton;
        Assert.True(food.ActiveInHierarchy);
        Open(() => Screen(dialog).Active = true);

        Press(food);
        RunFor(0.5f);

        Assert.False(Hud.FoodUpgradeUI.UpgradeUIContainer.ActiveInHierarchy, $"The menu opened through {dialog}.");
    }
}
