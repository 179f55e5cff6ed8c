/*
 * Takes a passenger from the ticket queue to his seat and, after landing, from the seat to the
 * exit, in steps that end by calling Succeed or Fail; a step that calls neither goes on waiting
 * and must be called again. Some steps send him off and end at once, and others wait until he is
 * near the point. PassengerState and IsInTheAir carry the phase of the flight, which the waiting
 * steps watch. While ExternalConditionToSitPlaneDirectly is set, the boarding steps pass without a
 * walk.
 */
namespace Velmora.Flight;

// The tasks from the ticket queue to lift-off, and from the descent to the exit.
public partial class CPassengerEntityProcessor
{
    public bool IsInTheAir { get; private set; }

    /// <summary>Where the passenger walks after landing.</summary>
    public Node? BaseLocation { get; private set; }

    /// <summary>The queue and walking tasks pass without moving, and the passenger is put straight into the seat.</summary>
    public bool ExternalConditionToSitPlaneDirectly { get; private set; }

    /// <summary>
    /// Throws unless SetBaseLocation has been called, so the exit must be known before the state
    /// turns to GoingOutFromPlane.
    /// </summary>
    private Vector3 ExitPoint => (BaseLocation ?? throw new InvalidOperationException($"{this} was shown no exit.")).Position;

    public void SetIsInTheAir(bool flying) => IsInTheAir = flying;

    public bool IsFlying() => IsInTheAir;

    public void SetBaseLocation(Node exit) => BaseLocation = exit;

    public void ForceToSitPlane() => ExternalConditionToSitPlaneDirectly = true;

    public void InitDestinationToGoInQueue() => SetOffUnlessSeatedDirectly(QueueDestination);

    public void GoingToTheQueue() => SucceedWhen(ExternalConditionToSitPlaneDirectly || IsReadyToBuy());

    public void WaitingInTicketQueue() => SucceedWhen(ExternalConditionToSitPlaneDirectly);

    public void SetQueueExitDestination() => SetOffUnlessSeatedDirectly(QueueExitLocation);

    /// <summary>Ends by failing.</summary>
    public void GoingToQueueExitDestination()
    {
        if (ExternalConditionToSitPlaneDirectly || Vector3.Distance(Node.Position, QueueExitLocation) < ArrivalRadius)
        {
            Fail();
        }
    }

    /// <summary>
    /// Without a seat it neither succeeds nor fails, which holds him here until MySeatInThePlane is
    /// set.
    /// </summary>
    public void InitDestination()
    {
        if (ExternalConditionToSitPlaneDirectly)
        {
            Succeed();
        }
        else if (MySeatInThePlane is { } seat)
        {
            WalkTo(seat.GetPassengerDestinationPoint().Position);
            PassengerState = EPassengerStates.GoToThePlane;
            Succeed();
        }
    }

    public void GoToYourSeat()
    {
        GiveWay();
        // He walks to the seat's destination point but is measured against its anchor, height
        // included, so the walk has to bring him within ArrivalRadius of the anchor.
        SucceedWhen(
            ExternalConditionToSitPlaneDirectly
            || PassengerState == EPassengerStates.WaitingPlaneToTakeOff
            || Vector3.Distance(Node.Position, Seat.GetAnchorPoint().Position) < ArrivalRadius);
    }

    public void SitTheSeat()
    {
        StepIntoTheSeat();
        Succeed();
    }

    /// <summary>Ends by failing, at lift-off.</summary>
    public void WaitingPlaneToTakeOff()
    {
        if (PassengerState == EPassengerStates.FlyingInTheAir)
        {
            // The waits count from lift-off, not from boarding: by default 8 to 11 seconds for the
            // bar and 20 to 60 for the toilet.
            ConsumeProductInPlaneBehaviour.SetRequestSomethinkTime();
            SetOrderFromBarTime(Clock.Now);
            SetToiletTime(Clock.Now);
            IsInTheAir = true;
            SetCanRequestProduct(true);
            Fail();
        }
    }

    public void GetReadyToLand()
    {
        // This also puts PassengerState back to FlyingInTheAir, which LandingBehaviour replaces
        // once IsInTheAir is false.
        EndBehaviourOfConsumeProduct();
        LeaveBarSeat();
        Toilet?.RemovePassengerFromTask(this);
        Succeed();
    }

    public void LandingBehaviour()
    {
        if (!IsInTheAir)
        {
            PassengerState = EPassengerStates.WaitingPlaneToTakeOff;
            Succeed();
        }
    }

    public void WaitingToGoOutFromPlane()
    {
        if (PassengerState == EPassengerStates.GoingOutFromPlane)
        {
            OnSitUp();
            WalkTo(ExitPoint);
            Succeed();
        }
    }

    /// <summary>The plane's passenger list hears of the arrival and returns the passenger to the pool.</summary>
    public void GoingOutFromThePlane()
    {
        GiveWay();
        if (IsBeside(ExitPoint))
        {
            // The step is closed before the signal goes out, because its listener returns him to
            // the pool.
            Succeed();
            CSOA.Publish(
                CProductSpecificGameSubjects.OnPassengerReachBaseLocation,
                new CPassengerReachBaseLocationObserverArgs { PassengerEntityProcessor = this });
        }
    }

    public void WaitingRandomDuration() => Succeed();

    public void FailNode() => Fail();

    private void SetOffUnlessSeatedDirectly(Vector3 point)
    {
        if (!ExternalConditionToSitPlaneDirectly)
        {
            WalkTo(point);
        }

        Succeed();
    }
}
