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
            Assert.All(Corners(sight), corner => Assert.True(Camera.Main!.WorldToScreen(corner).X > Device.ScreenWidth));
        }
    }

    /// <summary>
    /// From the door and the crew seat, where she waits at the stand, each city's sight stands whole on the screen, on the
    /// grass beside the runway, and below every button of the top row; the wide cabins' view sees it from further back.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachCitysSightStandsWholeInTheStandsViewBelowTheTopRow(int plane)
    {
        LaunchForEvents(plane);
        Node[] buttons = [Hud.HomeButton.Node, Hud.UpgradeButton.Node, Hud.ShopButton.Node, Hud.PlaneUpgradeUI.OpenButton];
        Array.ForEach(buttons, button => button.Active = true);
        foreach (Vector3 spot in new[] { Plane.PlayerInitialStandLocation.Position, Plane.PlayerSeat.OwnerEntity.InputMarkers[0].Node.Position })
        {
            Player.UpdatePosition(spot);
            RunFor(1.5f);
            float rowBottom = buttons.Min(button => Widget.Of(button).WorldRect.Y);
            foreach (MeshRenderer sight in Sight.Shown.FindAllBelow<MeshRenderer>(includeInactive: true))
            {
                // Its plinth, of 2.3 m at full size; some sights reach out over it.
                float footprint = 2.3f * LandPlan.StandSightScale;
                float x = sight.Node.Position.X;
                Assert.True(x + footprint < LandPlan.RunwayLeftX || x - footprint > LandPlan.RunwayRightX, $"{sight.Node.Name} stands on the runway");
                foreach (Vector3 corner in Corners(sight))
                {
                    Vector3 pixel = Camera.Main!.WorldToScreen(corner);
                    Assert.InRange(pixel.X, 0f, Device.ScreenWidth);
                    Assert.InRange(pixel.Y, 0f, rowBottom);
                }
            }
        }
    }

    /// <summary>The corners of the model's own box, which hugs it closer than its box in the world.</summary>
    private static IEnumerable<Vector3> Corners(MeshRenderer model)
    {
        Box box = model.Mesh.Bounds;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            yield return Vector3.Transform(local, model.Node.Matrix);
        }
    }
}
