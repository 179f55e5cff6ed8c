/*
 * Keeps a line of members standing in slots along a spline and cycles them through it. InitOnce
 * schedules FillQ, which clones the crowd and hands the line to the listener. RemoveFromQueue
 * marks a member as leaving, and after the wait ProcessQRemoval takes it out, moves the others up,
 * tells the listener and starts the walk out. With autoReturn the leaver then rejoins at the back
 * through ReturnToQueue. The order of CurrentQ decides who stands where, since an entry's index
 * gives its slot.
 */
namespace Velmora.Carry;

public delegate void QueueUpdateDelegate(List<CQueuableEntry> line);

public enum EQueueState
{
    Idle,
    Init,
    RemoveFromQueue,
}

/// <summary>
/// A line of customers along a spline: creates its crowd, moves it up when one leaves, and takes the leaver back at the end.
/// </summary>
public class CQueueEntityProcessor : CEntityProcessorBase
{
    private const float FillDelaySec = 0.2f;

    public int CrowdCount;
    public int MaxColumnCount = 1;
    public float QueueSpeedMeterPerSec = 5f;
    public int MaxRowCount = int.MaxValue;
    /// <summary>
    /// Distance from one row to the next down the line: at 1.5, the third row stands 3 from the
    /// front. The column value below spaces members side by side within a row.
    /// </summary>
    public float SeperationBetweenCrowdEntriesAlongRow;
    public float SeperationBetweenCrowdEntriesAlongColumn;

    /// <summary>Members are cloned from the variations under key 0.</summary>
    public required CGenericNodeContainer CrowdEntryContainer;

    /// <summary>Distance 0 is the front.</summary>
    public required Spline QueueLine;

    public Spline? ExitQueueLine;
    public Node? ExitTransform;

    /// <summary>Real seconds between a removal and the member leaving the line.</summary>
    public float WaitAtQueueAfterPurchaseSec = 1f;

    /// <summary>Front first.</summary>
    public List<CQueuableEntry> CurrentQ { get; } = [];

    /// <summary>For subclasses.</summary>
    public EQueueState CrowdState { get; protected set; }

    public QueueUpdateDelegate? QueueUpdateCallback { get; private set; }
    public bool QueueFilled { get; private set; }
    /// <summary>
    /// True once any listener has been given the line. A listener set after that hears nothing
    /// until the next removal.
    /// </summary>
    public bool IsQueueAssigned { get; private set; }

    /// <summary>A listener that comes after the crowd was created is given the line at once.</summary>
    public void SetQueueUpdateDelegate(QueueUpdateDelegate? listener)
    {
        QueueUpdateCallback = listener;
        if (QueueFilled && !IsQueueAssigned)
        {
            TellListener();
        }
    }

    public int GetQCount() => CurrentQ.Count;

    /// <summary>Removes the foremost member that is not already on its way out.</summary>
    public CQueuableEntry? RemoveFromQueueBegining(bool autoReturn)
    {
        // Members waiting out their removal are still in CurrentQ but have the flag cleared, so
        // they are passed over here.
        CQueuableEntry? front = CurrentQ.Find(entry => entry.Queuable.GetIsInQ());
        if (front is not null)
        {
            RemoveFromQueue(front.Queuable, autoReturn);
        }

        return front;
    }

    public void RemoveFromQueue(IQueuable member, bool autoReturn)
    {
        // Cleared before the wait, so that RemoveFromQueueBegining picks someone else meanwhile.
        // The member keeps its slot, and counts in GetQCount, until ProcessQRemoval runs.
        member.SetIsInQ(false);
        if (FindQEntry(member) is not { } entry)
        {
            return;
        }

        if (WaitAtQueueAfterPurchaseSec > 0f)
        {
            Tween.After(WaitAtQueueAfterPurchaseSec, () => ProcessQRemoval(entry, autoReturn)).OwnedBy(this);
        }
        else
        {
            ProcessQRemoval(entry, autoReturn);
        }
    }

