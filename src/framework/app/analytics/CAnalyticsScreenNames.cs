namespace Velmora.App;

/// <summary>The screens that a screen visit can name.</summary>
public static class CAnalyticsScreenNames
{
    public const string MainMenuScreenName = "main";
    public const string GamePlayScreenName = "gameplay";
    public const string SettingsScreenName = "settings";
    public const string ShopScreenName = "shop";
}
