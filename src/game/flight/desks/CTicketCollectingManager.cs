/*
 * Hands passengers, planes and input switches to the ticket desks and brings the VIP desk into
 * service once its entity is unlocked. The desk list starts with the standard desk, and
 * OpenVIPLineIfUnlocked adds the VIP one at begin or on an unlock announcement, so calls that loop
 * over the list pass by a VIP desk that is still locked. New passengers join the standard desk,
 * whose queue therefore holds both classes. When a desk announces that it has sold out,
 * UpdateObserver counts the event only if the whole list is completed.
 */
using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Flight;

/// <summary>The terminal's ticket desks. Passengers of both classes go to the standard one.</summary>
public class CTicketCollectingManager : Component, IObserver
{
    public required CTicketCollectingLocationStandard TicketCollectingLocationStandard;
    public CTicketCollectingLocationVIP? TicketCollectingLocationVIP;
    public CEntityUnlocker? TicketCheckLocationVIPUnlocker;

    public CPlane? CurrentPlane { get; private set; }

    /// <summary>The desks in service.</summary>
    public List<CTicketCollectingLocation> TicketCollectingLocations => field ??= [Standard];

    /// <summary>From the choice of a flight to its roll.</summary>
    public bool TakePassengerCollectingIsActive { get; private set; }

    private CTicketCollectingLocationStandard Standard => TicketCollectingLocationStandard;
    private CTicketCollectingLocationVIP? Vip => TicketCollectingLocationVIP;

    public CTicketCollectingLocationStandard GetTicketCollectingLocationStandard() => Standard;
    public void AddPassenger(CPassengerEntityProcessor passenger) => Standard.AddPassenger(passenger);
    public void AddPassengers(List<CPassengerEntityProcessor> passengers) => passengers.ForEach(AddPassenger);
    public void ActivateTakePassenger() => TakePassengerCollectingIsActive = true;
    public void DisableTakePassenger() => TakePassengerCollectingIsActive = false;
    public bool GetTicketCollectingStarted() => TakePassengerCollectingIsActive;
    public void ActivateStandardTicketCheckArea(bool isActive) => Standard.Node.Active = isActive;
    public void SetStandardTicketCheckIsReady(bool ready) => Standard.SetIsReadyToCheckTickets(ready);

    /// <summary>
    /// Adds those served to those still queued, so 5 sold and 3 in line give 8; VIPs at the
    /// standard desk are included.
    /// </summary>
    public int GetTotalSoldAndInQueueCountStandard() => Standard.TotalTicketSoldCount + Standard.GetPassengerCount();
    public int GetTotalSoldTicketAndInQueueCountVIP() => Vip is null ? 0 : Vip.TotalTicketSoldCount + Vip.GetPassengerCount();
    public int GetVIPPassengerCountInQueue() => Standard.GetVIPPassengerCount();
    public int GetStandardPassengerCountInQueue() => Standard.GetStandardPassengerCount();
    public Vector3 GetStandardTicketLocation() => Standard.GetPassengerFirstPosition();
    public Vector3 GetVIPTicketLocation() => Vip?.GetPassengerFirstPosition() ?? GetStandardTicketLocation();

    public void ActivateInputs(bool isActive) => TicketCollectingLocations.ForEach(desk => desk.ActivateInput(isActive));
    public void SetState(ETicketCheckStates state) => TicketCollectingLocations.ForEach(desk => desk.SetState(state));
    public void SetTicketCollectingLocationsUI() => TicketCollectingLocations.ForEach(static desk => desk.SetCapacityUI());
    /// <summary>
    /// An inactive desk does not hold up completion here, whereas UpdateObserver wants the flag
    /// from inactive desks too.
    /// </summary>
    public bool GetCheckInCompleted() => TicketCollectingLocations.TrueForAll(static desk => desk.CheckInCompleted || !desk.Node.Active);

    /// <summary>VIP seats are sold whether or not there is a VIP desk.</summary>
    public virtual bool CheckVIPLineEnabled() => true;

    public virtual void OnVIPTicketCheckCompleted() { }

    public void EnableVIPLineUnlocker() => TicketCheckLocationVIPUnlocker?.Node.Active = TicketCheckLocationVIPUnlocker.Locked;

    /// <summary>
    /// Does nothing when there is no VIP desk or its unlocker is of another type.
    /// </summary>
    public void UnlockVIPLine() => (Vip?.Node.Get<CEntityBase>().EntityUnlocker as CSpecificEntityUnlocker)?.SilentUnlock();

    public void SetPlane(CPlane plane)
    {
        // Kept so that a VIP desk opened later in the flight can be given the same plane.
        CurrentPlane = plane;
        TicketCollectingLocations.ForEach(desk => desk.SetPlane(plane));
    }

    public void ResetTicketSoldCount()
    {
        foreach (CTicketCollectingLocation desk in TicketCollectingLocations)
        {
            // Count and flag belong together: an old count could make the desk refuse to open as
            // sold out, and an old flag would report check-in as completed before a ticket is
            // sold.
            desk.ResetTicketBougtCount();
            desk.SetCheckInCompleted(false);
        }
    }

    public void ClearAllPassengers()
    {
        // Both desks are named directly instead of through the list, so the VIP desk is emptied
        // even when it is not in service.
        Standard.Clear();
        Vip?.Clear();
    }

    public void OnStandardTicketChecked()
    {
        // This query has a side effect: a sold-out VIP desk raises TicketCheckCompleted each time
        // it is asked.
        if (Vip is not null && !Vip.GetIfAllTicketsSold())
        {
            Vip.ShowFeelings(EEmotions.Angry);
            Warnings.Show("CHECK-IN VIP FIRST");
        }
    }

    public void UpdateObserver(CObserverArgs args)
    {
        switch (args.Key)
        {
            case Subjects.UnlockableEntityUnlocked:
                OpenVIPLineIfUnlocked();
                break;
            // The announcing desk has already set its own flag, so the test passes on the
            // announcement of the last desk to finish.
            case Subjects.OnTicketSellCompleted when TicketCollectingLocations.TrueForAll(desk => desk.CheckInCompleted):
                EProductSpecificDataId.OnTicketSellCompleted.Count();
                break;
        }
    }

    protected override void OnActivate()
    {
        CSOA.Subscribe(Subjects.UnlockableEntityUnlocked, this, true);
        CSOA.Subscribe(Subjects.OnTicketSellCompleted, this, true);
    }

    protected override void OnDeactivate() => CSOA.Unsubscribe(Subjects.OnTicketSellCompleted, this);

    protected override void OnBegin() => OpenVIPLineIfUnlocked();

    private void OpenVIPLineIfUnlocked()
    {
        if (Vip is not { } vip || vip.Node.Get<CEntityBase>().GetIsLocked())
        {
            return;
        }

        // This method can run many times, at begin and on each unlock announcement; a second entry
        // would make every looped call reach the desk twice.
        if (!TicketCollectingLocations.Contains(vip))
        {
            TicketCollectingLocations.Add(vip);
        }

        // With no plane yet the desk is already in the list, so the next SetPlane reaches it.
        if (CurrentPlane is null)
        {
            return;
        }

        vip.SetPlane(CurrentPlane);
        SetStandardTicketCheckIsReady(false);
        CurrentPlane.EnableVIPSeats();
        GameSignals.Announce(Subjects.OnVIPLineUnlocked);
        // Outside the time for taking passengers the new desk must not accept the player; a later
        // ActivateInputs can switch it on with the others.
        if (!TakePassengerCollectingIsActive)
        {
            vip.ActivateInput(false);
        }
    }
}
