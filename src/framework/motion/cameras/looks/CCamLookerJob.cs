namespace Velmora.Motion;

/// <summary>Carries out one request of the look manager, and leaves nothing behind when it is destroyed.</summary>
public class CCamLookerJob : CJobBase
{
    public bool IsTargetFixed = true;
    public float WaitTimeBeforeLooking;

    public enum ELookState
    {
        Idle,
        CheckCost,
        Started,
        WaitSwitchToTarget,
        Looking,
        LookRestore,
        LookRestoreWait,
        End,
    }

    public ELookState LookState { get; private set; }
    public CCamLookManager Owner { get; private set; } = null!;
    public VirtualCamera Cam { get; private set; } = null!;
    public Node TargetTransform { get; private set; } = null!;
    public CVirtualCamFollowLookAtTargetChanger? Looker { get; private set; }

    /// <summary>What the camera was looking at, or gliding to, before this look.</summary>
    public Node? PrevLookAt { get; private set; }

    public float SwitchToTargetDuration { get; private set; }
    public float LookDurationSec { get; private set; }
    public float RestoreToOriginalTargetDuration { get; private set; }
    public float LookAtStartTimeSec { get; private set; }
    public float LookRestoreWaitTimeRefSec { get; private set; }

    public void SetTarget(CCamLookManager owner, VirtualCamera cam, Node target, float switchSec, float lookSec, float restoreSec)
    {
        (Owner, Cam, TargetTransform) = (owner, cam, target);
        (SwitchToTargetDuration, LookDurationSec, RestoreToOriginalTargetDuration) = (switchSec, lookSec, restoreSec);
    }

    public VirtualCamera GetVirtualCamera() => Cam;

    /// <summary>
    /// Ends the look this many seconds from now, or as many after the camera reaches its target if it is still on its way:
    /// for a look held until something happens. Once the camera turns back it has no effect.
    /// </summary>
    public void LookFor(float seconds) => LookDurationSec = LookState switch
    {
        ELookState.Looking => Clock.Now - LookAtStartTimeSec + seconds,
        < ELookState.Looking => seconds,
        _ => LookDurationSec,
    };

    public override void OnUpdate()
    {
        base.OnUpdate();
        switch (LookState)
        {
            case ELookState.Idle or ELookState.CheckCost:
                LookState++;
                break;
            case ELookState.Started:
                StartLook();
                break;
            case ELookState.WaitSwitchToTarget when Clock.Now - LookAtStartTimeSec >= SwitchToTargetDuration:
                LookAtStartTimeSec = Clock.Now;
                LookState = ELookState.Looking;
                break;
            case ELookState.Looking when Clock.Now - LookAtStartTimeSec >= LookDurationSec:
                LookState = ELookState.LookRestore;
                break;
            case ELookState.LookRestore:
                StartRestore();
                break;
            case ELookState.LookRestoreWait when Clock.Now - LookRestoreWaitTimeRefSec > RestoreToOriginalTargetDuration:
                LookState = ELookState.End;
                break;
            case ELookState.End:
                Owner.OnComplete(this);
                break;
        }
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        Looker?.Destroy();
    }

    private void StartLook()
    {
        PrevLookAt = Cam.LookAt?.Find<GlideMarker>()?.Destination ?? Cam.LookAt;
        LookAtStartTimeSec = Clock.Now;
        Looker = Node.Add(new CVirtualCamFollowLookAtTargetChanger { UseMainCamera = false });
        Looker.SetCamera(Cam.Body, Cam.Aim);
        Glide(TargetTransform, SwitchToTargetDuration);
        LookState = ELookState.WaitSwitchToTarget;
    }

    private void StartRestore()
    {
        // Whoever took the camera over during the look brings it back; what it showed before may be out of date by now.
        if (Looker is { LostCamera: false })
        {
            Glide(PrevLookAt, RestoreToOriginalTargetDuration);
        }

        LookRestoreWaitTimeRefSec = Clock.Now;
        LookState = ELookState.LookRestoreWait;
    }

    private void Glide(Node? target, float seconds)
    {
        Looker!.Speed = 1f / seconds;
        Looker.SetTarget(target);
        Looker.ForceStart();
    }
}
