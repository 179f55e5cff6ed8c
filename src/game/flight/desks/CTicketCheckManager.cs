/*
 * Passes each call on to the gates in the list, while the single-gate queries look at the first
 * entry alone, so list order decides which gate answers; an empty list gives null or false.
 */
namespace Velmora.Flight;

/// <summary>The gate checks of a terminal.</summary>
public class CTicketCheckManager : Component, IObserver
{
    public List<CTicketCheckArea> TicketCheckAreas = [];

    public CTicketCheckArea? GetTicketChecArea() => TicketCheckAreas.FirstOrDefault();

    public bool GetTicketCheckProcessStarted() => GetTicketChecArea()?.GetTicketCheckProcessIsStarted() ?? false;

    public void ActivateInputs(bool isActive) => TicketCheckAreas.ForEach(gate => gate.ActivateInput(isActive));

    public void SetPlane(CPlane plane) => TicketCheckAreas.ForEach(gate => gate.SetPlane(plane));

    public void Clear() => TicketCheckAreas.ForEach(gate => gate.Clear());

    public virtual void UpdateObserver(CObserverArgs args) { }
}
