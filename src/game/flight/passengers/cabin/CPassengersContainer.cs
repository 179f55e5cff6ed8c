/*
 * Keeps the passengers of a plane and the subset who are busy. MakeBusyUpTo fills that subset with
 * random free passengers, and the notices received in UpdateObserver shrink it again when an
 * activity ends or a passenger reaches the exit. Orders for the whole cabin go through Tell. For
 * turbulence the order of calls matters: OnTurbulancePreparationStarted empties the busy list,
 * VomitPassengersAfterTurbulance sets how many fall sick, and OnTurbulanceEnd makes that many
 * busy.
 */
namespace Velmora.Flight;

/// <summary>The passengers booked on a plane: how many are busy at a time, and what they all do during an event.</summary>
public class CPassengersContainer : Component, IObserver
{
    private const int MostSickAfterTurbulence = 10;
    private const float EveryoneSickPercent = 10f;

    public Node? BaseLocation;

    /// <summary>Where passengers walk after landing, and vanish.</summary>
    public required Node ExitLocation;

    /// <summary>
    /// Scratch space for MakeBusyUpTo, which refills it on each call; its content means nothing in
    /// between.
    /// </summary>
    private readonly List<CPassengerEntityProcessor> _candidates = [];

    /// <summary>In booking order.</summary>
    public List<CPassengerEntityProcessor> Passengers { get; } = [];

    /// <summary>Those who are busy with an activity.</summary>
    public List<CPassengerEntityProcessor> TaskAssignedPassengers { get; } = [];

    public int TotalVomittedPassengers { get; private set; }

    /// <summary>How many of the next passengers to be made busy are made sick.</summary>
    public int NeededPassengerCountToVomit { get; private set; }

    public Routine? CheeringRoutine { get; private set; }

    private static ReadOnlySpan<int> Subjects =>
    [
        CProductSpecificGameSubjects.OnPassengerReachBaseLocation,
        CProductSpecificGameSubjects.OnPassengerFinishActivityInPlane,
        CProductSpecificGameSubjects.OnPassengerVomit,
    ];

    public void AddPassengerToContaienr(CPassengerEntityProcessor passenger)
    {
        Passengers.Add(passenger);
        // The exit serves as his base location, and the notice that he has reached it makes
        // UpdateObserver remove him.
        passenger.SetBaseLocation(ExitLocation);
    }

    public void RemovePassenger(CPassengerEntityProcessor passenger)
    {
        // He leaves both lists before his node goes back to the pool, so that neither still holds
        // him when the node is used again.
        Passengers.Remove(passenger);
        TaskAssignedPassengers.Remove(passenger);
        CRuntimeUtil.DestroyRepoolable(passenger.Node);
    }

    public void ClearAllPassengers()
    {
        // RemovePassenger shrinks the list, which would break a foreach over it, so the first one
        // is taken until none is left.
        while (Passengers is [var passenger, ..])
        {
            // Parent and scale are put back first, so that the next user of the pooled node does
            // not inherit them.
            passenger.Node.SetParent(null);
            passenger.Node.LocalScale = Vector3.One;
            RemovePassenger(passenger);
        }

        TaskAssignedPassengers.Clear();
        NeededPassengerCountToVomit = 0;
    }

    public List<CPassengerEntityProcessor> GetCurrentPassengers() => Passengers;

    public CPassengerEntityProcessor? GetPassengerBySeatNumber(int number) =>
        Passengers.Find(passenger => passenger.MySeatInThePlane?.GetSeatNo() == number);

    /// <summary>Distinct, and fewer when fewer are aboard.</summary>
    public List<CPassengerEntityProcessor> GetRandomPassengers(int count)
    {
        // Drawing from a copy keeps the booking order intact and rules out drawing anyone twice.
        List<CPassengerEntityProcessor> left = [.. Passengers];
        List<CPassengerEntityProcessor> drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            drawn.Add(Draw(left));
        }

