/*
 * Keeps three lists of jobs, one for each engine callback that steps them: frame, physics step and
 * late frame. Jobs register when activated and ask for removal when deactivated, and their update
 * policy picks the list. The steps and the level notices both go through Walk, which applies
 * waiting removals, visits the jobs in order and catches their errors.
 */
namespace Velmora.App;

/// <summary>Steps the active jobs of a level scene. One job's error is reported and does not stop the others.</summary>
[CallOrder(CallOrders.Registries)]
public class CJobRunner : Component
{
    /// <summary>
    /// Shared by the three lists. A job's step may itself lead to a level notice, and that inner
    /// walk must not remove entries while the outer one is still counting through them.
    /// </summary>
    private bool _inPass;

    public static CJobRunner Instance { get => field.OrNull()!; private set; }

    public List<CJobBase> RunInUpdateJobList { get; } = [];
    public List<CJobBase> RunInFixedUpdateJobList { get; } = [];
    public List<CJobBase> RunInLateUpdateJobList { get; } = [];

    // The run lists are walked by index and must not shrink during a pass, so removals wait here for the next one.
    private List<CJobBase> DestroyListInUpdateJobList { get; } = [];
    private List<CJobBase> DestroyListInFixedUpdateJobList { get; } = [];
    private List<CJobBase> DestroyListInLateUpdateJobList { get; } = [];

    /// <summary>
    /// A job stepped by its host has no list here, so the call does nothing for it.
    /// </summary>
    public void Register(CJobBase job) => ListsOf(job.UpdatePolicy)?.Jobs.Add(job);

    public void UnRegister(CJobBase job) => ListsOf(job.UpdatePolicy)?.Removals.Add(job);

    public void OnPrerunOnce() => TellAll(static job => job.OnPrerunOnce());

    public void OnLevelEnded() => TellAll(static job => job.OnLevelEnded());

    public void ReportException(CJobBase job, Exception error)
    {
        // The job may have destroyed its own node before it failed, so the name is read only if
        // the node still exists.
        string name = job.Node.Exists() ? job.Node.Name : "null";
        Log.Error($"error:  job{name} {error.Message}\n{error.StackTrace}");
        CAnalyticsManager.AnalyticsManagerInstance?.LogException(error, $"job: {name}{error.Message}");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame() => RunPass(RunInUpdateJobList, DestroyListInUpdateJobList);

    protected override void OnPhysicsStep() => RunPass(RunInFixedUpdateJobList, DestroyListInFixedUpdateJobList);

    protected override void OnLateFrame() => RunPass(RunInLateUpdateJobList, DestroyListInLateUpdateJobList);

    private static void ApplyRemovals(List<CJobBase> jobs, List<CJobBase> removals)
    {
        foreach (CJobBase job in removals)
        {
            // Takes out the first match, which is the older entry. For a job A switched off and
            // on, the list A, B, A becomes B, A: it is kept once and now runs last.
            jobs.Remove(job);
        }

        removals.Clear();
    }

    private (List<CJobBase> Jobs, List<CJobBase> Removals)? ListsOf(EUpdateMethod policy) => policy switch
    {
        EUpdateMethod.UpdateByJobRunnerInUpdate => (RunInUpdateJobList, DestroyListInUpdateJobList),
        EUpdateMethod.UpdateByJobRunnerInFixedUpdate => (RunInFixedUpdateJobList, DestroyListInFixedUpdateJobList),
        EUpdateMethod.UpdateByJobRunnerInLateUpdate => (RunInLateUpdateJobList, DestroyListInLateUpdateJobList),
        _ => null,
    };

    private void RunPass(List<CJobBase> jobs, List<CJobBase> removals) =>
        Walk(jobs, removals, static job => job.ExternalUpdate(Clock.Delta));

    private void TellAll(Action<CJobBase> notify)
    {
        Walk(RunInUpdateJobList, DestroyListInUpdateJobList, notify);
        Walk(RunInFixedUpdateJobList, DestroyListInFixedUpdateJobList, notify);
        Walk(RunInLateUpdateJobList, DestroyListInLateUpdateJobList, notify);
    }

    /// <summary>Removals come first: until then, a job that was switched off and on again is listed twice.</summary>
    private void Walk(List<CJobBase> jobs, List<CJobBase> removals, Action<CJobBase> visit)
    {
        bool nested = _inPass;
        if (!nested)
        {
            ApplyRemovals(jobs, removals);
        }

        _inPass = true;
        // The count is fixed at the start, so a job registered during the walk waits for the next
        // one. A job removed meanwhile is still visited, and for a step CanUpdate then decides.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            try
            {
                visit(jobs[i]);
            }
            catch (Exception error)
            {
                ReportException(jobs[i], error);
            }
        }

        // Puts back the earlier value, so that only the outermost walk ends the pass.
        _inPass = nested;
    }
}
