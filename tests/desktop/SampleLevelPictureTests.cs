/*
 * Runs three small sample levels, throwing, road and yard, and saves pictures of them in play.
 * Each test hands Launch a function that builds its level in the scene, drives it with clicks,
 * coins or time alone, and then saves.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>Pictures of the sample levels for a person to judge, written to the temporary folder.</summary>
public class SampleLevelPictureTests : LevelTest
{
    /// <summary>
    /// Set in the constructor, so the names are in place before a test calls Launch.
    /// </summary>
    public SampleLevelPictureTests() => LevelSceneNames = ["First", "Second"];

    [ScreenFact]
    public void TheThrowingLevelWhileThrowingAndWon()
    {
        Launch(scene => SampleLevels.Throwing(scene));
        Step(2);
        Click(new(400f, 1000f));
        RunFor(0.6f);
        Click(new(700f, 800f));
        Step(4);
        Save("velmora-sample-throwing.png");
        // Three further taps in the middle of a screen 1080 wide; the win panel is then awaited,
        // not assumed.
        for (int tap = 0; tap < 3; tap++)
        {
            Click(new(540f, 900f));
        }

        RunUntil(() => Scene.Hud.PanalGameEndWithSuccess!.Active, 10f);
        RunFor(1f);
        Save("velmora-sample-throwing-won.png");
    }

    [ScreenFact]
    public void TheRunnerBeforeTheGate()
    {
        Launch(scene => SampleLevels.Road(scene));
        CCoinFactory.Instance.CreateACoin(CEffectManager.Instance.Coin, Vector3.Forward * 8f, 0f, null, 1);
        CCoinFactory.Instance.CreateACoin(CEffectManager.Instance.Coin, Vector3.Forward * 12f, 0f, null, 1);
        RunFor(1.2f);
        Save("velmora-sample-runner.png");
    }

    [ScreenFact]
    public void TheBotInTheYard()
    {
        // With an interval of 0.5 s, the 2.2 s run spans four whole intervals before the picture.
        Launch(scene => SampleLevels.Yard(scene, intervalSec: 0.5f));
        RunFor(2.2f);
        Save("velmora-sample-yard.png");
    }

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
