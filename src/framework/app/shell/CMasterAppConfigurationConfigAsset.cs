namespace Velmora.App;

/// <summary>Settings for the whole application. While its switch is on, they replace those of every level scene.</summary>
public class CMasterAppConfigurationConfigAsset : Asset
{
    public bool MasterAppConfigurationEnabled;
    public EStartMode StartMode;
    public EStartWidgetType StartWidgetType;
    public bool ShowProgressBar;
    public bool ShowGamePlaySkipButton;
    public bool ShowGamePlayRestartButton;
    public bool ShowGamePlayLevelText;
    public ESkipButtonDisplayPolicy SkipButtonDisplayPolicy;
    public int SuccessiveFailCountToShowSkipButton;

    /// <summary>The gameplay screen obeys this one even while the switch is off.</summary>
    public EUpgradablePolicy UpgradablePolicy;

    public EMoneyCollectPolicy MoneyCollectPolicy;
    public EMoneyType MoneyType;
    public EFPSUIPolicy FPSUIPolicy;
    public ESettingsMenuDisplayPolicy SettingsMenuDisplayPolicy;
}
