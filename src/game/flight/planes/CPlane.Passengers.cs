/*
 * Books seats for passengers, moves them between planes and lets them out after landing, and keeps
 * the luggage counts that boarding waits for. A passenger is added to PassengersContainer first
 * and then given a seat by BookSeat, which takes him out again if there is none. When boarders
 * change planes, PutBoardersAside detaches them from the old one, TakeOverBoarders lists them on
 * the new one and ReArrangePassengers seats them. Until that last call, _awaitingSeats holds back
 * the seats they need. The state machine reads the seat and luggage queries to decide when to move
 * on.
 */
namespace Velmora.Flight;

// The seats, the passengers on them and their luggage.
public partial class CPlane
{
    private const int PassengersLeavingTogether = 3;
    private const float PauseBetweenLeaversSec = 0.5f;

    /// <summary>Nothing in the airline loads luggage: with this set, boarding never ends.</summary>
    public bool LuggageCarryingIsActive;

    /// <summary>Boarders taken over from the previous plane, until they are seated again.</summary>
    private readonly List<CPassengerEntityProcessor> _awaitingSeats = [];

    public List<Node> PassengersInsideThePlane { get; } = [];
    public int CurrentStoredLuggageCount { get; private set; }
    public int CurrentLuggageAtTheOutside { get; private set; }

    public CSeatContainer GetSeatContainer() => SeatContainer;
    public int GetTotalUnloeckedSeatCount() => GetTotalUnlockedSeatCount();
    public int GetTotalUnlockedSeatCount() => SeatContainer.GetTotalUnlockedSeatsCount();
    public int GetUnlockedStandardSeatCount() => SeatContainer.StandardUnlockedSeatCount;
    public int GetUnlockedVIPSeatCount() => SeatContainer.VIPUnlockedSeatCount;
    public int GetReservedStandardSeatCount() => SeatContainer.GetStandardFilledSeatCount();
    public int GetReservedVIPSeatCount() => SeatContainer.GetVIPFilledSeatCount();
    public int GetReservedSeatCount() => GetTotalUnlockedSeatCount() - SeatContainer.GetEmptySeatsCount();
    public int GetEmptyStandardSeatCount() => SeatContainer.GetEmptyStandardSeatCount();
    public int GetEmptyVIPSeatCount() => SeatContainer.GetEmptyVIPSeatCount();
    public int GetEmptyStandardSeatsCount() => GetEmptyStandardSeatCount();
    public int GetEmptyVIPSeatsCount() => GetEmptyVIPSeatCount();
    public int GetTotalStandardSeatCount() => SeatContainer.TotalStandardSeatCount;
    public int GetTotalVIPSeatCount() => SeatContainer.TotalVIPSeatCount;
    public bool GetIsFull() => SeatContainer.GetEmptySeatsCount() == 0;
    public bool GetPlaneIsFull() => GetIsFull();
    public bool GetVIPSeatsFull() => GetEmptyVIPSeatCount() == 0;
    public bool GetStandardSeatsFull() => GetEmptyStandardSeatCount() == 0;
    public bool GetIfSeatsAreAllEmpty() => SeatContainer.GetIfSeatsAreAllEmpty();
    public bool GetPlaneIsEmpty() => GetIfSeatsAreAllEmpty();
    public bool GetIfAllSeatsAreUnlocked() => SeatContainer.GetIfAllSeatsAreUnlocked();
    public void EnableVIPSeats() => SeatContainer.SetVIPSeatsEnabled(true);

    /// <summary>The share of the seats that is unlocked, 0..1.</summary>
    public float GetSeatProgression() => SeatContainer.GetPercentageOfUnlockedSeats() / 100f;

    public int GetPassengerCount() => PassengersContainer.Passengers.Count;
    /// <summary>
    /// Null when the drawn list is empty.
    /// </summary>
    public CPassengerEntityProcessor? GetRandomPassenger() => GetRandomPassengers(1).FirstOrDefault();
    public List<CPassengerEntityProcessor> GetRandomPassengers(int count) => PassengersContainer.GetRandomPassengers(count);
    public void SetCanRequestProduct(bool canRequest) => PassengersContainer.SetCanRequestProduct(canRequest);
    public void StartPassengersCheering() => PassengersContainer.StartPassengersCheering();
    public void StopPassengersCheering() => PassengersContainer.StopPassengersCheering();