        return drawn;
    }

    /// <summary>Not a number for an empty cabin, which no comparison takes for a reason to ask for requests.</summary>
    public float GetCurrentBusyPassengersRatio() => (float)TaskAssignedPassengers.Count / Passengers.Count;

    public void SetPassengersState(EPassengerStates state) => Tell(static (passenger, value) => passenger.SetState(value), state);

    public void SetCanRequestProduct(bool allowed) => Tell(static (passenger, on) => passenger.SetCanRequestProduct(on), allowed);

    public void SetInTheAirCondition(bool flying) => Tell(static (passenger, on) => passenger.SetIsInTheAir(on), flying);

    public void SetConsumableProductTypes(List<EStackableObjectType> types) =>
        Tell(static (passenger, offer) => passenger.SetConsumableProductTypes(offer), types);

    /// <summary>Makes passengers busy until this share of them is.</summary>
    public void SetPassengersToRequest(float ratio) => MakeBusyUpTo((int)(Passengers.Count * ratio));

    public void SetInPlaneEventMode()
    {
        SetCanRequestProduct(false);
        Passengers.ForEach(static passenger => passenger.ClearAllEvents());
        // MakeBusyUpTo skips passengers in event mode, so nobody is given a new activity until the
        // mode ends.
        SetEventMode(true);
        TaskAssignedPassengers.Clear();
    }

    public void SetOfPlaneEventMode()
    {
        SetCanRequestProduct(true);
        SetEventMode(false);
    }

    /// <summary>
    /// Unlike SetInPlaneEventMode, this neither forbids requests nor clears the passengers' events.
    /// </summary>
    public void OnTurbulancePreparationStarted()
    {
        SetEventMode(true);
        SetTurbulence(true);
        TaskAssignedPassengers.Clear();
    }

    public void OnTurbulanceStarted() { }

    public void VomitPassengersAfterTurbulance()
    {
        int count = Passengers.Count;
        // With 30 passengers this lies between about 6 and 12, and the clamp cuts it to 10. With 3
        // it can come out as 0, which the clamp lifts to 1. When the whole cabin falls sick, the
        // cap does not apply.
        int usual = (int)Dice.Between(0.2f * count, 0.4f * count);
        NeededPassengerCountToVomit =
            CRuntimeUtil.IsWithinRandomPercent(EveryoneSickPercent) ? count : Math.Clamp(usual, 1, MostSickAfterTurbulence);
    }

    public void OnTurbulanceEnd()
    {
        SetOfPlaneEventMode();
        SetTurbulence(false);
        // Event mode has to be off by now, or there would be no candidates. MakeBusy counts the
        // number down as it goes; if candidates run out, the rest falls on whoever is made busy
        // later.
        MakeBusyUpTo(NeededPassengerCountToVomit);
    }

    public void StartPassengersCheering()
    {
        StopPassengersCheering();
        // The spectators are fixed when the cheering starts, without those who are up for a fight.
        CheeringRoutine = StartRoutine(CheerInWaves(Passengers.FindAll(static passenger => !passenger.FightBehaviour.IsStanding)));
    }

    public void StopPassengersCheering()
    {
        CheeringRoutine?.Stop();
        CheeringRoutine = null;
    }

    public void OnFlightEnd()
    {
        EProductSpecificDataId.PassengerVomittedCount.Count(TotalVomittedPassengers);
        TotalVomittedPassengers = 0;
    }

    public void UpdateObserver(CObserverArgs args)
    {
        switch (args)
        {
            case CPassengerReachBaseLocationObserverArgs arrival:
                RemovePassenger(arrival.PassengerEntityProcessor);
                break;
            case CPassengerFinishActivityINPLaneObserverArgs finish:
                TaskAssignedPassengers.Remove(finish.Passenger);
                break;
            case CPassengerVomitObserverArgs:
                TotalVomittedPassengers++;
                break;
        }
    }

    protected override void OnActivate()
    {
        foreach (int subject in Subjects)
        {
            CSOA.Subscribe(subject, this, true);
        }
    }

    protected override void OnDeactivate()
    {
        foreach (int subject in Subjects)
        {
            CSOA.Unsubscribe(subject, this);
        }
    }

    private static CPassengerEntityProcessor Draw(List<CPassengerEntityProcessor> from)
    {
        // The list is used up by drawing, so callers pass a copy or the scratch list, and make
        // sure it is not empty.
        CPassengerEntityProcessor drawn = CRuntimeUtil.PickRandomObjectInList(from);
        from.Remove(drawn);
        return drawn;
    }

    private static IEnumerator<Wait> CheerInWaves(List<CPassengerEntityProcessor> spectators)
    {
        // Runs until StopPassengersCheering stops the routine.
        while (true)
        {
            // A fresh copy for each wave, so that nobody cheers twice within one.
            List<CPassengerEntityProcessor> silent = [.. spectators];
            // At least half cheer, rounded down: 4 or more out of 9.
            for (int left = CRuntimeUtil.GetRandomRange(spectators.Count / 2, spectators.Count); left > 0; left--)
            {
                Draw(silent).Cheer();
                yield return Wait.Seconds(Dice.Between(0.1f, 0.4f));
            }

            yield return Wait.Seconds(Dice.Between(2.5f, 3.5f));
        }
    }

    /// <summary>
    /// The value travels as an argument, so the lambdas can be static and capture nothing. The
    /// setter must not add or remove passengers, because that would break the loop.
    /// </summary>
    private void Tell<T>(Action<CPassengerEntityProcessor, T> set, T value)
    {
        foreach (CPassengerEntityProcessor passenger in Passengers)
        {
            set(passenger, value);
        }
    }

    private void SetEventMode(bool eventMode) => Tell(static (passenger, on) => passenger.SetInPLaneEventMode(on), eventMode);

    private void SetTurbulence(bool shaking) => Tell(static (passenger, on) => passenger.SetTurbulanceHappening(on), shaking);

    private void MakeBusyUpTo(int target)
    {
        int missing = target - TaskAssignedPassengers.Count;
        // A shortfall larger than the whole cabin is not filled in part; nothing happens at all.
        // That also covers an empty cabin.
        if (missing <= 0 || missing > Passengers.Count)
        {
            return;
        }

        _candidates.Clear();
        foreach (CPassengerEntityProcessor passenger in Passengers)
        {
            // MakeBusy sets AvailableToProcessFlightActivities to true, so false here means that
            // he has nothing to do yet.
            if (passenger is { AvailableToProcessFlightActivities: false, IsAngry: false, InPLaneEventMode: false })
            {
                _candidates.Add(passenger);
            }
        }

        for (; missing > 0 && _candidates.Count > 0; missing--)
        {
            MakeBusy(Draw(_candidates));
        }
    }

    private void MakeBusy(CPassengerEntityProcessor passenger)
    {
        TaskAssignedPassengers.Add(passenger);
        passenger.SetIsAvailableToProcessFlightActivities(true);
        // The sick quota is spent on whoever becomes busy next, even if the call came from
        // SetPassengersToRequest.
        if (NeededPassengerCountToVomit > 0)
        {
            NeededPassengerCountToVomit--;
            passenger.EnableForceToVomit();
        }
    }
}
