namespace Velmora.App;

/// <summary>When the upgrade controls are shown.</summary>
public enum EUpgradablePolicy
{
    Hide,
    ShowAll,
    ShowOnlyMainMenu,

    /// <summary>The game shows and hides them itself.</summary>
    Programmatic,
}

public enum EFPSUIPolicy
{
    Show,
    Hide,
}

public enum ESettingsMenuDisplayPolicy
{
    OnlyMainMenu,
    OnlyGamePlayMenu,
    BothMainMenuGamePlayMenu,
}

/// <summary>Which picture stands for money.</summary>
public enum EMoneyType
{
    Coin,
    Dollar,
}
