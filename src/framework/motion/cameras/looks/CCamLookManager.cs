/*
 * Queues camera looks and runs them one by one. SetTarget appends a request; OnUpdate starts the
 * one at the head by adding a CCamLookerJob to this node, and that job calls OnComplete when its
 * look is over. OnComplete removes the request and sets a flag, which OnUpdate reads to step
 * through Complete back to WaitJob.
 */
namespace Velmora.Motion;

public enum ECamLookState
{
    WaitJob,
    Execute,
    Complete,
}

/// <summary>
/// Turns the camera to something worth showing, holds it there and turns it back: one request at a time, in order.
/// </summary>
[CallOrder(CallOrders.Managers)]
public class CCamLookManager : CJobBase
{
    public delegate void OnCompleteCamLook(VirtualCamera cam);

    public static CCamLookManager Instance { get => field.OrNull()!; private set; }

    public ECamLookState CamLookState { get; private set; }

    /// <summary>Oldest first; the running request stays at the head until it completes.</summary>
    public List<CCamLookRequest> RequestList { get; } = [];

    public CCamLookRequest? CurrentRequest { get; private set; }
    /// <summary>
    /// Carries the news from OnComplete to OnUpdate, which alone moves the state on.
    /// </summary>
    public bool IsCurrentJobComplete { get; private set; }
    public CDictionaryOfCollection<CCamLookerEntry> Lookers { get; } = new();

    /// <summary>
    /// Stays true while a look is running, since its request leaves the list only in OnComplete.
    /// </summary>
    public bool HasLookTask() => RequestList.Count > 0;

    public void SetTarget(
        VirtualCamera cam, Node target, float switchSec, float lookSec, float restoreSec, OnCompleteCamLook? callback = null) =>
        SetTargetInternal(cam, target, switchSec, lookSec, restoreSec, callback);

    /// <summary>With the virtual camera that is live now.</summary>
    public void SetTarget(Node target, float switchSec, float lookSec, float restoreSec, OnCompleteCamLook? callback = null)
    {
        // Picked when the request is queued, not when its turn comes, so a later switch of the
        // live camera does not change it.
        VirtualCamera cam = CameraRig.Main?.LiveCamera ?? throw new InvalidOperationException("No virtual camera is live.");
        SetTargetInternal(cam, target, switchSec, lookSec, restoreSec, callback);
    }

    /// <summary>
    /// Called by the job from its End state. The callback runs while the finished request is still
    /// at the head, so a look queued from inside it lines up behind and is not the one removed.
    /// </summary>
    public void OnComplete(CCamLookerJob job)
    {
        try
        {
            CurrentRequest?.Callback?.Invoke(job.GetVirtualCamera());
        }
        finally
        {
            // Also after a callback that throws: a request left in the queue would hold the player still for good.
            job.Destroy();
            IsCurrentJobComplete = true;
            RequestList.RemoveAt(0);
            CurrentRequest = null;
        }
    }

    public override void OnUpdate()
    {
        // One transition per update: after a job completes, the first update moves to Complete,
        // the second to WaitJob, and the third starts the next request.
        base.OnUpdate();
        switch (CamLookState)
        {
            case ECamLookState.WaitJob when HasLookTask():
                StartRequest(RequestList[0]);
                break;
            case ECamLookState.Execute when IsCurrentJobComplete:
                CamLookState = ECamLookState.Complete;
                break;
            case ECamLookState.Complete:
                CamLookState = ECamLookState.WaitJob;
                break;
        }

        // Runs in every state, so the text is also restored on the first update after the queue
        // empties.
        CGameplayUIBase.Instance?.SetMaxTextUITransparent(HasLookTask());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    private void SetTargetInternal(
        VirtualCamera cam, Node target, float switchSec, float lookSec, float restoreSec, OnCompleteCamLook? callback) =>
        RequestList.Add(new CCamLookRequest(cam, target, switchSec, lookSec, restoreSec, callback));

    private void StartRequest(CCamLookRequest request)
    {
        CurrentRequest = request;
        // Must be cleared for each request: the true left by the last look would end Execute on
        // the next update.
        IsCurrentJobComplete = false;
        request.Job = Node.Add(new CCamLookerJob { UpdateStartMode = UpdateStartMode });
        request.Job.SetTarget(
            this,
            request.Cam,
            request.Target,
            request.DurationToSwitchTargetSec,
            request.LookTargetDuration,
            request.RestoreToOrigianalTargetDurationDec);
        CamLookState = ECamLookState.Execute;
    }

    /// <summary>One queued look. The durations are game seconds.</summary>
    public sealed record CCamLookRequest(
        VirtualCamera Cam,
        Node Target,
        float DurationToSwitchTargetSec,
        float LookTargetDuration,
        float RestoreToOrigianalTargetDurationDec,
        OnCompleteCamLook? Callback)
    {
        /// <summary>
        /// Null until the request reaches the head and is started.
        /// </summary>
        public CCamLookerJob? Job { get; set; }
    }

    public sealed record CCamLookerEntry(CCamLookerJob Job, OnCompleteCamLook? CompleteCallback);
}
