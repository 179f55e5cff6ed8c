namespace Velmora.Flight;

/// <summary>A walker's place in a spline queue.</summary>
public class CSpecificQueueEntry : CQueuableEntry
{
    public bool isDestinationReached;
}

/// <summary>Lines walkers up along one spline and lets them leave along another: at the desks, the gate and the toilet.</summary>
public class CToiletSpecificQueueProcessor : CEntityProcessorBase
{
    private const float SlotTolerance = 0.1f;

    public int MaxColumnCount = 1;

    /// <summary>The walking speed on the exit line.</summary>
    public float QueueSpeedMeterPerSec = 5f;

    public float SeperationBetweenCrowdEntriesAlongRow;
    public float SeperationBetweenCrowdEntriesAlongColumn;

    /// <summary>Distance 0 is the head; newcomers arrive at the other end.</summary>
    public required Spline QueueLine;

    public Spline? ExitQueueLine;

    // The settings of a queue that creates its own crowd, which this one does not.
    public int CrowdCount;
    public int MaxRowCount = int.MaxValue;
    public CGenericNodeContainer? CrowdEntryContainer;
    public float WaitAtQueueAfterPurchaseSec = 1f;

    public EQueueState CrowdState { get; protected set; }
    public QueueUpdateDelegate? QueueUpdateCallback { get; protected set; }
    public bool IsQueueAssigned { get; protected set; }

    /// <summary>Head first.</summary>
    public List<CSpecificQueueEntry> CurrentQ { get; } = [];

    public bool QueueFilled { get; private set; }

    /// <summary>The head has reached its slot.</summary>
    public bool isQueueReady { get; private set; }

    public int GetQCount() => CurrentQ.Count;

    public int GetEntryCount() => CurrentQ.Count;

    public bool GetIsQueueReady() => isQueueReady;

    public Vector3 GetQueuePosition() => QueueLine.PointAt(1f);

    /// <summary>Where one who joins now will stand: behind the last in line.</summary>
    public Vector3 GetEndOfTheLine() => QueueSlots.Find(
        QueueLine, CurrentQ.Count, MaxColumnCount, SeperationBetweenCrowdEntriesAlongRow, SeperationBetweenCrowdEntriesAlongColumn, out _);

    public void AddPassengerToQueue(IQueuable member)
    {
        member.SetIsInQ(true);
        CurrentQ.Add(new CSpecificQueueEntry { Queuable = member });
        MoveQ();
    }

    public void RemoveFromQueue(IQueuable member, bool autoReturn)
    {
        if (RemoveFastFromQueue(member, autoReturn))
        {
            MoveQ();
        }
    }

    /// <summary>Leaves the others where they stand, and answers whether he was in line.</summary>
    public bool RemoveFastFromQueue(IQueuable member, bool autoReturn)
    {
        member.SetIsInQ(false);
        return CurrentQ.RemoveAll(entry => entry.Queuable == member) > 0;
    }

    public CSpecificQueueEntry? RemoveFromQueueBegining(bool autoReturn)
    {
        if (CurrentQ is not [var head, ..])
        {
            return null;
        }

        RemoveFromQueue(head.Queuable, autoReturn);
        return head;
    }

    public void ImmediatelyExitAllPassengers()
    {
        for (int left = CurrentQ.Count; left > 0 && CurrentQ is [var head, ..]; left--)
        {
            RemoveFastFromQueue(head.Queuable, false);
            head.Queuable.OnReturnToQueue();
            isQueueReady = false;
        }
    }

    /// <summary>Along the given way out, or this queue's own.</summary>
    public Routine OnExitedFromQueue(CQueuableEntry entry, Spline? exitLine = null) =>
        StartRoutine(ExitQueueCO(entry.Queuable, exitLine ?? ExitQueueLine));

    public override void InitOnce()
    {
        base.InitOnce();
        QueueFilled = true;
    }

    protected override void OnFrame() => isQueueReady |= CurrentQ is [{ isDestinationReached: true }, ..];

    private static void OnSlotReached(object? arrival)
    {
        var entry = (CSpecificQueueEntry)arrival!;
        entry.isDestinationReached = true;
        entry.Queuable.Idle();
    }

    private void MoveQ()
    {
        isQueueReady = false;
        for (int i = 0; i < CurrentQ.Count; i++)
        {
            CSpecificQueueEntry entry = CurrentQ[i];
            entry.Destination = ComputeQPosition(entry.Queuable, i);
            entry.isDestinationReached = false;
            entry.Queuable.SetNavMeshEnabled(true);
            entry.Queuable.SetNavMeshAgentDestionation(entry.Destination, SlotTolerance, OnSlotReached, entry);
        }
    }

    /// <summary>Also turns the member to the head.</summary>
    private Vector3 ComputeQPosition(IQueuable member, int index)
    {
        Vector3 slot = QueueSlots.Find(
            QueueLine, index, MaxColumnCount, SeperationBetweenCrowdEntriesAlongRow, SeperationBetweenCrowdEntriesAlongColumn,
            out Vector3 toFront);
        member.SetDirection(toFront);
        return slot;
    }

    private IEnumerator<Wait> ExitQueueCO(IQueuable member, Spline? exitLine)
    {
        yield return Wait.For(QueueSlots.WalkOut(member, exitLine, QueueSpeedMeterPerSec));
        member.OnReturnToQueue();
    }
}
