namespace Velmora.Flight;

/// <summary>A plane's toilet block: sends the head of a queue into a free cabin that has paper, and out again.</summary>
public class CToilet : CEntityProcessorBase
{
    private const float WalkTolerance = 0.1f;
    private const float StepOutSec = 0.15f;

    /// <summary>Passengers always join the first.</summary>
    public List<CToiletSpecificQueueProcessor> MainQ = [];

    public List<CPoopEntry> PoopEntries = [];
    public float PooperCheckIntervalSec = 1f;
    public float PoopingTimeSec = 2f;

    /// <summary>The cabin whose stock drives the empty-paper warning, and where the guide has the player bring paper.</summary>
    public required CToiletItemSellEntityProcessor ToiletEntityProcessor;

    private readonly Dictionary<IQueuable, Routine> _exitWalks = [];

    /// <summary>The visits under way.</summary>
    public List<CPoopTask> PoopTasks { get; } = [];

    public float LastPooperCheckTimeRefSec { get; private set; }

    /// <summary>The exit step that was scheduled last.</summary>
    public Tween? CurrentTween { get; private set; }

    public void OnPassengerRequestedToQueue(IQueuable member)
    {
        MainQ[0].AddPassengerToQueue(member);
        ToiletEntityProcessor.CheckIfInsufficientToiletPaperWarningShouldBeActive();
    }

    public Vector3 GetQueueStartingPosition() => MainQ[0].GetQueuePosition();

    /// <summary>Where a newcomer to the line stands, which is where he walks to rather than past those waiting.</summary>
    public Vector3 GetEndOfTheLine() => MainQ[0].GetEndOfTheLine();

    public void EmptyToiletQueue()
    {
        MainQ[0].ImmediatelyExitAllPassengers();
        ToiletEntityProcessor.DisableWarning();
    }

    public bool GetIfToiletHasPassenger() => MainQ.Exists(static queue => queue.GetEntryCount() > 0);

    /// <summary>
    /// Breaks off a visit at whatever step it has reached, and frees the cabin. One who is still in line leaves it too:
    /// otherwise the dispatch would take him in after his activities were cleared, and his stay would hold the cabin.
    /// </summary>
    public void RemovePassengerFromTask(IQueuable member)
    {
        if (_exitWalks.Remove(member, out Routine? walk))
        {
            walk.Stop();
        }

        foreach (CToiletSpecificQueueProcessor queue in MainQ)
        {
            queue.RemoveFromQueue(member, false);
        }

        if (FindTask(member) is { } task)
        {
            task.NextStep?.Kill();
            End(task);
            task.Owner.Toilet.SetDoorSign(busy: false);
            task.Owner.Toilet.CheckDoorForClosing();
        }
    }

    public Node GetToiletSupplyDropTransform() => ToiletEntityProcessor.OwnerEntity.GetLocation();

    public void SetToiletCapacityFull(bool full)
    {
        foreach (CPoopEntry entry in PoopEntries)
        {
            if (full)
            {
                entry.Toilet.FillToiletPapers();
            }
            else
            {
                entry.Toilet.EmptyToiletPapers();
            }
        }
    }

    public void ReArrangeToiletPapers() => PoopEntries.ForEach(static entry => entry.Toilet.ReArrangeToiletPapers());

    public void DestroyAllStacks() => PoopEntries.ForEach(static entry => entry.Toilet.DestroyAllItems());

    public int GetCurrentTaskCount(CToiletItemSellEntityProcessor cabin) =>
        PoopEntries.Find(entry => entry.Toilet == cabin)?.GetOnGoingTaskCount() ?? 0;

    /// <summary>The passenger has arrived inside.</summary>
    public void CloseToiletDoor(object? args)
    {
        if (args is not CPooperArgs(var cabin, var entry, { PoopTaskState: CPoopTask.EPoopTaskState.OnGoing }))
        {
            return;
        }

        cabin.SetToiletDoorOpen(false);
        cabin.SetDoorSign(busy: true);
        entry.Queuable.OnTakeItem();
        entry.Queuable.OnMoving();
        OnItemBought(cabin, entry.Queuable);
    }

