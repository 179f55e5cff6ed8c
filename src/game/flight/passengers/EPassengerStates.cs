namespace Velmora.Flight;

/// <summary>Where a passenger is on the way from the hall to the seat and out again.</summary>
public enum EPassengerStates
{
    Idle,
    WaitingInTheQueue,
    ExittingFromQueue,
    GoingToTheQueue,
    GoToThePlane,
    GoToSeat,
    SitTheSeat,
    WaitingPlaneToTakeOff,
    FlyingInTheAir,
    RequestingSomething,
    Consuming,
    IsLanding,
    GoingOutFromPlane,
    GoToBar,
    Sitting,
    Fighting,
}

public enum ESex
{
    Male,
    Female,
}
