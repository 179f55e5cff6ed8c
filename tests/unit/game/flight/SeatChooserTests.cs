namespace Velmora.Tests.GameTests;

/// <summary>Seats booked one by one at the desk, with the queue in view, keep look-alikes out of one another's rows.</summary>
public class SeatChooserTests : EngineTest
{
    private const float RowPitch = 1.5f;

    /// <summary>
    /// Many flights from decks that run on between them, each flight's deals beginning a round, as the terminal deals
    /// them. The seats open are the first of the cabin, row by row, as the floor's pads sell them.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 28)] // the fullest cabin's standard class
    [InlineData(4, 4, 8)] // its VIPs: as many to a row as there are VIP looks
    [InlineData(4, 4, 4)] // the third plane's VIP row
    [InlineData(2, 10, 14)] // one aisle
    [InlineData(4, 10, 17)] // a cabin not yet bought whole
    public void BoardingFromTheQueueSeatsNoLookAlikesInARow(int perRow, int looks, int open)
    {
        string[] cast = [.. Enumerable.Range(0, looks).Select(look => $"look {look}")];
        var deck = new CShuffledDeck<string>();
        var chooser = new CSeatChooser();
        for (int flight = 0; flight < 200; flight++)
        {
            deck.NewRound();
            List<string> queue = [.. Enumerable.Range(0, open).Select(_ => deck.Deal(cast))];
            List<float> free = [.. Enumerable.Range(0, open).Select(seat => -RowPitch * (seat / perRow))];
            List<(float Z, string Look)> seated = [];
            while (queue is [var look, .. var behind])
            {
                int pick = chooser.Choose(free, look, seated, behind);
                seated.Add((free[pick], look));
                free.RemoveAt(pick);
                queue.RemoveAt(0);
            }

            Assert.All(seated.GroupBy(static seat => seat.Z), row => Assert.Equal(row.Count(), row.DistinctBy(static seat => seat.Look).Count()));
        }
    }

    [Fact]
    public void WithNoRowFreeOfHisLookHeStillGetsASeatAndWithNoSeatNone()
    {
        var chooser = new CSeatChooser();
        Assert.Equal(0, chooser.Choose([0f], "granny", [(0f, "granny")], []));
        Assert.Equal(-1, chooser.Choose([], "granny", [], ["granny"]));

        // The front row has a granny already; so the second row, though the front has more seats free, and whatever chance says.
        for (int draw = 0; draw < 20; draw++)
        {
            Assert.Equal(2, chooser.Choose([0f, 0f, -RowPitch], "granny", [(0f, "granny")], []));
        }
    }

    [Fact]
    public void HeLeavesTheRowThatOnlyTheOneBehindHimCanTake()
    {
        // Two seats, one beside a tourist and one beside a skater; a granny books, and a skater waits behind her.
        var chooser = new CSeatChooser();
        for (int draw = 0; draw < 20; draw++)
        {
            Assert.Equal(1, chooser.Choose([0f, -RowPitch], "granny", [(0f, "tourist"), (-RowPitch, "skater")], ["skater"]));
        }
    }
}
