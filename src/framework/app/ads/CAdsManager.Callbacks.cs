/*
 * Receives a provider's callbacks for rewarded, interstitial and banner ads. Rewarded and
 * interstitial events about showing an ad pass through ReportRewarded or ReportIntersitial, which
 * trace, publish and then log to analytics; interstitials are counted as well. Load results are
 * only traced and counted, and banner events are only published. Publish takes the placement and
 * item type from the fields that the Show methods set, so a callback is credited to the latest
 * show request of its type.
 */
using System.Runtime.CompilerServices;

namespace Velmora.App;

// What the provider reports becomes a status on the event bus, an analytics event and a count.
public partial class CAdsManager
{
    private const int TestRewardAmount = 100;

    /// <summary>
    /// The id is stored as an int, so it is cast back to get the enum's name: 5 gives
    /// "IngamePeriodicIntersitial", and 0, before any request, gives "Invalid".
    /// </summary>
    private string IntersitialPlacementName => ((EPlacementId)LastPlacementIdIntersitial).ToString();

    /// <summary>
    /// Relies on the numeric order of EAdsDeliveryStatus: 1 to 5 pass, while Unknown (0) and
    /// anything above 5 are dropped. Only a delivery carries a reward, of 100. Test results skip
    /// analytics and counting.
    /// </summary>
    public void PublishTestModeStatus(EAdType adType, EAdsDeliveryStatus status)
    {
        if (status is >= EAdsDeliveryStatus.SuccessfullyDelivered and <= EAdsDeliveryStatus.Displayed)
        {
            Publish(adType, status, status == EAdsDeliveryStatus.SuccessfullyDelivered ? new() { Amount = TestRewardAmount } : null);
        }
    }

    public void OnRewardedVideoLoaded(string adId)
    {
        Trace(adId);
        Count(EDataId.RewardedLoaded);
    }

    public void OnRewardedVideoDisplayed(string adId) => ReportRewarded(adId, EAdsDeliveryStatus.Displayed, Analytics.LogAdDiplayed);

    public void OnRewardedVideoClicked(string adId) => ReportRewarded(adId, EAdsDeliveryStatus.Clicked, Analytics.LogAdClicked);

    public void OnRewardedVideoHidden(string adId) => ReportRewarded(adId, EAdsDeliveryStatus.Hidden, Analytics.LogAdClosed);

    /// <summary>
    /// The error number reaches the trace only; the published status says no more than Failed.
    /// </summary>
    public void OnRewardedVideoFailedToDisplay(string adId, int error) =>
        ReportRewarded(WithError(adId, error), EAdsDeliveryStatus.Failed, Analytics.LogAdFailed);

    /// <summary>
    /// Observers can match the reward to their own request, because Publish attaches the placement
    /// and item type remembered when the video was asked for.
    /// </summary>
    public void OnReceivedRewardFromRewardedAd(string adId, CRewardBase reward)
    {
        Trace($"{adId} {reward.Label}");
        Publish(EAdType.RewardedVideo, EAdsDeliveryStatus.SuccessfullyDelivered, reward);
        Analytics.LogRewardFromRewardedAd("RewardedVideo", reward.Amount);
    }

    public void OnIntersitialLoaded(string adId)
    {
        Trace(adId);
        Count(EDataId.IntersitialLoaded);
    }

    public void OnIntersitialAdDisplayed(string adId) =>
        ReportIntersitial(adId, EAdsDeliveryStatus.Displayed, Analytics.LogAdDiplayed, EDataId.IntersitialDisplayed);

    public void OnIntersitialAdClicked(string adId) =>
        ReportIntersitial(adId, EAdsDeliveryStatus.Clicked, Analytics.LogAdClicked, EDataId.IntersitialClicked);

    public void OnIntersitialAdHidden(string adId) =>
        ReportIntersitial(adId, EAdsDeliveryStatus.Hidden, Analytics.LogAdClosed, EDataId.IntersitialHidden);

    public void OnIntersitialAdFailedToDisplay(string adId, int error) =>
        ReportIntersitial(WithError(adId, error), EAdsDeliveryStatus.Failed, Analytics.LogAdFailed, EDataId.IntersitialFailedToDisplay);

    /// <summary>
    /// A failed load is not published as a status, unlike a failure to display, so observers of
    /// AdsStatus do not hear of it.
    /// </summary>
    public void OnIntersitialAdFailed(string adId, int error)
    {
        Trace(WithError(adId, error));
        Count(EDataId.IntersitialLoadError);
    }

    public void OnBannerAdDisplayed(string adId) => Publish(EAdType.Banner, EAdsDeliveryStatus.Displayed);

    /// <summary>A click is all that a banner can deliver.</summary>
    public void OnBannerAdClicked(string adId) => Publish(EAdType.Banner, EAdsDeliveryStatus.SuccessfullyDelivered);

    public void OnBannerAdHidden(string adId) => Publish(EAdType.Banner, EAdsDeliveryStatus.Hidden);

    public void OnBannerAdFailedToDisplay(string adId, int error) => Publish(EAdType.Banner, EAdsDeliveryStatus.Failed);

    private static string WithError(string adId, int error) => FormattableString.Invariant($"{adId} error {error}");

    private static void Trace(string detail, [CallerMemberName] string callback = "") =>
        Log.Info(FormattableString.Invariant($"{callback} {detail} at {Clock.Now}"));

    /// <summary>
    /// The compiler fills callback with the public method's name. It must be handed on to Trace
    /// explicitly, or the log would name this helper instead.
    /// </summary>
    private void ReportRewarded(
        string adId, EAdsDeliveryStatus status, Action<EAdType, string> report, [CallerMemberName] string callback = "")
    {
        Trace(adId, callback);
        Publish(EAdType.RewardedVideo, status);
        report(EAdType.RewardedVideo, GetRewardVideoAnalyticsPlacementId());
    }

    private void ReportIntersitial(
        string adId, EAdsDeliveryStatus status, Action<EAdType, string> report, EDataId counter, [CallerMemberName] string callback = "")
    {
        Trace(adId, callback);
        Publish(EAdType.Intersitial, status);
        report(EAdType.Intersitial, IntersitialPlacementName);
        Count(counter);
    }

    private void Publish(EAdType adType, EAdsDeliveryStatus status, CRewardBase? reward = null)
    {
        // An item type of -1 means that none applies. It differs from 0, which the coin multiplier
        // and special scene requests pass. Banners have no remembered placement, so they report 0.
        var (placement, itemType) = adType switch
        {
            EAdType.RewardedVideo => (LastPlacementIdInRewarded, LastItemTypeRewardedVideoAd),
            EAdType.Intersitial => (LastPlacementIdIntersitial, -1),
            _ => (0, -1),
        };
        CSOA.Publish(CGameSubjects.AdsStatus, new CAdsObserverArgs
        {
            AdType = adType,
            AdsDeliveryStatus = status,
            RewardBase = reward,
            PlacementId = placement,
            ItemType = itemType,
        });
    }
}
