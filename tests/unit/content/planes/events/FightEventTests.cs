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

    /// <summary>
    /// The longest cabin's fight spots stand in its lobby, many rows forward of a fighter from the back: he hurries, and the
    /// call comes about as soon as in a short cabin instead of after his stroll the length of the plane.
    /// </summary>
    [Fact]
    public void A_fighter_from_the_back_of_the_longest_cabin_hurries_so_that_the_fight_is_called_soon()
    {
        const float CalledWithinSec = 4f;
        LaunchForEvents(3);
        TakeOff();
        var fight = Trigger<CFightBetweenPassengersEvent>(EPlaneInsideEvents.FightBetweenPassengersEvent);
        float way = Vector3.Distance(fight.FightingPassengers[0].Node.Position.Flat, fight.FightLocations[0].Position.Flat);
        float start = Clock.Now;
        RunUntil(() => Hud.FightHappeningUI.ActiveInHierarchy, 10f);
        Assert.True(Clock.Now - start <= CalledWithinSec, $"The fight was called {Clock.Now - start:0.0} s in, its first fighter {way:0.0} m away.");
    }

    /// <summary>
    /// From the crew seat, where the fight finds her, the view goes at once to the fighters wherever they were, many rows
    /// back in a long cabin, and follows them up to their spots: from a glide's length after the start until a little
    /// after the call, the first fighter stands in the picture, and the second too whenever he walks near him.
    /// </summary>
    [Theory]
    [MemberData(nameof(CabinPlanTests.Planes), MemberType = typeof(CabinPlanTests))]
    public void The_view_finds_the_fighters_where_they_are_and_follows_them_to_the_fight(int plane)
    {
        const float GlideSec = 0.6f;
        const float Together = 4f;
        LaunchForEvents(plane);
        TakeOff();
        var fight = Trigger<CFightBetweenPassengersEvent>(EPlaneInsideEvents.FightBetweenPassengersEvent);
        RunFor(GlideSec);
        float? called = null;
        for (float waited = GlideSec; called is null || waited < called + 1f; waited += FrameSec)
        {
            Step();
            called ??= Hud.FightHappeningUI.ActiveInHierarchy ? waited : null;
            Assert.True(waited < 10f, "The fight was never called.");
            CFightBehaviour first = fight.FightingPassengers[0], second = fight.FightingPassengers[1];
            Assert.True(InView(first.Node), $"The first fighter is out of the picture {waited:0.0} s in.");
            if (Vector3.Distance(first.Node.Position, second.Node.Position) < Together)
            {
                Assert.True(InView(second.Node), $"The second fighter, near the first, is out of the picture {waited:0.0} s in.");
            }
        }
    }

    /// <summary>From his feet to his head, on the screen below the top row's buttons.</summary>
    private static bool InView(Node person)
    {
        Vector2 screen = Device.ScreenSize;
        return ((float[])[0.1f, 1.5f]).All(height =>
        {
            Vector3 seen = Camera.Main!.WorldToScreen(person.Position + Vector3.Up * height);
            return seen.Z > 0f && seen.X > 0f && seen.X < screen.X && seen.Y > 0f && seen.Y < screen.Y * 0.85f;
        });
    }

    /// <summary>
    /// One who runs down the aisle at the fight and keeps the stick held stops where she steps into the ring, turned to
    /// the fighters, instead of walking on into the pair of them; they reel apart from the slap, and their spots are back
    /// in place for the next fight once both have sat down.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_player_who_runs_into_the_ring_stops_at_its_rim_while_the_fighters_reel_apart(int plane)
    {
        LaunchForEvents(plane);
        TakeOff();
        var fight = Trigger<CFightBetweenPassengersEvent>(EPlaneInsideEvents.FightBetweenPassengersEvent);
        RunUntil(() => fight.FightArea.Node.ActiveInHierarchy && fight.FightingPassengers.TrueForAll(fighter => fighter.IsReadyToFight), 15f);
        Vector3 middle = fight.FightArea.Node.Position;
        Vector3[] spots = [.. fight.FightLocations.Select(spot => spot.Position)];
        float apart = Vector3.Distance(spots[0], spots[1]);

        Player.UpdatePosition(middle + Vector3.Forward * 1.3f);
        Vector2 stick = Device.ScreenSize * new Vector2(0.5f, 0.4f);
        Pointer.QueuePress(stick);
        Step();
        Pointer.QueueMove(stick - new Vector2(0f, 150f));
        RunUntil(() => fight.FightBetweenPassengerEventState == EFightBetweenPassengerEventState.WaitingToSitTheirSeats, 3f);
        float nearest = float.MaxValue;
        for (float held = 0f; held < 0.6f; held += FrameSec)
        {
            Step();
            nearest = MathF.Min(nearest, fight.FightingPassengers.Min(fighter => Vector3.Distance(fighter.Node.Position.Flat, Player.Node.Position.Flat)));
        }

        Assert.True(nearest > 0.6f, $"She came within {nearest:0.00} m of a fighter.");
        Assert.True(Vector3.Dot(Player.Node.Forward, (middle - Player.Node.Position).Flat.Normalized) > 0.9f, "She does not face the fight.");
        float reeled = Vector3.Distance(fight.FightingPassengers[0].Node.Position.Flat, fight.FightingPassengers[1].Node.Position.Flat);
        Assert.True(reeled > apart + SlappedApart.ReelMetres, $"The fighters stand {reeled:0.00} m apart after the slap.");

        Pointer.QueueRelease(Pointer.Position);
        CollectPrize();
        RunUntil(() => fight.GetState() == EJobstate.Idle, 20f);
        Assert.Equal(spots, fight.FightLocations.Select(spot => spot.Position));
    }
}
