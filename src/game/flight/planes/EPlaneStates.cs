namespace Velmora.Flight;

/// <summary>
/// The phases of a plane. The plane steps through those on the ground itself; the terminal writes those from the roll to
/// the stop. The numbers are not in the order of a flight.
/// </summary>
public enum EPlaneStates
{
    Init = 0,
    WaitingToCompleteCheckIns = 1,
    WaitingPassengers = 2,
    WaitingToCleanUp = 3,
    WaitingToStoreLuggages = 4,
    WaitingPilots = 5,
    WaitingPlayerToStartFlight = 6,
    PlayerGivingInstructions = 7,
    ReadyToTakeOff = 8,
    PlaneIsGettingReady = 9,
    IsDrivingOnTheGroundGetFaster = 10,
    InTheTakeOffProcedure = 11,
    OneTimeFlyingInTheAir = 12,
    FlyingInTheAir = 13,
    AboutToLand = 14,
    OneTimeLanding = 15,
    Landing = 16,
    IsDrivingOnTheGroundToGetSlower = 17,
    IsOnTheGround = 18,
    ReadyToUnpack = 19,
    WaitingToPlayerEndFlight = 20,
    WaitingPlayerToOpenDoor = 21,
    PassengersGoingOut = 22,
    WaitLastPassengersGoOutSide = 23,
}
