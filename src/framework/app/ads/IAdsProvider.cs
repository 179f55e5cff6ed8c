namespace Velmora.App;

/// <summary>An advertisement network. None ships with the game: one announces itself on the event bus or is listed on the manager.</summary>
public interface IAdsProvider
{
    bool GetIsBannerReady();

    bool GetIsRewardedVideoReady();

    bool GetIsIntersitialVideoReady();

    void ShowRewardedVideo(CRewardedAdsShowParamsBase request);

    void RegisterRewaredVideoListener(IRewardedVideoAdListener listener);

    void ShowIntersitialAd(CIntersitialAdsShowParamsBase request);

    void RegisterIntersitialListener(IIntersitialAdListener listener);

    void LoadIntersitialAd(CIntersitialAdsShowParamsBase request);

    void LoadRewardedAd(CRewardedAdsShowParamsBase request);

    void ShowBannerAd(CBannerAdsShowParamsBase request);

    void RegisterBannerListener(IBannerAdListener listener);
}

public record CRewardedAdsShowParamsBase(int Level, string? Placement);

public record CIntersitialAdsShowParamsBase(int Level, string? Placement);

public record CBannerAdsShowParamsBase(int Level, string? Placement);

/// <summary>What a rewarded video delivers.</summary>
public class CRewardBase
{
    public string Label = "";
    public int Amount;
    public bool IsValid;
}
