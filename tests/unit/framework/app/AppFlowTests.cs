/*
 * Drives whole rounds through the app: launch, start of play, win or fail, restart, and the move
 * to the next level. Launch or Boot takes a callback that adjusts the scene before it runs;
 * PlayFromMenu then brings a booted scene to play, and EndWith ends the round and waits for app
 * and game manager to settle before a test presses the next button. Scene must be read again after
 * a reload, because it then refers to the new scene, so tests that compare old and new keep their
 * own reference.
 */
namespace Velmora.Tests.AppTests;

public sealed class AppFlowTests : LevelTest
{
    [Fact]
    public void AnEmptyLevelGoesFromTheHostSceneToRunAndReportsItsWay()
    {
        var processor = new Processor();
        // The processor has to be on the level before the scene runs, since it is handed to the
        // game manager when the level is made active.
        Launch(scene => scene.Level.Add(processor));
        Step();

        Assert.Equal(EAppState.WaitLevelFinish, Scene.App.AppState);
        Assert.Equal(["start", "prerun", "run"], processor.Calls);
        Assert.Single(Messages, "*AppState: WaitLevelFinish");
        Assert.Contains("applaunched:level_1:reallevel_1", DesignEvents);
        Assert.Contains("levelloaded:level_1:reallevel_1", DesignEvents);
        Assert.Single(ServiceCalls, call => call.Operation == "progression");
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((1, 0), (Preferences.GetInt("SoundFx"), Preferences.GetInt("VibrationOff", -1)));
    }

    [Fact]
    public void TheMasterConfigurationDecidesWhatCountsAsTheFirstTap()
    {
        // The scene itself asks for ImmediateStart, so if the game waits below, only this asset
        // can be the cause.
        var master = new CMasterAppConfigurationConfigAsset
        {
            MasterAppConfigurationEnabled = true,
            StartMode = EStartMode.FirstTouchToStart,
        };
        Boot(host: host => host.Root.Add(new CMasterAppConfigurationManager { MasterAppConfiguration = master }));
        Step(5);
        // Under FirstTouchToStart this call must leave the game waiting; the OnScreenTouch further
        // down is what starts it.
        Scene.App.OnScreenTab();
        Step(5);
        Assert.Equal(EGameManagerState.WaitTabToStartInInstantMode, Scene.Game.GameManagerState);
        Assert.False(Scene.Hud.UpgradableUIContainer.Active);

        Scene.App.OnScreenTouch();
        RunUntilPlaying();
    }

    [Fact]
    public void ReloadingAFrozenLevelLeavesNothingOfTheOldScene()
    {
        Launch();
        TestLevel old = Scene;
        int nodes = World.CountNodes();
        // Tied to the old scene by default, so the reload must drop it before the new level
        // publishes its start.
        Recorder.Subscribe(CGameSubjects.GameStarted, _ => Assert.Fail("The old scene's subscriber was called."));
        // With the clock stopped, a reload that waited on scaled time would never finish.
        Clock.Scale = 0f;

        ReloadLevel();

        Assert.NotSame(old, Scene);
        // An equal count means that the old nodes are gone and that the new scene did not build
        // anything twice.
        Assert.Equal(nodes, World.CountNodes());
        Assert.Equal<object>(
            [Scene.App, Scene.Game, Scene.Hud, Scene.Currency, Scene.Registry],
            [
                CAppBase.Instance, CGameManagerBase.Instance, CGameplayUIBase.Instance, CCurrencyManagerBase.Instance,
                CDataRegistryManager.Instance,
            ]);
        // The old registry would still be listed here if it had not left the runner's update list.
        Assert.Equal([Scene.Registry], CJobRunner.Instance.RunInUpdateJobList);
        Assert.Equal(1, Host.Scenes.GetLevelAttemptCount());

        // A currency that still listened would react to the deletion message and lose this value.
        // That 777 survives shows the old one is off the bus.
        old.Coins.IntValue = 777;
        CSOA.Publish(CGameSubjects.AllKeyDeleted, new CObserverArgs());
        Assert.Equal(777, old.Coins.IntValue);
    }

    [Theory]
    [InlineData(EAppLaunchMode.InstantGameplayLoad, true)]
    [InlineData(EAppLaunchMode.InstantGameplayLoad, false)]
    [InlineData(EAppLaunchMode.LateGameplayLoad, true)]
    [InlineData(EAppLaunchMode.LateGameplayLoad, false)]
    public void AFailedLevelIsPlayedAgainAfterARestart(EAppLaunchMode mode, bool reload)
    {
        Boot(scene =>
        {
            scene.App.AppLaunchMode = mode;
            // Decides whether the restart replaces the scene or reuses it, which the test reads
            // from whether the first app is destroyed.
            scene.LevelObject.RequireSceneReloadAtRestart = reload;
        });
        PlayFromMenu();
        CAppBase first = Scene.App;
        Scene.Game.SetCoinCollected(9);
        EndWith(EEndGameState.Fail);

        first.OnRestartClicked();
        // StartPlay is not called after the restart, so the late mode too must get back to Run
        // without the menu.
        RunFor(2f);

        Assert.Equal(reload, first.IsDestroyed);
        Assert.Equal((EAppState.WaitLevelFinish, EGameManagerState.Run), (Scene.App.AppState, Scene.Game.GameManagerState));
        Assert.Equal((0, 1), (Scene.Game.CoinCollected, Preferences.GetInt("LevelFailCount")));
        Assert.False(Host.Scenes.IsRestart);
    }

