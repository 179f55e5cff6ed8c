namespace Velmora.Content.Scenes;

/// <summary>
/// Scene 0: the services that outlive every load, and the loading overlay. It is never played; its scene manager goes on
/// to the airline at once.
/// </summary>
public static class HostScene
{
    public const string Name = "Host";

    public static IEnumerable<Node> Build()
    {
        GameLayers.Define();
        var root = new Node("Services");
        root.Add(new CSubjectCreator());

        // The two analytics back ends never keep themselves across loads, so they ride on the manager's node.
        Node analytics = root.AddChild("Analytics");
        analytics.Add(new CAnalyticsManager
        {
            AnalyticsProvider = analytics.Add(new CStatsHubImplementor()),
            AdditionalAnalyticsProvider = [analytics.Add(new COrvaneKestrelAnalyticsImplementor())],
        });
        analytics.Add(new COrvaneKestrel());

        root.AddChild("Configuration").Add(new CMasterAppConfigurationManager { MasterAppConfiguration = Configuration() });
        root.Add(new CProductSpecificSceneManager
        {
            SceneConfigEntries =
            [
                new CSceneConfigEntry { SceneName = Name },
                new CSceneConfigEntry { SceneName = AirlineScene.Name },
            ],
            SceneLoadingUIController = Overlay(root),
        });

        // Nobody serves ads to this game: with ads off, no button waits for one.
        Node ads = root.AddChild("Ads");
        ads.Add(new CAdsManager { AdsEnabled = false, UsePrefStoreAdsEnabled = false });
        ads.Add(new CPlacementIdContainer());

        root.AddChild("Errors").Add(new CErrorManagerBase());
        root.AddChild("Performance").Add(new CPerformanceAnalyzerBase());
        return [root];
    }

    /// <summary>The switch is on, so these replace the level's own settings.</summary>
    private static CMasterAppConfigurationConfigAsset Configuration() => new()
    {
        MasterAppConfigurationEnabled = true,
        StartMode = EStartMode.ImmediateStart,
        ShowProgressBar = false,
        ShowGamePlaySkipButton = false,
        ShowGamePlayRestartButton = false,
        ShowGamePlayLevelText = false,
        UpgradablePolicy = EUpgradablePolicy.Programmatic,
        MoneyType = EMoneyType.Dollar,
        FPSUIPolicy = EFPSUIPolicy.Hide,
        SettingsMenuDisplayPolicy = ESettingsMenuDisplayPolicy.OnlyGamePlayMenu,
    };

    private static CSceneLoadingUIController Overlay(Node root)
    {
        Node view = root.AddChild("Loading");
        view.Add(new ScreenCanvas { Order = 100 });
        view.AddImage("Sky", Ui.Icon("splash"), null).Widget.BlocksPointer = true;
        view.AddText("Velmora", 150f, Ui.At(0f, 260f, 900f, 200f));
        Label text = view.AddText("LOADING", 56f, Ui.At(0f, -300f, 600f, 90f));
        Image fill = view.AddBar("Bar", Tone.Green, Ui.At(0f, -400f, 640f, 56f));
        var panel = view.Add(new CLoadingPanel { LoadingSlider = fill, LoadingText = text });
        return root.Add(new CSceneLoadingUIController { Camera = view, LoadingPanel = panel });
    }
}
