/*
 * Runs a customer's round trip. OnUpdate calls CheckSeller at intervals, which pairs a free shop
 * with a customer from a random unlocked queue and lets SendToShop set his target, his item count
 * and the type he accepts. The shop calls OnItemBought once his stack is full, which sends him to
 * the exit. On arrival OnReachedExit puts him back in his queue and drops the task, which until
 * then is how FindSellTask links him to a shop.
 */
namespace Velmora.Carry;

/// <summary>Sends customers from its queues to the shops below it, and back to the end of their line afterwards.</summary>
public class CSellerShopManager : CEntityProcessorBase
{
    private const float ArrivalTolerance = 0.1f;

    public List<CQueueEntityProcessor> MainQ = [];
    public List<CSellEntry> SellEntries = [];
    public float SellerCheckIntervalSec = 1f;
    public int DefaultSellMinItemCount = 1;
    public int DefaultSellMaxItemCount = 4;

    public float LastSellerCheckTimeRefSec { get; private set; }

    public List<CSellEntry> GetSellEntries() => SellEntries;

    /// <summary>Gives each free shop a customer. He waits there if it has no stock yet.</summary>
    public void CheckSeller()
    {
        foreach (CSellEntry entry in SellEntries)
        {
            // The conditions run left to right, so a busy shop takes nobody out of a queue.
            if (entry.GetOnGoingTaskCount() == 0 && FindMatchInQ() is { } queue
                && queue.RemoveFromQueueBegining(false) is { } customer)
            {
                SendToShop(entry, new CSellTask { Q = queue, QuableEntry = customer });
            }
        }
    }

    public CQueueEntityProcessor? FindMatchInQ() => CRuntimeUtil.PickRandomObjectInList(MainQ, QFinderQuery);

    public bool QFinderQuery(CQueueEntityProcessor queue) => queue.GetQCount() > 0 && queue.OwnerEntity.GetIsUnlocked();

    public virtual int GetItemBuyCount() => CRuntimeUtil.GetRandomRange(DefaultSellMinItemCount, DefaultSellMaxItemCount);

    /// <summary>-1 for a type that no shop sells.</summary>
    public int GetSellCost(int itemType) => SellEntries.Find(entry => entry.StackableType == itemType)?.Shop.PricePerSell ?? -1;

    public CSellTask? FindSellTask(IQueuable member) =>
        SellEntries.Select(entry => entry.FindTask(member)).FirstOrDefault(task => task is not null);

    public void OnItemBought(CShopItemSellEntityProcessor shop, Node buyer)
    {
        if (buyer.Find<IQueuable>() is not { } member || FindSellTask(member) is not { } task)
        {
            return;
        }

        Vector3 exit = (task.Q.ExitQueueLine ?? task.Q.QueueLine).PointAtDistance(0f);
        task.SetDestination(exit, ArrivalTolerance, _ => OnReachedExit(task), task);
        // From here the shop counts as free, so the next customer can be sent while this one is
        // still walking out.
        task.SetSellTaskState(ESellTaskState.Complete);
        shop.OnItemSold();
        Log.Info($"Seller  OnItemBought entry: {task.Owner?.Name}quable: {member.GetName()}");
    }

    public void OnItemTaken(IQueuable member) => member.OnTakeItem();

    public void OnReachedExit(CSellTask task)
    {
        IQueuable member = task.QuableEntry.Queuable;
        member.SetNavMeshEnabled(false);
        task.Q.ReturnToQueue(task.QuableEntry);
        task.Owner?.Remove(task);
        Log.Info($"Seller  OnReachedExit entry: {task.Owner?.Name} quable: {member.GetName()}");
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // With an interval of 1, a check at 5.0 is followed by one on the first update after 6.0.
        if (Clock.Now - LastSellerCheckTimeRefSec > SellerCheckIntervalSec)
        {
            LastSellerCheckTimeRefSec = Clock.Now;
            CheckSeller();
        }
    }

    private void SendToShop(CSellEntry entry, CSellTask task)
    {
        entry.AddSellTask(task);
        task.SetDestination(entry.Shop.SellPoint.Position, ArrivalTolerance, null, null);
        CObjectStackBase stack = task.QuableEntry.Queuable.GetTransform().Get<CObjectStackBase>();
        stack.MaxStackCount = GetItemBuyCount();
        // An empty list lets in any type, so the new type must follow at once. Without the reset
        // he would still accept what his last shop sold.
        stack.ResetAllowedObjectList();
        stack.AddAllowedObjectId(entry.StackableType);
    }
}
