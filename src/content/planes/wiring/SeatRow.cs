namespace Velmora.Content.Planes;

/// <summary>
/// Builds a passenger's seat the only way boarding works: the walk's end on the aisle within a metre of the cushion, the
/// pile beside it at its final pose, and the side it is served from. A locked seat gets its pad and price; the pad stands
/// outside the seat's own subtree, in the aisle beside it.
/// </summary>
public static class SeatRow
{
    /// <summary>Of the seated passenger's hips, above the seat's floor.</summary>
    private const float AnchorHeight = 0.05f;

    public static CSeat Seat(Node seats, CabinPlan plan, SeatPlan place, int number)
    {
        Node node = seats.AddChild($"Seat {number}", place.Position);
        node.AddModel(place.IsVip ? CabinModels.VipSeat : CabinModels.Seat);
        Node anchor = node.AddChild("Anchor", Vector3.Up * AnchorHeight);
        Node destination = node.AddChild("Destination", place.Destination - place.Position);
        CMoneyStack pile = Stations.Pile(node, "Notes", place.MoneyPile - place.Position);
        var seat = new CSeat
        {
            DestinationPoint = destination,
            AnchorPoint = anchor,
            MoneyStack = pile,
            IsVIP = place.IsVip,
            RequestDirection = place.AisleSide > 0 ? EDirection.Right : EDirection.Left,
            FoodDropLocation = node.AddChild("Food drop", new Vector3(0.3f * place.AisleSide, 0.6f, 0.1f)),
            MoveHeightCurve = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f)),
        };
        node.Add(seat);
        node.Add(new CProductSpecificEntity
        {
            EntityType = EEntityType.Entity,
            SubEntityTypeRaw = plan.Number * 100 + number,
            Obstacle = node.AddChild("Footprint").Add(new NavObstacle { Shape = CabinPlan.ObstacleOf(place) }),
        });
        return seat;
    }

    /// <summary>
    /// On the aisle beside the seat: a player who stood where the seat appears would be shut in between it and the wall.
    /// </summary>
    public static Vector3 PadPlace(SeatPlan place) => place.Position + new Vector3(0.9f * place.AisleSide, 0f, 0f);

    /// <summary>The pad that buys a locked seat. Its price comes from the fleet table, and its key is unique to the seat.</summary>
    public static CEntityUnlocker Pad(Node pads, CabinPlan plan, SeatPlan place, CSeat seat, int number)
    {
        int price = plan.Row.FirstSeatPrice + place.UnlockOrder!.Value * plan.Row.SeatPriceStep;
        return UnlockPads.Add(pads, $"Buy seat {number}", PadPlace(place), Ui.Icon("seat"), price,
            new CEntityPrefsKey { PublicKey = $"plane{plan.Number}seat", PrivateKeyInd = number }, seat.Node).ReadAlike(plan);
    }
}
