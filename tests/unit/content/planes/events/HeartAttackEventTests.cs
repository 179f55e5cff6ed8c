/*
 * Checks the heart attack event in two ways: by geometry alone, and by playing it in a launched
 * level. The played tests begin with StrikeThePilotDown, which launches, takes off and triggers
 * the event, and go on through ComeToTheMachine, which puts the player on the pad and waits for
 * the reviving state. From there one test clicks the dial until health is full and collects the
 * prize, while the other lets time run out and restarts through PressTryAgain. The order matters,
 * because the dial and the camera are only examined once the player has reached the machine.
 */
namespace Velmora.Tests.ContentTests;

public class HeartAttackEventTests : InFlightEventTest
{
    /// <summary>
    /// One machine serves every plane: its pad and its paddles must land where each cabin puts the player and the pilot. The
    /// cart stands off her pad and no nearer the view than its aft rim, where it would hide her legs as she works it.
    /// </summary>
    [Theory]
    [MemberData(nameof(CabinPlanTests.Planes), MemberType = typeof(CabinPlanTests))]
    public void The_machine_fits_the_spots_of_every_cabin_and_stands_clear_of_the_player(int index)
    {
        EventPlan spots = CabinPlan.All[index].Events;

        // Both sides are offsets from the machine, so one set of constants can be compared with
        // cabins whose machines stand in different places.
        AssertNear(ShockMachine.Operator, spots.ShockOperator.Position - spots.ShockMachine);
        // Only X is compared, to three decimals; the pilot's place along Z is left open here.
        Assert.Equal(ShockMachine.Chest.X, (spots.PilotFall - spots.ShockMachine).X, 3);
        Vector3 apart = spots.ShockOperator.Position - spots.ShockMachine;
        // Two centred boxes are clear of each other when their centres are at least half the
        // summed sizes apart on one axis. A cart 1.0 wide and a pad 0.8 wide, for example, need
        // 0.9 between centres on X, or the matching distance on Z.
        Vector2 reach = (ShockMachine.Footprint + new Vector2(CabinPlan.PadSize)) / 2f;
        Assert.True(MathF.Abs(apart.X) >= reach.X || MathF.Abs(apart.Z) >= reach.Y, $"The cart stands on her pad, {apart} from it.");
        // Rearranged, this says apart.Z plus half the cart's depth is at most half the pad, so the
        // cart's low-Z edge may line up with the pad's low-Z edge but not pass it.
        Assert.True(apart.Z <= (CabinPlan.PadSize - ShockMachine.Footprint.Y) / 2f, $"The cart stands aft of her pad, {apart} from it.");
    }

