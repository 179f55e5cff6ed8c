/*
 * Assembles a ticket check area with its queue, desk, pad and gauge under one new node, then hangs
 * that node in the terminal. Coordinates given to the gate's own children are the hall's, while
 * those given to the check's node are relative to the desk.
 */
namespace Velmora.Tests.GameTests;

/// <summary>A gate check in the hall beside the desk, with its own queue along the left wall and a pad at its head.</summary>
public static class GateCheck
{
    public static readonly Vector3 Place = new(-12.5f, 0f, 3.4f);
    public static readonly Vector3 PadPlace = Place + new Vector3(0f, 0f, 1.05f);

    public static CTicketCheckArea Build(Node terminal)
    {
        Node gate = new("Gate check");
        Vector3 head = Place + new Vector3(0f, 0f, -1f);
        Node line = gate.AddChild("Queue line");
        line.AddChild("Head", head);
        // The line runs straight along z, from 2.4 at its head to -4 at its tail, 6.4 m in all;
        // the place before the queue lies another 1.5 m back.
        line.AddChild("Tail", new Vector3(Place.X, 0f, -4f));
        CToiletSpecificQueueProcessor queue = Stations.Create(gate, "Queue", head, EEntityType.TicketControlArea,
            new CToiletSpecificQueueProcessor
            {
                QueueLine = line.Add(new Spline()),
                SeperationBetweenCrowdEntriesAlongRow = 0.9f,
                QueueSpeedMeterPerSec = PassengerTemplates.WalkSpeed,
            });
        // The pad and the gauge hang below the check's own node, which exists only once Create
        // returns, so their two members start as null and are set below.
        CTicketCheckArea check = Stations.Create(gate, "Check", Place, EEntityType.TicketCheckArea, new CTicketCheckArea
        {
            MoneyStack = Stations.Pile(gate, "Notes", Place + new Vector3(1.4f, 0f, 0.6f)),
            CapacityUI = null!,
            QueueExitDestination = gate.AddChild("After the check", Place + new Vector3(2f, 0f, 0f)),
            PlayerTicketCheckLocation = null!,
            TicketCollectingQueue = queue,
            FirstLocationBeforeComeToQueue = gate.AddChild("Before the queue", new Vector3(Place.X, 0f, -5.5f)),
        });
        check.Node.AddModel(HallModels.Desk);
        CProductSpecificMarker pad = Pads.Standing(check.Node, PadPlace - Place, new Vector2(1.2f), "GATE");
        check.PlayerTicketCheckLocation = pad.Node.AddChild("Stand here");
        check.CapacityUI = Stations.Gauge(check.Node, new Vector3(0f, 1.35f, 0.1f), Ui.Icon("seat"));
        terminal.AddChild(gate);
        return check;
    }
}