    /// <summary>
    /// Needed after a removal without autoReturn if the member is to come back, as the entry is
    /// then no longer in CurrentQ.
    /// </summary>
    public void ReturnToQueue(CQueuableEntry entry)
    {
        Append(entry);
        MoveEntry(entry);
        entry.Queuable.OnReturnToQueue();
    }

    public CQueuableEntry? FindQEntry(IQueuable member) => CurrentQ.Find(entry => entry.Queuable == member);

    public override void InitOnce()
    {
        base.InitOnce();
        Tween.After(FillDelaySec, FillQ).OwnedBy(this);
    }

    private void FillQ()
    {
        while (CurrentQ.Count < CrowdCount)
        {
            Append(CreateQueqableEnrty());
        }

        CurrentQ.ForEach(MoveEntry);
        TellListener();
        QueueFilled = true;
    }

    private CQueuableEntry CreateQueqableEnrty()
    {
        Node member = CrowdEntryContainer.GetClonedRandomObject(0, true)
            ?? throw new InvalidOperationException($"{this} has no member template.");
        member.Name = FormattableString.Invariant($"bot{CurrentQ.Count}");
        return new CQueuableEntry { Queuable = member.Get<IQueuable>() };
    }

    private void Append(CQueuableEntry entry)
    {
        entry.Queuable.SetIsInQ(true);
        // The count before adding is the index of the new last slot.
        entry.SetDestination(ComputeQPosition(entry.Queuable, CurrentQ.Count));
        // Puts the member straight into its slot, so the MoveEntry that follows has next to no
        // distance to cover.
        entry.Queuable.SetPosition(entry.Destination);
        CurrentQ.Add(entry);
    }

    /// <summary>Also turns the member to the front.</summary>
    private Vector3 ComputeQPosition(IQueuable member, int index)
    {
        // With 3 columns, index 4 is row 1, column 1: one column gap to the side of the line.
        Vector3 slot = QueueSlots.Find(
            QueueLine, index, MaxColumnCount, SeperationBetweenCrowdEntriesAlongRow, SeperationBetweenCrowdEntriesAlongColumn,
            out Vector3 lookDirection);
        member.SetDirection(lookDirection);
        return slot;
    }

    private void MoveEntry(CQueuableEntry entry)
    {
        // Constant speed, so 2.5 metres at 5 metres a second takes half a second. The speed must
        // be above zero.
        float duration = Vector3.Distance(entry.Queuable.GetPosition(), entry.Destination) / QueueSpeedMeterPerSec;
        // A walk still under way would pull the member towards its old slot.
        entry.Walk?.Kill();
        entry.Walk = entry.Queuable.GetTransform().MoveTo(entry.Destination, duration).EachStep(entry.Queuable.OnMoving);
    }

    private void ProcessQRemoval(CQueuableEntry entry, bool autoReturn)
    {
        // Must come before MoveQ, which gives out slots by index: with the leaver gone, the member
        // behind takes its place.
        CurrentQ.Remove(entry);
        // WalkOut sets the position itself, and an unfinished walk would work against it.
        entry.Walk?.Kill();
        MoveQ();
        TellListener();
        StartRoutine(ExitQueueCO(entry, autoReturn));
    }

    private void MoveQ()
    {
        for (int i = 0; i < CurrentQ.Count; i++)
        {
            CurrentQ[i].SetDestination(ComputeQPosition(CurrentQ[i].Queuable, i));
            MoveEntry(CurrentQ[i]);
        }
    }

    private void TellListener()
    {
        IsQueueAssigned |= QueueUpdateCallback is not null;
        // Hands over the live list, not a copy, so later changes show in it. ReturnToQueue makes
        // such a change without a call.
        QueueUpdateCallback?.Invoke(CurrentQ);
    }

    private IEnumerator<Wait> ExitQueueCO(CQueuableEntry entry, bool autoReturn)
    {
        IQueuable member = entry.Queuable;
        // Without an exit line this ends almost at once, and an auto-returning member goes
        // straight to the back.
        yield return Wait.For(QueueSlots.WalkOut(member, ExitQueueLine, QueueSpeedMeterPerSec));
        member.Idle();
        if (autoReturn)
        {
            ReturnToQueue(entry);
        }
    }
}
