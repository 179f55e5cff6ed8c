namespace Velmora.Content.Terminal;

/// <summary>
/// The VIP desk, left of the gate desk, with its own queue, pile and pad. Every passenger, VIP or not, queues at the gate
/// desk, which sells the seats of both classes; this desk opens only with the VIP line, which the airline does not offer.
/// Until then its zone keeps it hidden, and that zone has neither a volume nor a price on the floor, so nobody buys it.
/// </summary>
public static class VipDesk
{
    private const float Spacing = 0.9f;

    private static Vector3 Desk => new(-7.6f, 0f, -0.3f);

    private static Vector3 Pad => Desk + new Vector3(0f, 0f, 1.05f);

    /// <summary>In front of the counter, running left along the benches.</summary>
    private static Vector3 QueueHead => Desk + new Vector3(0f, 0f, -0.7f);

    private static Vector3 QueueTail => QueueHead + new Vector3(-1.9f, 0f, 0f);

    /// <summary>Where the VIP desk is in the way, once it is open.</summary>
    public static NavShape Footprint => NavShape.Rectangle(Desk, HallPlan.DeskFootprint);

    /// <param name="desks">The node of the desks.</param>
    /// <param name="exit">Where a checked passenger walks first: the gate desk's, at the stair's foot.</param>
    public static (CTicketCollectingLocationVIP Desk, CSpecificEntityUnlocker Line) Build(Node desks, Node exit)
    {
        Node root = desks.AddChild("VIP");
        CToiletSpecificQueueProcessor queue = Stations.Create(root, "VIP queue", QueueHead, EEntityType.TicketControlArea,
            new CToiletSpecificQueueProcessor
            {
                QueueLine = Line(root),
                SeperationBetweenCrowdEntriesAlongRow = Spacing,
                QueueSpeedMeterPerSec = PassengerTemplates.WalkSpeed,
            });
        CMoneyStack pile = Stations.Pile(root, "VIP desk notes", Desk + new Vector3(1.4f, 0f, -0.1f), rideAlong: true);
        CTicketCollectingLocationVIP desk = Stations.Create(root, "VIP desk", Desk, EEntityType.TicketCheckArea,
            new CTicketCollectingLocationVIP
            {
                MoneyStack = pile,
                CapacityUI = null!,
                QueueExitDestination = exit,
                PlayerTicketCheckLocation = null!,
                TicketCollectingQueue = queue,
            });
        desk.Node.AddModel(HallModels.Desk);
        desk.Node.AddChild("Footprint").Add(new NavObstacle { Shape = Footprint });
        CProductSpecificMarker pad = Pads.Standing(desk.Node, Pad - Desk, new Vector2(1.2f), "VIP");
        desk.PlayerTicketCheckLocation = pad.Node.AddChild("Stand here");
        desk.PassengerFirstLocation = root.AddChild("VIP queue head", QueueHead);
        desk.CapacityUI = Stations.Gauge(desk.Node, new Vector3(0f, 1.35f, 0.1f), Ui.Icon("star"));
        return (desk, LineZone(root, desk, queue, pile));
    }

    private static CSpecificEntityUnlocker LineZone(Node root, params Component[] parts)
    {
        Node zone = root.AddChild("VIP line", Pad);
        return zone.Add(new CSpecificEntityUnlocker
        {
            Key = new CEntityPrefsKey { PublicKey = "vipline", PrivateKeyInd = 1 },
            Locked = true,
            TargetObjects =
            [
                .. parts.Select(part => new CUnlockableEntityObject
                {
                    Target = part.Node,
                    ResourceUnlockImplementorBase = zone.Add(new CEntityEnableDisableUnlockImplementor()),
                }),
            ],
        });
    }

    private static Spline Line(Node parent)
    {
        Node line = parent.AddChild("VIP queue line");
        line.AddChild("Head", QueueHead);
        line.AddChild("Tail", QueueTail);
        return line.Add(new Spline());
    }
}
