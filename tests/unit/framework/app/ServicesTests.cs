/*
 * Exercises the managers that talk to outside services: analytics, ads, haptics, store review,
 * remote configuration and the performance rating. A test launches a level, adds the manager it
 * needs, calls it and then reads ServiceCalls, the record of what reached the services;
 * DesignEvents shows the analytics part of it. Clearing ServiceCalls after the launch keeps
 * start-up calls out of the comparison. Listener collects what is published inside the game, and
 * InstantAds plays an ad provider that answers at once.
 */
using System.Globalization;

namespace Velmora.Tests.AppTests;

public class ServicesTests : LevelTest
{
    [Fact]
    public void AnalyticsEventsReachTheServiceUnderTheirExactNamesInAnyCulture()
    {
        CultureInfo culture = CultureInfo.CurrentCulture;
        Launch();
        ServiceCalls.Clear();
        CAnalyticsManager analytics = Host.Analytics;
        // Swedish number formats use a decimal comma and can use another minus sign, so text built
        // with the current culture would break names such as currecy_-5.
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");

        analytics.LogGeneralDesignEvent("bare", 1f);
        // An empty value keeps its name and the underscore, giving "blank:name_".
        analytics.LogGeneralDesignEvent("blank", 1f, "name", "");
        // Spaces and underscores are removed from the id, since the underscore already separates a
        // name from its value: "Go Flights_2" becomes GoFlights2.
        analytics.LogTutorialStart("Go Flights_2", 3);
        // The fractional level 2.5 is reported as 2.
        analytics.LogUpgrade("speed", 2.5f);
        analytics.LogIngameCurrency(-5);
        // Of the three classes passed here, the event carries the first two; the third does not
        // appear in it.
        analytics.LogFPS(32f, EFPSClass.FPS_GET30LT35, EFPSClass.FPS_GET20LT25, EFPSClass.FPS_GET100);
        analytics.LogSystemStatus(1);
        analytics.LogGamePlayScreenTouchStart(1);
        Runtime.Pause(true);
        CultureInfo.CurrentCulture = culture;

        // The whole list is compared in order, so an additional event fails the test just as a
        // missing one does.
        Assert.Equal(
            [
                "bare",
                "blank:name_",
                "tutorialstart:tutorialid_GoFlights2",
                "itemupgrade:level_1:reallevel_1:itemname_speed:upgrdlevel_2",
                "ingamecurrency:level_1:reallevel_1:currecy_-5",
                "fps:level_1:reallevel_1:avefpslclass_FPS_GET30LT35:minfpslclass_FPS_GET20LT25",
                "appstate:level_1:reallevel_1:app_state_paused",
            ],
            DesignEvents);
        // The results fit a 1080 by 1920 screen cut into 4 columns and 6 rows, cells of 270 by 320
        // counted from 1. The point (300, 400) lies in column 1, row 1, counted from 0, so its
        // zone is 1 * 4 + 1 + 1 = 6.
        Assert.Equal([1, 6, 24], new Vector2[] { new(0, 0), new(300, 400), new(1079, 1919) }.Select(analytics.GetSceenTouchZone));
    }

