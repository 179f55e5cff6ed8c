/*
 * Holds the flight, city, plane and map tables against one another, with no engine running.
 */
namespace Velmora.Tests.Content;

public class FlightTableTests
{
    [Fact]
    public void EveryFlightLeavesFromTheBaseAndTheFirstIsTheShortestFreeOneOfTheFirstPlane()
    {
        IReadOnlyList<FlightRow> flights = FlightTable.Flights;
        FlightRow first = flights[0];

        Assert.All(flights, flight => Assert.InRange(flight.Seconds, 45f, 250f));
        Assert.All(flights, flight => Assert.InRange(flight.Range, 1, FleetTable.Planes.Count));
        Assert.Equal(flights.Count, flights.Select(flight => flight.Id).Distinct().Count());
        Assert.Equal(flights.Min(flight => flight.Seconds), first.Seconds);
        // The first flight must be free and need no more than the first plane, or a new player
        // could not start.
        Assert.Equal((0, FleetTable.Planes[0].Number), (first.UnlockPrice, first.Range));
        Assert.Equal(FlightTable.LongestSec, flights.Max(flight => flight.Seconds));
    }

    [Fact]
    public void EveryCityIsOnTheMapAndCanBeFlownToAndHome()
    {
        ECities[] cities = Enum.GetValues<ECities>();

        // Both sides are sorted, so order does not matter, but a missing, extra or repeated city
        // fails.
        Assert.Equal(cities.Order(), FlightTable.Cities.Select(city => city.City).Order());
        Assert.Equal(cities.Order(), WorldMap.Cities.Order());
        // This also allows just one flight to each city and none to the base.
        Assert.Equal(cities.Where(city => city != FlightTable.Base).Order(), FlightTable.Flights.Select(flight => flight.To).Order());
        Assert.Equal(cities.Length, FlightTable.Cities.Select(city => city.Code).Distinct().Count());
    }
}
