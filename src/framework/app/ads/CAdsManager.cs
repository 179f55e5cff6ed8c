/*
 * Takes ad requests from the game, sends them to the active provider and keeps what is needed to
 * interpret the answers. A provider arrives through InitAdsProvider, either from the configured
 * list or from an announcement on the event bus. A show request for a rewarded or interstitial ad
 * records its placement, logs the request, then opens the test window or calls the provider. The
 * provider's callbacks later read those Last... fields, so they must be set before the provider is
 * called.
 */
namespace Velmora.App;

/// <summary>The one entry point for advertisements. While they are off, or no provider is set, every request does nothing.</summary>
[CallOrder(CallOrders.HostServices)]
public partial class CAdsManager : Component, IRewardedVideoAdListener, IIntersitialAdListener, IBannerAdListener, IObserver
{
    /// <summary>
    /// The stored meaning is inverted: 0 turns ads on and any other value turns them off.
    /// </summary>
    public const string AdsOffKey = "AdsOff";

    public bool AdsEnabled;

    /// <summary>Takes <see cref="AdsEnabled"/> from the player's setting.</summary>
    public bool UsePrefStoreAdsEnabled;

    public List<IAdsProvider> AdsProviders = [];
    public int ActiveAdsProviderIndex;

    /// <summary>Inside the authoring tool, opens the gameplay screen's test window in place of the provider.</summary>
    public bool TestModeEnabled;

    /// <summary>
    /// The exclamation mark only silences the compiler: this is null until OnCreate has run.
    /// </summary>
    public static CAdsManager Instance { get => field.OrNull()!; private set; }

    public IAdsProvider? AdsProvider { get; private set; }
    public CPlacementIdContainer? PlacementIdContainer { get; private set; }
    public int LastPlacementIdIntersitial { get; private set; }
    public int LastPlacementIdInRewarded { get; private set; }
    public int LastItemTypeRewardedVideoAd { get; private set; }

    private static CAnalyticsManager Analytics => CAnalyticsManager.AnalyticsManagerInstance;

    /// <summary>
    /// Merges both reasons for doing nothing, ads being off and no provider, into one null that the
    /// request methods test.
    /// </summary>
    private IAdsProvider? UsableProvider => AdsEnabled ? AdsProvider : null;

    public bool GetIsAdsEnabled() => AdsEnabled;

    /// <summary>
    /// Asks AdsProvider directly, not UsableProvider, so the answer can be true while AdsEnabled is
    /// false.
    /// </summary>
    public bool GetHasIntersitialAd() => AdsProvider?.GetIsIntersitialVideoReady() ?? false;

    public bool GetHasRewardedVideoReady() => AdsProvider?.GetIsRewardedVideoReady() ?? false;

    /// <summary>
    /// True only when banner, interstitial and rewarded video are all ready; with no provider the
    /// first comparison is already false.
    /// </summary>
    public bool GetIsAdsLoaded() => AdsProvider?.GetIsBannerReady() == true && GetHasIntersitialAd() && GetHasRewardedVideoReady();

    public int GetLevel() => CSceneManagerBase.Instance.GetLevelIndex();

    /// <summary>
    /// Adds the item type to the placement id to get one number per item: an upgrade (60) of item 3
    /// asks for 63. Item types must stay below the gap to the next placement id, here 80, for the
    /// sums to remain distinct.
    /// </summary>
    public string GetRewardVideoAnalyticsPlacementId() =>
        CAppBase.Instance.GetRewardVideoAnalyticsPlacementId(LastPlacementIdInRewarded + LastItemTypeRewardedVideoAd);

    /// <summary>
    /// An index outside the list, or an empty list, yields null and leaves the current provider as
    /// it is.
    /// </summary>
    public void InitAdsProviders()
    {
        if (AdsProviders.ElementAtOrDefault(ActiveAdsProviderIndex) is { } provider)
        {
            InitAdsProvider(provider);
        }
    }

