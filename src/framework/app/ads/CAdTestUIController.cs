/*
 * Turns button presses in the test window into delivery statuses. Report puts each one on the
 * event bus, where CAdsManager receives it and, while test mode is on, republishes it as an
 * ordinary ad result.
 */
namespace Velmora.App;

/// <summary>The window whose buttons play the provider's part in test mode.</summary>
public class CAdTestUIController : Component
{
    /// <summary>
    /// Left unset, this reads as RewardedVideo, the enum's zero value.
    /// </summary>
    public EAdType AdType;

    public void OnSuccessfullyDelivered() => Report(EAdsDeliveryStatus.SuccessfullyDelivered);

    public void OnAdsFailedToLoad() => Report(EAdsDeliveryStatus.Failed);

    public void OnAdsHidden() => Report(EAdsDeliveryStatus.Hidden);

    public void OnAdsClicked() => Report(EAdsDeliveryStatus.Clicked);

    public void OnAdsDisplayed() => Report(EAdsDeliveryStatus.Displayed);

    public void CloseWindow() => Node.Active = false;

    private void Report(EAdsDeliveryStatus status) =>
        CSOA.Publish(CGameSubjects.AdsTestModeStatus, new CAdsTestModeResultObserverArgs { AdType = AdType, DeliveryStatus = status });
}
