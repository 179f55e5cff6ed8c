namespace Velmora.Screens;

/// <summary>What a rewarded video is watched for. The airline sells nothing this way.</summary>
public enum ERewardedAdType
{
    Undefined = 0,
}

/// <summary>Paying with a video: its reward is the price, which is then spent in the ordinary way.</summary>
internal static class VideoOffer
{
    private const float SpendDelaySec = 0.2f;

    public static void Show(ERewardedAdType item)
    {
        if (item != ERewardedAdType.Undefined)
        {
            CAdsManager.Instance.ShowUpgradeItemRewardedVideoAd((int)item);
        }
    }

    public static bool WasWatched(CObserverArgs args, ERewardedAdType item) =>
        args is CAdsObserverArgs ad && ad.IsRewardedAdDelivered((int)EPlacementId.ItemUpgradeRewardedVideo, (int)item);

    public static void Redeem(Component button, int price, Action buy)
    {
        CCurrencyManagerBase.Instance.Add(CProductSpecificCCurrencyIdsBase.Coin, price);
        Tween.After(SpendDelaySec, buy).OwnedBy(button);
    }
}