    /// <summary>Starts the stay: when the roll is taken or on arrival, whichever comes first.</summary>
    public void OnItemBought(CToiletItemSellEntityProcessor cabin, IQueuable buyer)
    {
        if (FindTask(buyer) is not { isPaperReached: false } task)
        {
            return;
        }

        task.isPaperReached = true;
        task.NextStep = Tween.After(PoopingTimeSec, () =>
        {
            cabin.SetToiletDoorOpen(true);
            task.SetDestination((ExitOf(task) ?? task.Q.QueueLine).PointAtDistance(0f), WalkTolerance, OnReachedExit, task);
        }).OwnedBy(this);
    }

    public void OnReachedExit(object? args)
    {
        if (args is CPoopTask { PoopTaskState: CPoopTask.EPoopTaskState.OnGoing } task)
        {
            task.Owner.Toilet.SetDoorSign(busy: false);
            CurrentTween = task.NextStep = Tween.After(StepOutSec, () => WalkAway(task)).OwnedBy(this);
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Clock.Now - LastPooperCheckTimeRefSec > PooperCheckIntervalSec)
        {
            LastPooperCheckTimeRefSec = Clock.Now;
            Dispatch();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ToiletEntityProcessor.OwnerEntity.InputMarkers[0].MarkerOrigin.SetParent(null);
    }

    private static bool HasSomeoneWaiting(CToiletSpecificQueueProcessor queue) =>
        queue.GetEntryCount() > 0 && queue.OwnerEntity?.GetIsLocked() != true;

    private void Dispatch()
    {
        foreach (CPoopEntry entry in PoopEntries)
        {
            if (!entry.Toilet.HasPaper || entry.GetOnGoingTaskCount() > 0 || !GetIfToiletHasPassenger()
                || CRuntimeUtil.PickRandomObjectInList(MainQ, HasSomeoneWaiting) is not { } queue)
            {
                continue;
            }

            if (!queue.GetIsQueueReady())
            {
                return;
            }

            Admit(queue, entry);
        }
    }

    private void Admit(CToiletSpecificQueueProcessor queue, CPoopEntry entry)
    {
        var task = new CPoopTask { Q = queue, QuableEntry = queue.RemoveFromQueueBegining(true)! };
        CToiletItemSellEntityProcessor cabin = entry.Toilet;
        entry.AddPoopTask(task);
        task.SetDestination(cabin.SellPoint.Position, WalkTolerance, CloseToiletDoor, new CPooperArgs(cabin, task.QuableEntry, task));
        cabin.SetToiletDoorOpen(true);
        EProductSpecificDataId.OnPassengerEnteredToilet.Count();
        PoopTasks.Add(task);
    }

    private void WalkAway(CPoopTask task)
    {
        End(task);

        // The exit walk places the passenger itself; the agent would pull back towards the start of the line.
        IQueuable member = task.QuableEntry.Queuable;
        member.SetNavMeshEnabled(false);
        _exitWalks[member] = MainQ[0].OnExitedFromQueue(task.QuableEntry, ExitOf(task));
        if (MainQ[0].GetEntryCount() == 0)
        {
            ToiletEntityProcessor.DisableWarning();
        }

        if (task.Q.GetEntryCount() == 0 || !task.Owner.Toilet.HasPaper)
        {
            task.Owner.Toilet.SetToiletDoorOpen(false);
        }
    }

    private void End(CPoopTask task)
    {
        task.Owner.Remove(task);
        task.SetPoopTaskState(CPoopTask.EPoopTaskState.Complete);
        PoopTasks.Remove(task);
    }

    private static Spline? ExitOf(CPoopTask task) => task.Owner.ExitLine ?? task.Q.ExitQueueLine;

    private CPoopTask? FindTask(IQueuable member) => PoopTasks.Find(task => task.QuableEntry.Queuable == member);
}
