namespace Velmora.Content.Tuning;

/// <summary>What a plane holds and what it costs. Its number counts from 1 and is also its range on the route map.</summary>
public sealed record PlaneRow(int Number, int Price, int Aisles, int Rows, int OpenSeats, int FirstSeatPrice, int SeatPriceStep)
{
    /// <summary>The front rows, out of <see cref="Rows"/>; half of their seats are among the <see cref="OpenSeats"/>.</summary>
    public int VipRows { get; init; }

    public int Toilets { get; init; }

    public int Hostesses { get; init; } = 1;

    /// <summary>What a seat of this plane is sold for on the map's plane tab; a flight charges its own price.</summary>
    public int TicketPrice => 10 * Number * Number + 5;

    public bool HasBar => VipRows > 0;
}

/// <summary>
/// The four planes, in the order in which they are bought. A plane opens with at least as many seats as the one before it
/// holds in all, so that trading up never lowers a flight's takings; the last opens a few more, to make up for the bar's
/// staff and the hostesses that stay behind with the third.
/// </summary>
public static class FleetTable
{
    public static IReadOnlyList<PlaneRow> Planes { get; } =
    [
        new(1, Price: 0, Aisles: 1, Rows: 4, OpenSeats: 4, FirstSeatPrice: 40, SeatPriceStep: 30),
        new(2, Price: 500, Aisles: 1, Rows: 7, OpenSeats: 10, FirstSeatPrice: 120, SeatPriceStep: 40) { Toilets = 1 },
        new(3, Price: 2000, Aisles: 2, Rows: 6, OpenSeats: 14, FirstSeatPrice: 250, SeatPriceStep: 50)
        {
            VipRows = 1, Toilets = 1, Hostesses = 2,
        },
        new(4, Price: 8000, Aisles: 2, Rows: 9, OpenSeats: 30, FirstSeatPrice: 500, SeatPriceStep: 80)
        {
            VipRows = 2, Toilets = 2, Hostesses = 3,
        },
    ];
}
