/*
 * Keeps the open errands of a shop keyed by customer, so that the shop manager can find a buyer's
 * errand and see whether the shop is free.
 */
namespace Velmora.Carry;

/// <summary>One shop of a shop manager, with the errands of the customers sent to it.</summary>
public class CSellEntry
{
    public string Name = "";
    public required CShopItemSellEntityProcessor Shop;

    /// <summary>The item type sold.</summary>
    public int StackableType;

    public CDictionaryOfCollectionKeyed<IQueuable, CSellTask> SellTasks { get; } = new();

    public void AddSellTask(CSellTask task)
    {
        task.Owner = this;
        SellTasks.Add(task.QuableEntry.Queuable, task);
        Log.Info($"Seller  sell task added entry: {Name} quable: {task.QuableEntry.Queuable.GetName()}");
    }

    public void Remove(CSellTask task)
    {
        SellTasks.RemoveItem(task.QuableEntry.Queuable, task);
        Log.Info($"Seller  sell task removed entry: {Name} quable: {task.QuableEntry.Queuable.GetName()}");
    }

    public CSellTask? FindTask(IQueuable member) => SellTasks.GetItemAt(member, 0);

    public int GetAssignedQuableCount() => SellTasks.GetTotalItemsCount();

    /// <summary>
    /// Counts only customers who are still buying. One whose purchase is done is Complete but stays
    /// listed until he reaches the exit, so GetAssignedQuableCount can give 1 while this gives 0.
    /// </summary>
    public int GetOnGoingTaskCount() =>
        SellTasks.Dict.Values.Sum(tasks => tasks.Count(task => task.SellTaskState == ESellTaskState.OnGoing));
}
