namespace Velmora.Content.Planes;

/// <summary>
/// Turbulence: the belt sign lights and the screen tells the player to sit, the crew seat is pointed out, then the cabin
/// shakes. The plane, the player and the seats do the rest themselves.
/// </summary>
internal static class TurbulenceEvent
{
    public static CPlaneEventBase Build(Node events, CabinPlan plan, Templates templates) =>
        events.AddChild("Turbulence").Add(new CTurbulanceBehaviour
        {
            PlaneInsideEvent = EPlaneInsideEvents.Turbulance,
            PreparationDurationInSeconds = EventTable.TurbulenceWarningSec,
            TurbulanceDuration = EventTable.TurbulenceShakingSec,
            FailReasonMessage = "The storm was too strong.",
        });
}
