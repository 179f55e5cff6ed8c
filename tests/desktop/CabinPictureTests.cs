using Velmora.Tests.ContentTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>Pictures of each plane's cabin in the air, for a person to judge, written to the temporary folder.</summary>
public class CabinPictureTests : InFlightEventTest
{
    [ScreenTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AFullTrayAtTheGalleyAndThePlayerMidCabin(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        CabinPlan plan = CabinPlan.All[plane];
        Player.UpdatePosition(CabinPlan.At(plan.AisleXs[0], plan.FirstRowZ + 0.4f));
        while (Player.ObjectStack.CheckIfStackHasSpace())
        {
            Player.ObjectStack.AddDirectStack(Dish());
        }

        RunFor(1.5f);
        Save($"velmora-cabin-{plane + 1}-full-tray.png");
        Player.UpdatePosition(CabinPlan.At(plan.AisleXs[0], (plan.FirstRowZ + plan.LastRowZ) / 2f));
        RunFor(1.5f);
        Save($"velmora-cabin-{plane + 1}-mid-cabin.png");
    }

    /// <summary>On each of the counters' pads with a full tray: the tray's MAX, the pads' words and the counts all show.</summary>
    [ScreenTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AFullTrayOnEachCountersPad(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        CabinPlan plan = CabinPlan.All[plane];
        foreach ((string name, StationPlan counter) in new[] { ("meals", plan.Food), ("drinks", plan.Drink) })
        {
            Player.UpdatePosition(counter.Pad);
            RunFor(0.5f);
            while (Player.ObjectStack.CheckIfStackHasSpace())
            {
                Player.ObjectStack.AddDirectStack(Dish());
            }

            RunFor(1.5f);
            Save($"velmora-cabin-{plane + 1}-full-tray-at-the-{name}.png");
            Player.ObjectStack.RemoveAndDestroyAllStack();
        }
    }

    /// <summary>
    /// Deep in the cabin, at the last row and in the lounge behind it, and at the galley with its stock full and run out, with
    /// every button that may show in the air: the pads' words and the counts must read, each in its own place.
    /// </summary>
    [ScreenTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ThePlayerDeepInTheCabin(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        CabinPlan plan = CabinPlan.All[plane];
        Plane.GetSupplyContainerManager().ActivateVisuals(true);
        Plane.FoodGeneratorContainer.ActivateVisuals();
        Array.ForEach([Hud.UpgradeButton.Node, Hud.ShopButton.Node, Hud.PlaneUpgradeUI.InActiveButton], button => button.Active = true);
        Player.UpdatePosition(CabinPlan.At(plan.AisleXs[0], plan.LastRowZ));
        RunFor(1.5f);
        Save($"velmora-cabin-{plane + 1}-last-row.png");
        Plane.FoodGeneratorContainer.FillStocks();
        Player.UpdatePosition(CabinPlan.At(plan.AisleXs[0], plan.FirstRowZ + 0.6f));
        RunFor(1.5f);
        Save($"velmora-cabin-{plane + 1}-full-galley.png");
        Plane.FoodGeneratorContainer.EmptyFoodStocks();
        Plane.FoodGeneratorContainer.FoodGenerators.ForEach(counter => counter.ActivateInsufficientUI(true));
        RunFor(1.5f);
        Save($"velmora-cabin-{plane + 1}-empty-galley.png");
        Player.UpdatePosition(CabinPlan.At(plan.AisleXs[0], plan.LoungeZ - 1f));
        RunFor(1.5f);
        Save($"velmora-cabin-{plane + 1}-lounge.png");
    }

    private static CFood Dish() => CRuntimeUtil.CloneFromPool(
        CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.GetFoodTemplate(EStackableObjectType.Hamburger),
        true).Get<CFood>();

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
