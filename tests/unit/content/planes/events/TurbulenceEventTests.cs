/*
 * Follows one spell of turbulence from warning to storm to prize, in a launched level in the air.
 * The checks are tied to the event's progress: sign and chime right after the trigger, warning and
 * alert pilots next, then the storm with the player seated. Collecting the prize closes the event,
 * after which the player must be standing and the pilots flying normally.
 */
namespace Velmora.Tests.ContentTests;

public class TurbulenceEventTests : InFlightEventTest
{
    /// <summary>And the pilots ready themselves at the warning, fight the yoke in the storm, and fly on as before after it.</summary>
    [Fact]
    public void Turbulence_lights_the_belt_sign_shakes_and_pays_its_prize_once_and_a_seated_player_is_stood_up_after()
    {
        LaunchForEvents();
        TakeOff();
        IReadOnlyList<Animator> pilots = Plane.Node.FindBelow<CockpitCrew>()!.Animators;
        // Cleared just before the trigger, so a chime heard during launch or take-off cannot upset
        // the single-chime check.
        Sounds.Clear();
        var turbulence = Trigger<CTurbulanceBehaviour>(EPlaneInsideEvents.Turbulance);
        Assert.True(Hud.BeltUI.BeltImage.Node.ActiveInHierarchy, "The belt sign is not lit.");
        Assert.Single(Sounds, voice => voice.Clip == Velmora.Content.Items.Sounds.Chime);
        RunFor(1.5f);
        Assert.True(Hud.TurbulanceUI.ActiveInHierarchy, "No warning.");
        Assert.All(pilots, pilot => Assert.Equal("Alert", pilot.StateName));

        // She is seated during the warning, so that she is already in place when the state turns
        // to Happening.
        Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        RunUntil(() => turbulence.TurbulanceState == ETurbulanceStates.Happening, 10f);
        Assert.True(Player.GetIfPlayerIsSitting(), "The player could not sit through it.");
        RunFor(0.5f);
        Assert.All(pilots, pilot => Assert.Equal("Storm", pilot.StateName));

        Assert.Equal(turbulence.Prize, CollectPrize());
        Assert.True(turbulence.Prize > 0);
        Assert.Contains(Sounds, voice => voice.Clip == Velmora.Content.Items.Sounds.Fanfare);
        Assert.False(Hud.TurbulanceUI.ActiveInHierarchy);
        Assert.False(Player.GetIfPlayerIsSitting());
        // The pilots get another second to leave the storm animation before their state is read.
        RunFor(1f);
        Assert.All(pilots, pilot => Assert.Equal("Flying", pilot.StateName));
        AssertCabinHandedBack();
    }
}
