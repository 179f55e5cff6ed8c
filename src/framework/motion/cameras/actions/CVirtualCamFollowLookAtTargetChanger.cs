namespace Velmora.Motion;

/// <summary>Glides a camera's follow and look-at target to another node. A glide back to its own target restores both.</summary>
public class CVirtualCamFollowLookAtTargetChanger : CRigMoveAction
{
    public Node? TargetObject;
    public Node? PrevTarget;

    private GlideMarker? _marker;
    private bool _gliding;

    public Routine? MainCr { get; private set; }

    /// <summary>The stand-in that the camera follows; it exists from the start of a glide for as long as it is needed.</summary>
    public Node? TempObject => _marker?.Node.OrNull();

    /// <summary>Since this action's last glide began, the camera has gone home or been given another target.</summary>
    internal bool LostCamera => _marker is { IsFollowed: false };

    /// <summary>A look-at target that was read off the camera during some glide stands for the camera's own target.</summary>
    public void SetTarget(Node? targetObject) => TargetObject = targetObject?.Find<GlideMarker>()?.HomeLookAt ?? targetObject;

    public Node? GetCurrentTarget() => Body.Camera.LookAt;

    public override void ForceStart()
    {
        MainCr?.Stop();
        MainCr = TargetObject is null ? null : StartRoutine(CrMoveTowards(TargetObject, Speed));
    }

    protected override void OnActivate()
    {
        if (StartOnEnable)
        {
            ForceStart();
        }
    }

    protected override void OnTeardown()
    {
        MainCr?.Stop();
        if (_marker is { IsDestroyed: false, Destination.ActiveInHierarchy: true } && _gliding)
        {
            _marker.Node.Position = _marker.Destination.Position;
            _marker.Arrive();
        }

        DropUnfollowedMarker();
    }

    private void DropUnfollowedMarker()
    {
        if (LostCamera)
        {
            TempObject?.Destroy();
        }
    }

    private IEnumerator<Wait> CrMoveTowards(Node targetObject, float speed)
    {
        while (VirtualCamTransposer is null)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(InDelay);
        Log.Info("Cam Target Change Started");
        DropUnfollowedMarker();
        GlideMarker marker = _marker = GlideMarker.TakeOver(Body.Camera, targetObject);
        Vector3 from = marker.Node.Position;
        _gliding = true;
        yield return Wait.For(Animate(speed, t =>
            marker.Node.Position = Vector3.Mix(from, targetObject.Position, Curve.Evaluate(Scalar.Saturate(t)))));

        _gliding = false;
        marker.Node.Position = Vector3.Mix(from, targetObject.Position, Curve.Evaluate(1f));
        marker.Arrive();
        Log.Info("Cam Target Change Complete");
        yield return Wait.For(Finish());
    }
}
