/*
 * Tests what the player sees during play: coin amounts, floating texts, the progress bar, upgrade
 * controls and the question dialog. Apart from the pure formatting test, each launches a level,
 * changes something through the HUD or the game manager and runs some frames before it looks at
 * the nodes.
 */
namespace Velmora.Tests.AppTests;

public sealed class GameplayScreenTests : LevelTest
{
    /// <summary>
    /// Digits beyond the second decimal are dropped, not rounded: 12,345 gives 12.34K and 999,999
    /// stays at 999.99K. Amounts below a thousand, and those from 1,000,000,000 up, are written out
    /// in full.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.00K")]
    [InlineData(12_345, "12.34K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(2_500_000, "2.50M")]
    [InlineData(999_999_999, "1000.00M")]
    [InlineData(1_000_000_000, "1000000000")]
    public void CoinsAreCutToTwoDecimals(int coins, string text) => Assert.Equal(text, CGameplayUIBase.FormatCoin(coins));

    [Fact]
    public void AFloatingTextRisesFadesAtTheEndAndComesBackOpaque()
    {
        Launch();
        Scene.Hud.ShowDynamicText("DROP CART", 2f);
        Label text = World.Find<CDynamicTextController>()!.TextComponent;

        RunFor(1.78f);
        Assert.Equal(("DROP CART", 1f), (text.Text, text.Alpha));
        AssertNear(Scene.Hud.DynamicTextNodeSpawnLocation!.Position + Vector3.Up * 540f, text.Node.Position, 7f);
        // Now at 1.9 of 2 seconds with half the opacity left, which puts the fade in the last 0.2
        // seconds.
        RunFor(0.12f);
        Assert.Equal(0.5f, text.Alpha, 0.05f);
        RunFor(0.2f);
        // The node goes back to the pool switched off but opaque again, or its next use would
        // start out invisible.
        Assert.Equal((false, 1f), (text.Node.Active, text.Alpha));
    }

    [Fact]
    public void TheProgressBarRisesAtItsRateAndFallsAtOnce()
    {
        var bar = new Image { FillAmount = 0f };
        Launch(scene => scene.Hud.ImageProgressFill = scene.AppRoot.AddChild("Bar").Add(bar));

        Scene.Game.SetProgressPercent(80f, false);
        RunFor(1f);
        // Half the bar in one second. At that rate 0.8 is reached after 1.6 seconds, so the next
        // check also shows that the bar stops there.
        Assert.Equal(0.5f, bar.FillAmount, 0.02f);
        RunFor(1f);
        Assert.Equal(0.8f, bar.FillAmount, 0.001f);
        Scene.Game.SetProgressPercent(20f, false);
        Step();
        Assert.Equal(0.2f, bar.FillAmount, 0.001f);
    }

    [Fact]
    public void TheUpgradeControlsObeyTheirMasterSwitchAndHideAtTheEnd()
    {
        Launch();
        Node controls = Scene.Hud.UpgradableUIContainer;
        // Ends on true, so the controls are visible when the game ends and their hiding can only
        // come from that.
        foreach (bool visible in (bool[])[false, true])
        {
            Scene.Hud.SetUpgradableVisiblity(visible);
            Step();
            Assert.Equal(visible, controls.Active);
        }

        Scene.Game.SetEndGameState(EEndGameState.Win);
        Step();
        Assert.False(controls.Active);
    }

    [Fact]
    public void TheDialogAnswersOnlyTheLatestQuestion()
    {
        Launch();
        Node node = Scene.Hud.GamePlayPanel.AddChild("Dialog");
        CQuestionPanelController dialog = Scene.Hud.QuestionPanelController = node.Add(new CQuestionPanelController
        {
            OkButton = node.AddChild("Ok").Add(new Button()),
            CancelButton = node.AddChild("Cancel").Add(new Button()),
            CloseButton = node.AddChild("Close").Add(new Button()),
            Title = node.AddChild("Title").Add(new Label()),
            Message = node.AddChild("Message").Add(new Label()),
        });
        List<string> answers = [];

        Scene.Hud.AskQuestion("One", "?", true, true, true, 1, (key, answer) => answers.Add($"first {key} {answer}"));
        // Replaces the open question: the first callback is dropped without an answer, and the
        // cancel button, now not asked for, has to disappear.
        Scene.Hud.AskQuestion("Two", "?", true, false, true, 2, (key, answer) => answers.Add($"second {key} {answer}"));
        dialog.OnOkPressed();

        Assert.Equal(["second 2 OkPressed"], answers);
        Assert.False(node.Active || dialog.CancelButton.Node.Active);
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        Launch();
        // Covers two seconds of the running level, so anything that allocates in each frame makes
        // this fail.
        Assert.Equal(0, FewestBytesAllocated(() => RunFor(2f)));
    }
}