    /// <summary>A player who hits only the yellow beside the green is slower, but still in time.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    public void The_pilot_falls_in_the_lobby_and_shocks_in_time_revive_him_for_the_prize_once(int part)
    {
        CHeartMassageEvent heart = StrikeThePilotDown();
        Assert.Equal(("REVIVE PILOT", true, true), (Hud.FallingPlaneUI.MessageText.Text, heart.Arrow.ActiveInHierarchy, heart.PlayerFallArea.ActiveInHierarchy));
        RunUntil(() => Vector3.Distance(heart.Pilot!.Node.Position, heart.PilotFallLocation.Position) < 0.05f, 1f, "He did not fall where the machine waits.");
        // The figure in the seat and the pilot on the floor are separate nodes, so the seated one
        // has to be hidden while the other lies there.
        Node coPilot = Plane.Node.FindBelow<CockpitCrew>()!.CoPilot;
        Assert.False(coPilot.Active, "The pilot who fell is still in his seat too.");

        ComeToTheMachine(heart);
        Assert.Equal(ECameraType.HeartMassageCamera, CVirtualCamSwitcher.Instance.CurrentCameraType);
        Assert.False(Hud.FallingPlaneUI.Node.ActiveInHierarchy);
        Assert.False(Player.ControlIsActive, "A tap on the dial would walk her away from the machine.");
        CTachometerUIBase dial = Hud.HeartMassageUI.Tachometer.Tachometer;
        int shocks = 0;
        while (heart.ProgressOfPilotHealth < 1f)
        {
            // Full health also ends the wait, because the last shock may take effect only after
            // its click; waiting for the dial alone could then run out of time.
            RunUntil(() => heart.ProgressOfPilotHealth >= 1f || (dial.IsPlaying && dial.CurrentValue == part), 3f);
            // Health is checked again because the wait may have ended on it, and a further click
            // would inflate the count.
            if (heart.ProgressOfPilotHealth < 1f)
            {
                Click(Device.ScreenSize * 0.5f);
                shocks++;
            }
        }

        Step(2);
        CHeartMassageEquipment machine = heart.HeartMassageEquipment!;
        Assert.True(
            machine.Leads.Length > 0 && Array.TrueForAll(machine.Leads, lead => !lead.Active) && machine.Stowed!.Active,
            "The paddles and cables of the revived pilot still lie on the floor.");
        // A rating is the share of health one shock restores. At 0.4, 1 / 0.4 = 2.5 rounds up to
        // 3, so 3 to 5 shocks pass.
        int fewest = (int)MathF.Ceiling(1f / Hud.HeartMassageUI.Tachometer.FindSelectedRating(part));
        Assert.InRange(shocks, fewest, fewest + 2);
        // CollectPrize presses the button twice and returns the change in coins, so a second
        // payment would break this equality.
        Assert.Equal(heart.Prize, CollectPrize());
        // Without this, a prize of zero would satisfy the comparison above.
        Assert.True(heart.Prize > 0);
        RunFor(4f);
        Assert.Equal((null, null), (heart.Pilot, heart.HeartMassageEquipment));
        Assert.DoesNotContain(Plane.Node.Root.FindAllBelow<CPilotEntityProcessor>(), pilot => pilot.Node.ActiveInHierarchy);
        Assert.True(coPilot.Active, "The revived pilot is not back in his seat.");
        Assert.False(Player.AnimatorController.GetParamValue((int)EArcadeIdleAnimatorParams.UsingElectroshockMachine, out _));
        AssertCabinHandedBack();
    }

    [Fact]
    public void A_pilot_left_to_die_fails_the_game_and_the_fail_panel_gives_a_running_game_with_the_save_intact()
    {
        CHeartMassageEvent heart = StrikeThePilotDown();
        ComeToTheMachine(heart);
        int coins = Coins;
        // The turn is read after the trigger has stored it, so the comparison after the reload
        // shows whether failing moved it.
        CPrefKeyManager.GetKeyVal(CPrefStoreKey.EventIndex, out int nextTurn);

        // A clock scale of zero is the sign that the game has stopped; the event's own duration is
        // the limit for it.
        RunUntil(() => Clock.Scale == 0f, heart.DurationToPilotDie);
        Assert.Equal(("PILOT IS DEAD", false), (Hud.EndGameFailReasonMessage.Text, Hud.HeartMassageUI.Node.ActiveInHierarchy));

        PressTryAgain();
        CPrefKeyManager.GetKeyVal(CPrefStoreKey.EventIndex, out int turnNow);
        Assert.Equal((coins, nextTurn, 1f), (Coins, turnNow, Clock.Scale));
        Assert.True(Player.ControlIsActive);
    }

    private void ComeToTheMachine(CHeartMassageEvent heart)
    {
        // The player is placed on the pad directly, so no walking time counts towards the
        // two-second limit.
        Player.UpdatePosition(heart.PlayerFallArea.Position);
        RunUntil(() => heart.HeartMassageEventState == EHeartMassageEventStates.PlayerTryingToRevivePilot, 2f);
        RunFor(0.5f);
    }

    /// <summary>Clicks the fail panel's only button where it is drawn, and waits for the level to run again.</summary>
    private void PressTryAgain()
    {
        Vector3 button = Hud.FailUI.Node.FindBelow<Button>()!.Node.Position;
        Click(new Vector2(button.X, button.Y));
        // Instance may be null while the level is being replaced; comparing with true makes null
        // count as not running yet.
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true && Clock.Scale == 1f, 10f);
        RunFor(1f);
    }
}
