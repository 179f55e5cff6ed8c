namespace Velmora.Tests;

/// <summary>
/// A test inside a level scene that was loaded from a host scene. The scenes are built anew at every load, and the
/// callbacks given to <see cref="Launch"/> run again each time, so variables that they assign always name the live objects.
/// </summary>
public abstract class LevelTest : EngineTest
{
    /// <summary>The level scenes, after the host. Change it before launching.</summary>
    protected string[] LevelSceneNames { get; set; } = ["A"];

    /// <summary>The level scene that was built last.</summary>
    protected TestLevel Scene { get; private set; } = null!;

    protected TestHost Host { get; private set; } = null!;

    protected int Balance => Scene.Currency.GetValue(CCurrencyIdsBase.Coin);

    /// <summary>The ids of the design events that reached the analytics service, in order.</summary>
    protected List<string> DesignEvents =>
        [.. ServiceCalls.Where(call => call.Operation == "design").Select(call => call.Detail)];

    /// <summary>Starts the game and plays until the game manager is in Run.</summary>
    protected void Launch(Action<TestLevel>? level = null, Action<TestHost>? host = null)
    {
        Boot(level, host);
        RunUntilPlaying();
    }

    /// <summary>Starts the host scene without running a frame.</summary>
    protected void Boot(Action<TestLevel>? level = null, Action<TestHost>? host = null) => Restart(
    [
        new SceneDefinition("Host", () => BuildHost(host)),
        .. LevelSceneNames.Select(name => new SceneDefinition(name, () => BuildLevel(level))),
    ]);

    /// <summary>Quits in good order, and plays the same scenes again from what was saved.</summary>
    protected void Relaunch()
    {
        Restart();
        RunUntilPlaying();
    }

    /// <summary>Presses the restart button, and plays until the reloaded scene is in Run.</summary>
    protected void ReloadLevel()
    {
        CAppBase old = Scene.App;
        old.OnRestartClicked();
        RunUntil(() => old.IsDestroyed, 2f);
        RunUntilPlaying();
    }

    protected void RunUntilPlaying() => RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true, 2f);

    private Node[] BuildHost(Action<TestHost>? customize)
    {
        Host = new TestHost(["Host", .. LevelSceneNames]);
        customize?.Invoke(Host);
        return [Host.Root];
    }

    private Node[] BuildLevel(Action<TestLevel>? customize)
    {
        Scene = new TestLevel();
        customize?.Invoke(Scene);
        return [Scene.AppRoot, Scene.Managers, .. Scene.LevelRoots];
    }
}
