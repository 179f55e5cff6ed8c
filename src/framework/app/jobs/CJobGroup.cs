namespace Velmora.App;

/// <summary>Jobs whose saved completion stands or falls together.</summary>
public class CJobGroup
{
    public List<CJobBase> Jobs = [];

    public void AddToGroup(CJobBase job) => Jobs.Add(job);

    public bool GetIsCompleted() => Jobs.TrueForAll(static job => job.GetIsLoopCompleted());

    /// <summary>A group that was left half done starts again from nothing.</summary>
    public void CheckGroupedCompletion()
    {
        if (!GetIsCompleted())
        {
            Jobs.ForEach(static job => job.InvalidateLoopComplete());
        }
    }
}
