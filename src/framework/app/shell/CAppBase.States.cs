namespace Velmora.App;

public partial class CAppBase
{
    /// <summary>One step: each state does its work and answers the state that follows it.</summary>
    public virtual void AppStateMachine() => AppState = AppState switch
    {
        EAppState.LoadingMenuEnter => StepLoadingMenuEnter(),
        EAppState.LoadingMenuWait => StepLoadingMenuWait(),
        EAppState.LoadingMenuComplete or EAppState.LoadingMenuTimeout => StepLoadingMenuExit(),
        EAppState.Init => StepInit(),
        EAppState.MainMenu => StepMainMenu(),
        EAppState.MainMenuAfterSkip => StepMainMenuAfterSkip(),
        EAppState.MainMenuEntered => StepMainMenuEntered(),
        EAppState.RestartEnter => StepRestartEnter(),
        EAppState.RestartExit => StepRestartExit(),
        EAppState.AutoRestart => StepAutoRestart(),
        EAppState.StartLevel => StepStartLevel(),
        EAppState.WaitLevelFinish => StepWaitLevelFinish(),
        EAppState.SendGameEndAnalytics => StepSendGameEndAnalytics(),
        EAppState.WaitGameEndAnalyticsToBeSend => StepWaitGameEndAnalytics(),
        EAppState.StartPostGameEndProcesses => StepPostGameEnd(),
        EAppState.WaitLevelFinishAd => StepWaitLevelFinishAd(),
        EAppState.WaitLevelFinishAdClose => StepWaitLevelFinishAdClose(),
        EAppState.WaitForRewardedAdShowUp => StepWaitForRewardedAd(),
        EAppState.RewardedAdCompleteRewardReceived => StepRewardReceived(),
        EAppState.RewardedAdDeliverRewardedCoins => StepDeliverRewardedCoins(),
        EAppState.ResultDisplay => StepResultDisplay(),

        // These are left by a button, an event or a scene change.
        EAppState.WaitRestartSceneLoad or EAppState.WaitRewardedVideoClose or EAppState.RewardedAdFailed
            or EAppState.RewardedAdShowUpTimeout or EAppState.WaitLevelSwitch or EAppState.Wait => AppState,
        _ => throw new NotImplementedException($"Unknown application state {AppState}."),
    };
}
