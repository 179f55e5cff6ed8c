namespace Velmora.Flight;

/// <summary>What a pilot is doing. A "Direct" or "Init" state lasts one frame and starts what follows it.</summary>
public enum EPilotStates
{
    Waiting,
    DirectToBaseLocation,
    DirectToCockpitLocation,
    DrivingPlane,
    DirectToPassengerUnloadLocation,
    GoingToTheBaseLocation,
    GoingToTheCockpitLocation,
    GoingtoPassengerUnloadLocation,
    InitGettingHostaged,
    GettingHostaged,
    Released,
    InitToWalkHeartAttakcLocation,
    WalkigToHeartAttackLocation,
    InitToHeartAttack,
    InHeartAttack,
    OnRevived,
    RunningBackToCockpit,
}
