namespace Velmora.Tests.GameTests;

/// <summary>
/// Boarding the fullest cabin through the desk, as a player does, stands no two passengers who look alike one behind the
/// other in the queue, and seats none side by side in a row.
/// </summary>
public class LookAlikeSeatingTests : CrewTest
{
    [Fact]
    public void TheFullestCabinBoardedAtTheDeskHasNoLookAlikesSideBySide()
    {
        LaunchAirline(plane: 4);
        BuyEverySeat();
        ChooseFlight();
        RunUntil(() => Desk.PassengersInQueue.Count == Plane.GetTotalUnlockedSeatCount(), 30f);
        List<string> queue = Desk.PassengersInQueue.ConvertAll(static passenger => passenger.Look);
        Assert.DoesNotContain(queue.Zip(queue.Skip(1)), pair => pair.First == pair.Second);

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
