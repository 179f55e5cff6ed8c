namespace Velmora.Content.Planes;

/// <summary>
/// Empties the co-pilot's seat while an event has him out in the cabin, collapsed or held hostage, until he is back in
/// the pool: the events take a pilot of their own, and the cockpit must not show him twice.
/// </summary>
public sealed class CockpitCrew : Component
{
    public required Node CoPilot;
    public required CPlaneEventContainer Events;

    private CHeartMassageEvent? _heartAttack;
    private CStealingPlaneEvent? _hijack;
    private CPilotEntityProcessor? _away;

    protected override void OnBegin()
    {
        _heartAttack = Events.GetPlaneInsideEventEntity(EPlaneInsideEvents.PilotHeartAttackEvent) as CHeartMassageEvent;
        _hijack = Events.GetPlaneInsideEventEntity(EPlaneInsideEvents.StealinPlanEvent) as CStealingPlaneEvent;
    }

    protected override void OnFrame()
    {
        // The heart attack lets go of its pilot as he gets up, and he still has to run back.
        CPilotEntityProcessor? taken = _heartAttack?.Pilot ?? (_hijack?.Pilot is { Node.ActiveInHierarchy: true } hostage ? hostage : null);
        _away = taken ?? (_away is { Node.ActiveInHierarchy: true } ? _away : null);
        CoPilot.Active = _away is null;
    }
}