    public void InitAdsProvider(IAdsProvider provider)
    {
        AdsProvider = provider;
        provider.RegisterRewaredVideoListener(this);
        provider.RegisterIntersitialListener(this);
    }

    public void ShowLevelEndIntersitialAd() => ShowIntersitialAds(EPlacementId.LevelEndIntersitial);

    public void ShowIngamePeridoicIntersitialAd() => ShowIntersitialAds(EPlacementId.IngamePeriodicIntersitial);

    public void LoadIngamePeridoicIntersitialAd() => LoadIntersitialAds(EPlacementId.IngamePeriodicIntersitial);

    public void LoadItemUseRewardeAd() => LoadRewardedAds(EPlacementId.ItemUseRewardedVideo);

    public void ShowCoinMultiplierRewardedVideoAd() => ShowRewardedVideoAds(EPlacementId.CoinMultiplierRewardedVideo, 0);

    public void ShowItemUseRewardedVideoAd(int itemType) => ShowRewardedVideoAds(EPlacementId.ItemUseRewardedVideo, itemType);

    public void ShowUpgradeItemRewardedVideoAd(int itemType) => ShowRewardedVideoAds(EPlacementId.ItemUpgradeRewardedVideo, itemType);

    public void ShowSpecialSceneRewardedVideoAd() => ShowRewardedVideoAds(EPlacementId.SpecialSceneRewardedVideo, 0);

    public void ShowGenericBannerAd() => ShowBannerAds(EPlacementId.GenericBanner);

    /// <summary>
    /// Test mode also needs a provider, since this check comes before the test window. Callers
    /// without an item pass 0 as itemType.
    /// </summary>
    public void ShowRewardedVideoAds(EPlacementId placementId, int itemType)
    {
        if (UsableProvider is not { } provider)
        {
            return;
        }

        // Remembered first: the request is reported under these, and a provider may answer before it returns.
        LastPlacementIdInRewarded = (int)placementId;
        LastItemTypeRewardedVideoAd = itemType;
        Analytics.LogAdRequest(EAdType.RewardedVideo, GetRewardVideoAnalyticsPlacementId());
        if (!OpenTestWindow(EAdType.RewardedVideo))
        {
            provider.ShowRewardedVideo(new(GetLevel(), PlacementOf(placementId)));
        }

        Log.Info("Showing Rewarded Ad");
    }

    public void ShowIntersitialAds(EPlacementId placementId)
    {
        if (UsableProvider is not { } provider)
        {
            return;
        }

        // Set before the provider is called, because display callbacks turn it into the placement
        // name for analytics.
        LastPlacementIdIntersitial = (int)placementId;
        Analytics.LogAdRequest(EAdType.Intersitial, placementId.ToString());
        if (!OpenTestWindow(EAdType.Intersitial))
        {
            provider.ShowIntersitialAd(new(GetLevel(), PlacementOf(placementId)));
        }

        Log.Info("Showing Intersitial Ad");
    }

    /// <summary>
    /// Only logs and starts a routine, since a banner may not be ready yet. Banners do not use the
    /// test window and leave the remembered placements alone.
    /// </summary>
    public void ShowBannerAds(EPlacementId placementId)
    {
        if (UsableProvider is { } provider)
        {
            Analytics.LogAdRequest(EAdType.Banner, placementId.ToString());
            StartRoutine(ShowBannerCr(provider, placementId));
        }
    }

    /// <summary>
    /// Loading does not touch LastPlacementIdIntersitial, so later callbacks are still credited to
    /// the last show request. The load is counted only when the provider was really asked.
    /// </summary>
    public void LoadIntersitialAds(EPlacementId placementId)
    {
        if (UsableProvider is not { } provider)
        {
            return;
        }

        if (!OpenTestWindow(EAdType.Intersitial))
        {
            provider.LoadIntersitialAd(new(GetLevel(), PlacementOf(placementId)));
            Count(EDataId.IntersitialLoadRequest);
        }

        Log.Info("Loading Intersitial Ad");
    }

