namespace Velmora.Flight;

/// <summary>The phases of a flight as the terminal conducts it. The names are reported to analytics.</summary>
public enum ETerminalStates
{
    Waiting = 0,
    Init = 1,
    WaitingPlayer = 2,
    PlaneIsWaitingToMove = 3,
    PlaneIsDrivingOnTheGroundToGetFaster = 4,
    PlaneIsTakingOff = 5,
    PlaneIsFlying = 6,
    PlaneIsAboutToLand = 7,
    PlaneIsLanding = 8,
    PlaneIsDrivingOnTheGroundToGetSlower = 9,
    WaitingToPlaneArriveBase = 10,
    PlaneStopped = 11,
    PlayerAtHome = 12,
}
