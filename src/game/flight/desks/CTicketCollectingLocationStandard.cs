namespace Velmora.Flight;

/// <summary>The desk at which everybody queues: it sells the seats of both classes.</summary>
public class CTicketCollectingLocationStandard : CTicketCollectingLocation
{
    /// <summary>Raised now and then while the player checks tickets.</summary>
    public Action? CheckTicketsEvent;

    [Transient] public float RefWarnTime = Warnings.Never;

    public override bool GetIfAllTicketsSold() =>
        Plane is null || TotalTicketSoldCount >= Plane.GetUnlockedStandardSeatCount() + Plane.GetUnlockedVIPSeatCount();

    public override void SetCapacityUI()
    {
        if (Plane is not null)
        {
            ShowSeats(Plane.GetReservedStandardSeatCount(), Plane.GetUnlockedStandardSeatCount());
        }
    }

    public override void OnTicketCheckStarted()
    {
        if (BotTicketCheck is null && Warnings.IsDue(ref RefWarnTime))
        {
            CheckTicketsEvent?.Invoke();
        }
    }

    public override void SendPassengerToThePlane(CPassengerEntityProcessor passenger)
    {
        base.SendPassengerToThePlane(passenger);
        CDataManager.Instance.AddTotalCheckInStandard();
    }
}
