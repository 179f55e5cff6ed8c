using Velmora.Autoplay;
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
        var finger = new Finger();
        var walker = new Walker(finger);

        FollowTheArrow(finger, walker, () => Guide.GetToiletPaperTutorial.GetIsComplete());
        RunUntil(() => Guide.LoadToiletPaperTutorial.GetIsJobUpdating(), 3f);
        Assert.True(Player.GetIfStackHasThisType(EStackableObjectType.ToiletPaper));

        FollowTheArrow(finger, walker, () => Guide.LoadToiletPaperTutorial.GetIsComplete());
        RunUntil(() => Guide.GetIsOnBoardingComplete(), 2f);
    }

    private static void FollowTheArrow(Finger finger, Walker walker, Func<bool> done)
    {
        for (float walked = 0f; !done(); walked += FrameSec)
        {
            Assert.True(walked < 20f, "The arrow led nowhere that ends its step.");
            finger.Tick();
            walker.WalkTo(CGenericTutorialManager.GenericTutorialManagerInstance.TutorialTargetPos, 0.2f);
            Step();
        }

        finger.Lift();
        Step();
    }
}