    [Fact]
    public void AnAutomaticRestartStartsTheLevelInTheInstantMode()
    {
        // The callback runs again for the reloaded scene, which is no longer a session start and
        // so gets PlayWidgetClick. Nobody clicks, so only restartImmediately can bring it to Run.
        Launch(scene =>
            scene.App.StartMode = Host.Scenes.GetIsSessionStart() ? EStartMode.ImmediateStart : EStartMode.PlayWidgetClick);

        Host.Scenes.ReloadCurrentScene(restartImmediately: true);
        RunFor(1f);

        Assert.True(Scene.Level.Active && Scene.Game.GetIsGameRunning());
    }

    [Fact]
    public void TheSkipButtonComesWithTheSecondFailRunningAndAWinResetsTheCount()
    {
        Launch(scene =>
        {
            scene.Level.Add(new Processor());
            // Keeps one scene for all three rounds; a reload would end the subscription below,
            // which is tied to the scene.
            scene.LevelObject.RequireSceneReloadAtRestart = false;
            scene.Hud.SkipButton = scene.AppRoot.AddChild("Skip");
            scene.App.SkipButtonDisplayPolicy = ESkipButtonDisplayPolicy.ShowAfterSuccessiveFail;
            scene.App.SuccessiveFailCountLimitValueToShowSkipButtonDisplay = 2;
        });
        List<bool> wins = [];
        Recorder.Subscribe(CGameSubjects.GameEnded, args => wins.Add(((CGameEndResultObserverArgs)args).IsWin));
        // With a limit of 2, the first fail gives a count of 1 and no button, and the second
        // reaches 2 and shows it.
        foreach (bool offered in (bool[])[false, true])
        {
            EndWith(EEndGameState.Fail);
            Assert.Equal(offered, Scene.Hud.SkipButton!.Active);
            Scene.App.OnRestartClicked();
            RunUntilPlaying();
        }

        EndWith(EEndGameState.Win);

        Assert.Equal([false, false, true], wins);
        Assert.Equal(0, Preferences.GetInt("LevelFailCount"));
        Assert.Equal(3, DesignEvents.Count(id => id.StartsWith("levelplaytime:", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheMultiplierVideoPaysItsExtraCoinsOnceAndMovesOn()
    {
        Launch(host: host => host.Root.Add(new CAdsManager { AdsEnabled = true }));
        CAppBase app = Scene.App;
        Scene.Game.SetCoinCollected(10);
        EndWith(EEndGameState.Win);

        app.OnNextLevelWithWithMultipliedCoinClicked();
        // Plays the part of the ad service: the placement id must match the multiplier's for the
        // reward to be paid.
        CSOA.Publish(CGameSubjects.AdsStatus, new CAdsObserverArgs
        {
            AdType = EAdType.RewardedVideo,
            AdsDeliveryStatus = EAdsDeliveryStatus.SuccessfullyDelivered,
            PlacementId = (int)EPlacementId.CoinMultiplierRewardedVideo,
        });
        RunUntil(() => app.IsDestroyed, 4f);

        // The opening balance is 30, and the 10 collected coins end up worth 20. A second payment
        // of the extra coins would raise the sum.
        Assert.Equal(30 + 20, Balance);
    }

    [Fact]
    public void TheLateModePlaysTheLevelsOfASceneInTheOrderOfTheirNames()
    {
        Boot(scene =>
        {
            scene.App.AppLaunchMode = EAppLaunchMode.LateGameplayLoad;
            scene.Hud.LevelText = scene.AppRoot.AddChild("Level text").Add(new Label());
            // Added after "Level" but sorted before it, so order of creation and order of name
            // give different results.
            scene.AddLevel("Earlier");
        });
        List<string> played = [];
        for (int i = 0; i < 3; i++)
        {
            PlayFromMenu();
            // Single also fails the test if no level, or more than one, is active. In the third
            // round the level number goes on to 3 while the roots start over with "Earlier".
            played.Add($"{Scene.Hud.LevelText!.Text} {Scene.LevelRoots.Single(level => level.Active).Name}");
            Scene.App.PassLevel();
        }

        Assert.Equal(["LV. 1 Earlier", "LV. 2 Level", "LV. 3 Earlier"], played);
    }

    private void PlayFromMenu()
    {
        Step(5);
        // The instant mode has no menu to leave, so only the late mode needs the call.
        if (Scene.App.GetIsLaunchModeLateGameplayLoad())
        {
            Scene.App.StartPlay();
        }

        RunUntilPlaying();
    }

    private void EndWith(EEndGameState result)
    {
        Scene.Game.SetEndGameState(result);
        // Both state machines must have finished, as the app's buttons are pressed right after
        // this. The wait is limited to 3 seconds.
        RunUntil(() => Scene.App.AppState == EAppState.Wait && Scene.Game.GameManagerState == EGameManagerState.Ended, 3f);
    }

    private sealed class Processor : CLevelProcessorBase
    {
        public List<string> Calls { get; } = [];

        public override void StartLevel() => Calls.Add("start");

        public override void PrerunOnce() => Calls.Add("prerun");

        public override void RunLevel() => Calls.Add("run");
    }
}
