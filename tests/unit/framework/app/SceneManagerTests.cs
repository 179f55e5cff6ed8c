/*
 * Checks which scene the scene manager loads next, which level number it reports, and what it
 * remembers over a relaunch. The constructor names three scenes, A, B and S, and has to do so
 * before Launch; the host callback of Launch then adjusts the scene entries before the first scene
 * is chosen. Most tests drive the manager through Next and compare its short text of scene and
 * number. The others cover the loading overlay, low memory warnings and the scene list kept in a
 * file.
 */
namespace Velmora.Tests.AppTests;

public sealed class SceneManagerTests : LevelTest
{
    /// <summary>
    /// Index of S among the scene entries, where the levels begin at 1: A is 1 and B is 2.
    /// </summary>
    private const int Special = 3;

    public SceneManagerTests() => LevelSceneNames = ["A", "B", "S"];

    [Fact]
    public void ScenesLoopWithRisingLevelNumbersAndASpecialSceneComesOnlyOnRequest()
    {
        Launch(host: MarkSpecial);
        List<string> visited = [Next(), Next()];
        Scene.App.SetSpecialSceneLoadRequest(Special);
        visited.AddRange([Next(), Next()]);

        // The loop passes over S and returns to A as level 3. The requested S borrows the number
        // 3, and A follows with the same number.
        Assert.Equal(["B 2", "A 3", "S 3", "A 3"], visited);
    }

    [Fact]
    public void AUsedUpSceneIsSkippedInPlayAndAtTheLaunch()
    {
        Launch(host: host =>
        {
            MarkSpecial(host);
            host.Scenes.SceneConfigEntries[2].MaxShowupCount = 1;
        });
        Assert.Equal("B 2", Next());

        Relaunch();
        // The relaunch would resume B, but its one showing is spent, and S needs a request, so A
        // is the only scene left, now and for the next load.
        Assert.Equal(("A", "A"), (SceneLoader.CurrentName, Host.Scenes.GetCurrentLevelName()));
        Assert.StartsWith("A", Next());
    }

    [Fact]
    public void ALaunchAfterAFinishedLevelGoesOnWithTheNextScene()
    {
        Launch();
        Scene.Game.SetEndGameState(EEndGameState.Win);
        Step();

        Relaunch();
        Assert.Equal("B", SceneLoader.CurrentName);
        // This run finished no level, so the next launch must stay on B.
        Relaunch();
        Assert.Equal("B", SceneLoader.CurrentName);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(4)]
    public void ACorruptSceneIndexFallsBackToTheFirstLevel(int saved)
    {
        // The valid indices are 1 to 3, so 0 and 4 test the values just outside both ends.
        Array.ForEach(["CurrentSceneInd", "LastSceneInd", "LastFoundSceneInd"], key => Preferences.SetInt(key, saved));

        Launch();

        ExpectError("Current Scene Ind maybe corrupted");
        Assert.Equal("A", SceneLoader.CurrentName);
        Assert.Equal("B 2", Next());
    }

    [Fact]
    public void TheOverlayCoversALoadEvenWhileTheGameIsFrozen()
    {
        Launch(host: AddOverlay);
        CSceneLoadingUIController overlay = Host.Scenes.SceneLoadingUIController!;
        int closings = 0;
        // Not tied to the scene, because the subscription has to outlive the reload it observes.
        Recorder.Subscribe(CGameSubjects.LoadingPanelClosed, _ => closings++, tiedToScene: false);
        // With game time at a standstill, the delay and the overlay can finish only on unscaled
        // time.
        Clock.Scale = 0f;

        Host.Scenes.ReloadCurrentScene(false);
        RunFor(0.4f);
        // 0.4 seconds fall within the 0.5 second delay from AddOverlay, so the old scene is still
        // there, with its HUD hidden behind the overlay.
        Assert.Equal((true, false), (overlay.Camera.Active, Scene.Hud.MainCanvas!.Enabled));
        RunUntil(() => closings == 1, 1f);

        Assert.Equal((false, true), (overlay.Camera.Active, Scene.Hud.MainCanvas!.Enabled));
        Assert.Equal(0.85f, overlay.LoadingPanel.LoadingSlider.FillAmount, 3);
    }

    [Fact]
    public void LowMemoryWarningsInQuickSuccessionCountOnce()
    {
        Launch();
        for (int i = 0; i < 3; i++)
        {
            Device.ReportLowMemory();
            RunFor(3f);
        }

        // The warnings come at about 0, 3 and 6 seconds. The second is too close to the first to
        // count, the third is not.
        Assert.Equal(2, Preferences.GetInt("LowMemoryWarningCount"));
    }

    [Fact]
    public void TheSceneListSurvivesItsFile()
    {
        Launch(host: MarkSpecial);
        CSceneManagerBase scenes = Host.Scenes;
        (scenes.SaveLoadFolderPath, scenes.DataFolderNameInAssets) = (Device.StorageFolder, ".");
        scenes.EnableSaveSceneInfoToFile = scenes.EnableLoadSceneInfoFromFile = true;

        scenes.HandleSaveSceneInfoToFile();
        // Changes the entry in memory after saving, so that only a real load from the file can
        // bring Special back.
        scenes.SceneConfigEntries[Special].SceneType = ESceneType.Bonus;
        scenes.HandleLoadSceneInfoFromFile();

        Assert.Equal(ESceneType.Special, scenes.SceneConfigEntries[Special].SceneType);
    }

    private static void MarkSpecial(TestHost host) => host.Scenes.SceneConfigEntries[Special].SceneType = ESceneType.Special;

    private static void AddOverlay(TestHost host)
    {
        Node view = host.Root.AddChild("Overlay");
        var panel = new CLoadingPanel { LoadingSlider = view.Add(new Image()), LoadingText = view.Add(new Label()) };
        host.Scenes.SceneLoadingUIController =
            host.Root.Add(new CSceneLoadingUIController { Camera = view, LoadingPanel = view.Add(panel) });
        host.Scenes.ShowLoadingMenuSceneReload = true;
        host.Scenes.PreLoadDelayDurationSec = 0.5f;
    }

    /// <summary>
    /// Loads the next scene and returns its name and level number, such as "B 2". The frame in
    /// between lets the load begin, so that the wait is not satisfied by the scene being left.
    /// </summary>
    private string Next()
    {
        Host.Scenes.LoadNextScene();
        Step();
        RunUntilPlaying();
        return $"{SceneLoader.CurrentName} {Host.Scenes.GetLevelIndex()}";
    }
}
