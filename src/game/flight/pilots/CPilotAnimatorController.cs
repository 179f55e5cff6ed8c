namespace Velmora.Flight;

public enum EPilotAnimParameter
{
    Idle,
    Walk,
    Hostaged,
    Electroshock,
    FallingBack,
    Electroshocked,
    HostageWalk,
    DrunkWalk,
    GetUp,
    Run,
}

/// <summary>A pilot's animator, driven by <see cref="EPilotAnimParameter"/>.</summary>
public class CPilotAnimatorController : CAnimatorControllerBase;
