/*
 * Defines what travels on the event bus about ads: results for the game, button reports from the
 * test window, and the arrival of a provider.
 */
namespace Velmora.App;

public enum EAdType
{
    RewardedVideo = 0,
    Banner = 1,
    Intersitial = 2,
}

/// <summary>
/// Order matters: CAdsManager accepts test statuses by the range SuccessfullyDelivered to
/// Displayed, so a value added outside it would be dropped.
/// </summary>
public enum EAdsDeliveryStatus
{
    Unknown = 0,
    SuccessfullyDelivered = 1,
    Failed = 2,
    Hidden = 3,
    Clicked = 4,
    Displayed = 5,
}

/// <summary>What became of an advertisement.</summary>
public class CAdsObserverArgs : CObserverArgs
{
    public EAdType AdType;
    public EAdsDeliveryStatus AdsDeliveryStatus;
    public CRewardBase? RewardBase;
    public int PlacementId;
    public int ItemType;

    /// <summary>
    /// Lets an observer claim only its own reward: placement 60 with item 3 does not match a
    /// delivery for item 4.
    /// </summary>
    public bool IsRewardedAdDelivered(int placementId, int itemType) =>
        AdType == EAdType.RewardedVideo && AdsDeliveryStatus == EAdsDeliveryStatus.SuccessfullyDelivered
        && PlacementId == placementId && ItemType == itemType;
}

public class CAdsTestModeResultObserverArgs : CObserverArgs
{
    public EAdType AdType;
    public EAdsDeliveryStatus DeliveryStatus;
}

public class CAdsProviderObserverArgs : CObserverArgs
{
    public required IAdsProvider AdsProvider;
}
