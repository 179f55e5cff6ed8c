/*
 * Runs the content checks on built toilet levels, once expecting silence and once expecting exact
 * complaints. The first test also searches a walking route from the player's start to the places
 * people must reach. The second damages a level in three ways and compares the whole fault list,
 * so an extra or missing complaint fails too.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.ContentTests;

public class ToiletContentTests : EngineTest
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void APlaneWithToiletsPassesTheContentCheckAndEveryToiletPadCanBeReached(int plane, int cabins)
    {
        var check = new LevelCheck(ToiletLevel.Build(plane));
        CToilet toilet = check.Components.OfType<CToilet>().Single();
        Assert.Equal(cabins, toilet.PoopEntries.Count);

        Assert.Empty(check.MissingReferences());
        Assert.Empty(check.UnpooledTemplates());
        Assert.Empty(check.DuplicateSaveKeys());
        Assert.Empty(ToiletCheck.Faults(check));

        // The counter, the pad in front of each cabin and each cabin's pile are walked to; the inside only by visitors.
        NavSurface surface = check.Components.OfType<NavSurface>().Single(surface => surface.Node.Find<CPlane>() is not null);
        Node walkable = Node.Spawn("Walkable");
        // A copy of the plane's floors and obstacles on a spawned node gives the path search
        // something to work on; it is destroyed at the end so that it does not linger in the
        // navigation world.
        walkable.Add(new NavSurface { Floors = [.. surface.Floors], Obstacles = [.. surface.Obstacles] });
        CToiletSupplyGenerator paper = check.Components.OfType<CToiletSupplyGenerator>().Single();
        Vector3[] places =
        [
            paper.Node.Children.Select(child => child.Find<CMarkerBase>()).First(marker => marker?.MarkerMode == EMarkerMode.Output)!.Node.Position,
            .. toilet.PoopEntries.Select(entry => entry.Toilet.Node.Get<CProductSpecificEntity>().GetLocation().Position),
            .. toilet.PoopEntries.Select(entry => entry.Toilet.MoneyStack.Node.Position),
            .. toilet.PoopEntries.Select(entry => entry.Toilet.SellPoint.Position),
        ];
        var path = new NavPath();
        Assert.All(places, place => Assert.True(
            NavWorld.FindPath(HallPlan.PlayerStart, place, path) && path.IsComplete && Vector3.Distance(path.Corners[^1].Flat, place.Flat) < 0.3f,
            $"{place} cannot be reached."));
        walkable.DestroyNow();
    }

    [Fact]
    public void TheToiletCheckNamesTheCabinAndTheLineAtFault()
    {
        var check = new LevelCheck(ToiletLevel.Build());
        CToilet toilet = check.Components.OfType<CToilet>().Single();
        CToiletItemSellEntityProcessor cabin = toilet.PoopEntries[0].Toilet;
        Spline exit = toilet.MainQ[0].ExitQueueLine!;
        // Pulls the end to 0.5 m from the start, under the 1 m that a leaver needs.
        exit.Points[^1].Position = exit.Points[0].Position + Vector3.Forward * 0.5f;
        // The check takes at least 0.1 m off each side, so a pad 0.2 m wide has no inside left to
        // hold the visitor's spot.
        cabin.Node.Children.Single(child => child.Find<CToiletSpecificMarker>() is not null).Get<BoxCollider>().Size = new Vector3(0.2f);
        cabin.DefaultToiletPaperCount = cabin.MaxCapacity + 1;

        // The order is that in which the check yields: the queue first, then the cabin's marker,
        // then its shelf.
        Assert.Equal(
        [
            $"{toilet.MainQ[0].Node.Path}: the exit line must be longer than 1 m",
            $"{cabin.Node.Path}: a visitor must meet output 0 before he reaches his spot",
            $"{cabin.Node.Path}: its shelf must hold at least one roll, and no fewer than it starts with",
        ], ToiletCheck.Faults(check));
    }
}
