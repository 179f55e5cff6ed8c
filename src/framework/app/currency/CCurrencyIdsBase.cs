namespace Velmora.App;

public enum ECurrencyType
{
    Coin,
    Gem,
    RewardedAds,
}

/// <summary>The ids by which currencies are addressed.</summary>
public class CCurrencyIdsBase
{
    public const int Coin = 0;
    public const int Gem = 1;
    public const int RealParityUSD = 0;
}
