namespace Velmora.Flight;

/// <summary>A desk for the VIP seats only. The terminal sends nobody to it.</summary>
public class CTicketCollectingLocationVIP : CTicketCollectingLocation
{
    /// <summary>Raised by every query that finds the desk sold out.</summary>
    public Action? TicketCheckCompleted;

    public virtual void Annoy() { }

    public override bool GetIfAllTicketsSold()
    {
        bool soldOut = TotalTicketSoldCount >= (Plane?.GetUnlockedVIPSeatCount() ?? 0);
        if (soldOut)
        {
            TicketCheckCompleted?.Invoke();
        }

        return soldOut;
    }

    public override void SetCapacityUI()
    {
        if (Plane is not null)
        {
            ShowSeats(Plane.GetReservedVIPSeatCount(), Plane.GetUnlockedVIPSeatCount());
        }
    }

    public override void OnCheckInCompleted() => RewardCheck(EActions.CompleteTicketCheckVIP);

    public override void SendPassengerToThePlane(CPassengerEntityProcessor passenger)
    {
        base.SendPassengerToThePlane(passenger);
        CDataManager.Instance.AddTotalCheckInVIP();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        SetIsReadyToCheckTickets(true);
    }
}
