namespace Velmora.App;

/// <summary>What a provider reports of a rewarded video, under its own id for the advertisement.</summary>
public interface IRewardedVideoAdListener
{
    void OnRewardedVideoLoaded(string adId);

    void OnRewardedVideoDisplayed(string adId);

    void OnRewardedVideoClicked(string adId);

    void OnRewardedVideoHidden(string adId);

    void OnRewardedVideoFailedToDisplay(string adId, int error);

    void OnReceivedRewardFromRewardedAd(string adId, CRewardBase reward);
}

public interface IIntersitialAdListener
{
    void OnIntersitialLoaded(string adId);

    void OnIntersitialAdDisplayed(string adId);

    void OnIntersitialAdClicked(string adId);

    void OnIntersitialAdHidden(string adId);

    void OnIntersitialAdFailedToDisplay(string adId, int error);

    /// <summary>The advertisement could not be loaded.</summary>
    void OnIntersitialAdFailed(string adId, int error);
}

public interface IBannerAdListener
{
    void OnBannerAdDisplayed(string adId);

    void OnBannerAdClicked(string adId);

    void OnBannerAdHidden(string adId);

    void OnBannerAdFailedToDisplay(string adId, int error);
}