    public void SetLuggageCarryingIsActive(bool isActive) => LuggageCarryingIsActive = isActive;
    public void OnLuggageDroppedAtTheOutSide() => CurrentLuggageAtTheOutside++;
    public bool CheckIfThereAnyLuggageAtTheOutside() => CurrentLuggageAtTheOutside > 0;
    /// <summary>
    /// Measured against the unlocked seats, not the taken ones: 20 unlocked seats and 15 stored
    /// pieces leave 5.
    /// </summary>
    public int CurrentNeededLuggage() => GetTotalUnlockedSeatCount() - CurrentStoredLuggageCount;
    public void ForceToStoreAllLuggages() => CurrentStoredLuggageCount = GetTotalUnlockedSeatCount();
    /// <summary>
    /// While carrying is off this holds whatever the counts are, so WaitingToStoreLuggages is left
    /// at its first check.
    /// </summary>
    public bool CheckIfAllLuggagesAreStored() => !LuggageCarryingIsActive || CurrentNeededLuggage() == 0;

    /// <summary>
    /// Goes from the minimum to the maximum as seats are unlocked: between 10 and 30 s, with half
    /// of the seats unlocked, it gives 20 s. AddPassenger takes the value once, at booking.
    /// </summary>
    public float GetAngryDuration() => Scalar.Lerp(
        PassengerRequestingCharacteristics.MinimumGetAngryDuration,
        PassengerRequestingCharacteristics.MaximumGetAngryDuration,
        GetSeatProgression());

    public float GetVomitDuration() => Scalar.Lerp(
        PassengerRequestingCharacteristics.MinimumVomitDuration,
        PassengerRequestingCharacteristics.MaximumVomitDuration,
        GetSeatProgression());

    /// <summary>The free seats of a class that are not owed to a boarder of the previous plane.</summary>
    public int GetSeatsForSaleCount(bool vip) =>
        Math.Max(0, (vip ? GetEmptyVIPSeatCount() : GetEmptyStandardSeatCount()) - _awaitingSeats.Count(each => each.IsVIP == vip));

    /// <summary>
    /// The empty list says that nobody is known to book after him, so only those already in the
    /// container can guide the choice of seat.
    /// </summary>
    public void AddPassenger(CPassengerEntityProcessor passenger) => AddPassenger(passenger, []);

    /// <summary>
    /// Books a seat of his class for a checked-in passenger, out of the rows of those who look like him, or like those who
    /// will book after him. Without one he goes back to the pool.
    /// </summary>
    public void AddPassenger(CPassengerEntityProcessor passenger, IReadOnlyList<CPassengerEntityProcessor> behind)
    {
        // He has to be in the container before BookSeat runs, because a failed booking takes him
        // out of it again. After such a failure he is back in the pool and nothing more may be set
        // on him.
        PassengersContainer.AddPassengerToContaienr(passenger);
        if (!BookSeat(passenger, behind))
        {
            return;
        }

        // BeginCheckIn draws a new profile just before check-in opens, so it is in place when
        // passengers are booked. The ranges are copied onto each passenger, while his own
        // multiplier stretches or shortens the time until he gets angry.
        CPassengerRequestingCharacteristicEntity profile = PassengerRequestingCharacteristics.CurrentCharecteristic;
        CConsumeProductInPlaneBehaviour appetite = passenger.ConsumeProductInPlaneBehaviour;
        appetite.RandomRequestWaitDurationMin = profile.RandomRequestWaitDurationMin;
        appetite.RandomRequestWaitDurationMax = profile.RandomRequestWaitDurationMax;
        appetite.RandomEatingDurationMin = profile.EatingDurationMin;
        appetite.RandomEatingDurationMax = profile.EatingDurationMax;
        appetite.DurationToGetAngry = GetAngryDuration() * appetite.AngryDurationMultiplier;
        passenger.SetVomitDuration(GetVomitDuration());
        if (!CFlightContainer.Instance.FirstFlightHappened)
        {
            appetite.SetUsePredictedFood(true);
        }
    }

    public void RemovePassenger(CPassengerEntityProcessor passenger)
    {
        // A passenger who never got a seat has none to free. Freeing one makes GetIsFull false
        // again, so a plane still in check-in goes on waiting for somebody to fill it.
        if (passenger.MySeatInThePlane is { } seat)
        {
            SeatContainer.FreeTheSeat(seat);
        }

        PassengersContainer.RemovePassenger(passenger);
    }

