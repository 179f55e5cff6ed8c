namespace Velmora.Flight;

// Sending passengers to the desk.
public partial class CTerminalBase
{
    private const float SendIntervalSec = 0.3f;

    public Routine? CurrentStandardPassengersSendRoutine { get; private set; }

    /// <summary>For a terminal that sends VIPs on their own; here one dispatch sends both classes.</summary>
    public Routine? CurrentVIPPassengersSendRoutine { get; protected set; }

    /// <summary>Never reset: it gives each passenger his look.</summary>
    public int TotalSendedPassengerCount { get; private set; }

    public int TotalSendedVIPPassengerCount { get; private set; }

    /// <summary>Seats a passenger on every free seat at once, without a ticket.</summary>
    public void FillThePlane()
    {
        CProductSpecificDataContainerManager templates = CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance;
        SeatAtOnce(CurrentPlane.GetEmptyVIPSeatsCount(), templates.GetRandomVIPPassenger);
        SeatAtOnce(CurrentPlane.GetEmptyStandardSeatsCount(), templates.GetRandomPassengerTemplate);
    }

    /// <summary>All of them are dealt their looks before the first books, so that the seats keep look-alikes apart.</summary>
    private void SeatAtOnce(int count, Func<Node> pickTemplate)
    {
        List<CPassengerEntityProcessor> boarding = [];
        for (int i = 0; i < count; i++)
        {
            CPassengerEntityProcessor passenger = CRuntimeUtil.CloneFromPool(pickTemplate(), true)!.Get<CPassengerEntityProcessor>();
            passenger.ForceToSitPlane();
            boarding.Add(passenger);
        }

        boarding.ForEach(passenger => CurrentPlane.AddPassenger(passenger, boarding));
    }

    private void OnMapClosed()
    {
        ActivateMapEntityProcessor(false);
        Desks.ActivateTakePassenger();
        Desks.ActivateInputs(true);
        CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.DealLooksAfresh();
        RestartDispatch();
        CurrentFlightDuration = Flights.GetFlightDuration();
        Screen.EnablePlaneUpgradeButton(false, false);
        Screen.ActivateHomeButton(false);
        FlightChosen = true;
    }

    private void CloseDesks()
    {
        Desks.SetStandardTicketCheckIsReady(false);
        Desks.ActivateInputs(false);
    }

    private void ClearDesks()
    {
        CurrentStandardPassengersSendRoutine?.Stop();
        Desks.ClearAllPassengers();
        Desks.ResetTicketSoldCount();
    }

    /// <summary>After a change of plane the queue and the sold tickets are for the wrong seats: starts again from those aboard.</summary>
    private void ResumeBoarding()
    {
        if (FlightChosen)
        {
            ClearDesks();
            int forSale = CurrentPlane.GetSeatsForSaleCount(vip: true) + CurrentPlane.GetSeatsForSaleCount(vip: false);
            Desks.TicketCollectingLocationStandard.TotalTicketSoldCount = CurrentPlane.GetTotalUnlockedSeatCount() - forSale;
            RestartDispatch();
        }
    }

    private void RestartDispatch()
    {
        CurrentStandardPassengersSendRoutine?.Stop();
        CurrentStandardPassengersSendRoutine = StartRoutine(Dispatch());
    }

    /// <summary>
    /// Sends passengers, VIPs first, until every seat has one. One too few and the plane waits for ever; one too many of
    /// a class and he uses up the ticket of the other. So what is missing is counted anew for each.
    /// </summary>
    private IEnumerator<Wait> Dispatch()
    {
        // A seat that has just been bought reaches the plane's lists only after we have heard of the purchase.
        CurrentPlane.SeatContainer.ReOrderSeats();
        while (CurrentPlane.IsEmptying)
        {
            yield return Wait.Frame;
        }

        while (IsVIPMissing() || IsStandardMissing())
        {
            Send(vip: IsVIPMissing());
            yield return Wait.Seconds(SendIntervalSec);
        }
    }

    private bool IsVIPMissing() =>
        Desks.CheckVIPLineEnabled() && CurrentPlane.GetSeatsForSaleCount(vip: true) > Desks.GetVIPPassengerCountInQueue();

    private bool IsStandardMissing() => CurrentPlane.GetSeatsForSaleCount(vip: false) > Desks.GetStandardPassengerCountInQueue();

    private void Send(bool vip)
    {
        CPassengerEntityProcessor passenger = (vip, Flights.GetIfSpecialFlightAvaiable()) switch
        {
            (true, true) => PassengerSpawner.GetSpecialFlightVIPPassenger(),
            (true, false) => PassengerSpawner.GetVIPPassenger(),
            (false, true) => PassengerSpawner.GetSpecialFlightStandardPassenger(),
            (false, false) => PassengerSpawner.GetStandardPassenger(),
        };
        Desks.AddPassenger(passenger);
        passenger.SetMyIndex(TotalSendedPassengerCount++);
        TotalSendedVIPPassengerCount += vip ? 1 : 0;
    }
}
