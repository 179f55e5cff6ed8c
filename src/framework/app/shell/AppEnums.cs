namespace Velmora.App;

public enum EAppLaunchMode
{
    /// <summary>The level is loaded and started when play begins, after the menu.</summary>
    LateGameplayLoad,

    /// <summary>The level runs behind the main menu, and the first tap begins play.</summary>
    InstantGameplayLoad,
}

/// <summary>What counts as the first tap.</summary>
public enum EStartMode
{
    FirstTouchToStart,
    TabAndReleaseToStart,
    PlayWidgetClick,
    ImmediateStart,
}

public enum EStartWidgetType
{
    PlayButton,
    TabToPlayText,
    EightJoystick,
    LeftRighHorizontalDrag,
}

public enum ESkipButtonDisplayPolicy
{
    AlwaysShow,
    ShowAfterSuccessiveFail,
}

/// <summary>How a collected reward is shown before it is credited.</summary>
public enum EMoneyCollectPolicy
{
    FlyTowardsToMoneyIcon,
    ShowupValueAndAnimateMoneyIcon,
    None,
}
