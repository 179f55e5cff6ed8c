namespace Velmora.Tests.ContentTests;

public class GalleyCountTests : InFlightEventTest
{
    /// <summary>Longer than a count takes to fade out or back.</summary>
    private const int FadeFrames = 30;

    /// <summary>
    /// Nobody is served during an event, and the counts float over the lobby where the events take place. They fade rather
    /// than blink.
    /// </summary>
    [Fact]
    public void The_galley_counts_step_aside_while_an_event_runs_and_come_back_after_it()
    {
        LaunchForEvents(3);
        TakeOff();
        Step(2);
        List<WorldCanvas> counts = [.. Plane.Node.FindAllBelow<CFoodItemGenerator>().Select(counter => counter.CapacityUI.Node.Get<WorldCanvas>())];
        Assert.Contains(counts, count => count.Enabled);

        var fight = Trigger<CFightBetweenPassengersEvent>(EPlaneInsideEvents.FightBetweenPassengersEvent);
        Step(2);
        Assert.All(counts, count => Assert.InRange(count.Node.Get<AlphaGroup>()!.Alpha, 0.01f, 0.99f));
        Step(FadeFrames);
        Assert.DoesNotContain(counts, count => count.Enabled);

        RunUntil(() => fight.FightArea.Node.ActiveInHierarchy, 15f);
        Player.UpdatePosition(fight.FightArea.Node.Position);
        CollectPrize();
        RunUntil(() => Plane.PlaneEventContainer.CurrentPlaneEvent is null, 20f);
        Step(FadeFrames);
        Assert.Contains(counts, count => count.Enabled && count.Node.Get<AlphaGroup>()!.Alpha == 1f);
    }
}
