namespace Velmora.Content.Planes;

// Where one can walk. The plane's surface is this and the hall.
public sealed partial class CabinPlan
{
    public static Vector3 StairFoot => new(Site.StairFootX, 0f, 0f);

    public static Vector3 StairTop => At(Site.StairTopX, 0f);

    /// <summary>In the way while the door is shut.</summary>
    public static NavShape DoorObstacle => NavShape.Rectangle(At(-0.2f, 0f), new Vector2(0.4f, Site.DoorWidth + 0.2f));

    /// <summary>The stair, the doorway, the cabin and the gangway between the pilots' seats.</summary>
    public IEnumerable<NavFloor> Floors =>
    [
        NavFloor.Ramp(StairFoot, StairTop, Site.DoorWidth),
        NavFloor.Ramp(StairTop, Door, Site.DoorWidth),
        NavFloor.Ramp(At(CenterX, RearZ), At(CenterX, FrontZ), Width),
        NavFloor.Ramp(At(CenterX, FrontZ), At(CenterX, FrontZ + 0.9f), CockpitDoorWidth),
    ];

    public IEnumerable<StationPlan> Stations =>
        new[] { Food, Drink, PaperBags, Bin, Vacuum, Toilets?.PaperStation }.OfType<StationPlan>();

    /// <summary>What is always in the way. Passenger seats block once they are bought; crew seats and stools never do.</summary>
    public IEnumerable<NavShape> Obstacles =>
    [
        .. Stations.Select(station => station.Obstacle),
        .. Toilets?.Cabins.SelectMany(cabin => cabin.Walls) ?? [],
        .. Bar is null ? Array.Empty<NavShape>() : [Bar.Obstacle],
    ];

    /// <summary>
    /// The seat and its passenger's legroom: the floor before it up to the row ahead, or as deep in front of the first row.
    /// Passengers sit down from the aisle and the crew keep to the aisles, so nobody needs that floor; open, it let a walker
    /// in from an aisle, or from the galley, to stand among the seated.
    /// </summary>
    public static NavShape ObstacleOf(SeatPlan seat)
    {
        float legroom = RowPitch - SeatPlan.Footprint.Y;
        return NavShape.Rectangle(seat.Position + Vector3.Forward * (legroom / 2f), SeatPlan.Footprint + new Vector2(0f, legroom));
    }
}
