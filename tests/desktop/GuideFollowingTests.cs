using Velmora.Tests.GameTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>The guide's toilet-paper steps, walked through with the stick alone, as a newcomer would.</summary>
public sealed class GuideFollowingTests : FlightTest
{
    /// <summary>She walks where the arrow points and stops as soon as it lets go.</summary>
    [Fact]
    public void A_player_who_stops_where_the_arrow_lets_go_has_a_roll_and_is_led_to_the_toilet_with_it()
    {
        Launch(ToiletLevel.Scenes, StepsBeforeThePaper);
        Fly();
        EveryoneBusy();
        RunUntil(() => Guide.GetToiletPaperTutorial.GetIsJobUpdating(), 20f);
        var player = new ArrowFollower();

        Assert.True(player.Follow(20f, () => Guide.GetToiletPaperTutorial.GetIsComplete()), "The arrow to the paper led nowhere.");
        RunUntil(() => Guide.LoadToiletPaperTutorial.GetIsJobUpdating(), 3f);
        Assert.True(Player.GetIfStackHasThisType(EStackableObjectType.ToiletPaper));
        RunFor(0.5f);
        AssertTheWordsAreOnTheScreen();

        Assert.True(player.Follow(20f, () => Guide.LoadToiletPaperTutorial.GetIsComplete()), "The arrow to the toilet led nowhere.");
        RunUntil(() => Guide.GetIsOnBoardingComplete(), 2f);
    }

    /// <summary>By the paper, at the cabin's wall and near the foot of the screen, the words over her still fit on it.</summary>
    private static void AssertTheWordsAreOnTheScreen()
    {
        Label words = Guide.FromArrowUIController.ArrowText;
        Camera camera = Camera.Main!;
        float halfWidth = MathF.Min(words.PreferredSize.X, words.Widget.Width) * words.Node.Parent!.Scale.X / 2f;
        Vector3 middle = words.Node.Parent.Position;
        Assert.InRange(camera.WorldToScreen(middle - camera.Node.Right * halfWidth).X, 0f, Device.ScreenWidth);
        Assert.InRange(camera.WorldToScreen(middle + camera.Node.Right * halfWidth).X, 0f, Device.ScreenWidth);
    }
}
