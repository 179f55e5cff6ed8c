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
    /// shows only once the guide has come to it. A wide cabin draws its words larger, and they come back at that size.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheRefillsWordAndTheCountersWordShareThePadWithoutOverlapping(int plane)
    {
        LaunchForEvents(plane);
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

    /// <summary>
    /// The wide cabins' island: four counters side by side, with the counts of three. Seen from the aisle by the galley, with
    /// the stock full and run out, no count's icon, figure or warning lies over another's, nor over a counter but its own.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void EachCountOnTheIslandHasItsOwnPlace(int plane)
    {
        LaunchForEvents(plane);
        Plane.GetFoodGeneratorContainer().ActivateVisuals();
        Plane.GetSupplyContainerManager().ActivateVisuals(true);
        TakeOff();
        CabinPlan plan = CabinPlan.All[plane];
        Player.UpdatePosition(CabinPlan.At(plan.AisleXs[0], plan.FirstRowZ + 0.6f));
        CItemGenerator[] counters = [.. Plane.FoodGeneratorContainer.FoodGenerators, Plane.GetSupplyContainerManager().GetPaperBagSupplyGenerator()!];
        Node bin = Plane.GarbageCan.Node;
        foreach (bool full in new[] { true, false })
        {
            Array.ForEach(counters, counter => counter.AddCapacity(full ? counter.CurrentMaxCapacity : -counter.GetCurrentCapacity()));
            Array.ForEach(counters, counter => counter.ActivateInsufficientUI(!full));
            Step(40);
            foreach (CItemGenerator counter in counters)
            {
                Rect[] parts = [.. ShownParts(counter)];
                IEnumerable<Rect> others = counters.Where(other => other != counter)
                    .SelectMany(other => ShownParts(other).Append(CounterOnScreen(other.Node)))
                    .Append(CounterOnScreen(bin));
                Assert.All(parts, part => Assert.All(others, other =>
                    Assert.False(part.Intersection(other) is { Width: > 0f, Height: > 0f }, $"{counter.Node.Name}'s count lies over {other}.")));
            }
        }
    }

    /// <summary>
    /// The cabin fills the screen's width: wherever the player stands to use a counter, or to board, every count that is in
    /// view stands inside the screen's sides with room, the toilet paper's by the tail of a narrow cabin too.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryCountInViewStandsInsideTheScreensSides(int plane)
    {
        const float margin = 24f;
        LaunchForEvents(plane);
        Plane.GetFoodGeneratorContainer().ActivateVisuals();
        Plane.GetSupplyContainerManager().ActivateVisuals(true);
        TakeOff();
        CItemGenerator[] counters = [.. Plane.Node.FindAllBelow<CItemGenerator>()];
        Vector3[] stands =
        [
            Plane.PlayerInitialStandLocation.Position,
            Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position,
            .. counters.Select(counter => counter.Node.FindBelow<CProductSpecificMarker>(includeInactive: true)!.Node.Position),
        ];
        foreach (Vector3 stand in stands)
        {
            Player.UpdatePosition(stand);
            RunFor(1.5f);
            foreach (CItemGenerator counter in counters.Where(counter => counter.CapacityUI.Node.ActiveInHierarchy))
            {
                IEnumerable<Rect> inView = ShownParts(counter).Where(part => part.Max.Y > 0f && part.Min.Y < Device.ScreenSize.Y);
                Assert.All(inView, part => Assert.True(part.Min.X >= margin && part.Max.X <= Device.ScreenSize.X - margin,
                    $"From {stand}, {counter.Node.Name}'s count stands at {part.Min.X}..{part.Max.X}."));
            }
        }
    }

    /// <summary>The icon, the figure and, when it shows, the warning of a count, on the screen.</summary>
    private static IEnumerable<Rect> ShownParts(CItemGenerator counter)
    {
        CCapacityUI count = counter.CapacityUI;
        Node[] parts = [count.IconImage!.Node, count.CurrentCapacityText!.Node, counter.InsufficientUI!];
        return parts.Where(part => part.ActiveInHierarchy).Select(part => OnScreen(Widget.Of(part)));
    }

    private static Rect OnScreen(Widget widget)
    {
        // The figure's box is wider than its digits.
        Rect box = widget.Rect;
        Rect rect = widget.Node.Find<Label>() is { } figure
            ? Rect.Between(new Vector2(-figure.PreferredSize.X / 2f, box.Min.Y), new Vector2(figure.PreferredSize.X / 2f, box.Max.Y))
            : box;
        return Projected([.. new[] { rect.Min, rect.Max, new Vector2(rect.Min.X, rect.Max.Y), new Vector2(rect.Max.X, rect.Min.Y) }
            .Select(corner => widget.Node.ToWorldPoint(corner.WithZ(0f)))]);
    }

    /// <summary>A counter's body, from the floor to its top, on the screen.</summary>
    private static Rect CounterOnScreen(Node station)
    {
        Vector2 half = StationPlan.Footprint / 2f;
        return Projected([.. new[] { 0f, CabinPlan.CounterHeight }.SelectMany(y => new[]
        {
            station.Position + new Vector3(-half.X, y, -half.Y), station.Position + new Vector3(half.X, y, -half.Y),
            station.Position + new Vector3(-half.X, y, half.Y), station.Position + new Vector3(half.X, y, half.Y),
        })]);
    }

    private static Rect Projected(Vector3[] points)
    {
        Vector2[] pixels = [.. points.Select(point => Camera.Main!.WorldToScreen(point).XY)];
        return Rect.Between(new Vector2(pixels.Min(p => p.X), pixels.Min(p => p.Y)), new Vector2(pixels.Max(p => p.X), pixels.Max(p => p.Y)));
    }

    private static float Top(Label word) => word.Widget.AnchoredPosition.Y + word.Widget.Size.Y / 2f;

    private static float Bottom(Label word) => word.Widget.AnchoredPosition.Y - word.Widget.Size.Y / 2f;

    private static float PadHalf(Label word) => Widget.Of(word.Node.Parent!).Size.Y / 2f;
}
