namespace Velmora.Autoplay;

/// <summary>What the upgrade panel and the outfit shop offer, at the prices that they show.</summary>
public static class PanelOffers
{
    private static List<CUpgradeButton> s_upgrades = [];
    private static List<CUpgradeTab> s_tabs = [];
    private static List<CShopUIButton> s_outfits = [];
    private static CProductSpecificGamePlayUI? s_searched;

    /// <summary>The cheapest offer that the coins pay for, if any.</summary>
    public static PanelOffer? Cheapest()
    {
        if (GameView.Screen is not { } screen)
        {
            return null;
        }

        // The buttons are searched for once in each level, since the search visits the whole scene.
        if (screen != s_searched)
        {
            s_searched = screen;
            s_upgrades = World.FindAll<CUpgradeButton>(includeInactive: true);
            s_tabs = World.FindAll<CUpgradeTab>(includeInactive: true);
            s_outfits = World.FindAll<CShopUIButton>(includeInactive: true);
        }

        // An offer counts only while the button that opens its panel can be pressed: the guide shows them one by one.
        PanelOffer? cheapest = null;
        foreach (PanelOffer offer in Offers(screen))
        {
            if (offer.Cost <= GameView.Coins && (cheapest is null || offer.Cost < cheapest.Cost)
                && (offer.Panel.ActiveInHierarchy || ScreenPoint.Of(offer.Opener) is not null))
            {
                cheapest = offer;
            }
        }

        return cheapest;
    }

    /// <summary>Drops what was found in a level that has ended, so as not to keep it alive.</summary>
    public static void Forget() => (s_upgrades, s_tabs, s_outfits, s_searched) = ([], [], [], null);

    /// <summary>The next plane, at its price, while its button shows, whether or not the coins pay for it.</summary>
    public static PanelOffer? NextPlane() => GameView.Screen is { } screen ? PlaneOffer(screen.PlaneUpgradeUI) : null;

    private static IEnumerable<PanelOffer> Offers(CProductSpecificGamePlayUI screen)
    {
        Node upgrades = screen.UpgradableUIContainer;
        Node closeUpgrades = upgrades.FindBelow<CUpgradeUI>(includeInactive: true)?.CloseButton ?? upgrades;
        foreach (CUpgradeButton button in s_upgrades)
        {
            // A button that has not been shown yet learns what it sells only when it shows.
            if ((button.Upgradable ?? CUpgradableObjectContainer.Instance?.GetUpgradable((int)button.ItemType)) is { } upgrade
                && !upgrade.IsFull())
            {
                int level = upgrade.GetLevel();
                CUpgradeTab? tab = s_tabs.Find(tab => button.Node.IsWithin(tab.UpgradePanel));

                // The crew's tab refuses to open before the plane has a hostess.
                if (tab is { TabType: ETabType.Hostess } && GameView.Plane?.GetIfAnyBotHostessIsUnlocked() != true)
                {
                    continue;
                }

                yield return new PanelOffer($"{button.ItemType} level {level + 2}", upgrade.GetCost(), screen.UpgradeButton.Node,
                    upgrades, closeUpgrades, button.BuyButton, tab?.Node, () => upgrade.GetLevel() != level);
            }
        }

        if (FoodOffer(screen.FoodUpgradeUI) is { } food)
        {
            yield return food;
        }

        if (PlaneOffer(screen.PlaneUpgradeUI) is { } plane)
        {
            yield return plane;
        }

        CShopUI? shop = screen.ShopUI.Find<CShopUI>();
        foreach (CShopUIButton outfit in s_outfits)
        {
            if (shop is not null && outfit.Purchasable is { } item && !item.GetIsPurchased() && !item.GetIsLocked()
                && item.GetPurchaseCostList().Find(static cost => cost.CurrencyId == CCurrencyIdsBase.Coin) is { PurchaseCost: var price })
            {
                yield return new PanelOffer("the outfit " + outfit.ItemType, price, screen.ShopButton.Node, screen.ShopUI,
                    shop.CloseButton, outfit.BuyButton, null, item.GetIsPurchased);
            }
        }
    }

    /// <summary>The next level of food, while its button shows.</summary>
    private static PanelOffer? FoodOffer(CFoodUpgradeUI panel)
    {
        if (!panel.OpenButton.ActiveInHierarchy || CFoodContainer.Instance is not { } food || food.GetIfCurrentLevelReachTheMaxLevel()
            || food.GetNextFoodUnlockCost() <= 0)
        {
            return null;
        }

        int level = food.GetFoodLevel();
        Node container = panel.UpgradeUIContainer;
        return new PanelOffer($"food level {level + 1}", food.GetNextFoodUnlockCost(), panel.OpenButton, container,
            ButtonOf(container, "close"), ButtonOf(container, "buy"), null, () => food.GetFoodLevel() != level);
    }

    /// <summary>The next plane, while its button shows; the panel shows the price once every seat is bought.</summary>
    private static PanelOffer? PlaneOffer(CPlaneUpgradeUI panel)
    {
        if (!panel.OpenButton.ActiveInHierarchy || CPlaneContainer.Instance is not { CurrentPlaneUnlocker: { Locked: true } next } fleet)
        {
            return null;
        }

        int plane = GameView.PlaneNumber;
        Node container = panel.UpgradeUIContainer;
        return new PanelOffer($"plane {plane + 1}", next.CurrentUnlockCost, panel.OpenButton, container,
            ButtonOf(container, "close"), panel.UpgradeButton, null, () => fleet.GetCurrentPlaneIndex() + 1 != plane);
    }

    /// <summary>A hidden panel's buttons are found all the same; without one of that name, the panel itself stands in.</summary>
    private static Node ButtonOf(Node panel, string word) => NodeFamily.ButtonNamed(panel, word, includeInactive: true) ?? panel;
}
