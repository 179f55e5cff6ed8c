/*
 * Plays the hijack in a launched level, to a win and to two kinds of loss. Each test launches,
 * takes off and triggers the event; TakeTheGun then waits until the event wants the player to act
 * and puts her on the dropped gun. The shot is timed by ShootWhenTheSightIsOn, which clicks when
 * the moving sight reaches the chosen target. A ray check between the two targets also covers
 * shots fired at other moments.
 */
namespace Velmora.Tests.ContentTests;

public class HijackEventTests : InFlightEventTest
{
    [Fact]
    public void A_pirate_drags_a_pilot_out_and_a_shot_at_him_with_the_stun_gun_wins_the_prize_once()
    {
        LaunchForEvents();
        TakeOff();
        var hijack = Trigger<CStealingPlaneEvent>(EPlaneInsideEvents.StealinPlanEvent);
        // Counted before the wait in TakeTheGun, during which one person leaves the passenger
        // list; counting later would miss the drop.
        int aboard = Plane.PassengersContainer.Passengers.Count;
        CTaserGun gun = TakeTheGun(hijack);
        Assert.Equal(aboard - 1, Plane.PassengersContainer.Passengers.Count);
        // This has to come before the shot, while pirate and pilot both still stand in the sight's
        // path.
        AssertTheSweepAlwaysHitsSomeone(hijack);

        ShootWhenTheSightIsOn(gun, hijack.Pirate.GunTargetLocation);
        RunUntil(() => Player.TaserGun is null, 5f);
        Assert.Equal(hijack.Prize, CollectPrize());
        Assert.True(hijack.Prize > 0);
        Assert.False(hijack.Pirate.Node.ActiveInHierarchy || hijack.Pilot.Node.ActiveInHierarchy || gun.Node.ActiveInHierarchy);
        AssertCabinHandedBack();
    }

    [Theory]
    [InlineData(true, "YOU SHOOT THE PILOT")]
    [InlineData(false, "The hijacker flew the plane into the ground.")]
    public void Shooting_the_pilot_or_waiting_too_long_fails_the_game_and_the_fail_panel_gives_a_running_game(bool shoot, string reason)
    {
        LaunchForEvents();
        TakeOff();
        var hijack = Trigger<CStealingPlaneEvent>(EPlaneInsideEvents.StealinPlanEvent);
        int coins = Coins;
        // When shoot is false nobody touches the gun, and the wait below runs until the event
        // fails by itself.
        if (shoot)
        {
            ShootWhenTheSightIsOn(TakeTheGun(hijack), hijack.Pilot.TargetLocation);
        }

        RunUntil(() => Clock.Scale == 0f, 40f);
        Assert.Equal(reason, Hud.EndGameFailReasonMessage.Text);

        Vector3 button = Hud.FailUI.Node.FindBelow<Button>()!.Node.Position;
        Click(new Vector2(button.X, button.Y));
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true && Clock.Scale == 1f, 10f);
        RunFor(1f);
        Assert.Equal((coins, true), (Coins, Player.ControlIsActive));
    }

    /// <summary>Wherever the sight stands between the two, the wire's ray from the camera meets one of them.</summary>
    private static void AssertTheSweepAlwaysHitsSomeone(CStealingPlaneEvent hijack)
    {
        Vector3 eye = Camera.Main!.Node.Position;
        // Samples lie about 0.05 apart: 0 aims at the pirate, 0.5 halfway, and values near 1 at
        // the pilot.
        for (float along = 0f; along <= 1f; along += 0.05f)
        {
            Vector3 sight = Vector3.Mix(hijack.Pirate.GunTargetLocation.Position, hijack.Pilot.TargetLocation.Position, along);
            // The mask limits the ray to the body part layer, so colliders on other layers cannot
            // block it. The hit must also carry the component on the collider's own node.
            Assert.True(
                CRuntimeUtil.Raycast(eye, sight - eye, 1 << CTaserableBodyPart.Layer, 20f, out RayHit hit)
                    && hit.Collider.Node.Find<CTaserableBodyPart>() is not null,
                $"A shot {along:0.00} of the way from the pirate to the pilot hits nobody.");
        }
    }

    /// <summary>Waits for the gun to drop, and walks onto it.</summary>
    private CTaserGun TakeTheGun(CStealingPlaneEvent hijack)
    {
        RunUntil(() => hijack.StealingPlaneState == EStealingPlaneStates.WaitingPlayerToTakeAction, 30f);
        Assert.Equal("SAVE PILOT", Hud.FallingPlaneUI.MessageText.Text);
        CTaserGun gun = PickUpTheGun(hijack);
        // Checked only after PickUpTheGun has seen the player aiming, since the camera belongs to
        // that state.
        Assert.Equal(ECameraType.AimCamera, CVirtualCamSwitcher.Instance.CurrentCameraType);
        return gun;
    }
}
