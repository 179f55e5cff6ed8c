using Velmora.Tests.GameTests;

namespace Velmora.Tests.ContentTests;

/// <summary>The city's sight beside the runway, which the cabin sees at the stand, in the real level.</summary>
public class StandSightTests : InFlightEventTest
{
    private static StandSight Sight => CEnviromentManager.Instance.Land.FindAllBelow<StandSight>(includeInactive: true).Single();

    private static List<MeshRenderer> ShownSights => Sight.Shown.FindAllBelow<MeshRenderer>().Where(sight => sight.Node.ActiveInHierarchy).ToList();

    [Fact]
    public void ItRisesAsThePlayerStepsAboardAndSinksAsSheStepsOff()
    {
        // The first frames are drawn before the level's own first frame, and they show the hall.
        Assert.False(FlightScenery.Build().Land.FindAllBelow<StandSight>().Single().Shown.Active);
        LaunchAirline();
        RunFor(1f);
        Assert.Empty(ShownSights);

        Player.UpdatePosition(CabinPlan.InsideDoor);
        RunFor(1f);
        Assert.Same(CityLooks.Of(ECities.LosAngeles).Landmark, Assert.Single(ShownSights).Mesh);
        Assert.Equal(1f, Sight.Node.LocalScale.Y);

        Player.UpdatePosition(HallPlan.PlayerStart);
        RunFor(1f);
        Assert.Empty(ShownSights);
    }

    [Fact]
    public void TheRollPutsItAwayBeforeTheWingReachesItAndTheLandingBringsTheNewCitysBack()
    {
        LaunchAirline();
        List<Vector3> wing = [.. Plane.Node.FindAllBelow<MeshRenderer>(includeInactive: true)
            .SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, part.Node.Matrix)))
            .Where(point => point.X < Site.StairFootX && point.Y > 0.2f)];
        bool shownOnTheRoll = false;
        bool ClearOfTheWing()
        {
            foreach (MeshRenderer sight in ShownSights)
            {
                Box bounds = sight.WorldBounds;
                shownOnTheRoll |= CTerminalBase.Instance.TerminalState == ETerminalStates.PlaneIsDrivingOnTheGroundToGetFaster;
                Assert.DoesNotContain(wing, point => point.X > bounds.Min.X && point.X < bounds.Max.X && point.Y < bounds.Max.Y && point.Z > bounds.Min.Z);
            }

            return true;
        }

        ChooseFlight();
        Player.UpdatePosition(HallPlan.DeskPad);
        RunUntil(() => Plane.SeatContainer.GetIfAllReservedSeatsAreSitted(), 120f);
        Player.UpdatePosition(Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position);
        RunUntil(() => ClearOfTheWing() && CTerminalBase.Instance.TerminalState == ETerminalStates.PlaneIsFlying, 60f);
        Assert.True(shownOnTheRoll);
        Assert.Empty(ShownSights);

        RunUntil(() => ClearOfTheWing() && CTerminalBase.Instance.TerminalState == ETerminalStates.Init, 200f);
        RunFor(1f);
        Assert.Same(CityLooks.Of(ECities.Mexica).Landmark, Assert.Single(ShownSights).Mesh);
    }

    /// <summary>
    /// A wide cabin's sight stands where no view from the hall reaches, so that it is up before she steps aboard, rather than
    /// rising in view as she does.
    /// </summary>
    [Fact]
    public void AWideCabinsSightIsUpBeforeSheStepsAboardAndOutOfTheHallsView()
    {
        LaunchForEvents(3);
        foreach (Vector3 spot in new[] { HallPlan.PlayerStart, HallPlan.MapPad, HallPlan.DeskPad, HallPlan.DeskPile, HallPlan.QueueTail })
        {
            Player.UpdatePosition(spot);
            RunFor(1.5f);
            MeshRenderer sight = Assert.Single(ShownSights);
            Assert.Equal(1f, Sight.Node.LocalScale.Y);
            Assert.All(Points(sight), corner => Assert.True(Camera.Main!.WorldToScreen(corner).X > Device.ScreenWidth));
        }
    }

    /// <summary>
    /// From the door and the crew seat, where she waits at the stand, each city's sight stands whole on the screen, on the
    /// grass beside the runway, and clear of every button of the top row and its name, which are all shown; in a wide cabin
    /// from the galley too. A narrow cabin's galley lies further back, where the view would need the sight nearer than the
    /// apron's edge.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachCitysSightStandsWholeInTheStandsViewClearOfTheTopRow(int plane)
    {
        LaunchForEvents(plane);
        Node[] buttons = ShowEveryTopRowButton();
        Node[] row = [.. buttons, .. buttons.Select(button => button.FindChild("Caption")!), Hud.GamePlayPanel.FindChild("Money")!, Hud.GamePlayPanel.FindChild("Gear")!];
        Vector3[] galley = [Plane.SupplyContainerManager.GetPaperBagSupplyGenerator()!.Node.Position, Plane.GarbageCan.Node.Position];
        Vector3[] places =
        [
            Plane.PlayerInitialStandLocation.Position,
            Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position,
            .. CabinPlan.All[plane].IsWide ? galley : [],
        ];
        foreach (Vector3 place in places)
        {
            Player.UpdatePosition(place);
            RunFor(1.5f);
            Rect[] covered = [.. row.Select(part => Widget.Of(part).WorldRect)];
            foreach (MeshRenderer sight in Sight.Shown.FindAllBelow<MeshRenderer>(includeInactive: true))
            {
                // Its plinth, of 2.3 m at full size; some sights reach out over it.
                float footprint = 2.3f * LandPlan.StandSightScale;
                float x = sight.Node.Position.X;
                Assert.True(x + footprint < LandPlan.RunwayLeftX || x - footprint > LandPlan.RunwayRightX, $"{sight.Node.Name} stands on the runway");
                foreach (Vector3 point in Points(sight))
                {
                    Vector2 pixel = Camera.Main!.WorldToScreen(point).XY;
                    Assert.True(pixel.X > 0f && pixel.X < Device.ScreenWidth && pixel.Y > 0f && pixel.Y < Device.ScreenHeight, $"{sight.Node.Name} leaves the screen");
                    Assert.False(covered.Any(rect => rect.Contains(pixel)), $"{sight.Node.Name} goes behind the top row");
                }
            }
        }
    }

    /// <summary>The model's points in the world.</summary>
    private static IEnumerable<Vector3> Points(MeshRenderer model) =>
        model.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, model.Node.Matrix));
}