    [Theory]
    [InlineData(true, "Started Revived")]
    [InlineData(false, "")]
    public void ThePublisherHearsOfARestartOnlyOnceItsSdkIsReady(bool started, string notices)
    {
        Launch(host: host =>
        {
            // The empty first place must be skipped without keeping the provider after it from
            // being called.
            host.Analytics.AdditionalAnalyticsProvider = [null, new COrvaneKestrelAnalyticsImplementor()];
            _ = started ? host.Root.Add(new COrvaneKestrel()) : null;
        });
        ServiceCalls.Clear();

        Host.Analytics.OnLevelRestarted();

        Assert.Equal(notices, string.Join(' ', CallsTo(PublisherService.Name).Select(call => call.Detail)));
        // The analytics start event goes out in both cases; readiness of the publisher's SDK
        // matters only to the notices above.
        Assert.Contains(ServiceCalls, call => call.Detail == "Start:world01:level1:reallevel1");
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ARewardedVideoPaysForTheItemThatAskedUnlessAdsAreOff(int adsOff, bool delivered)
    {
        Preferences.SetInt("IsInit", 1);
        Preferences.SetInt("AdsOff", adsOff);
        Launch(host: host => host.Root.Add(new CAdsManager { UsePrefStoreAdsEnabled = true }));
        // The listener has to subscribe before the video is requested, because the provider
        // delivers inside the request itself.
        var (statuses, provider) = (new Listener(CGameSubjects.AdsStatus), new InstantAds());
        CSOA.Publish(CGameSubjects.AdsProviderInit, new CAdsProviderObserverArgs { AdsProvider = provider });

        CAdsManager.Instance.ShowUpgradeItemRewardedVideoAd(3);
        CAdsManager.Instance.ShowGenericBannerAd();
        Step(3);
        // The banner was requested while none was ready, so the request must be kept and served in
        // the frames after BannerReady turns true.
        Assert.Equal(0, provider.Banners);
        provider.BannerReady = true;
        Step(3);

        Assert.Equal(delivered, statuses.Heard.OfType<CAdsObserverArgs>().Any(status => status.IsRewardedAdDelivered(60, 3)));
        // The logged 63 matches 60 + 3, the two numbers by which the delivery is recognised in the
        // line above.
        Assert.Equal(delivered, ServiceCalls.Exists(call => call.Detail == "Request:RewardedVideo:adnetwork:63"));
        Assert.Equal(delivered ? 1 : 0, provider.Banners);
    }

    [Fact]
    public void ASlottedHapticDoesNotOverlapItselfAndTheSwitchSilencesAll()
    {
        Launch();
        CVibrationManager vibration = CVibrationManager.Instance;
        int slot = 0;
        vibration.HapticRepeatSloted(EHapticTypes.LightImpact, 3, 0.1f, ref slot);
        RunFor(0.1f);
        // After 0.1 seconds the first series of three is still running in this slot, so the second
        // call must add nothing: 3 pulses in all, not 6.
        vibration.HapticRepeatSloted(EHapticTypes.LightImpact, 3, 0.1f, ref slot);
        RunFor(1f);
        Assert.Equal((3, 1), (CallsTo(HapticsService.Name).Count, slot));

        vibration.VibrationOff = true;
        vibration.Haptic(EHapticTypes.Success);
        vibration.HapticRepeat(EHapticTypes.Success, 2, 0f);
        // Still the 3 pulses from before, so neither the single nor the repeated haptic got
        // through.
        Assert.Equal(3, CallsTo(HapticsService.Name).Count);
    }

    [Fact]
    public void TheFirstLaunchAndTheReviewHappenOnceUntilTheDataIsReset()
    {
        Launch(scene => scene.Managers.Add(new CAppReview { AppReviewComponent = new CNativeAppReviewImplementor() }));
        Assert.True(CUserPersistentData.Instance.IsFirstTimeLaunch);
        CAppReview.Instance.AskForReview();
        Relaunch();
        // Even the direct request must not reach the store again, because the earlier review is
        // remembered over the relaunch.
        CAppReview.Instance.AskForReviewNow();
        Assert.Equal((false, 1), (CUserPersistentData.Instance.IsFirstTimeLaunch, CallsTo(StoreReviewService.Name).Count));

        // The reset is followed by a relaunch, so both answers below come from managers that
        // started with the cleared data.
        CSOA.Publish(CGameSubjects.ResetAllNonvolatileData, new CObserverArgs());
        Relaunch();
        Assert.True(CUserPersistentData.Instance.IsFirstTimeLaunch && CAppReview.Instance.CanReview());
    }

    [Fact]
    public void ARefusedRemoteConfigurationIsPublishedOnceWhenASceneAllowsIt()
    {
        Launch(scene => scene.Managers.Add(new CRemoteConfigManagerBase()));
        CRemoteConfigManagerBase remote = CRemoteConfigManagerBase.Instance!;
        var listener = new Listener(CGameSubjects.RemoteConfigDataLoaded);
        // Publishing is blocked before the data arrives, so the result has to be held back, not
        // lost.
        remote.SetCanPublishRemoteConfigData(false);
        remote.SimulateConfigDataUpdate = true;
        Step(3);
        Assert.Empty(listener.Heard);

        remote.SetCanPublishRemoteConfigData(true);
        Step(3);
        // Publishing stays allowed for three frames, yet the held result may go out only once.
        Assert.Single(listener.Heard);
        Assert.Equal(3, ServiceCalls.Count(call => call.Operation == "dimension"));
    }

    [Fact]
    public void TheDeviceIsRatedByTheFirstWindowOnly()
    {
        Launch();
        var analyzer = Scene.Managers.Add(new CPerformanceAnalyzerBase
        {
            Enabled = true,
            StartPerformanceMeasure = true,
            LowToHighEndMinMaxFPSParams = [new(0, 30), new(30, 55), new(55, 1000)],
        });
        RunFor(2.2f);
        // 500 frames of 0.01 seconds are 5 seconds at 100 FPS, which falls into the third range,
        // 55 to 1000. The average follows, but the level must stay at the Mid found in the first
        // 2.2 seconds.
        for (int frame = 0; frame < 500; frame++)
        {
            Runtime.Step(0.01f);
        }

        Assert.Equal(EPerformanceAnayzerPerformanceLevel.Mid, analyzer.GetLastPerformanceLevel());
        Assert.Equal(100f, analyzer.AverageFPS, 1f);
        // Comparisons with NaN are false, so it fits no range; it must end in the lowest class.
        Assert.Equal(EFPSClass.FPS_GET0LT5, CPerformanceAnalyzerBase.ComputeFpsClass(float.NaN));
    }

    private List<ServiceCall> CallsTo(string service) => ServiceCalls.FindAll(call => call.Service == service);

    private sealed class Listener : IObserver
    {
        public Listener(int key) => CSOA.Subscribe(key, this, true);

        public List<CObserverArgs> Heard { get; } = [];

        public void UpdateObserver(CObserverArgs args) => Heard.Add(args);
    }

    /// <summary>Delivers a rewarded video before the request returns.</summary>
    private sealed class InstantAds : IAdsProvider
    {
        private IRewardedVideoAdListener? _listener;

        public bool BannerReady { get; set; }
        public int Banners { get; private set; }

        public bool GetIsBannerReady() => BannerReady;
        public bool GetIsRewardedVideoReady() => true;
        public bool GetIsIntersitialVideoReady() => false;
        public void RegisterRewaredVideoListener(IRewardedVideoAdListener listener) => _listener = listener;
        /// <summary>
        /// Calls back before returning, so a listener must have been registered first; without one
        /// this throws.
        /// </summary>
        public void ShowRewardedVideo(CRewardedAdsShowParamsBase request) => _listener!.OnReceivedRewardFromRewardedAd("id", new());
        public void ShowBannerAd(CBannerAdsShowParamsBase request) => Banners++;
        public void ShowIntersitialAd(CIntersitialAdsShowParamsBase request) { }
        public void RegisterIntersitialListener(IIntersitialAdListener listener) { }
        public void LoadIntersitialAd(CIntersitialAdsShowParamsBase request) { }
        public void LoadRewardedAd(CRewardedAdsShowParamsBase request) { }
        public void RegisterBannerListener(IBannerAdListener listener) { }
    }
}
