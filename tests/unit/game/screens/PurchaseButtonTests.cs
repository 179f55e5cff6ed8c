/*
 * Tests what a purchase button does to the coins and to the thing it sells. Each test sets Coins,
 * puts the seller or upgradable into the level with Put, adds the button or panel, and then calls
 * its handlers directly. Card supplies buttons that start hidden, so a test shows one by setting
 * Active, while FoodPanel builds the food panel with its labels and images. Outfit is a minimal
 * purchasable priced at 100 coins.
 */
using Velmora.Screens;
using Velmora.Tests.CarryTests;
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.ScreenTests;

/// <summary>The buttons and panels that buy an upgrade, a menu or an outfit, on a running level.</summary>
public sealed class PurchaseButtonTests : CarryTest
{
    /// <summary>
    /// Shared by Outfit and the shop lookup, and equal to the button's ItemType, so all three mean
    /// the same outfit.
    /// </summary>
    private const int OutfitType = (int)EStackableObjectType.SkinPink;
    private const int VideoPlacement = (int)EPlacementId.ItemUpgradeRewardedVideo;

    [Fact]
    public void AnUpgradeButtonHiddenAtLoadFindsItsUpgradableWhenItShows()
    {
        Coins = 30;
        TestUpgradable speed = Upgradable((int)EUpgradeItemType.Earning, 0f, 1f, 10, 20);
        Put(Holding(new CUpgradableObjectContainer(), speed));
        CUpgradeButton button = Card(new CUpgradeButton
        {
            ItemType = EUpgradeItemType.Earning,
            LevelText = new Node("Level").Add(new Label()),
            PriceText = new Node("Price").Add(new Label()),
            NoMoreUpgradeText = new Node("No more"),
            BuyButton = new Node("Buy"),
        });

        // The click follows without a frame in between, so the upgradable must be found while the
        // button is being shown or by the click itself.
        button.Node.Active = true;
        button.OnUpgradeClick();

        Assert.Same(speed, button.Upgradable);
        // The first upgrade costs 10, so 30 coins become 20.
        Assert.Equal((1, 20), (speed.CurrentLevel, Coins));
    }

    /// <summary>
    /// Unsold, the outfit must be gained with 0 coins; already owned, the 100 coins, exactly its
    /// price, must stay untouched.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void AWatchedVideoPaysOnlyForAnOutfitStillOnSale(bool bought, int coinsAfter)
    {
        CPurchasableObjectBase outfit = Put(Holding(new CShopManager(), new Node("Outfit").Add(new Outfit()))).GetPurchasable(OutfitType)!;
        outfit.IsPurchased = bought;
        CShopUIButton button = Card(new CShopUIButton
        {
            ItemType = EStackableObjectType.SkinPink,
            RewardedAdItemType = (ERewardedAdType)7,
            PriceText = new Node("Price").Add(new Label()),
            BuyButton = new Node("Buy"),
            OwnedIcon = new Node("Owned"),
            SelectUI = new Node("Select"),
        });
        Coins = bought ? 100 : 0;
        button.Node.Active = true;

        // The item 7 equals the button's RewardedAdItemType, so the delivery is meant for this
        // button.
        button.UpdateObserver(Delivered(7));
        RunFor(0.5f);

        Assert.Equal((true, coinsAfter), (outfit.IsPurchased, Coins));
    }

    [Fact]
    public void TheFoodPanelSellsAtTheCurrentPriceAndClosesWhenItsButtonIsDisabled()
    {
        Coins = 60;
        Put(new Node("Menu").Add(new CFoodContainer
        {
            FoodContainerEntities =
            [
                new() { MealType = EItemType.Beverage, Level = 1 },
                new() { MealType = EItemType.Beverage, Level = 2, UnlockCost = 50 },
            ],
        }));
        CFoodUpgradeUI panel = FoodPanel();

        // Before the panel's own first refresh.
        panel.OnUpgradeButtonClicked();
        // Level 2 costs 50, so 60 - 50 leaves 10.
        Assert.Equal(10, Coins);

        panel.OnOpenButtonClicked();
        panel.EnableButton(false);
        // Checked without a step, so the container has to close within the call.
        Assert.False(panel.UpgradeUIContainer.Active);
    }

    private CFoodUpgradeUI FoodPanel()
    {
        var node = new Node("Food upgrade");
        Label Text(string name) => node.AddChild(name).Add(new Widget()).Node.Add(new Label());
        Image Picture(string name) => node.AddChild(name).Add(new Widget()).Node.Add(new Image());
        Node container = node.AddChild("Panel");
        return Put(node.Add(new CFoodUpgradeUI
        {
            CurrentFoodImage = Picture("Now"),
            NextFoodImage = Picture("Next"),
            UpgradeCostText = Text("Cost"),
            ProfitText = Text("Profit"),
            UpgradeUIContainer = container,
            EnableAnim = container.Add(new TweenPlayer { Recipe = panel => panel.PunchScale(new Vector3(0.1f), 0.3f, vibrato: 2) }),
            OpenButton = node.AddChild("Open"),
            TutorialHand = node.AddChild("Hand"),
        }));
    }

    /// <summary>
    /// A delivered rewarded video at the item-upgrade placement; which item it was watched for is
    /// left to the test.
    /// </summary>
    private static CAdsObserverArgs Delivered(int item) => new()
    {
        AdType = EAdType.RewardedVideo,
        AdsDeliveryStatus = EAdsDeliveryStatus.SuccessfullyDelivered,
        PlacementId = VideoPlacement,
        ItemType = item,
    };

    /// <summary>The card starts hidden, as a card on a closed panel does.</summary>
    private T Card<T>(T button)
        where T : Component
    {
        // The widget and the animations are on the node before the button is, and the node goes
        // into the level only when complete.
        var node = new Node(typeof(T).Name) { Active = false };
        node.Add(new CUIAnimations { m_RectTransform = node.Add(new Widget()) });
        node.Add(button);
        return Put(button);
    }

    private sealed class Outfit : CPurchasableObjectBase
    {
        /// <summary>
        /// The shop is asked for OutfitType, so the type set here is what lets the test find this
        /// object.
        /// </summary>
        protected override void AssignTypes()
        {
            ItemType = OutfitType;
            PurchaseCostList.Add(new CPurchaseCostParam
            {
                CurrencyId = CCurrencyIdsBase.Coin,
                PurchaseCostCalculatorBase = new CPurchaseCostCalculatorBase { PurchaseCost = 100 },
            });
        }
    }
}
