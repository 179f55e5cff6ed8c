/*
 * Keeps the visits to one cabin under the passenger who makes them, from the moment CToilet admits
 * him until the visit ends or is broken off.
 */
namespace Velmora.Flight;

/// <summary>A cabin with its visits, filed by passenger.</summary>
public class CPoopEntry
{
    public required CToiletItemSellEntityProcessor Toilet;

    /// <summary>The way out from this cabin's door; without one, the queue's.</summary>
    public Spline? ExitLine;

    public CDictionaryOfCollectionKeyed<IQueuable, CPoopTask> PoopTasks { get; } = new();

    public void AddPoopTask(CPoopTask task)
    {
        // CToilet finds the cabin and its exit line through Owner, so it is set before the task is
        // filed.
        task.Owner = this;
        PoopTasks.Add(task.QuableEntry.Queuable, task);
    }

    public void Remove(CPoopTask task) => PoopTasks.RemoveItem(task.QuableEntry.Queuable, task);

    public CPoopTask? FindTask(IQueuable member) => PoopTasks.GetItemAt(member, 0);

    public int GetAssignedQuableCount() => PoopTasks.GetTotalItemsCount();

    /// <summary>
    /// CToilet's dispatch passes over the cabin while this is above zero.
    /// </summary>
    public int GetOnGoingTaskCount()
    {
        int count = 0;
        foreach (HashSet<CPoopTask> tasks in PoopTasks.Dict.Values)
        {
            foreach (CPoopTask task in tasks)
            {
                count += task.PoopTaskState == CPoopTask.EPoopTaskState.OnGoing ? 1 : 0;
            }
        }

        return count;
    }
}