    /// <summary>
    /// As with interstitials, the remembered placement and item type stay unchanged. In test mode
    /// the window opens and nothing is loaded or counted.
    /// </summary>
    public void LoadRewardedAds(EPlacementId placementId)
    {
        if (UsableProvider is not { } provider)
        {
            return;
        }

        if (!OpenTestWindow(EAdType.RewardedVideo))
        {
            Log.Info("rvd LoadRewardedAdRequest: " + PlacementOf(placementId));
            provider.LoadRewardedAd(new(GetLevel(), PlacementOf(placementId)));
            Count(EDataId.RewardedLoadRequest);
        }

        Log.Info("Loading Rewarded Ad");
    }

    /// <summary>
    /// Serves both subscriptions made in OnCreate and tells them apart by argument type. A test
    /// result that arrives while test mode is off matches neither branch and is ignored. A newly
    /// announced provider replaces the current one.
    /// </summary>
    public void UpdateObserver(CObserverArgs args)
    {
        if (args is CAdsTestModeResultObserverArgs result && TestModeEnabled)
        {
            PublishTestModeStatus(result.AdType, result.DeliveryStatus);
        }
        else if (args is CAdsProviderObserverArgs announcement)
        {
            InitAdsProvider(announcement.AdsProvider);
        }
    }

    protected override void OnCreate()
    {
        PlacementIdContainer = Node.Find<CPlacementIdContainer>();
        if (UsePrefStoreAdsEnabled)
        {
            AdsEnabled = Preferences.GetInt(AdsOffKey) == 0;
        }

        // Only the first manager subscribes; a second subscriber would publish every test result
        // twice.
        if (Instance is null)
        {
            Instance = this;
            CSOA.Subscribe(CGameSubjects.AdsTestModeStatus, this, false);
            CSOA.Subscribe(CGameSubjects.AdsProviderInit, this, false);
        }

        World.KeepAcrossScenes(Node);
    }

    /// <summary>
    /// Both shortcuts use the normal request methods, so they too do nothing while ads are off or
    /// no provider is set.
    /// </summary>
    protected override void OnFrame()
    {
        if (Keyboard.Held(Key.A) && Keyboard.Pressed(Key.R))
        {
            ShowCoinMultiplierRewardedVideoAd();
        }

        if (Keyboard.Held(Key.A) && Keyboard.Pressed(Key.I))
        {
            ShowLevelEndIntersitialAd();
        }
    }

    /// <summary>
    /// Without a data registry the count is dropped silently.
    /// </summary>
    private static void Count(EDataId id) => CDataRegistryManager.Instance?.NotifyDataIncrement((int)id, 1);

    /// <summary>
    /// Gives null when no container was found on the node, and the provider then receives a request
    /// without a placement name.
    /// </summary>
    private string? PlacementOf(EPlacementId id) => PlacementIdContainer?.GetPlacement(id);

    /// <summary>
    /// Returns true when the window has taken over, which tells the caller to leave the provider
    /// alone. Both the flag and the authoring tool are required, so on a device the provider is
    /// called even with the flag set. The gameplay screen must exist at that moment.
    /// </summary>
    private bool OpenTestWindow(EAdType adType)
    {
        bool testing = TestModeEnabled && Device.Kind == DeviceKind.AuthoringTool;
        if (testing)
        {
            CGameplayUIBase.Instance.ShowAdsTestWindow(adType);
        }

        return testing;
    }

    /// <summary>
    /// Checks once per frame until the banner is ready. The provider is the one current at the
    /// request, even if another has since replaced it, while the level is read only when the banner
    /// is shown.
    /// </summary>
    private IEnumerator<Wait> ShowBannerCr(IAdsProvider provider, EPlacementId placementId)
    {
        while (!provider.GetIsBannerReady())
        {
            yield return Wait.Frame;
        }

        provider.ShowBannerAd(new(GetLevel(), PlacementOf(placementId)));
    }
}
