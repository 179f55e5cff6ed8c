namespace Velmora.Content.Scenes;

/// <summary>
/// The level's services, in the order in which they must be created: the job runner and the entity register first,
/// then everything whose instance the templates read, and the pool last of all (<see cref="AirlineScene"/> puts it on a
/// root of its own after this one).
/// </summary>
internal static class LevelManagers
{
    public static Node Build(Templates templates, LevelTemplates shared, Node scatteredMoney)
    {
        var root = new Node("Managers");
        root.AddChild("Jobs").Add(new CJobRunner());
        root.AddChild("Entities").Add(new CEntityContainer());
        root.AddChild("Camera fit").Add(new CCamRatioAdjuster
        {
            CamAdjusterMode = ECamAdjusterMode.WidthAndHeightRef,
            DefaultScreenWidth = 1080,
            DefaultScreenHeight = 1920,
            DefaultCamFOW = 60f,
        });

        Node haptics = root.AddChild("Haptics");
        haptics.Add(new CVibrationManager { VibrationImplemtorMono = haptics.Add(new CBuzzkitHapticImplementor()) });
        Node review = root.AddChild("Review");
        review.Add(new CAppReview { AppReviewComponent = review.Add(new CNativeAppReviewImplementor()) });

        Node money = root.AddChild("Currency");
        money.Add(new CCurrencyBase { CurrencyId = CCurrencyIdsBase.Coin, InitialValue = EconomyTable.StartingCoins });
        money.Add(new CProductSpecificCurrencyManager());

        root.AddChild("Registry").Add(DataRegistry.Build());
        root.AddChild("Saved items").Add(new CStackableObjectRegistry());
        Upgrades.Build(root);
        root.AddChild("Food").Add(FoodTable.Container());
        root.AddChild("Supplies").Add(FoodTable.Supplies());
        root.AddChild("Templates").Add(shared.Container(templates, scatteredMoney));
        root.AddChild("Effects").Add(new CEffectManager { FailEmoji = shared.FailEmoji, Coin = shared.Coin });
        root.AddChild("Looks").Add(new CCamLookManager());
        Outfits.Build(root);
        root.AddChild("Engines").Add(new EngineDrone());
        return root;
    }
}
