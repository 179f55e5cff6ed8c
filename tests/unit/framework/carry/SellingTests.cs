/*
 * Runs the queue, the tills and the shop manager together: goods enter through a station's input
 * marker, a customer or carrier takes them, and coins or sale tasks result. Queue names its
 * customers bot0, bot1 and so on from the head. The tests let time pass before checking, since
 * walking, dropping and selling take many steps.
 */
using static Velmora.Tests.CarryTests.CarryParts;

namespace Velmora.Tests.CarryTests;

public class SellingTests : CarryTest
{
    private static readonly Vector3 s_site = new(0f, 0f, 4f);
    private static readonly Vector3 s_head = new(3f, 0f, 6f);

    [Fact]
    public void AQueueMovesUpAndTakesTheLeaverBackAtItsEnd()
    {
        CQueueEntityProcessor queue = Put(Queue(s_head, 4));
        RunFor(0.5f);
        CQueuableEntry leaver = queue.RemoveFromQueueBegining(true)!;

        RunFor(0.9f);
        // The leaver is still counted while it walks off; it drops out between 0.9 and 1.5
        // seconds, then rejoins as the last.
        Assert.Equal(4, queue.GetQCount());
        RunFor(0.6f);
        Assert.Equal(3, queue.GetQCount());
        AssertNear(s_head + Vector3.Right * 2.5f, leaver.Queuable.GetPosition(), 0.2f);

        RunFor(1f);
        Assert.Equal(["bot1", "bot2", "bot3", "bot0"], queue.CurrentQ.Select(entry => entry.Queuable.GetName()));
        Assert.All(queue.CurrentQ, (entry, row) =>
        {
            // Rows stand one unit apart behind the head and face towards it.
            AssertNear(s_head + Vector3.Forward * row, entry.Queuable.GetPosition(), 0.01f);
            AssertNear(Vector3.Back, entry.Queuable.GetTransform().Forward);
        });
    }

    [Fact]
    public void TheHeadOfTheQueueBuysOneItemAndDropsACoin()
    {
        CQueueEntityProcessor queue = Put(Queue(s_site + Vector3.Right * 3f, 2));
        var till =
            new CItemSellEntityProcessor { SellPoint = queue.Node, QueueEntityProcessor = queue, MoneyTemplate = CoinTemplate };
        Put(Station(till, s_site));
        RunFor(0.5f);
        Carry(Apple);

        StandAt(s_site);
        RunUntil(() => queue.GetQCount() == 1);

        // 10 is the price of one apple, paid as a single coin; the apple itself must be gone from
        // the till's output and input slots.
        Assert.Equal(10, Assert.Single(CCoinFactory.Instance.AllCoins).CoinValue);
        Assert.Empty(till.Output);
        Assert.Empty(InputOf(till).Placer.PlacedObjects);
    }

    [Fact]
    public void ASaleLeavesTheItemThatIsStillFlyingInOnItsMarker()
    {
        CItemSellEntityProcessor till = Put(Station(new CItemSellEntityProcessor { SellPoint = Level }, s_site));
        CObjectStackBase buyer = Put(Carrier(new Node("Buyer") { LocalPosition = OutputOf(till).Node.Position }));
        // Each drop takes half a second, so the first apple can be sold while the second is still
        // in the air.
        buyer.MaxStackCount = 1;
        (Tray.StackUnloader!.DropMode, Tray.StackUnloader.DropDurationSec) = (EDropMode.FixedDuration, 0.5f);
        CStackabeObjectBase[] items = Carry(Apple, Apple);

        StandAt(s_site);
        RunFor(4f);

        // The tray gives up its last item first, so the buyer gets items[1] and is then full.
        // items[0] is already listed in Output but still lies in its input slot.
        Assert.Equal([items[1]], buyer.Stack);
        Assert.Equal([items[0]], InputOf(till).Placer.PlacedObjects);
        Assert.Equal([items[0].Node], till.Output);
    }

    [Fact]
    public void TwoShopsGetDifferentCustomersFromOneQueue()
    {
        CQueueEntityProcessor queue = Put(Queue(s_head, 3));
        CMoneyStack pile = Put(Pile(Vector3.Left * 4f));
        CSellerShopManager manager = Put(Shops(queue, pile, s_site, s_site + Vector3.Forward * 6f));

        RunUntil(() => manager.SellEntries[1].GetOnGoingTaskCount() == 1);

        // Single throws unless a shop holds exactly one customer, so the names show that the two
        // shops do not share one.
        Assert.Equal(["bot0", "bot1"], manager.SellEntries.Select(entry => entry.SellTasks.GetKeys().Single().GetName()));
        Assert.Equal((10, -1), (manager.GetSellCost(Apple), manager.GetSellCost(Pear)));
    }
}
