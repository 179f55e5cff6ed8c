namespace Velmora.Content.Hud;

/// <summary>What the level gets back from <see cref="GameplayScreen.Build"/>.</summary>
/// <param name="Canvas">The screen canvas, a child of the application object.</param>
/// <param name="Screen">The gameplay screen, on the application object.</param>
/// <param name="Joystick">The floating stick; the game manager's <c>Joystick</c>.</param>
/// <param name="ScatteredMoney">The pooled note of the money rings: the data container's <c>TextRewardForAnimatedScatteredMoney</c>.</param>
public sealed record ScreenParts(Node Canvas, CProductSpecificGamePlayUI Screen, Joystick Joystick, Node ScatteredMoney);

/// <summary>
/// The airline's gameplay screen: money top right, settings top left, the flight top centre, the shop and upgrade buttons down
/// the sides, and the panels they open. Everything on it is in pixels of the 1080 x 1920 screen.
/// </summary>
public static class GameplayScreen
{
    /// <summary>
    /// Puts the gameplay screen on the application object and its canvas below it. Call it before the scene starts.
    /// </summary>
    /// <param name="app">
    /// The application object. The main camera, with its sound source, must be a child of it before the scene starts: the screen
    /// finds it there. The application, level manager, game manager and user data go on this object too.
    /// </param>
    /// <param name="templates">The scene's pool table: the screen's pooled templates are listed in it.</param>
    /// <returns>
    /// The parts that the level wires: give <see cref="ScreenParts.Joystick"/> to the game manager and
    /// <see cref="ScreenParts.ScatteredMoney"/> to the data container. The rest finds the screen through its static instance.
    /// </returns>
    public static ScreenParts Build(Node app, Templates templates)
    {
        Node canvas = app.AddChild("Screen");
        canvas.Add(new Widget());
        ScreenCanvas screenCanvas = canvas.Add(new ScreenCanvas());
        canvas.Add(new UiSpeaker());

        // Later children are drawn over earlier ones and take the presses first.
        Node panel = canvas.AddBox("Gameplay");
        Joystick stick = Stick(panel);
        CProductSpecificGamePlayUI hud = null!;
        var top = TopBar.Build(panel);
        var notices = Notices.Build(panel);
        CMaxTextUI max = FloatingLayer.MaxLabel(panel);
        var sides = SideButtons.Build(panel, () => hud);
        // The food and plane widgets' open buttons stand among the side buttons, below every other dialog's scrim.
        CFoodUpgradeUI food = FoodPanel.Build(panel, sides.FoodSlot);
        CPlaneUpgradeUI plane = PlanePanel.Build(panel, sides.PlaneSlot);

        // Each of the two dialogs covers the other's button as well as its own.
        food.UpgradeUIContainer.SetParent(panel);
        plane.UpgradeUIContainer.SetParent(panel);
        Node upgrades = UpgradePanel.Build(panel, () => hud);
        CShopUI shop = ShopPanel.Build(panel);
        CMapAndPlaneUIController map = RouteMapScreen.Build(panel, templates);
        var events = EventPanels.Build(panel);
        SettingsPanel.Build(panel, top.GearSlot);
        CFadeInOut fade = Fade(panel);
        var floating = FloatingLayer.Build(panel, templates, top.CoinIcon);
        Node scattered = FloatingLayer.ScatteredMoney(templates);

        hud = app.Add(new CProductSpecificGamePlayUI
        {
            MainCanvas = screenCanvas,
            GamePlayPanel = panel,
            UpgradableUIContainer = upgrades,
            ShopUI = shop.Node,
            MaxTextUI = max,
            CollectedCoinsText = top.Coins,
            ShowSessionCoinCountInGamePlay = false,
            ForceFeverModeOff = true,
            ShowGoodLuckAnim = false,
            UpgradablePolicy = EUpgradablePolicy.Programmatic,
            FPSUIPolicy = EFPSUIPolicy.Hide,
            MoneyType = EMoneyType.Dollar,
            MoneySprite = Ui.Icon("money"),
            CoinSprite = Ui.Icon("money"),
            CurrencySprites = [Ui.Icon("money")],
            CurrencyRewardDestinations = [top.CoinIcon],
            RewardDestination = top.CoinIcon,
            AnimatedScatteredMoneyAnimationCurve = Curve.Eased((0f, 0f), (1f, 1f)),
            DurationToGettingCircleShapeInSeconds = 0.5f,
            WaitDurationCircleShapeInSeconds = 0.4f,
            DurationToReachBonusDestinationInSeconds = 0.7f,
            RewardText = floating.RewardText,
            RewardEffect = Sounds.RisingCoins(),
            DynamicTextObject = floating.DynamicText,
            DynamicTextNodeSpawnLocation = floating.DynamicTextStart,
            DynamicTextUpSpeedPixelPerSec = FloatingLayer.RefusalRiseSpeed,
            GameplaySettings = top.GearSlot,
            FlightUI = top.Flight,
            BeltUI = notices.Belt,
            IndicatedCityText = notices.City,
            PlaneCleanProgress = notices.CleanBar,
            CleaningCompletedText = notices.CleanDone,
            TurbulanceUI = notices.Turbulence,
            FightHappeningUI = notices.Fight,
            TapToShootText = notices.TapToShoot,
            UpgradeButton = sides.Upgrade,
            HomeButton = sides.Home,
            ExitButton = sides.Exit,
            ShopButton = sides.Shop,
            FoodUpgradeUI = food,
            PlaneUpgradeUI = plane,
            MapAndPlaneUIController = map,
            BombDefuseUI = events.Bomb,
            BombDefuseUITutorial = events.BombHint,
            HeartMassageUI = events.Heart,
            FallingPlaneUI = events.FallingPlane,
            EventEndUI = events.Prize,
            FailUI = events.Fail,
            EndGameFailReasonMessage = events.FailReason,
            OffScreenUITutorialArrow = floating.OffScreenArrow,
            FadeInOutUI = fade,
            ShopUIButtonTutorial = sides.ShopHint,
            GamePlayPanelCoinImage = top.CoinIcon.Get<Image>(),
            TextRewardImage = floating.RewardText.GetBelow<Image>(),
            TextRewardScatteredImage = scattered.GetBelow<Image>(),
        });
        AirborneLayout aloft = panel.Add(new AirborneLayout { City = notices.City });
        aloft.Add(sides.Upgrade.Node, 0);
        aloft.Add(sides.Shop.Node, 1);
        aloft.Add(plane.OpenButton, 2);
        aloft.Add(plane.InActiveButton, 2);
        aloft.Add(sides.Home.Node, 3);
        HiddenWidgets.AddTo(canvas, hud);
        return new ScreenParts(canvas, hud, stick, scattered);
    }

    /// <summary>Over the panels: it hides the walk home, and takes no presses while it lasts.</summary>
    private static CFadeInOut Fade(Node panel)
    {
        Image black = panel.AddImage("Fade", null, null, Palette.Ink.WithAlpha(0f));
        black.Widget.BlocksPointer = true;
        return black.Node.Hidden().Add(new CFadeInOut { FadeImage = black });
    }

    /// <summary>Under everything, so that it only wakes where no widget takes the press.</summary>
    private static Joystick Stick(Node panel)
    {
        Node area = panel.AddBox("Joystick");
        Node ring = area.AddIcon("stick-ring", Ui.At(0f, 0f, 300f, 300f)).Node;
        ring.Name = "Ring";
        Node knob = ring.AddIcon("stick-knob", Ui.At(0f, 0f, 150f, 150f)).Node;
        knob.Name = "Knob";
        return area.Add(new Joystick { Ring = ring, Knob = knob, Radius = 120f });
    }
}
