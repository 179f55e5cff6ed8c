/*
 * Compares the board's text at the base, with Tokyo as the current city and at the base again,
 * running one step after each change so that the board can follow.
 */
using Velmora.Tests.GameTests;

namespace Velmora.Tests.ContentTests;

public class DeparturesBoardTests : AirlineTest
{
    [Fact]
    public void TheBoardListsTheShortestRoutesAtTheBaseAndOnlyTheWayHomeElsewhere()
    {
        LaunchAirline();
        DeparturesBoard board = CTerminalBase.Instance.Node.FindAllBelow<DeparturesBoard>().Single();
        // Reads the texts afresh at each call, since they change with the city.
        string[] Lines() => [.. board.Lines.Select(line => line.Text)];
        Assert.Equal(["MEX   VM101", "HAW   VM102", "NY    VM103"], Lines());

        CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance.SEtCurrentCity(ECities.Tokyo);
        Step();
        Assert.Equal(["LA    VM108", "", ""], Lines());

        CArcadeIdleLevelProcessor.ArcadeIdleLevelProcessorInstance.SetCurrentCityToBase();
        Step();
        Assert.Equal("MEX   VM101", Lines()[0]);
    }
}
