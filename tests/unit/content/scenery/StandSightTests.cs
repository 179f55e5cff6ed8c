using Velmora.Tests.GameTests;

namespace Velmora.Tests.ContentTests;

/// <summary>The city's sight beside the runway, which the cabin sees at the stand, in the real level.</summary>
public class StandSightTests : AirlineTest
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
}
