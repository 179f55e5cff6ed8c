namespace Velmora.Content.Planes;

/// <summary>
/// The bomb: it turns up in the lobby with its fuse burning, the camera glances at it, and the player who steps up to it
/// joins its wires from above before the time is up.
/// </summary>
internal static class BombEvent
{
    public static CPlaneEventBase Build(Node events, CabinPlan plan, Templates templates)
    {
        Node node = events.AddChild("Bomb");
        return node.Add(new CDefuseBombEvent
        {
            PlaneInsideEvent = EPlaneInsideEvents.BombDefuseEvent,
            BombLocation = node.AddChild("Bomb spot", plan.Events.Bomb),
            BombTemplates = BombTemplates.All(templates),
            FailReasonMessage = "The bomb went off before its wires were joined.",
        });
    }
}
