/*
 * Plays the sample levels from launch to their end and on into the next scene. Each test launches
 * its level through a SampleLevels builder, drives it by clicks or just by time, and reads the
 * coins and the end panel. PlayOn then leaves the level and waits for its successor, so the
 * current scene name may be read only after it returns.
 */
using Velmora.Samples;

namespace Velmora.Tests.GameTests;

public class SampleLevelTests : LevelTest
{
    /// <summary>
    /// Two names make the outcome visible: a win leads on to Second, a loss starts First again.
    /// </summary>
    public SampleLevelTests() => LevelSceneNames = ["First", "Second"];

    [Theory]
    [InlineData(5, true, 45)]
    [InlineData(4, false, 20)]
    public void FiveThrowsInTimeWinAndFourLose(int taps, bool wins, int points)
    {
        Launch(scene => SampleLevels.Throwing(scene));
        Step(2);
        for (int tap = 0; tap < taps; tap++)
        {
            Click(new(500f, 900f));
        }

        RunUntil(() => (wins ? Scene.Hud.PanalGameEndWithSuccess : Scene.Hud.PanalGameEndWithFail)!.Active, 10f);
        Assert.Equal(points, Scene.Game.GetCoinCollected());
        PlayOn(wins);
        Assert.Equal(wins ? "Second" : "First", SceneLoader.CurrentName);
    }

    [Fact]
    public void TheRunnerTakesCoinsIsSpedUpByAGateAndWinsAtTheFinish()
    {
        CSplineRunner runner = null!;
        Launch(scene => runner = SampleLevels.Road(scene));
        CCoinFactory.Instance.CreateACoin(CEffectManager.Instance.Coin, Vector3.Forward * 8f, 0f, null, 1);
        CCoinFactory.Instance.CreateACoin(CEffectManager.Instance.Coin, Vector3.Forward * 12f, 0f, null, 1);

        RunUntil(() => Scene.Hud.PanalGameEndWithSuccess!.Active, 10f);

        Assert.Equal((20f, 3), (runner.ForwardSpeedMeterPerSec, Scene.Game.GetCoinCollected()));
        PlayOn(won: true);
        Assert.Equal("Second", SceneLoader.CurrentName);
    }

    [Fact]
    public void TheBotFetchesWhatTheGeneratorTossesOutAndEachCoinPaysOnce()
    {
        CMoneyGeneratorEntityProcessor generator = null!;
        Launch(scene => generator = SampleLevels.Yard(scene, intervalSec: 1f));

        RunFor(4.7f);
        // With the generator still tossing out coins, the count might never come down to zero. The
        // exact total then shows that no coin was paid twice or lost.
        generator.Node.Active = false;
        RunUntil(() => CCoinFactory.Instance.GetAllCoins().Count == 0);

        Assert.Equal(6, Scene.Game.GetCoinCollected());
    }

    private void PlayOn(bool won)
    {
        // Kept before the click, since the next scene brings its own app. Waiting for this one to
        // be destroyed keeps the old level from passing for the new one.
        CAppBase app = Scene.App;
        Step(2);
        (won ? app.OnNextLevelClicked : (Action)app.OnRestartClicked)();
        RunUntil(() => app.IsDestroyed, 5f);
        RunUntilPlaying();
    }
}
