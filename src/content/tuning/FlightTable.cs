namespace Velmora.Content.Tuning;

/// <summary>A city of the route map.</summary>
/// <param name="Code">The short name on the map, the flight bar and the cards.</param>
public sealed record CityRow(ECities City, string Code, string Name, EContinents Continent);

/// <summary>One route from the base, flown both ways.</summary>
/// <param name="Seconds">Time in the air, between the climb and the approach.</param>
/// <param name="Range">The range that a plane needs for it: the number of the first plane that can fly it.</param>
/// <param name="TicketPrice">Coins per seat; the desk takes twice as much, and a VIP pays double.</param>
/// <param name="UnlockPrice">Coins, once, on the route map.</param>
public sealed record FlightRow(int Id, ECities To, float Seconds, float Miles, int Range, int TicketPrice, int UnlockPrice);

/// <summary>
/// The cities, and the flights between them. Every flight starts or ends at the base, so that the way home from any city is
/// one flight; the first flight is the shortest, the first plane flies it, and it is free.
/// </summary>
public static class FlightTable
{
    public const ECities Base = ECities.LosAngeles;

    public static IReadOnlyList<CityRow> Cities { get; } =
    [
        new(ECities.LosAngeles, "LA", "Los Angeles", EContinents.NorthAmerica),
        new(ECities.Newyork, "NY", "New York", EContinents.NorthAmerica),
        new(ECities.Mexica, "MEX", "Mexico City", EContinents.NorthAmerica),
        new(ECities.Hawai, "HAW", "Hawaii", EContinents.NorthAmerica),
        new(ECities.Rio, "RIO", "Rio", EContinents.SouthAmerica),
        new(ECities.Londra, "LON", "London", EContinents.European),
        new(ECities.Paris, "PAR", "Paris", EContinents.European),
        new(ECities.Madrid, "MAD", "Madrid", EContinents.European),
        new(ECities.Athens, "ATH", "Athens", EContinents.European),
        new(ECities.Istanbul, "IST", "Istanbul", EContinents.European),
        new(ECities.Cairo, "CAI", "Cairo", EContinents.Africa),
        new(ECities.Tokyo, "TYO", "Tokyo", EContinents.Asia),
        new(ECities.Shangai, "SHA", "Shanghai", EContinents.Asia),
        new(ECities.Sydney, "SYD", "Sydney", EContinents.Australia),
    ];

    /// <summary>In the order the map lists them: shortest first.</summary>
    public static IReadOnlyList<FlightRow> Flights { get; } =
    [
        new(1, ECities.Mexica, Seconds: 45f, Miles: 2250f, Range: 1, TicketPrice: 15, UnlockPrice: 0),
        new(2, ECities.Hawai, Seconds: 60f, Miles: 2550f, Range: 1, TicketPrice: 17, UnlockPrice: 250),
        new(3, ECities.Newyork, Seconds: 75f, Miles: 2800f, Range: 1, TicketPrice: 19, UnlockPrice: 500),
        new(4, ECities.Rio, Seconds: 95f, Miles: 3100f, Range: 2, TicketPrice: 36, UnlockPrice: 400),
        new(5, ECities.Londra, Seconds: 110f, Miles: 3400f, Range: 2, TicketPrice: 40, UnlockPrice: 600),
        new(6, ECities.Madrid, Seconds: 120f, Miles: 3600f, Range: 2, TicketPrice: 44, UnlockPrice: 800),
        new(7, ECities.Paris, Seconds: 130f, Miles: 3800f, Range: 2, TicketPrice: 48, UnlockPrice: 1000),
        new(8, ECities.Tokyo, Seconds: 150f, Miles: 4100f, Range: 3, TicketPrice: 60, UnlockPrice: 1000),
        new(9, ECities.Athens, Seconds: 165f, Miles: 4300f, Range: 3, TicketPrice: 66, UnlockPrice: 1300),
        new(10, ECities.Istanbul, Seconds: 180f, Miles: 4500f, Range: 3, TicketPrice: 72, UnlockPrice: 1600),
        new(11, ECities.Shangai, Seconds: 200f, Miles: 4800f, Range: 3, TicketPrice: 80, UnlockPrice: 2000),
        new(12, ECities.Cairo, Seconds: 225f, Miles: 5100f, Range: 4, TicketPrice: 90, UnlockPrice: 4000),
        new(13, ECities.Sydney, Seconds: 250f, Miles: 5500f, Range: 4, TicketPrice: 100, UnlockPrice: 6000),
    ];

    /// <summary>Fills a flight card's distance bars completely.</summary>
    public static float LongestSec => Flights.Max(flight => flight.Seconds);

    public static CityRow City(ECities city) => Cities.First(row => row.City == city);

    /// <summary>The flight container and the continent container, with records of their own, on the terminal's node.</summary>
    public static (CFlightContainer Flights, CContinentContainer Continents) AddTo(Node terminal)
    {
        CFlightContainer flights = terminal.Add(new CFlightContainer
        {
            FlightEntities = [.. Flights.Select(Entity)],
            MaxFlightDuration = LongestSec,
        });
        CContinentContainer continents = terminal.Add(new CContinentContainer
        {
            BeginningCity = Base,
            City = Base,
            ContinentEntities = [.. Enum.GetValues<EContinents>().Select(Continent)],
        });
        return (flights, continents);
    }

    private static CFlightEntity Entity(FlightRow row) => new()
    {
        Name = City(Base).Code + " - " + City(row.To).Code,
        Id = row.Id,
        City1 = Base,
        City2 = row.To,
        TicketPrice = row.TicketPrice,
        DistanceInMile = row.Miles,
        DurationInSeconds = row.Seconds,
        InitiallyUnlocked = row.UnlockPrice == 0,
        Range = row.Range,
        UnlockPrice = row.UnlockPrice,
    };

    /// <summary>Every continent and city is open: the player opens the world flight by flight.</summary>
    private static CContinentEntity Continent(EContinents continent) => new()
    {
        ContinentName = continent.ToString(),
        Continent = continent,
        Id = (int)continent + 1,
        InitiallyUnlocked = true,
        CityEntities =
        [
            .. Cities.Where(city => city.Continent == continent).Select(city => new CCityEntitiy
            {
                City = city.City,
                ShorteningName = city.Code,
                FullName = city.Name,
                Id = (int)city.City,
                InitiallyUnlocked = true,
            }),
        ],
    };
}
