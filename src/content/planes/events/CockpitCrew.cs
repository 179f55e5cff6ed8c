namespace Velmora.Content.Planes;

/// <summary>
/// Empties the co-pilot's seat while an event has him out in the cabin, collapsed or held hostage, until he is back in
/// the pool: the events take a pilot of their own, and the cockpit must not show him twice. Through turbulence the two at
/// the controls ready themselves at its warning and fight the yoke while it shakes.
/// </summary>
public sealed class CockpitCrew : Component
{
    public required Node CoPilot;
    public required IReadOnlyList<Animator> Animators;
    public required CPlaneEventContainer Events;

    private CHeartMassageEvent? _heartAttack;
    private CStealingPlaneEvent? _hijack;
    private CTurbulanceBehaviour? _turbulence;
    private CPilotEntityProcessor? _away;
    private ETurbulanceStates _weather;

    protected override void OnBegin()
    {
        _heartAttack = Events.GetPlaneInsideEventEntity(EPlaneInsideEvents.PilotHeartAttackEvent) as CHeartMassageEvent;
        _hijack = Events.GetPlaneInsideEventEntity(EPlaneInsideEvents.StealinPlanEvent) as CStealingPlaneEvent;
        _turbulence = Events.GetPlaneInsideEventEntity(EPlaneInsideEvents.Turbulance) as CTurbulanceBehaviour;
    }

    protected override void OnFrame()
    {
        // The heart attack lets go of its pilot as he gets up, and he still has to run back.
        CPilotEntityProcessor? taken = _heartAttack?.Pilot ?? (_hijack?.Pilot is { Node.ActiveInHierarchy: true } hostage ? hostage : null);
        _away = taken ?? (_away is { Node.ActiveInHierarchy: true } ? _away : null);
        CoPilot.Active = _away is null;
        ReactToTheWeather();
    }

    private void ReactToTheWeather()
    {
        ETurbulanceStates weather = _turbulence?.TurbulanceState ?? ETurbulanceStates.Idle;
        if (weather == _weather)
        {
            return;
        }

        _weather = weather;
        for (int i = 0; i < Animators.Count; i++)
        {
            Animators[i].SetBool(CockpitGraphs.Alert, weather == ETurbulanceStates.Preparation);
            Animators[i].SetBool(CockpitGraphs.Storm, weather == ETurbulanceStates.Happening);
        }
    }
}
