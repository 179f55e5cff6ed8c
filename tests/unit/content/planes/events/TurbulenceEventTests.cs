namespace Velmora.Tests.ContentTests;

public class TurbulenceEventTests : InFlightEventTest
{
    [Fact]
    public void Turbulence_lights_the_belt_sign_shakes_and_pays_its_prize_once_and_a_seated_player_is_stood_up_after()
    {
        LaunchForEvents();
        TakeOff();
        var turbulence = Trigger<CTurbulanceBehaviour>(EPlaneInsideEvents.Turbulance);
        Assert.True(Hud.BeltUI.BeltImage.Node.ActiveInHierarchy, "The belt sign is not lit.");
        RunFor(1.5f);
        Assert.True(Hud.TurbulanceUI.ActiveInHierarchy, "No warning.");

        Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        RunUntil(() => turbulence.TurbulanceState == ETurbulanceStates.Happening, 10f);
        Assert.True(Player.GetIfPlayerIsSitting(), "The player could not sit through it.");

        Assert.Equal(turbulence.Prize, CollectPrize());
        Assert.True(turbulence.Prize > 0);
        Assert.False(Hud.TurbulanceUI.ActiveInHierarchy);
        Assert.False(Player.GetIfPlayerIsSitting());
        AssertCabinHandedBack();
    }
}
