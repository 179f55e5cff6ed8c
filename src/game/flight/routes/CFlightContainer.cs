/*
 * Offers the flights from a city, remembers the chosen one and derives special events from the
 * take-off total in CDataManager. GetAvailableFlights filters the table and turns each flight
 * round so that City2 is the destination; GetIfFlightIsAvailable relies on that order.
 * SetSelectedFlight stores the choice and raises a flag. ResetSelectedFlight clears only the flag
 * and saves that a first flight has happened, which OnBegin reads back along with the flights' own
 * states.
 */
namespace Velmora.Flight;

/// <summary>The flight table, the selected flight, and what the number of take-offs so far allows on it.</summary>
[CallOrder(CallOrders.Managers)]
public class CFlightContainer : Component
{
    private const int TakeOffsPerMusicianFlight = 4;

    public List<CFlightEntity> FlightEntities = [];

    // The bounds that a designer keeps the table within.
    public int MinFlightDurationInSeconds = 45;
    public int MaxFlightDurationInSeconds = 250;
    public int MinDistanceInMiles = 2250;
    public int MaxDistanceInMiles = 5500;

    /// <summary>The duration that fills a flight card's distance bars.</summary>
    public float MaxFlightDuration;

    public int VomitEnabledFlightCount = 5;
    public int FlightCompleteCountToShowEvent = 3;
    public bool SetFlights;

    [Transient] public bool FlightSelected;

    public static CFlightContainer Instance { get => field.OrNull()!; private set; }

    /// <summary>The flight selected last; it stays after the landing.</summary>
    public CFlightEntity? CurrentSelectedFlight { get; private set; }

    public bool FirstFlightHappened { get; private set; }

    private static int TakeOffs => CDataManager.Instance.TotalPlaneTakeOffCount;

    /// <summary>
    /// Changes the table's own record, not a copy: a flight from A to B, asked for from B, stays B
    /// to A until it is swapped again. If the departure is already City1, nothing happens.
    /// </summary>
    public static void SwapCityOrder(CFlightEntity flight, ECities departure)
    {
        if (flight.City2 == departure)
        {
            (flight.City1, flight.City2) = (flight.City2, flight.City1);
        }
    }

    public List<CFlightEntity> GetAvailableFlights() => GetAvailableFlights(CContinentContainer.Instance.GetCurrentCity());

    /// <summary>Away from the base only the way home is offered, if there is one.</summary>
    public List<CFlightEntity> GetAvailableFlights(ECities city)
    {
        ECities home = CContinentContainer.Instance.BeginningCity;
        List<CFlightEntity> flights = FlightEntities.FindAll(flight => flight.CheckIfContainsCity(city));
        // If several flights link the city with home, the first in the table wins; if none does,
        // the full list stays.
        if (city != home && flights.Find(flight => flight.CheckIfContainsCity(home)) is { } wayHome)
        {
            flights = [wayHome];
        }

        flights.ForEach(flight => SwapCityOrder(flight, city));
        return flights;
    }

    public List<CFlightEntity> GetAllFlightEntities() => FlightEntities;

    public CFlightEntity? GetFlightEntity(int id) => FlightEntities.Find(flight => flight.Id == id);

    public bool GetIfFlightIsAvailable(CFlightEntity flight) => CContinentContainer.Instance.GetCityIsUnlocked(flight.City2);

    public void SetSelectedFlight(int id)
    {
        // An id that is not in the table leaves the earlier selection and the flag as they were.
        if (FlightEntities.FindLast(flight => flight.Id == id) is { } selected)
        {
            CurrentSelectedFlight = selected;
            FlightSelected = true;
        }
    }

    public CFlightEntity? GetSelectedFlight() => CurrentSelectedFlight;

    public bool FlightIsSelected() => FlightSelected;

    public void SetFlightSelected(bool selected) => FlightSelected = selected;

    public void ResetSelectedFlight()
    {
        // CurrentSelectedFlight is kept; GetFlightDuration checks the flag and so returns 0 from
        // here until the flag is set again.
        FlightSelected = false;
        FirstFlightHappened = true;
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.FirstFlightHappened, true);
    }

    public bool GetFirstFlightHappened() => FirstFlightHappened;

    public float GetFlightDuration() => FlightSelected ? CurrentSelectedFlight?.DurationInSeconds ?? 0f : 0f;

    public float GetMaxFlightDuration() => MaxFlightDuration;

    public bool GetIsLocked(int id) => !Known(id).IsUnlocked;

    public int GetUnlockPrice(int id) => Known(id).UnlockPrice;

    public void SetIsUnlocked(int id) => Known(id).SetIsUnlocked();

    /// <summary>
    /// With the default of 3, the totals 3, 6 and 9 qualify. The first test keeps out a total of 0,
    /// which would otherwise pass, and the second avoids a modulo by zero.
    /// </summary>
    public bool GetEventIsAvailableForThisFlight() =>
        TakeOffs > 0 && FlightCompleteCountToShowEvent > 0 && TakeOffs % FlightCompleteCountToShowEvent == 0;

    public bool GetVomittingShouldBeEnabled() => TakeOffs >= VomitEnabledFlightCount;

    /// <summary>The airline flies no teams or bands.</summary>
    public virtual bool GetIfSpecialFlightAvaiable() => false;

    /// <summary>
    /// A total of 0 counts as a multiple too: 0, 4 and 8 give Musician, while 1 to 3 give
    /// BasketballPlayer.
    /// </summary>
    public EPassengerTemplateTypes GetSpecialFlightPassengerTemplateType() =>
        TakeOffs % TakeOffsPerMusicianFlight == 0 ? EPassengerTemplateTypes.Musician : EPassengerTemplateTypes.BasketballPlayer;

    public void LoadAllEntities() => FlightEntities.ForEach(flight => flight.Load());

    protected override void OnCreate() => Instance = this;

    protected override void OnBegin()
    {
        CPrefKeyManager.GetKeyVal(CPrefStoreKey.FirstFlightHappened, out bool flown);
        FirstFlightHappened = flown;
        LoadAllEntities();
    }

    private CFlightEntity Known(int id) => GetFlightEntity(id) ?? throw new ArgumentException("No such flight.", nameof(id));
}
