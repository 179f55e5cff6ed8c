namespace Velmora.Flight;

/// <summary>One passenger's visit to a cabin, from leaving the queue to stepping out again.</summary>
public class CPoopTask
{
    public enum EPoopTaskState
    {
        OnGoing,
        Complete,
    }

    public required CToiletSpecificQueueProcessor Q { get; init; }
    public required CSpecificQueueEntry QuableEntry { get; init; }
    public CPoopEntry Owner { get; internal set; } = null!;
    public bool isPaperReached { get; internal set; }
    public EPoopTaskState PoopTaskState { get; private set; }

    /// <summary>The delayed step that the visit is waiting for.</summary>
    internal Tween? NextStep { get; set; }

    public EPoopTaskState GetPoopTaskState() => PoopTaskState;

    public void SetPoopTaskState(EPoopTaskState state) => PoopTaskState = state;

    public void SetDestination(Vector3 position, float tolerance, OnArrivedDelegate? onArrived, object? args)
    {
        QuableEntry.Queuable.SetNavMeshEnabled(true);
        QuableEntry.Queuable.SetNavMeshAgentDestionation(position, tolerance, onArrived, args);
    }
}

/// <summary>What a passenger brings back to the toilet on arriving in a cabin.</summary>
public record CPooperArgs(CToiletItemSellEntityProcessor ToiletItemSellProcessor, CSpecificQueueEntry QueableEntry, CPoopTask Task);