    /// <summary>Takes on the boarders of the previous plane; <see cref="ReArrangePassengers"/> seats them.</summary>
    public void TakeOverBoarders(List<CPassengerEntityProcessor> boarders)
    {
        // They count in GetPassengerCount from here on, though they have no seats on this plane
        // yet. The second list keeps GetSeatsForSaleCount from offering their seats: with 4 empty
        // standard seats and 3 standard boarders waiting, 1 is for sale.
        boarders.ForEach(PassengersContainer.AddPassengerToContaienr);
        _awaitingSeats.AddRange(boarders);
    }

    public void ReArrangePassengers()
    {
        // A failed booking takes the passenger out of the container but not out of this list, so
        // the loop is not disturbed.
        foreach (CPassengerEntityProcessor passenger in _awaitingSeats)
        {
            if (BookSeat(passenger, _awaitingSeats))
            {
                // PutBoardersAside switched his node off, so it has to be on again before he sits
                // down.
                passenger.Node.Active = true;
                passenger.SitDownToTheSeat();
            }
        }

        // A seated boarder's seat no longer counts as empty. If he stayed in this list,
        // GetSeatsForSaleCount would subtract him a second time.
        _awaitingSeats.Clear();
    }

    /// <summary>Makes more passengers want something when too few are busy for this stage of the flight.</summary>
    public void CalculatePassengersRequest(float progress)
    {
        // Turbulence blocks new requests, as the bar is closed and the toilet queue emptied for
        // it.
        if (PassengerRequestingCharacteristics.GetIfProgressReachTheMin(progress, PassengersContainer.GetCurrentBusyPassengersRatio())
            && !TurbulanceHappening)
        {
            PassengersContainer.SetPassengersToRequest(PassengerRequestingCharacteristics.GetCurrentMaxValue(progress));
        }
    }

    /// <summary>
    /// Either the passenger knows his seat and the seat is marked as filled, or he leaves the
    /// container and false is returned; callers must then leave him alone. The bar and the toilet
    /// he is given are null on a plane without them.
    /// </summary>
    private bool BookSeat(CPassengerEntityProcessor passenger, IReadOnlyList<CPassengerEntityProcessor> behind)
    {
        if (SeatContainer.ChooseEmptySeat(passenger, PassengersContainer.Passengers, behind) is not { } seat)
        {
            PassengersContainer.RemovePassenger(passenger);
            return false;
        }

        passenger.SetSeat(seat);
        passenger.SetBar(Bar);
        passenger.SetToilet(Toilet);
        SeatContainer.FillTheSeat(seat);
        return true;
    }

    /// <summary>A passenger who has just landed sits in the same state as one who has boarded; only the plane can tell.</summary>
    private List<CPassengerEntityProcessor> PutBoardersAside()
    {
        // FindAll builds a new list, so taking passengers out of the container below does not
        // upset the loop. While IsEmptying holds the list stays empty, since those aboard belong
        // to the flight that has just landed.
        List<CPassengerEntityProcessor> boarders = PassengersContainer.Passengers.FindAll(
            passenger => !IsEmptying && passenger.PassengerState != EPassengerStates.GoingOutFromPlane);
        foreach (CPassengerEntityProcessor passenger in boarders)
        {
            PassengersContainer.Passengers.Remove(passenger);
            // Detached, the node no longer depends on the old plane. A local scale is relative to
            // the parent, so it is reset after this and not before.
            passenger.Node.SetParent(null);
            passenger.Node.LocalScale = Vector3.One;
            passenger.Node.Active = false;
        }

        return boarders;
    }

    /// <summary>
    /// Runs as a routine over several frames. A seat is freed when its passenger sets off, not when
    /// he is outside, and once all are free the state machine leaves PassengersGoingOut.
    /// </summary>
    private IEnumerator<Wait> LetPassengersOut()
    {
        foreach (var (index, seat) in SeatContainer.GetFilledSeats().Index())
        {
            // Checked at the seat's own turn, because RemovePassenger may have freed it during a
            // pause.
            if (seat.IsReserved)
            {
                CPassengerEntityProcessor? passenger = PassengersContainer.GetPassengerBySeatNumber(seat.SeatNo);
                passenger?.SetState(EPassengerStates.GoingOutFromPlane);

                // Also when nobody is on it: the plane waits for every seat to be free.
                SeatContainer.FreeTheSeat(seat);
            }

            // Seats that were passed over count too. With 7 seats the pauses come after the third
            // and the sixth, so the last passenger sets off about 1 s after the first.
            if ((index + 1) % PassengersLeavingTogether == 0)
            {
                yield return Wait.Seconds(PauseBetweenLeaversSec);
            }
        }
    }
}
