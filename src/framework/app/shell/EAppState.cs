/*
 * Lists the states that AppStateMachine steps through; it throws on a state it has no case for, so
 * a new member needs a case there.
 */
namespace Velmora.App;

/// <summary>The application's flow through a level scene. Analytics reports these by number.</summary>
public enum EAppState
{
    /// <summary>
    /// Numbers follow the order from 0, so StartLevel is 8. A member inserted above it would make
    /// it 9 and change what analytics reports.
    /// </summary>
    Init,
    MainMenu,
    MainMenuAfterSkip,
    MainMenuEntered,
    RestartEnter,
    RestartExit,
    WaitRestartSceneLoad,
    AutoRestart,
    StartLevel,
    WaitLevelFinish,
    SendGameEndAnalytics,
    WaitGameEndAnalyticsToBeSend,
    StartPostGameEndProcesses,
    WaitLevelFinishAd,
    WaitLevelFinishAdClose,
    WaitForRewardedAdShowUp,
    WaitRewardedVideoClose,
    RewardedAdCompleteRewardReceived,
    RewardedAdDeliverRewardedCoins,
    RewardedAdFailed,
    RewardedAdShowUpTimeout,
    ResultDisplay,
    WaitLevelSwitch,
    Wait,
    LoadingMenuEnter,
    LoadingMenuWait,
    LoadingMenuComplete,
    LoadingMenuTimeout,
}
