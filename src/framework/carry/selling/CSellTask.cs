/*
 * Ties a customer to the queue he came from and the shop entry he was sent to, and steers him on
 * both trips.
 */
namespace Velmora.Carry;

public enum ESellTaskState
{
    OnGoing,
    Complete,
}

/// <summary>One customer's errand: from his queue to a shop and back.</summary>
public class CSellTask
{
    public required CQueueEntityProcessor Q;
    public required CQueuableEntry QuableEntry;
    public CSellEntry? Owner;
    /// <summary>
    /// Starts as OnGoing, the enum's zero value, so a new task occupies its shop without being set.
    /// </summary>
    public ESellTaskState SellTaskState;

    public void SetDestination(Vector3 position, float tolerance, OnArrivedDelegate? callback, object? args)
    {
        QuableEntry.Queuable.SetNavMeshEnabled(true);
        QuableEntry.Queuable.SetNavMeshAgentDestionation(position, tolerance, callback, args);
    }

    public ESellTaskState GetSellTaskState() => SellTaskState;

    public void SetSellTaskState(ESellTaskState state) => SellTaskState = state;
}
