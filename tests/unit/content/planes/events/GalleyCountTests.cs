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
        Plane.GetFoodGeneratorContainer().ActivateVisuals();
        TakeOff();
        Step(2);
        List<WorldCanvas> counts = [.. Plane.Node.FindAllBelow<CFoodItemGenerator>().Select(counter => counter.CapacityUI.Node.Get<WorldCanvas>())];
        Assert.Contains(counts, count => count.Enabled && count.Node.ActiveInHierarchy);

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

    /// <summary>
    /// On the ground a counter's refill pad lies over its own: the two words take a half of the pad each. The bags' counter
    /// shows only once the guide has come to it.
    /// </summary>
    [Fact]
    public void TheRefillsWordAndTheCountersWordShareThePadWithoutOverlapping()
    {
        LaunchForEvents(0);
        CItemGenerator[] shown = [.. Plane.Node.FindAllBelow<CItemGenerator>().Where(counter => counter.RefillArea?.Node.Parent!.ActiveInHierarchy == true)];
        Assert.True(shown.Length >= 2);
        foreach (CItemGenerator counter in shown)
        {
            Label word = counter.Node.FindBelow<CProductSpecificMarker>(includeInactive: true)!.MarkerText!;
            Label refill = counter.RefillArea!.Node.FindBelow<CProductSpecificMarker>(includeInactive: true)!.MarkerText!;
            (Vector2 alone, float size) = (word.Widget.AnchoredPosition, word.FontSize);

            counter.ActivateRefillArea(true, overrideTutorial: true);
            Step();
            Assert.True(Bottom(refill) >= Top(word), $"The words on {counter.Node.Name}'s pad overlap.");
            Assert.True(Top(refill) <= PadHalf(refill) && Bottom(word) >= -PadHalf(word), $"A word leaves {counter.Node.Name}'s pad.");

            counter.ActivateRefillArea(false, overrideTutorial: true);
            Step();
            Assert.Equal((alone, size), (word.Widget.AnchoredPosition, word.FontSize));
        }
    }

    private static float Top(Label word) => word.Widget.AnchoredPosition.Y + word.Widget.Size.Y / 2f;

    private static float Bottom(Label word) => word.Widget.AnchoredPosition.Y - word.Widget.Size.Y / 2f;

    private static float PadHalf(Label word) => Widget.Of(word.Node.Parent!).Size.Y / 2f;
}
