namespace Velmora.Carry;

public delegate void OnLocationIndicationComplete();

/// <summary>One running indicator.</summary>
public class CLocationIndicatiorEntry
{
    public required CLocationIndicatorJob Job;
    public required Node ClonedArrow;
    public OnLocationIndicationComplete? CompleteCallback;
}

/// <summary>Shows an arrow that bounces over a target a number of times.</summary>
[CallOrder(CallOrders.Managers)]
public class CLocationIndicatorManager : CJobBase
{
    public required Node ArrowTemplate;

    public static CLocationIndicatorManager Instance { get => field.OrNull()!; private set; }

    public Dictionary<CLocationIndicatorJob, CLocationIndicatiorEntry> Entries { get; } = [];

    /// <summary>The arrow points at where the target is now; it does not follow it.</summary>
    public CLocationIndicatiorEntry CreateIndicator(
        Node target, float maxH, Vector3 pointingDir, float eachDurationSec, int pointingCount,
        OnLocationIndicationComplete? callback)
    {
        var entry = new CLocationIndicatiorEntry
        {
            Job = Node.Add(new CLocationIndicatorJob()),
            ClonedArrow = CRuntimeUtil.CloneFromPool(ArrowTemplate, true),
            CompleteCallback = callback,
        };

        // Listed first, because pointing no times completes inside the next call.
        Entries.Add(entry.Job, entry);
        entry.Job.SetTask(this, entry.ClonedArrow, target, pointingDir, maxH, eachDurationSec, pointingCount);
        return entry;
    }

    /// <summary>Ends the indicator without its callback. Harmless once it has ended.</summary>
    public void RemoveEntry(CLocationIndicatiorEntry entry)
    {
        if (Entries.Remove(entry.Job))
        {
            entry.Job.DestroyNow();
            CRuntimeUtil.DestroyRepoolable(entry.ClonedArrow);
        }
    }

    public void OnComplete(CLocationIndicatorJob job)
    {
        if (Entries.TryGetValue(job, out CLocationIndicatiorEntry? entry))
        {
            entry.CompleteCallback?.Invoke();
            RemoveEntry(entry);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
