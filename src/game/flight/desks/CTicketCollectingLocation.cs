/*
 * Turns a check run by the CheckingStation state machine into money, a booked seat and a sold
 * count. The station asks IsSoldOut before it opens and again after Admit, and calls OnSoldOut
 * when that second answer is true; subclasses decide it by overriding GetIfAllTicketsSold. The
 * sold count and the completed flag are reset only from outside, so both must be cleared before
 * the desk serves another flight.
 */
using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Flight;

/// <summary>A ticket desk: each check pays the flight's fare into its money pile and books a seat.</summary>
public class CTicketCollectingLocation : CheckingStation
{
    private const int MostWaitingOffset = 3;

    /// <summary>Multiplies the fare of every passenger, VIP or not.</summary>
    public int VipBonusMultiplier = 2;

    public Node? PassengerFirstLocation;

    [Transient] public int TotalTicketSoldCount;

    public ETicketCheckStates TicketCheckState => State;
    public bool TicketCollectingIsStarted { get; private set; }

    /// <summary>The desk has sold out for this flight.</summary>
    public bool CheckInCompleted { get; private set; }

    public ETicketCheckStates GetTicketLocationState() => State;
    public void SetState(ETicketCheckStates state) => State = state;
    public int GetTicketSoldCount() => TotalTicketSoldCount;
    public void ResetTicketBougtCount() => TotalTicketSoldCount = 0;
    public bool GetCheckInCompleted() => CheckInCompleted;
    public void SetCheckInCompleted(bool completed) => CheckInCompleted = completed;
    public bool GetTicketCollectingStarted() => TicketCollectingIsStarted;
    public void SetTicketCollectingStarted(bool started) => TicketCollectingIsStarted = started;
    public int GetPassengerCount() => PassengersInQueue.Count;
    public int GetVIPPassengerCount() => PassengersInQueue.Count(passenger => passenger.IsVIP);
    public int GetStandardPassengerCount() => GetPassengerCount() - GetVIPPassengerCount();

    /// <summary>
    /// Each queued passenger moves the point one unit to the right, up to three: 2 queued give 2
    /// units, 5 still give 3.
    /// </summary>
    public Vector3 GetPassengerFirstPosition() =>
        (PassengerFirstLocation ?? Node).Position + Vector3.Right * Math.Min(GetPassengerCount(), MostWaitingOffset);

    public virtual bool GetIfAllTicketsSold() => false;

    public virtual void SetTicketCheckArea(CTicketCheckArea? gate) { }

    public void ActivateMoneyStack(bool isActive)
    {
        if (isActive)
        {
            PopUp(MoneyStack.Node);
        }
        else
        {
            MoneyStack.Node.Active = false;
        }
    }

    /// <summary>The bar shows only while there are seats of the desk's class left.</summary>
    protected void ShowSeats(int reserved, int unlocked)
    {
        CapacityUI.SetCapacity(reserved, unlocked);
        CapacityUI.Node.Active = reserved != unlocked;
    }

    protected override void MarkQueued(CPassengerEntityProcessor passenger, bool queued) =>
        passenger.SetIsIntheTicketBuyQueue(queued);

    protected override bool IsSoldOut() => GetIfAllTicketsSold();

    protected override void RefuseDirtyPlane()
    {
        // A desk run by a bot neither warns nor counts; otherwise the event is counted only when
        // WarnOfDirtyPlane answers true.
        if (BotTicketCheck is null && WarnOfDirtyPlane())
        {
            EProductSpecificDataId.WarningCleanPlane.Count();
        }
    }

    protected override void Admit(CPassengerEntityProcessor passenger)
    {
        // A fare of 50 with the multiplier at 2 puts 100 on the pile; with no flight selected it
        // is 0.
        MoneyStack.AddMoneyToStackByMoneyAmount((CFlightContainer.Instance.CurrentSelectedFlight?.TicketPrice ?? 0) * VipBonusMultiplier);
        OnCheckInCompleted();
        SendPassengerToThePlane(passenger);
        // Must rise before Admit returns, because Pass asks IsSoldOut next: with 12 seats to sell,
        // the twelfth check makes it 12 and ends the sale.
        TotalTicketSoldCount++;
    }

    protected override void OnSoldOut()
    {
        // Set before the announcement, since the manager reads the flag of its desks when it hears
        // it.
        CheckInCompleted = true;
        GameSignals.Announce(Subjects.OnTicketSellCompleted);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PassengerFirstLocation?.SetParent(null);
    }
}
