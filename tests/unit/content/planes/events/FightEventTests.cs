namespace Velmora.Tests.ContentTests;

public class FightEventTests : InFlightEventTest
{
    [Fact]
    public void Two_passengers_fight_in_turns_until_the_player_steps_between_them_then_sit_down_and_the_prize_is_paid_once()
    {
        LaunchForEvents();
        TakeOff();
        var fight = Trigger<CFightBetweenPassengersEvent>(EPlaneInsideEvents.FightBetweenPassengersEvent);
        Assert.Equal(2, fight.Passengers.Count);
        RunUntil(() => fight.FightBetweenPassengerEventState == EFightBetweenPassengerEventState.Fighting, 15f);
        Assert.True(fight.Arrow.ActiveInHierarchy && Hud.FightHappeningUI.ActiveInHierarchy, "Nothing shows the fight.");

        // The fight starts once the first fighter is on his spot; the second may still be on his way.
        RunUntil(() => fight.FightingPassengers.TrueForAll(fighter => fighter.IsReadyToFight), 5f);
        Assert.All(fight.FightingPassengers, fighter => Assert.True(
            Vector3.Distance(fighter.Node.Position.Flat, fighter.FightDestination!.Position.Flat) < 0.5f, "A fighter is not on his spot."));

        HashSet<CFightBehaviour> attackers = [];
        RunUntil(() => fight.FightArea.Node.ActiveInHierarchy, 3f);
        for (float waited = 0f; waited < 6f; waited += FrameSec)
        {
            attackers.Add(fight.CurrentAttacker!);
            Step();
        }

        Assert.Equal(2, attackers.Count);
        Player.UpdatePosition(fight.FightArea.Node.Position);
        RunFor(0.5f);
        Assert.Equal(EFightBetweenPassengerEventState.WaitingToSitTheirSeats, fight.FightBetweenPassengerEventState);
        Assert.False(fight.Arrow.ActiveInHierarchy || fight.FightArea.Node.ActiveInHierarchy || Hud.FightHappeningUI.ActiveInHierarchy);

        Assert.Equal(fight.Prize, CollectPrize());
        RunUntil(() => fight.GetState() == EJobstate.Idle, 20f);
        Assert.Empty(fight.Passengers);
        AssertCabinHandedBack();
    }
}
