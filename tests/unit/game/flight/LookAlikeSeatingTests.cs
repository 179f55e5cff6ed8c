namespace Velmora.Tests.GameTests;

/// <summary>Boarding the fullest cabin through the desk, as a player does, seats no two passengers who look alike in a row.</summary>
public class LookAlikeSeatingTests : CrewTest
{
    [Fact]
    public void TheFullestCabinBoardedAtTheDeskHasNoLookAlikesInARow()
    {
        LaunchAirline(plane: 4);
        BuyEverySeat();
        ChooseFlight();
        Player.UpdatePosition(HallPlan.DeskPad);
        RunUntil(() => Plane.SeatContainer.GetIfAllReservedSeatsAreSitted(), 180f);

        List<CPassengerEntityProcessor> aboard = Plane.PassengersContainer.Passengers;
        Assert.Equal(Plane.GetTotalUnlockedSeatCount(), aboard.Count);
        Assert.All(
            aboard.GroupBy(static passenger => MathF.Round(passenger.GetSeat()!.Node.Position.Z, 1)),
            row => Assert.True(row.DistinctBy(static passenger => passenger.Look).Count() == row.Count(),
                string.Join(", ", row.Select(static passenger => passenger.Look))));
    }
}
