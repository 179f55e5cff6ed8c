/*
 * Buys upgrades, a menu level and a route, then restarts the game to see that they are kept. The
 * card test measures each effect in the world through s_effects before buying, after buying and
 * after the restart, so a card that only changed its text would fail. Card finds the button for an
 * upgrade kind, open or hidden. Both tests wait for the game manager to run again after Restart
 * before they read anything.
 */
namespace Velmora.Tests.Content;

/// <summary>The upgrade panel's cards for the player and the cabin, bought through their buttons, and what a restart keeps.</summary>
public class UpgradePanelTests : AirlineScreenTest
{
    private static CArcadeIdlePlayerBase Player => CArcadeIdlePlayerBase.Instance;

    /// <summary>What each upgrade says it changes, as one can measure it.</summary>
    private static readonly (EUpgradeItemType Kind, Func<float> Measure)[] s_effects =
    [
        (EUpgradeItemType.PlayerWalkingSpeed, () => Player.MaxSpeedMeterPerSec),
        (EUpgradeItemType.PlayerStackCapacity, () => Player.ObjectStack.MaxStackCount),
        (EUpgradeItemType.CleaningVacuum, () => Player.Vacuum.mCollider.Size.X),
        (EUpgradeItemType.PlaneCapacity, () => CTerminalBase.Instance.CurrentPlane.FoodGeneratorContainer.FoodGenerators[0].GetMaxCapacity()),
    ];

    /// <summary>The food panel's next level puts its dishes on the counters at a higher price; it and a bought route outlast a restart.</summary>
    [Fact]
    public void TheNextDishGoesOnTheCountersAtItsPriceAndItAndABoughtRouteOutlastARestart()
    {
        Launch();
        CCurrencyManagerBase.Instance.Add(CCurrencyIdsBase.Coin, 1000);
        // The first menu's price, kept for comparison because the upgrade replaces the burger on
        // the counters.
        int burger = CFoodContainer.Instance.GetSellPrice(EStackableObjectType.Hamburger);
        int coins = Balance;
        // Calls the button's handler directly; the food panel is not opened.
        Hud.FoodUpgradeUI.OnUpgradeButtonClicked();
        CFlightContainer.Instance.SetIsUnlocked(2);

        EStackableObjectType[] secondMenu = [EStackableObjectType.Sandwich, EStackableObjectType.Cola];
        // The level costs one payment, the Cola row's unlock cost, although it brings two dishes.
        // Unlocking the route in the line above takes no coins.
        Assert.Equal((2, coins - FoodTable.Menu.Single(row => row.Item == EStackableObjectType.Cola).UnlockCost), (CFoodContainer.Instance.GetFoodLevel(), Balance));
        Assert.Equal(secondMenu, Counters());
        Assert.True(CFoodContainer.Instance.GetSellPrice(EStackableObjectType.Sandwich) > burger);
        RunFor(1.5f);

        Restart();
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        RunFor(1f);
        Assert.Equal(2, CFoodContainer.Instance.GetFoodLevel());
        Assert.Equal(secondMenu, Counters());
        Assert.True(CFlightContainer.Instance.FlightEntities.Single(flight => flight.Id == 2).GetIsUnlocked());

        // Reads the current plane at each call, so the same check serves before and after the
        // restart.
        static EStackableObjectType[] Counters() =>
            [.. CTerminalBase.Instance.CurrentPlane.FoodGeneratorContainer.FoodGenerators.Select(counter => counter.CurrentItemType)];
    }

    [Fact]
    public void EachCardBuysALevelThatChangesWhatItSaysAndTheLevelsOutlastARestart()
    {
        Launch();
        // Has to cover the first level of all four upgrades, since nothing is earned between the
        // purchases.
        CCurrencyManagerBase.Instance.Add(CCurrencyIdsBase.Coin, 1000);
        Hud.UpgradeButton.Node.Active = true;
        Open(() => Press(Hud.UpgradeButton.Node));
        float[] before = [.. s_effects.Select(effect => effect.Measure())];

        foreach (var (kind, _) in s_effects)
        {
            CUpgradeButton card = Card(kind);
            // The cards are spread over tabs, so the tab whose panel holds this card is opened
            // first; otherwise the press could not reach its button.
            Press(Hud.UpgradableUIContainer.FindAllBelow<CUpgradeTab>().Single(tab => tab.UpgradePanel == card.Node.Parent).Node);
            int coins = Balance;
            Press(card.BuyButton);
            Assert.Equal(coins - UpgradeTable.Upgrades.Single(row => row.Kind == kind).Prices[0], Balance);
            // The card shows one more than the stored level: after the first purchase it reads 2
            // while CurrentLevel, checked below, is 1.
            Assert.Equal("2\nLVL", card.LevelText.Text);
        }

        float[] after = [.. s_effects.Select(effect => effect.Measure())];
        Assert.All(before.Zip(after), pair => Assert.True(pair.Second > pair.First, $"{pair.First} did not grow."));
        RunFor(1.5f);

        Restart();
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 5f);
        RunFor(1f);
        // The readings must be exactly those from before the restart, so a level that was lost or
        // applied twice fails.
        Assert.Equal(after, s_effects.Select(effect => effect.Measure()));
        Assert.All(s_effects, effect => Assert.Equal(1, CUpgradableObjectContainer.Instance.GetUpgradable((int)effect.Kind)!.CurrentLevel));

        // The cards were hidden through this launch's registrations: they find their upgrades as the panel opens.
        Hud.UpgradeButton.Node.Active = true;
        Open(() => Press(Hud.UpgradeButton.Node));
        Press(Card(EUpgradeItemType.PlayerWalkingSpeed).BuyButton);
        Assert.Equal("3\nLVL", Card(EUpgradeItemType.PlayerWalkingSpeed).LevelText.Text);
        // A third level has to raise the speed beyond the restored one, which shows that the card
        // still acts on the live player.
        Assert.True(Player.MaxSpeedMeterPerSec > after[0]);
    }

    /// <summary>
    /// Hidden cards are included because a card's tab may not be open yet. Single fails if a kind
    /// has no card or more than one.
    /// </summary>
    private static CUpgradeButton Card(EUpgradeItemType kind) =>
        Hud.UpgradableUIContainer.FindAllBelow<CUpgradeButton>(includeInactive: true).Single(card => card.ItemType == kind);
}
