namespace Velmora.Content.Terminal;

/// <summary>
/// The gate desk. The player stands on its pad behind the counter; passengers queue in front of it from the hall, and leave
/// its head for the stair's foot. Its pile keeps its notes when the land moves away.
/// </summary>
public static class GateDesk
{
    /// <summary>Between two people in the queue, in metres.</summary>
    private const float Spacing = 0.9f;

    public static CTicketCollectingLocationStandard Build(Node terminal)
    {
        Node desks = terminal.AddChild("Gate");
        CToiletSpecificQueueProcessor queue = Stations.Create(desks, "Queue", HallPlan.QueueHead, EEntityType.TicketControlArea,
            new CToiletSpecificQueueProcessor
            {
                QueueLine = Line(desks, HallPlan.QueueHead, HallPlan.QueueTail),
                SeperationBetweenCrowdEntriesAlongRow = Spacing,
                QueueSpeedMeterPerSec = PassengerTemplates.WalkSpeed,
            });
        CMoneyStack pile = Stations.Pile(desks, "Desk notes", HallPlan.DeskPile, rideAlong: true);
        CTicketCollectingLocationStandard desk = Stations.Create(desks, "Desk", HallPlan.Desk, EEntityType.TicketCheckArea,
            new CTicketCollectingLocationStandard
            {
                MoneyStack = pile,
                CapacityUI = null!,
                QueueExitDestination = desks.AddChild("After the desk", HallPlan.QueueExit),
                PlayerTicketCheckLocation = null!,
                TicketCollectingQueue = queue,
            });
        desk.Node.AddModel(HallModels.Desk);
        CProductSpecificMarker pad = Pads.Standing(desk.Node, HallPlan.DeskPad - HallPlan.Desk, new Vector2(1.2f), "CHECK-IN");
        desk.PlayerTicketCheckLocation = pad.Node.AddChild("Stand here");

        // Where the guide leads: the pad she sells from, so that its arrows stand aside all the while she is on it.
        Stations.EntityOf(desk).EntityLocation = pad.Node;
        desk.PassengerFirstLocation = desks.AddChild("Queue head", HallPlan.QueueHead);
        desk.CapacityUI = Stations.Gauge(desk.Node, new Vector3(0f, 1.35f, 0.1f), Ui.Icon("seat"));
        DeskClerk.Build(desks, desk);
        return desk;
    }

    /// <summary>From the head of the queue to its tail; newcomers arrive at the tail.</summary>
    private static Spline Line(Node parent, Vector3 head, Vector3 tail)
    {
        Node line = parent.AddChild("Queue line");
        line.AddChild("Head", head);
        line.AddChild("Tail", tail);
        return line.Add(new Spline());
    }
}
