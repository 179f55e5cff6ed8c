namespace Velmora.Tests.ContentTests;

public class IgnoredEventTests : InFlightEventTest
{
    [Theory]
    [InlineData(EPlaneInsideEvents.Turbulance)]
    [InlineData(EPlaneInsideEvents.FightBetweenPassengersEvent)]
    public void An_event_left_alone_until_the_landing_leaves_nothing_behind_and_comes_again_on_its_next_turn(EPlaneInsideEvents kind)
    {
        LaunchForEvents();
        TakeOff();
        CPlaneEventBase planeEvent = Trigger<CPlaneEventBase>(kind);
        int coins = Coins;
        Land();

        Assert.Equal((EJobstate.Idle, false, null, 1f), (planeEvent.GetState(), planeEvent.AutoStartEnabled,
            Plane.PlaneEventContainer.CurrentPlaneEvent, Clock.Scale));
        Assert.False(Hud.TurbulanceUI.ActiveInHierarchy || Hud.FightHappeningUI.ActiveInHierarchy || Hud.BeltUI.BeltImage.Node.ActiveInHierarchy);
        Assert.DoesNotContain(Plane.PlaneEventContainer.Node.FindAllBelow<CMotionLoop>(), loop => loop.Node.ActiveInHierarchy);
        if (planeEvent is CFightBetweenPassengersEvent fight)
        {
            Assert.Equal(coins, Coins);
            Assert.Empty(fight.FightingPassengers);
        }

        // Whatever was paid for turbulence came through its popup, not by itself.
        Hud.EventEndUI.Node.Active = false;
        TakeOff();
        Assert.Same(planeEvent, Trigger<CPlaneEventBase>(kind));
        RunFor(3f);
        Assert.True(Hud.TurbulanceUI.ActiveInHierarchy || Hud.FightHappeningUI.ActiveInHierarchy, "The event did not start again.");
    }
}
