namespace Velmora.Tests.ContentTests;

public class HeartAttackEventTests : InFlightEventTest
{
    [Fact]
    public void The_pilot_falls_in_the_lobby_and_shocks_in_the_green_revive_him_for_the_prize_once()
    {
        LaunchForEvents();
        TakeOff();
        var heart = Trigger<CHeartMassageEvent>(EPlaneInsideEvents.PilotHeartAttackEvent);
        RunUntil(() => heart.HeartMassageEventState == EHeartMassageEventStates.WaitingPlayerToCome, 8f);
        Assert.Equal(("REVIVE PILOT", true, true), (Hud.FallingPlaneUI.MessageText.Text, heart.Arrow.ActiveInHierarchy, heart.PlayerFallArea.ActiveInHierarchy));
        Assert.True(Vector3.Distance(heart.Pilot!.Node.Position, heart.PilotFallLocation.Position) < 0.05f, "He did not fall where the machine waits.");

        ComeToTheMachine(heart);
        Assert.Equal(ECameraType.HeartMassageCamera, CVirtualCamSwitcher.Instance.CurrentCameraType);
        Assert.False(Hud.FallingPlaneUI.Node.ActiveInHierarchy);
        CTachometerUIBase dial = Hud.HeartMassageUI.Tachometer.Tachometer;
        int shocks = 0;
        while (heart.ProgressOfPilotHealth < 1f)
        {
            RunUntil(() => heart.ProgressOfPilotHealth >= 1f || (dial.IsPlaying && dial.CurrentValue == 3), 3f);
            if (heart.ProgressOfPilotHealth < 1f)
            {
                Click(Device.ScreenSize * 0.5f);
                shocks++;
            }
        }

        Assert.InRange(shocks, 3, 4);
        Assert.Equal(heart.Prize, CollectPrize());
        Assert.True(heart.Prize > 0);
        RunFor(4f);
        Assert.Equal((null, null), (heart.Pilot, heart.HeartMassageEquipment));
        Assert.DoesNotContain(Plane.Node.Root.FindAllBelow<CPilotEntityProcessor>(), pilot => pilot.Node.ActiveInHierarchy);
        AssertCabinHandedBack();
    }

    [Fact]
    public void A_pilot_left_to_die_fails_the_game_and_the_fail_panel_gives_a_running_game_with_the_save_intact()
    {
        LaunchForEvents();
        TakeOff();
        var heart = Trigger<CHeartMassageEvent>(EPlaneInsideEvents.PilotHeartAttackEvent);
        RunUntil(() => heart.HeartMassageEventState == EHeartMassageEventStates.WaitingPlayerToCome, 8f);
        ComeToTheMachine(heart);
        int coins = Coins;
        CPrefKeyManager.GetKeyVal(CPrefStoreKey.EventIndex, out int nextTurn);

        RunUntil(() => Clock.Scale == 0f, heart.DurationToPilotDie);
        Assert.Equal(("PILOT IS DEAD", false), (Hud.EndGameFailReasonMessage.Text, Hud.HeartMassageUI.Node.ActiveInHierarchy));

        PressTryAgain();
        CPrefKeyManager.GetKeyVal(CPrefStoreKey.EventIndex, out int turnNow);
        Assert.Equal((coins, nextTurn, 1f), (Coins, turnNow, Clock.Scale));
        Assert.True(Player.ControlIsActive);
    }

    [Fact]
    public void A_heart_attack_ignored_until_the_landing_leaves_nothing_behind_and_comes_again_in_its_next_turn()
    {
        LaunchForEvents();
        TakeOff();
        var heart = Trigger<CHeartMassageEvent>(EPlaneInsideEvents.PilotHeartAttackEvent);
        int coins = Coins;
        Land();

        Assert.Equal((EJobstate.Idle, null, null, false, false, false),
            (heart.GetState(), heart.Pilot, heart.HeartMassageEquipment, heart.PlayerFallArea.Active, heart.Arrow.Active,
                Hud.FallingPlaneUI.Node.ActiveInHierarchy));
        Assert.DoesNotContain(Plane.Node.Root.FindAllBelow<CPilotEntityProcessor>(), pilot => pilot.Node.ActiveInHierarchy);
        Assert.Equal(coins, Coins);

        TakeOff();
        Assert.Same(heart, Trigger<CHeartMassageEvent>(EPlaneInsideEvents.PilotHeartAttackEvent));
        RunUntil(() => heart.HeartMassageEventState == EHeartMassageEventStates.WaitingPlayerToCome, 8f);
    }

    private void ComeToTheMachine(CHeartMassageEvent heart)
    {
        Player.UpdatePosition(heart.PlayerFallArea.Position);
        RunUntil(() => heart.HeartMassageEventState == EHeartMassageEventStates.PlayerTryingToRevivePilot, 2f);
        RunFor(0.5f);
    }

    /// <summary>Clicks the fail panel's only button where it is drawn, and waits for the level to run again.</summary>
    private void PressTryAgain()
    {
        Vector3 button = Hud.FailUI.Node.FindBelow<Button>()!.Node.Position;
        Click(new Vector2(button.X, button.Y));
        RunUntil(() => CGameManagerBase.Instance?.GetIsGameRunning() == true && Clock.Scale == 1f, 10f);
        RunFor(1f);
    }
}
